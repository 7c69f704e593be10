using Lull.Plays.Colouring;
using Velmora.Colouring;
using Velmora.Colouring.Mega;

namespace Lull.Game.Tests.Colouring;

public sealed class MegaTests : GameTest
{
    public override void Dispose()
    {
        (Static.megaLevelIndex, Static.magicLevelIndex, Static.keepGalleryActive) = (0, 0, false);
        base.Dispose();
    }

    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, MegaGameScene.PictureNames.Length)];

    private static int AreasOf(int picture) => MegaGameScene.Pictures[picture].Areas.Count;

    private MegaLevel OpenPicture(int picture)
    {
        Static.megaLevelIndex = picture;
        Open(Static.MegaScene);
        return Player.The<MegaLevel>();
    }

    /// <summary>
    /// Each picture is finished by pointer alone, every area framed by the camera in turn and shown in its own colour;
    /// the finish is stored as its last area, and the camera pulls back onto the whole.
    /// </summary>
    [Theory, MemberData(nameof(Pictures))]
    public void EveryPictureIsFinishedByPointerAlone(int picture)
    {
        var level = OpenPicture(picture);
        Assert.Equal($"Mega {MegaGameScene.PictureNames[picture]}", level.Owner.Name);
        Assert.Equal(AreasOf(picture), level.cardHolders.Length);
        Assert.Equal(level.cardHolders.Length, level.colors.Distinct().Count() + SharedColours(level));
        var camera = Camera.Main;
        for (var area = 0; area < level.cardHolders.Length; area++)
        {
            MegaGamePlay.ColourAreas(Player, level, 1);
            Assert.Equal(area, Preferences.GetMegaLevelDrawIndex(picture));
        }
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the finished picture");
        Assert.All(
            level.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
        Assert.All(
            level.cardHolders.SelectMany((holder, area) => holder.cards.Select(card => (card, area))),
            pair => Assert.Equal(level.colors[pair.area], pair.card.SpriteCard!.Get<SpriteRenderer>().Color)
        );
        Assert.True(level.afterColorObjects[0].Active);
        Player.Wait(2);
        Assert.Equal(MegaGameScene.Finished.size, camera.HalfHeight, 0.05f);
        Assert.False(Player.Sees("Tick"));
    }

    /// <summary>Pictures may repeat a colour between areas, as a cat's head and body do; no picture is all one colour.</summary>
    private static int SharedColours(MegaLevel level) => level.colors.Length - level.colors.Distinct().Count();

    /// <summary>
    /// Reopening a picture colours the areas done and plays the first one not done; a picture whose last area is
    /// stored shows whole at once, with no tick and no pen. A stored index past the end, which an older booster could
    /// leave, reads as a finished picture rather than breaking every later visit.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 3)]
    [InlineData(4, 5)]
    [InlineData(5, 6)]
    [InlineData(9, 6)]
    public void AReturnResumesAtTheFirstAreaNotDone(int stored, int resumed)
    {
        Preferences.SetMegaLevelDrawIndex(0, stored);
        var level = OpenPicture(0);
        Player.Wait(1);
        Assert.Equal(resumed, level.index);
        for (var area = 0; area < level.cardHolders.Length; area++)
            foreach (var card in level.cardHolders[area].cards)
                if (area < resumed)
                {
                    Assert.True(card.Owner.Active);
                    Assert.False(card.Card!.InputEnabled);
                    Assert.Equal(level.colors[area], card.SpriteCard!.Get<SpriteRenderer>().Color);
                }
                else if (area > resumed)
                    Assert.False(card.Owner.Active);
        var isFinished = resumed == level.cardHolders.Length;
        Assert.Equal(isFinished, level.afterColorObjects[0].Active);
        Assert.Equal(!isFinished, level.pointer.Active);
        Assert.Equal(!isFinished, Player.Sees("Booster"));
        Assert.False(Player.Sees("Tick"));
        Assert.False(Player.Sees("Next Picture"));
    }

    /// <summary>
    /// The booster, once its video is watched, colours every area and stores nothing; the tick that follows finishes
    /// the picture and stores its last area, not an index past the end.
    /// </summary>
    [Fact]
    public void TheBoosterColoursEverythingAndItsTickFinishesThePicture()
    {
        var level = OpenPicture(1);
        MegaGamePlay.ColourAreas(Player, level, 1);
        Player.WaitUntil(() => level.isChecking, what: "the second area");
        Player.Tap("Booster");
        Player.DeclineVideo();
        Assert.Equal(1, level.index);
        Player.Tap("Booster");
        Player.WatchVideo();
        Assert.Equal(level.cardHolders.Length, level.index);
        Assert.All(level.cardHolders.SelectMany(holder => holder.cards), card => Assert.True(card.Owner.Active));
        Assert.All(
            level.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
        Assert.Equal(0, Preferences.GetMegaLevelDrawIndex(1));
        Assert.False(Player.Sees("Next Picture"));

        Player.WaitUntil(() => Player.Sees("Tick"), what: "the tick");
        Player.Tap("Tick");
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the finished picture");
        Assert.Equal(AreasOf(1) - 1, Preferences.GetMegaLevelDrawIndex(1));
        // The presses on the way left no hole under the pen.
        Assert.All(
            level.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
        Quit();
        level = OpenPicture(1);
        Player.Wait(0.5f);
        Assert.True(level.afterColorObjects[0].Active);
    }

    /// <summary>
    /// The tick comes once the area's bare share, summed over its surfaces, is below a fifth. A share of exactly 0
    /// counts once the area has been measured, so that an area painted over entirely shows its tick too.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, false)]
    [InlineData(0.15f, true, true)]
    [InlineData(0f, true, true)]
    [InlineData(0f, false, false)]
    public void TheTickComesWhenLittleIsLeftBare(float bare, bool isMeasured, bool ticks)
    {
        var level = OpenPicture(0);
        Player.WaitUntil(() => level.isChecking, what: "the first area");
        level.isMeasured = isMeasured;
        foreach (var card in level.currentCardHolder!.cards)
            card.Progress!.currentProgress = bare / level.currentCardHolder.cards.Length;
        Player.Wait(0.05f);
        Assert.Equal(ticks, Player.Sees("Tick"));
    }

    /// <summary>
    /// Next and back lead to the hub, whose mega gallery opens again, even while the level is low enough to keep other
    /// scenes replaying themselves; only next marks the picture done.
    /// </summary>
    [Theory]
    [InlineData("Next Picture", 1)]
    [InlineData("Result Back", 0)]
    [InlineData("Back", 0)]
    public void NextAndBackLeadToTheHubAndItsGallery(string button, int completed)
    {
        Preferences.SetMegaLevelDrawIndex(0, AreasOf(0) - 2);
        var level = OpenPicture(0);
        Assert.True(Manager.home_btn.Active);
        if (button != "Back")
        {
            MegaGamePlay.ColourAreas(Player, level, 1);
            Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the finished picture");
        }
        Player.Tap(button);
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        Player.Wait(0.2f);
        Assert.Equal(completed, Prefs.GetInt(ChallengeMode.CompletedKey(AreasOf(0) - 1)));
        Assert.Equal(0, Preferences.Level);
        Assert.True(Player.Sees("Mega 0"), "the gallery is open");
        Assert.Equal(completed == 1, Player.The<ChallengeMode>().Btns[0].Children[2].Active);
    }

    /// <summary>
    /// The completion mark is kept by draw index, which pictures share: a picture stopped at the index that finished
    /// another shows no mark, and its areas done so far show in its button.
    /// </summary>
    [Fact]
    public void AFinishedPictureMarksNoOtherThatStoppedAtTheSameIndex()
    {
        var last = AreasOf(0) - 1;
        Preferences.SetMegaLevelDrawIndex(0, last);
        Prefs.SetInt(ChallengeMode.CompletedKey(last), 1);
        Preferences.SetMegaLevelDrawIndex(2, last);
        Preferences.SetMegaLevelUnlock(2);
        Prefs.SetInt(ChallengeMode.OpenKey(2), 1);
        Open(Static.HubScene);
        Player.Tap("Mega");
        Player.WaitUntil(() => Player.Sees("Mega 0"), what: "the gallery");
        var mode = Player.The<ChallengeMode>();
        Assert.Equal((false, true), (mode.Btns[0].Children[0].Active, mode.Btns[0].Children[2].Active));
        Assert.Equal((true, false), (mode.Btns[2].Children[0].Active, mode.Btns[2].Children[2].Active));
        var layers = mode.Btns[2].Get<GalleryButton>().colorList;
        Assert.Equal(AreasOf(0), layers.Count(layer => layer.Active));
        Assert.False(mode.Btns[2].Children[1].Active, "picture 2 is open");
    }

    /// <summary>
    /// A first visit opens the first mega and magic pictures; the offers alternate, the mega one first. A shut picture
    /// names its level and only clicks when pressed; its lock asks for a video, which opens it and plays it.
    /// </summary>
    [Fact]
    public void AFirstVisitOffersTheFirstPictureAndAShutOneOpensByVideo()
    {
        Open(Static.HubScene);
        Player.WaitUntil(() => Player.Sees("Mega Offer"), what: "the mega offer");
        var mode = Player.The<ChallengeMode>();
        Assert.Equal(
            (1, 0, 1),
            (Prefs.GetInt(ChallengeMode.OpenKey(0)), Prefs.GetInt(ChallengeMode.OpenKey(1)), Preferences.Mode)
        );
        Assert.Equal(1, Preferences.GetMagicLevelUnlock(0));
        Assert.Equal(0, mode.Megalvlindex);
        mode.InitMega();
        Assert.True(Player.Sees("Magic Offer"));
        Assert.Equal((0, 0), (Static.magicLevelIndex, Preferences.Mode));
        Player.Tap("Mega Offer Close");
        Assert.False(Player.Sees("Mega Offer") || Player.Sees("Magic Offer"));

        Player.Tap("Mega");
        Player.WaitUntil(() => Player.Sees("Mega 1"), what: "the gallery");
        Assert.True(mode.Btns[1].Children[1].Active);
        Assert.Equal($"Level {MegaGameScene.UnlockLevels[1]}", mode.texts[1].Text);
        mode.MegaLevelSelection(1);
        Player.Wait(0.2f);
        Assert.Equal(Static.HubScene, Stage.Scene.Name);
        Player.Tap(mode.Btns[1].Children[1]);
        Player.DeclineVideo();
        Assert.Equal(Static.HubScene, Stage.Scene.Name);
        Player.Tap(mode.Btns[1].Children[1]);
        Player.WatchVideo();
        Player.WaitUntil(() => Stage.Scene.Name == Static.MegaScene, what: "the opened picture");
        Assert.Equal(1, Static.megaLevelIndex);
        Assert.Equal("Mega 1-lighthouse", Player.The<MegaLevel>().Owner.Name);
    }

    /// <summary>The offer, which stops nothing, leaves the screen to the hub's result once a picture is done.</summary>
    [Fact]
    public void TheOfferGivesWayToTheResult()
    {
        Open(Static.HubScene);
        Player.WaitUntil(() => Player.Sees("Mega Offer"), what: "the mega offer");
        Player.The<UIManager>().completePanel.Active = true;
        Player.Wait(0.05f);
        Assert.False(Player.Sees("Mega Offer"));
    }

    /// <summary>The level opens the pictures whose opening level it has reached, in both keys that the gallery reads.</summary>
    [Theory]
    [InlineData(0, new[] { 1, 0, 0 }, false)]
    [InlineData(2, new[] { 1, 1, 0 }, true)]
    [InlineData(5, new[] { 1, 1, 1 }, true)]
    public void TheLevelOpensMegaPictures(int level, int[] open, bool isDotted)
    {
        Preferences.Level = level;
        Open(Static.HubScene);
        Assert.Equal(open, Enumerable.Range(0, open.Length).Select(i => Prefs.GetInt(ChallengeMode.OpenKey(i))));
        Assert.Equal(open, Enumerable.Range(0, open.Length).Select(Preferences.GetMegaLevelUnlock));
        Assert.Equal(isDotted, Preferences.MegaDot == 1);
    }

    [Fact]
    public void CheckingTheLevelOpensOnlyWhatItHasReached()
    {
        Preferences.Level = 4;
        Open(Static.HubScene);
        var mode = Player.The<ChallengeMode>();
        Prefs.SetInt(ChallengeMode.OpenKey(1), 0);
        mode.unlockLevels = [0, 5, 9];
        mode.CheckTheLevel();
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(i => Prefs.GetInt(ChallengeMode.OpenKey(i))));
    }

    /// <summary>The pen goes the whole way at a speed of one or more, and not at all at none or less.</summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    public void ThePenCoversItsShareOfTheWay(float speed, float share)
    {
        var level = OpenPicture(0);
        Player.WaitUntil(() => level.isChecking && level.megaDrag.isAllowed, what: "the pen");
        (level.megaDrag.dragSpeed, level.megaDrag.boundingCollider) = (speed, null);
        var from = level.pointer.Position.XY;
        var finger = new Vector2(540, 1100);
        Player.Down(finger);
        Player.Wait(0.1f);
        var moved = Camera.Main.ScreenToWorld(finger + new Vector2(100, 0)) - Camera.Main.ScreenToWorld(finger);
        Player.MoveTo(finger + new Vector2(100, 0), 0.02f);
        Player.Wait(0.1f);
        Assert.Equal(from.X + moved.X * share, level.pointer.Position.X, 0.02f);
        Player.Up();
    }
}
