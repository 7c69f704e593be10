namespace Lull.Game.Toys.Physics.TiltBalls;

/// <summary>The tilt balls: the box's pull follows the tilt of the device, always at full strength, and a level box lets the balls float.</summary>
public sealed class BallMove : Component
{
    /// <summary>The pull of a tilted box, in units a second squared, whatever the tilt.</summary>
    public const float Pull = 20;

    /// <summary>The smallest tilt, in units of gravity across the glass, that sets a pull.</summary>
    public float accelerometerThreshold = 0.1f;

    protected override void OnStart()
    {
        Toy.Start(TiltBallsScene.Entry);
        // Before the first physics step, which would otherwise pull with the world's usual gravity.
        accler();
    }

    protected override void OnFrame() => accler();

    /// <summary>Turns the pull towards the low side; held level, there is none.</summary>
    public void accler()
    {
        var tilt = Motion.Acceleration.XY;
        var n = tilt.Length();
        World2D.Gravity = n > accelerometerThreshold && n > 1e-5f ? tilt / n * Pull : Vector2.Zero;
    }
}
