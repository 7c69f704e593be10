using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Physics3D;

/// <summary>
/// The settings of 3D physics, which every scene load puts back, and questions about where colliders are. The answers
/// include triggers, and see objects where they are now, without waiting for a step.
/// </summary>
public static class World3D
{
    /// <summary>For each layer, a bit for each layer whose colliders it passes through.</summary>
    private static readonly int[] apart = new int[32];

    static World3D() => ResetSettings();

    public static Vector3 Gravity { get; set; }

    /// <summary>Colliders that have touched stay in contact until they are farther apart than this.</summary>
    public static float ContactOffset { get; set; }

    public static int SolverIterations { get; set; }

    /// <summary>Passes that take out of the velocities what was only put in to undo overlaps.</summary>
    public static int VelocityIterations { get; set; }

    /// <summary>Whether solid colliders on two layers stop each other; all do until told otherwise.</summary>
    public static bool LayersMeet(int a, int b) => (apart[a] >> b & 1) == 0;

    /// <summary>
    /// Lets the colliders on two layers (or on one, with itself) pass through each other, or meet again. Triggers, rays
    /// and overlaps still see them. Say it before they touch: a pair already in contact stays so until it parts.
    /// </summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        (apart[a], apart[b]) = meet
            ? (apart[a] & ~(1 << b), apart[b] & ~(1 << a))
            : (apart[a] | 1 << b, apart[b] | 1 << a);
    }

    /// <summary>The first collider that a ray enters; one that it starts inside does not count.</summary>
    public static RayHit? Raycast(Ray ray, float distance = float.PositiveInfinity, int layers = ~0)
    {
        RayHit? nearest = null;
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && Probes.Cast(collider, ray, distance) is { } hit)
                (nearest, distance) = (hit, hit.Distance);
        return nearest;
    }

    /// <summary>Every collider that a ray enters, nearest first. Pass a list to have it refilled.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float distance = float.PositiveInfinity,
        int layers = ~0,
        List<RayHit>? into = null
    )
    {
        (into ??= []).Clear();
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && Probes.Cast(collider, ray, distance) is { } hit)
                into.Add(hit);
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    /// <summary>Every collider that reaches into a ball. Pass a list to have it refilled.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        int layers = ~0,
        List<Collider>? into = null
    )
    {
        (into ??= []).Clear();
        foreach (var collider in Simulation.Colliders)
            if (IsOn(collider, layers) && Probes.Reaches(collider, centre, radius))
                into.Add(collider);
        return into;
    }

    internal static bool Meet(Collider a, Collider b) => LayersMeet(a.Owner.Layer, b.Owner.Layer);

    internal static void ResetSettings()
    {
        (Gravity, ContactOffset, SolverIterations, VelocityIterations) = (new(0, -9.81f, 0), 0.01f, 6, 1);
        Array.Clear(apart);
    }

    private static bool IsOn(Collider collider, int layers) => (layers >> collider.Owner.Layer & 1) != 0;
}
