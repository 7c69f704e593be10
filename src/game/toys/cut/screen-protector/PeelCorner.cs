namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>The film's corner: a press on it lifts the film, and the release that follows, wherever it is, lets go.</summary>
public sealed class PeelCorner : Component
{
    public required Book1 book;

    protected override void OnPress() => book.OnMouseDragLeftPage();

    protected override void OnRelease() => book.OnMouseRelease();
}
