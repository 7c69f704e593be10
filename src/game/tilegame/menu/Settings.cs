/*
 * Flips the stored switches for music, sound and vibration and shows their state as pictures. A
 * press writes the preferences first and then redraws from them; the music and sound presses also
 * make the audio re-read them before the click, so the click follows the new state. Enabling the
 * panel redraws too, which picks up changes made elsewhere.
 */
namespace Orvanta;

/// <summary>The tile game's own settings panel. Its switches are the shell's keys, read in the shell's sense: 0 is on.</summary>
public sealed class Settings : Component
{
    public required Image music,
        sound,
        vibrate;
    public required Sprite musicOn,
        musicOff,
        soundOn,
        soundOff,
        vibrateOn,
        vibrateOff;

    protected override void OnEnabled() => UpdateImages();

    public void UpdateImages()
    {
        music.Sprite = Preferences.IsMusicOn ? musicOn : musicOff;
        sound.Sprite = Preferences.IsSoundOn ? soundOn : soundOff;
        vibrate.Sprite = Preferences.IsVibrationOn ? vibrateOn : vibrateOff;
    }

    /// <summary>
    /// Turns 0 into 1 and any other number into 0, so an odd stored value counts as off and the
    /// next press switches it on.
    /// </summary>
    private static int Not(int value) => value == 0 ? 1 : 0;

    public void MusicPress()
    {
        Preferences.MusicState = Not(Preferences.MusicState);
        UpdateImages();
        MenuAudio.inst?.CheckPreferences();
        MenuAudio.inst?.PlayClick();
    }

    /// <summary>The sound switch takes the music with it.</summary>
    public void SoundPress()
    {
        // Both switches take the opposite of the old sound state, whatever the music was: with
        // sound at 0 and music at 1, both end at 1, and the next press sets both to 0.
        var state = Preferences.SoundState;
        (Preferences.SoundState, Preferences.MusicState) = (Not(state), Not(state));
        UpdateImages();
        // One manager answers, the menu's if there is one and otherwise the level's.
        if (MenuAudio.inst is { } menu)
        {
            menu.CheckPreferences();
            menu.PlayClick();
        }
        else if (GameAudio.inst is { } level)
        {
            level.CheckPreferences();
            level.PlayClick();
        }
    }

    public void VibratePress()
    {
        Preferences.VibrateState = Not(Preferences.VibrateState);
        UpdateImages();
        MenuAudio.inst?.PlayClick();
        GameAudio.inst?.PlayClick();
    }

    public void RateUs() => PrivacyPolicy();

    public void PrivacyPolicy()
    {
        MenuAudio.inst?.PlayClick();
        Outside.OpenPrivacyPage();
    }
}
