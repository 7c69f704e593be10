namespace Lull.Engine.Physics3D.Solving;

/// <summary>
/// Gives impacts their rebound after the solve. The solver stops a fast body at a wall by slowing it down beforehand,
/// so its own bounce would be worked out from next to no speed.
/// </summary>
internal sealed class Bounces
{
    /// <summary>Slower impacts, in units a second, do not bounce.</summary>
    public const float LeastSpeed = 0.1f;

    /// <summary>Nor do those that this many steps of gravity could cause, or nothing lively would come to rest.</summary>
    private const float StepsOfGravity = 2.5f;

    private const int Passes = 3;

    private readonly List<(Rigid A, Vector3 ArmA, Rigid B, Vector3 ArmB, Vector3 Normal, float Speed)> rebounds = [];

    /// <summary>The arms reach from the centres of mass to the contact; the normal points from a to b.</summary>
    public void Add(Rigid a, Vector3 armA, Rigid b, Vector3 armB, Vector3 normal, float bounce)
    {
        var approach = Vector3.Dot(a.StartVelocityAt(armA) - b.StartVelocityAt(armB), normal);
        var sag = MathF.Abs(Vector3.Dot(World3D.Gravity, normal)) * Clock.PhysicsStep * StepsOfGravity;
        if (bounce > 0 && approach > MathF.Max(LeastSpeed, sag))
            rebounds.Add((a, armA, b, armB, normal, approach * MathF.Min(bounce, 1)));
    }

    public void Apply()
    {
        for (var pass = 0; pass < Passes; pass++)
            foreach (var (a, armA, b, armB, normal, speed) in rebounds)
            {
                var lacking = speed - Vector3.Dot(b.VelocityAt(armB) - a.VelocityAt(armA), normal);
                var give = a.Give(armA, normal) + b.Give(armB, normal);
                if (lacking <= 0 || give < 1e-9f)
                    continue;
                a.Push(armA, normal * (-lacking / give));
                b.Push(armB, normal * (lacking / give));
            }
        rebounds.Clear();
    }
}
