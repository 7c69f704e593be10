namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>
/// The press plate: a finger held anywhere off the controls drives it down with a steady force, and when the finger
/// lifts a damped spring carries it back to the height it started at.
/// </summary>
public sealed class HydraulicController : Component
{
    public static HydraulicController? Instance => Live<HydraulicController>.Instance;

    /// <summary>Each break raises the downward force to this, so that the plate goes through what is left.</summary>
    public const float BreakingForce = 1500;

    /// <summary>What the full break waits for after a release, before it moves on.</summary>
    public const float EndCheckSeconds = 0.07f;

    public required Body rb;

    public Vector3 startPos;

    /// <summary>The spring's rest height.</summary>
    public float startWorldY;

    public required AudioSource pressingSource;
    public required AudioSource audiosource;
    public SoundClip? pressReleaseSfx;

    /// <summary>Newtons down while pressing.</summary>
    public float maxforce = 350;

    /// <summary>The force as the scene set it, which every new press starts from.</summary>
    public float saveForce;

    /// <summary>Newtons a unit away from rest.</summary>
    public float returnK = 900;

    /// <summary>Newtons a unit a second.</summary>
    public float returnDamping = 120;

    /// <summary>The spring pushes and pulls by at most this many newtons.</summary>
    public float maxUpForce = 400;

    /// <summary>Units a second.</summary>
    public float maxRiseSpeed = 2.5f;

    public Image? pressBtn;

    /// <summary>The indicator while pressing, and while not.</summary>
    public Sprite[] press_sp = [];

    /// <summary>The plate is being driven down.</summary>
    public bool isActivated;

    /// <summary>A full break was let go, and the press waits for the next object.</summary>
    public bool isreleased;

    /// <summary>A finger is down on the press.</summary>
    public bool ispressed;

    private static HydraulicPressGameController? Game => HydraulicPressGameController.instance;

    protected override void OnCreated() => Live<HydraulicController>.Publish(this);

    protected override void OnStart()
    {
        saveForce = maxforce;
        startPos = Owner.LocalPosition;
        startWorldY = Owner.Position.Y;
        rb.Locks = AxisLocks.MoveX | AxisLocks.MoveZ | AxisLocks.Turn;
        Toy.Start(HydraulicPressScene.Entry);
        // The press also tells of a level begun, as it always has; the start above reports the entry itself.
        EventsManager.SendLevelStarted();
    }

    protected override void OnFrame()
    {
        // A touch that begins on a control is the control's; one that ends there still lets go of the press.
        if (Touches.Only is not { } touch || (touch.Phase != TouchPhase.Ended && IsPointerOverUIObject(touch)))
            return;
        if (Toy.IsAdPanelOpen)
        {
            if (isActivated)
                Release();
            return;
        }
        if (isreleased)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                maxforce = saveForce;
                isActivated = true;
                PressingSound(true);
                PressedImageState(true);
                ispressed = true;
                break;
            case TouchPhase.Ended:
                ispressed = false;
                if (isActivated)
                    Release();
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isActivated)
        {
            rb.AddForce(new(0, -maxforce, 0));
            return;
        }
        var spring = returnK * (startWorldY - Owner.Position.Y) - returnDamping * rb.Velocity.Y;
        rb.AddForce(new(0, Math.Clamp(spring, -maxUpForce, maxUpForce), 0));
        if (rb.Velocity.Y > maxRiseSpeed)
            rb.Velocity = rb.Velocity with { Y = maxRiseSpeed };
    }

    private void Release()
    {
        Game?.shake.SetShaking(false);
        isActivated = false;
        PressingSound(false);
        SoundFx(pressReleaseSfx);
        PressedImageState(false);
        Run(_CheckTheEnd());
    }

    /// <summary>Once the object in place has fully broken, a release brings the next one.</summary>
    public IEnumerable<Wait> _CheckTheEnd()
    {
        yield return Wait.Seconds(EndCheckSeconds);
        if (Game is { ispressed: true } game)
        {
            isreleased = true;
            game.ispressed = false;
            game.Next();
        }
    }

    /// <summary>A release that also moves on when the object has broken, for a control that lets go of the press.</summary>
    public void Unpressed()
    {
        if (Game is not { ispressed: true } game)
            return;
        game.shake.SetShaking(false);
        isActivated = false;
        PressingSound(false);
        SoundFx(pressReleaseSfx);
        game.ispressed = false;
        game.Next();
        PressedImageState(false);
    }

    public void PressingSound(bool on)
    {
        if (!Settings.Sound)
            return;
        pressingSource.Loops = on;
        if (on && !pressingSource.IsPlaying)
            pressingSource.Play();
        else if (!on && pressingSource.IsPlaying)
            pressingSource.Pause();
    }

    public void PressedImageState(bool on)
    {
        if (pressBtn is null || press_sp.Length < 2)
            return;
        pressBtn.Sprite = press_sp[on ? 0 : 1];
        pressBtn.Owner.ScaleTo(on ? 1.2f : 1, 0.1f);
    }

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip);
    }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.IsOverControl(touch.Position);
}
