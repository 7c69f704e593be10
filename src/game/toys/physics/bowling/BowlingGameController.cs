/*
 * Runs a round of bowling from the first touch to a fresh rack. Init sets out the pins, the ball
 * and the panel; Throw_Input then looks for a flick every frame, and ThrowBall turns it into
 * velocity while coroutines handle camera and sound. Ball and BowlingPin report back through
 * instance: they raise hit and stop the rolling loop, and Reset reads hit to choose between
 * another throw and Reload. Two flags gate input: isControlable is off from a throw until
 * EnableController, and isplaced is on while pins are being placed.
 */
namespace Lull.Game.Toys.Physics.Bowling;

/// <summary>
/// Bowling: a quick flick rolls the ball up the lane with the camera chasing it. The ball comes back for the pins
/// still standing, and once the pins have been struck often enough a fresh rack is set. Videos unlock more balls.
/// </summary>
public sealed class BowlingGameController : Component
{
    public const string PinTag = "PIN";
    public const string BallTag = "P_1";
    public const string EndPointTag = "END_POINT";
    private const string BallKey = "BOWLING_BALL";
    private const string ChosenBallKey = "BOWLING_BALL_INDEX";

    /// <summary>A flick must be longer than this, in pixels, and quicker than <see cref="LongestFlick"/>.</summary>
    public const float ShortestFlick = 250;

    /// <summary>
    /// In seconds. Both limits are exclusive: a flick of exactly 250 pixels, or one lasting exactly
    /// 0.35 seconds, is refused.
    /// </summary>
    public const float LongestFlick = 0.35f;

    /// <summary>Flicks are timed as lasting at least this long, in seconds.</summary>
    private const float ShortestTiming = 0.05f;

    /// <summary>
    /// Pixels a second. The flick's speed is clamped to this range, so with the scene's throwForce
    /// of 0.0025 the ball leaves at 6.25 to 16.25 metres a second.
    /// </summary>
    private const float SlowestSwipe = 2500;
    private const float FastestSwipe = 6500;

    /// <summary>How far sideways, in pixels, a flick can lean the ball, and how much a pixel leans it.</summary>
    private const float WidestLean = 50;

    /// <summary>
    /// At the widest lean this gives 50 * 0.00025 = 0.0125 sideways against 0.65 ahead, so a throw
    /// strays at most about 1.1 degrees from straight.
    /// </summary>
    private const float LeanPerPixel = 0.00025f;
    private const float Ahead = 0.65f;
    private const float SpinPerPixel = 8;
    private const float PinsSettleSeconds = 0.65f;
    private const float StrongContactsForANewRack = 6;

    public bool isplaced;
    public required SceneObject panel;
    public required SceneObject[] balls_img;
    public required SceneObject Ad;
    public required Button playBtn;
    public required SceneObject ball_transform;
    public required SceneObject ball;
    public required SceneObject[] ball_skins;
    public required SceneObject[] _pins;
    public required SceneObject[] pins_pos;
    public required BowlingPin[] _bowlingPin;
    public required SceneObject[] randTxt;
    public required SceneObject tryAgain;
    public required SceneObject follow_transform;
    public required CameraBlender _cBlender;
    public required VirtualCamera _vCam01;
    public required VirtualCamera _vCam_02;
    public required AudioSource audiosource;
    public required AudioSource bg;
    public required AudioSource bowl_loop;
    public required AudioSource hitted_Sfx;
    public required SoundClip new_ball;
    public required SoundClip drop;
    /// <summary>
    /// Counts strong contacts, not fallen pins. The ball adds one for a pin not yet marked
    /// ishittedBall, but pins striking each other add one at each strong contact, so a single pin
    /// can count more than once.
    /// </summary>
    public int hit;
    public Vector2 startDrag;
    public Vector2 endDrag;
    public float dragStartTime;
    public float dragEndTime;
    public bool isDragging;
    public bool isControlable;
    public Body? _ball;

    /// <summary>Pixels a second of flick to metres a second of ball.</summary>
    public required float throwForce;

    public required SceneObject pos;
    public required SceneObject fadescreen;
    public Vector3 t;
    /// <summary>
    /// The ball shown in the panel, which may be locked; ballIndex is the one in play. They differ
    /// while the player browses and meet again in Play.
    /// </summary>
    public int _index;
    public int ballIndex;

    private readonly ItemLocks locks = new(BallKey) { ReportsRequests = true };

    public static BowlingGameController? instance => Live<BowlingGameController>.Instance;

    public void Next() => Page(+1);

    public void Previous() => Page(-1);

