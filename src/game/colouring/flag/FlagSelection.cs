namespace Velmora.Colouring;

/// <summary>
/// The hub's list of flags, with lock and completion marks. A flag opens by a video from its lock, or by itself once
/// the hub reaches its level; choosing one plays it in the flag scene. The list opens again on the way back.
/// </summary>
public sealed class FlagSelection : Component
{
    public required SceneObject flagSelection;

    /// <summary>The level buttons; child 0 of each is its picture, child 1 its lock mark.</summary>
    public required SceneObject[] buttons;

    public required Sprite[] incompleteLvlSprites;
    public required Sprite[] completeLvlSprites;

    /// <summary>The lock overlays; child 0 of each holds the level label, child 1 is the reward mark.</summary>
    public required SceneObject[] locks;

    public required LevelInfo[] levelInfos;

    public static bool IsUnlocked(int index) => Preferences.GetFlagLevelUnlock(index) == 1;

    /// <summary>Plays a flag; its lock overlay keeps a locked one out of reach, so no lock is tested here.</summary>
    public void LoadFlagLevel(int index)
    {
        GameAudio.instance?.PlayClick();
        Static.flagLevelIndex = index;
        Stage.Load(Static.FlagScene);
    }

    public void FlagSelectionOpened() => flagSelection.Active = true;

    public void SetIsComingFlagPopup() => Static.isComingFromFlagPopup = true;

    /// <summary>A press on a flag's lock: a video, and the flag opens once it has been watched.</summary>
    public void RewardPressed(int index)
    {
        GameAudio.instance?.PlayClick();
        RewardedVideo.Show("UnlockItem", () => GameAudio.Rewarded(() => Unlock(index)));
    }

    /// <summary>The marks each lock wears while its flag is locked, and the flag dot for one whose level is reached.</summary>
    public void CheckLevelInfos()
    {
        for (var i = 0; i < levelInfos.Length; i++)
        {
            if (IsUnlocked(i))
                continue;
            var (overlay, label, mark) = (locks[i], locks[i].Children[0], locks[i].Children[1]);
            switch (levelInfos[i])
            {
                case { isReward: true, isUnlockable: true } info:
                    (overlay.Active, mark.Active) = (true, true);
                    if (Preferences.Level < info.unlockLevel)
                    {
                        label.Active = true;
                        label.FindAll<Label>().First().Text = MagicGallery.LevelLabel(info.unlockLevel);
                    }
                    else
                        Preferences.FlagDot = 1;
                    break;
                case { isReward: true }:
                    (overlay.Active, mark.Active, label.Active) = (true, true, false);
                    break;
                case { isUnlockable: true }:
                    Log.Info("Only UNLOCKABLE!!! This condition not set");
                    break;
            }
        }
    }

    /// <summary>
    /// Each flag that needs no video, or whose level the hub has reached, opens for good; its dot has been raised by
    /// the rules above, so the player hears of it once.
    /// </summary>
    public void OpenReachedLevels()
    {
        for (var i = 0; i < levelInfos.Length; i++)
            if (!IsUnlocked(i) && IsReached(levelInfos[i]))
                Unlock(i);
    }

    /// <summary>Each button's picture by its completion, and its lock mark while it is locked.</summary>
    public void CheckFlagLevelUnlock()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var picture = buttons[i].Children[0].Get<Image>();
            picture.Sprite = incompleteLvlSprites[i];
            buttons[i].Children[1].Active = Preferences.GetFlagLevelUnlock(i) != 1;
            var completed = Preferences.GetFlagLevelComplete(i);
            if (completed == 1)
                picture.Sprite = completeLvlSprites[i];
            Log.Info(Strings.Build("Flag ", (i + 1).ToString(), " completed : ", completed.ToString()));
        }
    }

    protected override void OnStart()
    {
        if (Static.keepFlagSelectionActive && !Static.isComingFromFlagPopup)
            flagSelection.Active = true;
        (Static.keepFlagSelectionActive, Static.isComingFromFlagPopup) = (false, false);
        CheckLevelInfos();
        OpenReachedLevels();
        CheckFlagLevelUnlock();
    }

    private static bool IsReached(LevelInfo info) =>
        info.isUnlockable ? Preferences.Level >= info.unlockLevel : !info.isReward;

    private void Unlock(int index)
    {
        Preferences.SetFlagLevelUnlock(index);
        locks[index].Active = false;
        CheckFlagLevelUnlock();
    }
}
