/*
 * Plays the hydraulic press with one or two fingers, and checks what holds it down, what lets it
 * go and which thing lies under it. The game controller owns the current thing and the picked
 * place, and the press has its own flag for being driven. Most tests wait for a thing to arrive,
 * hold the finger on the press, disturb the hold in some way and then read both. The ad flag is
 * shared state, so a test that raises it lowers it again.
 */
using Lull.Game.Toys.Cut.HydraulicPress;
using Lull.Plays.Toys.Cut;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class HydraulicPressTests : GameTest
{
    private HydraulicPressGameController Game => Player.The<HydraulicPressGameController>();

    private HydraulicController Press => Player.The<HydraulicController>();

    private void OpenWithThing()
    {
        Open("HydrolicPress_New");
        // The first thing arrives some time after the scene opens, and until then there is nothing
        // to press or to read.
        Player.WaitUntil(() => Game.currentSpawn is not null);
    }

    [Fact]
    public void TheEntryReportsAGameStartAndALevelStartOnce()
    {
        OpenWithThing();
        Assert.Single(Player.Events("game_started"));
        Assert.Single(Player.Events("level_started"));
        // The first three items are unlocked from the start and the other three are locked.
        Assert.Equal([1, 1, 1, 0, 0, 0], Enumerable.Range(0, 6).Select(i => Prefs.GetInt("HydraulicItems" + i)));
    }

    [Fact]
    public void APickWhileTheNextThingIsOnItsWayLeavesOneThingUnderThePress()
    {
        OpenWithThing();
        HydraulicPressPlay.Crush(Player, Game);
        // The old thing is cleared, and the new one is half a second off: two picks come in the gap.
        Player.WaitUntil(() => Game.currentSpawn is null);
        Player.Tap("Item 2");
        Player.Tap("Item 1");
        Player.Wait(1);

        Assert.Single(Player.All<MainObject>());
        // The later pick wins: place 1 stays, and the press is left neither pressed nor releasing,
        // so that the hold below can drive it.
        Assert.Equal((1, false, false), (Game.inPlace, Game.ispressed, Press.isreleased));
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.3f);
        Assert.True(Press.isActivated);
        Player.Up();
    }

    [Fact]
    public void PicksAreIgnoredWhileTheFingerHoldsThePress()
    {
        OpenWithThing();
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.2f);
        // The mouse is the only finger: a second one taps the row.
        Player.Latch(Player.PixelOf(Player.Find("Item 2")));
        Player.Wait(0.2f);
        // Latching the same point again lifts that second finger, which completes its tap while
        // the first still holds.
        Player.Latch(Player.PixelOf(Player.Find("Item 2")));
        Player.Up();
        Player.Wait(0.3f);
        Assert.Equal(0, Game.inPlace);
    }

    [Fact]
    public void ASecondFingerFreezesThePressUntilOneIsLeft()
    {
        OpenWithThing();
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.2f);
        Player.Latch(new(100, 1500));
        Player.Wait(0.1f);
        // The first finger lifts while another is down: nothing ends.
        Player.Up();
        Player.Wait(0.2f);
        // The press still counts as driven because the latched finger is down; it is let go only
        // when that one lifts too.
        Assert.True(Press.isActivated);
        Player.Latch(new(100, 1500));
        Player.Wait(0.1f);
        Assert.False(Press.isActivated);
    }

    [Fact]
    public void LettingGoOverTheItemRowStillReleasesThePress()
    {
        OpenWithThing();
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.3f);
        Player.MoveTo(Player.PixelOf(Player.Find("Item 4")), 0.2f);
        Player.Up();
        Player.Wait(0.1f);
        Assert.False(Press.isActivated);
        // Item 4 is locked, so a lift that counted as a tap on it could have brought up a rewarded
        // video.
        Assert.False(Outside.Local.Ads.FullScreen is { Format: AdFormat.Rewarded });
        Player.Wait(1.5f);
        Assert.InRange(Press.Owner.Position.Y, Press.startWorldY - 0.02f, Press.startWorldY + 0.02f);
    }

    [Fact]
    public void ATwoStageThingShedsItsFirstPiecesWithOneCrack()
    {
        OpenWithThing();
        Player.Tap("Item 1");
        Player.Wait(0.2f);
        var bottle = Game.currentSpawn!.Get<MainObject>();
        var cracks = 0;
        // A named local function is used so that the same handler can be taken off the event again
        // after counting.
        void Heard(PlayedSound sound) => cracks += sound.Name == "glass crack" ? 1 : 0;
        Mixer.Played += Heard;
        Player.Down(HydraulicPressPlay.Hold);
        Player.WaitUntil(() => bottle.ishalfBreak, within: 6);
        Player.Wait(0.3f);
        Mixer.Played -= Heard;
        Player.Up();

        Assert.Equal(1, cracks);
        Assert.NotEmpty(bottle.minbreakingParts);
        Assert.All(bottle.minbreakingParts, piece => Assert.False(piece.rb.IsKinematic));
        // Some parts are still held in place, so the first stage has not broken the whole bottle,
        // and the press is not yet counted as done.
        Assert.Contains(bottle._breakingParts, piece => piece.rb.IsKinematic);
        Assert.False(Game.ispressed);
    }

    [Fact]
    public void TheAdCountdownLetsGoOfThePressAndHoldsItUntilItIsGone()
    {
        OpenWithThing();
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.3f);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Wait(0.2f);
        // The finger is still down here, so it is the flag alone that has let go of the press.
        Assert.False(Press.isActivated);
        Player.Up();
        Player.Tap(HydraulicPressPlay.Hold);
        Assert.False(Press.isActivated);

        AdCaller._inst.isAdPanelOPen = false;
        Player.Down(HydraulicPressPlay.Hold);
        Player.Wait(0.1f);
        Assert.True(Press.isActivated);
        Player.Up();
    }
}
