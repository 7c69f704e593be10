/*
 * Plays the colouring hub from tracing to the result card and checks its progress counts, pens,
 * title, skip and restart. Tests store the level or the running picture number, open the hub and
 * fetch its LevelManager, then let GameHubPlay or GameMaskPlay move the pointer through the
 * strokes and the colours. Tracing has to be finished before colours are offered, so tests that
 * colour wait for that phase first. Level counts from zero and stops at the hub's last, while
 * LevelNumber counts from one, runs on and chooses the picture.
 */
using Lull.Plays.Colouring;
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class HubTests : GameTest
{
    /// <summary>
    /// Taken from the scene's own list of names, so a picture added there is played here as well.
    /// </summary>
    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, GameHubScene.PictureNames.Length)];

    [Theory, MemberData(nameof(Pictures))]
    public void EveryPictureIsFinishedByPointerAlone(int picture)
    {
        // The running number starts at one, so picture 0 is stored as 1.
        Prefs.SetInt(Preferences.LevelNumberKey, picture + 1);
        Open(Static.HubScene);
        var level = Player.The<LevelManager>();
        Assert.Equal(GameHubScene.PictureNames[picture], level.Owner.Name["Level ".Length..]);
        GameHubPlay.TraceAndColour(Player, level);
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the result card");
        // Mask progress measures what is still uncovered, so 0 on each card means that no colour
        // is missing.
        Assert.All(
            level.paintController.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
    }

    /// <summary>
    /// Four presses take the number from 1 to 5, but the level only from 0 to 3. The picture comes
    /// from the number, (number - 1) modulo 3: the fourth gives 0, the sailboat again, and the
    /// fifth gives 1, the turtle.
    /// </summary>
    [Fact]
    public void NextCountsOnWhileTheLevelStopsAtTheHubsLastAndThePictureFollowsTheCount()
    {
        Open(Static.HubScene);
        var seen = new List<string>();
        for (var next = 0; next < 4; next++)
        {
            // The name is noted before the press, so the list holds the pictures that were left;
            // the one arrived at is checked at the end.
            seen.Add(Player.The<LevelManager>().Owner.Name);
            Player.The<UIManager>().NextLevel();
            Player.Wait(0.1f);
        }
        Assert.Equal((3, 5), (Preferences.Level, Preferences.LevelNumber));
        Assert.Equal(["Level 0-sailboat", "Level 1-turtle", "Level 2-strawberry", "Level 0-sailboat"], seen);
        Assert.Equal("Level 1-turtle", Player.The<LevelManager>().Owner.Name);
    }

    /// <summary>
    /// The stored level counts from zero, so 1 is the second level and the only row in which
    /// finishing writes 1 to the prompt's key.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void FinishingAPictureAtTheSecondLevelEndsTheRatePrompt(int stored, int rateUs)
    {
        Prefs.SetInt(Preferences.LevelKey, stored);
        Open(Static.HubScene);
        // Written after the opening, so that a 1 read at the end can only have come from finishing
        // the picture.
        Prefs.SetInt(Preferences.RateUsKey, 0);
        var level = Player.The<LevelManager>();
        GameHubPlay.TraceAndColour(Player, level);
        Player.WaitUntil(() => Player.Sees("Next Picture"));
        Assert.Equal(rateUs, Prefs.GetInt(Preferences.RateUsKey));
    }

    [Fact]
    public void TheHubAndTheLevelsLeadToEachOtherWithTheHomeButtonAndOneSettingsButton()
    {
        Open(Static.MaskScene);
        Player.Tap("Free Colouring");
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        // The shell gets a moment to rearrange its buttons for the new scene before they are
        // checked.
        Player.Wait(0.1f);
        Assert.True(Manager.home_btn.Active);
        Assert.False(Manager.setting_btn.Active, "the hub's own settings stand in the shell's place");
        Assert.True(Player.CanPress(Player.Find("Colouring Settings Button")));
        Player.Tap("Levels");
        Player.WaitUntil(() => Stage.Scene.Name == Static.MaskScene, what: "the levels");
        Assert.True(Manager.home_btn.Active);
    }

    [Fact]
    public void AResetColourBaresTheAreaAndTakesTheTickAway()
    {
        Open(Static.HubScene);
        var level = Player.The<LevelManager>();
        // Tracing alone brings the level to the colouring phase and leaves the areas bare; the pen
        // is asked for anew through the callback because it changes from stroke to stroke.
        GameMaskPlay.Trace(Player, level.strokes, () => level.currentMarker);
        Player.WaitUntil(() => level.IsColouring);
        Player.WaitUntil(() => Player.Sees("Colour 0"));
        Player.Tap("Colour 0");
        Player.Wait(0.8f);
        var painter = level.paintController;
        // The rubbing goes on until the tick appears, that is, until enough of the first area is
        // covered, which need not be the whole of it.
        GameMaskPlay.Rub(
            Player,
            level.currentMarker,
            painter.cardHolders[0].boundingCollider,
            () => Player.Sees("Tick")
        );
        // Coverage falls as colour goes on, so being finished means lying below the threshold and
        // not above it.
        Assert.True(painter.Coverage < painter.progressCheck);

        Player.Tap("Reset Colour");
        Player.Wait(0.3f);
        Assert.False(Player.Sees("Tick"));
        // A bare card counts as 1, so after the reset the sum equals the number of cards: two
        // cards would give 2, within a hundredth.
        Assert.Equal(painter.cardHolders[0].cards.Length, painter.Coverage, 0.01f);
        Assert.True(Player.Sees("Colour 0"), "the palette is offered again");
    }

    /// <summary>
    /// A pen for each stroke inks its own outline, the ink runs behind the pen, and colouring is done with the first
    /// pen's tip; the page counts as painted once the outline is whole.
    /// </summary>
    [Fact]
    public void EachStrokeHasItsPenAndInkAndTheFirstPenColours()
    {
        Open(Static.HubScene);
        var level = Player.The<LevelManager>();
        Assert.Equal(level.strokes.Count, level.markers.Length);
        // Pens and outlines are matched by position: outline i must be uncovered by the pivot of
        // pen i, so reordering one list without the other breaks the tracing.
        Assert.Equal(level.markers.Select(pen => pen.pivot), level.lines.Select(line => line.Card!.roller));
        var checks = ChecksForColorPage._inst!;
        Assert.False(checks.ispaint);

        var inked = 0;
        var pens = new HashSet<Marker>();
        // The ink and the pen in hand change during the trace and cannot be read back afterwards,
        // so the longest ink and the set of pens are gathered at the end of each frame. This must
        // be hooked up before the tracing starts.
        Player.FrameEnded += () =>
        {
            inked = Math.Max(inked, level.lineRenderer!.Points.Count);
            pens.Add(level.currentMarker);
        };
        GameMaskPlay.Trace(Player, level.strokes, () => level.currentMarker);
        Player.WaitUntil(() => level.IsColouring, what: "the colouring phase");
        Assert.True(inked > 2, "the ink ran behind the pen");
        Assert.Equal(level.markers.Length, pens.Count);
        Assert.Same(level.markers[0], level.currentMarker);
        Assert.True(checks.ispaint);
        Assert.All(
            level.paintController.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Same(level.markers[0].pivot, card.Card!.roller)
        );
    }

    /// <summary>A skin from the shop or the offer dresses every pen of the picture, those put away included.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkinDressesEveryPen(bool isOffered)
    {
        Open(Static.HubScene);
        var level = Player.The<LevelManager>();
        // One stroke is traced first, so the skin is chosen in the middle of the picture, when the
        // pens are no longer all in the state they started in.
        GameMaskPlay.Trace(Player, level.strokes[..1], () => level.currentMarker);
        var shop = Player.The<SkinShop>();
        if (isOffered)
            shop.SlectForSingle(4);
        else
            shop.SelectedMarker(4);
        // Each pen must show skin 4 and no other, so putting on the new skin has to include taking
        // off the old one.
        Assert.All(level.markers, pen => Assert.True(pen.markers[4].Active && pen.markers.Count(m => m.Active) == 1));
        Assert.Equal(4, Preferences.MarkerSelectedIndex);
    }

    /// <summary>
    /// The title asks the challenge beside the picture being coloured and then names the hub; at the end a burst goes
    /// off, the title takes the finished colour and the result counts the picture.
    /// </summary>
    [Fact]
    public void TheTitleAsksAndTheResultCountsThePicture()
    {
        Prefs.SetInt(Preferences.LevelNumberKey, 5);
        Open(Static.HubScene);
        var screen = Player.The<UIManager>();
        Player.Wait(0.1f);
        Assert.Equal("CAN YOU DO?", screen.titletxt.Text);
        Assert.Same(screen.levelSprites[1], screen.levelImage.Sprite);
        Player.Wait(3);
        Assert.Equal(GameHubScene.TitleWords, screen.titletxt.Text);

        // An index one past the last sprite must leave the picture as it is, here the sprite of
        // number 5, which is (5 - 1) modulo 3 = 1.
        screen.SetLevelImage(screen.levelSprites.Length);
        Assert.Same(screen.levelSprites[1], screen.levelImage.Sprite);

        GameHubPlay.TraceAndColour(Player, Player.The<LevelManager>());
        Player.WaitUntil(() => screen.WinParticle!.Active, what: "the burst");
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the result card");
        // The card shows the running number, 5, and not the level, which stops at the hub's last.
        Assert.Equal("LEVEL 5", screen.levelNumberText.Text);
        Assert.Equal(screen._color, screen.sp.Color);
    }

    /// <summary>The skip is granted only by a watched video, and counts on; the restart starts the picture again.</summary>
    [Fact]
    public void TheSkipIsGrantedByAVideoAndTheRestartKeepsThePicture()
    {
        Open(Static.HubScene);
        Player.Wait(0.2f);
        Player.Tap("Skip");
        Player.DeclineVideo();
        Player.Wait(0.2f);
        Assert.Equal((0, 1), (Preferences.Level, Preferences.LevelNumber));

        Player.Tap("Skip");
        Player.WatchVideo();
        Player.WaitUntil(() => Player.The<LevelManager>().Owner.Name == "Level 1-turtle", what: "the next picture");
        Assert.Equal((1, 2), (Preferences.Level, Preferences.LevelNumber));

        // The old manager is kept for comparison: the picture's name stays the same over a
        // restart, so only a different object shows that it was really built again.
        var before = Player.The<LevelManager>();
        Player.Tap("Restart");
        Player.WaitUntil(() => Player.The<LevelManager>() != before, what: "the picture afresh");
        Assert.Equal("Level 1-turtle", Player.The<LevelManager>().Owner.Name);
        Assert.Equal((1, 2), (Preferences.Level, Preferences.LevelNumber));
    }

    /// <summary>A flag level clears the page's status, a mega level marks it painted and mega.</summary>
    [Theory]
    [InlineData(Static.FlagScene, false)]
    [InlineData(Static.MegaScene, true)]
    public void TheLevelsMarkThePage(string scene, bool isMega)
    {
        // The mega level counts as painted from its start, whereas a hub picture gets that mark
        // once its outline is whole.
        Open(scene);
        Player.Wait(0.1f);
        var checks = ChecksForColorPage._inst!;
        Assert.Equal((isMega, isMega), (checks.ispaint, checks.isMegaLevel));
    }
}
