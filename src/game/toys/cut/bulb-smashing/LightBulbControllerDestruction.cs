namespace Lull.Game.Toys.Cut.BulbSmashing;

/// <summary>
/// Bulb smashing: coloured bulbs float up their lanes, one every moment, and a tap on one smashes it; a two-digit
/// counter keeps the score of the visit.
/// </summary>
public sealed class LightBulbControllerDestruction : Component
{
    public const string BulbTag = "Bulb";

    /// <summary>The background is drawn this many world units high.</summary>
    public const float BackgroundHeight = 17;

    /// <summary>The wait between two bulbs, drawn afresh each time, in seconds.</summary>
    public const float SoonestSeconds = 0.7f;

    public const float LatestSeconds = 0.9f;

    /// <summary>Where the lanes start; each bulb starts at one of them, drawn at random.</summary>
    public required SceneObject[] startPoint;

    /// <summary>Only its height is used: where every bulb's flight ends.</summary>
    public required SceneObject endPoint;

    public required Template simpleBulb;
    public required SceneObject bg_sp;

    /// <summary>The bulbs made on entry, which are used again and again.</summary>
    public readonly List<SceneObject> bulb_pool = [];

    public required int poolCount;

    public required Label hittxt;

    /// <summary>Bulbs smashed during this visit.</summary>
    public int count;

    public required AudioSource audiosource;
    public SoundClip? clip;

    /// <summary>The bulb launched last.</summary>
    public SceneObject? obj;

    protected override void OnStart()
    {
        for (var i = 0; i < poolCount; i++)
            bulb_pool.Add(simpleBulb.SpawnInactive());
        bg_sp.FitToView(BackgroundHeight);
        Run(SpawnBulb());
        Toy.Start(BulbSmashingScene.Entry);
    }

    /// <summary>Sends bulbs up the lanes for as long as the scene lives.</summary>
    private IEnumerable<Wait> SpawnBulb()
    {
        while (true)
        {
            var lane = startPoint[Rng.Range(0, startPoint.Length)];
            // A pool larger than the bulbs in flight always has one free; were it ever empty, this turn sends none.
            obj = getTheBulb(BulbTag);
            if (obj is not null)
            {
                obj.Position = lane.Position;
                obj.Active = true;
                var bulb = obj.Get<BulbMovementDestruction>();
                bulb._lightdes = this;
                bulb.Movement(endPoint.Position);
            }
            yield return Wait.Seconds(Rng.Range(SoonestSeconds, LatestSeconds));
        }
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen || Touches.First is not { Phase: TouchPhase.Began } touch)
            return;
        if (World2D.Pick(touch.Position)?.Owner is not { Tag: BulbTag } hit)
            return;
        audiosource.PlayEffect(clip);
        Toy.Vibrate(Haptic.Strong);
        hit.Get<BulbMovementDestruction>().Destruction();
    }

    /// <summary>The first bulb of the pool, in its order, that is not in the scene and carries the tag.</summary>
    public SceneObject? getTheBulb(string tag) =>
        bulb_pool.FirstOrDefault(bulb => !bulb.IsActiveInHierarchy && !bulb.IsDestroyed && bulb.Tag == tag);

    public void ShowCount(int n) => hittxt.Text = Counters.TwoDigits(n);

    public void Vibration() => Toy.Vibrate();
}
