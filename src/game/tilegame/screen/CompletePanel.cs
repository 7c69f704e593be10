namespace Orvanta;

/// <summary>The level-complete panel: the wallet with the level's award in it, and the bar towards the next chest.</summary>
public sealed class CompletePanel : Component
{
    public required UIManager uiManager;
    public required SceneObject chestRewardPanel;
    public int chestRewardCoins = 100;

    /// <summary>Levels at which a feature panel would open. None: no special tiles exist to announce.</summary>
    public int[] featureLevels = [];

    public SceneObject? bg;
    public required Image chestFill;
    public required Label chestText,
        completeCoinText;
    public float start,
        end;
    public bool isChestFilling;
    public int currentChest,
        nextChest;
    public int max = 20;

    protected override void OnEnabled()
    {
        completeCoinText.Text = $"{Preferences.Coins}";
        bg?.Active = true;
        currentChest = Preferences.ChestCount;
        nextChest = currentChest + 1;
        (start, end) = ((float)currentChest / max, (float)nextChest / max);
        chestText.Text = $"{nextChest}/{max}";
        chestFill.Fill = start;
        Run(BeginFilling());
    }

    private IEnumerable<Wait> BeginFilling()
    {
        isChestFilling = true;
        yield return Wait.Seconds(0.3f);
    }

    protected override void OnFrame()
    {
        if (!isChestFilling)
            return;
        start += 0.1f * Clock.Delta;
        chestFill.Fill = start;
        if (start < end)
            return;
        chestFill.Fill = end;
        isChestFilling = false;
        if (chestFill.Fill >= 1 && Preferences.ChestCount >= max - 1)
            OpenChestReward();
    }

    public void OpenChestReward() => chestRewardPanel.Active = true;

    /// <summary>Pays the chest, counting the wallet up from what it really holds.</summary>
    public void CollectChestReward()
    {
        var coins = Preferences.Coins;
        uiManager.ShowCoinText(coins, coins + chestRewardCoins, 0.2f);
        Preferences.Coins += chestRewardCoins;
        completeCoinText.Text = $"{Preferences.Coins}";
        chestRewardPanel.Active = false;
        bg?.Active = false;
    }

    public void UpdateWisdomText() => _ = Gamemanager.instance?.TileLvlNo;
}
