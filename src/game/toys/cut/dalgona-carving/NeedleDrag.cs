namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>
/// The needle follows the finger from wherever the finger went down, keeping its distance, and lays a dot each little
/// way; its scrape rises while the finger moves and fades when it rests.
/// </summary>
public sealed class NeedleDrag : Component
{
    /// <summary>How fast the scrape comes up and dies away, in volume a second, and how loud it gets.</summary>
    private const float VolumeRate = 4;

    private const float MostVolume = 0.45f;

    public required SceneObject _needle;

    /// <summary>The needle moves through its body, so that its tip sweeps the way between frames.</summary>
    public required Body2D needleBody;

    /// <summary>Needle minus the finger's point, taken when the finger goes down.</summary>
    public Vector2 offset;

    public RayHit2D? hit;

    /// <summary>The finger is moving, and the scrape rises.</summary>
    public bool isLoop;

    public required AudioSource bolt_fx;
    public required DrawTheCircle _drawTheCircle;

    public Vector2 lastDotPosition;

    /// <summary>World units between dots.</summary>
    public required float dotSpacing;

    /// <summary>How the scrape's pitch follows the finger: world units a second for the highest.</summary>
    public float fastest = 12;

    private Vector2 lastPoint;

    private static CandyCarveController? Controller => CandyCarveController.instance;

    protected override void OnFrame()
    {
        LoopSoundFx();
        if (Controller?.isDone == true || Toy.IsAdPanelOpen)
        {
            isLoop = false;
            return;
        }
        if (Touches.First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                hit = Cast(touch.Position);
                if (hit is not null)
                {
                    var at = GetMouseAsWorldPoint(touch.Position);
                    offset = _needle.Position.XY - at;
                    lastDotPosition = lastPoint = at;
                    _drawTheCircle.Spawn();
                }
                break;
            case TouchPhase.Moved:
                hit = Cast(touch.Position);
                if (hit is not null)
                {
                    var at = GetMouseAsWorldPoint(touch.Position);
                    needleBody.MoveTo(at + offset);
                    Follow(at);
                    if (Vector2.Distance(at, lastDotPosition) >= dotSpacing)
                    {
                        _drawTheCircle.Spawn();
                        lastDotPosition = at;
                    }
                }
                isLoop = true;
                break;
            case TouchPhase.Ended or TouchPhase.Stationary:
                isLoop = false;
                break;
        }
    }

    /// <summary>The camera's ray through the finger, as flat physics sees it: from straight ahead, a test of the point.</summary>
    private static RayHit2D? Cast(Vector2 pixel)
    {
        var ray = Camera.Main.ScreenToRay(pixel);
        return World2D.Raycast(ray.Origin.XY, ray.Direction.XY);
    }

    public Vector2 GetMouseAsWorldPoint(Vector2 pixel) => Camera.Main.ScreenToWorld(pixel);

    /// <summary>The scrape sings a little higher the quicker the needle goes.</summary>
    private void Follow(Vector2 at)
    {
        var speed = Vector2.Distance(at, lastPoint) / MathF.Max(Clock.Delta, 1e-4f);
        lastPoint = at;
        bolt_fx.Pitch = float.Lerp(bolt_fx.Pitch, 0.85f + 0.35f * Num.Clamp01(speed / fastest), 0.3f);
    }

    private void LoopSoundFx()
    {
        if (!Settings.Sound)
            return;
        if (isLoop && bolt_fx.Volume < MostVolume)
            bolt_fx.Volume += VolumeRate * Clock.Delta;
        else if (!isLoop && bolt_fx.Volume > 0)
            bolt_fx.Volume = MathF.Max(bolt_fx.Volume - VolumeRate * Clock.Delta, 0);
    }
}
