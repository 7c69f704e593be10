namespace Lull.Game.Toys.Physics.Basketball;

/// <summary>
/// Basketball: a ball waits at the throwing point, an upward swipe lobs it at the hoop with backspin, and the next
/// ball is in place a second later. Goals count once the goal text has played; from the sixth the hoop moves about.
/// </summary>
public sealed class BasketBallController : Component
{
    public const string HookTag = "Hook";
    public const string NetTopTag = "P_1";
    public const string NetBottomTag = "P_2";
    public const string FloorTag = "Floor";
    public const string ConfettiTag = "Confetti";

    /// <summary>Swipes no quicker than this, in pixels a second, throw nothing.</summary>
    public const float SlowestSwipe = 500;

    /// <summary>Quicker swipes launch as hard as this, and slower ones than <see cref="FullStrength"/> as <see cref="Minvalue"/>.</summary>
    public const float FastestSwipe = 12000;

    public const float FullStrength = 9000;
    public const float LowestHoop = 4.93f;
    public const float HighestHoop = 8.3f;
    private const float WidestSideways = 10;
    private const float SpinPerStrength = 5;
    private const float NextBallSeconds = 1;

    public static BasketBallController? instance => Live<BasketBallController>.Instance;

    public required Body rb;

    /// <summary>The swipe: where and when its touch began, anywhere on the screen.</summary>
    public Flick swipe;
    public float forceMultiplier = 0.05f;
    public float XforceMultiplier = 0.05f;
    public float verticalForceMultiplier = 0.03f;
    public bool isDragging;
    public required SceneObject[] _football;
    public required SceneObject footBall_transform;
    public bool isSapawned;
    public required SceneObject spawn_fx;
    public required SceneObject counttext;
    public required List<SceneObject> confetti;
    public required AudioSource audiosource;
    public required SoundClip throw_clip;
    public required SceneObject hoop_transform;
    public float Minvalue = 9000;
    public required Animator net_anim;
    public bool isControllable;
    public int index = 1;
    public required BasketBall _baskball;
    public int hitIndex;
    public required Label _counttxt;
    public float randX;
    public float randY;
    public Tween? moveTween;
    public float norm_value;

    protected override void OnCreated() => Live<BasketBallController>.Publish(this);

    protected override void OnStart() => Toy.Start(BasketballScene.Entry);

    protected override void OnFrame()
    {
        if (Touches.Only is not { } touch)
            return;
        // Any part of the interface under the finger takes the touch.
        if (Interface.HitsAt(touch.Position).Count > 0)
            return;
        if (isControllable || Toy.IsAdPanelOpen || !isSapawned)
            return;
        if (touch.Phase == TouchPhase.Began)
            (isDragging, swipe) = (true, new Flick(touch.Position, Clock.Now));
        else if (touch.Phase == TouchPhase.Ended && isDragging)
            ThrowBall(touch.Position);
    }

    /// <summary>The launch strength of a swipe of this speed, in pixels a second.</summary>
    public float StrengthOf(float speed)
    {
        var strength = MathF.Min(speed, FastestSwipe);
        return strength < FullStrength ? Minvalue : strength;
    }

    private void ThrowBall(Vector2 end)
    {
        // A touch that began and ended within one frame still took a frame.
        var (drag, seconds) = swipe.EndAt(end);
        var direction = drag.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(drag);
        var speed = drag.Length() / seconds;
        if (drag.Y <= 0 || speed <= SlowestSwipe)
        {
            isSapawned = true;
            isDragging = false;
            return;
        }
        isControllable = true;
        isDragging = false;
        spawn_fx.Position = rb.Owner.Position;
        spawn_fx.Active = true;
        audiosource.PlayOnce(throw_clip);
        isSapawned = false;

        var strength = StrengthOf(speed);
        var ground = Vector3.Transform(new Vector3(direction.X, 0, direction.Y), Camera.Main.Owner.Rotation);
        var w = ground.Normalized;
        rb.IsKinematic = false;
        rb.Stop();
        rb.AddTorque(new Vector3(w.Z, 0, -w.X) * strength * SpinPerStrength);
        var lift = direction.Y * strength * verticalForceMultiplier;
        rb.Velocity = new(
            Math.Clamp(strength * w.X * XforceMultiplier, -WidestSideways, WidestSideways),
            lift,
            strength * w.Z * forceMultiplier
        );
        After(NextBallSeconds, SpawnFootBall);
    }

    /// <summary>Puts the next ball of the set in place at the throwing point.</summary>
    public void SpawnFootBall()
    {
        var ball = _football[index];
        _baskball = ball.Get<BasketBall>();
        rb = _baskball.rb;
        // A ball that landed less than five seconds ago would otherwise vanish in the hand.
        _baskball.CancelCall(_baskball.InActiveItSelf);
        _baskball.isCollided = true;
        _baskball.isSpanwed = false;
        _baskball.is_pocket = false;
        rb.IsKinematic = true;
        ball.Position = footBall_transform.Position;
        ball.Rotation = footBall_transform.Rotation;
        ball.Active = true;
        index = (index + 1) % _football.Length;
        isSapawned = true;
        isControllable = false;
    }

    public void ShowCount(int count) => _counttxt.Text = Counters.TwoDigits(count);

    /// <summary>From the sixth goal the hoop moves after each, the eighth excepted, and from the ninth it swings.</summary>
    public void SetPosition(int count)
    {
        moveTween?.Kill();
        if (count < 6 || count == 8)
            return;
        randX = Rng.Range(LowestHoop, HighestHoop);
        norm_value = (randX - LowestHoop) / (HighestHoop - LowestHoop);
        Minvalue = 8400 + 1300 * Math.Clamp(norm_value, 0, 1);
        randY = count <= 7 ? Rng.Range(-1.74f, 2.1f) : Rng.Range(-0.592f, 2.1f);
        hoop_transform
            .MoveTo(new Vector3(randY, randX, hoop_transform.Position.Z), 0.5f)
            .With(Ease.Linear)
            .Then(() =>
            {
                isSapawned = true;
                if (count >= 9)
                    moveTween = hoop_transform
                        .MoveXTo(hoop_transform.Position.X - 2, 3)
                        .With(Ease.Linear)
                        .Looping(LoopStyle.BackAndForth);
            });
    }

    /// <summary>The first free confetti burst, or none.</summary>
    public SceneObject? ConfettiParticles(string tag) =>
        confetti.FirstOrDefault(burst => burst.Tag == tag && !burst.Active);

    // Basketball's sounds play whatever the sound switch says.
    public void SoundFx(SoundClip clip) => audiosource.PlayOnce(clip);
}
