/*
 * Checks which taps move the toy on to its next video, and that the stored music setting keeps the
 * sound off.
 */
using Lull.Game.Toys.Pop.TapVideos;

namespace Lull.Game.Tests.Toys.Pop;

public sealed class TapVideosTests : GameTest
{
    private static readonly Vector2 Middle = new(540, 1000);

    private VideoChanger Controller => Player.The<VideoChanger>();

    [Fact]
    public void TapsUnderThePanelsDoNotAdvance()
    {
        Open("TapVideos");
        AdCaller._inst!.isAdPanelOPen = true;
        Player.Tap(Middle);
        AdCaller._inst.isAdPanelOPen = false;
        Assert.Equal(1, Controller.index);

        // The press that opens the panel is a tap like any other; those behind the open panel are not.
        Player.Tap("Settings");
        Player.Tap(Middle);
        Player.Tap(Middle);
        Player.Tap("Close Settings");

        // The index starts at 1, so 2 means that only the press on Settings counted.
        Assert.Equal(2, Controller.index);
        // The index counts from 1 and the images from 0, so index 2 goes with image 1.
        Assert.True(Controller.rawimgOfVid[1].Active);
    }

    [Fact]
    public void WithMusicOffNothingPlays()
    {
        // A stored 1 means that the music is off.
        Prefs.SetInt("Music", 1);
        Open("TapVideos");
        Player.Wait(0.5f);
        Assert.False(Controller.bgmusic[0].IsPlaying);
    }
}
