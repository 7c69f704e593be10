namespace Velmora.Colouring;

/// <summary>While the outline is traced, eases the camera a little towards the stroke being drawn.</summary>
public sealed class CameraFocus : Component
{
    private const float Reach = 0.8f;

    public float moveSpeed = 5;
    public bool isFocusing;
    public Vector2 offset;

    public static CameraFocus? instance => Live<CameraFocus>.Instance;

    /// <summary>Aims at a point: the camera leans towards it by a short, fixed way.</summary>
    public void SetFocus(Vector2 point) =>
        offset = point.Length() > 1e-5f ? Vector2.Normalize(point) * Reach : Vector2.Zero;

    protected override void OnCreated() => Live<CameraFocus>.PublishOrDestroy(this);

    protected override void OnLateFrame()
    {
        if (!isFocusing)
            return;
        var target = new Vector3(offset.X, offset.Y, Owner.Position.Z);
        Owner.Position = Vector3.Lerp(Owner.Position, target, Num.Clamp01(moveSpeed * Clock.Delta));
    }
}
