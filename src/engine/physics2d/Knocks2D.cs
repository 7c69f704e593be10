namespace Lull.Engine.Physics2D;

/// <summary>
/// Passes a knock along a row of lively hanging discs, pair by pair, before the solver sees it. The solver would take
/// a touching row for one lump and swing it all.
/// </summary>
internal static class Knocks2D
{
    /// <summary>In units a second; slower meetings are left to the solver, as resting.</summary>
    private const float LeastSpeed = 0.05f;

    private static readonly List<Swing> swings = [];
    private static readonly List<(Swing Swing, float Turn)> headStarts = [];
    private static float secondsEarly;

    /// <summary>Hinged to the world, dynamic, not steered, with a bouncy disc at its middle.</summary>
    public static void Pass()
    {
        secondsEarly = 0;
        swings.Clear();
        foreach (var joint in World2D.Joints)
            if (
                joint is Hinge2D { Pin: { } pin } hinge
                && Body2D.Carrying(hinge.Owner) is { IsFree: true, Twin: { } twin } body
                && hinge.Owner.Find<CircleCollider2D>() is { IsRunning: true, IsTrigger: false } disc
                && disc.Surface.Bounce > 0
            )
            {
                var centre = twin.WorldCenter.ToWorld();
                swings.Add(
                    new(
                        body,
                        disc,
                        pin,
                        disc.Bounds.Centre,
                        disc.Figure.Radius,
                        MathF.Min(1, disc.Surface.Bounce),
                        centre,
                        twin.Inertia + twin.Mass * Vector2.DistanceSquared(centre, pin)
                    )
                );
            }
        var isTravelling = true;
        for (var pass = 0; isTravelling && pass < 2 * swings.Count; pass++)
        {
            isTravelling = false;
            for (var i = 0; i < swings.Count; i++)
            for (var j = 0; j < i; j++)
                isTravelling |= Knock(swings[i], swings[j]);
        }
        // Held on to, they would keep a departed scene's discs.
        swings.Clear();
    }

    private static bool Knock(Swing a, Swing b)
    {
        var normal = (b.Centre - a.Centre).Normalized;
        var point = a.Centre + normal * a.Radius;
        var relative = b.VelocityAt(point) - a.VelocityAt(point);
        var approach = -Vector2.Dot(relative, normal);
        var gap = Vector2.Distance(a.Centre, b.Centre) - a.Radius - b.Radius;
        if (approach < LeastSpeed || gap > approach * Clock.PhysicsStep)
            return false;
        var give = a.Give(point, normal) + b.Give(point, normal);
        if (give < 1e-9f)
            return false;
        var impulse = normal * (approach * (1 + MathF.Max(a.Bounce, b.Bounce)) / give);
        secondsEarly = MathF.Max(secondsEarly, gap / approach);
        headStarts.Add((a, a.Push(point, -impulse) * secondsEarly));
        headStarts.Add((b, b.Push(point, impulse) * secondsEarly));
        Encounters2D.Note(new(b.Disc, a.Disc, point, -normal, relative), isTrigger: false);
        return true;
    }

    /// <summary>
    /// After the solve, takes back the way that discs swung by being knocked a moment before they touched, so that the
    /// one that stops stops against the next.
    /// </summary>
    public static void TakeBackHeadStarts()
    {
        foreach (var (swing, turn) in headStarts)
            if (swing.Body.Twin is { } twin)
            {
                var back = Matrix3x2.CreateRotation(-turn, swing.Pin);
                twin.SetTransform(Vector2.Transform(twin.Position.ToWorld(), back).ToSolver(), twin.Rotation - turn);
            }
        headStarts.Clear();
    }

    /// <param name="Turning">The body's moment of inertia about its pin.</param>
    private readonly record struct Swing(
        Body2D Body,
        CircleCollider2D Disc,
        Vector2 Pin,
        Vector2 Centre,
        float Radius,
        float Bounce,
        Vector2 CentreOfMass,
        float Turning
    )
    {
        public Vector2 VelocityAt(Vector2 point) =>
            Body.Velocity + Body.AngularVelocity * Num.DegreesToRadians * Perpendicular(point - CentreOfMass);

        /// <summary>How much the point gives along a direction, per unit of impulse, the pin holding the rest.</summary>
        public float Give(Vector2 point, Vector2 direction)
        {
            var lever = Vector2.Cross(point - Pin, direction);
            return lever * lever / Turning;
        }

        /// <summary>Turns the body about its pin as the impulse would; returns the change of spin, in radians a second.</summary>
        public float Push(Vector2 point, Vector2 impulse)
        {
            var spin = Vector2.Cross(point - Pin, impulse) / Turning;
            Body.Velocity += spin * Perpendicular(CentreOfMass - Pin);
            Body.AngularVelocity += spin * Num.RadiansToDegrees;
            return spin;
        }

        private static Vector2 Perpendicular(Vector2 arm) => new(-arm.Y, arm.X);
    }
}