    public void UnlockBall()
    {
        if (!locks.IsUnlocked(_index))
            locks.AskForVideo(Onreward);
    }

    public void Onreward()
    {
        // The reward goes to the ball on show when the callback arrives, since _index is read here
        // and not when the video was asked for.
        if (!locks.Unlock(_index))
            return;
        playBtn.Interactable = true;
        Ad.Active = false;
    }

    public void Play()
    {
        panel.Active = false;
        // Choosing the ball already in play only closes the panel: nothing is saved and the ball
        // does not rise again.
        if (_index == ballIndex)
            return;
        ballIndex = _index;
        // The new ball starts below the boards, whose top is at height 0, and rises into place in
        // 0.2 seconds, so the skin changes out of sight.
        ball.Position = ball.Position with { Y = -0.45f };
        ShowSkin(ballIndex);
        Prefs.SetInt(ChosenBallKey, _index);
        ball.MoveYTo(ball_transform.Position.Y, 0.2f).With(Ease.InOutSine);
    }

    public void ShowTryAgain()
    {
        // The pill enters from 1500 below, reaches the middle in 0.25 seconds and leaves upwards.
        // It stays active off screen, so each call puts it back at the start first.
        tryAgain.At(0, -1500, 0);
        tryAgain.Active = true;
        tryAgain
            .MoveLocalYTo(0, 0.25f)
            .With(Ease.InQuad)
            .Then(() => tryAgain.MoveLocalYTo(1500, 0.25f).With(Ease.OutQuad));
    }

    /// <summary>True when every pin has been struck hard since the rack was set.</summary>
    public bool IsCompleteHitted() => _bowlingPin.All(pin => pin.isHitted);

    /// <summary>The ball is nearly at the pins: the follow camera stops and watches them fall.</summary>
    public void ExitTheCamera() => _vCam01.Follow = null;

    /// <summary>The ball lies in the pit: it comes back for another throw, or the pins are racked afresh.</summary>
    public void Reset()
    {
        // Null until the first throw, as ThrowBall is what fills it.
        if (_ball is { } body)
            body.Stop();
        ball.Active = false;
        if (hit >= StrongContactsForANewRack)
        {
            // The ball stays hidden and control stays off through this second, so the player
            // watches the pins settle before the new rack.
            After(1, Reload);
            return;
        }
        Gamemanager.instance?.nextlvl_btn.Active = true;
        // The follow target moves together with the ball, so the next chase starts from the
        // throwing point and not from the pit.
        ball.Position = follow_transform.Position = pos.Position;
        ball.Active = true;
        _cameraFollow(false);
        After(0.4f, EnableController);
    }

    public void _SoundLooping(bool b, SoundClip? clip) => Run(SoundLooping(b, clip));

    public void _cameraFollow(bool b) => Run(CameraFollow(b));

