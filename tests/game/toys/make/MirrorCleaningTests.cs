/*
 * Cleans the mirrors of the cleaning toy by touch and by cloth, and checks completion, the choice
 * and unlocking of mirrors, the rubbing sound and the effect of the ad panel. To test completion
 * without long rubbing, a test writes the wiped share directly and then calls TouchGlass, which
 * makes the controller judge it. WipeWithCloth does the real wiping instead. Stored values and
 * settings are put in place before the scene opens.
 */
using Lull.Game.Toys.Make.MirrorCleaning;

namespace Lull.Game.Tests.Toys.Make;

public sealed class MirrorCleaningTests : GameTest
{
    private const string Scene = "MirrorCleaning";

    private CleaningMirror Controller => Player.The<CleaningMirror>();
    /// <summary>
    /// Follows the controller's current mirror, so after a change of mirror the same expression
    /// reads the new one.
    /// </summary>
    private Mirror Shown => Controller.mirror!;

    private Vector2 Glass => Player.PixelOf(Shown.Owner) + new Vector2(-150, 200);

    /// <summary>Rubs the bare glass, away from the cloth, so that only the controller's test of the share runs.</summary>
    private void TouchGlass()
    {
        Player.Down(Glass);
        Player.MoveTo(Glass + new Vector2(40, 0), seconds: 0.05f);
        Player.Up();
    }

    /// <summary>
    /// Leaves the finger down, so that the caller can read the sound in the middle of a rub. A test
    /// that goes on to check the release must call Player.Up itself.
    /// </summary>
    private void WipeWithCloth()
    {
        Player.Down(Player.PixelOf(Shown.Owner.FindChild("Cloth")!));
        Player.MoveTo(Glass, seconds: 0.3f);
        Player.MoveTo(Glass + new Vector2(300, 0), seconds: 0.3f);
    }

    [Fact]
    public void TheFirstVisitOpensTwoMirrorsAndShowsTheFirst()
    {
        Open(Scene);
        var row = Player.The<ItemRow>();
        Assert.Equal((0, 1, 1), (Controller.ShownIndex, Prefs.GetInt("mirrorA0"), Prefs.GetInt("mirrorA1")));
        // Agrees with the stored values: items 0 and 1 are open, while 2 to 4 still show a lock.
        Assert.Equal([false, false, true, true, true], Enumerable.Range(0, 5).Select(row.IsLockShown));

        Player.Wait(0.5f);
        Player.Tap("Restart");
        Player.Frames(2);
        Assert.Equal((1, 1), (EventsManager.retry_count, Player.NaturalBreaks));
        Assert.Equal(0, Controller.ShownIndex);
    }

    /// <summary>
    /// A share of exactly 0.85 is not enough; the comparison is strict.
    /// </summary>
    [Theory, InlineData(0.85f, false), InlineData(0.8501f, true)]
    public void OnlyAShareAboveTheThresholdCompletesTheMirror(float share, bool completes)
    {
        Open(Scene);
        Shown._eraseProgress.currentProgress = share;
        TouchGlass();
        Assert.Equal(completes, Controller.isresetDone);
        if (completes)
            Assert.Equal(1f, Shown._scratchCard.Mask.Progress);
    }

    [Fact]
    public void ADeclinedVideoStoresNothingAndTheButtonStillAsks()
    {
        Open(Scene);
        Player.Wait(1);
        // Declines twice, so that the second round shows the first one did not use up the button.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Player.Tap("Item 2");
            Player.DeclineVideo();
            // The network takes a moment to load its next video.
            Player.Wait(1);
        }
        // Asks whether the key exists, since reading a missing value could not be told from a
        // stored 0.
        Assert.Equal((0, false), (Controller.ShownIndex, Prefs.Has("MirrorA")));
        Assert.Equal(2, Player.Events("RewardedEvents").Count);

        Player.PickItem(2);
        Assert.Equal((2, 2, 1), (Controller.ShownIndex, Prefs.GetInt("MirrorA"), Prefs.GetInt("mirrorA2")));
        // A restart drops the running scene, so the mirror shown next must come from Prefs.
        Quit();
        Open(Scene);
        Assert.Equal(2, Controller.ShownIndex);
    }

    [Fact]
    public void AfterACompletionWithNoPickTheNextCountsFromTheFirstAndComesUpFreshlyDirty()
    {
        Prefs.SetInt("MirrorA", 1);
        Open(Scene);
        Assert.Equal(1, Controller.ShownIndex);
        Shown._eraseProgress.currentProgress = 0.9f;
        TouchGlass();
        // The flag falls again once the next mirror is up, and only then is Shown the mirror to
        // check.
        Player.WaitUntil(() => !Controller.isresetDone);

        // Mirror 1 again, counted on from mirror 0; its old share is gone at once, so a touch does not complete it.
        Assert.Equal((1, 0f), (Controller.ShownIndex, Shown._eraseProgress.currentProgress));
        TouchGlass();
        Assert.False(Controller.isresetDone);
        Assert.Equal(0f, Shown._scratchCard.Mask.Progress);
    }

    [Fact]
    public void UnderTheAdPanelTheClothStillWipesButNothingCompletesAndTheRubFades()
    {
        Open(Scene);
        WipeWithCloth();
        Assert.True(Controller.bolt_fx.Volume > 0.5f, "the cloth does not hide its mirror from the pick");

        AdCaller._inst!.isAdPanelOPen = true;
        // This share would complete the mirror if the panel were not up, so the move below puts
        // the block to the test.
        Shown._eraseProgress.currentProgress = 0.9f;
        // Kept from before the next move, to show that wiping itself goes on under the panel.
        var wiped = Shown._scratchCard.Mask.Progress;
        Player.MoveTo(Glass + new Vector2(0, -250), seconds: 0.4f);
        Player.Up();
        Assert.False(Controller.isresetDone);
        Assert.True(Shown._scratchCard.Mask.Progress > wiped, "the cloth wipes on");
        Assert.Equal(0f, Controller.bolt_fx.Volume);

        // Let go, the cloth goes back to its place and the glass no longer takes the pointer.
        var cloth = Shown.Owner.FindChild("Cloth")!;
        Player.Wait(0.4f);
        // Both are local positions, relative to the mirror that holds the cloth.
        Assert.Equal(cloth.Get<PaintDrag>().old_position, cloth.LocalPosition);
        Assert.False(Shown._scratchCard.InputEnabled);
    }

    [Fact]
    public void WithSoundOffTheRubVolumeStaysAsTheSceneSetIt()
    {
        Settings.Sound = false;
        Open(Scene);
        WipeWithCloth();
        Assert.Equal(0f, Controller.bolt_fx.Volume);
    }
}
