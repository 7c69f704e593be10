namespace Velmora.Colouring;

/// <summary>One skin in the pen shop: its picture, the frame while it is chosen, and the lock while a video stands before it.</summary>
public sealed class SkinButton : Component
{
    public required SceneObject selectedImg;

    /// <summary>The lock overlay, itself a button.</summary>
    public required SceneObject adBtn;

    public required Image itemImage;
    public int index;
    public SkinShop? skinShop;

    private bool isAsking;

    public void SelectMarker()
    {
        GameAudio.instance?.PlayClick();
        skinShop?.SelectedMarker(index);
    }

    public void SetSkinShop(SkinShop shop) => skinShop = shop;

    public void UnSelected() => selectedImg.Active = false;

    public void SetUnlockedState()
    {
        Preferences.SetMarkerUnlock(index);
        adBtn.Active = false;
        SelectMarker();
    }

    public void SetLockedState() => adBtn.Active = true;

    public void CheckAdBlocker()
    {
        if (Preferences.GetMarkerUnlock(index) == 1)
        {
            adBtn.Active = false;
            return;
        }
        adBtn.Active = true;
        if (!isAsking)
            adBtn.Get<Button>().Clicked += Rewarded;
        isAsking = true;
    }

    /// <summary>The lock's press: a video, and the skin is the player's once it has been watched.</summary>
    public void Rewarded()
    {
        GameAudio.instance?.PlayClick();
        RewardedVideo.Show("UnlockItem", () => GameAudio.Rewarded(SetUnlockedState));
    }
}
