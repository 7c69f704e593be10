namespace Velmora.Colouring;

/// <summary>
/// The colouring phase of a mask level: card by card, the areas pulse, a colour is chosen, the pen flies in, blots go
/// down under it, and once enough are down the tick finishes the card.
/// </summary>
public sealed class MaskPaintManager : Component
{
    private const float HintSeconds = 1;

    public required MaskPaint maskPaint;
    public required IReadOnlyList<CardHolder> cardHolders;

    /// <summary>Each card's colours, in the palette's order.</summary>
    public required IReadOnlyList<Color[]> colorHolders;

    public int currentIndex;
    public CardHolder? currentCardHolder;
    public bool isChecking;
    public Color currentColor = Color.White;

    public static MaskPaintManager? instance => Live<MaskPaintManager>.Instance;

    private MaskLevelManager Level => MaskLevelManager.instance!;

    /// <summary>Readies the live card: the hints pulse for a moment, then the palette offers the card's colours.</summary>
    public void SetCardUp() => Run(CardSetUp());

    /// <summary>A colour has been chosen: the pen flies to the card, and soon after it may colour.</summary>
    public void SetCard()
    {
        if (currentCardHolder is null)
            return;
        var pen = Level.currentMarker;
        pen.Owner.Active = true;
        pen.dragBound.bounds = currentCardHolder.boundingCollider;
        pen.Owner.MoveTo(currentCardHolder.items[0].Owner.Position.XY, 0.5f);
        After(0.5f, AllowMarker);
    }

    /// <summary>Colouring may begin: the pen's tip puts blots down.</summary>
    public void AllowMarker()
    {
        Static.isMarkerAllowed = true;
        Level.GetTooltipsForCards();
    }

    public void ColourItems(Color color)
    {
        currentColor = color;
        foreach (var item in currentCardHolder?.items ?? [])
            item.SetColor(color);
    }

    /// <summary>The tick: the card fills cleanly and the next comes up, or the level ends.</summary>
    public void NextCard()
    {
        isChecking = false;
        Static.isMarkerAllowed = false;
        foreach (var item in currentCardHolder?.items ?? [])
            item.CompletePaint();
        maskPaint.ResetMasks();
        if (currentIndex + 1 >= cardHolders.Count)
        {
            currentIndex = 0;
            EndLevel();
            return;
        }
        Level.RemoveTooltips();
        ShiftCamera(currentCardHolder!, cardHolders[currentIndex + 1]);
        var pen = Level.currentMarker.Owner;
        pen.MoveTo(Level.farPos, 0.3f)
            .Then(() =>
            {
                currentIndex++;
                currentCardHolder = cardHolders[currentIndex];
                foreach (var item in currentCardHolder.items)
                    item.StartPaint();
                Level.currentMarker.dragBound.bounds = currentCardHolder.boundingCollider;
                SetCardUp();
            });
    }

    /// <summary>The reset button: the live card's colour comes off, and a colour must be chosen again.</summary>
    public void AvoidCurrentColor()
    {
        Static.isMarkerAllowed = false;
        Level.currentMarker.Owner.MoveTo(Level.farPos, 0.3f);
        MaskUIManager.instance?.ShowTick(false);
        maskPaint.ResetMasks();
        maskPaint.pointer = null;
        foreach (var item in currentCardHolder?.items ?? [])
            item.StartPaint();
        OfferColours();
        isChecking = true;
    }

    protected override void OnCreated() => Live<MaskPaintManager>.Publish(this);

    /// <summary>The painting engine's object is shown when the outline is finished.</summary>
    protected override void OnStart()
    {
        currentIndex = 0;
        currentCardHolder = cardHolders[0];
        foreach (var item in currentCardHolder.items)
            item.StartPaint();
        SetCardUp();
    }

    protected override void OnFrame()
    {
        if (currentCardHolder is null || !isChecking)
            return;
        if (maskPaint.maskCounter > 0)
            foreach (var item in currentCardHolder.items)
                item.StartedColoring();
        if (maskPaint.maskCounter < currentCardHolder.checkCount)
            return;
        MaskUIManager.instance?.ShowTick(true);
        isChecking = false;
    }

    /// <summary>
    /// The camera leans a short, fixed way from the finished card towards the middle of the next. The lean is taken
    /// from the camera's place of rest, where colouring began: added to wherever the last lean left it, a picture of
    /// many cards walked off under the strip and the controls.
    /// </summary>
    private void ShiftCamera(CardHolder from, CardHolder to)
    {
        var camera = Level.mainCamera.Owner;
        var gap = CardTarget(to) - from.items[0].Owner.Position.XY;
        var step = gap.Length() > 1e-5f ? Vector2.Normalize(gap) : Vector2.Zero;
        camera.MoveTo(RestingCamera + step.WithZ(0), 0.3f);
    }

    /// <summary>Where the camera stands while a picture is coloured, before any lean.</summary>
    private Vector3 RestingCamera => new(0, 0, Level.mainCamera.Owner.Position.Z);

    /// <summary>A card's first area, or the middle of its areas when it has several.</summary>
    public static Vector2 CardTarget(CardHolder card) =>
        card.items.Length < 2
            ? card.items[0].Owner.Position.XY
            : card.items.Aggregate(Vector2.Zero, (sum, item) => sum + item.Owner.Position.XY) / card.items.Length;

    private IEnumerable<Wait> CardSetUp()
    {
        yield return Wait.Seconds(HintSeconds);
        OfferColours();
    }

    private void OfferColours()
    {
        if (currentIndex < colorHolders.Count)
            Level.colorManager.SetNextActiveColors(colorHolders[currentIndex]);
        else
            Level.colorManager.SetNextActiveColors(Level.colorManager.activeColors);
    }

    private void EndLevel()
    {
        var pen = Level.currentMarker;
        pen.dragBound.Enabled = false;
        Level.isApplyingColor = false;
        GameAudio.instance?.Scribble(false);
        pen.Owner.MoveTo(Level.farPos, 0.25f)
            .Then(() =>
            {
                Level.LevelComplete();
                Level.colorManager.CloseAllButtons();
                pen.Owner.Active = false;
            });
    }
}
