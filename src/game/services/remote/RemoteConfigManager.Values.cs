using System.Globalization;
using System.Text.Json;

namespace Lull.Game.Services;

public sealed partial class RemoteConfigManager
{
    /// <summary>The first level of the tile game that offers boosters.</summary>
    public static long BoosterLevelNumber;

    /// <summary>The tile game's rack sits above its board.</summary>
    public static bool IsRackUp;

    public static bool isArrangedByClicks_ABTest;
    public static bool ABTestForMirrorGame;

    /// <summary>Seconds between ad breaks after the first, for a player on their first day.</summary>
    public static float remoteTime;

    /// <summary>The same for a returning player.</summary>
    public static float remoteTimeRetainedUser;

    /// <summary>Seconds of the home-screen ad timer.</summary>
    public static float timerForHomeremain;

    /// <summary>Which background the menu has; it may be out of range.</summary>
    public static long bgSelection;

    /// <summary>The menu opens toys through the loading overlay.</summary>
    public static bool isLoading;

    /// <summary>Interstitials come with the home and next buttons instead of during play.</summary>
    public static bool isABTesting_ForHome;

    /// <summary>US dollars that must add up before they are reported as one impression.</summary>
    public static double revenue_maxValue;

    /// <summary>A video that ends within this many seconds of an ad cycle's start moves the timer on.</summary>
    public static float meanTime;

    public LevelData? levelList;

    static RemoteConfigManager()
    {
        UseDefaults();
        GameLoop.OnReset(UseDefaults);
    }

    /// <summary>Copies the activated values in a fixed order. The first that does not convert drops the later ones too.</summary>
    public static void GetRemoteData()
    {
        try
        {
            var levels = Text("jsonValue");
            Instance?.levelList = levels == "" ? null : JsonSerializer.Deserialize<LevelData>(levels);
            isLoading = Switch("loadpanel");
            bgSelection = long.Parse(Text("bgSel"), CultureInfo.InvariantCulture);
            isABTesting_ForHome = Switch("adcall");
            isArrangedByClicks_ABTest = Switch("ArrangedByClicks_ABTest");
            ABTestForMirrorGame = Switch("ABTestForMirrorGame");
            remoteTime = Number<float>("timer");
            remoteTimeRetainedUser = Number<float>("timer2");
            timerForHomeremain = Number<float>("timer3");
            revenue_maxValue = Number<double>("RmaxValue");
            meanTime = Number<float>("MeanTime");
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Info($"Stopped reading the remote values: {error.Message}");
        }
    }

    private static string Text(string key) => Outside.RemoteConfig.GetText(key);

    private static T Number<T>(string key)
        where T : INumber<T> =>
        T.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{key}\" is not a number.");

    private static bool Switch(string key) =>
        Text(key).ToLowerInvariant() switch
        {
            "1" or "true" or "t" or "yes" or "y" or "on" => true,
            "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
            _ => throw new FormatException($"\"{key}\" is neither true nor false."),
        };

    private static void UseDefaults()
    {
        (remoteTime, remoteTimeRetainedUser, timerForHomeremain, meanTime) = (40, 40, 60, 20);
        (BoosterLevelNumber, bgSelection, revenue_maxValue) = (2, 0, 0.15f);
        IsRackUp = isArrangedByClicks_ABTest = ABTestForMirrorGame = isLoading = isABTesting_ForHome = false;
    }
}
