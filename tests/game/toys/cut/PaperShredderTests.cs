/*
 * Plays the paper shredder by carrying sheets from the desk to its mouth, and checks when a sheet
 * is fed, how it tilts on the way, and what follows a feed or a failed drop. While a finger holds
 * a sheet, the controller keeps its transform, the number of detectors it touches and the heights
 * behind the tilt. Lifting the finger clears the transform and decides: two contacts start the
 * machine, fewer send the sheet back, more leave it where it is. The controller takes the next
 * pick only when it is controllable again, so tests wait for that first.
 */
using Lull.Game.Toys.Cut.PaperShredder;

namespace Lull.Game.Tests.Toys.Cut;

public sealed class PaperShredderTests : GameTest
{
    /// <summary>Over the mouth, where a carried sheet touches both detectors.</summary>
    private static readonly Vector2 OverTheMouth = new(540, 1440);

    private PapperShredder Controller => Player.The<PapperShredder>();

    /// <summary>The sheet on top of the others, in the middle of the desk.</summary>
    private Page TopSheet => Player.All<Page>()[4];

    private Vector2 PixelOf(Page sheet) => Player.PixelOf(sheet.Owner.Position);

    /// <summary>Picks the sheet up and carries it to a point at a hand's speed, settling there before the finger lifts.</summary>
    private void Carry(Page sheet, Vector2 to, bool lets = true)
    {
        // The sheet is first brought across to its column at height 1000 and then taken straight
        // up, so it passes through the heights that tilt it. The small circling at the end lets it
        // catch up with the finger.
        Player.Down(PixelOf(sheet));
        Player.MoveTo(new(to.X, 1000));
        Player.MoveTo(to);
        Player.MoveTo(to + new Vector2(6, 8), 0.25f);
        Player.MoveTo(to, 0.25f);
        if (lets)
            Player.Up();
    }

    [Theory]
    [InlineData(540f, 1440f, 2, true)]
    [InlineData(720f, 1440f, 1, false)]
    [InlineData(420f, 760f, 0, false)]
    public void ASheetIsFedOnlyWhenItTouchesBothDetectorsAsTheFingerLifts(float x, float y, int contacts, bool isFed)
    {
        Open("PaperShredder");
        var sheet = TopSheet;
        var lay = sheet.Owner.Position;
        Carry(sheet, new(x, y), lets: false);
        // Checked before the lift, since the lift is what uses the count.
        Assert.Equal(contacts, Controller.collisioncount);
        Player.Up();
        Assert.Null(Controller.page_transform);
        Assert.Equal(isFed, Controller.ismachineOn);
        // By this time a fed sheet has been replaced by its first strip, and a refused one has
        // glided back to where it lay.
        Player.Wait(1.2f);
        if (isFed)
        {
            Assert.True(sheet.IsDestroyed);
            Assert.True(Controller.shradded_page[0].Owner.Active);
        }
        else
        {
            Assert.True(Controller.isControlable);
            Assert.True(Vector3.Distance(lay, sheet.Owner.Position) < 0.05f);
        }
    }

    [Theory]
    [InlineData(60, 1440f)]
    [InlineData(120, 1440f)]
    [InlineData(60, 1540f)]
    public void AHandThatStopsOverTheMouthOrJustPastItFeedsTheSheet(int frameRate, float y)
    {
        Quit(frameRate);
        Open("PaperShredder");
        Player.Down(PixelOf(TopSheet));
        // Unlike Carry, this lifts at the end of the move without settling, so the sheet has to
        // reach both detectors on the way or on arrival.
        Player.MoveTo(new(540, y));
        Player.Up();
        Assert.True(Controller.ismachineOn);
    }

