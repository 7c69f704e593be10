namespace Lull.Game.Shell;

/// <summary>Which of a toy's items the player may use: each has a key of the prefix and its index, and 1 means unlocked.</summary>
/// <param name="free">The items that need no video: the first unless the toy says otherwise.</param>
public sealed class ItemLocks(string prefix, IReadOnlyList<int>? free = null)
{
    private readonly IReadOnlyList<int> free = free ?? [0];

    /// <summary>Whether asking for a video also reports "RewardedEvents".</summary>
    public bool ReportsRequests { get; init; }

    public void OpenFreeItems()
    {
        foreach (var index in free)
            Unlock(index);
    }

    public bool IsUnlocked(int index) => Prefs.GetInt(prefix + index) == 1;

    /// <summary>False when the item was unlocked already, in which case a reward has nothing to do.</summary>
    public bool Unlock(int index)
    {
        if (IsUnlocked(index))
            return false;
        Prefs.SetInt(prefix + index, 1);
        return true;
    }

    /// <summary>The first unlocked item after <paramref name="index"/>, going round; itself when there is no other.</summary>
    public int NextUnlocked(int index, int count)
    {
        for (var step = 1; step < count; step++)
            if (IsUnlocked((index + step) % count))
                return (index + step) % count;
        return index;
    }

    /// <summary>Shows a video. The callback runs later if it is watched to the end, and otherwise never.</summary>
    public void AskForVideo(AdsManager.Rewarded onReward) =>
        RewardedVideo.Show("UnlockItem", onReward, ReportsRequests ? "OnItemSelection" : null);
}
