/*
 * Plays the flag scene of the colouring game and follows the ways in and out of it through the
 * hub. The flag is chosen by a static index that the scene reads as it opens, so tests set it
 * before Open, or let a tap in the hub set it. Completion is stored for each flag and is apart
 * from the general level.
 */
using Lull.Plays.Colouring;
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class FlagTests : GameTest
{
    /// <summary>
    /// Static fields outlive the app, so they are put back here to keep one test's choice out of
    /// the next.
    /// </summary>
    public override void Dispose()
    {
        (Static.flagLevelIndex, Static.keepFlagSelectionActive) = (0, false);
        base.Dispose();
    }

    public static TheoryData<int> Flags => [.. Enumerable.Range(0, FlagGameScene.FlagNames.Length)];

    /// <summary>Each flag chosen is the flag played and pictured, and it can be finished by pointer alone.</summary>
    [Theory, MemberData(nameof(Flags))]
    public void EveryFlagIsTheOneChosenAndIsFinishedByPointerAlone(int flag)
    {
        Static.flagLevelIndex = flag;
        Open(Static.FlagScene);
        var level = Player.The<LevelManager>();
        var screen = Player.The<FlagManager>();
        Assert.Equal($"Level {FlagGameScene.FlagNames[flag]}", level.Owner.Name);
        Assert.Same(screen.levelSprites[flag], screen.levelImage.Sprite);
        Assert.Equal(flag, screen.levelLoader.levelIndex);

        // Works the whole level through the player, after which the result has to appear by
        // itself.
        GameHubPlay.TraceAndColour(Player, level);
        Player.WaitUntil(() => Player.Sees("Next Flag"), what: "the result");
        Assert.All(
            level.paintController.cardHolders.SelectMany(holder => holder.cards),
            card => Assert.Equal(0, card.Card!.Mask.Progress)
        );
        Assert.Same(screen.bgCompleteSprite, screen.bgPanel.Sprite);
        Assert.False(Player.Sees("Tick"));
    }

    [Fact]
    public void AFlagIndexPastTheLastPlaysTheFirst()
    {
        // The length is one past the last index, and the scene must fall back to the first flag
        // instead of failing.
        Static.flagLevelIndex = FlagGameScene.FlagNames.Length;
        Open(Static.FlagScene);
        Assert.Equal($"Level {FlagGameScene.FlagNames[0]}", Player.The<LevelManager>().Owner.Name);
    }

    /// <summary>
    /// Next and back lead to the hub even while the level is low enough to keep other scenes replaying themselves;
    /// only next marks the flag done.
    /// </summary>
    [Theory]
    [InlineData("Next Flag", 1)]
    [InlineData("Back", 0)]
    public void NextAndBackLeadToTheHub(string button, int completed)
    {
        Prefs.SetInt(Preferences.LevelKey, 0);
        Static.flagLevelIndex = 2;
        Open(Static.FlagScene);
        var screen = Player.The<FlagManager>();
        // Opens the result directly, so that its button can be tapped without playing the flag
        // through.
        screen.completePanel.Active = true;
        Player.Tap(button);
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
        Assert.Equal(completed, Preferences.GetFlagLevelComplete(2));
        // Flag 0 must stay unmarked, which shows that completion is stored under the chosen index,
        // 2. The general level must not move either.
        Assert.Equal(0, Preferences.GetFlagLevelComplete(0));
        Player.Wait(0.1f);
        Assert.True(Player.Sees("Flag Selection"), "the list of flags is open again");
        Assert.Equal(0, Preferences.Level);
    }

    [Fact]
    public void TheHubsListOpensTheChosenFlagAndTheHomeButtonShowsThere()
    {
        // Starts on another flag, so that the tap on Flag 1 must really change the choice. The
        // names count from zero, so it opens FlagNames[1].
        Static.flagLevelIndex = 3;
        Prefs.SetInt(Preferences.LevelKey, 2);
        Open(Static.HubScene);
        // Hidden by hand, so that finding it active in the flag scene proves that the scene shows
        // it.
        Manager.home_btn.Active = false;
        Player.Tap("Flags");
        Player.Tap("Flag 1");
        Player.WaitUntil(() => Stage.Scene.Name == Static.FlagScene, what: "the flag scene");
        Player.Wait(0.1f);
        Assert.True(Manager.home_btn.Active);
        Assert.Equal($"Level {FlagGameScene.FlagNames[1]}", Player.The<LevelManager>().Owner.Name);
        Player.Tap("Back To Hub");
        Player.WaitUntil(() => Stage.Scene.Name == Static.HubScene, what: "the hub");
    }
}
