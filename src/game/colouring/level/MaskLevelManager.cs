namespace Velmora.Colouring;

/// <summary>
/// One mask level: the outline traced stroke by stroke, then the hand-over to colouring, and the finished picture's
/// bow at the end.
/// </summary>
public sealed class MaskLevelManager : Component, ITracingLevel
{
    public required List<StrokesManager> strokes;

    /// <summary>The outline surfaces, one a stroke: the pen's tip brings the ink back on them.</summary>
    public required List<ScratchCardManager> lines;

    public required Marker currentMarker;
    public required MaskPaintManager paintController;
    public required ColorManager colorManager;
    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public required Compliment compliment;
    public required SceneObject[] afterStrokesObjects;
    public required SceneObject spriteCardsParent;
    public required Camera mainCamera;

    public Vector2 farPos = new(7, -12);
    public float followSpeedOfSpline = 5;
    public float brushScaleMultiplier = 0.5f;
    public float endsize = 1;
    public float campos;

    public int currentStrokeIndex;
    public bool isApplyingColor;

    public static MaskLevelManager? instance => Live<MaskLevelManager>.Instance;

    public StrokesManager currentStrokeManager => strokes[Math.Min(currentStrokeIndex, strokes.Count - 1)];

    public bool IsColouring { get; private set; }

    public void EnableCurrentStroke() => SetStrokeInput(true);

    public void DisableCurrentStroke() => SetStrokeInput(false);

    public void StartPointState(bool isShown) => startPoint.Active = isShown;

    public void EndPointState(bool isShown) => endPoint.Active = isShown;

    public void StartPointPosition(Vector3 point) => startPoint.Position = point.XY.WithZ(startPoint.Position.Z);

    public void EndPointPosition(Vector3 point) => endPoint.Position = point.XY.WithZ(endPoint.Position.Z);

    /// <summary>From the palette: the colour goes onto the pen and the card in the next frame.</summary>
    public void ChangeAllColors(Color color)
    {
        paintController.currentColor = color;
        isApplyingColor = true;
    }

    public Marker Pen => currentMarker;

    public void TakeColour(Color color)
    {
        ChangeAllColors(color);
        paintController.SetCard();
        paintController.isChecking = true;
    }

    /// <summary>A stroke is done and the finger is up.</summary>
    public void NextStroke()
    {
        MaskUIManager.instance?.Vibrate(100);
        EndPointState(false);
        StartPointState(false);
        DisableCurrentStroke();
        currentStrokeIndex++;
        compliment.Show(endPoint.Position);
        GameAudio.instance?.PlayDone();
        if (currentStrokeIndex < strokes.Count)
        {
            var stroke = strokes[currentStrokeIndex];
            stroke.beforeStroke.Active = true;
            stroke.SetMaskStatus(true);
            stroke.SetPoints();
            StartPointState(true);
            BeginStroke(stroke, seconds: 0.15f);
            return;
        }
        EndStrokes();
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

    protected override void OnStart()
    {
        Static.isMarkerAllowed = true;
        paintController.Owner.Active = false;
        currentMarker.splineFollower.Speed = followSpeedOfSpline;
        Run(SetUpLines());
        currentStrokeIndex = 0;
        var first = strokes[0];
        first.beforeStroke.Active = true;
        StartPointState(false);
        EndPointState(false);
        After(0.5f, SettingPoints);
        BeginStroke(first, seconds: 1.25f);
    }

    protected override void OnFrame()
    {
        if (!isApplyingColor)
            return;
        currentMarker.SetMarkerColor(paintController.currentColor);
        paintController.ColourItems(paintController.currentColor);
        isApplyingColor = false;
    }

    private void SettingPoints()
    {
        if (currentStrokeIndex != 0)
            return;
        currentStrokeManager.SetPoints();
        StartPointState(true);
    }

    /// <summary>The pen flies to the stroke's start; once there it may draw.</summary>
    private void BeginStroke(StrokesManager stroke, float seconds)
    {
        if (CameraFocus.instance is { } focus)
        {
            focus.isFocusing = true;
            focus.SetFocus(stroke.spline[stroke.spline.Count / 2].XY - spriteCardsParent.Position.XY);
        }
        var pen = currentMarker;
        pen.pen.isDrawable = false;
        pen.pen.stroke = stroke;
        pen.splineFollower.IsFollowing = false;
        pen.splineFollower.SetPath(stroke.spline);
        pen.Owner.MoveTo(stroke.spline[0].XY, seconds)
            .Then(() =>
            {
                if (currentStrokeIndex > 0)
                    lines[currentStrokeIndex - 1].Owner.Active = false;
                pen.pen.isDrawable = true;
                pen.pen.hasDrawable = true;
                pen.StartPercentChecking();
                if (MaskUIManager.instance is { } screen)
                    screen.HoldTextObjectState(Pen1.WantsHoldHint);
            });
        pen.splineFollower.Ended -= OnPenEnded;
        pen.splineFollower.Ended += OnPenEnded;
    }

    private void OnPenEnded(double position)
    {
        currentStrokeManager.OnComplete(position);
        GameAudio.instance?.Scribble(false);
    }

    /// <summary>Every outline surface starts wholly rubbed away, so that the pen's tip brings the ink back.</summary>
    private IEnumerable<Wait> SetUpLines()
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

    /// <summary>The outline is whole: the pen leaves, the detail comes in, and colouring begins.</summary>
    private void EndStrokes()
    {
        currentMarker.ResetPivot();
        currentMarker.pen.Enabled = false;
        foreach (var line in lines)
            line.Owner.Active = false;
        foreach (var shown in afterStrokesObjects)
            shown.Active = true;
        paintController.Owner.Active = true;
        currentMarker
            .Owner.MoveTo(farPos, 0.5f)
            .Then(() =>
            {
                currentStrokeIndex = 0;
                Static.isMarkerAllowed = false;
                CameraFocus.instance?.isFocusing = false;
                mainCamera.Owner.MoveTo(new Vector3(0, 0, mainCamera.Owner.Position.Z), 0.3f);
                IsColouring = true;
                currentMarker.dragBound.Enabled = true;
                currentMarker.dragBound.bounds = paintController.cardHolders[0].boundingCollider;
            });
    }
}
