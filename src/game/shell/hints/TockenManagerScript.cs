namespace Lull.Game.Shell;

/// <summary>A hint button that spends a stored token, or offers a video when there is none left.</summary>
public sealed class TockenManagerScript : Component
{
    /// <summary>The preference that holds the number of tokens.</summary>
    public required string boosterKey;

    public required Button hintButton;

    /// <summary>Its first child holds the label of the count.</summary>
    public required SceneObject hintCountContainer;

    public required SceneObject hintRewardedIcon;

    /// <summary>The button takes no more presses after one use.</summary>
    public bool disableInteration = true;

    public Action? onHintUsed;

    /// <summary>Without a listener here, a reward counts as a hint used.</summary>
    public Action? onRewardUsed;

    private int hintCount => Prefs.GetInt(boosterKey);

    public void UpdateHintUI()
    {
        hintCountContainer.Active = hintCount > 0;
        hintRewardedIcon.Active = hintCount <= 0;
        if (hintCount > 0)
            hintCountContainer.Children[0].Get<Label>().Text = hintCount.ToString();
        else
            hintRewardedIcon.Get<Image>().Enabled = true;
    }

    public void OnHintButtonClick()
    {
        if (hintCount <= 0)
        {
            RewardedVideo.Show("Hint", VideoWatches);
            return;
        }
        Prefs.SetInt(boosterKey, hintCount - 1);
        UpdateHintUI();
        Use(onHintUsed);
    }

    public void VideoWatches()
    {
        EventsManager.Placement = "InGame";
        Use(onRewardUsed ?? onHintUsed);
    }

    protected override void OnStart()
    {
        UpdateHintUI();
        hintButton.Clicked += OnHintButtonClick;
    }

    private void Use(Action? listeners)
    {
        listeners?.Invoke();
        if (disableInteration)
            hintButton.Interactable = false;
    }
}
