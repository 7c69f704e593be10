namespace Lull.Game.Kit;

/// <summary>
/// Keeps the soft shadows on the ground just ahead of a moving camera, where the toy is watched, so that they stay
/// sharp in a scene far larger than the view: a lane, a course, a field.
/// </summary>
public sealed class ShadowsAhead : Component
{
    public required Camera camera;

    /// <summary>How far in front of the camera the middle of the shadows lies, in world units.</summary>
    public required float ahead;

    public required float radius;

    /// <summary>The height of the ground.</summary>
    public float ground;

    public ShadowsAhead() => UpdateOrder = int.MaxValue;

    protected override void OnLateFrame()
    {
        var centre = camera.Owner.Position + camera.Owner.Forward * ahead;
        Lighting.ShadowArea = (centre with { Y = ground }, radius);
    }
}
