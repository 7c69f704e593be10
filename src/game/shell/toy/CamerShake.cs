namespace Lull.Game.Shell;

/// <summary>Lets a camera wander by small random steps for a moment, then puts it back.</summary>
public sealed class CamerShake : Component
{
    /// <summary>How often the camera takes a step.</summary>
    private const float StepSeconds = 0.005f;

    public required Camera mainCamera;

    /// <summary>The longest step along each axis, in world units.</summary>
    public float shakeMagnetude = 0.05f;

    public float shakeTime = 0.5f;

    /// <summary>
    /// A shake of one random swing a step. A walk of n such steps strays about √(n/3) steps along each axis, so the
    /// swings reach as far. The engine's shake rides on the camera's place, so a shake within a shake still ends at rest.
    /// </summary>
    public void ShakeIt()
    {
        var steps = shakeTime / StepSeconds;
        mainCamera.Owner.ShakePosition(
            shakeTime,
            shakeMagnetude * MathF.Sqrt(steps / 3),
            vibrations: (int)(1 / StepSeconds),
            randomness: 180,
            fadesOut: false
        );
    }
}
