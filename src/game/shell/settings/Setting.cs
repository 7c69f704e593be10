namespace Lull.Game.Shell;

/// <summary>The settings panel. Each switch is a pair of objects: the first shows while it is on, the second while it is off.</summary>
public sealed class Setting : Component
{
    public required SceneObject[] music_img;
    public required SceneObject[] sound_img;
    public required SceneObject[] vibration_img;

    public void MusicFx() => Show(music_img, Settings.Music = !Settings.Music);

    public void SoundFx() => Show(sound_img, Settings.Sound = !Settings.Sound);

    public void Vibration() => Show(vibration_img, Settings.Vibration = !Settings.Vibration);

    public void ExitTheGame() => Device.Quit();

    public void pp() => Outside.OpenPrivacyPage();

    // The larger games have switches of their own, so the keys may have changed since the panel was last open.
    protected override void OnEnabled()
    {
        Show(music_img, Settings.Music);
        Show(sound_img, Settings.Sound);
        Show(vibration_img, Settings.Vibration);
    }

    private static void Show(SceneObject[] pair, bool isOn) => (pair[0].Active, pair[1].Active) = (isOn, !isOn);
}
