/*
 * Checks that an interstitial raised through AdCaller.callads2 is cleared both by WayHome.Take and
 * in the course of a Monkey's two-second run, which must end on the main menu.
 */
using Lull.Playtest.Fuzzing;

namespace Lull.Playtest.Tests;

public sealed class MonkeyTests : ToolTest
{
    [Fact]
    public void The_monkey_closes_an_interstitial_on_its_way_home_and_over_the_next_load()
    {
        Player.Start();
        Player.Open("PopIt");
        AdCaller.callads2();
        Player.Frames(2);
        Assert.True(Player.IsAdInTheWay);

        WayHome.Take(Player);
        Assert.False(Player.IsAdInTheWay);
        AdCaller.callads2();
        Player.Frames(2);
        new Monkey(Player, "PopIt").Play(seconds: 2);

        Assert.Equal(SceneNames.MainMenu, Stage.Scene.Name);
        Assert.False(Player.IsAdInTheWay);
    }
}
