namespace Lull.Game.Toys.Physics.Darts;

/// <summary>
/// The shake of a failed turn. The blender puts the camera in place in every frame, so the shake is laid on top of
/// that place afterwards, and the camera is back at rest as soon as it ends.
/// </summary>
public sealed class CameraShakeDart : Component
{
    public float shakeDuration = 0.3f;
    public float shakeAmount = 0.5f;
    private float elapsed = float.PositiveInfinity;

    public bool IsShaking => elapsed < shakeDuration;

    // After the blender.
    public CameraShakeDart() => UpdateOrder = int.MaxValue;

    public void TriggerShake(float duration, float amount)
    {
        (shakeDuration, shakeAmount) = (duration, amount);
        elapsed = 0;
    }

    protected override void OnLateFrame()
    {
        if (!IsShaking)
            return;
        var wobble = Rng.InSphere * shakeAmount;
        Owner.LocalPosition += new Vector3(wobble.X, wobble.Y, 0);
        elapsed += Clock.Delta;
    }
}
