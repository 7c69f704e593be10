/*
 * Gives typed access to the values in Prefs, one key constant for each named setting. Nothing is
 * cached: a getter reads the store and a setter writes it, so a compound step such as `Coins += 5`
 * is one read followed by one write. Setters check no range, which leaves limits to the callers.
 * Indexed item values build their keys from a number at the moment of use.
 */
namespace Orvanta;

/// <summary>The tile game's stored values, each read and written at the moment of use.</summary>
public static class Preferences
{
    /// <summary>
    /// These texts are the names under which values are saved. Changing one makes the value stored
    /// under the old text unreachable, and the setting then reads as its default.
    /// </summary>
    public const string CoinsKey = "Coins";
    public const string LifeKey = "Lives";
    public const string LifeInfiniteTimeKey = "LifeInfiniteTime";
    public const string FirstTimeKey = "FirstTime";
    public const string ThemeKey = "Theme";
    public const string TilePackKey = "TilePack";
    public const string MagicCountKey = "MagicCount";
    public const string ShuffleCountKey = "ShuffleCount";
    public const string UndoCountKey = "UndoCount";
    public const string ExtraSlotCountKey = "ExtraSlotCount";
    /// <summary>
    /// The unlock keys back the properties ending in UnlockState, apart from the stock held under
    /// the count keys.
    /// </summary>
    public const string MagicUnlockKey = "MagicUnlock";
    public const string ShuffleUnlockKey = "ShuffleUnlock";
    public const string UndoUnlockKey = "UndoUnlock";
    public const string MagicTutorialKey = "MagicTutorial";
    public const string ShuffleTutorialKey = "ShuffleTutorial";
    public const string UndoTutorialKey = "UndoTutorial";
    public const string LowSpaceTutorialKey = "LowSpaceTutorial";
    /// <summary>
    /// Read and written through SpecialTileLastLevel, whose name differs from the key's.
    /// </summary>
    public const string SpecialTileLevelKey = "SpecialTileLevel";
    public const string TimeTutorialKey = "TimeTutorial";
    public const string PiggyBankCoinsKey = "PiggyBankCoins";
    public const string ChestCountKey = "ChestCount";
    /// <summary>
    /// TutorialPanel writes these five keys directly with 1 and tests the matching Watched
    /// properties for 0, so the key and the property must stay paired.
    /// </summary>
    public const string FirstShopTutorialKey = "FirstShopTutorial";
    public const string FirstPiggyTutorialKey = "FirstPiggyTutorial";
    public const string FirstTreasureTutorialKey = "FirstTreasureTutorial";
    public const string FirstBoatRaceTutorialKey = "FirstBoatRaceTutorial";
    public const string FirstStreakTutorialKey = "FirstStreakTutorial";
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string VibrationKey = "Vibration";

    /// <summary>
    /// No floor is applied here: a purchase has to compare the price with the balance before it
    /// subtracts.
    /// </summary>
    public static int Coins
    {
        get => Prefs.GetInt(CoinsKey);
        set => Prefs.SetInt(CoinsKey, value);
    }

    /// <summary>
    /// Reads as 5 when nothing is stored, so a new player starts with five; a stored 0 still reads
    /// as 0.
    /// </summary>
    public static int Lives
    {
        get => Prefs.GetInt(LifeKey, 5);
        set => Prefs.SetInt(LifeKey, value);
    }

    public static int LifeInfiniteTime
    {
        get => Prefs.GetInt(LifeInfiniteTimeKey);
        set => Prefs.SetInt(LifeInfiniteTimeKey, value);
    }

    /// <summary>
    /// Reads as 1 until something is stored, so the flag starts out set and has to be written as 0
    /// to clear it.
    /// </summary>
    public static int FirstTime
    {
        get => Prefs.GetInt(FirstTimeKey, 1);
        set => Prefs.SetInt(FirstTimeKey, value);
    }

    /// <summary>
    /// An index into TileArt.Backgrounds; an index outside that array is shown as the first
    /// background.
    /// </summary>
    public static int Theme
    {
        get => Prefs.GetInt(ThemeKey);
        set => Prefs.SetInt(ThemeKey, value);
    }

    public static int TilePack
    {
        get => Prefs.GetInt(TilePackKey);
        set => Prefs.SetInt(TilePackKey, value);
    }

    /// <summary>
    /// The stock of wands. HintReward adds one here when its drawn index is 1.
    /// </summary>
    public static int Magic
    {
        get => Prefs.GetInt(MagicCountKey);
        set => Prefs.SetInt(MagicCountKey, value);
    }

    public static int Shuffle
    {
        get => Prefs.GetInt(ShuffleCountKey);
        set => Prefs.SetInt(ShuffleCountKey, value);
    }

    public static int Undo
    {
        get => Prefs.GetInt(UndoCountKey);
        set => Prefs.SetInt(UndoCountKey, value);
    }

    public static int ExtraSlotCount
    {
        get => Prefs.GetInt(ExtraSlotCountKey);
        set => Prefs.SetInt(ExtraSlotCountKey, value);
    }

    public static int MagicUnlockState
    {
        get => Prefs.GetInt(MagicUnlockKey);
        set => Prefs.SetInt(MagicUnlockKey, value);
    }

