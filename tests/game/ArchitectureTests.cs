/*
 * Guards the structure of the game assembly and the completeness of its toy table. The first test
 * gives each namespace a place, made of a level and a toy, and looks for types that depend on a
 * place they may not use. The second reads the table's entries and matches them with the plays.
 */
using System.Text.RegularExpressions;
using NetArchTest.Rules;

namespace Lull.Game.Tests;

public sealed partial class ArchitectureTests
{
    [Fact]
    public void ReferencesPointOneWayAndNoToyKnowsAnother()
    {
        var game = typeof(LullApp).Assembly;
        var namespaces = game.GetTypes().Select(type => type.Namespace).OfType<string>().Distinct().ToList();
        // For each namespace, collects the types it must not touch and asks for dependencies on
        // them. The pattern is escaped and anchored at both ends, so a namespace is judged without
        // those nested in it. One with nothing forbidden is skipped.
        var wrong =
            from own in namespaces
            let forbidden = namespaces.Where(other => !MayUse(own, other)).ToHashSet()
            let names = game.GetTypes().Where(type => !type.IsNested && forbidden.Contains(type.Namespace!))
            where forbidden.Count > 0
            from type in Types
                .InAssembly(game)
                .That()
                .ResideInNamespaceMatching($"^{Regex.Escape(own)}$")
                .And()
                .HaveDependencyOnAny([.. names.Select(type => type.FullName!)])
                .GetTypes()
            select type.FullName;

        Assert.Empty(wrong);
    }

    [Fact]
    public void EveryToyHasItsOwnNamesAPictureAndAPlay()
    {
        var toys = ToyTable.Entries;
        Assert.Distinct(toys.SelectMany(toy => toy.OtherScenes.Keys.Append(toy.Scene)));
        Assert.Distinct(toys.Select(toy => toy.Title));
        Assert.All(toys, toy => Assert.True(toy.Folder.Has(MenuEntry.PictureFile), $"{toy.Scene} has no tile"));
        Assert.All(toys, toy => Assert.Contains(Play.All, play => play.Name == toy.Scene));
        Assert.DoesNotContain(toys.Take(10), toy => toy.IsLocked);
    }

    /// <summary>
    /// A higher level may use a lower one, and a place may use itself. Two toys share level 2 but
    /// differ in name, so neither may use the other.
    /// </summary>
    private static bool MayUse(string user, string used)
    {
        var (from, to) = (PlaceOf(user), PlaceOf(used));
        return from.Level > to.Level || from == to;
    }

    /// <summary>
    /// The first match wins, so the exact "Velmora" must come before its prefix. Names that match
    /// nothing fall to level 0, which everything above may use.
    /// </summary>
    private static (int Level, string Toy) PlaceOf(string name) =>
        ToyFolder().Match(name) is { Success: true } toy ? (2, toy.Value)
        : name.StartsWith("Orvanta") ? (2, "Lull.Game.TileGame")
        : name == "Velmora" ? (0, "")
        : name.StartsWith("Velmora") ? (2, "Lull.Game.Colouring")
        : name.StartsWith("Lull.Game.App") ? (3, "")
        : name.StartsWith("Lull.Game.Kit") ? (1, "")
        : (0, "");

    [GeneratedRegex(@"^Lull\.Game\.(Toys\.\w+\.\w+|TileGame|Colouring)")]
    private static partial Regex ToyFolder();
}
