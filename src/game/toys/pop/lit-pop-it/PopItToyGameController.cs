/*
 * Each frame a fresh touch is cast as a ray into the scene, and a bubble it meets takes one of two
 * paths. Lit bubbles add to tapCount until the fifth, which leads through confetti and a raised
 * count to the spin; a dark bubble reaches the same spin after a red flash, with no count. Both
 * paths meet in NewToyAppear, whose spin hands over to a new pattern on the shown toy.
 * isControlable is false from the press that ends a pattern until that spin is done, so touches in
 * between do nothing.
 */
namespace Lull.Game.Toys.Pop.LitPopIt;

/// <summary>Lit pop-it: press the five glowing bubbles; a wrong one flashes red. Each pattern ends with a spin.</summary>
public sealed class PopItToyGameController : Component
{
    public const string BubbleTag = "PopItToy";
    private const int PressesToWin = 5;
    private const float SpinSeconds = 0.3f;

    public required SceneObject bg_img;
    public required PopItToy[] _popItToys;

    /// <summary>The light patterns, shared by all toys; each lights at least five bubbles that every toy has.</summary>
    public required GenerateRandomNumber[] generated_number;

    /// <summary>The choice of toy, taken only while the toy is under control.</summary>
    public required ItemPicker toys;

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

    private PopItToy Shown => _popItToys[_index];

    /// <summary>A toy picked or unlocked comes on with a fresh pattern.</summary>
    public void Choose(int index)
    {
        _index = index;
        toys.Show(index);
        Shown.RandomActiveThePlace();
        isControlable = true;
        tapCount = 0;
        // Wraps past the last toy: with three toys, index 2 gives 0.
        toyIndex = (index + 1) % _popItToys.Length;
    }

    protected override void OnStart()
    {
        bg_img.FitToView(LitPopItScene.BackgroundHeight);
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
        // A bubble already pressed is skipped. PressLit turns isactive off, so without this test a
        // second tap on the same bubble would be taken for a wrong one.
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
        // The press is counted before the test, so the fifth makes 5 and goes on to the win.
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

    /// <summary>
    /// Runs 0.75 seconds after the fifth press, 0.25 before the confetti and 0.5 after it, so the
    /// count rises only for a finished pattern.
    /// </summary>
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
        // A full turn ends at the angle it began from, so spins do not add up to a tilt.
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
