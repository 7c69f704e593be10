namespace Velmora.Colouring.Mega;

/// <summary>
/// A mega picture coloured area by area, each in its own colour, over as many visits as the player likes: the camera
/// frames each area in turn, the pen may rub only there, and once little is left bare the tick finishes the area and
/// stores how far the picture has come.
/// </summary>
public sealed class MegaLevel : Component
{
    private const float PrepareSeconds = 0.15f;
    private const float ColourSeconds = 0.2f;
    private const float ArriveSeconds = 0.5f;
    private const int IndicatorOrder = -1;
    private const int CardOrder = 0;

    public required SceneObject pointer;
    public required MegaDrag megaDrag;
    public required Marker marker;
    public required CameraSetting cameraSetting;

    /// <summary>Areas in the order they are coloured.</summary>
    public required CardHolderMega[] cardHolders;

    /// <summary>Each area's colour.</summary>
    public required Color[] colors;

    /// <summary>Each area's framing.</summary>
    public required List<CamSetting> camSettings;

    /// <summary>What comes in once the picture is whole.</summary>
    public required SceneObject[] afterColorObjects;

    /// <summary>The parent of every area's hints.</summary>
    public SceneObject? indicators;

    public readonly List<SceneObject> fillIndicators = [];

    /// <summary>The area being coloured; the number of areas once the picture is whole.</summary>
    public int index;

    /// <summary>The bare share, summed over the area's surfaces, below which the tick shows.</summary>
    public float progressCheck = 0.2f;

    /// <summary>Where the pen waits while an area is made ready.</summary>
    public Vector3 farPos = new(50, 0, 0);

    public CardHolderMega? currentCardHolder;
    public bool isChecking;

    /// <summary>The live area's surfaces have been measured since they were filled, so a bare share of 0 is real.</summary>
    public bool isMeasured;

    public bool isCustomCameraSetting;
    public CamSetting startsetting;
    public CamSetting endsetting;

    public static MegaLevel? instance => Live<MegaLevel>.Instance;

    /// <summary>The mega level being played, as stored.</summary>
    public int LevelIndex => Static.megaLevelIndex;

    /// <summary>The live area's bare share, summed over its surfaces.</summary>
    public float Coverage => currentCardHolder?.cards.Sum(card => card.Progress!.GetProgress()) ?? 0;

    /// <summary>
    /// The first area still to colour, from a stored draw index: the one after it, kept within the picture so that
    /// a stored index past the end (from an older fault) reads as a finished picture.
    /// </summary>
    public static int FirstToColour(int drawIndex, int areaCount) => Math.Clamp(drawIndex + 1, 0, areaCount);

    /// <summary>The draw index to store for a finished area, never past the picture's last.</summary>
    public static int StoredDrawIndex(int area, int areaCount) => Math.Clamp(area, -1, areaCount - 1);

    /// <summary>The tick: the area shows its colour whole, its progress is stored, and the next comes up.</summary>
    public void Next()
    {
        isChecking = false;
        if (currentCardHolder is { } holder)
        {
            foreach (var card in holder.cards)
                card.Card!.ClearInstantly();
            foreach (var hint in holder.indicators)
                hint.Active = false;
        }
        Preferences.SetMegaLevelDrawIndex(LevelIndex, StoredDrawIndex(index, cardHolders.Length));
        index++;
        if (index <= cardHolders.Length - 1)
        {
            Run(PlayArea(index));
            return;
        }
        index = cardHolders.Length;
        cameraSetting.SetCameraSetting(endsetting);
        pointer.Active = false;
        ShowFinished();
        MegaManager.instance?.LevelComplete();
    }

    /// <summary>The booster: every area in its colour at once. Nothing is stored until the tick is pressed.</summary>
    public void FillAll()
    {
        index = 0;
        foreach (var (holder, area) in cardHolders.Select((holder, area) => (holder, area)))
        {
            currentCardHolder = holder;
            foreach (var card in holder.cards)
            {
                card.Owner.Active = true;
                Colour(card, colors[area]);
                // Erasing, a press would rub a hole where the pen is: the area takes no more input, as a finished one.
                card.Card!.InputEnabled = false;
                card.Card.Mode = ScratchMode.Erase;
                card.Card.ClearInstantly();
            }
            foreach (var hint in holder.indicators)
                hint.Active = false;
            index++;
        }
        // The picture now looks whole: the tick, once shown, finishes it.
        Measure();
        isChecking = true;
    }

