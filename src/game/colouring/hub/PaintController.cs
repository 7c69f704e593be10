namespace Velmora.Colouring;

/// <summary>
/// The colouring phase of a hub picture: area by area, the surfaces are cleared, a colour is chosen, and the pen's tip
/// brings the surface back in that colour; once little is left bare the tick finishes the area.
/// </summary>
public sealed class PaintController : Component
{
    private const float PrepareSeconds = 1;

    public required ColorManager colorManager;

    /// <summary>Each area's colours, in the palette's order.</summary>
    public required IReadOnlyList<Color[]> colorHolders;

    public required IReadOnlyList<PaintCardHolder> cardHolders;
    public required SceneObject pointer;

    public int cardIndex;
    public float progressCheck = 0.1f;
    public Color color = Color.White;
    public PaintCardHolder? currentCardHolder;
    public bool isChecking;
    public int sortingOrder = 20;
    public readonly List<DrawArea> drawArea = [];

    private LevelManager Level => LevelManager.instance!;

    /// <summary>The summed bare share of the live area's surfaces: its number of surfaces when untouched, 0 when covered.</summary>
    public float Coverage => currentCardHolder?.cards.Sum(card => card.Progress!.GetProgress()) ?? 0;

    /// <summary>A colour has been chosen: the pen flies to the area and may colour.</summary>
    public void SetCard()
    {
        if (currentCardHolder is not { cards.Length: > 0 } holder)
            return;
        MovePointerTo(holder.cards[0].Owner.Position.XY, 0.5f);
        Static.isMarkerAllowed = true;
    }

    public void ChangeColorOfSprite()
    {
        foreach (var card in currentCardHolder?.cards ?? [])
            if (card.SpriteCard?.Find<SpriteRenderer>() is { } sprite)
                sprite.Color = color;
    }

    public Tween MovePointerTo(Vector2 position, float seconds) => pointer.MoveTo(position, seconds);

    public void UpdateProgress()
    {
        foreach (var card in currentCardHolder?.cards ?? [])
            card.Progress?.UpdateProgress();
    }

    /// <summary>The tick: the area shows its colour whole, and the next comes up, or the level ends.</summary>
    public void NextCard()
    {
        isChecking = false;
        Static.isMarkerAllowed = false;
        foreach (var card in currentCardHolder?.cards ?? [])
            card.Card!.ClearInstantly();
        if (cardIndex + 1 >= cardHolders.Count)
        {
            cardIndex = 0;
            EndLevel();
            return;
        }
        MovePointerTo(Level.farPos, 0.3f)
            .Then(() =>
            {
                cardIndex++;
                currentCardHolder = cardHolders[cardIndex];
                Show(currentCardHolder);
                Level.currentMarker.dragBound.bounds = currentCardHolder.boundingCollider;
                Run(Prepare());
            });
    }

    /// <summary>The reset button: the live area is bare again, and a colour must be chosen again.</summary>
    public void AvoidCurrentColor()
    {
        OfferColours();
        isChecking = true;
        After(0.15f, AgainClearScratchCard);
        Static.isMarkerAllowed = false;
        MovePointerTo(Level.farPos, 0.15f);
    }

    protected override void OnCreated() => Live<PaintController>.Publish(this);

    /// <summary>The controller's object is shown when the outline is finished.</summary>
    protected override void OnStart()
    {
        cardIndex = 0;
        currentCardHolder = cardHolders[0];
        Show(currentCardHolder);
        Run(Prepare());
    }

    protected override void OnFrame()
    {
        if (!isChecking || currentCardHolder is not { } holder)
            return;
        var sum = Coverage;
        if (sum < holder.cards.Length)
            foreach (var area in drawArea)
                area.StartedColoring();
        if (sum >= progressCheck)
            return;
        Playing.Screen?.ShowTick(true);
        isChecking = false;
    }

    private static void Show(PaintCardHolder holder)
    {
        foreach (var card in holder.cards)
            card.Owner.Active = true;
    }

    private IEnumerable<Wait> Prepare()
    {
        drawArea.Clear();
        drawArea.AddRange(currentCardHolder!.drawAreas);
        foreach (var area in drawArea)
            area.StartPaint();
        yield return Wait.Seconds(PrepareSeconds);
        foreach (var card in currentCardHolder.cards)
        {
            card.Card!.Clearcurrent();
            if (card.SpriteCard?.Find<SpriteRenderer>() is { } sprite)
                sprite.Order = sortingOrder++;
        }
        UpdateProgress();
        OfferColours();
        yield return Wait.Seconds(PrepareSeconds);
        isChecking = true;
        yield return Wait.Frame;
    }

    private void OfferColours()
    {
        if (cardIndex < colorHolders.Count)
            colorManager.SetNextActiveColors(colorHolders[cardIndex]);
        else
            Log.Problem("Color Holders are less than card index");
    }

    private void AgainClearScratchCard()
    {
        foreach (var card in currentCardHolder?.cards ?? [])
            card.Card!.Clearcurrent();
        Playing.Screen?.ShowTick(false);
    }

    private void EndLevel()
    {
        isChecking = false;
        var pen = Level.currentMarker;
        pen.dragBound.Enabled = false;
        Level.isApplyingColor = false;
        GameAudio.instance?.Scribble(false);
        MovePointerTo(Level.farPos, 0.25f)
            .Then(() =>
            {
                Level.LevelComplete();
                colorManager.CloseAllButtons();
                pointer.Active = false;
            });
    }
}