    public static int ShuffleUnlockState
    {
        get => Prefs.GetInt(ShuffleUnlockKey);
        set => Prefs.SetInt(ShuffleUnlockKey, value);
    }

    public static int UndoUnlockState
    {
        get => Prefs.GetInt(UndoUnlockKey);
        set => Prefs.SetInt(UndoUnlockKey, value);
    }

    public static int MagicTutorial
    {
        get => Prefs.GetInt(MagicTutorialKey);
        set => Prefs.SetInt(MagicTutorialKey, value);
    }

    public static int ShuffleTutorial
    {
        get => Prefs.GetInt(ShuffleTutorialKey);
        set => Prefs.SetInt(ShuffleTutorialKey, value);
    }

    public static int UndoTutorial
    {
        get => Prefs.GetInt(UndoTutorialKey);
        set => Prefs.SetInt(UndoTutorialKey, value);
    }

    public static int LowSpaceTutorial
    {
        get => Prefs.GetInt(LowSpaceTutorialKey);
        set => Prefs.SetInt(LowSpaceTutorialKey, value);
    }

    public static int SpecialTileLastLevel
    {
        get => Prefs.GetInt(SpecialTileLevelKey);
        set => Prefs.SetInt(SpecialTileLevelKey, value);
    }

    public static int TimeTutorialSeen
    {
        get => Prefs.GetInt(TimeTutorialKey);
        set => Prefs.SetInt(TimeTutorialKey, value);
    }

    /// <summary>
    /// The setter takes any amount; PiggyBank.UpdateCoinText cuts it to its maxCoins when the bank
    /// is shown.
    /// </summary>
    public static int PiggyBankCoins
    {
        get => Prefs.GetInt(PiggyBankCoinsKey);
        set => Prefs.SetInt(PiggyBankCoinsKey, value);
    }

    /// <summary>
    /// Steps already made towards the chest. CompletePanel draws the bar from this count to the
    /// next: with a max of 20, a stored 19 shows 20/20 and opens the reward when the bar is full.
    /// </summary>
    public static int ChestCount
    {
        get => Prefs.GetInt(ChestCountKey);
        set => Prefs.SetInt(ChestCountKey, value);
    }

    /// <summary>
    /// 0 means still to be shown, for this and the four Watched values after it.
    /// </summary>
    public static int FirstShopTutorialWatched
    {
        get => Prefs.GetInt(FirstShopTutorialKey);
        set => Prefs.SetInt(FirstShopTutorialKey, value);
    }

    public static int FirstPiggyTutorialWatched
    {
        get => Prefs.GetInt(FirstPiggyTutorialKey);
        set => Prefs.SetInt(FirstPiggyTutorialKey, value);
    }

    public static int FirstTreasureTutorialWatched
    {
        get => Prefs.GetInt(FirstTreasureTutorialKey);
        set => Prefs.SetInt(FirstTreasureTutorialKey, value);
    }

    public static int FirstBoatRaceTutorialWatched
    {
        get => Prefs.GetInt(FirstBoatRaceTutorialKey);
        set => Prefs.SetInt(FirstBoatRaceTutorialKey, value);
    }

    public static int FirstStreakTutorialWatched
    {
        get => Prefs.GetInt(FirstStreakTutorialKey);
        set => Prefs.SetInt(FirstStreakTutorialKey, value);
    }

    // The three switches are the shell's: a stored 0, or none, means on, and the game reads them the same way.

    public static int MusicState
    {
        get => Prefs.GetInt(MusicKey);
        set => Prefs.SetInt(MusicKey, value);
    }

    public static int SoundState
    {
        get => Prefs.GetInt(SoundKey);
        set => Prefs.SetInt(SoundKey, value);
    }

    public static int VibrateState
    {
        get => Prefs.GetInt(VibrationKey);
        set => Prefs.SetInt(VibrationKey, value);
    }

    /// <summary>
    /// The sense is inverted: 0 is on and any other value is off. Each read goes to the store, so a
    /// switch changed elsewhere is seen at the next test.
    /// </summary>
    public static bool IsMusicOn => MusicState == 0;
    public static bool IsSoundOn => SoundState == 0;
    public static bool IsVibrationOn => VibrateState == 0;

    /// <summary>
    /// Index 3 gives the key ItemUnlock_3. SetItemUnlock must build the same text, or an unlocked
    /// item would read as locked.
    /// </summary>
    public static int GetItemUnlock(int index) => Prefs.GetInt(Strings.Build(["ItemUnlock", "_", $"{index}"]));

    public static void SetItemUnlock(int index) => Prefs.SetInt(Strings.Build(["ItemUnlock", "_", $"{index}"]), 1);

    public static int GetItemPartIndex(int itemIndex) =>
        Prefs.GetInt(Strings.Build(["ItemPartUnlock", "_", $"{itemIndex}"]));

    /// <summary>
    /// One number is kept for each item, so a new partIndex replaces the earlier one; item 2 uses
    /// the key ItemPartUnlock_2.
    /// </summary>
    public static void SetItemPartIndex(int itemIndex, int partIndex) =>
        Prefs.SetInt(Strings.Build(["ItemPartUnlock", "_", $"{itemIndex}"]), partIndex);
}
