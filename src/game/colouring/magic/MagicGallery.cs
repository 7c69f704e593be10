namespace Velmora.Colouring;

/// <summary>
/// The hub's list of magic pictures: each shows its line drawing until it is finished and its colours after, and a
/// locked one wears an overlay that names the level at which it opens or offers it for a video.
/// </summary>
public sealed class MagicGallery : Component
{
    /// <summary>Each level's picture before and after it is completed.</summary>
    public required Sprite[] blockedSprites;

    public required Sprite[] unblockedSprites;

    /// <summary>The level buttons; child 0 of each is its picture.</summary>
    public required SceneObject[] Btns;

    /// <summary>The reward overlays; child 0 of each holds the level label, child 1 is the reward mark.</summary>
    public required SceneObject[] RewBtn;

    public required LevelInfo[] levelInfos;

    public static bool IsUnlocked(int index) => Preferences.GetMagicLevelUnlock(index) == 1;

    /// <summary>Applies the opening rules, then shows each overlay exactly while its level is locked.</summary>
    public void CheckAllLevelStatus()
    {
        for (var i = 0; i < levelInfos.Length; i++)
            ApplyRule(i, levelInfos[i]);
        for (var i = 0; i < Btns.Length; i++)
        {
            RewardButton(i, !IsUnlocked(i));
            CheckLevelComplete(i);
        }
    }

    public void GiveRewardUnlock(int index)
    {
        Preferences.SetMagicLevelUnlock(index);
        CheckAllLevelStatus();
    }

    /// <summary>A press on a level's overlay: a video, and the level opens once it has been watched.</summary>
    public void RewardPressed(int index)
    {
        GameAudio.instance?.PlayClick();
        RewardedVideo.Show("UnlockItem", () => GameAudio.Rewarded(() => GiveRewardUnlock(index)));
    }

    /// <summary>Plays the level; its overlay keeps a locked one out of reach, so no lock is tested here.</summary>
    public void StartLevel(int index)
    {
        GameAudio.instance?.PlayClick();
        Static.magicLevelIndex = index;
        Static.keepMagicGalleryActive = true;
        Stage.Load(Static.MagicScene);
    }

    public void RewardButton(int index, bool state) => RewBtn[index].Active = state;

    public void CheckLevelComplete(int index) =>
        Btns[index].Children[0].Get<Image>().Sprite =
            Preferences.GetMagicLevelComplete(index) != 0 ? unblockedSprites[index] : blockedSprites[index];

    protected override void OnStart() => CheckAllLevelStatus();

    private void ApplyRule(int index, LevelInfo info)
    {
        if (IsUnlocked(index))
            return;
        var (label, mark) = (RewBtn[index].Children[0], RewBtn[index].Children[1]);
        switch (info)
        {
            case { isReward: true, isUnlockable: true }:
                mark.Active = true;
                OpenByLevel(index, info, label);
                break;
            case { isReward: true }:
                mark.Active = true;
                label.Active = false;
                break;
            case { isUnlockable: true }:
                Log.Info("Only UNLOCKABLE!!! This condition not set");
                break;
            default:
                Preferences.SetMagicLevelUnlock(index);
                RewardButton(index, false);
                break;
        }
    }

    private void OpenByLevel(int index, LevelInfo info, SceneObject label)
    {
        if (Preferences.Level < info.unlockLevel)
        {
            label.Active = true;
            label.FindAll<Label>().First().Text = LevelLabel(info.unlockLevel);
            return;
        }
        Preferences.SetMagicLevelUnlock(index);
        RewardButton(index, false);
        Preferences.MagicDot = 1;
    }

    /// <summary>The level at which a locked picture opens, as the player counts levels.</summary>
    public static string LevelLabel(int unlockLevel) => Strings.Build("Level ", (unlockLevel + 1).ToString());
}
