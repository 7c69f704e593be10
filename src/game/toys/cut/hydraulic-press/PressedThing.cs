namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>
/// One of the things the press breaks: its whole shape, what its outside and its broken faces are made of, how it gives
/// way and how it sounds. Its pieces are cut from the shape itself.
/// </summary>
public sealed record PressedThing(string Name, Mesh Shape, Material Outside, Material Inside)
{
    public int Pieces { get; init; } = 12;

    /// <summary>The wall of a hollow thing; 0 for one that is solid right through, which breaks in wedges.</summary>
    public float Wall { get; init; }

    public int Seed { get; init; } = 1;
    public BreakType Break { get; init; } = BreakType.FULL;
    public Rigidity Rigidity { get; init; } = Rigidity.RIGID;

    /// <summary>Seconds of pressing before the half break, and before the full one.</summary>
    public float HalfAfter { get; init; }

    public float FullAfter { get; init; } = 1;

    /// <summary>Which pieces come off at the half break, by their middles.</summary>
    public Func<Vector3, bool> ComesOffFirst { get; init; } = _ => false;

    public required SoundClip Crack { get; init; }
    public required SoundClip Burst { get; init; }

    /// <summary>The push of each piece at the half break, and at the full one, in newtons over one step.</summary>
    public (float Least, float Most) HalfPush { get; init; } = (0.6f, 1.2f);

    public (float Least, float Most) FullPush { get; init; } = (6, 14);

    /// <summary>Kilograms a piece.</summary>
    public float PieceMass { get; init; } = 0.12f;
}
