namespace Velmora.Colouring;

/// <summary>What every colouring screen has round its level: the panels that stop the pen, the tick and reset buttons,
/// the pen's hold hint, the colour picker, and the play controls.</summary>
public abstract class ColouringScreen : Component, IColouringScreen
{
    public required SceneObject[] objectsToCheck;
    public required SceneObject tickBtn;
    public required SceneObject ColorResetbtn;
    public required SceneObject holdTextObject;
    public required ColorPickerManager freeColorPicker;
    public required SceneObject uiPanel;
    public required SceneObject particles;

    public ColorPickerManager ColourPicker => freeColorPicker;

    /// <summary>No panel is up that should stop the pen.</summary>
    public bool AreObjectsInActive() => objectsToCheck.All(panel => !panel.IsActiveInHierarchy);

    public void Vibrate(int milliseconds)
    {
        if (Preferences.VibrateState != 0)
            Haptics.Play(milliseconds >= 100 ? Haptic.Default : Haptic.Selection);
    }

    public void HoldTextObjectState(bool isShown) => holdTextObject.Active = isShown;

    public void ShowTick(bool isShown) => tickBtn.Active = isShown;

    public void ShowColorReset(bool isShown) => ColorResetbtn.Active = isShown;

    /// <summary>The tick: the live card is finished and the next comes up.</summary>
    public abstract void TickBtnPressed();

    /// <summary>The reset button: the live card is bare again.</summary>
    public abstract void ColorReset();

    public void PlayClick() => GameAudio.instance?.PlayClick();

    public void CloseColorPickerFunc()
    {
        PlayClick();
        freeColorPicker.Owner.Active = false;
    }

    /// <summary>The picker's confirming button, once its colour has gone on the card: the same click and close.</summary>
    public void SubmitColorPickerFunc() => CloseColorPickerFunc();
}
