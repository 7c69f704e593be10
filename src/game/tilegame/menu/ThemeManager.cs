/*
 * Shows one of two tabs at a time and stores the index of the picked landscape or tile pack. Each
 * selection ends in CheckPrefs, which redraws the marks from the stored numbers, so the marks
 * follow the preferences and not the press itself.
 */
namespace Orvanta;

/// <summary>Picks the landscape behind the board and the look of the tiles, in two tabs.</summary>
public sealed class ThemeManager : Component
{
    public required SceneObject scenes,
        tiles;
    public required SceneObject sceneOnBtn,
        sceneOffBtn,
        tileOnBtn,
        tileOffBtn;
    public required Theme[] sceneButtons,
        tileButtons;

    protected override void OnStart() => CheckPrefs();

    public void CheckPrefs()
    {
        // A stored number outside the array leaves its row with no mark.
        for (var i = 0; i < sceneButtons.Length; i++)
            sceneButtons[i].selected.Active = i == Preferences.Theme;
        for (var i = 0; i < tileButtons.Length; i++)
            tileButtons[i].selected.Active = i == Preferences.TilePack;
    }

    /// <summary>
    /// The "on" object of a tab is its pressable look, so opening the tiles hides tileOnBtn and
    /// shows sceneOnBtn. ScenePress is the exact mirror and must change along with it.
    /// </summary>
    public void TilePress()
    {
        MenuAudio.inst?.PlayClick();
        (tiles.Active, scenes.Active) = (true, false);
        (tileOffBtn.Active, sceneOnBtn.Active, tileOnBtn.Active, sceneOffBtn.Active) = (true, true, false, false);
    }

    public void ScenePress()
    {
        MenuAudio.inst?.PlayClick();
        (tiles.Active, scenes.Active) = (false, true);
        (tileOffBtn.Active, sceneOnBtn.Active, tileOnBtn.Active, sceneOffBtn.Active) = (false, false, true, true);
    }

    public void TileSelect(int tileIndex)
    {
        MenuAudio.inst?.PlayClick();
        Preferences.TilePack = tileIndex;
        CheckPrefs();
    }

    public void SceneSelect(int sceneIndex)
    {
        MenuAudio.inst?.PlayClick();
        // BGSelector reads this number in its OnStart.
        Preferences.Theme = sceneIndex;
        CheckPrefs();
    }
}
