/*
 * Holds the state of the current toy in static fields and turns it into events at the moment of
 * sending. The fields are filled from outside; the properties at the end read them into pairs, and
 * Send logs those and reports them to both analytics and attribution. A game runs from
 * SendGameStarted, which clears the counts and starts the clock, to SendGameFinished, which stops
 * it, sends the outcome and clears the game's state. Level events in between leave the counts
 * running.
 */
namespace Lull.Game.Common;

/// <summary>The analytics context of the run, which toys and the shell fill in, and the progression events made from it.</summary>
public static partial class EventsManager
{
    /// <summary>Where the next video or interstitial is said to have been shown. Every impression resets it.</summary>
    public static string Placement = "Default";

    public static GameName gameName;
    public static GameType gameType;
    public static BadgeType _badgeType;
    public static GameCategory gameCategory;
    public static status _status;
    public static scene _scene;
    public static int RewardedCount;
    public static int interstitialCount;
    public static float _startTime;
    public static int retry_count;
    public static int level_count;

    /// <summary>The toy's place in the menu, from 1.</summary>
    public static int order_id;

    public static LevelStartedFrom _lvlStartedFrom;
    public static bool isGameStarted;

    /// <summary>While set, finishing keeps the play time last measured.</summary>
    public static bool isLvlFinished;

    public static float LevelPlayTime;

    /// <summary>
    /// Runs before the first use of the class, so the reset is registered before any field here can
    /// be changed.
    /// </summary>
    static EventsManager() => GameLoop.OnReset(ForgetRun);

    public static string AttributionGameDataKey => Outside.Settings.Attribution.GameData;

    /// <summary>Sends "game_started" once for each entry into a toy, however often its scene restarts.</summary>
    public static void SendGameStarted()
    {
        if (isGameStarted)
            return;
        isGameStarted = true;
        // SendGameFinished lowers isGameStarted but not this flag, so a restart within the same
        // entry gets past the first check and stops here, without an event or a new clock start.
        if (Gamemanager.isEnteredInGame)
            return;
        Gamemanager.isEnteredInGame = true;

        ClearCounts();
        LevelTimerStart();
        Send("game_started", [.. Game, Order, From, Badge]);
    }

    public static void SendLevelStarted() => Send("level_started", [Level, .. Game, From]);

    public static void SendLevelFinished()
    {
        // Must come before Send, because Outcome reads the play time measured here. The clock is
        // not restarted for the next level; that takes a call to LevelTimerStart.
        LevelTimerEnd();
        Send("level_finished", [Level, .. Game, .. Outcome, From]);
    }

    public static void SendGameFinished()
    {
        LevelTimerEnd();
        Send("game_finished", [.. Game, Order, .. Outcome, From, Badge]);
        // Has to follow Send, since it zeroes the order, counts and play time that the event
        // reports.
        ForgetGame();
    }

    public static void SendFavouriteGameAdded() => Send("favorite_games", Game);

    public static void LevelTimerStart() => _startTime = Clock.Now;

    public static void LevelTimerEnd()
    {
        if (isLvlFinished)
            return;
        LevelPlayTime = Clock.Now - _startTime;
        Log.Info($"Level completed in {LevelPlayTime:F0} seconds");
    }

    public static void SendProgressionEvents(string name, EventParameters parameters)
    {
        SendAnalyticsEvent(name, parameters);
        SendAttributionEvent(name, parameters);
    }

    public static void SendAnalyticsEvent(string name, EventParameters parameters) =>
        Outside.Events.Report(name, parameters);

    /// <summary>
    /// Attribution gets one event key for everything: the name travels as a pair of its own, and
    /// the values become texts, so a count of 2 is sent as "2". Null parameters send the name
    /// alone.
    /// </summary>
    public static void SendAttributionEvent(string name, EventParameters? parameters)
    {
        var callback = new EventParameters { { "attribution_event_name", name } };
        foreach (var (key, value) in parameters ?? [])
            callback.Add(key, EventParameters.AsText(value));
        Outside.Attribution.Track(AttributionGameDataKey, callback);
    }

    private static (string, object) Level => ("level", EventParameters.AsText(level_count));
    private static (string, object) Order => ("order_id", EventParameters.AsText(order_id));
    private static (string, object) From => ("from", _lvlStartedFrom.ToString());
    private static (string, object) Badge => ("badge_type", _badgeType.ToString());

    /// <summary>
    /// Built anew at each use, so an event keeps the values of its moment; the enums go out as
    /// their members' names.
    /// </summary>
    private static EventParameters Game =>
        new()
        {
            { "game", gameName },
            { "game_type", gameType },
            { "game_category", gameCategory },
        };

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds are sent as 59, though the log line rounds them to
    /// 60. The counts stay numbers for analytics.
    /// </summary>
    private static EventParameters Outcome =>
        new()
        {
            { "status", _status },
            { "play_time", (int)LevelPlayTime },
            { "rewarded_count", RewardedCount },
            { "interstitial_count", interstitialCount },
            { "retry_count", retry_count },
        };

    private static void Send(string name, EventParameters parameters)
    {
        foreach (var (key, value) in parameters)
            Log.Info($"Parameter\u00a0–\u00a0{key}: {value}");
        SendProgressionEvents(name, parameters);
    }

    private static void ClearCounts() => (RewardedCount, interstitialCount, retry_count) = (0, 0, 0);

    /// <summary>
    /// Leaves the toy's name, type, badge and start source in place, so later events can still
    /// carry them.
    /// </summary>
    private static void ForgetGame()
    {
        ClearCounts();
        (LevelPlayTime, level_count, order_id, isGameStarted, gameCategory) = (0, 0, 0, false, GameCategory.Default);
    }

    private static void ForgetRun()
    {
        ForgetGame();
        (Placement, _startTime, isLvlFinished) = ("Default", 0, false);
        (gameName, gameType, _badgeType) = (default, default, default);
        (_status, _scene, _lvlStartedFrom) = (default, default, default);
    }
}
