/*
 * Works the hydraulic press on a row of items and checks which thing it shows next. Each test
 * opens the scene and waits 0.3 seconds before it acts; the HydraulicItems keys in Prefs decide
 * what is unlocked, so a test that needs them sets them before Open. After a squeeze the press
 * moves to the next unlocked thing, going round to 0 at the end.
 */
using Lull.Game.Toys.Cut.SqueezingPress;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class SqueezingPressTests : GameTest
{
    private HydraulicPressSlimeController Press => Player.The<HydraulicPressSlimeController>();

    [Fact]
    public void ADeclinedVideoLeavesTheNextThingAsItWas()
    {
        Open("HydraulicPressDeform");
        Player.Wait(0.3f);
        Player.Tap("Item 3");
        Player.DeclineVideo();
        Assert.Equal((0, 0), (Press.shown, Prefs.GetInt("HydraulicItems3")));

        // With nothing but item 0 unlocked, the next thing after it is item 0 again.
        SqueezingPressPlay.Squeeze(Player, Press);
        Assert.Equal(0, Press.shown);
        // The same lock can be asked again, and its reward brings that thing.
        Player.PickItem(3);
        Player.WaitUntil(() => Press.shown == 3 && Press.isControlable);
        Assert.False(Player.The<ItemRow>().IsLockShown(3));
    }

    [Fact]
    public void TheBreakingPressesFreeItemsAreFreeHereTooAndTheNextStepGoesRound()
    {
        Prefs.SetInt("HydraulicItems1", 1);
        Prefs.SetInt("HydraulicItems2", 1);
        // A key beyond the row, which only the breaking press could have set.
        Prefs.SetInt("HydraulicItems9", 1);
        Open("HydraulicPressDeform");
        Player.Wait(0.3f);
        Assert.Equal(
            [false, false, false, true, true, true],
            Enumerable.Range(0, 6).Select(Player.The<ItemRow>().IsLockShown)
        );

        var seen = new List<int>();
        for (var squeeze = 0; squeeze < 4; squeeze++)
        {
            // Noted before each squeeze, so four rounds record 0, 1, 2 and the return to 0; key 9
            // adds no step.
            seen.Add(Press.shown);
            SqueezingPressPlay.Squeeze(Player, Press);
        }
        Assert.Equal([0, 1, 2, 0], seen);
    }

    [Fact]
    public void APickedThingIsFollowedByTheNextNotByItself()
    {
        Prefs.SetInt("HydraulicItems2", 1);
        Open("HydraulicPressDeform");
        Player.Wait(0.3f);
        Player.Tap("Item 2");
        Player.WaitUntil(() => Press.shown == 2 && Press.isControlable);
        SqueezingPressPlay.Squeeze(Player, Press);
        Assert.Equal(0, Press.shown);
    }

    [Fact]
    public void AHeadThatCannotGoLowEnoughNeverBurstsTheThing()
    {
        Open("HydraulicPressDeform");
        Player.Wait(0.3f);
        // Set after opening, on the live press: the head now stops 0.3 above BurstHeight, so
        // holding for two seconds cannot reach it.
        Press.ymin = HydraulicPressSlimeController.BurstHeight + 0.3f;
        Player.Down(SqueezingPressPlay.Hold);
        Player.Wait(2);
        Player.Up();

        Assert.Equal(Press.ymin, Press.hydraulic_t.Position.Y, 3);
        Assert.True(Press.isControlable);
        Assert.True(Press._item!.item.Active);
        Assert.Equal(0, Player.NaturalBreaks);
    }
}
