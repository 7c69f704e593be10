namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>
/// Hammer and nails: a tap on the board swings the hammer there; each strike drives a nail a step deeper, and once
/// every nail of the pattern is in, the board turns over to a fresh pattern on its other face.
/// </summary>
public sealed class HammerController : Component
{
    public const string BoardTag = "Cube";
    public const string SparkTag = "Bulb";
    public const string PuffTag = "Pop";
    public const string SwingTrigger = "Hammer";
    public const string TurnFlag = "ToAndFro";

    /// <summary>How near the face the spark of a driven nail shows.</summary>
    public const float SparkDepth = 0.1f;

    public static HammerController? instance => Live<HammerController>.Instance;

    public Ray ray;
    public RayHit? _hit;
    public required int _layermask;
    public required Animator hammer_anim;
    public float zpos = 0.0866f;

    /// <summary>One group of nail points for each face of the board; a group's children are its points.</summary>
    public required SceneObject[] spawnPoints_group;

    public required Template nail_Obj;
    public required Label counttxt;
    public int count;
    public required AudioSource audiosource;
    public SoundClip? nailSfx;
    public SoundClip? woodSfx;
    public bool isControlable = true;
    public int changeindex;
    public int currentnailCount;
    public required Animator wallchange;
    public required Hammer _hammer;
    public readonly List<SceneObject> spawnedObj = [];
    public readonly List<SceneObject> destroyed = [];
    public required RandomGenerate[] _randomGenerate;
    public int nailcount;
    public int index;

    /// <summary>Called from the scene data.</summary>
    public void ChangeScene() => Run(_sceneChange());

    public void ShowCount(int n) => counttxt.Text = Counters.TwoDigits(n);

    public void SoundFx(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            audiosource.PlayEffect(clip, volume);
    }

    public void Vibration() => Toy.Vibrate();

    protected override void OnCreated() => Live<HammerController>.Publish(this);

    protected override void OnStart()
    {
        SpawnNails();
        Toy.Start(HammerAndNailsScene.Entry);
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || !isControlable || Touches.First is not { Phase: TouchPhase.Began } touch)
            return;
        ray = Camera.Main.ScreenToRay(touch.Position);
        _hit = World3D.Raycast(ray, layers: _layermask);
        if (_hit is not { } hit || hit.Collider.Owner.Tag != BoardTag)
            return;
        hammer_anim.SetTrigger(SwingTrigger);
        _hammer.Swing();
        hammer_anim.Owner.Teleport(new(hit.Point.X, hit.Point.Y + 0.05f, zpos));
    }

    public void SpawnNails()
    {
        GeneratedRandomNumber();
        var points = spawnPoints_group[changeindex].Children;
        var board = wallchange.Owner;
        var pattern = _randomGenerate[index].rand;
        for (var i = 0; i < pattern.Length - 1; i++)
        {
            var point = points[pattern[i]];
            var nail = nail_Obj.Spawn(position: point.Position, rotation: point.Rotation);
            nail.SetParent(board);
            spawnedObj.Add(nail);
            nailcount += 1;
        }
        changeindex = changeindex == 0 ? 1 : 0;
    }

    public void GeneratedRandomNumber()
    {
        index = Rng.Range(0, _randomGenerate.Length);
        nailcount = 0;
    }

    /// <summary>Removes the driven nails; the new pattern's stay.</summary>
    public void MakeListClear()
    {
        destroyed.Clear();
        destroyed.AddRange(spawnedObj.Where(nail => nail.Get<Nail>() is { ispressed: true }));
        foreach (var nail in destroyed)
        {
            spawnedObj.Remove(nail);
            nail.Destroy();
        }
        destroyed.Clear();
        currentnailCount = 0;
        isControlable = true;
    }

    private IEnumerable<Wait> _sceneChange()
    {
        isControlable = false;
        yield return Wait.Seconds(0.5f);
        wallchange.SetBool(TurnFlag, !wallchange.GetBool(TurnFlag));
        Toy.NaturalBreak();
        SpawnNails();
        yield return Wait.Seconds(0.5f);
        MakeListClear();
    }
}
