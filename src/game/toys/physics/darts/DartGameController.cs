namespace Lull.Game.Toys.Physics.Darts;

/// <summary>
/// Darts: a dart hovers at the throwing point, a swipe sends it at the spot where the finger lifts, and three darts
/// make a turn. A turn better than the best stored total is celebrated; any other ends with a shake. Balloons popped
/// on the way give darts back.
/// </summary>
public sealed class DartGameController : Component
{
    public const string ArrowTag = "ARROW";
    public const string ZoneTag = "P_1";
    public const string MissTag = "P_2";
    public const string BestKey = "DART_SCORE";

    /// <summary>A swipe must be longer than this, in pixels, to throw.</summary>
    public const float ShortestSwipe = 100;

    /// <summary>Where a throw may aim, in the world: a release far off the board aims at the nearest of these.</summary>
    public static readonly Vector2 LowestAim = new(-5, -7.566f);

    public static readonly Vector2 HighestAim = new(5, 3.26f);

    private const float HoverDrop = 0.7f;
    private const float HoverSeconds = 1.5f;
    private const float InHandScale = 1.25f;

    /// <summary>A count-up shows one value for this long, so a big score takes a while.</summary>
    public const float CountStepSeconds = 0.01f;

    public static DartGameController? instance => Live<DartGameController>.Instance;

    public required SceneObject parent;
    public required SceneObject spawn_transform;
    public SceneObject? spawnObj;
    public required Camera mainCamera;
    public float throwForce = 20;
    public float throwForceX = 20;
    public float throwForceY = 20;
    public float targetPlaneDistance = 10;
    public Vector3 targetPosition;
    public bool isControlable;
    public required AudioSource audiosource;
    public required AudioSource audiosource_1;
    public required AudioSource bg_audiosource;
    public required SoundClip tap;
    public required SoundClip hit1;
    public required SoundClip hit2;
    public required SoundClip success;
    public required SoundClip wrongSfx;
    public required SoundClip beautiful_SFx;
    public required SoundClip fantastic_SFx;
    public required SoundClip genius_SFx;
    public required SoundClip ballonhit_Sfx;
    public required SceneObject confetti;
    public required Label bestScore_txt;
    public required Label currntScore_txt;
    public required SceneObject finalScore_Obj;
    public required Label finalScore_txt;
    public required SceneObject score_fx;
    public required Label scoreFx_txt;

    /// <summary>The dart icons; an icon's first child is its "loaded" mark.</summary>
    public required SceneObject[] arrows;

    public required VirtualCamera vCam1;
    public required CameraBlender _cblender;
    public required CameraShakeDart _cameraShake;
    public bool ishitted;
    public required SceneObject[] spawn_points;
    public bool isBallSpawned;

    /// <summary>The best turn total, as stored.</summary>
    public int score;

    public bool isMouseUp;
    public Vector2 mousePos;

    /// <summary>The swipe since its touch began; only its length counts, as the release alone aims.</summary>
    public Flick swipe;
    public Tween? _tween;
    public Dart? _dart;
    public int ballonIndex;
    public int save_ballonIndex;
    public int point_Index;
    public int save_pointIndex;
    public SceneObject? spawnedBallon;

    /// <summary>Darts left in the turn.</summary>
    public int score_index = 3;

    /// <summary>Points of the last hit.</summary>
    public int _score;

    public int totalScore;

    /// <summary>Which praise was chosen for the last hit.</summary>
    public int index;

    protected override void OnCreated() => Live<DartGameController>.Publish(this);

    protected override void OnStart()
    {
        SpawnObj();
        SpawnBallon();
        score = Prefs.GetInt(BestKey);
        Show_BestScore(score);
        // The music plays whatever the sound switch says.
        if (!bg_audiosource.IsPlaying)
        {
            bg_audiosource.Loops = true;
            bg_audiosource.Play();
        }
        Toy.Start(DartsScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Touches.Only is not { } touch || Interface.IsOverControl(touch.Position))
            return;
        if (Toy.IsAdPanelOpen || !isControlable)
            return;
        if (touch.Phase == TouchPhase.Began)
            swipe = new Flick(touch.Position, Clock.Now);
        else if (touch.Phase == TouchPhase.Ended)
        {
            mousePos = touch.Position;
            if (swipe.EndAt(mousePos).Drag.Length() <= ShortestSwipe)
                return;
            _tween?.Kill();
            UseUpAnIcon();
            score_index -= 1;
            if (_dart is { } dart)
                Run(_follow(dart.Owner));
            SoundFx1(tap);
            ishitted = false;
            isControlable = false;
            targetPosition = mainCamera.ScreenToWorld(mousePos, targetPlaneDistance);
            isMouseUp = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isMouseUp)
            ThrowDart();
    }

