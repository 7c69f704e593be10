namespace Lull.Engine.Rendering;

/// <summary>
/// Puts its camera where the live <see cref="VirtualCamera"/> is. When another comes live, the camera glides over to
/// it in <see cref="DefaultBlend"/> seconds, eased, from wherever it was.
/// </summary>
public sealed class CameraBlender : Component
{
    private VirtualCamera? shown;
    private Vector3 fromPosition;
    private Quaternion fromRotation;
    private float fromFieldOfView;
    private float blendSeconds;
    private float blended;

    /// <summary>Seconds that a change of virtual camera takes; 0 cuts.</summary>
    public float DefaultBlend { get; set; } = 1;

    public required Camera Camera { get; init; }

    /// <summary>Whether the camera is still on its way to the live virtual camera.</summary>
    public bool IsBlending => blended < blendSeconds;

    // After the virtual cameras have moved.
    public CameraBlender() => UpdateOrder = int.MaxValue - 1;

    protected override void OnStart() => Place(snap: true);

    protected override void OnLateFrame() => Place(snap: false);

    private void Place(bool snap)
    {
        if (VirtualCamera.Live is not { } target)
            return;
        if (target != shown)
        {
            (shown, blended, blendSeconds) = (target, 0, snap ? 0 : DefaultBlend);
            (fromPosition, fromRotation, fromFieldOfView) = (
                Camera.Owner.Position,
                Camera.Owner.Rotation,
                Camera.FieldOfView
            );
        }
        else
            blended += Clock.Delta;

        var share = blendSeconds <= 0 ? 1 : Ease.InOutSine.Apply(Num.Clamp01(blended / blendSeconds));
        var view = target.Owner;
        Camera.Owner.Position = Vector3.Lerp(fromPosition, view.Position, share);
        Camera.Owner.Rotation = Quaternion.Slerp(fromRotation, view.Rotation, share);
        Camera.FieldOfView = Num.Lerp(fromFieldOfView, target.FieldOfView, share);
    }
}
