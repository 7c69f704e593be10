/*
 * Shows the stored piggy coins as a number and a rising bar, and moves them into the wallet on a
 * press. The balance lives in Preferences, so each opening reads it again.
 */
namespace Orvanta;

/// <summary>The piggy bank: shows what it holds and pays it all out.</summary>
public sealed class PiggyBank : Component
{
    public required Button buyBtn;
    public required Image pigFiller;
    public required Label coinText,
        btnText;
    public int maxCoins = 1000;

    protected override void OnEnabled()
    {
        // Fill only climbs, so the bar has to start from empty at each opening.
        pigFiller.Fill = 0;
        UpdateCoinText();
    }

    public void UpdateCoinText()
    {
        // The cap is written back: 1200 stored becomes 1000, and the bar runs to 1.
        var balance = Math.Min(Preferences.PiggyBankCoins, maxCoins);
        Preferences.PiggyBankCoins = balance;
        coinText.Text = $"{balance}";
        Run(Fill((float)balance / maxCoins));
    }

    private IEnumerable<Wait> Fill(float to)
    {
        while (pigFiller.Fill < to)
        {
            pigFiller.Fill = MathF.Min(to, pigFiller.Fill + Clock.Delta);
            yield return Wait.Frame;
        }
        pigFiller.Fill = to;
    }

    public void BuyPress()
    {
        if (GameAudio.inst is { } level)
            level.PlayClick();
        else
            MenuAudio.inst?.PlayClick();
        if (Preferences.PiggyBankCoins > 0)
            GivePiggyBankCoins();
    }

    public void GivePiggyBankCoins()
    {
        GameAudio.inst?.PlayPowerUse();
        // Added to the wallet before the bank is zeroed, or nothing would be paid.
        Preferences.Coins += Preferences.PiggyBankCoins;
        Preferences.PiggyBankCoins = 0;
        coinText.Text = "0";
        UIManager.inst?.UpdateCoinText();
        UIManager.inst?.UpdatePigCoins();
        ClosePanel();
    }

    public void ClosePanel() => Owner.Active = false;
}
