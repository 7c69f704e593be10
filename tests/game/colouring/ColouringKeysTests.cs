/*
 * Pins down how the colouring game's preferences map to stored keys, and how it picks the next
 * scene, character and level. The tests work on the store and on static methods directly, without
 * opening a scene.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

public sealed class ColouringKeysTests : GameTest
{
    [Fact]
    public void AnEmptyStoreStartsAtTheFirstLevelWithEverythingOn()
    {
        Prefs.DeleteAll();
        Assert.Equal(0, Preferences.Level);
        Assert.Equal(1, Preferences.LevelNumber);
        Assert.Equal(-1, Preferences.GetMegaLevelDrawIndex(0));
        Assert.Equal((1, 1, 1), (Preferences.MusicState, Preferences.SoundState, Preferences.VibrateState));
    }

    /// <summary>
    /// The store holds the opposite of the colouring game's state: a stored 0 is on and reads as 1.
    /// Writing goes through the same inversion, so setting MusicState to 0 stores 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheSwitchesAgreeWithTheShellsPanel(int stored, int colouringState)
    {
        Prefs.SetInt("Sound", stored);
        Assert.Equal(colouringState, Preferences.SoundState);
        Assert.Equal(Settings.Sound, Preferences.SoundState == 1);

        Preferences.MusicState = 0;
        Assert.Equal(1, Prefs.GetInt("Music"));
        Assert.False(Settings.Music);
    }

    [Fact]
    public void IndexedKeysJoinTheirPrefixWithOrWithoutASeparator()
    {
        Preferences.SetMarkerUnlock(12);
        Assert.Equal(1, Prefs.GetInt("MarkerUnlocked_12"));
        Preferences.SetMegaLevelDrawIndex(3, 5);
        Assert.Equal(5, Prefs.GetInt("MegaLevelDrawIndex_3"));
        Assert.Equal("LEVEL 11", Strings.Build("LEVEL ", 11.ToString()));
    }

    /// <summary>
    /// Levels count from zero here, so 19 is the last to stay in the scene passed in and 20 is the
    /// first to leave it.
    /// </summary>
    [Theory]
    [InlineData(19, "GameMask")]
    [InlineData(20, "Game")]
    public void TheLevelScenesHandOverToTheHubOnlyPastTheirLastLevel(int level, string scene) =>
        Assert.Equal(scene, Static.SceneAfter(level, "GameMask"));

    [Fact]
    public void TheCharacterCyclesFromTheSecondPicture()
    {
        Prefs.DeleteAll();
        // The index moves on before it is returned, so three pictures give 1, 2, 0 and then 1
        // again.
        int[] shown = [.. Enumerable.Range(0, 4).Select(_ => Preferences.NextCharacterIndex(3))];
        Assert.Equal([1, 2, 0, 1], shown);
    }

    [Fact]
    public void AfterTheTenthLevelEachVisitPicksAnyOfTheTen()
    {
        Assert.Equal(3, MaskLevelLoader.IndexFor(3));
        // Below ten the level is its own index; from ten on it is drawn at random. With even odds,
        // 200 draws miss any of the ten far less than once in a million runs.
        var picks = Enumerable.Range(0, 200).Select(_ => MaskLevelLoader.IndexFor(10)).ToHashSet();
        Assert.Equal(10, picks.Count);
        Assert.All(picks, pick => Assert.InRange(pick, 0, 9));
    }
}
