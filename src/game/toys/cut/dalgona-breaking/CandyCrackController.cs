namespace Lull.Game.Toys.Cut.DalgonaBreaking;

/// <summary>
/// Dalgona candy breaking: the needle's tip breaks the small pieces round the shape stamped in a honeycomb candy; when
/// all are gone the shape swells and the next candy comes, and a touch on the shape itself starts the candy again.
/// </summary>
public sealed class CandyCrackController : Component
{
    public const string KeyPrefix = "CandyD";
    public const string Piece = "P_1";
    public const string Shape = "P_2";
    public const string BurstPool = "P_6";

    public static CandyCrackController? instance => Live<CandyCrackController>.Instance;

    public required Template[] Candies;

    /// <summary>The row of candies, with their lock marks and the video behind the locked ones.</summary>
    public required ItemPicker selection;

    /// <summary>The candy last picked.</summary>
    public int selectionIndex;

    /// <summary>The candy in play.</summary>
    public int currentIndex;

    public required SceneObject SpawnPOint;
    public required SceneObject spanwMidPOint;
    public SceneObject? spanwedObj;
    public required SceneObject bg;

    /// <summary>The candy is finished, by success or a wrong touch, and the needle breaks nothing.</summary>
    public bool isDone;

    /// <summary>Pieces broken on the candy in play.</summary>
    public int count;

    public required CamerShake1 camerashake;
    public required SceneObject startFx;
    public required AudioSource audiosource;
    public SoundClip? breakSfx;
    public SoundClip? completeSfx;
    public SoundClip? wrongSfx;
    public SceneObject? prevObj;
    public CurrentCandy? candy;

    protected override void OnCreated()
    {
        Live<CandyCrackController>.Publish(this);
        Prefs.SetInt(KeyPrefix + 0, 1);
    }

    protected override void OnStart()
    {
        bg.FitToView(19);
        selection.Chosen += Chosen;
        currentIndex = selectionIndex;
        SpawnCandy(selectionIndex);
        Toy.Start(DalgonaBreakingScene.Entry);
    }

    public void SpawnCandy(int index)
    {
        spanwedObj = Candies[index].Spawn(position: SpawnPOint.Position);
        candy = spanwedObj.Get<CurrentCandy>();
        spanwedObj.MoveTo(spanwMidPOint.Position, 0.001f);
        prevObj?.Destroy();
        prevObj = spanwedObj;
    }

    /// <summary>Bound to the item row's buttons.</summary>
    public void SelectTheCandy(int index)
    {
        isDone = false;
        selectionIndex = index;
        selection.Pick(index);
    }

    /// <summary>An unlocked candy picked, or a locked one whose video was watched: it is laid out afresh.</summary>
    private void Chosen(int index)
    {
        currentIndex = index;
        count = 0;
        SpawnCandy(index);
    }

    /// <summary>The reward of a locked pick.</summary>
    public void UnloclCandy() => selection.Rewarded();

    public void Next()
    {
        (count, isDone) = (0, false);
        do currentIndex = (currentIndex + 1) % Candies.Length;
        while (Prefs.GetInt(KeyPrefix + currentIndex) != 1);
        SpawnCandy(currentIndex);
    }

    public void Sounds(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();
}
