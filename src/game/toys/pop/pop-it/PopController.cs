namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>Pop-it: a finger presses every bubble that it passes; a finished board is wiped clean, and videos unlock more.</summary>
public sealed class PopController : Component
{
    public const string BubbleTag = "pop";
    public const string EffectTag = "P_1";
    private const string BoardKey = "POPIT_INDEX";

    public required CamerShake _camShake;
    public required SceneObject[] popIts;

    /// <summary>The presses so far, then the bubbles on the board.</summary>
    public required Label[] showCount;

    public required Image filler;
    public required ItemRow btn_transform;
    public required SoundClip popfx;
    public required SoundClip successfx;
    public required AudioSource audiosource;

    /// <summary>While set, <see cref="Checkthechnage"/> moves on to the next unlocked board.</summary>
    public bool ischeck;

    private readonly ItemLocks locks = new("PopIts") { ReportsRequests = true };
    private readonly List<Pop> pop = [];
    private int counterIndex;
    private int selectedIndex;

    public bool isControllable { get; private set; }
    public int ShownIndex { get; private set; }

    private PopIt current_PopIt => popIts[ShownIndex].Get<PopIt>();

    private int PopIndex
    {
        get => Toy.StoredIndex(BoardKey, popIts.Length);
        set => Prefs.SetInt(BoardKey, value);
    }

    public void PopItsSelection(int index)
    {
        if (index == selectedIndex)
            return;
        selectedIndex = index;
        if (locks.IsUnlocked(index))
            Choose(index);
        else
            locks.AskForVideo(Rewarded);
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

    protected override void OnCreated() => locks.OpenFreeItems();

    protected override void OnStart()
    {
        isControllable = true;
        PopEnable(PopIndex);
        PopCount();
        btn_transform.ShowLocks(locks);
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

    private void Rewarded()
    {
        if (!locks.Unlock(selectedIndex))
            return;
        btn_transform.ShowLocks(locks);
        Choose(selectedIndex);
    }

    private void Choose(int index)
    {
        isControllable = false;
        PopIndex = counterIndex = index;
        Run(Change(index));
    }

    private void NextpopIts()
    {
        counterIndex = locks.NextUnlocked(counterIndex, popIts.Length);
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

    private void PopEnable(int index)
    {
        ShownIndex = selectedIndex = index;
        for (var i = 0; i < popIts.Length; i++)
            popIts[i].Active = i == index;
    }

    private void PopCount() => (showCount[0].Text, showCount[1].Text) = ($"{pop.Count}", $"{current_PopIt.PopCount}");
}
