namespace Velmora.Colouring;

/// <summary>The palette: for each card a row of its colours, and the button of the free colour picker beside them.</summary>
public sealed class ColorManager : Component
{
    public required List<ColorButton> colorButtons;
    public SceneObject? ColorPickerBtn;

    public List<ColorButton> activeButtons = [];
    public Color[] activeColors = [];

    public static ColorManager? instance => Live<ColorManager>.Instance;

    /// <summary>The card's colours on the first buttons; the buttons past them keep the state that they had.</summary>
    public void SetNextActiveColors(Color[] colors)
    {
        activeColors = colors;
        activeButtons = [];
        for (var i = 0; i < colors.Length && i < colorButtons.Count; i++)
        {
            var button = colorButtons[i];
            activeButtons.Add(button);
            button.color = colors[i];
            button.Owner.Active = true;
            button.SetColorToImage();
        }
        if (ColorPickerBtn is not null)
            ColorPickerBtn.Active = true;
    }

    public void CloseAllButtons()
    {
        foreach (var button in colorButtons)
            button.Owner.Active = false;
        if (ColorPickerBtn is not null)
            ColorPickerBtn.Active = false;
    }

    /// <summary>A colour taken: the palette closes, and the pen and the live card take the colour.</summary>
    public static void ApplyToLiveCard(Color color)
    {
        GameAudio.instance?.StopSounds();
        instance?.CloseAllButtons();
        GameAudio.instance?.PlayColorPicked();
        Playing.Level?.TakeColour(color);
    }

    protected override void OnCreated() => Live<ColorManager>.Publish(this);
}
