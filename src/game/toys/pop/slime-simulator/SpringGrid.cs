namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>
/// The slime: a sheet of points joined by springs, drawn as a mesh whose corners are the points. Fingers push the points
/// along and into the sheet; it settles while the settling time lasts and then keeps its shape.
/// </summary>
public sealed class SpringGrid : Component
{
    public const string EffectName = "Effect";

    /// <summary>Sprinkles float just above the sheet, towards the viewer.</summary>
    private static readonly Vector3 SprinkleLift = new(0, 0, -0.2f);

    private const int SprinkleAttempts = 30;

    /// <summary>How far neighbours may slide past each other, as a share of how far apart they are.</summary>
    private const float MaxSlide = 0.9f;

    /// <summary>The depth at which a dent has smoothed the swell away.</summary>
    private const float SwellPressedFlat = 0.5f;

    public required MeshRenderer m_meshRenderer;
    public int m_GridWidth = 16;
    public int m_GridHeight = 16;
    public float m_GridScale = 0.1f;
    public float m_MaxFogDistance = 1;
    public float m_MaxFogAlphaScale = 1;
    public bool m_TwoWayFog = true;
    public RenderMode m_RenderMode = RenderMode.Grid;
    public float m_SpringGridPointMass = 1;
    public float m_VelocityDamping = 0.98f;
    public Color m_ThickLineSpawnColor = new(0, 1, 0, 1);
    public Color m_ThinLineSpawnColor = new(1, 1, 1, 0.5f);
    public int m_ThickLineSpacingX = 6;
    public int m_ThickLineSpacingY = 6;
    public float m_SpringStiffness = 0.28f;
    public float m_SpringDamping = 0.06f;
    public float m_EdgeSpringStiffness = 1;
    public float m_EdgeSpringDamping = 0.1f;
    public bool m_ClampEdges = true;
    public float m_LooseSpringStiffness = 0.002f;
    public float m_LooseSpringDamping = 0.002f;
    public int m_LooseSpringInterval = 3;
    public float m_RestDistanceScalar = 1;
    public bool m_CalculateNormals;
    public bool m_ColorRevertEnabled;
    public float m_ColorRevertDelay = 10;
    public float m_ColorRevertSpeed = 0.1f;

    /// <summary>
    /// The least share of the rest spacing that neighbours keep between them across and up the sheet. Above 0 a hard
    /// smear crowds the slime instead of folding it over itself; 0 leaves the points free.
    /// </summary>
    public float m_MinSpacing;

    /// <summary>How much the bottom of the deepest dent darkens, and the top of a ridge brightens, as drawn.</summary>
    public float m_TroughShade;

    /// <summary>The depth at which a dent is at its darkest.</summary>
    public float m_TroughDepth = 1;

    /// <summary>
    /// The slope of a slow swell over the sheet at a point of its face (0 to 1 each way), as the rise across and up per
    /// unit. It tilts the drawn sheet's light only: the points lie where the springs put them.
    /// </summary>
    public Func<Vector2, Vector2>? Swell
    {
        get;
        set
        {
            field = value;
            FindTilts();
        }
    }

    /// <summary>
    /// Whether the face's relief already carries the swell, pixel by pixel, so that its sheen curves smoothly: the
    /// sheet then only takes the swell away where it is pressed in or drawn up.
    /// </summary>
    public bool m_SwellInRelief;

    /// <summary>
    /// The sheet's material given the picture of a name, "Textures/" in the resources, with the relief and sheen that
    /// belong to that picture.
    /// </summary>
    public required Func<Material, string, Material> Textured;

    /// <summary>The slime's materials by name; "Materials/" in the resources.</summary>
    public required Func<string, Material> Materials;

    /// <summary>Makes one sprinkle of a kind under the given parent: the "Effect" template.</summary>
    public required Func<SceneObject, int, SceneObject> Sprinkle;

    /// <summary>The sprinkles' tints, taken in turn.</summary>
    public required Color[] SprinkleTints;

    public UIMain? uimain;

    public SpringGridPoint[,] m_SpringGridPoints = new SpringGridPoint[0, 0];
    public Vector3[] m_Vertices = [];
    public Color[] m_VertexColors = [];
    public int[] m_Triangles = [];
    public Vector2[] m_UVs = [];
    public Mesh m_Mesh = new();
    public Vector3 m_InitialPosition;
    public bool m_FirstUpdate = true;

