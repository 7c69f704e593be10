namespace Velmora.Colouring;

/// <summary>The marker pen: its body tinted with the colour in use, its tip that goes down to draw, and its tilt.</summary>
public sealed class Marker : Component
{
    private const float TipTravel = 0.08f;
    private const float MaxTilt = 14;

    /// <summary>Skins from this one on draw their own tip, so the tinted nib is hidden.</summary>
    public const int FirstSkinWithOwnNib = 6;

    public required Pen1 pen;
    public required DragBounds dragBound;
    public required PathFollower splineFollower;

    /// <summary>The tip, which the level's surfaces draw under.</summary>
    public required SceneObject pivot;

    /// <summary>The body, which leans while the pen is dragged.</summary>
    public required SceneObject Nib;

    public required SpriteRenderer[] markerSprites;

    /// <summary>The skins, one of which is shown: the pen chosen in the shop.</summary>
    public List<SceneObject> markers = [];

    /// <summary>The nib, tinted with the colour, on the skins that have no tip of their own.</summary>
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

    private Vector3 restPivot;
    private Vector2 lastPosition;

    /// <summary>Shows one skin; the tinted nib shows only on the skins that have no tip of their own.</summary>
    public void SetMarker(int index)
    {
        for (var i = 0; i < markers.Count; i++)
            markers[i].Active = i == index;
        nibSprite?.Owner.Active = index < FirstSkinWithOwnNib && !(index == 0 && Stage.Scene.Name == Static.MagicScene);
    }

    public void SetMarkerColor(Color color)
    {
        if (nibSprite is not null)
            nibSprite.Color = color;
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
        Nib.LocalPosition = restPivot;
        splineFollower.IsFollowing = false;
    }

    public void StartPercentChecking() => isPercentChecking = true;

    protected override void OnCreated() => restPivot = Nib.LocalPosition;

    protected override void OnStart()
    {
        if (markers.Count > 0)
            SetMarker(Math.Clamp(Preferences.MarkerSelectedIndex, 0, markers.Count - 1));
    }

    protected override void OnPhysicsStep()
    {
        if (isPressDown)
        {
            isPressDown = false;
            canFollowSpline = true;
            Nib.LocalPosition = restPivot - new Vector3(0, TipTravel, 0);
            Playing.Level?.EnableCurrentStroke();
        }
        if (isPressUp)
        {
            isPressUp = false;
            canFollowSpline = false;
            Nib.LocalPosition = restPivot;
            Playing.Level?.DisableCurrentStroke();
        }
        splineFollower.IsFollowing = canFollowSpline && pen.isDrawable;
    }

    protected override void OnFrame()
    {
        if (isPercentChecking)
        {
            percent = splineFollower.Progress;
            // A little way along, the start's cross gives way to the end's dot.
            if (percent > 0.2f && Playing.Level is { } level)
            {
                isPercentChecking = false;
                level.StartPointState(false);
                level.EndPointState(true);
            }
        }
        // The body leans the way that it moves, and straightens when it stops.
        var position = Owner.Position.XY;
        var moved = (position.X - lastPosition.X) / Math.Max(Clock.Delta, 1e-4f);
        lastPosition = position;
        var target = Math.Clamp(-moved * 3, -MaxTilt, MaxTilt);
        currentRotation = Num.Lerp(currentRotation, target, rotationSpeed * Clock.Delta);
        Nib.LocalRotation = Turn.FromAngles(0, 0, currentRotation);
    }
}
