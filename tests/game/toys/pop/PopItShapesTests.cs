/*
 * Plays the shapes toy by tapping bubbles and picker items, then checks the figure shown, the
 * bubbles popped and what is stored. Items behind a video change nothing until the video has been
 * watched.
 */
using Lull.Game.Toys.Pop.PopItShapes;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class PopItShapesTests : GameTest
{
    private PopItShapeController Controller => Player.The<PopItShapeController>();

    /// <summary>
    /// Evaluated anew at each use, so it follows whichever figure is active at that moment.
    /// </summary>
    private IEnumerable<PopItShapeChild> Shown =>
        Player.All<PopItShapeChild>().Where(bubble => bubble.Owner.IsActiveInHierarchy);

    [Fact]
    public void EveryFigureIsWellCovered()
    {
        var counts = Figures.All.Select(figure => figure.Bubbles.Count()).ToList();
        Assert.All(counts, count => Assert.InRange(count, 20, 60));
    }

    [Fact]
    public void ADeclinedVideoLeavesTheFigureAndItsCountAsTheyWere()
    {
        Open("PopItShapes");
        Player.Tap(Shown.First().Owner);
        Player.Tap(Shown.Last().Owner);
        Player.Tap("Item 3");
        Player.DeclineVideo();

        // The two names differ only in case: popIndex is the figure shown, PopIndex the number of
        // bubbles popped on it.
        Assert.Equal((0, 2, 2), (Controller.popIndex, Controller.PopIndex, Shown.Count(bubble => bubble.IsPoped)));
        Assert.Empty(Player.Events("RewardedEvents"));
    }

    [Fact]
    public void PickingTheShownFigureClearsIt()
    {
        Open("PopItShapes");
        Player.Tap(Shown.First().Owner);
        // Figure 0 is the one shown after opening, so this picks it a second time.
        Player.Tap("Item 0");

        Assert.Equal(0, Controller.PopIndex);
        Assert.DoesNotContain(Shown, bubble => bubble.IsPoped);
    }

    [Fact]
    public void AWatchedVideoShowsTheFigureAndKeepsItUnlocked()
    {
        Open("PopItShapes");
        Player.Tap("Item 4");
        Player.WatchVideo();

        Assert.Equal(4, Controller.popIndex);
        Assert.Equal(1, Prefs.GetInt("PopItShapes4"));
        Assert.False(Player.The<ItemRow>().IsLockShown(4));
    }
}