    /// <summary>The pen flies to a point; when it lands, the area may be coloured.</summary>
    public Tween MovePointerTo(Vector3 position, float seconds)
    {
        megaDrag.StopDrag();
        megaDrag.isAllowed = false;
        pointer.KillTweens();
        return pointer
            .MoveTo(position.XY.WithZ(0), seconds)
            .Then(() =>
            {
                megaDrag.isAllowed = true;
                isChecking = true;
            });
    }

    /// <summary>The live area's surfaces all show its colour.</summary>
    public void ColorComplete()
    {
        foreach (var card in currentCardHolder?.cards ?? [])
            Colour(card, colors[Math.Min(index, colors.Length - 1)]);
    }

    /// <summary>Collects every hint under <see cref="indicators"/>.</summary>
    public void GetAllObjects()
    {
        fillIndicators.Clear();
        fillIndicators.AddRange(indicators?.Children ?? []);
    }

    protected override void OnCreated() => Live<MegaLevel>.PublishOrDestroy(this);

    protected override void OnStart()
    {
        index = FirstToColour(Preferences.GetMegaLevelDrawIndex(LevelIndex), cardHolders.Length);
        for (var area = 0; area < index; area++)
            foreach (var card in cardHolders[area].cards)
            {
                card.Owner.Active = true;
                card.Card!.InputEnabled = false;
                card.Card.Mode = ScratchMode.Erase;
                card.Card.roller = marker.pivot;
                Colour(card, colors[area]);
            }
        if (isCustomCameraSetting)
            cameraSetting.SetCameraSetting(startsetting);
        if (index <= cardHolders.Length - 1)
            Run(PlayArea(index));
        else
        {
            pointer.Active = false;
            ShowFinished();
        }
    }

    protected override void OnFrame()
    {
        if (!isChecking || currentCardHolder is not { cards.Length: > 0 })
            return;
        var sum = Coverage;
        if ((sum > 0 || isMeasured) && sum < 1 && sum < progressCheck)
        {
            isChecking = false;
            MegaManager.instance?.tickBtn.Active = true;
        }
    }

    /// <summary>Readies an area, frames it, and brings the pen to it. A booster meanwhile ends it.</summary>
    private IEnumerable<Wait> PlayArea(int area)
    {
        isChecking = false;
        isMeasured = false;
        pointer.Active = false;
        var holder = currentCardHolder = cardHolders[area];
        foreach (var card in holder.cards)
        {
            card.Owner.Active = true;
            card.Card!.roller = marker.pivot;
        }
        pointer.Position = farPos;
        yield return Wait.Seconds(PrepareSeconds);
        if (index != area)
            yield break;

        foreach (var hint in holder.indicators)
        {
            hint.Active = true;
            hint.Get<SpriteRenderer>().Order = IndicatorOrder;
        }
        cameraSetting.SetCameraSetting(camSettings[area]);
        megaDrag.boundingCollider = holder.boundingCollider;
        marker.SetMarkerColor(colors[area]);
        foreach (var card in holder.cards)
        {
            Colour(card, colors[area]);
            card.Card!.FillInstantly();
        }
        Measure();
        yield return Wait.Seconds(ColourSeconds);
        if (index != area)
            yield break;

        pointer.Active = true;
        MovePointerTo(holder.cards[0].Owner.Position, ArriveSeconds);
    }

    /// <summary>Measures the live area's surfaces now, so that what the tick reads is what they show.</summary>
    private void Measure()
    {
        foreach (var card in currentCardHolder?.cards ?? [])
            card.Progress!.UpdateProgress();
        isMeasured = true;
    }

    private void ShowFinished()
    {
        foreach (var shown in afterColorObjects)
            shown.Active = true;
    }

    private static void Colour(ScratchCardManager card, Color color)
    {
        var sprite = card.SpriteCard!.Get<SpriteRenderer>();
        (sprite.Color, sprite.Order) = (color, CardOrder);
    }
}
