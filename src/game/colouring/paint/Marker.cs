namespace Velmora.Colouring;

/// <summary>The marker pen: its body tinted with the colour in use, its tip that goes down to draw, and its tilt.</summary>
public sealed class Marker : Component
{
    private const float TipTravel = 0.08f;
    private const float TipSeconds = 0.1f;
    private const float LeanLeft = -15;
    private const float LeanSeconds = 0.7f;
    private const float MostBack = -12;
    private const float MostForward = 8;
    private const float RestTilt = -6.1f;

    public required Pen1 pen;
    public required DragBounds dragBound;
    public required PathFollower splineFollower;

    /// <summary>The tip, which the level's surfaces draw under.</summary>
    public required SceneObject pivot;

    /// <summary>The body, which leans while the pen is dragged.</summary>
    public required SceneObject Nib;

    public required SpriteRenderer[] markerSprites;

    /// <summary>The skins, by index: one shows at a time.</summary>
    public List<SceneObject> markers = [];

    /// <summary>The coloured tip that the pen skins share; a brush has bristles of its own instead.</summary>
    public SpriteRenderer? nibSprite;

    public ParticleEmitter? particle;

    /// <summary>The width of the ink line that this pen draws; -1 keeps the level's own.</summary>
    public float lineWidth = -1;

    public float rotationSpeed = 10;
    public float currentRotation;
    public bool isPercentChecking;
    public float percent;
    public bool isPressDown;
    public bool isPressUp;
    public bool canFollowSpline;

    public bool isDragging;
    public bool isLeft;
    public Vector2 previousMousePosition;
    public Vector3 previousPos;
    public Vector3 currentPos;

    private Vector3 restPivot;
    private float restAngle;

    /// <summary>The skins that share the common tip; those after them bring their own.</summary>
    public const int LastNibSkin = 5;

    /// <summary>Shows the skin of that index alone.</summary>
    public void SetMarker(int index)
    {
        // A stored skin that this pen does not have would leave it bare; the first skin stands in.
        if (index < 0 || index >= markers.Count)
            index = 0;
        for (var i = 0; i < markers.Count; i++)
            markers[i].Active = i == index;
        nibSprite?.Owner.Active = index <= LastNibSkin && !(index == 0 && Stage.Scene.Name == Static.MagicScene);
    }

    public void SetMarkerColor(Color color)
    {
        nibSprite?.Color = color;
        foreach (var sprite in markerSprites)
            sprite.Color = color;
        if (particle is not null)
            particle.StartColor = color;
    }

    public void SetOnEndReachedDelegate(Action<double> handler) => splineFollower.Ended += handler;

    /// <summary>The tip back where it rests, at once.</summary>
    public void ResetPivot()
    {
        (isPressDown, isPressUp, canFollowSpline) = (false, false, false);
        Nib.KillTweens();
        Nib.LocalPosition = restPivot;
        splineFollower.IsFollowing = false;
    }

    public void StartPercentChecking() => isPercentChecking = true;

    protected override void OnCreated()
    {
        restPivot = Nib.LocalPosition;
        // The art's own slant, which the nib's tilt is added to.
        restAngle = Turn.ToAngles(Nib.LocalRotation).Z - RestTilt;
    }

    protected override void OnStart() => SetMarker(Preferences.MarkerSelectedIndex);

    /// <summary>
    /// The tip goes down, or while tracing comes back up, in a short move; a down and an up asked for in one step take
    /// two steps, the down first.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (isPressDown)
        {
            isPressDown = false;
            Nib.MoveLocalTo(restPivot - new Vector3(0, TipTravel, 0), TipSeconds)
                .With(Ease.Linear)
                .Then(() =>
                {
                    canFollowSpline = true;
                    Playing.Level?.EnableCurrentStroke();
                });
            return;
        }
        if (!isPressUp)
            return;
        isPressUp = false;
        if (!dragBound.Enabled)
            Nib.MoveLocalTo(restPivot, TipSeconds).With(Ease.Linear).Then(() => canFollowSpline = false);
        Playing.Level?.DisableCurrentStroke();
    }

    protected override void OnFrame()
    {
        WatchProgress();
        if (Toy.IsAdPanelOpen)
        {
            if (isDragging)
                StopTip();
            return;
        }
        var touch = Pointer.Position;
        if (Pointer.WasPressed)
        {
            previousPos = World(touch);
            isDragging = true;
        }
        else if (Pointer.IsDown && isDragging)
            Lean(World(touch));
        else if (!Pointer.IsDown && isDragging)
            StopTip();
        if (!pen.Enabled)
            TiltNib(touch);
        previousMousePosition = touch;
    }

    /// <summary>A little way along, the start's cross gives way to the end's dot.</summary>
    private void WatchProgress()
    {
        if (!isPercentChecking)
            return;
        percent = splineFollower.Progress;
        if (percent <= 0.2f || Playing.Level is not { } level)
            return;
        isPercentChecking = false;
        level.StartPointState(false);
        level.EndPointState(true);
    }

    /// <summary>The pen leans left once the finger goes left, and straightens once it goes right.</summary>
    private void Lean(Vector3 at)
    {
        currentPos = at;
        if (currentPos.X > previousPos.X && isLeft)
        {
            isLeft = false;
            Owner.TurnLocalTo(Vector3.Zero, LeanSeconds).With(Ease.Linear);
        }
        else if (currentPos.X < previousPos.X && !isLeft)
        {
            isLeft = true;
            Owner.TurnLocalTo(new Vector3(0, 0, LeanLeft), LeanSeconds).With(Ease.Linear);
        }
        previousPos = currentPos;
    }

    private void StopTip()
    {
        isDragging = false;
        Nib.KillTweens();
    }

    /// <summary>While colouring, the nib tips with the finger's moves and settles back at rest.</summary>
    private void TiltNib(Vector2 touch)
    {
        if (isDragging)
        {
            var moved = touch - previousMousePosition;
            var step = Math.Clamp((moved.Y + moved.X) * rotationSpeed * Clock.Delta, MostBack, MostForward);
            currentRotation = Math.Clamp(currentRotation + step, MostBack, MostForward);
        }
        else
            currentRotation = Num.MoveTowards(currentRotation, RestTilt, rotationSpeed * Clock.Delta * 5);
        Nib.LocalRotation = Turn.FromAngles(0, 0, restAngle + currentRotation);
    }

    private Vector3 World(Vector2 pixel) => (Camera.Find?.ScreenToWorld(pixel) ?? pixel).WithZ(0);
}
