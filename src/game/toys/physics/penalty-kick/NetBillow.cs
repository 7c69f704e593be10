namespace Lull.Game.Toys.Physics.PenaltyKick;

/// <summary>
/// A panel of the goal's net that bellies out round the spot where a ball strikes it, deeper the harder the strike, and
/// springs back with a wobble. Only the picture moves: the panel's collider stays where it is, so play is unchanged.
/// </summary>
public sealed class NetBillow : Component
{
    /// <summary>How quickly the net swings back and forth after a strike, in radians a second, and dies away, per second.</summary>
    private const float Swing = 11.5f,
        Damping = 4.2f;

    /// <summary>The swing's first and largest peak, so that a strike's depth is reached there.</summary>
    private static readonly float FirstPeak = FindFirstPeak();

    /// <summary>After this long the net has come to rest.</summary>
    private const float Settled = 1.3f;

    /// <summary>The sheet drawn for this panel: a grid of cells, its own mesh, lying in the panel's x and z.</summary>
    public required MeshRenderer sheet;

    /// <summary>The panel's size along its own x and z.</summary>
    public required Vector2 size;

    /// <summary>The panel's own +y or -y, whichever points out of the goal.</summary>
    public required float outward;

    /// <summary>The depth of the belly for the hardest strike, and how far round the spot it spreads, in units.</summary>
    public float deepest = 0.55f;

    public float spread = 0.6f;

    /// <summary>Speeds into the net, in units a second, from a strike that hardly shows to the deepest belly.</summary>
    public float softest = 1,
        hardest = 11;

    private Vector3[] rest = [];
    private Vector3 struck;
    private float depth,
        since = Settled;

    protected override void OnStart() => rest = [.. sheet.Mesh.Positions];

    protected override void OnContactEnter(Contact contact)
    {
        var strength = Num.InverseLerp(softest, hardest, MathF.Abs(contact.RelativeVelocity.Length()));
        if (strength <= 0)
            return;
        // A second ball into a net still swinging starts the swing afresh, from the new spot.
        (struck, depth, since) = (Owner.ToLocal(contact.Point), deepest * (0.35f + 0.65f * strength), 0);
    }

    protected override void OnFrame()
    {
        if (since >= Settled || rest.Length == 0)
            return;
        since += Clock.Delta;
        var swing = since >= Settled ? 0 : MathF.Exp(-Damping * since) * MathF.Sin(Swing * since) / FirstPeak;
        var positions = sheet.Mesh.Positions;
        var (half, reach) = (size / 2, 1 / (spread * spread));
        for (var i = 0; i < positions.Length; i++)
        {
            var at = rest[i];
            // Held at the frame and the pegs all round, free in the middle.
            var (across, along) = (at.X / half.X, at.Z / half.Y);
            var held = MathF.Max(0, 1 - across * across) * MathF.Max(0, 1 - along * along);
            var (dx, dz) = (at.X - struck.X, at.Z - struck.Z);
            var belly = depth * swing * held * MathF.Exp(-(dx * dx + dz * dz) * reach);
            positions[i] = at with { Y = at.Y + outward * belly };
        }
        sheet.Mesh.RecalculateNormals();
    }

    private static float FindFirstPeak()
    {
        var t = MathF.Atan(Swing / Damping) / Swing;
        return MathF.Exp(-Damping * t) * MathF.Sin(Swing * t);
    }
}
