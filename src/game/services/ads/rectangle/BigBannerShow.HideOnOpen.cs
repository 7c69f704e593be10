namespace Lull.Game.Services;

/// <summary>Hides the medium rectangle when its panel opens: the opposite of <see cref="bigbannerShow"/>.</summary>
public sealed class BigBannerShow : Component
{
    protected override void OnEnabled() => BigBanner.instance?.bannerBigBannerHide();
}
