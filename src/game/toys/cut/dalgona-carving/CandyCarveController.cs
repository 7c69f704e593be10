namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>
/// Dalgona candy carving: the needle scratches along the shape stamped in a honeycomb candy, the pieces round it break
/// off one by one, and the freed shape swells before the next candy comes; scratching through the shape breaks it, and
/// the same candy is laid out again.
/// </summary>
public sealed class CandyCarveController : Component
{
    public const string KeyPrefix = "Candy";
    public const string GreenDot = "P_2";
    public const string OtherDot = "P_3";
    public const string Needle = "Needle";
    public const string CandyEdge = "CandyEdge";

    public static CandyCarveController? instance => Live<CandyCarveController>.Instance;

    public required Template[] Candies;

    /// <summary>The row of candies, with their lock marks and the video behind the locked ones.</summary>
    public required ItemPicker selection;

    /// <summary>The candy last picked; the scene's value is the one shown at start.</summary>
    public int selectionIndex;

    /// <summary>The candy in play.</summary>
    public int currentIndex;

    public required SceneObject SpawnPOint;
    public required SceneObject spanwMidPOint;
    public SceneObject? spanwedObj;
    public required SceneObject bg;
    public required SceneObject endFx;
    public required SceneObject needle_transform;
    public readonly List<SceneObject> dots = [];

    /// <summary>The needle stays still: the shape is freed or broken.</summary>
    public bool isDone;

    public required CamerShake1 _cameraShake;
    public SceneObject? prevObj;
    public Candy? candy;
    public bool isLoop;

    protected override void OnCreated()
    {
        Live<CandyCarveController>.Publish(this);
        Prefs.SetInt(KeyPrefix + 0, 1);
    }

    protected override void OnStart()
    {
        bg.FitToView(19);
        selection.Chosen += Chosen;
        currentIndex = selectionIndex;
        SpawnCandy(selectionIndex);
        selection.Show(selectionIndex);
        Toy.Start(DalgonaCarvingScene.Entry);
    }

    /// <summary>
    /// A fresh copy of a candy. The needle goes to its start point first, while the copy still lies where the template
    /// does, and the copy then comes to rest; every count lives in the copy.
    /// </summary>
    public void SpawnCandy(int index)
    {
        spanwedObj = Candies[index].Spawn(position: SpawnPOint.Position);
        candy = spanwedObj.Get<Candy>();
        needle_transform.Position = candy.startPoint.Position.XY.WithZ(needle_transform.Position.Z);
        spanwedObj.MoveTo(spanwMidPOint.Position, 0.001f);
        prevObj?.Destroy();
        prevObj = spanwedObj;
    }

    /// <summary>Bound to the item row's buttons.</summary>
    public void SelectTheCandy(int index)
    {
        isDone = false;
        InActiveAllDots();
        selectionIndex = index;
        selection.Pick(index);
    }

    /// <summary>An unlocked candy picked, or a locked one whose video was watched: it is laid out afresh.</summary>
    private void Chosen(int index)
    {
        (selectionIndex, currentIndex) = (index, index);
        SpawnCandy(index);
    }

    /// <summary>The reward of a locked pick.</summary>
    public void UnloclCandy() => selection.Rewarded();

    /// <summary>The next unlocked candy after the one in play, round to the first.</summary>
    public void Next()
    {
        isDone = false;
        InActiveAllDots();
        isLoop = true;
        currentIndex = (currentIndex + 1) % Candies.Length;
        while (isLoop)
        {
            if (Prefs.GetInt(KeyPrefix + currentIndex) == 1)
            {
                SpawnCandy(currentIndex);
                selection.Show(currentIndex);
                isLoop = false;
            }
            else
                currentIndex = (currentIndex + 1) % Candies.Length;
        }
    }

    public void AddDots(SceneObject dot) => dots.Add(dot);

    /// <summary>Gives every dot back to the pool.</summary>
    public void InActiveAllDots()
    {
        foreach (var dot in dots)
            dot.Active = false;
        dots.Clear();
    }

    public void Vibration(bool isHeavy) => Toy.Vibrate(isHeavy ? Haptic.Strong : Haptic.Default);
}
