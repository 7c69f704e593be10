namespace Lull.Game.Kit;

/// <summary>
/// A toy's choice among its items, some of them behind a video: the free ones, the lock marks, the video and its reward,
/// the stored choice and the one item on show. The toy configures it in its scene data and answers <see cref="Chosen"/>
/// with its own switch.
/// </summary>
public sealed class ItemPicker : Component
{
    public const string UnlockPlacement = "UnlockItem";

    private readonly string prefix;
    private readonly IReadOnlyList<SceneObject> marks;
    private ItemLocks? locks;

    /// <summary>A rewarded item that waits for <see cref="CanSwitch"/>.</summary>
    private int? waiting;

    /// <summary>The locked item whose video was asked for last, for a picker that <see cref="WaitsForReward"/>.</summary>
    private int asked;

    /// <param name="prefix">The items' keys are the prefix and the index; 1 means unlocked.</param>
    /// <param name="marks">The lock mark of each item, in order: one for every item.</param>
    public ItemPicker(string prefix, IReadOnlyList<SceneObject> marks) => (this.prefix, this.marks) = (prefix, marks);

    /// <summary>A picker for a row of item buttons: it takes the row's picks, and the row rings the item on show.</summary>
    public ItemPicker(string prefix, ItemRow row)
        : this(prefix, row.Marks)
    {
        row.Picked += Pick;
        row.Shown = () => Shown;
    }

    /// <summary>The items that need no video.</summary>
    public IReadOnlyList<int> Free { get; init; } = [0];

    /// <summary>Reported with the video's revenue; null leaves the placement as it is.</summary>
    public string? Placement { get; init; } = UnlockPlacement;

    /// <summary>Asking for a video also reports "RewardedEvents" with "OnItemSelection".</summary>
    public bool ReportsRequests { get; init; }

    /// <summary>The key under which the choice is kept between visits; null keeps none.</summary>
    public string? StoredKey { get; init; }

    /// <summary>The objects of the items, of which <see cref="Show"/> leaves only one active; empty for a toy that shows its items itself.</summary>
    public IReadOnlyList<SceneObject> Items { get; init; } = [];

    /// <summary>
    /// A locked pick stays apart until its reward comes: the item in play stays the selected one, so that the same lock can
    /// be picked again. Otherwise the locked item is selected at once, and the reward goes to whatever is selected then.
    /// </summary>
    public bool WaitsForReward { get; init; }

    /// <summary>A pick of the selected item does nothing.</summary>
    public bool IgnoresRepeat { get; init; }

    /// <summary>A locked pick asks for a video only while the device is online.</summary>
    public bool AsksOnlyOnline { get; init; }

    /// <summary>While false every pick is ignored.</summary>
    public Func<bool> TakesPicks { get; set; } = () => true;

    /// <summary>While false the toy cannot change its item: a pick of an unlocked one only selects it, and a reward waits.</summary>
    public Func<bool> CanSwitch { get; set; } = () => true;

    /// <summary>The toy's switch to an item, after a pick of an unlocked one or a reward; the choice is stored by then.</summary>
    public event Action<int>? Chosen;

    public int Count => marks.Count;

    /// <summary>The item last picked or shown: the one that a reward unlocks, unless the picker waits for the reward.</summary>
    public int Selected { get; private set; }

    /// <summary>The item on show, which the item row rings.</summary>
    public int Shown { get; private set; }

    /// <summary>The stored choice, or the first item when none is stored or it is out of range.</summary>
    public int StoredChoice => StoredKey is null ? 0 : Toy.StoredIndex(StoredKey, Count);

    private ItemLocks Locks => locks ??= new(prefix, Free);

    public bool IsUnlocked(int index) => Locks.IsUnlocked(index);

    /// <summary>The first unlocked item after <paramref name="index"/>, going round; itself when there is no other.</summary>
    public int NextUnlocked(int index) => Locks.NextUnlocked(index, Count);

    public void Pick(int index)
    {
        if (!TakesPicks() || (IgnoresRepeat && index == Selected))
            return;
        if (IsUnlocked(index))
        {
            Selected = index;
            if (CanSwitch())
                Choose(index);
            return;
        }
        asked = index;
        if (!WaitsForReward)
            Selected = index;
        if (!AsksOnlyOnline || Device.IsOnline)
            RewardedVideo.Show(Placement, Rewarded, ReportsRequests ? "OnItemSelection" : null);
    }

    /// <summary>The reward of the last video asked for. It does nothing for an item that is unlocked already.</summary>
    public void Rewarded()
    {
        var index = WaitsForReward ? asked : Selected;
        if (!Locks.Unlock(index))
            return;
        marks[index].Active = false;
        // A reward that comes while the toy is busy is kept, and the switch is made as soon as the toy allows it.
        if (CanSwitch())
            Choose(index);
        else
            waiting = index;
    }

    /// <summary>Puts an item on show, without storing it or telling the toy.</summary>
    public void Show(int index)
    {
        Selected = Shown = index;
        ShowOnly(Items, index);
    }

    /// <summary>Leaves only the object at <paramref name="index"/> active.</summary>
    public static void ShowOnly(IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i == index;
    }

    protected override void OnCreated() => Locks.OpenFreeItems();

    protected override void OnStart()
    {
        for (var i = 0; i < Count; i++)
            marks[i].Active = !IsUnlocked(i);
    }

    protected override void OnFrame()
    {
        if (waiting is not { } index || !CanSwitch())
            return;
        waiting = null;
        Choose(index);
    }

    private void Choose(int index)
    {
        Selected = index;
        if (StoredKey is not null)
            Prefs.SetInt(StoredKey, index);
        Chosen?.Invoke(index);
    }
}
