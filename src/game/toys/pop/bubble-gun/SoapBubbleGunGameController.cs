namespace Lull.Game.Toys.Pop.BubbleGun;

/// <summary>Bubble gun: holding a finger down fires a stream of bubbles; buttons choose among the guns.</summary>
public sealed class SoapBubbleGunGameController : Component
{
    private const float FadeRate = 4;
    private const float LoudestLoop = 0.7f;
    private const float SwollenScale = 1.1f;
    private const float SwellSeconds = 0.13f;

    public required SceneObject[] _guns;

    /// <summary>The choice of gun.</summary>
    public required ItemPicker guns;

    /// <summary>The gun buttons, of which the chosen one stands a little larger.</summary>
    public required ItemRow ads;

    /// <summary>The bubbling, which plays all along; only its volume is faded.</summary>
    public required AudioSource loop_sound;

    /// <summary>The haptic comes on the first held frame, then after this long at every held frame. It is never restored.</summary>
    public float hapticDelay = 0.3f;

    public SoapBubbleGun? _soapGun;

    /// <summary>The finger holds the trigger.</summary>
    public bool isLoop;

    public int _selectionIndex => guns.Selected;

    /// <summary>A gun picked or unlocked.</summary>
    public void Choose(int index)
    {
        ScaleUpBtns(index);
        Spawn(index);
    }

    protected override void OnStart()
    {
        Choose(0);
        Toy.Start(BubbleGunScene.Entry);
    }

    protected override void OnFrame()
    {
        Vib();
        LoopSoundFx();
        if (Touches.Only is { } touch && !Interface.IsOverControl(touch.Position) && !Toy.IsAdPanelOpen)
        {
            if (touch.Phase == TouchPhase.Began)
                Pull();
            else if (touch.Phase == TouchPhase.Ended)
                Release();
        }
        else
            Release();
    }

    private void Pull()
    {
        isLoop = true;
        _soapGun?.Owner.ScaleTo(SwollenScale, SwellSeconds);
        ParticleFx(true);
    }

    private void Release()
    {
        if (!isLoop)
            return;
        _soapGun?.Owner.ScaleTo(1, SwellSeconds);
        isLoop = false;
        ParticleFx(false);
    }

    private void Spawn(int index)
    {
        guns.Show(index);
        _soapGun = _guns[index].Get<SoapBubbleGun>();
    }

    private void ScaleUpBtns(int index)
    {
        for (var i = 0; i < _guns.Length; i++)
            ads.Owner.FindChild($"Item {i}")?.ScaleTo(i == index ? 1.1f : 1, 0.5f);
    }

    private void Vib()
    {
        if (!isLoop)
            return;
        if (Settings.Vibration && (hapticDelay <= 0 || hapticDelay == 0.3f))
            Haptics.Play(Haptic.MediumImpact);
        hapticDelay -= Clock.Delta;
    }

    private void LoopSoundFx()
    {
        if (!Settings.Sound)
            return;
        if (!isLoop && loop_sound.Volume > 0)
            loop_sound.Volume = MathF.Max(0, loop_sound.Volume - FadeRate * Clock.Delta);
        else if (isLoop && loop_sound.Volume < LoudestLoop)
            loop_sound.Volume += FadeRate * Clock.Delta;
    }

    private void ParticleFx(bool on)
    {
        if (_soapGun is null)
            return;
        foreach (var stream in _soapGun.ps)
        {
            if (on)
            {
                stream.Owner.Active = true;
                stream.Loops = true;
                stream.Play();
            }
            else
                stream.Loops = false;
        }
        _soapGun.anim.Enabled = on;
    }
}
