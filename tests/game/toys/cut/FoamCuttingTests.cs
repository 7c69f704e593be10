/*
 * Plays the foam-cutting toy by holding a finger down until the knife has gone through the block,
 * and checks the cut, its sounds, the crumbs and the framing. The knife's isReset flag paces the
 * tests: it is true when a cut may begin, turns false when the blade is through, and is true again
 * once the knife has sprung back. A new hold is therefore begun only after waiting for it. The
 * manager keeps the count of lines cut and the slicing sound.
 */
using Lull.Game.Toys.Cut.FoamCutting;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class FoamCuttingTests : GameTest
{
    private static readonly Vector2 Hold = new(540, 1000);

    private Foam_Knife Knife => Player.The<Foam_Knife>();

    private FoamManager Foam => Player.The<FoamManager>();

    private void OpenReady()
    {
        // The knife is not ready as soon as the scene opens, and a hold begun too early would make
        // the timed waits in the tests start from the wrong moment.
        Open("FoamCutting");
        Player.WaitUntil(() => Knife.isReset);
    }

    [Fact]
    public void ACutThudsOnceAndStepsOneLineWhileTheKnifeSpringsBack()
    {
        OpenReady();
        Player.Down(Hold);
        Player.WaitUntil(() => !Knife.isReset, within: 3);
        Player.Up();
        // The thud of the cut itself has sounded by now. Forgetting it means that a thud heard
        // later can only be a second one.
        Player.ForgetWhatHappened();
        // Through the whole return and the step to the next line.
        Player.WaitUntil(() => Knife.isReset, within: 3);
        Player.Wait(0.6f);
        Assert.Equal(1, Foam.sliceIndex);
        Assert.DoesNotContain("foam thud", Player.Heard);
        Assert.False(Foam.IsSliceSoundOn);
        // The 3 is the number of decimals compared, which leaves room for the knife's slide to end
        // a hair off the line.
        Assert.Equal(Foam.Foam_Knife.knifePos[1], Knife.Owner.LocalPosition.Z, 3);
        Assert.True(Foam.foamSliceDifs[0].slice[1].isCollision);
    }

    [Fact]
    public void ALiftMidCutKeepsTheBladeWhereItWasAndTheCrunchOff()
    {
        OpenReady();
        Player.Down(Hold);
        Player.Wait(1.0f);
        Assert.True(Foam.IsSliceSoundOn, "the crunch plays while the blade is in the foam");
        Player.Up();
        // Read after the lift, so the half second that follows must neither carry the blade on nor
        // send it back.
        var target = Knife.targetRotation;
        Player.Wait(0.5f);
        Assert.Equal(target, Knife.targetRotation);
        Assert.False(Foam.IsSliceSoundOn, "and stops when the finger lifts");
        Player.Down(Hold);
        Player.Frames(3);
        Assert.True(Knife.targetRotation > target, "the next hold goes on from there");
    }

    [Fact]
    public void TheKnifeFreezesAndFallsSilentWhileTheAdPanelIsUp()
    {
        OpenReady();
        Player.Down(Hold);
        Player.Wait(1.0f);
        AdCaller._inst!.isAdPanelOPen = true;
        // Both the angle aimed at and the angle shown are kept, since either could go on moving
        // while the finger is still down.
        var (target, angle) = (Knife.targetRotation, Knife.Owner.LocalAngles.Z);
        Player.Wait(0.5f);
        Assert.Equal((target, angle), (Knife.targetRotation, Knife.Owner.LocalAngles.Z));
        Assert.False(Foam.IsSliceSoundOn);
        AdCaller._inst.isAdPanelOPen = false;
    }

    [Fact]
    public void TheCrumbsStayOnTheTableAndTheFinishedBlockGoesOutOfSight()
    {
        OpenReady();
        // Only the first block's chunks are taken, and they are put in an array now so that the
        // same ones are followed after they come loose.
        var chunks = Player.All<TornChunk>().Where(chunk => chunk.Owner.IsWithin(Knife.Foam[0])).ToArray();
        var lowest = float.MaxValue;
        for (var cut = 0; cut < FoamManager.Lines; cut++)
        {
            Player.WaitUntil(() => Knife.isReset && !Knife.isStop, within: 6);
            Player.Down(Hold);
            Player.WaitUntil(() => !Knife.isReset, within: 3);
            Player.Up();
            // Ninety frames, 1.5 seconds at 60 a second, follow the crumbs of this cut as they
            // fall. Min throws on an empty sequence, so at least one chunk has to be active in
            // each of these frames.
            for (var frame = 0; frame < 90; frame++)
            {
                Player.Frames(1);
                lowest = MathF.Min(lowest, chunks.Where(c => c.Owner.Active).Min(c => c.Owner.Position.Y));
            }
        }
        // The second block has to be chosen and to have slid to the middle, X near 0, before the
        // first counts as finished.
        Player.WaitUntil(() => Knife.selFoam == 1 && MathF.Abs(Knife.Foam[1].Position.X) < 0.01f, within: 6);
        Assert.True(lowest > 0, $"a crumb fell off the table, to {lowest}");
        Player.Wait(2.5f);
        Assert.False(Knife.Foam[0].Active, "the finished block waits nowhere in sight");
        Assert.All(chunks, chunk => Assert.False(chunk.Owner.Active));
    }

    [Fact]
    public void TheWholeKnifeAndTheBlockStayInThePictureThroughEveryCut()
    {
        OpenReady();
        var knife = Knife.Owner;
        var block = Knife.Foam[0];
        // The grip's free end, the blade's tip and its square end at the hub, and the block's front corners.
        var grip = knife.FindChild("Grip")!;
        // Each low bound starts at the largest float and each high one at the smallest, so the
        // first point seen replaces them all.
        var (left, right, low, high) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        void See(Vector3 point)
        {
            var at = Camera.Main.WorldToScreen(point);
            (left, right) = (MathF.Min(left, at.X), MathF.Max(right, at.X));
            (low, high) = (MathF.Min(low, at.Y), MathF.Max(high, at.Y));
        }
        var (blockLeft, blockRight) = (float.MaxValue, float.MinValue);
        for (var cut = 0; cut < FoamManager.Lines; cut++)
        {
            Player.WaitUntil(() => Knife.isReset, within: 4);
            Player.Down(Hold);
            while (Knife.isReset)
            {
                Player.Wait(0.05f);
                See(grip.ToWorld(new(0, 0.58f, 0)));
                See(grip.ToWorld(new(0, -0.58f, 0)));
                See(knife.ToWorld(new(0.2f, 0.25f, 0)));
                // The front face moves back by one slice with each cut: Z is -1.3 for the first,
                // -1.3 plus two thicknesses for the third.
                var front = block.ToWorld(new(-FoamArt.Width / 2, 0, -1.3f + cut * FoamArt.Thickness));
                var far = block.ToWorld(new(FoamArt.Width / 2, 0, -1.3f + cut * FoamArt.Thickness));
                blockLeft = MathF.Min(blockLeft, Camera.Main.WorldToScreen(front).X);
                blockRight = MathF.Max(blockRight, Camera.Main.WorldToScreen(far).X);
            }
            Player.Up();
        }
        Assert.InRange(left, 0, Screen.Width);
        Assert.InRange(right, 0, Screen.Width);
        // The vertical limits are tighter than the screen, leaving 130 pixels free at the bottom
        // and 220 at the top.
        Assert.InRange(low, 130, Screen.Height - 220);
        Assert.InRange(high, 130, Screen.Height - 220);
        // The block, not the knife's pivot, is the subject: its front takes well over half the width.
        Assert.True(
            blockRight - blockLeft > 0.55f * Screen.Width,
            $"the block spans {blockRight - blockLeft:0} pixels"
        );
    }
}
