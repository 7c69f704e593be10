namespace Lull.Game.Toys.Gadget.Battery;

/// <summary>One thumb pad: its ring fills under the thumb, and then its side of the charger counts as held.</summary>
public sealed class ButtonEvents : Control
{
    /// <summary>The ring fills in an eighth of a second.</summary>
    private const float FillRate = 8;

    /// <summary>A lifted thumb's ring empties in a quarter of a second.</summary>
    private const float RingDrainRate = 4;

    public required ChargingEffectController _chargingEffectController;
    public required bool isRight;
    public required Image filler;

    /// <summary>The pad's own sparks.</summary>
    public required ParticleEmitter p_system;

    public bool ispressed;
    public bool iscompleted;

    /// <summary>The scene may bind this: it counts the pad as pressed, and fills its ring at once.</summary>
    public void OnPointerUp()
    {
        ispressed = true;
        iscompleted = false;
        if (filler.Fill < 1)
            filler.Fill = 1;
    }

    /// <summary>Fills the ring, then counts this side as held if the thumb is still there.</summary>
    public IEnumerable<Wait> _filler()
    {
        filler.Fill = 0;
        while (ispressed && filler.Fill < 1)
        {
            yield return Wait.Frame;
            filler.Fill = MathF.Min(1, filler.Fill + FillRate * Clock.Delta);
        }
        if (ispressed)
            SetSide(true);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (_chargingEffectController.isFull)
        {
            Let();
            return;
        }
        if (!ispressed)
            (ispressed, filler.Fill) = (true, 0);
        StopRoutines();
        Run(_filler());
    }

    protected override void OnPointerUp(PointerEvent pointer) => Let();

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || !ispressed)
            Let();
        else if (!iscompleted)
        {
            // The first press of the scene counts at once; later ones wait for the ring.
            iscompleted = true;
            SetSide(true);
        }

        if (ispressed)
        {
            p_system.Owner.Active = true;
            if (!p_system.Loops)
            {
                p_system.Loops = true;
                p_system.Play();
            }
        }
        else
        {
            p_system.Loops = false;
            filler.Fill = MathF.Max(0, filler.Fill - RingDrainRate * Clock.Delta);
        }
    }

    private void Let()
    {
        ispressed = false;
        SetSide(false);
    }

    private void SetSide(bool isHeld)
    {
        if (isRight)
            _chargingEffectController.isRightPress = isHeld;
        else
            _chargingEffectController.isLeftPress = isHeld;
    }
}
