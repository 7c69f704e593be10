namespace Lull.Game.Services;

/// <summary>
/// Shows the medium rectangle for as long as its panel is active: <c>panel.With(new bigbannerShow())</c> is all it
/// takes. The panel leaves room for it, 600 x 500 px centred from y = 150 to 650, and must not count on its coming.
/// </summary>
public sealed class bigbannerShow : Component
{
    protected override void OnEnabled() => BigBanner.instance?.bannerBigBannerShow();

    protected override void OnDisabled() => BigBanner.instance?.bannerBigBannerHide();
}
