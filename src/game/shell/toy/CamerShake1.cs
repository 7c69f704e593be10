namespace Lull.Game.Shell;

/// <summary>A camera shake as a step routine, which the caller runs on its own component.</summary>
public sealed class CamerShake1 : Component
{
    /// <summary>The main camera unless the scene says otherwise.</summary>
    public SceneObject? cam_transform;

    public IEnumerable<Wait> Shake(float duration, float magnitude)
    {
        var camera = cam_transform ??= Camera.Main.Owner;
        var rest = camera.LocalPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            camera.LocalPosition = rest + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * magnitude;
            yield return Wait.Frame;
        }
        camera.LocalPosition = rest;
    }
}
