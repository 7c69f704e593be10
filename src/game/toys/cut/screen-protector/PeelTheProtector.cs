namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>
/// Screen-protector peeling: a box opens on a new phone, the player peels the film off its screen, the box packs itself
/// up again and the next box of the list comes, round and round.
/// </summary>
public sealed class PeelTheProtector : Component
{
    public const string BackTrigger = "Back";

    /// <summary>The first box is made a moment after the start.</summary>
    private const float FirstBoxDelay = 0.01f;

    public static PeelTheProtector? instance => Live<PeelTheProtector>.Instance;

    /// <summary>The boxes, in the order they come.</summary>
    public required Template[] Box;

    public int count;
    public SceneObject? obj;
    public Book1? _book;

    protected override void OnCreated() => Live<PeelTheProtector>.TryPublish(this);

    protected override void OnStart()
    {
        After(FirstBoxDelay, SpawnTheBox);
        Toy.Start(ScreenProtectorScene.Entry);
    }

    public void SpawnTheBox()
    {
        obj = Box[count].Spawn(position: Vector3.Zero, rotation: Quaternion.Identity);
        _book = obj.Get<Box>().book1;
    }

    /// <summary>The box in play has packed itself up: the next one comes, and this is a natural break.</summary>
    public void NextBox()
    {
        count = count + 1 >= Box.Length ? 0 : count + 1;
        Toy.NaturalBreak();
        SpawnTheBox();
    }

    public void BackPackOfBox() => obj?.Get<Animator>().SetTrigger(BackTrigger);
}
