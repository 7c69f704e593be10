namespace Lull.Game.Shell;

/// <summary>Lets a camera wander by small random steps for a moment, then puts it back.</summary>
public sealed class CamerShake : Component
{
    private const float StepSeconds = 0.005f;

    public required Camera mainCamera;

    /// <summary>The longest step along each axis, in world units.</summary>
    public float shakeMagnetude = 0.05f;

    public float shakeTime = 0.5f;

    private Vector3 cameraInitialPosition;

    public void ShakeIt()
    {
        // A shake within a shake keeps the first resting place, or a run of them would walk the camera away.
        if (!IsCallPending(StopCameraShaking))
            cameraInitialPosition = mainCamera.Owner.Position;
        mainCamera.Owner.Position = cameraInitialPosition;
        CancelCalls();
        Every(StepSeconds, StartCameraShaking);
        After(shakeTime, StopCameraShaking);
    }

    private void StartCameraShaking() =>
        mainCamera.Owner.Position += new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * shakeMagnetude;

    private void StopCameraShaking()
    {
        CancelCall(StartCameraShaking);
        mainCamera.Owner.Position = cameraInitialPosition;
    }
}
