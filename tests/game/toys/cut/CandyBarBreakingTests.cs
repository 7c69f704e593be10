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
    public void ASnappedPieceDropsClearOfTheBarAndLandsInTheTray()
    {
        OpenPlaying();
        var end = Controller._candyObj!.Candy_des[^1];
        var from = end.Owner.Position;
        Player.Tap(Table);
        Player.WaitUntil(() => !end.rb.IsKinematic, within: 1);
        // The bar moving up behind it does not shove it out across the tray: it falls clear before it lands.
        var fastest = 0f;
        for (var frame = 0; frame < 6; frame++)
        {
            Player.Wait(1f / 60);
            fastest = MathF.Max(fastest, new Vector2(end.rb.Velocity.X, end.rb.Velocity.Z).Length());
        }
        Assert.InRange(fastest, 0, 2);
        Player.Wait(1.5f);
        var at = end.Owner.Position;
        Assert.True(at.Y < from.Y - 1.5f, "it fell");
        Assert.InRange(at.Z, from.Z - 1, from.Z + 5);
        Assert.InRange(at.X, -3.6f, 3.6f);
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