    /// <summary>The aim point that a throw really goes for.</summary>
    public static Vector3 Clamped(Vector3 aim) =>
        new(Math.Clamp(aim.X, LowestAim.X, HighestAim.X), Math.Clamp(aim.Y, LowestAim.Y, HighestAim.Y), aim.Z);

    private void ThrowDart()
    {
        isMouseUp = false;
        if (_dart is not { } dart)
            return;
        // From where the dart is: its hover has taken it up to a hand's breadth below the throwing point, and a
        // dart sent from there along a line drawn from the throwing point would land that much below the release.
        var direction = Vector3.Normalize(Clamped(targetPosition) - dart.Owner.Position);
        dart.rb.IsKinematic = false;
        dart.rb.AddImpulse(new(direction.X * throwForceX, direction.Y * throwForceY, direction.Z * throwForce));
    }

    /// <summary>Puts the next dart in hand, bobbing at the throwing point.</summary>
    public void SpawnObj()
    {
        _tween?.Kill();
        SetTheCam1(null, false);
        if (ObjectsPooling.instance?.getTheObject(ArrowTag) is not { } dart)
            return;
        spawnObj = dart;
        dart.Position = spawn_transform.Position;
        dart.Rotation = spawn_transform.Rotation;
        dart.ScaleTo(InHandScale, 0.001f);
        _tween = dart.MoveYTo(dart.Position.Y - HoverDrop, HoverSeconds)
            .With(Ease.InOutFlash)
            .Looping(LoopStyle.BackAndForth);
        _dart = dart.Get<Dart>();
        _dart.col.Enabled = true;
        _dart.rb.IsKinematic = true;
        ishitted = false;
        isControlable = true;
        if (!dart.Active)
            dart.Active = true;
    }

    /// <summary>Floats a balloon of a new kind at a new point, unless one is up.</summary>
    public void SpawnBallon()
    {
        if (isBallSpawned)
            return;
        if (spawnedBallon is { } previous)
            previous.Active = false;
        isBallSpawned = true;
        do ballonIndex = Rng.Range(1, 5);
        while (ballonIndex == save_ballonIndex);
        do point_Index = Rng.Range(0, spawn_points.Length);
        while (point_Index == save_pointIndex && spawn_points.Length > 1);
        (save_ballonIndex, save_pointIndex) = (ballonIndex, point_Index);
        if (ObjectsPooling.instance?.getTheObject($"Ballon_0{ballonIndex}") is not { } ballon)
            return;
        var point = spawn_points[point_Index];
        ballon.Position = point.Position;
        ballon.Rotation = point.Rotation;
        ballon.LocalScale = Vector3.Zero;
        ballon.Active = true;
        ballon.SetParent(parent);
        spawnedBallon = ballon;
    }

    public IEnumerable<Wait> checkTheEndGame(float time)
    {
        if (score_index > 0)
        {
            Run(_spawnObj(time));
            yield break;
        }
        if (score_index < 0)
            yield break;
        if (score >= totalScore)
        {
            Run(Failed());
            Toy.NaturalBreak();
            yield break;
        }
        SoundFx(success);
        yield return Wait.Seconds(0.25f);
        Show_BestScore(totalScore);
        Prefs.SetInt(BestKey, totalScore);
        score = Prefs.GetInt(BestKey);
        finalScore_txt.Text = Counters.TwoDigits(totalScore);
        finalScore_Obj.Active = true;
        yield return Wait.Seconds(0.25f);
        confetti.Active = true;
        Reset();
        Toy.NaturalBreak();
    }

