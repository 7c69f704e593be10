/*
 * Holds and releases the trigger of the bubble gun and checks when it fires, what the sound
 * setting does to its loop and what a refused video leaves behind. isLoop is read as the sign that
 * the gun is firing.
 */
using Lull.Game.Toys.Pop.BubbleGun;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class BubbleGunTests : GameTest
{
    private static readonly Vector2 Anywhere = new(700, 1300);

    private SoapBubbleGunGameController Controller => Player.The<SoapBubbleGunGameController>();

    [Fact]
    public void ASecondFingerOrAButtonDoesNotFire()
    {
        Open("BubbleGun");
        Player.Down(Anywhere);
        Player.Wait(0.2f);
        Assert.True(Controller.isLoop);
        Player.Latch(new(300, 1500));
        Assert.False(Controller.isLoop, "a second finger releases the trigger");
        Player.Up();
        Player.Latch(new(300, 1500));

        // An item button is also a place on the screen, so holding it must not count as holding
        // the trigger.
        Player.Down(Player.PixelOf(Player.Find("Item 1")));
        Player.Wait(0.2f);
        Assert.False(Controller.isLoop);
        Player.Up();
    }

    [Fact]
    public void WithSoundOffTheLoopKeepsItsVolume()
    {
        // A stored 1 means sound off, and it has to be there before the toy opens.
        Prefs.SetInt("Sound", 1);
        Open("BubbleGun");
        Player.Tap(Anywhere, seconds: 1);
        Assert.Equal(0, Controller.loop_sound.Volume);
        Assert.True(Controller.loop_sound.Muted);
    }

    [Fact]
    public void ADeclinedVideoLeavesTheGunShown()
    {
        Open("BubbleGun");
        Player.Tap("Item 2");
        Player.DeclineVideo();

        Assert.True(Controller._guns[0].Active);
        Assert.False(Controller._guns[2].Active);
        Assert.False(Prefs.Has("SOAP_BUBBLE_GUNS2"));
        Assert.Empty(Player.Events("RewardedEvents"));
    }
}
