namespace Velmora.Colouring;

/// <summary>
/// The road that every picture's outline takes: a pen flies to each stroke's start, the finger holds while it runs
/// along inking the line, and each finished stroke earns praise, until the outline is whole and colouring begins.
/// </summary>
public abstract class TracingLevel : Component, ITracingLevel
{
    public required List<StrokesManager> strokes;

    /// <summary>The outline surfaces, one a stroke: the pen's tip brings the ink back on them.</summary>
    public required List<ScratchCardManager> lines;

    /// <summary>The pen in hand: the one on the stroke being traced, and in colouring the first.</summary>
    public required Marker currentMarker;

    /// <summary>A pen for each stroke, in order; a level with one pen uses it for every stroke.</summary>
    public Marker[] markers = [];

    public required ColorManager colorManager;
    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public required Compliment compliment;
    public required SceneObject[] afterStrokesObjects;
    public required SceneObject spriteCardsParent;
    public required Camera mainCamera;

    /// <summary>The ink that follows the pen along the stroke being traced.</summary>
    public Line? lineRenderer;

    public float defaultLineWidth;

    public Vector2 farPos = new(7, -12);
    public float followSpeedOfSpline = 5;
    public float endsize = 1;
    public float campos;

    public int currentStrokeIndex;
    public bool isApplyingColor;

    public Marker Pen => currentMarker;

    public StrokesManager currentStrokeManager => strokes[Math.Min(currentStrokeIndex, strokes.Count - 1)];

    public bool IsColouring { get; private set; }

    /// <summary>The pen of a stroke.</summary>
    public Marker PenFor(int stroke) =>
        markers.Length == 0 ? currentMarker : markers[Math.Min(stroke, markers.Length - 1)];

    public abstract void EnableCurrentStroke();

    public abstract void DisableCurrentStroke();

    public abstract void TakeColour(Color color);

    public void StartPointState(bool isShown) => startPoint.Active = isShown;

    public void EndPointState(bool isShown) => endPoint.Active = isShown;

    public void StartPointPosition(Vector3 point) => startPoint.Position = point.XY.WithZ(startPoint.Position.Z);

    public void EndPointPosition(Vector3 point) => endPoint.Position = point.XY.WithZ(endPoint.Position.Z);

    public void SetLineWidth(float width) => lineRenderer?.Width = width;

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
        lineRenderer?.Points.Clear();
        if (currentStrokeIndex < strokes.Count)
        {
            var stroke = strokes[currentStrokeIndex];
            stroke.beforeStroke.Active = true;
            stroke.SetMaskStatus(true);
            stroke.SetPoints();
            StartPointState(true);
            HandOver(PenFor(currentStrokeIndex));
            BeginStroke(stroke, seconds: 0.15f);
            return;
        }
        EndStrokes();
    }

    protected override void OnStart()
    {
        defaultLineWidth = lineRenderer?.Width ?? 0;
        Static.isMarkerAllowed = true;
        PaintObject.Active = false;
        currentMarker = PenFor(0);
        foreach (var pen in markers.Append(currentMarker).Distinct())
        {
            pen.splineFollower.Speed = followSpeedOfSpline;
            pen.Owner.Active = pen == currentMarker;
        }
        Run(SetUpLines());
        currentStrokeIndex = 0;
        var first = strokes[0];
        first.beforeStroke.Active = true;
        StartPointState(false);
        EndPointState(false);
        After(0.5f, SettingPoints);
        BeginStroke(first, seconds: 1.25f);
    }

    /// <summary>While a stroke is traced, the ink runs along its path up to the pen.</summary>
    protected override void OnLateFrame()
    {
        if (lineRenderer is not { } line || IsColouring || currentStrokeIndex >= strokes.Count)
            return;
        var follower = currentMarker.splineFollower;
        if (!currentMarker.pen.isDrawable || follower.Progress <= 0 || currentStrokeManager.isCompleted)
            return;
        var path = follower.Points;
        var reached = follower.Progress * follower.Length;
        line.Points.Clear();
        var along = 0f;
        line.Points.Add(path[0]);
        for (var i = 1; i < path.Count; i++)
        {
            along += Vector3.Distance(path[i - 1], path[i]);
            if (along >= reached)
                break;
            line.Points.Add(path[i]);
        }
        line.Points.Add(follower.PointAt(follower.Progress));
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

    /// <summary>The next stroke's pen takes the place of the last one, which is put away.</summary>
    private void HandOver(Marker next)
    {
        var previous = currentMarker;
        previous.splineFollower.IsFollowing = false;
        previous.pen.isDrawable = false;
        if (next == previous)
            return;
        previous.pen.Enabled = false;
        next.Owner.Position = previous.Owner.Position;
        next.Owner.Active = true;
        previous.Owner.Active = false;
        previous.Owner.Position = farPos.WithZ(previous.Owner.Position.Z);
        currentMarker = next;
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
        pen.pen.hasDrawable = false;
        pen.pen.stroke = stroke;
        pen.splineFollower.IsFollowing = false;
        pen.splineFollower.SetPath(stroke.spline);
        pen.Owner.MoveTo(stroke.spline[0].XY, seconds)
            .Then(() =>
            {
                OnPenArrived();
                if (currentStrokeIndex > 0)
                    lines[currentStrokeIndex - 1].Owner.Active = false;
                SetLineWidth(pen.lineWidth < 0 ? defaultLineWidth : pen.lineWidth);
                pen.pen.isDrawable = true;
                pen.pen.hasDrawable = true;
                pen.StartPercentChecking();
                Playing.Screen?.HoldTextObjectState(Pen1.WantsHoldHint);
            });
        pen.splineFollower.Ended -= OnPenEnded;
        pen.SetOnEndReachedDelegate(OnPenEnded);
    }

    private void OnPenEnded(double position)
    {
        currentStrokeManager.OnComplete(position);
        lineRenderer?.Points.Clear();
        GameAudio.instance?.Scribble(false);
    }

    /// <summary>The outline is whole: the pen leaves, the detail comes in, and colouring begins with the first pen.</summary>
    private void EndStrokes()
    {
        if (ChecksForColorPage._inst is { ispaint: false } checks)
            checks.ispaint = true;
        lineRenderer?.Owner.Active = false;
        OnStrokesDone();
        foreach (var pen in markers.Append(currentMarker))
        {
            pen.ResetPivot();
            pen.pen.Enabled = false;
        }
        foreach (var line in lines)
            line.Owner.Active = false;
        foreach (var shown in afterStrokesObjects)
            shown.Active = true;
        PaintObject.Active = true;
        var last = currentMarker;
        last.Owner.MoveTo(farPos, 0.5f)
            .Then(() =>
            {
                var first = PenFor(0);
                if (first != last)
                {
                    last.Owner.Active = false;
                    first.Owner.Position = last.Owner.Position;
                    first.Owner.Active = true;
                    currentMarker = first;
                }
                currentStrokeIndex = 0;
                Static.isMarkerAllowed = false;
                CameraFocus.instance?.isFocusing = false;
                mainCamera.Owner.MoveTo(new Vector3(0, 0, mainCamera.Owner.Position.Z), 0.3f);
                IsColouring = true;
                first.splineFollower.IsFollowing = false;
                first.dragBound.Enabled = true;
                first.dragBound.bounds = FirstBounds;
            });
    }
}
