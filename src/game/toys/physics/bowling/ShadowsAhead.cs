namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>
/// Keeps the soft shadows on the stretch of lane just ahead of the camera, where the ball and the pins are watched,
/// so that they stay sharp however long the lane is.
/// </summary>
public sealed class ShadowsAhead : Component
{
    public required Camera camera;
    public required float ahead;
    public required float radius;

    public ShadowsAhead() => UpdateOrder = int.MaxValue;

    protected override void OnLateFrame()
    {
        var centre = camera.Owner.Position + camera.Owner.Forward * ahead;
        Lighting.ShadowArea = (centre with { Y = 0 }, radius);
    }
}
