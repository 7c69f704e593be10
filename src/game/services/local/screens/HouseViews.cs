namespace Lull.Game.Services.Local;

/// <summary>Shows the banner and the rectangle while either network has one visible.</summary>
internal sealed class HouseViews(AdSpace space) : Component
{
    private const float BannerFromCentre = 900;

    public required SceneObject Banner { get; init; }

    /// <summary>It has one place, which the settings panel leaves free, whatever position was asked for.</summary>
    public required SceneObject Rectangle { get; init; }

    public void TapRectangle() => space.Visible(AdFormat.Rectangle)?.Tap();

    protected override void OnLateFrame()
    {
        var banner = space.Visible(AdFormat.Banner);
        Banner.Active = banner is not null;
        Rectangle.Active = space.Rectangle is not null;

        var height = banner?.Position == AdPosition.TopCentre ? BannerFromCentre : -BannerFromCentre;
        if (Banner.LocalPosition.Y != height)
            Banner.At(0, height);
    }
}
