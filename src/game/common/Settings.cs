namespace Lull.Game.Common;

/// <summary>The player's three switches, read at the moment of use. Everywhere, a stored 0 or no value means on.</summary>
public static class Settings
{
    public static bool Sound
    {
        get => IsOn("Sound");
        set => Store("Sound", value);
    }

    public static bool Music
    {
        get => IsOn("Music");
        set => Store("Music", value);
    }

    public static bool Vibration
    {
        get => IsOn("Vibration");
        set => Store("Vibration", value);
    }

    private static bool IsOn(string key) => Prefs.GetInt(key) == 0;

    private static void Store(string key, bool isOn) => Prefs.SetInt(key, isOn ? 0 : 1);
}
