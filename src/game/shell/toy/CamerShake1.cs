namespace Lull.Game.Shell;

/// <summary>A camera shake as a step routine, which the caller runs on its own component.</summary>
public sealed class CamerShake1 : Component
{
    /// <summary>A new place at every frame of a quick screen.</summary>
    private const int SwingsASecond = 60;

    /// <summary>The main camera unless the scene says otherwise.</summary>
    public SceneObject? cam_transform;

    /// <summary>Jolts the camera by up to <paramref name="magnitude"/> for <paramref name="duration"/> seconds, then puts it back.</summary>
    public IEnumerable<Wait> Shake(float duration, float magnitude)
    {
        var camera = cam_transform ??= Camera.Main.Owner;
        var shake = camera.ShakePosition(
            duration,
            magnitude,
            vibrations: SwingsASecond,
            randomness: 180,
            fadesOut: false
        );
        yield return Wait.Until(() => !shake.IsAlive);
    }
}
