/*
 * Draws a gift and pays it once a rewarded video calls back. Randomize sets coins and rewardIndex
 * at creation, WatchAdForReward passes GiveReward to the screen as the callback, and GiveReward
 * pays whatever the two fields hold at that moment, then closes the panel.
 */
namespace Orvanta;

/// <summary>The gift: a few coins and one booster, for a video. It is drawn once for each level.</summary>
public sealed class HintReward : Component
{
    public required Label coinsText;

    /// <summary>A picture for each booster: shuffle, the wand, undo.</summary>
    public required SceneObject[] rewardObjects;

    public int coins;
    /// <summary>
    /// Index into rewardObjects and also the case GiveReward pays: 0 shuffle, 1 magic, 2 undo.
    /// Reordering the pictures means reordering that switch.
    /// </summary>
    public int rewardIndex;

    protected override void OnCreated() => Randomize();

    public void Randomize()
    {
        coins = Rng.Range(20, 51);
        rewardIndex = Rng.Range(0, 3);
        coinsText.Text = $"+{coins}";
        for (var i = 0; i < rewardObjects.Length; i++)
            rewardObjects[i].Active = i == rewardIndex;
    }

    public void WatchAdForReward()
    {
        if (UIManager.inst is not { } screen)
            return;
        screen.sound.PlayClick();
        screen.ShowRewarded(GiveReward);
    }

    public void GiveReward()
    {
        Preferences.Coins += coins;
        switch (rewardIndex)
        {
            case 2:
                Preferences.Undo++;
                break;
            case 1:
                Preferences.Magic++;
                break;
            default:
                Preferences.Shuffle++;
                break;
        }
        // With menu audio present there are no level counters to refresh; otherwise the level
        // screen's counts and coin text are brought up to date.
        if (MenuAudio.inst is { } menu)
            menu.PlayReward();
        else if (UIManager.inst is { } screen)
        {
            screen.sound.PlayFeatureUnlock();
            screen.UpdatePowerupCounts();
            screen.UpdatePowerupState();
            screen.UpdateCoinText();
        }
        Close();
    }

    public void Close()
    {
        if (MenuAudio.inst is { } menu)
            menu.PlayClick();
        else
            GameAudio.inst?.PlayClick();
        Owner.Active = false;
    }
}
