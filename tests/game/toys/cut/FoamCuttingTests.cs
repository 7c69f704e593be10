using Lull.Game.Toys.Cut.FoamCutting;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class FoamCuttingTests : GameTest
{
    private static readonly Vector2 Hold = new(540, 1000);

    private Foam_Knife Knife => Player.The<Foam_Knife>();

    private FoamManager Foam => Player.The<FoamManager>();

    private void OpenReady()
    {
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
        Player.ForgetWhatHappened();
        // Through the whole return and the step to the next line.
        Player.WaitUntil(() => Knife.isReset, within: 3);
        Player.Wait(0.6f);
        Assert.Equal(1, Foam.sliceIndex);
        Assert.DoesNotContain("foam thud", Player.Heard);
        Assert.False(Foam.IsSliceSoundOn);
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
        var (target, angle) = (Knife.targetRotation, Knife.Owner.LocalAngles.Z);
        Player.Wait(0.5f);
        Assert.Equal((target, angle), (Knife.targetRotation, Knife.Owner.LocalAngles.Z));
        Assert.False(Foam.IsSliceSoundOn);
        AdCaller._inst.isAdPanelOPen = false;
    }
}
