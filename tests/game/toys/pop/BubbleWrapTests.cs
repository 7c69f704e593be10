/*
 * Slides and taps over the bubble sheet and checks the counter, the snap and the buzz.
 * Haptics.Count keeps running, so the tests compare it with a reading taken just before the step
 * in question.
 */
using Lull.Game.Toys.Pop.BubbleWrap;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class BubbleWrapTests : GameTest
{
    private BubbleWrapPopController Controller => Player.The<BubbleWrapPopController>();

    private SceneObject Bubble(int index) => Controller.popPanrent.Children[index];

    [Fact]
    public void SlidingOverPoppedBubblesBuzzesButCountsNothing()
    {
        Open("BubbleWrap");
        Player.Drag(Player.PixelOf(Bubble(0)), Player.PixelOf(Bubble(1)), seconds: 0.3f);
        // Both readings are taken after the first slide has popped two bubbles. The slide back
        // crosses the same two, so the text must stay at 02 while the buzzes grow.
        var (count, buzzes) = (Controller.popcounttxt.Text, Haptics.Count);
        Player.Drag(Player.PixelOf(Bubble(1)), Player.PixelOf(Bubble(0)), seconds: 0.3f);

        Assert.Equal("02", count);
        Assert.Equal(count, Controller.popcounttxt.Text);
        Assert.True(Haptics.Count > buzzes, "popped bubbles still buzz");
    }

    [Fact]
    public void TheSettingsSilenceThePopAndTheBuzz()
    {
        // A stored 1 switches the setting off, for sound and vibration alike.
        Prefs.SetInt("Sound", 1);
        Prefs.SetInt("Vibration", 1);
        Open("BubbleWrap");
        var buzzes = Haptics.Count;
        Player.Tap(Bubble(0));

        Assert.Equal("01", Controller.popcounttxt.Text);
        Assert.DoesNotContain("bubble wrap snap", Player.Heard);
        Assert.Equal(buzzes, Haptics.Count);
    }

    [Fact]
    public void NothingPopsUnderTheAdPanelOrWhileTheSheetRefills()
    {
        Open("BubbleWrap");
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(Bubble(0));
        Assert.Equal("00", Controller.popcounttxt.Text);
        AdCaller._inst.isAdPanelOPen = false;

        // Popping the last bubble starts the refill and takes control away. The extra tap must
        // then leave index at the full popCount and add no buzz.
        foreach (var bubble in Controller.popPanrent.Children)
            Player.Tap(bubble);
        var buzzes = Haptics.Count;
        Player.Tap(Bubble(0));

        Assert.False(Controller.IsControlled);
        Assert.Equal((Controller.popCount, buzzes), (Controller.index, Haptics.Count));
    }
}
