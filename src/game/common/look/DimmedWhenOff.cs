namespace Lull.Game.Common.Look;

/// <summary>Fades a button to a pale ghost of itself while it cannot be pressed, so that it does not look pressable.</summary>
public sealed class DimmedWhenOff(Button button) : Component
{
    private const float OffOpacity = 0.4f;

    private readonly FadeGroup fade = new();

    protected override void OnCreated() => Owner.With(fade);

    protected override void OnLateFrame() => fade.Opacity = button.Interactable ? 1 : OffOpacity;
}
