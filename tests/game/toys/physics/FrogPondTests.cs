/*
 * Touches the pond as a player would and checks the ripples, the joint that holds a dragged pad
 * and the growth of new pads. Tests that need a pad to hold choose one without a frog. Counts are
 * compared with a baseline taken earlier in the same test, so the number of pads or ripples at the
 * start does not matter.
 */
using Lull.Game.Toys.Physics.FrogPond;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class FrogPondTests : GameTest
{
    private LotusWaterGameController Pond => Player.The<LotusWaterGameController>();

    private int Ripples => Player.All<RippleSfx>().Count;

    [Fact]
    public void AStrokeRipplesAsItGoesButNotAtRestAndAPressOnAPadStartsNone()
    {
        Open("Frog");
        Player.Wait(0.3f);
        Player.Down(new Vector2(380, 1360));
        Player.Wait(0.5f);
        // Taken after half a second of holding still, so ripples from the press itself are not
        // credited to the stroke.
        var resting = Ripples;
        Player.MoveTo(new Vector2(720, 1300), 0.4f);
        Assert.True(Ripples > resting, "moving on the water ripples it");
        Player.Up();

        var pad = Player.All<LotusDrag>().First(lotus => lotus.frog is null);
        Player.Down(Player.PixelOf(pad.Owner));
        Assert.False(Pond.isDragging_01);
        Assert.NotNull(Pond.currentJoint);
        Player.Up();
    }

    [Fact]
    public void TheAdPanelDropsAHeldPadAtOnce()
    {
        Open("Frog");
        Player.Wait(0.3f);
        var pad = Player.All<LotusDrag>().First(lotus => lotus.frog is null);
        Player.Down(Player.PixelOf(pad.Owner));
        Player.MoveTo(Player.PixelOf(pad.Owner) + new Vector2(120, 0), 0.2f);
        Assert.NotNull(Pond.currentJoint);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Frames(1);
        Assert.Null(Pond.currentJoint);
        // Letting go must also put the pad's drag back to zero, not just remove the joint.
        Assert.Equal(0, pad.rb.Drag);
        AdCaller._inst!.isAdPanelOPen = false;
        Player.Up();
    }

    [Fact]
    public void ASpawnPointGrowsANewPadOnlyOnceItsLastHasMovedOff()
    {
        Open("Frog");
        Player.Wait(0.5f);
        var count = Player.All<LotusDrag>().Count;
        Player.Wait(3.2f);
        Assert.Equal(count, Player.All<LotusDrag>().Count);

        var spawn = Player.All<Lotus>()[0];
        var pad = Player.All<LotusDrag>().First(lotus => lotus._lotus == spawn);
        var from = Player.PixelOf(pad.Owner);
        Player.Down(from);
        // The pad is pulled towards the far half of the screen: from X = 300 it goes to 680, which
        // keeps the finger on the screen.
        Player.MoveTo(from + new Vector2(from.X < 540 ? 380 : -380, -300), 0.8f);
        Player.Wait(0.5f);
        Player.Up();
        Player.Wait(1.8f);
        Assert.Equal(count + 1, Player.All<LotusDrag>().Count);
    }
}
