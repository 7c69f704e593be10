namespace Orvanta;

/// <summary>Puts a world object where an interface rectangle lies on the screen, when enabled.</summary>
public sealed class RectPositionToWorld : Component
{
    public required UiRect rectTransform;

    protected override void OnEnabled()
    {
        var pixel = rectTransform.ScreenBounds.Centre;
        Owner.Position = Camera.Main.ScreenToWorld(pixel).WithZ(Owner.Position.Z);
    }
}
