namespace Lull.Engine.Physics3D.Solving;

/// <summary>
/// Makes sure that no body passes through a wall, which looking ahead alone does not. One whose middle has crossed
/// into a wall is put back where it just touches, with its speed, and strikes the wall in the next step.
/// </summary>
internal sealed class Backstop
{
    /// <summary>The share of a body's half thickness within which its middle may not come to a wall.</summary>
    private const float Margin = 0.25f;

    /// <summary>Just under 1, so that a body that is put back overlaps the wall enough for a contact.</summary>
    private const float Clearance = 0.9f;

    private readonly List<Collider> walls = [];

    public void Survey()
    {
        walls.Clear();
        foreach (var collider in Simulation.Colliders)
            if (collider.Mount?.Rigid.IsStill == true)
                walls.Add(collider);
    }

    /// <summary>Checks the way that a body has just come from a pose.</summary>
    public void Check(Rigid rigid, Pose from, Pose to)
    {
        if (rigid.Mounts is not [{ Collider.Parts.Count: > 0 } mount, ..])
            return;
        var start = from.ToWorld(mount.Middle);
        var way = to.ToWorld(mount.Middle) - start;
        var (ray, length, thickness) = (new Ray(start, way.Normalized), way.Length(), mount.Collider.Girth.Thickness);
        if (length < thickness * Margin)
            return;
        var allowed = length;
        foreach (var wall in walls)
        {
            if (!World3D.Meet(wall, mount.Collider))
                continue;
            if (Probes.Cast(wall, ray, length + thickness * Margin) is not { } hit)
                continue;
            var squareness = MathF.Max(1e-3f, MathF.Abs(Vector3.Dot(hit.Normal, ray.Direction)));
            var depth = mount.Depth(Vector3.Transform(-hit.Normal, Quaternion.Conjugate(to.Rotation)));
            allowed = Math.Clamp(hit.Distance - Clearance * depth / squareness, 0, allowed);
        }
        if (allowed < length)
            rigid.Shift(ray.Direction * (allowed - length), keepsContacts: false);
    }
}
