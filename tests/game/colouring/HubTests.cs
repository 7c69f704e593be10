using Lull.Plays.Colouring;
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class HubTests : GameTest
{
    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, GameHubScene.PictureNames.Length)];

    [Theory, MemberData(nameof(Pictures))]
    public void EveryPictureIsFinishedByPointerAlone(int picture)
    {
        Prefs.SetInt(Preferences.LevelNumberKey, picture + 1);
        Open(Static.HubScene);
        var level = Player.The<LevelManager>();
        Assert.Equal(GameHubScene.PictureNames[picture], level.Owner.Name["Level ".Length..]);
        GameHubPlay.TraceAndColour(Player, level);
        Player.WaitUntil(() => Player.Sees("Next Picture"), what: "the result card");
        Assert.All(
            level.paintController.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
    }

    [Fact]
    public void NextCountsOnWhileTheLevelStopsAtTheHubsLastAndThePictureFollowsTheCount()
    {
        Open(Static.HubScene);
        var seen = new List<string>();
        for (var next = 0; next < 4; next++)
        {
            seen.Add(Player.The<LevelManager>().Owner.Name);
            Player.The<UIManager>().NextLevel();
            Player.Wait(0.1f);
        }
        Assert.Equal((3, 5), (Preferences.Level, Preferences.LevelNumber));
        Assert.Equal(["Level 0-sailboat", "Level 1-turtle", "Level 2-strawberry", "Level 0-sailboat"], seen);
        Assert.Equal("Level 1-turtle", Player.The<LevelManager>().Owner.Name);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void FinishingAPictureAtTheSecondLevelEndsTheRatePrompt(int stored, int rateUs)
    {
        Prefs.SetInt(Preferences.LevelKey, stored);
        Open(Static.HubScene);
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
        GameMaskPlay.Trace(Player, level.strokes, level.currentMarker);
        Player.WaitUntil(() => level.IsColouring);
        Player.WaitUntil(() => Player.Sees("Colour 0"));
        Player.Tap("Colour 0");
        Player.Wait(0.8f);
        var painter = level.paintController;
        GameMaskPlay.Rub(
            Player,
            level.currentMarker,
            painter.cardHolders[0].boundingCollider,
            () => Player.Sees("Tick")
        );
        Assert.True(painter.Coverage < painter.progressCheck);

        Player.Tap("Reset Colour");
        Player.Wait(0.3f);
        Assert.False(Player.Sees("Tick"));
        Assert.Equal(painter.cardHolders[0].cards.Length, painter.Coverage, 0.01f);
        Assert.True(Player.Sees("Colour 0"), "the palette is offered again");
    }
}
