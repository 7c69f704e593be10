namespace Velmora.Colouring;

/// <summary>One colour of the palette. A reward colour wears a lock until its video has been watched.</summary>
public sealed class ColorButton : Component
{
    public Color color = Color.White;
    public bool IsReward;

    /// <summary>The swatch's face, painted with the colour.</summary>
    public required Image face;

    public SceneObject? lockPicture;

    public void SetColorToImage() => face.Color = color;

    /// <summary>The tap.</summary>
    public void ApplyChangedColor()
    {
        Playing.Screen?.ShowColorReset(true);
        if (IsReward)
        {
            RewardedVideo.Show("UnlockItem", Static.IsMaskLevel() ? ColorRewardMask : ColorRrewrd, "OnItemSelection");
            return;
        }
        Apply();
    }

    /// <summary>The video was watched: the colour is free for the rest of the visit and goes on at once.</summary>
    public void ColorRewardMask()
    {
        Static.isRewardedDonePerLevel = true;
        Static.isMarkerAllowed = true;
        IsReward = false;
        lockPicture?.Destroy();
        lockPicture = null;
        Apply();
    }

    /// <summary>The same on the hub's and the flags' screens.</summary>
    public void ColorRrewrd() => ColorRewardMask();

    private void Apply() => ColorManager.ApplyToLiveCard(color);
}
