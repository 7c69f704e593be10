namespace Velmora.Colouring;

/// <summary>The free colour picker: swatches of every hue from pale to deep, a preview, and the button that uses it.</summary>
public sealed class ColorPickerManager : Component
{
    public required Image PreviewImg;
    public Color color = Palette.Rose;

    /// <summary>A swatch was tapped.</summary>
    public void ChangeColorFunc(Color swatch)
    {
        GameAudio.instance?.PlayClick();
        color = swatch;
        ChangeColorOfCursor();
    }

    public void ChangeColorOfCursor() => PreviewImg.Color = color;

    /// <summary>The confirming button: the picked colour goes on the live card.</summary>
    public void ApplyColorPickerColor()
    {
        Playing.Screen?.ShowColorReset(true);
        Owner.Active = false;
        ColorManager.ApplyToLiveCard(color);
    }

    protected override void OnCreated() => Live<ColorPickerManager>.Publish(this);

    protected override void OnStart() => ChangeColorOfCursor();
}
