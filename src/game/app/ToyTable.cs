namespace Lull.Game.App;

/// <summary>Every toy, in the order of the menu: the best first, the families mixed, about one in ten locked.</summary>
public static class ToyTable
{
    // csharpier-ignore
    public static readonly IReadOnlyList<MenuEntry> Entries =
    [
        Toys.Pop.PopIt.PopItScene.Entry,
        Orvanta.TileMatchScene.Entry,
    ];

    private static MenuEntry Locked(MenuEntry toy) => toy with { IsLocked = true };
}
