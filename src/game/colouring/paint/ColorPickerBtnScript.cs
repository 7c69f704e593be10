namespace Velmora.Colouring;

/// <summary>A swatch of the colour picker: a tap makes the picker's colour the swatch's own.</summary>
public sealed class ColorPickerBtnScript : Component
{
    public required ColorPickerManager colorPicker;

    /// <summary>The swatch's face, whose colour is the swatch's colour.</summary>
    public required Image face;

    public void ChangeColorFunc() => colorPicker.ChangeColorFunc(face.Color);
}
