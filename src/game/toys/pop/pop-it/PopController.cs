namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>Pop-it: a finger presses every bubble that it passes; a finished board is wiped clean, and videos unlock more.</summary>
public sealed class PopController : Component
{
    public const string BubbleTag = "pop";
    public const string EffectTag = "P_1";
    public const string BoardKey = "POPIT_INDEX";

    public required CamerShake _camShake;
    public required SceneObject[] popIts;

    /// <summary>The presses so far, then the bubbles on the board.</summary>
    public required Label[] showCount;

    public required Image filler;

    /// <summary>The choice of board, kept between visits.</summary>
    public required ItemPicker boards;

    public required SoundClip popfx;
    public required SoundClip successfx;
    public required AudioSource audiosource;

    /// <summary>While set, <see cref="Checkthechnage"/> moves on to the next unlocked board.</summary>
    public bool ischeck;

    private readonly List<Pop> pop = [];
    private int counterIndex;

    public bool isControllable { get; private set; }
    public int ShownIndex => boards.Shown;

    private PopIt current_PopIt => popIts[ShownIndex].Get<PopIt>();

    /// <summary>A board picked or unlocked: it comes in a tenth of a second later.</summary>
    public void Choose(int index)
    {
        isControllable = false;
        counterIndex = index;
        Run(Change(index));
    }

    public void ResetPop()
    {
        foreach (var bubble in pop)
            bubble.SizeDecrease();
        pop.Clear();
        PopCount();
    }

    public void EnableControl() => isControllable = true;

    public void Checkthechnage()
    {
        if (ischeck)
            NextpopIts();
    }

    protected override void OnStart()
    {
        isControllable = true;
        PopEnable(boards.StoredChoice);
        PopCount();
        Toy.Start(PopItScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Touches.Only is not { IsDown: true } touch || Interface.IsOverControl(touch.Position))
            return;
        if (Toy.IsAdPanelOpen || !isControllable)
            return;
        if (
            World2D.Pick(touch.Position)?.Owner is { Tag: BubbleTag } hit
            && hit.Get<Pop>() is { isBlend: false } bubble
        )
            Press(bubble);
    }

    private void Press(Pop bubble)
    {
        bubble.SizeIncrease();
        pop.Add(bubble);
        PopCount();
        ObjectsPooling.instance?.getTheObject(EffectTag)?.At(bubble.Owner.Position);
        Toy.Vibrate();
        audiosource.PlayEffect(popfx);
        _camShake.ShakeIt();
        if (pop.Count < current_PopIt.PopCount)
            return;
        Toy.NaturalBreak();
        Run(_Inc());
        isControllable = false;
    }

    /// <summary>Celebrates a finished board. The filler's and the cover's animations then clear it and give control back.</summary>
    private IEnumerable<Wait> _Inc()
    {
        yield return Wait.Seconds(0.25f);
        audiosource.PlayEffect(successfx);
        yield return Wait.Seconds(0.35f);
        filler.Owner.Active = true;
        filler.Owner.Get<Animator>().SetTrigger("Fill");
    }

    private void NextpopIts()
    {
        counterIndex = boards.NextUnlocked(counterIndex);
        Run(Change(counterIndex));
        ischeck = false;
    }

    private IEnumerable<Wait> Change(int index)
    {
        yield return Wait.Seconds(0.1f);
        PopEnable(index);
        ResetPop();
        isControllable = true;
    }

    private void PopEnable(int index) => boards.Show(index);

    private void PopCount() => (showCount[0].Text, showCount[1].Text) = ($"{pop.Count}", $"{current_PopIt.PopCount}");
}
