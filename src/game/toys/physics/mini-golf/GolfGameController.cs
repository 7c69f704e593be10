namespace Lull.Game.Toys.Physics.MiniGolf;

/// <summary>
/// Mini golf: a touch on the ball brings it back to the tee, a pull away from it aims like a slingshot, and the
/// release putts it the other way, harder for a longer pull. Sinking it counts and moves the hole.
/// </summary>
public sealed class GolfGameController : Component
{
    public const string EndPointTag = "END_POINT";
    public const string HoleTag = "END";
    public const string WallTag = "WALL";

    /// <summary>How fast the arrow swings round to a new aim, as a share of the way a second.</summary>
    private const float AimTurn = 25;

    /// <summary>Seconds between the hole moving and its sparkles, so that they greet it at its new place.</summary>
    private const float SparkleDelay = 0.025f;

    /// <summary>Holes made.</summary>
    public int count;

    public required Label pott_txt;
    public required SceneObject end_particles;
    public required SceneObject golfBall;
    public required SceneObject golf_transform;
    public Line? stretchLine;

    /// <summary>The longest pull that counts, in world units.</summary>
    public float maxStretch = 3;

    /// <summary>Force for each unit of pull, for one physics step.</summary>
    public float throwForce = 500;

    public required Trail _trail;
    public Vector3 startDragPos;
    public Vector3 endDragPos;
    public required Camera cam;
    public bool isDragging;
    public required SceneObject pointer;
    public required SceneObject hole;
    public float xmin,
        xmax,
        zmin,
        zmax;
    public required AudioSource audiosource;
    public required SoundClip hit_clip;
    public required SoundClip success_clip;

    /// <summary>The putter's knock on the ball; louder for a longer pull.</summary>
    public SoundClip? putt_clip;

    /// <summary>The ball's body: unknown until the first shot.</summary>
    public Body? rb;

    public RayHit? _hit;
    public Ray ray;

    protected override void OnStart() => Toy.Start(MiniGolfScene.Entry);

    protected override void OnFrame() => Action();

    public void SoundFx(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip, volume, pitch);
    }

    private void Action()
    {
        if (Toy.IsAdPanelOpen)
        {
            isDragging = false;
            HideAim();
            return;
        }
        if (Touches.Only is not { } touch || Interface.IsOverControl(touch.Position))
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ray = Camera.Main.ScreenToRay(touch.Position);
                _hit = World3D.Raycast(ray);
                if (_hit is { } hit && hit.Collider.Owner.Tag == EndPointTag)
                    TakeAim();
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when isDragging:
                Aim();
                break;
            case TouchPhase.Ended when isDragging:
                isDragging = false;
                endDragPos = GetMouseWorldPos();
                _trail.Enabled = true;
                ThrowBall(Limited(endDragPos - startDragPos));
                HideAim();
                break;
        }
    }

    /// <summary>The ball goes back to the tee and waits there for the pull.</summary>
    private void TakeAim()
    {
        _trail.Enabled = false;
        rb?.IsKinematic = true;
        pointer.Active = true;
        golfBall.Position = golf_transform.Position;
        golfBall.Rotation = golf_transform.Rotation;
        isDragging = true;
        startDragPos = GetMouseWorldPos();
    }

    private void Aim()
    {
        var pull = Limited(GetMouseWorldPos() - startDragPos);
        var shot = new Vector3(-pull.X, 0, -pull.Z);
        if (shot != Vector3.Zero)
            pointer.Rotation = Quaternion.Slerp(
                pointer.Rotation,
                Turn.Facing(shot, Vector3.UnitY),
                MathF.Min(1, AimTurn * Clock.Delta)
            );
        if (stretchLine is null)
            return;
        stretchLine.Enabled = true;
        var ball = golfBall.Position;
        stretchLine.SetPoints(ball, ball + new Vector3(pull.X, 0, pull.Z));
    }

    /// <summary>A pull longer than the longest that counts is shortened to it, keeping its direction on the green.</summary>
    private Vector3 Limited(Vector3 pull)
    {
        if (pull.Length() <= maxStretch)
            return pull;
        var flat = new Vector2(pull.X, pull.Z).Length();
        if (flat == 0)
            return pull with { X = 0, Z = 0 };
        var scale = MathF.Sqrt(MathF.Max(0, maxStretch * maxStretch - pull.Y * pull.Y)) / flat;
        return pull with { X = pull.X * scale, Z = pull.Z * scale };
    }

    private void HideAim()
    {
        pointer.Active = false;
        stretchLine?.Enabled = false;
    }

    /// <summary>The pointer on the green, at the depth on the screen of the ball.</summary>
    public Vector3 GetMouseWorldPos()
    {
        var pixel = Touches.First?.Position ?? default;
        return cam.ScreenToWorld(pixel, cam.WorldToScreen(golfBall.Position).Z);
    }

    public void ThrowBall(Vector3 pull)
    {
        rb = golfBall.Get<Body>();
        rb.IsKinematic = false;
        rb.AddForce(new(-pull.X * throwForce, 0, -pull.Z * throwForce));
        var strength = new Vector2(pull.X, pull.Z).Length() / maxStretch;
        if (strength > 0)
            SoundFx(putt_clip, volume: 0.35f + 0.65f * strength, pitch: 0.95f + 0.1f * strength);
    }

    /// <summary>The ball has dropped into the hole.</summary>
    public void OnHitting()
    {
        SoundFx(success_clip);
        _trail.Enabled = false;
        count++;
        pott_txt.Text = Counters.TwoDigits(count);
        if (rb is not null)
            rb.IsKinematic = true;
        golfBall.Position = golf_transform.Position;
        golfBall.Rotation = golf_transform.Rotation;
        var at = hole.Position;
        hole.Position = new(Rng.Range(xmin, xmax), at.Y, Rng.Range(zmin, zmax));
        Run(_endParticles());
    }

    private IEnumerable<Wait> _endParticles()
    {
        yield return Wait.Seconds(SparkleDelay);
        end_particles.Active = true;
    }
}
