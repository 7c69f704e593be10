namespace Velmora.Colouring;

/// <summary>
/// The colouring game's settings: music, sound and vibration, one switch each. They are the whole app's switches and
/// keep its sense, so that the shell's panel and this one always agree.
/// </summary>
public sealed class SettingsManager : Component
{
    /// <summary>Each switch's look while on and while off; one of each pair shows.</summary>
    public required SceneObject[] vibrateImg;

    public required SceneObject[] soundImg;
    public required SceneObject[] musicImg;
    public required SceneObject settingsPanel;

    public void VibratePressed()
    {
        GameAudio.instance?.PlayClick();
        Preferences.VibrateState = Preferences.VibrateState == 0 ? 1 : 0;
        Refresh();
    }

    public void SoundPressed()
    {
        GameAudio.instance?.PlayClick();
        Preferences.SoundState = Preferences.SoundState == 0 ? 1 : 0;
        Refresh();
        GameAudio.instance?.CheckPreferences();
    }

    public void MusicPressed()
    {
        GameAudio.instance?.PlayClick();
        Preferences.MusicState = Preferences.MusicState == 0 ? 1 : 0;
        Refresh();
        GameAudio.instance?.CheckPreferences();
    }

    public void SettingsPressedState(bool isShown)
    {
        GameAudio.instance?.PlayClick();
        settingsPanel.Active = isShown;
    }

    protected override void OnStart() => Refresh();

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        Show(vibrateImg, Preferences.VibrateState != 0);
        Show(soundImg, Preferences.SoundState != 0);
        Show(musicImg, Preferences.MusicState != 0);
    }

    private static void Show(SceneObject[] pair, bool isOn) => (pair[0].Active, pair[1].Active) = (isOn, !isOn);
}