    private int sprinkleColour;

    /// <summary>The colours as drawn, softened over the neighbours; the points keep their own.</summary>
    private Vector4[] drawn = [];
    private Vector4[] softening = [];

    /// <summary>What the swell adds to each corner's normal.</summary>
    private Vector3[] tilts = [];

    public SpringGridPoint[,] GridPoints => m_SpringGridPoints;

    private int Width => m_SpringGridPoints.GetLength(0);
    private int Height => m_SpringGridPoints.GetLength(1);

    protected override void OnCreated()
    {
        m_Mesh = new Mesh();
        m_meshRenderer.Mesh = m_Mesh;
        InitGrid();
    }

    public void InitGrid()
    {
        m_ThickLineSpacingX = Math.Max(1, m_ThickLineSpacingX);
        m_ThickLineSpacingY = Math.Max(1, m_ThickLineSpacingY);
        m_GridWidth = Screen.Width * m_GridHeight / Screen.Height;
        var (width, height, s) = (m_GridWidth, m_GridHeight, m_GridScale);
        m_SpringGridPoints = new SpringGridPoint[width, height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            var isThick = x % m_ThickLineSpacingX == 0 || y % m_ThickLineSpacingY == 0;
            var point = new SpringGridPoint();
            point.Init(
                RestPosition(x, y),
                m_SpringGridPointMass,
                m_VelocityDamping,
                (isThick ? m_ThickLineSpawnColor : m_ThinLineSpawnColor).ToVector(),
                m_MaxFogDistance,
                m_MaxFogAlphaScale,
                m_TwoWayFog
            );
            point.m_Color = new(1, 0, 0, 1);
            m_SpringGridPoints[x, y] = point;
        }
        InitSprings();
        BuildMesh();
    }

    private Vector3 RestPosition(int x, int y) =>
        new(m_GridScale * x - m_GridScale * Width / 2, m_GridScale * y - m_GridScale * Height / 2, 0);

    private void InitSprings()
    {
        var (width, height) = (Width, Height);
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            var point = m_SpringGridPoints[x, y];
            foreach (var spring in point.m_GridSpring)
                spring.Reset();
            point.m_Clamped = false;
            var isEdge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
            if (isEdge && m_ClampEdges)
                point.m_Clamped = true;
            else if (isEdge)
                Anchor(point, m_EdgeSpringStiffness, m_EdgeSpringDamping);
            else if (x % m_LooseSpringInterval == 0 || y % m_LooseSpringInterval == 0)
                Anchor(point, m_LooseSpringStiffness, m_LooseSpringDamping);
            if (x > 0)
                m_SpringGridPoints[x - 1, y]
                    .ConnectTo(point, GridSpringType.Right, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar);
            if (y > 0)
                m_SpringGridPoints[x, y - 1]
                    .ConnectTo(point, GridSpringType.Up, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar);
        }