    [Fact]
    public void ASheetCarriedOverTheMouthFlatIsFedToo()
    {
        Open("PaperShredder");
        var sheet = TopSheet.Owner;
        Player.Down(PixelOf(TopSheet));
        // Straight up past the heights that tilt it, then settled over the slot.
        Player.MoveTo(OverTheMouth, 1f / 60);
        // The finger sways 14 pixels up and down for 0.9 seconds, which keeps it moving while the
        // flat sheet catches up.
        for (var k = 0; k < 6; k++)
            Player.MoveTo(OverTheMouth + new Vector2(0, k % 2 == 0 ? 14 : -14), 0.15f);
        // A baseline of 0 shows that no tilting height was ever seen, so the sheet really was fed
        // flat.
        Assert.Equal(0, Controller.savedvalue);
        Assert.True(Turn.DegreesBetween(sheet.Rotation, PapperShredder.HeldRotation) < 1);
        Player.Up();
        Assert.True(Controller.ismachineOn);
    }

    [Fact]
    public void WithMoreThanTwoContactsTheSheetStaysWhereItWasDroppedAndCanBePickedAgain()
    {
        Open("PaperShredder");
        var sheet = TopSheet;
        Carry(sheet, OverTheMouth, lets: false);
        // Set by hand, since the carry itself gives only two contacts. It must come just before
        // the lift, ahead of any new contact.
        Controller.collisioncount = 3;
        Player.Up();
        var dropped = sheet.Owner.Position;
        Player.Wait(0.5f);
        Assert.Equal(dropped, sheet.Owner.Position);
        Assert.False(Controller.ismachineOn);
        Assert.True(Controller.isControlable);

        // Aimed at the place of the drop, which works only because the sheet has not gone back.
        Player.Down(Player.PixelOf(dropped));
        Assert.Equal(sheet.Owner, Controller.page_transform);
        Player.Up();
    }

    [Fact]
    public void TheTiltFollowsTheFingerOnlyBetween600And1100PixelsFromTheBaselineOfTheVisit()
    {
        Open("PaperShredder");
        var sheet = TopSheet.Owner;
        Player.Down(PixelOf(TopSheet));
        Assert.Equal(0, Controller.savedvalue);
        // Picked below 800, the baseline waits for the first move above 600.
        Player.MoveTo(new(540, 610), 0.1f);
        var baseline = Controller.savedvalue;
        // The move ends at 610 and the baseline is the first height above 600 that a frame happens
        // to show, so its exact value varies.
        Assert.InRange(baseline, 600.1f, 615);
        Assert.True(Turn.DegreesBetween(sheet.Rotation, PapperShredder.HeldRotation) < 3);

        Player.MoveTo(new(540, 1100), 0.4f);
        // The tilt runs from 0 at the baseline to 1 at 500 pixels above it: with a baseline of
        // 605, height 1100 gives 495 / 500, or 0.99.
        Assert.Equal((1100 - baseline) / 500, Controller.f, 3);
        var at1100 = sheet.Rotation;
        Assert.True(
            Turn.DegreesBetween(at1100, PapperShredder.FeedingRotation) < 3,
            "500 above the baseline it stands to be fed"
        );
        Player.MoveTo(new(540, 1300), 0.2f);
        // Compared exactly: above 1100 the turn has to stop, not just slow down.
        Assert.Equal(at1100, sheet.Rotation);

        // Back below the baseline it is held as picked; below 600 the tilt no longer follows.
        Player.MoveTo(new(540, 601), 0.4f);
        Assert.True(Turn.DegreesBetween(sheet.Rotation, PapperShredder.HeldRotation) < 1);
        Player.MoveTo(new(540, 450), 0.2f);
        // The last height within the range is kept, so going on down to 450 changes nothing.
        Assert.Equal(601, Controller.changeValue);
        Player.Up();
        Player.WaitUntil(() => Controller.isControlable);

        // The baseline is the visit's: a later pick higher up keeps it.
        Player.Down(PixelOf(Player.All<Page>()[0]) + new Vector2(0, 60));
        Player.MoveTo(new(400, 900), 0.3f);
        // This pick reaches 900 and would have given another baseline if one were taken with each
        // sheet.
        Assert.Equal(baseline, Controller.savedvalue);
        Player.Up();
    }

