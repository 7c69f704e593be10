/*
 * Holds the two pads of the battery toy and checks how its line, battery, texts and sound respond.
 * Two thumbs are made from one latched press, which stays down by itself, and one ordinary press,
 * so a test latches the right pad before it presses the left. Fills and flags are then read
 * straight from the controller.
 */
using Lull.Game.Toys.Gadget.Battery;

namespace Lull.Game.Tests.Toys.Gadget;

public sealed class BatteryTests : GameTest
{
    private ChargingEffectController Charger => Player.The<ChargingEffectController>();
    private Vector2 Left => Player.PixelOf(Player.Find("Left Pad"));
    private Vector2 Right => Player.PixelOf(Player.Find("Right Pad"));

    [Fact]
    public void OneThumbAloneNeverCharges()
    {
        Open("Battery");
        Player.Latch(Right);
        Player.Wait(2);
        Assert.Equal(
            (0f, 0f, true),
            (Charger.batteryFill.Fill, Charger.chargingline.Fill, Charger.placefingertxt.Active)
        );
    }

    [Fact]
    public void LiftingAThumbDropsTheLineAndTheBatteryAtOnce()
    {
        Open("Battery");
        Player.Latch(Right);
        Player.Down(Left);
        Player.Wait(2);
        // Both fills are read while the thumbs are still down: the line is full after two seconds,
        // the battery only about a third.
        var (line, charge) = (Charger.chargingline.Fill, Charger.batteryFill.Fill);
        Assert.Equal(1, line);
        Assert.InRange(charge, 0.3f, 0.4f);

        Player.Up();
        (line, charge) = (Charger.chargingline.Fill, Charger.batteryFill.Fill);
        Player.Frames(10);
        // The drain counts frames: ten frames take ten times DrainPerFrame from the battery and
        // 10/60 from the line, so a full line would last 60 frames.
        Assert.Equal(charge - 10 * ChargingEffectController.DrainPerFrame, Charger.batteryFill.Fill, 0.002f);
        Assert.Equal(line - 10 / 60f, Charger.chargingline.Fill, 0.001f);
        Assert.True(Charger.placefingertxt.Active);
    }

    [Fact]
    public void AFullBatteryStaysFullWhileHeldAndSignalsOneBreakWhenLetGo()
    {
        Open("Battery");
        Player.Latch(Right);
        Player.Down(Left);
        Player.Wait(6);
        Assert.True(Charger.isFull && Charger.fullChargetxt.Active);

        Player.Wait(2);
        // Two more seconds at full charge raise no break; the break must wait for the release.
        Assert.Equal((1f, 0), (Charger.batteryFill.Fill, Player.NaturalBreaks));

        // A further press on a full battery does not count, and lets that side go.
        Player.Latch(Right + new Vector2(90, 0));
        Assert.False(Charger.isRightPress);
        Player.Wait(2);
        Assert.Equal(1, Player.NaturalBreaks);
        Assert.False(Charger.fullChargetxt.Active);
        Assert.True(Charger.batteryFill.Fill < 1);
    }

    [Fact]
    public void TheAdPanelLiftsBothThumbs()
    {
        Open("Battery");
        Player.Latch(Right);
        Player.Down(Left);
        Player.Wait(1);
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Frames(2);
        // Neither thumb was lifted, so only the panel can have cleared these flags.
        Assert.False(Charger.isLeftPress || Charger.isRightPress || Charger.isthumbpressed);
        Assert.False(Charger.audiosource.IsPlaying);
    }

    [Fact]
    public void WithSoundOffTheLoopStaysSilent()
    {
        Settings.Sound = false;
        Open("Battery");
        Player.Latch(Right);
        Player.Down(Left);
        Player.Wait(1);
        // Shows that charging got as far as a complete line, so the silence checked next is not
        // just a toy that never started.
        Assert.True(Charger.isLineComplete);
        Assert.DoesNotContain("battery charging", Player.Heard);
    }
}