    protected override void OnCreated()
    {
        Live<BowlingGameController>.Publish(this);
        locks.OpenFreeItems();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame() => Throw_Input();

    private void Init()
    {
        if (Settings.Sound)
            bg.Play();
        // The scene places the ball 0.1 above Lane.BallStart; this brings it down to that point.
        ball.Position -= new Vector3(0, 0.1f, 0);
        Run(PlacementOfPins());
        _index = ballIndex = Toy.StoredIndex(ChosenBallKey, ball_skins.Length);
        Ad.Active = false;
        EnableBall(ballIndex);
        ShowSkin(ballIndex);
        Toy.Start(BowlingScene.Entry);
        isControlable = true;
        // The flag is static and set at the end of Init, so the first start shows the ball panel
        // and later ones show the lifting veil instead.
        if (Gamemanager.isBowlinggame)
            (fadescreen.Active, panel.Active) = (true, false);
        else
            SoundFx(new_ball);
        // Taken before any throw has moved the chase camera, so that Reload can put it back.
        t = _vCam01.Owner.Position;
        Gamemanager.isBowlinggame = true;
    }

    private IEnumerable<Wait> PlacementOfPins()
    {
        isplaced = true;
        for (var i = 0; i < pins_pos.Length; i++)
        {
            var pin = _pins[i];
            var body = pin.Get<Body>();
            // Held kinematic, the pins cannot topple or push one another while they are moved;
            // they are let go after 0.65 seconds. Pin i goes to spot i, so both arrays need the
            // same order.
            body.IsKinematic = true;
            body.Stop();
            pin.Get<BowlingPin>().isHitted = false;
            pin.Active = true;
            pin.LocalScale = Vector3.One;
            pin.Teleport(pins_pos[i].Position, Quaternion.Identity);
        }
        yield return Wait.Seconds(PinsSettleSeconds);
        foreach (var pin in _pins)
            pin.Get<Body>().IsKinematic = false;
        isplaced = false;
    }

    private void Throw_Input()
    {
        if (Toy.IsAdPanelOpen)
        {
            // Drops a swipe that was under way, so lifting the finger after the ad panel closes
            // throws nothing.
            isDragging = false;
            return;
        }
        if (Touches.Only is not { } touch || Interface.IsOverControl(touch.Position) || !isControlable || isplaced)
            return;
        if (touch.Phase == TouchPhase.Began)
            (startDrag, dragStartTime, isDragging) = (touch.Position, Clock.Now, true);
        else if (touch.Phase == TouchPhase.Ended && isDragging)
        {
            (endDrag, dragEndTime, isDragging) = (touch.Position, Clock.Now, false);
            // 300 pixels in 0.1 seconds passes; 300 in 0.4 or 240 in 0.1 does not. A refused flick
            // leaves isControlable on, so the player can try again at once.
            if (Vector2.Distance(endDrag, startDrag) <= ShortestFlick || dragEndTime - dragStartTime >= LongestFlick)
                return;
            isControlable = false;
            _cameraFollow(true);
            ThrowBall();
            _SoundLooping(true, drop);
        }
    }

    private void ThrowBall()
    {
        var swipe = endDrag - startDrag;
        var seconds = MathF.Max(dragEndTime - dragStartTime, ShortestTiming);
        // 300 pixels in 0.1 seconds is 3000 a second, or 7.5 metres a second of ball. The slowest
        // accepted flick, about 714 a second, is raised to 2500.
        var speed = Math.Clamp(swipe.Length() / seconds, SlowestSwipe, FastestSwipe);
        var lateral = Math.Clamp(swipe.X, -WidestLean, WidestLean) * LeanPerPixel;
        var direction = Vector3.Normalize(new(lateral, 0, Ahead));
        _ball = ball.Get<Body>();
        _ball.IsKinematic = false;
        _ball.Velocity = direction * speed * throwForce;
        // The sideways drift is not clamped here, so 10 pixels already ask for 80, which is the
        // MaxAngularSpeed the scene gives the ball.
        _ball.AngularVelocity = new(swipe.X * SpinPerPixel, 0, 0);
    }

    // The release and the roll are heard whatever the sound setting says.
    private IEnumerable<Wait> SoundLooping(bool b, SoundClip? clip)
    {
        if (!b)
        {
            if (bowl_loop.IsPlaying)
            {
                bowl_loop.Loops = false;
                bowl_loop.Pause();
            }
            yield break;
        }
        if (!audiosource.IsPlaying)
            audiosource.PlayOnce(clip);
        // Leaves time for the release to be heard before the rolling loop joins it.
        yield return Wait.Seconds(0.3f);
        if (!bowl_loop.IsPlaying)
        {
            bowl_loop.Loops = true;
            bowl_loop.Play();
        }
    }

    private IEnumerable<Wait> CameraFollow(bool b)
    {
        if (b)
        {
            yield return Wait.Seconds(0.08f);
            // The blend length is set before the cameras swap, so this change uses it: half a
            // second into the chase, but only 0.05 on the way back.
            _cBlender.DefaultBlend = 0.5f;
            _vCam_02.Owner.Active = false;
            _vCam01.Follow = follow_transform;
            _vCam01.Owner.Active = true;
            yield break;
        }
        _vCam01.Follow = null;
        _cBlender.DefaultBlend = 0.05f;
        _vCam01.Owner.Active = false;
        _vCam_02.Owner.Active = true;
    }

    private void EnableController() => isControlable = true;

    private void Reload()
    {
        _vCam01.Owner.Position = t;
        Toy.NaturalBreak();
        Toy.Reload();
        hit = 0;
        After(0.4f, EnableController);
    }

    private void SoundFx(SoundClip? clip)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip);
    }

    private void EnableBall(int index) => ItemPicker.ShowOnly(balls_img, index);

    private void ShowSkin(int index) => ItemPicker.ShowOnly(ball_skins, index);

    private void Page(int step)
    {
        Ad.Active = false;
        balls_img[_index].Active = false;
        // Adding the length keeps the sum from going negative: with six balls, stepping back from
        // 0 gives (0 - 1 + 6) % 6 = 5, and stepping on from 5 gives 0.
        _index = (_index + step + balls_img.Length) % balls_img.Length;
        balls_img[_index].Active = true;
        var isLocked = !locks.IsUnlocked(_index);
        (Ad.Active, playBtn.Interactable) = (isLocked, !isLocked);
    }
}
