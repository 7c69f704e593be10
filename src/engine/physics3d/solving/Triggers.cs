/*
 * Keeps the set of overlapping pairs that involve a trigger up to date after a physics step. Find
 * takes a snapshot of the swept bounds, sends pairs whose bounds meet to Examine, and then has
 * Overlaps review what it holds. It reads each collider's Travel, so Travel.Record must have run
 * first.
 */
namespace Lull.Engine.Physics3D.Solving;

/// <summary>Finds what overlaps, or has passed through, the triggers. Only colliders that changed are looked at.</summary>
internal static class Triggers
{
    /// <summary>Shapes laid side by side do not overlap, whatever the rounding.</summary>
    private const float Seam = 5e-5f;

    private static (Bounds Swept, bool IsTrigger, bool HasChanged)[] entries = [];

    public static Meetings Overlaps { get; } =
        new(Meeting.TriggerEnter, Meeting.TriggerStay, Meeting.TriggerExit, StillOverlap);

    public static void Find(List<Collider> colliders)
    {
        // Doubling the count spares a new array for each added collider: 5 colliders against 4
        // entries make room for 10. The span keeps stale entries past the count from being read.
        if (entries.Length < colliders.Count)
            Array.Resize(ref entries, colliders.Count * 2);
        var all = entries.AsSpan(0, colliders.Count);
        var hasTriggers = false;
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = (colliders[i].Travel.Swept.Grown(-Seam), colliders[i].IsTrigger, colliders[i].Travel.HasChanged);
            hasTriggers |= all[i].IsTrigger;
        }
        for (var i = 0; hasTriggers && i < all.Length; i++)
        {
            var (swept, isTrigger, hasChanged) = all[i];
            // A pair with a changed collider comes up once: two changed ones from the lower index,
            // a changed and an unchanged one from the changed side. No collider meets itself.
            for (var j = 0; hasChanged && j < all.Length; j++)
                if ((j > i || !all[j].HasChanged) && (isTrigger || all[j].IsTrigger) && swept.Meets(all[j].Swept))
                    Examine(colliders[i], colliders[j]);
        }
        Overlaps.Review();
    }

    private static void Examine(Collider a, Collider b)
    {
        if (!MayMeet(a, b) || MovedAsOne(a.Travel, b.Travel) || Overlaps.Has(a, b))
            return;
        var isInside = Probes.AreWithin(a, b, 0);
        if (isInside || Probes.HaveCrossed(a, b))
            Overlaps.Report(new(b, a, default, default, default), isPassing: !isInside);
    }

    // Scenery that was built overlapping a trigger has not entered it.
    private static bool MayMeet(Collider a, Collider b) =>
        a.Travel.HasBody || b.Travel.HasBody
            ? a.Body != b.Body
            : a.IsTrigger != b.IsTrigger && a.Owner != b.Owner && (a.Travel.HasMoved || b.Travel.HasMoved);

    private static bool StillOverlap(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && (MovedAsOne(a.Travel, b.Travel) || Probes.AreWithin(a, b, 0));

    /// <summary>
    /// Two that shifted alike, to within 1e-6 units, and did not turn keep whatever overlap they
    /// had, which spares the exact probe.
    /// </summary>
    private static bool MovedAsOne(Travel a, Travel b) =>
        !a.IsFresh && !b.IsFresh && a.Radians + b.Radians == 0 && Vector3.DistanceSquared(a.Shift, b.Shift) < 1e-12f;
}
