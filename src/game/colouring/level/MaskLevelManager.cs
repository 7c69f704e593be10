namespace Velmora.Colouring;

/// <summary>
/// One mask level: the outline traced stroke by stroke, then the hand-over to colouring, and the finished picture's
/// bow at the end.
/// </summary>
public sealed class MaskLevelManager : TracingLevel
{
    public required MaskPaintManager paintController;

    public float brushScaleMultiplier = 0.5f;

    public static MaskLevelManager? instance => Live<MaskLevelManager>.Instance;

    protected override SceneObject PaintObject => paintController.Owner;

    protected override Rect FirstBounds => paintController.cardHolders[0].boundingCollider;

    public override void EnableCurrentStroke() => SetStrokeInput(true);

    public override void DisableCurrentStroke() => SetStrokeInput(false);

    /// <summary>The first pen's tip puts the blots down.</summary>
    public void GetTooltipsForCards() => paintController.maskPaint.pointer = PenFor(0).pivot;

    public void RemoveTooltips() => paintController.maskPaint.pointer = null;

    /// <summary>From the palette: the colour goes onto the pen and the card in the next frame.</summary>
    public void ChangeAllColors(Color color)
    {
        paintController.currentColor = color;
        isApplyingColor = true;
    }

    public override void TakeColour(Color color)
    {
        ChangeAllColors(color);
        paintController.SetCard();
        paintController.isChecking = true;
    }

    /// <summary>Completion: the finished picture grows a little, and the screen shows its result.</summary>
    public void LevelComplete()
    {
        CameraFocus.instance?.isFocusing = false;
        mainCamera.Owner.MoveTo(new Vector3(0, campos, mainCamera.Owner.Position.Z), 0.3f);
        spriteCardsParent
            .ScaleTo(new Vector3(endsize), 0.7f)
            .With(Ease.OutCubic)
            .Delayed(1.25f)
            .Then(() => MaskUIManager.instance?.LevelComplete());
    }

    protected override void OnCreated() => Live<MaskLevelManager>.Publish(this);

    protected override void OnFrame()
    {
        if (!isApplyingColor)
            return;
        currentMarker.SetMarkerColor(paintController.currentColor);
        paintController.ColourItems(paintController.currentColor);
        isApplyingColor = false;
    }

    protected override void OnStrokeDone() => DisableCurrentStroke();

    protected override void OnStrokesDone() => currentMarker.ResetPivot();

    /// <summary>Every outline surface starts wholly rubbed away, so that the pen's tip brings the ink back.</summary>
    protected override IEnumerable<Wait> SetUpLines()
    {
        yield return Wait.Seconds(0.01f);
        foreach (var line in lines)
        {
            var card = line.Card!;
            card.BrushScale = new(brushScaleMultiplier);
            card.SetStart();
            card.InputEnabled = false;
            if (line.SpriteCard?.Find<SpriteRenderer>() is { } sprite)
                sprite.Order = 6;
        }
    }

    private void SetStrokeInput(bool isOn)
    {
        if (currentStrokeIndex < lines.Count)
            lines[currentStrokeIndex].Card!.InputEnabled = isOn;
    }
}
