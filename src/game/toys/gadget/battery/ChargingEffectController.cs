namespace Lull.Game.Toys.Gadget.Battery;

/// <summary>
/// The charger: while both thumb pads are held, the line between them fills, and once it is complete the battery
/// charges, shaking, in five seconds. A lifted thumb lets it run down again.
/// </summary>
public sealed class ChargingEffectController : Component
{
    /// <summary>What the battery loses in a frame while it is not being charged.</summary>
    public const float DrainPerFrame = 0.006f;

    /// <summary>The line fills in a fifth of a second, and drains in one.</summary>
    private const float LineFillRate = 5;

    /// <summary>Empty to full in five seconds.</summary>
    private const float ChargeRate = 0.2f;

    public required Image chargingline;
    public required Image batteryFill;

    /// <summary>The sparks that fly between the pads.</summary>
    public required ParticleEmitter p_system;

    public required Animator charging_anim;
    public required Animator shakeAnim;
    public required SceneObject placefingertxt;
    public required SceneObject fullChargetxt;
    public required AudioSource audiosource;

    public bool isRightPress;
    public bool isLeftPress;
    public bool isthumbpressed;
    public bool isLineComplete;
    public bool isFull;

    public void DecreaseTheBattery()
    {
        if (batteryFill.Fill > 0)
            batteryFill.Fill = MathF.Max(0, batteryFill.Fill - DrainPerFrame);
    }

    public void FillTheLine()
    {
        var isGaining = !isFull && isthumbpressed;
        if (isGaining && chargingline.Fill < 1)
            chargingline.Fill = MathF.Min(1, chargingline.Fill + LineFillRate * Clock.Delta);
        else if (!isGaining && chargingline.Fill > 0)
            chargingline.Fill = MathF.Max(0, chargingline.Fill - Clock.Delta);

        if (chargingline.Fill < 1)
        {
            isLineComplete = false;
            if (p_system.Loops)
            {
                p_system.Loops = false;
                p_system.Stop();
            }
            return;
        }

        isLineComplete = true;
        p_system.Owner.Active = true;
        SoundFx(true);
        Vibration();
        if (!p_system.Loops)
        {
            p_system.Loops = true;
            p_system.Play();
        }
    }

    public void FillTheBattery()
    {
        if (!isLineComplete)
            return;
        Animate(true);
        if (batteryFill.Fill < 1)
        {
            batteryFill.Fill = MathF.Min(1, batteryFill.Fill + ChargeRate * Clock.Delta);
            fullChargetxt.Active = false;
        }
        if (batteryFill.Fill >= 1)
        {
            isFull = true;
            SoundFx(false);
            Animate(false);
            placefingertxt.Active = false;
        }
    }

    /// <summary>Starts the charging loop, or pauses it; with sound off it is left alone.</summary>
    public void SoundFx(bool on)
    {
        if (!Settings.Sound)
            return;
        if (on && !audiosource.IsPlaying)
        {
            audiosource.Loops = true;
            audiosource.Play();
        }
        else if (!on)
        {
            audiosource.Pause();
            audiosource.Loops = false;
        }
    }

    public void Vibration() => Toy.Vibrate(Haptic.Strong);

    protected override void OnStart()
    {
        batteryFill.Fill = 0;
        Toy.Start(BatteryScene.Entry);
    }

    protected override void OnFrame()
    {
        if (isFull)
        {
            if (!(isLeftPress && isRightPress))
                DecreaseTheBattery();
            if (batteryFill.Fill < 1)
            {
                fullChargetxt.Active = false;
                Toy.NaturalBreak();
                isFull = false;
            }
            else
                fullChargetxt.Active = true;
        }
        else if (isLeftPress && isRightPress)
        {
            placefingertxt.Active = false;
            isthumbpressed = true;
        }
        else
        {
            Animate(false);
            placefingertxt.Active = true;
            DecreaseTheBattery();
            isthumbpressed = false;
            SoundFx(false);
        }
        FillTheLine();
        FillTheBattery();
    }

    private void Animate(bool isCharging)
    {
        charging_anim.SetBool("Charging", isCharging);
        shakeAnim.SetBool("Shake", isCharging);
    }
}
