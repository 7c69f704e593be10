namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>
/// An object under the press, broken beforehand into its pieces: it collects the time that its pieces spend under the
/// plate, and past its limits it breaks, first in part if it breaks in two stages, then whole.
/// </summary>
public sealed class MainObject : Component
{
    public required BreakingParts[] _breakingParts;

    /// <summary>The pieces that come off at the half break.</summary>
    public BreakingParts[] minbreakingParts = [];

    public BreakType _breakType;
    public Rigidity _rigidity;

    /// <summary>Seconds of pressing, summed over every piece that touches the plate.</summary>
    public float t;

    /// <summary>Pressing after which a two-stage object breaks in part, and after which any breaks whole.</summary>
    public float maxValue;

    public float maxValue2;

    /// <summary>The half break's sound has played.</summary>
    public bool ishalfBreak;

    public SoundClip? firstBreakSfx;
    public SoundClip? SecondBreakSfx;
    public required AudioSource audiosource;

    /// <summary>Told of the full break, for effects of the object's own.</summary>
    public Action? _event;

    public Vector3 savedScale;

    public float force1_radius_min,
        force1_radius_max,
        force1_min,
        force1_max;

    public float force2_radius_min,
        force2_radius_max,
        force2_min,
        force2_max;

    /// <summary>Pieces are pushed along their own forward axis rather than away from the middle.</summary>
    public bool isforwardForce;

    protected override void OnStart() => savedScale = Owner.LocalScale;

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null && !audiosource.IsPlaying)
            audiosource.PlayEffect(clip);
    }

    public void ForceOnObjectsFew()
    {
        if (HydraulicController.Instance is { } press)
            press.maxforce = HydraulicController.BreakingForce;
        foreach (var piece in minbreakingParts)
            piece.ForceApplyFew();
    }

    public void ForceOnObjectsAll()
    {
        if (HydraulicController.Instance is { } press)
            press.maxforce = HydraulicController.BreakingForce;
        foreach (var piece in _breakingParts)
            piece.ForceApply();
    }
}
