namespace Lull.Game.Toys.Cut.CandyBarBreaking;

/// <summary>
/// Candy bar breaking: each tap stamps the scraper down on the end of a candy bar and snaps a piece off; when the last
/// piece is off, the next candy slides in. The item row picks the candy; all but the first wait behind a video.
/// </summary>
public sealed class CandyBreakGameController : Component
{
    public const string Press = "Ispress";

    public const string KeyPrefix = "Candies";

    public static CandyBreakGameController? instance => Live<CandyBreakGameController>.Instance;

    /// <summary>How long a bar takes to slide to where it is played, and how far it goes for each piece, in seconds and units.</summary>
    public const float SlideSeconds = 0.2f;

    public const float StepSeconds = 0.1f;

    public const float Pitch = 2;

    /// <summary>The push straight down that snaps a piece off.</summary>
    public const float Snap = 30000;

    public required Animator scrapper_anim;
    public required Template[] candies;
    public SceneObject? currentCandy;
    public CandyObj? _candyObj;
    public required SceneObject startPoint;
    public required SceneObject spawnPoint;

    /// <summary>The bar has arrived: taps press the scraper, and picks of unlocked candies change it.</summary>
    public bool isPlaying;

    /// <summary>The candy that the next bar is made from.</summary>
    public int index;

    /// <summary>The row of candies, with their lock marks and the video behind the locked ones.</summary>
    public required ItemPicker selBtn;

    /// <summary>When clear, the bar stays playable after its second-last piece.</summary>
    public bool isNewSpawn = true;

    public required AudioSource audiosource;
    public SoundClip? scrapperClip;
    public SoundClip? moveCandyClip;

    /// <summary>The candy of the bar in play, which the item row rings.</summary>
    public int inPlay;

    /// <summary>The candy picked last.</summary>
    public int selIndex => selBtn.Selected;

    private string Key(int candy) => KeyPrefix + candy;

    protected override void OnCreated()
    {
        Live<CandyBreakGameController>.Publish(this);
        if (Prefs.GetInt(Key(0)) == 0)
            Prefs.SetInt(Key(0), 1);
    }

    protected override void OnStart()
    {
        selBtn.Chosen += Selected;
        SpawnCandy();
        Toy.Start(CandyBarScene.Entry);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || Touches.Count != 1 || Touches.First is not { } touch)
            return;
        if (Interface.IsOverControl(touch.Position))
            return;
        if (touch.Phase == TouchPhase.Began && !Toy.IsAdPanelOpen)
        {
            // Every tap starts the press again from the top.
            scrapper_anim.Rebind();
            scrapper_anim.SetTrigger(Press);
        }
    }

    /// <summary>Replaces the bar in play, or makes the first.</summary>
    public void SpawnCandy()
    {
        if (currentCandy is null)
        {
            Make();
            index++;
            if (Prefs.GetInt(Key(index)) == 0 || index >= candies.Length)
                index = 0;
            SlideIn();
            return;
        }
        var old = currentCandy;
        old.MoveTo(startPoint.Position, SlideSeconds)
            .Then(() =>
            {
                old.Destroy();
                Make();
                do index = (index + 1) % candies.Length;
                while (Prefs.GetInt(Key(index)) == 0);
                SlideIn();
            });
    }

    private void Make()
    {
        inPlay = index;
        currentCandy = candies[index].Spawn(position: spawnPoint.Position, rotation: spawnPoint.Rotation);
        _candyObj = currentCandy.Get<CandyObj>();
    }

    private void SlideIn()
    {
        SoundFx(moveCandyClip);
        currentCandy!.MoveTo(startPoint.Position, SlideSeconds).Then(() => isPlaying = true);
    }

    /// <summary>A pick of an unlocked candy, or the reward of a locked one: the bar changes only while one is in play.</summary>
    private void Selected(int candy)
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        index = candy;
        SpawnCandy();
    }

    /// <summary>Bound to the item row's buttons.</summary>
    public void Selection(int _index) => selBtn.Pick(_index);

    /// <summary>The reward of a locked pick.</summary>
    public void UnlockCandy() => selBtn.Rewarded();

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();
}
