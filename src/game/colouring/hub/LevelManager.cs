namespace Velmora.Colouring;

/// <summary>
/// One hub picture: the outline traced stroke by stroke, then the hand-over to colouring with the pen's tip as every
/// surface's brush, and the finished picture's bow at the end.
/// </summary>
public sealed class LevelManager : Component, ITracingLevel
{
    public required List<StrokesManager> strokes;

    /// <summary>The outline surfaces, one a stroke: the pen's tip brings the ink back on them.</summary>
    public required List<ScratchCardManager> lines;

    public required Marker currentMarker;
    public required PaintController paintController;
    public required ColorManager colorManager;
    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public required Compliment compliment;
    public required SceneObject[] afterStrokesObjects;
    public required SceneObject spriteCardsParent;
    public required Camera mainCamera;

    /// <summary>Outlines that take the pen from the start, beside the first.</summary>
    public int[] inputEnabledLines = [];

    public Vector2 farPos = new(7, -12);
    public float followSpeedOfSpline = 5;
    public float endsize = 1;
    public float campos;

    public int currentStrokeIndex;
    public bool isApplyingColor;

    public static LevelManager? instance => Live<LevelManager>.Instance;

    public Marker Pen => currentMarker;

    public StrokesManager currentStrokeManager => strokes[Math.Min(currentStrokeIndex, strokes.Count - 1)];

    public bool IsColouring { get; private set; }

    /// <summary>The hub's outlines take the pen by the line set-up and the marker's arrival alone.</summary>
    public void EnableCurrentStroke() { }

    public void DisableCurrentStroke() { }

    public void StartPointState(bool isShown) => startPoint.Active = isShown;

    public void EndPointState(bool isShown) => endPoint.Active = isShown;

    public void StartPointPosition(Vector3 point) => startPoint.Position = point.XY.WithZ(startPoint.Position.Z);

    public void EndPointPosition(Vector3 point) => endPoint.Position = point.XY.WithZ(endPoint.Position.Z);

    public void ChangeAllColors(Color color)
    {
        paintController.color = color;
        isApplyingColor = true;
    }

    public void TakeColour(Color color)
    {
        ChangeAllColors(color);
        paintController.SetCard();
        paintController.isChecking = true;
    }

    /// <summary>A stroke is done and the finger is up.</summary>
    public void NextStroke()
    {
        UIManager.instance?.Vibrate(100);
        EndPointState(false);
        StartPointState(false);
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

    /// <summary>Completion: the camera settles, the finished picture shrinks a little, and the screen shows its result.</summary>
    public void LevelComplete()
    {
        CameraFocus.instance?.isFocusing = false;
        var camera = mainCamera.Owner;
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
        currentMarker.SetMarkerColor(paintController.color);
        paintController.ChangeColorOfSprite();
        isApplyingColor = false;
    }

    private void SettingPoints()
    {
        if (currentStrokeIndex != 0)
            return;
        currentStrokeManager.SetPoints();
        StartPointState(true);
    }

    /// <summary>The pen flies to the stroke's start; once there its outline takes the tip, and it may draw.</summary>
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
                if (currentStrokeIndex < lines.Count)
                    lines[currentStrokeIndex].Card!.InputEnabled = true;
                if (currentStrokeIndex > 0)
                    lines[currentStrokeIndex - 1].Owner.Active = false;
                pen.pen.isDrawable = true;
                pen.pen.hasDrawable = true;
                pen.StartPercentChecking();
                UIManager.instance?.HoldTextObjectState(Pen1.WantsHoldHint);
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
            card.FillInstantly();
            card.InputEnabled = false;
            if (line.SpriteCard?.Find<SpriteRenderer>() is { } sprite)
                sprite.Order = 3;
        }
        foreach (var index in inputEnabledLines.Prepend(0))
            if (index < lines.Count)
                lines[index].Card!.InputEnabled = true;
    }

    /// <summary>The outline is whole: the pen becomes every surface's brush, the detail comes in, and colouring begins.</summary>
    private void EndStrokes()
    {
        foreach (var holder in paintController.cardHolders)
        foreach (var card in holder.cards)
            card.Card!.roller = currentMarker.pivot;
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
