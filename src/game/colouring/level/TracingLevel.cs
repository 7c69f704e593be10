namespace Velmora.Colouring;

/// <summary>
/// The road that every picture's outline takes: the pen flies to each stroke's start, the finger holds while it runs
/// along, and each finished stroke earns praise, until the outline is whole and colouring begins.
/// </summary>
public abstract class TracingLevel : Component, ITracingLevel
{
    public required List<StrokesManager> strokes;

    /// <summary>The outline surfaces, one a stroke: the pen's tip brings the ink back on them.</summary>
    public required List<ScratchCardManager> lines;

    public required Marker currentMarker;
    public required ColorManager colorManager;
    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public required Compliment compliment;
    public required SceneObject[] afterStrokesObjects;
    public required SceneObject spriteCardsParent;
    public required Camera mainCamera;

    public Vector2 farPos = new(7, -12);
    public float followSpeedOfSpline = 5;
    public float endsize = 1;
    public float campos;

    public int currentStrokeIndex;
    public bool isApplyingColor;

    public Marker Pen => currentMarker;

    public StrokesManager currentStrokeManager => strokes[Math.Min(currentStrokeIndex, strokes.Count - 1)];

    public bool IsColouring { get; private set; }

    public abstract void EnableCurrentStroke();

    public abstract void DisableCurrentStroke();

    public abstract void TakeColour(Color color);

    public void StartPointState(bool isShown) => startPoint.Active = isShown;

    public void EndPointState(bool isShown) => endPoint.Active = isShown;

    public void StartPointPosition(Vector3 point) => startPoint.Position = point.XY.WithZ(startPoint.Position.Z);

    public void EndPointPosition(Vector3 point) => endPoint.Position = point.XY.WithZ(endPoint.Position.Z);

    /// <summary>A stroke is done and the finger is up.</summary>
    public void NextStroke()
    {
        Playing.Screen?.Vibrate(100);
        EndPointState(false);
        StartPointState(false);
        OnStrokeDone();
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

    protected override void OnStart()
    {
        Static.isMarkerAllowed = true;
        PaintObject.Active = false;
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

    /// <summary>The colouring phase's object, shown once the outline is whole.</summary>
    protected abstract SceneObject PaintObject { get; }

    /// <summary>Where the pen keeps to while the first area is coloured.</summary>
    protected abstract Rect FirstBounds { get; }

    /// <summary>Readies the outline surfaces, just after the start.</summary>
    protected abstract IEnumerable<Wait> SetUpLines();

    protected virtual void OnStrokeDone() { }

    /// <summary>The pen is at the stroke's start, about to be allowed to draw.</summary>
    protected virtual void OnPenArrived() { }

    /// <summary>The outline is whole, before the pen leaves it.</summary>
    protected abstract void OnStrokesDone();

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
                OnPenArrived();
                if (currentStrokeIndex > 0)
                    lines[currentStrokeIndex - 1].Owner.Active = false;
                pen.pen.isDrawable = true;
                pen.pen.hasDrawable = true;
                pen.StartPercentChecking();
                Playing.Screen?.HoldTextObjectState(Pen1.WantsHoldHint);
            });
        pen.splineFollower.Ended -= OnPenEnded;
        pen.splineFollower.Ended += OnPenEnded;
    }

    private void OnPenEnded(double position)
    {
        currentStrokeManager.OnComplete(position);
        GameAudio.instance?.Scribble(false);
    }

    /// <summary>The outline is whole: the pen leaves, the detail comes in, and colouring begins.</summary>
    private void EndStrokes()
    {
        OnStrokesDone();
        currentMarker.pen.Enabled = false;
        foreach (var line in lines)
            line.Owner.Active = false;
        foreach (var shown in afterStrokesObjects)
            shown.Active = true;
        PaintObject.Active = true;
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
                currentMarker.dragBound.bounds = FirstBounds;
            });
    }
}
