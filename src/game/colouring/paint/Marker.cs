namespace Velmora.Colouring;

/// <summary>The marker pen: its body tinted with the colour in use, its tip that goes down to draw, and its tilt.</summary>
public sealed class Marker : Component
{
    private const float TipTravel = 0.08f;
    private const float MaxTilt = 14;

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

    /// <summary>The tip back where it rests, at once.</summary>
    public void ResetPivot()
    {
        (isPressDown, isPressUp, canFollowSpline) = (false, false, false);
        Nib.LocalPosition = restPivot;
        splineFollower.IsFollowing = false;
    }

    public void StartPercentChecking() => isPercentChecking = true;

    protected override void OnCreated() => restPivot = Nib.LocalPosition;

    protected override void OnStart() => SetMarker(Preferences.MarkerSelectedIndex);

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
            percent = splineFollower.Progress;
        // The body leans the way that it moves, and straightens when it stops.
        var position = Owner.Position.XY;
        var moved = (position.X - lastPosition.X) / Math.Max(Clock.Delta, 1e-4f);
        lastPosition = position;
        var target = Math.Clamp(-moved * 3, -MaxTilt, MaxTilt);
        currentRotation = Num.Lerp(currentRotation, target, rotationSpeed * Clock.Delta);
        Nib.LocalRotation = Turn.FromAngles(0, 0, currentRotation);
    }
}