        void Anchor(SpringGridPoint point, float stiffness, float damping) =>
            point.ConnectTo(point, GridSpringType.OriginalPosition, stiffness, damping, m_RestDistanceScalar);
    }

    private void BuildMesh()
    {
        var (width, height) = (Width, Height);
        if (m_RenderMode != RenderMode.Plane || width < 2 || height < 2)
        {
            (m_Vertices, m_VertexColors, m_UVs, m_Triangles) = ([], [], [], []);
        }
        else
        {
            m_Vertices = new Vector3[width * height];
            m_VertexColors = new Color[width * height];
            m_UVs = new Vector2[width * height];
            m_Triangles = new int[(width - 1) * (height - 1) * 6];
            var t = 0;
            for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
            {
                var i = x * height + y;
                var point = m_SpringGridPoints[x, y];
                (m_Vertices[i], m_VertexColors[i]) = (point.m_Position, Color.FromVector(point.m_Color));
                m_UVs[i] = new((float)x / (width - 1), (float)y / (height - 1));
                if (x == 0 || y == 0)
                    continue;
                var (lowLeft, upLeft) = ((x - 1) * height + y - 1, (x - 1) * height + y);
                (m_Triangles[t], m_Triangles[t + 1], m_Triangles[t + 2]) = (lowLeft, upLeft, i);
                (m_Triangles[t + 3], m_Triangles[t + 4], m_Triangles[t + 5]) = (i, i - 1, lowLeft);
                t += 6;
            }
        }
        m_Mesh.Positions = m_Vertices;
        m_Mesh.Colors = m_VertexColors;
        m_Mesh.Uvs = m_UVs;
        m_Mesh.Triangles = m_Triangles;
        m_Mesh.Normals = [];
        FindTilts();
        if (m_Vertices.Length > 0)
            FindNormals();
        m_Mesh.MarkChanged();
    }

    /// <summary>The swell's noise is slow to sample at every corner, and choosing a slime must not hold up a frame.</summary>
    private void FindTilts()
    {
        var (found, swell, uvs) = (new Vector3[m_Vertices.Length], Swell, m_UVs);
        if (swell is not null)
            Parallel.For(
                0,
                found.Length,
                i =>
                {
                    // The sheet faces the viewer, along -z; a rise towards +x turns its face towards -x.
                    var slope = swell(uvs[i]);
                    found[i] = new(-slope.X, -slope.Y, 0);
                }
            );
        tilts = found;
    }

    private void FindNormals()
    {
        m_Mesh.RecalculateNormals();
        var normals = m_Mesh.Normals;
        // Pressed in or drawn up, the slime loses the folds it was poured with.
        for (var i = 0; i < normals.Length && i < tilts.Length; i++)
        {
            var kept = 1 - Math.Clamp(MathF.Abs(m_Vertices[i].Z) / SwellPressedFlat, 0, 1);
            normals[i] = Vector3.Normalize(normals[i] + tilts[i] * (m_SwellInRelief ? kept - 1 : kept));
        }
    }

    /// <summary>One step of the sheet; it runs at a steady rate, whatever the frame rate.</summary>
    public void Step()
    {
        if (Toy.IsAdPanelOpen)
        {
            uimain?.PauseTheSound();
            return;
        }
        if (m_FirstUpdate)
            (m_InitialPosition, m_FirstUpdate) = (Owner.LocalPosition, false);
        if (Width != m_GridWidth || Height != m_GridHeight)
            InitGrid();
        foreach (var point in m_SpringGridPoints)
            point.UpdateSprings();
        foreach (var point in m_SpringGridPoints)
            point.UpdatePositionAndColor(m_ColorRevertDelay, m_ColorRevertSpeed, m_ColorRevertEnabled);
        if (m_MinSpacing > 0 && UIMain.IsSettling)
            KeepFromFolding();
        RefreshMesh();
    }

    /// <summary>
    /// Keeps the sheet from folding over itself: neighbours along a row (or up a column) that have come closer than the
    /// least spacing are moved apart, and ones that have slid further sideways past each other than they are apart are
    /// moved back, each by half. Where both hold, no triangle of the sheet is turned over.
    /// </summary>
    private void KeepFromFolding()
    {
        var gap = m_MinSpacing * m_GridScale * m_RestDistanceScalar;
        var (width, height) = (Width, Height);
        for (var y = 0; y < height; y++)
        for (var x = 1; x < width; x++)
            Untangle(m_SpringGridPoints[x - 1, y], m_SpringGridPoints[x, y], Vector3.UnitX, Vector3.UnitY, gap);
        for (var x = 0; x < width; x++)
        for (var y = 1; y < height; y++)
            Untangle(m_SpringGridPoints[x, y - 1], m_SpringGridPoints[x, y], Vector3.UnitY, Vector3.UnitX, gap);
    }

    private static void Untangle(SpringGridPoint before, SpringGridPoint after, Vector3 along, Vector3 aside, float gap)
    {
        if (before.m_Clamped && after.m_Clamped)
            return;
        var apart = Vector3.Dot(after.m_Position - before.m_Position, along);
        if (apart < gap)
        {
            Share(before, after, along, gap - apart);
            apart = gap;
        }
        var slid = Vector3.Dot(after.m_Position - before.m_Position, aside);
        if (MathF.Abs(slid) > apart * MaxSlide)
            Share(before, after, aside, MathF.CopySign(apart * MaxSlide, slid) - slid);
    }

    /// <summary>Changes the two points' offset along an axis by <paramref name="change"/>, half each, or all on the free one.</summary>
    private static void Share(SpringGridPoint before, SpringGridPoint after, Vector3 axis, float change)
    {
        var share = before.m_Clamped || after.m_Clamped ? 1 : 0.5f;
        if (!before.m_Clamped)
            Move(before, -change * share);
        if (!after.m_Clamped)
            Move(after, change * share);

        void Move(SpringGridPoint point, float by)
        {
            point.m_Position += axis * by;
            // What drove it there is spent against its neighbour.
            var speed = Vector3.Dot(point.m_Velocity, axis);
            if (speed * by < 0)
                point.m_Velocity -= axis * speed;
        }
    }

    private void RefreshMesh()
    {
        if (m_RenderMode != RenderMode.Plane || m_Vertices.Length == 0)
            return;
        var height = Height;
        SoftenColours();
        var deep = DeepTone();
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < height; y++)
        {
            var point = m_SpringGridPoints[x, y];
            var i = x * height + y;
            m_Vertices[i] = point.m_Position;
            m_VertexColors[i] = Color.FromVector(Shaded(drawn[i], point.m_Position.Z, deep));
        }
        if (m_CalculateNormals)
            FindNormals();
        m_Mesh.MarkChanged();
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < height; y++)
            if (m_SpringGridPoints[x, y] is { m_objEffect: { } sprinkle } point)
            {
                sprinkle.LocalPosition = point.m_Position + SprinkleLift;
                if (m_Mesh.Normals.Length > 0)
                    sprinkle.LocalRotation = Facing(-m_Mesh.Normals[x * height + y]);
            }
    }

    /// <summary>
    /// Blurs the points' colours over their neighbours, twice, into <see cref="drawn"/>: a stroke of colour then fades
    /// out over a few points instead of stopping at the last one it reached.
    /// </summary>
    private void SoftenColours()
    {
        var (width, height) = (Width, Height);
        if (drawn.Length != width * height)
            (drawn, softening) = (new Vector4[width * height], new Vector4[width * height]);
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            drawn[x * height + y] = m_SpringGridPoints[x, y].m_Color;
        for (var pass = 0; pass < 2; pass++)
        {
            // Across, then up; each a weighting of 1, 2, 1, with the edges standing in for what lies beyond them.
            for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
            {
                var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + 1, width - 1));
                softening[x * height + y] =
                    (drawn[left * height + y] + 2 * drawn[x * height + y] + drawn[right * height + y]) / 4;
            }
            for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
            {
                var (below, above) = (Math.Max(y - 1, 0), Math.Min(y + 1, height - 1));
                drawn[x * height + y] =
                    (softening[x * height + below] + 2 * softening[x * height + y] + softening[x * height + above]) / 4;
            }
        }
    }

    /// <summary>
    /// Deep in a dent the slime is thicker and less light gets through; on a ridge it is thin and bright. The light that
    /// does get through a thick slime has passed through more of its colour, so a dent deepens towards a richer shade of
    /// the body (<paramref name="deep"/>, brightest channel 1) rather than towards grey.
    /// </summary>
    private Vector4 Shaded(Vector4 colour, float depth, Vector3 deep)
    {
        if (m_TroughShade <= 0 || depth == 0)
            return colour;
        var t = Math.Clamp(depth / m_TroughDepth, -0.5f, 1);
        if (t < 0)
        {
            var bright = 1 - m_TroughShade * 0.6f * t;
            return new(colour.X * bright, colour.Y * bright, colour.Z * bright, colour.W);
        }
        var share = t * (2 - t);
        var light = (1 - m_TroughShade * share) * Vector3.Lerp(Vector3.One, deep, share * DeepSaturation);
        return new(colour.X * light.X, colour.Y * light.Y, colour.Z * light.Z, colour.W);
    }

    /// <summary>How far towards the body's own colour the light at the bottom of the deepest dent is filtered.</summary>
    private const float DeepSaturation = 0.7f;

    /// <summary>The body colour of the slime in the sheet, scaled so its brightest channel is 1; white if it has none.</summary>
    private Vector3 DeepTone()
    {
        if (SlimeSurface.Behind(m_meshRenderer.Material.Texture)?.Look.Base is not { } body)
            return Vector3.One;
        var rgb = new Vector3(body.R, body.G, body.B);
        var brightest = MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z));
        return brightest > 0 ? rgb / brightest : Vector3.One;
    }

    /// <summary>The turn that points the sprinkle's forward axis along <paramref name="direction"/>.</summary>
    private static Quaternion Facing(Vector3 direction)
    {
        var w = 1 + Vector3.Dot(Vector3.UnitZ, direction);
        if (w < 1e-4f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Cross(Vector3.UnitZ, direction);
        return Quaternion.Normalize(new(axis, w));
    }

    /// <summary>Puts every point back at rest, in one colour.</summary>
    public void Reset(Color color)
    {
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < Height; y++)
            m_SpringGridPoints[x, y]
                .Init(
                    RestPosition(x, y),
                    m_SpringGridPointMass,
                    m_VelocityDamping,
                    color.ToVector(),
                    m_MaxFogDistance,
                    m_MaxFogAlphaScale,
                    m_TwoWayFog
                );
        m_FirstUpdate = true;
        RefreshMesh();
    }

    /// <summary>
    /// Pushes the points near the finger along its motion and into the sheet. The radius is compared with squared
    /// distances, so the push is strongest under the finger and fades out quickly.
    /// </summary>
    public void AddGridForce(Vector3 position, Vector3 previous, float force, float radius, Color color, bool tint)
    {
        var (c, p) = (ToLocal(position), ToLocal(previous));
        var motion = new Vector2(p.X - c.X, p.Y - c.Y);
        var shade = new Vector3(color.R, color.G, color.B);
        foreach (var point in m_SpringGridPoints)
        {
            var (dx, dy) = (c.X - point.m_Position.X, c.Y - point.m_Position.Y);
            var squared = dx * dx + dy * dy;
            if (squared >= radius)
                continue;
            var k = radius - squared;
            var v = new Vector3(motion, MathF.Abs(point.m_Position.Z) > 2 ? 0 : -k);
            var length = v.Length();
            if (length > 1e-5f)
                point.m_Acceleration += v / length * k * force * point.m_InverseMass;
            point.m_Damping *= 0.6f;
            point.m_LastForceTime = Clock.Now;
            point.m_bStiff = true;
            if (tint)
                TintTowards(point, shade, 7 * k);
        }
    }

    /// <summary>Paints the points near the finger towards a colour, most under the finger.</summary>
    public void AddGridColor(Vector3 position, float radius, Color color)
    {
        var centre = ToLocal(position);
        var inverse = radius > 0 ? 1 / radius : 0;
        var shade = new Vector3(color.R, color.G, color.B);
        foreach (var point in m_SpringGridPoints)
        {
            var squared = Vector3.DistanceSquared(centre, point.m_Position);
            if (squared < radius * radius)
                TintTowards(point, shade, 1 - squared * inverse);
        }
    }

    /// <summary>A step beyond 1 would overshoot the colour and swing further each frame, so it stops there.</summary>
    private static void TintTowards(SpringGridPoint point, Vector3 shade, float share)
    {
        var target = point.m_TargetColor;
        var rgb = new Vector3(target.X, target.Y, target.Z);
        rgb += (shade - rgb) * MathF.Min(share, 1);
        point.m_TargetColor = new(rgb, target.W);
    }

    private Vector3 ToLocal(Vector3 world) => world - Owner.Position;

    /// <summary>Scatters up to 30 sprinkles of one kind over the sheet; a negative kind clears them.</summary>
    public void SetEffect(int effect, bool fullHeight)
    {
        Owner.FindChild(EffectName)?.Destroy();
        if (effect < 0)
            return;
        foreach (var point in m_SpringGridPoints)
            point.m_objEffect = null;
        var holder = Owner.Add(EffectName);
        var lowest = fullHeight ? 0 : Height / 3;
        for (var attempt = 0; attempt < SprinkleAttempts; attempt++)
        {
            var point = m_SpringGridPoints[Rng.Range(0, Width), Rng.Range(lowest, Height)];
            if (point.m_objEffect is not null)
                continue;
            var sprinkle = Sprinkle(holder, effect);
            sprinkle.LocalPosition = point.m_Position + SprinkleLift;
            point.m_objEffect = sprinkle;
            sprinkleColour = (sprinkleColour + 1) % SprinkleTints.Length;
            sprinkle.Get<SpriteRenderer>().Color = SprinkleTints[sprinkleColour];
        }
    }

    public void ChangeTexture(string name) => m_meshRenderer.Material = Textured(m_meshRenderer.Material, name);

    public void ChangeMaterial(string name) => m_meshRenderer.Material = Materials(name);
}
