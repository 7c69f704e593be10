namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>
/// With <see cref="isDraggable"/>, the fingertip that follows a press over the film and grows while it presses, but not
/// while the film is lifted. Without it, a speck of dust under the film: the lifted film takes it away, and a fingertip
/// that presses over it leaves a little bubble of air round it.
/// </summary>
public sealed class MainDragObj : Component
{
    public const string TakenByTag = "P_1";
    public const string PressedByTag = "P_2";

    private const float GrowSeconds = 0.2f;
    private const float ShrinkSeconds = 0.02f;
    private const float LeastBubble = 0.15f;
    private const float MostBubble = 0.25f;

    public Camera? mainCamera;

    /// <summary>The table's plane through the origin, facing the camera, on which the fingertip moves.</summary>
    public Plane dragPlane;

    public Vector3 offset;
    public bool isDragging;
    public bool isDraggable;
    public bool isSpawn;
    public Template[] bubbles = [];
    public SceneObject? parent_Transform;
    public float scalevalue = 1;
    public int index;
    public SceneObject? bubbleSpawn;
    public float f;

    protected override void OnStart()
    {
        if (!isDraggable)
            return;
        mainCamera = Camera.Find;
        dragPlane = new Plane(new Vector3(0, 0, -1), 0);
    }

    private Book1? Film => PeelTheProtector.instance?._book is { IsDestroyed: false } book ? book : null;

    protected override void OnFrame()
    {
        if (!isDraggable)
            return;
        if (Pointer.WasPressed && Cast() is { } pressed)
        {
            Owner.Position = new(pressed.X, pressed.Y, Owner.Position.Z);
            offset = Owner.Position - pressed;
            isDragging = true;
            if (Film is { pageDragging: false })
                Owner.ScaleTo(scalevalue, GrowSeconds);
        }
        if (Pointer.WasReleased)
        {
            isDragging = false;
            Owner.ScaleTo(0, ShrinkSeconds);
        }
        if (isDragging && Cast() is { } held)
            Owner.Position = held + offset;
        if (Film is { pageDragging: true })
            Owner.ScaleTo(0, ShrinkSeconds);
    }

    /// <summary>Where the pointer's ray meets the drag plane; nothing when it runs along the plane or the plane is behind.</summary>
    private Vector3? Cast()
    {
        if (mainCamera is null)
            return null;
        var ray = mainCamera.ScreenToRay(Pointer.Position);
        var slope = Vector3.Dot(dragPlane.Normal, ray.Direction);
        if (MathF.Abs(slope) < 1e-6f)
            return null;
        var distance = -(Vector3.Dot(dragPlane.Normal, ray.Origin) + dragPlane.D) / slope;
        return distance > 0 ? ray.At(distance) : null;
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        if (isDraggable)
            return;
        if (other.Owner.Tag == TakenByTag)
            Owner.Destroy();
        else if (other.Owner.Tag == PressedByTag && isSpawn && bubbleSpawn is null && bubbles.Length > 0)
        {
            index = Rng.Range(0, bubbles.Length);
            var bubble = bubbles[index].Spawn();
            bubble.SetParent(parent_Transform);
            bubble.Position = Owner.Position;
            bubble.LocalRotation = Quaternion.Identity;
            f = Rng.Range(LeastBubble, MostBubble);
            bubble.LocalScale = new(f);
            bubbleSpawn = bubble;
        }
    }
}
