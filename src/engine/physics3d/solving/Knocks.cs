/*
 * Gathers the bouncy balls on bodies with a fixed pivot, then sweeps over their pairs, giving
 * impulses until no pair knocks or the passes run out. Each knock changes velocities at once, so
 * the next pair sees the result and the blow runs down the row. Pass comes before the solve and
 * fills headStarts; TakeBackHeadStarts comes after it and empties the list.
 */
namespace Lull.Engine.Physics3D.Solving;

/// <summary>
/// Passes a knock along a row of lively hanging balls, pair by pair, before the solver sees it. The solver would take
/// the row for one lump and move it all.
/// </summary>
internal sealed class Knocks
{
    private readonly List<(Collider Collider, Rigid Rigid, Vector3 Centre, float Radius, float Bounce)> balls = [];
    private readonly List<(Rigid Rigid, Vector3 Turn)> headStarts = [];
    /// <summary>
    /// Time into the step of the latest touch so far; a ball down the row is not struck before the
    /// blow has reached it.
    /// </summary>
    private float secondsEarly;

    public void Pass(float seconds, Meetings contacts)
    {
        balls.Clear();
        secondsEarly = 0;
        foreach (var body in Simulation.Bodies)
        {
            if (body.Rigid is not { IsDynamic: true, Pivot: not null } rigid)
                continue;
            foreach (var mount in rigid.Mounts)
                if (mount.Collider is SphereCollider { Surface: { Bounce: > 0 } surface } ball)
                    balls.Add(
                        (
                            ball,
                            rigid,
                            body.TruePose.ToWorld(mount.Middle),
                            ball.Girth.Thickness,
                            MathF.Min(1, surface.Bounce)
                        )
                    );
        }
        var isTravelling = true;
        // A blow may run against the order of the pairs and so need several sweeps; the cap ends
        // an exchange that does not settle.
        for (var pass = 0; isTravelling && pass < 2 * balls.Count; pass++)
        {
            isTravelling = false;
            for (var i = 0; i < balls.Count; i++)
            for (var j = 0; j < i; j++)
                isTravelling |= Knock(i, j, seconds, contacts);
        }
    }

    /// <summary>After the solve, takes back the way that balls went by being knocked a moment before they touched.</summary>
    public void TakeBackHeadStarts()
    {
        foreach (var (rigid, turn) in headStarts)
            rigid.Swing(-turn);
        headStarts.Clear();
    }

    private void Push(Rigid rigid, Vector3 arm, Vector3 impulse)
    {
        var spin = rigid.Body!.AngularVelocity;
        rigid.Push(arm, impulse);
        rigid.Wake();
        // The solve turns the body at its new spin for the whole step, so the part before the
        // touch is noted: 2 gained, 0.005 seconds early, makes 0.01.
        headStarts.Add((rigid, (rigid.Body.AngularVelocity - spin) * secondsEarly));
    }

    private bool Knock(int first, int second, float seconds, Meetings contacts)
    {
        var (a, b) = (balls[first], balls[second]);
        var normal = (b.Centre - a.Centre).Normalized;
        var point = a.Centre + normal * a.Radius;
        var (armA, armB) = (point - a.Rigid.Centre, point - b.Rigid.Centre);
        var relative = b.Rigid.VelocityAt(armB) - a.Rigid.VelocityAt(armA);
        var approach = -Vector3.Dot(relative, normal);
        var gap = Vector3.Distance(a.Centre, b.Centre) - a.Radius - b.Radius;
        if (
            a.Rigid == b.Rigid
            || !World3D.Meet(a.Collider, b.Collider)
            || approach < Bounces.LeastSpeed
            || gap > approach * seconds
        )
            return false;
        var give = a.Rigid.Give(armA, normal) + b.Rigid.Give(armB, normal);
        if (give < 1e-9f)
            return false;

        // With equal give and a bounce of 1, balls closing at 2 each change by 2, which swaps
        // their speeds.
        var impulse = normal * (approach * (1 + MathF.Max(a.Bounce, b.Bounce)) / give);
        secondsEarly = MathF.Max(secondsEarly, gap / approach);
        Push(a.Rigid, armA, -impulse);
        Push(b.Rigid, armB, impulse);
        contacts.Report(new(b.Collider, a.Collider, point, -normal, relative));
        return true;
    }
}
