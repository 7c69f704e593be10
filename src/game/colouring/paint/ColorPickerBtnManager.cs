/*
 * Counts openings of the colour picker in the stored preferences, so the free allowance is shared
 * by later visits. A tap goes straight to the shared opening step or hands it to the video as a
 * callback, and that step updates the count and the lock for the next tap.
 */
namespace Velmora.Colouring;

/// <summary>The colour picker's button: the first openings are free, and after them each one asks for a video.</summary>
public sealed class ColorPickerBtnManager : Component
{
    public int NoOfFreeColorPickers = 3;
    public bool isRewarded;
    public required SceneObject RewardIconObj;
    public SceneObject? Hand;

    public static int TimesOpened
    {
        get => Prefs.GetInt(Preferences.ColorPickerClicksKey);
        set => Prefs.SetInt(Preferences.ColorPickerClicksKey, value);
    }

    /// <summary>The tap.</summary>
    public void OpenColorPicker()
    {
        GameAudio.instance?.PlayClick();
        if (isRewarded)
            RewardedVideo.Show("UnlockItem", OpenColorPickerWithRewarded, "OnItemSelection");
        else
            OpenColorPickerFunc();
    }

    public void OpenColorPickerWithRewarded() => OpenColorPickerFunc();

    public void OpenColorPickerFunc()
    {
        Prefs.SetInt(Preferences.ColorPickerOpenedKey, 1);
        Playing.Screen?.ColourPicker.Owner.Active = true;
        TimesOpened++;
        // The count already includes this opening: with 3 free, the third sets the flag, so the
        // fourth tap is the first to ask for a video.
        if (TimesOpened >= NoOfFreeColorPickers)
            (isRewarded, RewardIconObj.Active) = (true, true);
        if (Hand is { Active: true })
            Hand.Active = false;
    }

    protected override void OnStart()
    {
        if (TimesOpened >= NoOfFreeColorPickers)
            isRewarded = true;
        RewardIconObj.Active = isRewarded;
        // A stored earlier opening keeps the hand hidden on later starts.
        if (Hand is { Active: true } && Prefs.GetInt(Preferences.ColorPickerOpenedKey) > 0)
            Hand.Active = false;
    }
}
