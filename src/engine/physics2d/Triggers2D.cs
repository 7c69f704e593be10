namespace Lull.Engine.Physics2D;

/// <summary>
/// Finds what lies in which trigger, however it came there. Only colliders that moved are examined. Scenery that
/// appears already overlapping other new scenery is not reported, and nor are the colliders of one body.
/// </summary>
internal static class Triggers2D
{
    private const int MostSweepSamples = 64;

    private static readonly List<Collider2D> triggers = [];

    public static void Sense()
    {
        triggers.Clear();
        foreach (var collider in World2D.Colliders)
            if (collider.IsTrigger)
                triggers.Add(collider);
        if (triggers.Count == 0)
            return;

        Encounters2D.KeepTriggerPairs(static (a, b) => (a.IsTrigger || b.IsTrigger) && a.Overlaps(b));
        foreach (var collider in World2D.Colliders)
            if (collider.SensedVersion != collider.Version)
                Examine(collider);
        foreach (var collider in World2D.Colliders)
            collider.SensedVersion = collider.Version;
        triggers.Clear();
    }

    private static void Examine(Collider2D mover)
    {
        var (body, figure) = (mover.Body, mover.Figure);
        var isNewScenery = body is null && mover.SensedVersion is null;
        var travel = body is { IsContinuous: true } ? body.Travel : Vector2.Zero;
        var stride = MathF.Max(MathF.Min(figure.Bounds.Width, figure.Bounds.Height) / 2, 1e-3f);
        var samples = Math.Clamp((int)MathF.Ceiling(travel.Length() / stride), 1, MostSweepSamples);

        foreach (var other in mover.IsTrigger ? World2D.Colliders : triggers)
        {
            // Should the other newcomer have a body, the pair is found when its own turn comes.
            if (other.Owner == mover.Owner || (isNewScenery && other.SensedVersion is null))
                continue;
            for (var i = 0; i < samples; i++)
            {
                if (!figure.Overlaps(other.Figure, -travel * i / samples))
                    continue;
                if (body is null || body != other.Body)
                    Encounters2D.Note(new(mover, other, default, default, default), isTrigger: true);
                break;
            }
        }
    }
}
