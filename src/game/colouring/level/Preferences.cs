/*
 * Maps typed properties and methods onto integer entries in Prefs, so callers such as UIManager
 * and MaskLevelLoader need not handle key strings. Nothing is cached here: each read goes to the
 * store and each write goes straight to it. Per-item state, such as unlocks and completions, gets
 * one entry per index, with the key made by Indexed. The music, sound and vibration switches are
 * the exception, as they pass through Settings instead of a key in this class.
 */
namespace Velmora.Colouring;

/// <summary>The colouring game's stored progress and switches, one integer key each.</summary>
public static class Preferences
{
    /// <summary>
    /// These strings are the names under which progress is stored, so changing one, even an odd
    /// spelling such as "MegaLeve", would leave values already saved under the old name unread.
    /// </summary>
    public const string LevelKey = "Level";
    public const string LevelNumberKey = "LevelNumber";
    public const string MarkerSelectedKey = "MarkerSelected";
    public const string HoldTutorialKey = "HoldTutorial";
    public const string ModeKey = "Mode";
    public const string FlagDotKey = "FlagDot";
    public const string MegaDotKey = "MegaDot";
    public const string MagicDotKey = "MagicDot";
    public const string FlagModeTutorialKey = "FlagModeTutorial";
    public const string MegaModeTutorialKey = "MegaModeTutorial";
    public const string MagicModeTutorialKey = "MagicModeTutorial";
    public const string FlagPopupKey = "FlagPopup";
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string VibrationKey = "Vibration";
    public const string CoinsKey = "Coins";
    public const string MaxLevelKey = "MaxLevelReached";
    public const string MarkerUnlockKey = "MarkerUnlocked";
    public const string MegaLevelUnlockKey = "MegaLevelUnlocked";
    public const string MegaLevelDrawIndexKey = "MegaLevelDrawIndex";
    public const string MegaLevelOfferKey = "MegaLeve";
    public const string MegaLevelCompletedKey = "IsCompletet";
    public const string MagicLevelKey = "MagicLevelUnlock";
    public const string MagicLevelCompleteKey = "MagicLevelCompleted";
    public const string FlagLevelUnlockKey = "FlagLevelUnlocked";
    public const string FlagLevelCompleteKey = "FlagLevelCompleted";
    public const string CharacterIndexKey = "CharacterIndex";
    public const string ColorPickerClicksKey = "NoOfTimesColorPickerClicked";
    public const string ColorPickerOpenedKey = "IsColorPickerOnependOnce";
    public const string RateUsKey = "RateUs";

    /// <summary>
    /// Zero-based, and allowed to reach the number of levels: MaskLevelLoader plays indices 0 to 9
    /// as stored and picks a random picture from 10 on.
    /// </summary>
    public static int Level
    {
        get => Prefs.GetInt(LevelKey);
        set => Prefs.SetInt(LevelKey, value);
    }

    /// <summary>The number in the caption, which goes on counting after the last level.</summary>
    public static int LevelNumber
    {
        // Falls back to 1 so that the first caption reads "LEVEL 1" while Level is still 0.
        get => Prefs.GetInt(LevelNumberKey, 1);
        set => Prefs.SetInt(LevelNumberKey, value);
    }

    public static int MarkerSelectedIndex
    {
        get => Prefs.GetInt(MarkerSelectedKey);
        set => Prefs.SetInt(MarkerSelectedKey, value);
    }

    public static int HoldTutorialWatched
    {
        get => Prefs.GetInt(HoldTutorialKey);
        set => Prefs.SetInt(HoldTutorialKey, value);
    }

    public static int Mode
    {
        get => Prefs.GetInt(ModeKey);
        set => Prefs.SetInt(ModeKey, value);
    }

    public static int FlagDot
    {
        get => Prefs.GetInt(FlagDotKey);
        set => Prefs.SetInt(FlagDotKey, value);
    }

    public static int MegaDot
    {
        get => Prefs.GetInt(MegaDotKey);
        set => Prefs.SetInt(MegaDotKey, value);
    }

    public static int MagicDot
    {
        get => Prefs.GetInt(MagicDotKey);
        set => Prefs.SetInt(MagicDotKey, value);
    }

