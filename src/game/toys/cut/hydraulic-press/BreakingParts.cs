/*
 * Turns the press plate's contact with single pieces into the breaking of the whole object. Pieces
 * of one object share a MainObject, whose t gathers contact time from them all and is measured
 * against two limits. Past the first, a HALF object begins to give way; past the second, the full
 * break goes out through the MainObject and the game controller is told. Push then frees a piece's
 * body and throws it.
 */
namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>One piece of an object under the press: it holds still until the object breaks, then flies under its own body.</summary>
public sealed class BreakingParts : Component
{
    public const string PlateTag = "Player";

    /// <summary>A flexible object shrinks to this when the plate leaves it.</summary>
    public const float GivenScale = 0.85f;

    public required MainObject _maniObject;
    public required Body rb;

    /// <summary>This piece set off the full break.</summary>
    public bool isfroce;

    private static HydraulicPressGameController? Game => HydraulicPressGameController.instance;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Tag == PlateTag && !isfroce)
            Game?.shake.SetShaking(true);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Collider.Owner.Tag != PlateTag)
            return;
        var whole = _maniObject;
        if (whole._rigidity == Rigidity.FLEXIBLE && whole.Owner.LocalScale.X >= whole.savedScale.X - 0.05f)
            whole.Owner.ScaleTo(whole.savedScale, 1.5f);
        if (isfroce)
            return;
        // Each touching piece adds its own time, so two pieces pressed for half a second bring t
        // up by about one second.
        whole.t += Clock.Delta;
        if (whole.t > whole.maxValue && whole._breakType == BreakType.HALF)
        {
            // The flag keeps the crack to one playing, while the push below repeats on every
            // further contact call that gets here.
            if (!whole.ishalfBreak)
            {
                whole.SoundFx(whole.firstBreakSfx);
                whole.ishalfBreak = true;
            }
            whole.ForceOnObjectsFew();
        }
        if (whole.t > whole.maxValue2)
        {
            if (Game is { } game)
            {
                // HydraulicController reads this after a release to decide whether to bring in the
                // next object.
                game.ispressed = true;
                game.shake.SetShaking(false);
                game.SoundFx1(game.crashSfx);
            }
            isfroce = true;
            whole.SoundFx(whole.SecondBreakSfx);
            whole.ForceOnObjectsAll();
            whole._event?.Invoke();
        }
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Collider.Owner.Tag == PlateTag && _maniObject._rigidity == Rigidity.FLEXIBLE)
            _maniObject.Owner.ScaleTo(GivenScale, 0.8f);
    }

    public void ForceApplyFew() =>
        Push(
            _maniObject.force1_min,
            _maniObject.force1_max,
            _maniObject.force1_radius_min,
            _maniObject.force1_radius_max
        );

    public void ForceApply() =>
        Push(
            _maniObject.force2_min,
            _maniObject.force2_max,
            _maniObject.force2_radius_min,
            _maniObject.force2_radius_max
        );

    private void Push(float least, float most, float nearest, float farthest)
    {
        // A kinematic body ignores forces, so this must come before the push.
        rb.IsKinematic = false;
        var size = Rng.Range(least, most);
        if (_maniObject.isforwardForce)
            rb.AddImpulse(Owner.Forward * size);
        else
            rb.AddExplosionForce(size, _maniObject.Owner.Position, Rng.Range(nearest, farthest));
    }
}