    [Fact]
    public void UnderTheAdPanelAHeldSheetGlidesBackAtOnceAndTheNextTouchLeavesItThere()
    {
        Open("PaperShredder");
        var sheet = TopSheet;
        var lay = sheet.Owner.Position;
        Player.Down(PixelOf(sheet));
        Player.MoveTo(new(540, 900), 0.3f);
        AdCaller._inst!.isAdPanelOPen = true;
        // One frame is enough for the controller to notice the panel. The finger is still down, so
        // the drop does not come from a lift.
        Player.Frames(1);
        Assert.Null(Controller.page_transform);
        Assert.False(Controller.isControlable);
        Player.ExpectSound("paper glide");
        Player.Up();
        AdCaller._inst!.isAdPanelOPen = false;
        Player.WaitUntil(() => Controller.isControlable);
        Assert.True(Vector3.Distance(lay, sheet.Owner.Position) < 0.05f);

        // A touch on bare desk fetches nothing.
        Player.Down(new(100, 900));
        Player.MoveTo(new(540, 900), 0.3f);
        // If the earlier sheet were still remembered, this drag would pull it along from its
        // place.
        Assert.Null(Controller.page_transform);
        Assert.True(Vector3.Distance(lay, sheet.Owner.Position) < 0.05f);
        Player.Up();
    }

    [Fact]
    public void StripsComeInOrderWearingTheFedSheetsPrintAndEachRunEndsInANaturalBreak()
    {
        Open("PaperShredder");
        var sheet = Player.All<Page>()[1];
        // Kept before the feed, because the sheet is destroyed once its strip appears.
        var print = sheet.Owner.Get<MeshRenderer>().Material.Texture;
        Carry(sheet, OverTheMouth);
        Player.WaitUntil(() => Controller.shradded_page[0].Owner.Active, within: 1);
        Assert.Same(print, Controller.shradded_page[0].Owner.Get<MeshRenderer>().Material.Texture);
        Assert.False(Controller.shradded_page[1].Owner.Active);
        Player.WaitUntil(() => Controller.isControlable && Controller.shardedCount == 1, within: 5);
        // By the time control returns, the first strip has been used up and the contacts are back
        // to 0, ready for the next sheet.
        Assert.True(Controller.shradded_page[0].Owner.IsDestroyed);
        Assert.Equal(0, Controller.collisioncount);
        Assert.Equal(0, Player.NaturalBreaks);
        // The break comes some time after control has returned, so it is still 0 above and 1 after
        // this wait.
        Player.Wait(1.6f);
        Assert.Equal(1, Player.NaturalBreaks);
        Assert.Equal(0, Controller.mainShradedeffect.Speed);
    }

    [Fact]
    public void TheHumSwellsWhileTheMachineRunsAndIsSilencedWithTheSound()
    {
        Open("PaperShredder");
        Carry(TopSheet, OverTheMouth);
        Player.Wait(1);
        var hum = Controller.machineSound;
        // Compared to two decimals, after a second in which the hum has had time to swell to its
        // full level.
        Assert.Equal(PapperShredder.HumLoudest, hum.Volume, 2);
        Assert.Contains("shredder hum", Mixer.Sounding);

        // Switched off mid-run, the hum is not left sounding at the level it had reached.
        Settings.Sound = false;
        Player.Frames(2);
        Assert.DoesNotContain("shredder hum", Mixer.Sounding);
        Settings.Sound = true;
        Player.WaitUntil(() => Controller.isControlable, within: 5);
        // Gives the hum time to fade out after the machine has stopped.
        Player.Wait(0.5f);
        Assert.Equal(0, hum.Volume);
    }

    [Fact]
    public void TheRestartButtonCountsARetryAndLaysTheDeskAfresh()
    {
        Open("PaperShredder");
        Carry(TopSheet, OverTheMouth);
        Player.WaitUntil(() => Controller.isControlable, within: 5);
        Player.Tap("Restart");
        Player.Wait(0.2f);
        Assert.Equal(1, EventsManager.retry_count);
        // All five are back although one was shredded, so the desk was laid again and not merely
        // tidied.
        Assert.Equal(5, Player.All<Page>().Count);
        // A restart counts as a retry and not as another start of the game.
        Assert.Single(Player.Events("game_started"));
    }
}
