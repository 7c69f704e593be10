namespace Velmora.Colouring;

/// <summary>
/// Lays a flat ribbon behind a moving point, a segment each time the finger has gone far enough, swells each new
/// corner outwards over a few physics steps, and draws the ribbon with its material into a picture of its own.
/// </summary>
public sealed class MeshCreator2D : Component
{
    /// <summary>The draw layer that only the ribbon's own camera sees.</summary>
    public const int DrawLayer = 30;

    public required Material material;

    /// <summary>The picture drawn into; the scene that uses the ribbon gives it.</summary>
    public RenderTexture? rti;

    /// <summary>Where the next segment goes; the scene that uses the ribbon keeps it up to date.</summary>
    public Vector3 currentPos;

    public bool isDrawing;
    public Vector3 startPos;
    public Vector3 lastPos;
    public Camera? cam;
    public Mesh? mesh;

    public float lineThickness = 0.4f;
    public float multiplier = 0.8f;
    public float minDistance = 0.7f;
    public int maxCount = 3;

    public List<ScaledPositions> scaledPositions = [];
    public readonly Vector3[] rectVects = [new(-1, 1, 0), new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0)];
    public List<Vector3> vertices = [];
    public List<int> triangles = [];
    public List<Vector2> uvs = [];

    /// <summary>The drawing pass: the ribbon, seen by a camera that draws into <see cref="rti"/> alone.</summary>
    public SceneObject? commandBuffer;

    private Camera? drawCamera;

    /// <summary>The positions that one corner takes in turn as it swells.</summary>
    public sealed class ScaledPositions
    {
        public List<Vector3> Positions = [];
        public bool isDone;
    }

    /// <summary>Begins a ribbon at <see cref="currentPos"/>. The card is the one being drawn on; the ribbon needs none.</summary>
    public void StartDrawing(SceneObject? card = null)
    {
        isDrawing = true;
        Run(Drawing());
    }

    /// <summary>Stops the ribbon and its swelling where they are.</summary>
    public void EndDrawing()
    {
        isDrawing = false;
        StopRoutines();
    }

    protected override void OnStart()
    {
        cam = Camera.Find;
        mesh = new Mesh();
        commandBuffer = Owner.Add("Ribbon Pass");
        // The ribbon's corners are world points, so it stands at the world's origin, whatever carries the creator.
        var ribbon = Stage.Scene.Add("Ribbon");
        ribbon.Layer = DrawLayer;
        ribbon.With(new MeshRenderer(mesh, material) { CastsShadows = false, ReceivesShadows = false });
        drawCamera = commandBuffer.Attach(
            new Camera
            {
                IsOrthographic = true,
                Layers = 1 << DrawLayer,
                Background = null,
                Order = -1,
            }
        );
        commandBuffer.Active = false;
    }

    private IEnumerable<Wait> Drawing()
    {
        SetUp();
        while (isDrawing)
        {
            var point = PointerPoint();
            if (Vector3.Distance(point, lastPos) >= minDistance)
            {
                AddSegment();
                Draw();
                Run(Scaling());
                lastPos = point;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A square round the start, of side twice the thickness.</summary>
    private void SetUp()
    {
        scaledPositions = [new(), new(), new(), new()];
        startPos = new(currentPos.X, currentPos.Y, 0);
        vertices = [];
        for (var corner = 0; corner < 4; corner++)
        {
            vertices.Add(startPos + rectVects[corner] * lineThickness);
            for (var step = 1; step < maxCount; step++)
                scaledPositions[corner].Positions.Add(startPos + rectVects[corner] * lineThickness * step * multiplier);
        }
        triangles = [0, 3, 1, 1, 3, 2];
        uvs = [Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero];
        Rebuild();
        lastPos = currentPos;
    }

    /// <summary>Two corners across the way the ribbon goes, and the two triangles that join them to the last two.</summary>
    private void AddSegment()
    {
        var gap = currentPos - lastPos;
        var along = gap.Length() > 1e-5f ? Vector3.Normalize(gap) : Vector3.Zero;
        var left = Vector3.Cross(along, -Vector3.UnitZ);
        var right = Vector3.Cross(along, Vector3.UnitZ);
        foreach (var side in (Vector3[])[left, right])
        {
            var swell = new ScaledPositions();
            for (var step = 1; step < maxCount; step++)
                swell.Positions.Add(currentPos + side * lineThickness * step * multiplier);
            scaledPositions.Add(swell);
            vertices.Add(currentPos + side * lineThickness);
            uvs.Add(Vector2.Zero);
        }
        var n = vertices.Count;
        triangles.AddRange([n - 4, n - 2, n - 3, n - 3, n - 2, n - 1]);
        Rebuild();
    }

    private void Rebuild()
    {
        if (mesh is null)
            return;
        mesh.Positions = [.. vertices];
        mesh.Normals = [.. vertices.Select(_ => -Vector3.UnitZ)];
        mesh.Uvs = [.. uvs];
        mesh.Triangles = [.. triangles];
        mesh.MarkChanged();
    }

    /// <summary>The pass draws the ribbon, with the world's own view, into the picture.</summary>
    private void Draw()
    {
        if (commandBuffer is null || drawCamera is null)
            return;
        drawCamera.Target = rti;
        commandBuffer.Active = rti is not null;
        if (cam is not null)
        {
            commandBuffer.Position = cam.Owner.Position;
            drawCamera.HalfHeight = cam.HalfHeight;
        }
    }

    /// <summary>Each corner not yet swollen takes its positions in turn, one a physics step.</summary>
    private IEnumerable<Wait> Scaling()
    {
        for (var index = 0; index < scaledPositions.Count; index++)
        {
            var swell = scaledPositions[index];
            if (swell.isDone)
                continue;
            foreach (var position in swell.Positions)
            {
                vertices[index] = position;
                Rebuild();
                yield return Wait.PhysicsStep;
            }
            swell.isDone = true;
        }
    }

    private Vector3 PointerPoint() => cam?.ScreenToWorld(Pointer.Position, 10) ?? currentPos;
}
