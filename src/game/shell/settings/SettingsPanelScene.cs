/*
 * Builds the settings modal and returns it inactive. AddTo makes the three switch rows first,
 * because Setting needs their face pairs, then ties each row's click back to that component.
 * Setting redraws the faces from the stored values whenever the panel is enabled, so none are set
 * here.
 */
namespace Lull.Game.Shell;

/// <summary>The settings panel: a card of three switches, with room beneath it for the medium rectangle.</summary>
public static class SettingsPanelScene
{
    public static SceneObject AddTo(SceneObject canvas)
    {
        var panel = canvas.AddModal("Settings Panel").With(new bigbannerShow()).Inactive();
        var card = panel.AddCard("Card", 880, 960).At(0, 240).PoppingIn();
        card.AddText("Settings", 68).At(0, 370);

        var music = card.AddSwitch("Music", Icon.Music).At(0, 215);
        var sound = card.AddSwitch("Sound", Icon.Sound).At(0, 70);
        var vibration = card.AddSwitch("Vibration", Icon.Vibration).At(0, -75);
        var setting = panel.Attach(
            new Setting
            {
                music_img = music.SwitchFaces(),
                sound_img = sound.SwitchFaces(),
                vibration_img = vibration.SwitchFaces(),
            }
        );
        Wire(music, setting.MusicFx);
        Wire(sound, setting.SoundFx);
        Wire(vibration, setting.Vibration);

        card.AddQuietButton("Privacy", "Privacy", setting.pp, 360).At(-190, -225);
        card.AddQuietButton("Quit", "Quit", setting.ExitTheGame, 360).At(190, -225);
        card.AddPillButton("Close Settings", "Done", Close, 740).At(0, -366);
        return panel;
    }

    /// <summary>
    /// The flip runs first, so the new value is already stored when the click sound is asked for;
    /// without a live manager the sound is left out.
    /// </summary>
    private static void Wire(SceneObject row, Action flip) =>
        row.Get<Button>().Clicked += flip + (() => Gamemanager.instance?.PlayClickSound());

    /// <summary>
    /// The panel does not hide itself: the manager closes it, by a different call during gameplay.
    /// </summary>
    private static void Close()
    {
        var manager = Live<Gamemanager>.Required;
        if (manager.isgameplay)
            manager.Setting();
        else
            manager.ToggleSettingsPanel();
    }
}
