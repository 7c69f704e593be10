namespace Velmora.Colouring;

/// <summary>
/// One hub picture: the outline traced stroke by stroke, then the hand-over to colouring with the pen's tip as every
/// surface's brush, and the finished picture's bow at the end.
/// </summary>
public sealed class LevelManager : TracingLevel
{
    public required PaintController paintController;

    /// <summary>Outlines that take the pen from the start, beside the first.</summary>
    public int[] inputEnabledLines = [];

    /// <summary>The level is a flag, played on the flag screen.</summary>
    public bool isFlagGame;

    /// <summary>Where the camera goes when a flag is finished, so that it stands above the result's buttons.</summary>
    public static readonly Vector2 FlagEndCamera = new(-0.1f, -0.98f);

    public static LevelManager? instance => Live<LevelManager>.Instance;

    protected override SceneObject PaintObject => paintController.Owner;

    protected override Rect FirstBounds => paintController.cardHolders[0].boundingCollider;

    /// <summary>The hub's outlines take the pen by the line set-up and the pen's arrival alone.</summary>
    public override void EnableCurrentStroke() { }

    public override void DisableCurrentStroke() { }

    public void ChangeAllColors(Color color)
    {
        paintController.color = color;
        isApplyingColor = true;
    }

    public override void TakeColour(Color color)
    {
        ChangeAllColors(color);
        paintController.SetCard();
        paintController.isChecking = true;
    }

    /// <summary>Completion: the camera settles, the finished picture shrinks a little, and the screen shows its result.</summary>
    public void LevelComplete()
    {
        CameraFocus.instance?.isFocusing = false;
        var camera = mainCamera.Owner;
        if (isFlagGame)
        {
            camera.MoveTo(FlagEndCamera.WithZ(camera.Position.Z), 0.05f);
            spriteCardsParent
                .ScaleTo(new Vector3(endsize * 0.9f), 0.7f)
                .With(Ease.OutCubic)
                .Delayed(1.25f)
                .Then(() => FlagManager.inst?.LevelComplete());
            return;
        }
        After(1.25f, () => camera.MoveTo(new Vector3(0, campos, camera.Position.Z), 0.05f));
        spriteCardsParent
            .ScaleTo(new Vector3(endsize), 0.7f)
            .With(Ease.OutCubic)
            .Delayed(1.25f)
            .Then(() => UIManager.instance?.LevelComplete());
    }

    protected override void OnCreated()
    {
        Live<LevelManager>.Publish(this);
        foreach (var holder in paintController.cardHolders)
        foreach (var card in holder.cards)
            card.MainCamera = mainCamera;
    }

    protected override void OnFrame()
    {
        if (!isApplyingColor)
            return;
        currentMarker.SetMarkerColor(paintController.color);
        paintController.ChangeColorOfSprite();
        isApplyingColor = false;
    }

    /// <summary>The outline being traced takes the pen's tip once the pen is at its start.</summary>
    protected override void OnPenArrived()
    {
        if (currentStrokeIndex < lines.Count)
            lines[currentStrokeIndex].Card!.InputEnabled = true;
    }

    /// <summary>From now on every area's surface is painted where the first pen's tip is, as that pen colours.</summary>
    protected override void OnStrokesDone()
    {
        foreach (var holder in paintController.cardHolders)
        foreach (var card in holder.cards)
            card.Card!.roller = PenFor(0).pivot;
    }

    /// <summary>Every outline surface starts wholly rubbed away; the first, and any listed, take the pen at once.</summary>
    protected override IEnumerable<Wait> SetUpLines()
    {
        yield return Wait.Seconds(0.01f);
        foreach (var line in lines)
        {
            var card = line.Card!;
            card.FillInstantly();
            card.InputEnabled = false;
            if (line.SpriteCard?.Find<SpriteRenderer>() is { } sprite)
                sprite.Order = 3;
        }
        foreach (var index in inputEnabledLines.Prepend(0))
            if (index < lines.Count)
                lines[index].Card!.InputEnabled = true;
    }
}
