namespace Lull.Game.Toys.Physics.GearWheels;

/// <summary>The pawl's leaf: each tooth that passes lifts its tip a little, and it springs back onto the next.</summary>
public sealed class PawlSpring : Component
{
    /// <summary>The leaf, turned about its screw.</summary>
    public required SceneObject leaf;

    /// <summary>Degrees that a tooth lifts the tip, and how quickly it settles again, per second.</summary>
    public float lift = 7;

    public float settleRate = 30;

    private float angle;

    protected override void OnTriggerEnter(Collider2D other) => angle = lift;

    protected override void OnFrame()
    {
        angle = Num.Lerp(angle, 0, Num.Damping(settleRate, Clock.Delta));
        leaf.LocalAngles = new(0, 0, angle);
    }
}
