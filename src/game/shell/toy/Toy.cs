namespace Lull.Game.Shell;

/// <summary>The steps that every toy takes with the shell and the services, written once.</summary>
public static class Toy
{
    /// <summary>Raised by <see cref="NaturalBreak"/>, so that plays can count the breaks.</summary>
    public static event Action? BreakSignalled;

    /// <summary>The input gate: the ad countdown or the rating prompt is up, and touch handlers must do nothing.</summary>
    public static bool IsAdPanelOpen => AdCaller._inst?.isAdPanelOPen == true;

    /// <summary>The settings panel is open, or the player has pressed home.</summary>
    public static bool IsPaused => Gamemanager.instance?.isPause == true;

    /// <summary>Home or next has been pressed.</summary>
    public static bool IsLeaving => Gamemanager.instance?.isSceneSwitch == true;

    /// <summary>The start-up, after the toy's own set-up: runs the scene's set-up and reports the toy as its entry describes it.</summary>
    public static void Start(MenuEntry toy)
    {
        Gamemanager.instance?.Init();
        Describe(toy);
        EventsManager.SendGameStarted();
    }

    /// <summary>
    /// Writes the entry's values into the analytics context, and how the toy was reached: for a game that sends events
    /// of its own around its start. A category that the entry leaves out, and a badge that is not fixed, stay as they were.
    /// </summary>
    public static void Describe(MenuEntry toy)
    {
        (EventsManager.gameName, EventsManager.gameType) = (toy.GameName, toy.GameType);
        EventsManager.gameCategory = toy.GameCategory ?? EventsManager.gameCategory;
        if (toy.IsBadgeFixed)
            EventsManager._badgeType = toy.Badge;
        EventsManager._lvlStartedFrom = Gamemanager.isFromRandom ? LevelStartedFrom.Random : LevelStartedFrom.Default;
    }

    /// <summary>A cycle of play has ended, so a waiting ad break may come now.</summary>
    public static void NaturalBreak()
    {
        UserInactivityChecker.instance?.OnLvlComplete();
        BreakSignalled?.Invoke();
    }

    /// <summary>Counts a retry and loads the scene again.</summary>
    public static void Restart()
    {
        if (!IsLeaving)
            EventsManager.retry_count++;
        Reload();
    }

    /// <summary>Loads the scene again, unless the player is leaving: a reload would call them back.</summary>
    public static void Reload()
    {
        if (!IsLeaving)
            Stage.Reload();
    }

    /// <summary>A stored choice among <paramref name="count"/> items; one that is out of range reads as the first.</summary>
    public static int StoredIndex(string key, int count) =>
        Prefs.GetInt(key) is >= 0 and var index && index < count ? index : 0;

    public static void Vibrate(Haptic haptic = Haptic.Default)
    {
        if (Settings.Vibration)
            Haptics.Play(haptic);
    }

    /// <summary>Plays a clip once, over whatever the source is playing, if the player has sound on.</summary>
    public static void PlayEffect(this AudioSource source, SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (Settings.Sound)
            source.PlayOnce(clip, volume, pitch);
    }

    /// <summary>Plays the source's own clip from its beginning, if the player has sound on.</summary>
    public static void PlayEffect(this AudioSource source)
    {
        if (Settings.Sound)
            source.Play();
    }
}
