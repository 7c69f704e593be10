namespace Lull.Game.Toys.Pop.ButtonBoard;

/// <summary>Button board: a power switch that darkens the panel, a red button with two looks, and keys that sink while held.</summary>
public sealed class ButtonGameController : Component
{
    public const string PowerTag = "MainPowerBtn";
    public const string RedTag = "RedBtn";
    public const string KeyTag = "TapBtn";
    public const string TapFlag = "Tap";

    public required SpriteRenderer mainPowerBtn_rend;

    /// <summary>[0] is the look of the switch while the board is dark.</summary>
    public required Sprite[] mainPowerBtn_sp;

    public required SpriteRenderer RedBtn_rend;
    public required Sprite[] RedBtn_sp;
    public required SoundClip mainfx;
    public required SoundClip btnfx;
    public required SoundClip tapexitfx;
    public required SceneObject blackscreen;
    public required Animator[] btns;

    /// <summary>The key pressed last.</summary>
    public Animator? anim;

    /// <summary>A key is held.</summary>
    public bool istap;

    protected override void OnStart() => Toy.Start(ButtonBoardScene.Entry);

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.Count == 0)
            return;
        foreach (var touch in Touches.All)
        {
            var isOnKey = false;
            if (touch.Phase == TouchPhase.Began)
                isOnKey = Press(touch);
            if ((isOnKey || istap) && Pointer.WasReleased)
                ReleaseKeys();
        }
    }

    /// <summary>Presses whatever the touch came down on; true when that is a key.</summary>
    private bool Press(Touch touch)
    {
        switch (World2D.Pick(touch.Position)?.Owner)
        {
            case { Tag: PowerTag }:
                Vibration();
                var isOff = Flip(mainPowerBtn_rend, mainPowerBtn_sp) == 0;
                blackscreen.Active = isOff;
                SoundFx(mainfx);
                return false;
            case { Tag: RedTag }:
                Vibration();
                Flip(RedBtn_rend, RedBtn_sp);
                SoundFx(btnfx);
                return false;
            case { Tag: KeyTag } key:
                anim = key.Get<Animator>();
                anim.Rebind();
                if (!anim.GetBool(TapFlag))
                    anim.SetBool(TapFlag, true);
                Vibration();
                istap = true;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Lifting the first finger lets every key spring back, also those that other fingers hold.</summary>
    private void ReleaseKeys()
    {
        if (anim is not null && anim.GetBool(TapFlag))
            anim.SetBool(TapFlag, false);
        foreach (var key in btns)
            key.SetBool(TapFlag, false);
        istap = false;
        SoundFx(tapexitfx);
    }

    /// <summary>Shows the other of two looks: the second after the first, and the first after anything else.</summary>
    private static int Flip(SpriteRenderer renderer, Sprite[] looks)
    {
        var shown = renderer.Sprite == looks[0] ? 1 : 0;
        renderer.Sprite = looks[shown];
        return shown;
    }

    private void SoundFx(SoundClip clip) => Owner.Get<AudioSource>().PlayEffect(clip);

    private static void Vibration() => Toy.Vibrate();
}
