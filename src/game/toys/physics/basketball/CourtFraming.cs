namespace Lull.Game.Toys.Physics.Basketball;

/// <summary>
/// Keeps the hoop and the ball in hand large in the picture wherever the hoop goes: the camera aims between them and
/// stands back only as far as the hoop's height and its distance to the side need for the whole lob, and the floor
/// under the ring, to stay in view, gliding after the hoop as it moves and swings. It never turns, so a swipe up the screen always throws the same way.
/// </summary>
public sealed class CourtFraming : Component
{
    /// <summary>The height aimed at with the hoop at its lowest, and how much it rises for each metre the hoop does.</summary>
    private const float AimHeight = 4.25f,
        AimRise = 0.55f;

    /// <summary>How far along the court the aim lies: between the throwing point and the ring.</summary>
    private const float AimDepth = 3;

    /// <summary>
    /// Metres back from the aim with the hoop at its lowest and in the middle; for each metre higher, and for each
    /// metre to one side, the camera stands back further. The view takes the farthest of the two.
    /// </summary>
    private const float Nearest = 16.5f,
        BackPerHeight = 1.9f,
        SideNearest = 10.6f,
        BackPerSide = 4.4f;

    public required SceneObject hoop;
    public required SceneObject throwingPoint;

    /// <summary>Seconds in which the camera makes up most of the way to a new framing.</summary>
    public float lag = 0.6f;

    // After the hoop's tweens have moved it.
    public CourtFraming() => UpdateOrder = int.MaxValue - 2;

    protected override void OnStart() => Owner.Position = Wanted(hoop.Position);

    protected override void OnLateFrame() =>
        Owner.Position = Vector3.Lerp(Owner.Position, Wanted(hoop.Position), Num.Damping(1 / lag, Clock.Delta));

    /// <summary>Where the camera stands for the hoop at <paramref name="ring"/>.</summary>
    public Vector3 Wanted(Vector3 ring)
    {
        var height = ring.Y - BasketBallController.LowestHoop;
        var side = ring.X - throwingPoint.Position.X;
        var aim = new Vector3(throwingPoint.Position.X + side / 2, AimHeight + AimRise * height, AimDepth);
        var back = MathF.Max(Nearest + BackPerHeight * height, SideNearest + BackPerSide * MathF.Abs(side));
        return aim - back * Owner.Forward;
    }
}