    public static int FlagModeTutorial => Prefs.GetInt(FlagModeTutorialKey);
    public static int MegaModeTutorial => Prefs.GetInt(MegaModeTutorialKey);
    public static int MagicModeTutorial => Prefs.GetInt(MagicModeTutorialKey);
    public static int FlagPopup => Prefs.GetInt(FlagPopupKey);

    // The three switches are the whole app's: a stored 0, or none, is on. These read 1 for on and store the
    // shell's value, so the colouring screens and the shell's panel always agree.
    public static int MusicState
    {
        get => Settings.Music ? 1 : 0;
        // Any value other than 0 switches it on, yet the getter reports only 0 or 1, so storing 5
        // reads back as 1.
        set => Settings.Music = value != 0;
    }

    public static int SoundState
    {
        get => Settings.Sound ? 1 : 0;
        set => Settings.Sound = value != 0;
    }

    public static int VibrateState
    {
        get => Settings.Vibration ? 1 : 0;
        set => Settings.Vibration = value != 0;
    }

    public static int Coins => Prefs.GetInt(CoinsKey);
    public static int MaxLevel => Prefs.GetInt(MaxLevelKey);

    /// <summary>
    /// Unlocking only ever writes 1, so repeating it is harmless; UIManager takes a 0 from the
    /// getter as still locked.
    /// </summary>
    public static void SetMarkerUnlock(int index) => Prefs.SetInt(Indexed(MarkerUnlockKey, index), 1);

    public static int GetMarkerUnlock(int index) => Prefs.GetInt(Indexed(MarkerUnlockKey, index));

    public static void SetMegaLevelUnlock(int index) => Prefs.SetInt(Indexed(MegaLevelUnlockKey, index), 1);

    public static int GetMegaLevelUnlock(int index) => Prefs.GetInt(Indexed(MegaLevelUnlockKey, index));

    public static void SetMegaLevelDrawIndex(int levelIndex, int drawIndex) =>
        Prefs.SetInt(Indexed(MegaLevelDrawIndexKey, levelIndex), drawIndex);

    /// <summary>
    /// The fallback is -1 because 0 is itself a possible index, which keeps "nothing stored" apart
    /// from a stored 0.
    /// </summary>
    public static int GetMegaLevelDrawIndex(int levelIndex) =>
        Prefs.GetInt(Indexed(MegaLevelDrawIndexKey, levelIndex), -1);

    public static void SetMagicLevelUnlock(int index) => Prefs.SetInt(Indexed(MagicLevelKey, index), 1);

    public static int GetMagicLevelUnlock(int index) => Prefs.GetInt(Indexed(MagicLevelKey, index));

    public static void SetMagicLevelComplete(int index) => Prefs.SetInt(Indexed(MagicLevelCompleteKey, index), 1);

    public static int GetMagicLevelComplete(int index) => Prefs.GetInt(Indexed(MagicLevelCompleteKey, index));

    public static void SetFlagLevelUnlock(int index) => Prefs.SetInt(Indexed(FlagLevelUnlockKey, index), 1);

    public static int GetFlagLevelUnlock(int index) => Prefs.GetInt(Indexed(FlagLevelUnlockKey, index));

    public static void SetFlagLevelComplete(int index) => Prefs.SetInt(Indexed(FlagLevelCompleteKey, index), 1);

    public static int GetFlagLevelComplete(int index) => Prefs.GetInt(Indexed(FlagLevelCompleteKey, index));

    /// <summary>Advances the character picture of a screen start: 1, 2, ... and back to 0 past the last.</summary>
    public static int NextCharacterIndex(int count)
    {
        // The step comes before the read is used, so with nothing stored and a count of 4 the
        // first result is 1, and 0 comes up only after 3.
        var index = Prefs.GetInt(CharacterIndexKey) + 1;
        // Also brings a stored index back into range if the count has shrunk. A count of 0 gives 0
        // too, so a caller that indexes an array with the result needs at least one element.
        if (index > count - 1)
            index = 0;
        Prefs.SetInt(CharacterIndexKey, index);
        return index;
    }

    /// <summary>
    /// Index 3 under "MarkerUnlocked" becomes "MarkerUnlocked_3". Getter and setter must both build
    /// their key here, or a saved value would not be found again.
    /// </summary>
    public static string Indexed(string prefix, int index) => Strings.Build(prefix, "_", index.ToString());
}