    public IEnumerable<Wait> _spawnObj(float time)
    {
        yield return Wait.Seconds(time);
        SpawnBallon();
        SpawnObj();
    }

    public IEnumerable<Wait> _follow(SceneObject dart)
    {
        yield return Wait.Seconds(0.1f);
        SetTheCam1(dart, true);
    }

    public void SetTheCam1(SceneObject? t, bool b)
    {
        if (b)
        {
            _cblender.DefaultBlend = 0.45f;
            vCam1.Follow = t;
            vCam1.Owner.Active = true;
            return;
        }
        _cblender.DefaultBlend = 0.5f;
        vCam1.Owner.Active = false;
    }

    /// <summary>Gives a dart back: a spent icon is loaded again, or one more icon shows.</summary>
    public void Active_CurrentArrow()
    {
        foreach (var icon in arrows)
            if (icon.Active && !icon.Children[0].Active)
            {
                icon.Children[0].Active = true;
                score_index += 1;
                return;
            }
        foreach (var icon in arrows)
            if (!icon.Active)
            {
                icon.Active = true;
                score_index += 1;
                return;
            }
    }

    /// <summary>Scores a dart that stuck in a zone, with a praise, and counts the points up.</summary>
    public void ScorePerHit(DartScoring zone, Vector3 at)
    {
        _score = zone._score switch
        {
            DartScoring.Double => 2 * zone.score,
            DartScoring.Triple => 3 * zone.score,
            DartScoring.OuterBull => 25,
            DartScoring.Bullseye => 50,
            _ => zone.score,
        };
        if (zone._score == DartScoring.Bullseye)
        {
            SoundFx(genius_SFx);
            for (var i = 0; i < 3; i++)
                Active_CurrentArrow();
        }
        else
        {
            index = Rng.Range(0, 2);
            SoundFx(index == 0 ? beautiful_SFx : fantastic_SFx);
        }
        scoreFx_txt.Text = $"{_score}";
        score_fx.Active = true;
        Run(_scoreAdd(_score));
    }

    /// <summary>
    /// Counts the total up a value at a time. A frame is longer than a step, so the value shown follows the time that
    /// has passed rather than the frames.
    /// </summary>
    public IEnumerable<Wait> _scoreAdd(int n)
    {
        yield return Wait.Seconds(CountStepSeconds);
        var (from, began) = (totalScore, Clock.Now);
        while (true)
        {
            var shown = Math.Min(from + (int)((Clock.Now - began) / CountStepSeconds), from + n);
            currntScore_txt.Text = $"{shown}";
            if (shown == from + n)
                break;
            yield return Wait.Frame;
        }
        totalScore += n;
        Run(checkTheEndGame(0.5f));
    }

    public void Show_BestScore(int n) => bestScore_txt.Text = Counters.TwoDigits(n);

    public void Reset()
    {
        totalScore = 0;
        score_index = 3;
        currntScore_txt.Text = "0";
    }

    public void StartNewLvl() => Run(_startNewLvl());

    public void SoundFx(SoundClip? clip)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip);
    }

    public void SoundFx1(SoundClip? clip)
    {
        if (clip is not null)
            audiosource_1.PlayEffect(clip);
    }

    private IEnumerable<Wait> _startNewLvl()
    {
        yield return Wait.Seconds(0.3f);
        foreach (var icon in arrows)
        {
            icon.Children[0].Active = true;
            icon.Active = false;
        }
        for (var i = 0; i < 3; i++)
            arrows[i].Active = true;
        isBallSpawned = false;
        SpawnBallon();
        SpawnObj();
    }

    private IEnumerable<Wait> Failed()
    {
        yield return Wait.Seconds(0.4f);
        _cameraShake.TriggerShake(0.5f, 0.45f);
        SoundFx1(wrongSfx);
        yield return Wait.Seconds(0.1f);
        isBallSpawned = false;
        After(0.5f, Reset);
        After(0.7f, StartNewLvl);
    }

    private void UseUpAnIcon()
    {
        for (var i = arrows.Length - 1; i >= 0; i--)
            if (arrows[i].Children[0].Active && arrows[i].Active)
            {
                arrows[i].Children[0].Active = false;
                return;
            }
    }
}
