/*
 * Checks which board opens from the stored index, when a press on a bubble counts, and that a
 * declined video leaves board, count and storage alone.
 */
using Lull.Game.Toys.Pop.PopIt;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class PopItTests : GameTest
{
    private PopController Controller => Player.The<PopController>();

    /// <summary>
    /// A stored 3 is kept, while 5 and -1 lie outside the boards and fall back to 0.
    /// </summary>
    [Theory, InlineData(3, 3), InlineData(5, 0), InlineData(-1, 0)]
    public void TheStoredBoardShowsUnlessItIsOutOfRange(int stored, int shown)
    {
        Prefs.SetInt("POPIT_INDEX", stored);
        Open("PopIt");
        Assert.Equal(shown, Controller.ShownIndex);
    }

    [Fact]
    public void NothingIsPressedByTwoFingersOrUnderTheAdPanel()
    {
        Open("PopIt");
        Player.Latch(new(60, 1600));
        Player.Tap("Bubble");
        // The second latch lifts the resting finger, so that from here on only the ad panel can
        // block the tap.
        Player.Latch(new(60, 1600));
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap("Bubble");
        Assert.Equal("0", Controller.showCount[0].Text);

        AdCaller._inst.isAdPanelOPen = false;
        Player.Tap("Bubble");
        Player.Tap("Bubble");
        // Two taps on the bubble add up to one count, so tapping it again does not score twice.
        Assert.Equal("1", Controller.showCount[0].Text);
    }

    [Fact]
    public void ADeclinedVideoChangesNothing()
    {
        Open("PopIt");
        Player.Tap("Bubble");
        Player.Tap("Item 2");
        Player.DeclineVideo();

        Assert.Equal((0, "1", false), (Controller.ShownIndex, Controller.showCount[0].Text, Prefs.Has("PopIts2")));
        Assert.Single(Player.Events("RewardedEvents"));
    }
}
