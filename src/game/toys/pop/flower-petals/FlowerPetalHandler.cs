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

    /// <summary>The choice of kind, kept between visits.</summary>
    public required ItemPicker kinds;

    public int currentFlower;

    /// <summary>Petals plucked from the flower shown.</summary>
    public int droppedPetals;

    /// <summary>Flowers finished, kept between visits.</summary>
    public int Marks;

    /// <summary>The flower shown is finished and waiting to grow back.</summary>
    public bool instentiated;

    protected override void OnEnabled()
    {
        Live<FlowerPetalHandler>.Publish(this);
        // A stored kind that is not one of ours would leave the toy without a flower: it reads as the first.
        currentFlower = kinds.StoredChoice;
        InstatntiateFlower(currentFlower);
    }

    protected override void OnStart() => Outline(currentFlower);

    public void Outline(int index) => kinds.Show(index);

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

    /// <summary>A kind picked or unlocked, which the picker has stored by now.</summary>
    public void changeFlower(int k)
    {
        droppedPetals = 0;
        currentFlower = k;
        InstatntiateFlower(k);
        Outline(k);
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
