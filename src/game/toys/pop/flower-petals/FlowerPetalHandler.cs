namespace Lull.Game.Toys.Pop.FlowerPetals;

/// <summary>
/// Flower petals: one flower of the chosen kind, whose petals the player plucks; the last one counts a flower, and
/// a whole flower grows back half a second later.
/// </summary>
public sealed class FlowerPetalHandler : Component
{
    public const string KindPrefix = "Flower";
    public const string ShownKey = "currenFlowerBud";
    public const string MarksKey = "Marks";
    public const float GrowBackSeconds = 0.5f;

    public static FlowerPetalHandler? instance => Live<FlowerPetalHandler>.Instance;

    /// <summary>Per kind: the copy shown and its petals, which the handler fills in as it grows each one.</summary>
    public required FlowerBud[] flowerBud;

    public required Template[] flowerPrefabs;
    public required Label MarksText;

    /// <summary>The kind buttons, with their lock marks and the ring round the chosen kind.</summary>
    public required ItemRow btns;

    public int currentFlower;

    /// <summary>Petals plucked from the flower shown.</summary>
    public int droppedPetals;

    /// <summary>Flowers finished, kept between visits.</summary>
    public int Marks;

    /// <summary>The flower shown is finished and waiting to grow back.</summary>
    public bool instentiated;

    /// <summary>The kind last picked.</summary>
    public int flowerindex;

    private readonly ItemLocks locks = new(KindPrefix);

    protected override void OnCreated()
    {
        locks.OpenFreeItems();
        btns.Picked += changeFlower;
        btns.Shown = () => currentFlower;
    }

    protected override void OnEnabled()
    {
        Live<FlowerPetalHandler>.Publish(this);
        // A stored kind that is not one of ours would leave the toy without a flower: it reads as the first.
        currentFlower = Toy.StoredIndex(ShownKey, flowerPrefabs.Length);
        InstatntiateFlower(currentFlower);
    }

    protected override void OnStart()
    {
        btns.ShowLocks(locks);
        Outline(currentFlower);
    }

    public void Outline(int index) => btns.Shown = () => index;

    public void InstatntiateFlower(int k)
    {
        instentiated = false;
        var bud = flowerBud[k];
        LetLoosePetalsFall(bud);
        bud.Petalsparent?.Destroy();
        bud.Petalsparent = flowerPrefabs[k].Spawn(Owner);
        bud.petals = [.. bud.Petalsparent.FindAll<FlowerPetalClick>().Select(petal => petal.Owner)];
        setFlower();
    }

    public void setFlower()
    {
        foreach (var (index, bud) in flowerBud.Index())
            bud.Petalsparent?.Active = index == currentFlower;
        Marks = Prefs.GetInt(MarksKey);
        MarksText.Text = $"{Marks}";
    }

    public void checkFlowerBuds()
    {
        if (instentiated)
            return;
        droppedPetals++;
        if (droppedPetals < flowerBud[currentFlower].petals.Length)
            return;
        instentiated = true;
        droppedPetals = 0;
        Marks++;
        Prefs.SetInt(MarksKey, Marks);
        MarksText.Text = $"{Marks}";
        Toy.NaturalBreak();
        After(GrowBackSeconds, EnableBudAgain);
    }

    public void EnableBudAgain()
    {
        InstatntiateFlower(currentFlower);
        droppedPetals = 0;
    }

    public void changeFlower(int k)
    {
        flowerindex = k;
        if (locks.IsUnlocked(k))
        {
            droppedPetals = 0;
            currentFlower = k;
            Prefs.SetInt(ShownKey, k);
            InstatntiateFlower(k);
            Outline(k);
        }
        else
            locks.AskForVideo(WatchAdFlower);
    }

    public void WatchAdFlower()
    {
        if (!locks.Unlock(flowerindex))
            return;
        droppedPetals = 0;
        btns.ShowLock(flowerindex, false);
        currentFlower = flowerindex;
        Prefs.SetInt(ShownKey, currentFlower);
        InstatntiateFlower(currentFlower);
        Outline(currentFlower);
    }

    public void changeFlowerRewarded()
    {
        Prefs.SetInt(ShownKey, currentFlower);
        InstatntiateFlower(currentFlower);
    }

    /// <summary>The way out of the toy that starts it over: the first kind, and no flowers finished.</summary>
    public void Back()
    {
        Prefs.SetInt(ShownKey, 0);
        Prefs.SetInt(MarksKey, 0);
    }

    /// <summary>Petals already on their way down finish their fall, rather than vanishing with the old flower.</summary>
    private static void LetLoosePetalsFall(FlowerBud bud)
    {
        foreach (var petal in bud.petals.Where(petal => !petal.IsDestroyed && petal.Get<FlowerPetalClick>().isremove))
            petal.SetParent(null);
    }
}
