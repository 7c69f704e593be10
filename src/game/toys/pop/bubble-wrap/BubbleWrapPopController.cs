namespace Lull.Game.Toys.Pop.BubbleWrap;

/// <summary>Bubble wrap: a finger pops every blister that it passes; an emptied sheet is refilled with fresh ones.</summary>
public sealed class BubbleWrapPopController : Component
{
    public const string BubbleTag = "Pop";

    public required SceneObject bg_sp;

    /// <summary>Each child is one bubble, with its renderer and a collider tagged <see cref="BubbleTag"/>.</summary>
    public required SceneObject popPanrent;

    public required Label popcounttxt;
    public required Sprite[] unpopped_sp;
    public required Sprite popped_sp;
    public required SoundClip popclip;
    public required SoundClip success_Clip;
    public required AudioSource audiosource;

    public readonly List<SpriteRenderer> bubble_sp = [];
    public int popCount;

    /// <summary>Bubbles popped during this visit, over all sheets.</summary>
    public int index;

    public bool IsControlled { get; private set; }

    protected override void OnStart()
    {
        bg_sp.FitToView(BubbleWrapArt.BackgroundHeight);
        popCount = popPanrent.Children.Count;
        AddInList();
        IsControlled = true;
        Toy.Start(BubbleWrapScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || !IsControlled)
            return;
        if (Touches.First is not { Phase: TouchPhase.Began or TouchPhase.Moved } touch)
            return;
        if (World2D.Pick(touch.Position) is not { Owner.Tag: BubbleTag } hit)
            return;
        Popped(hit.Owner.Get<SpriteRenderer>());
        // Sliding over popped bubbles keeps the buzz going, as real wrap does under a thumb.
        Vibration();
    }

    private void AddInList()
    {
        foreach (var bubble in popPanrent.Children)
        {
            var renderer = bubble.Get<SpriteRenderer>();
            renderer.Sprite = Rng.Pick(unpopped_sp);
            bubble_sp.Add(renderer);
        }
    }

    private void Popped(SpriteRenderer bubble)
    {
        if (bubble.Sprite == popped_sp)
            return;
        bubble.Sprite = popped_sp;
        index++;
        SoundFx(popclip);
        popcounttxt.Text = Counters.TwoDigits(index);
        if (popCount == 0 || index % popCount != 0)
            return;
        IsControlled = false;
        Run(_Reset());
    }

    private IEnumerable<Wait> _Reset()
    {
        yield return Wait.Seconds(0.2f);
        SoundFx(success_Clip);
        Toy.NaturalBreak();
        yield return Wait.Seconds(1);
        foreach (var bubble in bubble_sp)
            bubble.Sprite = Rng.Pick(unpopped_sp);
        yield return Wait.Seconds(0.2f);
        IsControlled = true;
    }

    private void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    private static void Vibration() => Toy.Vibrate();
}
