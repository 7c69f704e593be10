namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>Lit pop-it: press the five glowing bubbles; a wrong one flashes red. Each pattern ends with a spin.</summary>
public sealed class PopItToyGameController : Component
{
    public const string BubbleTag = "PopItToy";
    private const int FreeToys = 2;
    private const int PressesToWin = 5;
    private const float SpinSeconds = 0.3f;

    public required SceneObject bg_img;
    public required PopItToy[] _popItToys;

    /// <summary>The light patterns, shared by all toys; each lights at least five bubbles that every toy has.</summary>
    public required GenerateRandomNumber[] generated_number;

    /// <summary>The toy buttons, with their lock marks.</summary>
    public required ItemRow btns;

    public required AudioSource audiosource;
    public required SoundClip popfx;
    public required SoundClip succes;
    public required SoundClip wrong;
    public required SoundClip confet;
    public required Label counttxt;
    public required SceneObject red;
    public required SceneObject confets;

    public int toyIndex;
    public bool isControlable = true;
    public int count;
    public int tapCount;
    public bool ischeck;
    public int _index;
    public int selectedIndex;

    private readonly ItemLocks locks = new("PopItToys", FreeToys);

    private PopItToy Shown => _popItToys[_index];

    public void Selection(int index)
    {
        if (!isControlable)
            return;
        if (locks.IsUnlocked(index))
        {
            toyIndex = _index = selectedIndex = index;
            for (var i = 0; i < _popItToys.Length; i++)
                if (i != index)
                    _popItToys[i].Owner.Active = false;
            Shown.RandomActiveThePlace();
            Shown.Owner.Active = true;
            isControlable = true;
            tapCount = 0;
            toyIndex = (index + 1) % _popItToys.Length;
        }
        else if (Prefs.GetInt("PopItToys" + index) == 0)
        {
            selectedIndex = index;
            if (Device.IsOnline)
                locks.AskForVideo(OnRewarded);
        }
    }

    public void OnRewarded()
    {
        if (!locks.Unlock(selectedIndex))
            return;
        isControlable = true;
        tapCount = 0;
        _index = selectedIndex;
        btns.ShowLock(selectedIndex, false);
        Shown.Owner.Active = true;
        Shown.RandomActiveThePlace();
        for (var i = 0; i < _popItToys.Length; i++)
            if (i != _index)
                _popItToys[i].Owner.Active = false;
        toyIndex = (_index + 1) % _popItToys.Length;
    }

    protected override void OnCreated() => locks.OpenFreeItems();

    protected override void OnStart()
    {
        bg_img.FitToView(LitPopItScene.BackgroundHeight);
        btns.ShowLocks(locks);
        toyIndex = 0;
        _popItToys[0].RandomActiveThePlace();
        counttxt.Text = $"{count}";
        Toy.Start(LitPopItScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || !isControlable || Touches.First is not { Phase: TouchPhase.Began } touch)
            return;
        var ray = Camera.Main.ScreenToRay(touch.Position);
        if (World3D.Raycast(ray)?.Collider.Owner is not { Tag: BubbleTag } hit)
            return;
        if (hit.Get<EachPopItToy>() is not { isHitted: false } bubble)
            return;
        bubble.isHitted = true;
        if (bubble.isactive)
            PressLit(bubble);
        else
            PressDark();
    }

    private void PressLit(EachPopItToy bubble)
    {
        bubble.isactive = false;
        if (bubble.isBlend)
            return;
        bubble.isBlend = true;
        bubble.Light.Active = false;
        Vibration();
        SoundFx(popfx);
        if (++tapCount < PressesToWin)
            return;
        isControlable = false;
        tapCount = 0;
        Toy.NaturalBreak();
        After(0.25f, delayforconfe);
    }

    private void PressDark()
    {
        isControlable = false;
        Vibration();
        SoundFx(wrong);
        red.Active = true;
        After(0.25f, NewToyAppear);
    }

    private void delayforconfe()
    {
        confets.Active = true;
        SoundFx(confet);
        After(0.5f, SuccessDelay);
    }

    private void SuccessDelay()
    {
        count++;
        counttxt.Text = $"{count}";
        SoundFx(succes);
        NewToyAppear();
    }

    private void NewToyAppear()
    {
        ischeck = true;
        tapCount = 0;
        red.Active = false;
        Shown
            .Owner.TurnBy(new(0, 360, 0), SpinSeconds)
            .Then(() =>
            {
                isControlable = true;
                NextpopIts();
            });
    }

    private void NextpopIts()
    {
        Shown.Owner.Active = false;
        Shown.Owner.Active = true;
        Shown.RandomActiveThePlace();
    }

    private void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    private static void Vibration() => Toy.Vibrate();
}
