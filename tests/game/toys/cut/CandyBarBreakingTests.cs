using Lull.Game.Toys.Cut.CandyBarBreaking;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class CandyBarBreakingTests : GameTest
{
    private static readonly Vector2 Table = new(540, 1000);

    private CandyBreakGameController Controller => Player.The<CandyBreakGameController>();

    private void OpenPlaying()
    {
        Open("CandyBarBreaking");
        Player.WaitUntil(() => Controller.isPlaying);
    }

    /// <summary>Presses until the bar in play is replaced, and says which candy came next.</summary>
    private int BreakTheBar()
    {
        var bar = Controller.currentCandy;
        while (Controller.currentCandy == bar)
        {
            Player.Tap(Table);
            Player.Wait(0.4f);
        }
        Player.WaitUntil(() => Controller.isPlaying);
        return Controller.inPlay;
    }

    [Fact]
    public void ABarOfEightTakesSevenPressesAndTheCandiesComeInTheirOrder()
    {
        Prefs.SetInt("Candies2", 1);
        OpenPlaying();
        var presses = 0;
        var bar = Controller.currentCandy;
        while (Controller.currentCandy == bar)
        {
            Player.Tap(Table);
            presses++;
            Player.Wait(0.4f);
        }
        Assert.Equal(7, presses);
        Player.WaitUntil(() => Controller.isPlaying);
        // After the first bar only the next candy is looked at, and a locked one falls back to the first.
        Assert.Equal(0, Controller.inPlay);
        Assert.Equal([2, 0, 2], [BreakTheBar(), BreakTheBar(), BreakTheBar()]);
    }

    [Fact]
    public void ASecondTapRestartsThePressFromTheTop()
    {
        OpenPlaying();
        var scraper = Controller.scrapper_anim.Owner;
        var rest = scraper.Position.Y;
        Player.Tap(Table, seconds: 0.05f);
        var low = scraper.Position.Y;
        Assert.True(low < rest - 0.5f);
        Player.Tap(Table, seconds: 0.02f);
        Assert.True(scraper.Position.Y > low, "the press starts again from the top");
    }

    [Fact]
    public void PicksFollowTheirRulesAndARewardDuringABarChangeIsKept()
    {
        Prefs.SetInt("Candies1", 1);
        OpenPlaying();
        // The candy picked last, even after an automatic change, is not picked again.
        Assert.Equal(1, BreakTheBar());
        Player.Tap("Item 0");
        Assert.Equal(1, Controller.inPlay);

        // An unlocked candy picked while a bar moves in changes only the choice.
        Player.Tap("Item 1");
        Player.WaitUntil(() => Controller.isPlaying);
        Controller.isPlaying = false;
        Player.Tap("Item 0");
        Assert.Equal((0, 1), (Controller.selIndex, Controller.inPlay));
        Controller.isPlaying = true;

        // A declined video leaves the lock to be tapped again; a reward that comes during a change unlocks and waits.
        Player.Tap("Item 3");
        Player.DeclineVideo();
        Assert.Equal(0, Prefs.GetInt("Candies3"));
        Player.Tap("Item 3");
        Controller.isPlaying = false;
        Player.WatchVideo();
        Assert.Equal(1, Prefs.GetInt("Candies3"));
        Assert.False(Player.The<ItemRow>().IsLockShown(3));
        Assert.Equal(1, Controller.inPlay);
        Assert.Equal(2, Player.Events("RewardedEvents").Count);
    }
}
