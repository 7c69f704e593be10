/*
 * Supplies the tank toy's pictures. Fish and shaker sprites are looked up by name in the asset
 * folder, while the backdrop is composed as SVG text and turned into a sprite. FishFeedingScene
 * asks for them while it builds the scene, and passes in its camera's half height so that the
 * backdrop's size follows the view.
 */
namespace Lull.Game.Toys.Pop.FishFeeding;

/// <summary>The aquarium: sky-lit water over sand, weed and stones, drawn for the fitted background.</summary>
public static class FishFeedingArt
{
    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// Each name completes an asset name in Fish, so "tang" finds "fish-tang". The scene's fish
    /// table spells out the same six names by hand, so renaming one means changing both lists and
    /// the drawing.
    /// </summary>
    public static readonly string[] FishNames = ["stripes", "tang", "puffer", "angel", "long", "small"];

    public static Sprite Fish(string name) => art.Sprite($"fish-{name}");

    public static Sprite Shaker => art.Sprite("shaker");

    public static Sprite Tank(float halfHeight)
    {
        // The size comes from both the background's world height and the camera's half height, so
        // a change to either alters the picture that is drawn.
        var size = Backgrounds.PictureSize(FishGameController.BackgroundHeight, halfHeight);
        // The group is scaled by width alone, so shapes keep their proportions and are placed in
        // units of which Screen.Width spans the picture. Later shapes paint over earlier ones, and
        // many start at -20 so that no gap shows at the left edge. The water begins at y 420,
        // while the scene holds its Surface separately, so the two must move together.
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="air" x2="0" y2="1"><stop stop-color="#f4f0ff"/><stop offset="1" stop-color="#e2f4fb"/></linearGradient>
                <linearGradient id="water" x2="0" y2="1"><stop stop-color="#a8e6f4"/><stop offset=".45" stop-color="#62c3ee"/><stop offset="1" stop-color="#3a86c8"/></linearGradient>
                <linearGradient id="sand" x2="0" y2="1"><stop stop-color="#f6e2b8"/><stop offset="1" stop-color="#e0bf88"/></linearGradient>
                <linearGradient id="ray" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".35"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
                <linearGradient id="weed" x2="1"><stop stop-color="#3fae7a"/><stop offset="1" stop-color="#7fd9a0"/></linearGradient>
                <filter id="blur" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="14"/></filter>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="460" fill="url(#air)"/>
                  <rect x="-20" y="420" width="1120" height="1520" fill="url(#water)"/>
                  <g filter="url(#blur)">
                    <path d="M120 420L260 420L120 1500L-60 1500Z" fill="url(#ray)"/>
                    <path d="M460 420L560 420L520 1400L360 1400Z" fill="url(#ray)"/>
                    <path d="M800 420L900 420L1020 1450L860 1450Z" fill="url(#ray)"/>
                  </g>
                  <path d="M-20 424Q140 404 270 424T540 424T810 424T1100 424" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="8"/>
                  <path d="M-20 1660Q200 1600 420 1640T820 1620T1100 1650V1960H-20Z" fill="url(#sand)"/>
                  <g fill="none" stroke="url(#weed)" stroke-width="26" stroke-linecap="round">
                    <path d="M90 1680C60 1560 130 1460 90 1340C60 1250 110 1180 100 1110"/>
                    <path d="M150 1690C180 1590 120 1500 160 1400C190 1320 150 1260 170 1200"/>
                    <path d="M930 1670C960 1560 900 1480 940 1380C970 1300 930 1240 950 1160"/>
                    <path d="M990 1680C970 1600 1020 1520 990 1440"/>
                  </g>
                  <g fill="#8a84a8"><ellipse cx="300" cy="1690" rx="70" ry="42"/><ellipse cx="380" cy="1705" rx="46" ry="30" fill="#a39dbe"/><ellipse cx="720" cy="1700" rx="60" ry="34" fill="#9d96b8"/></g>
                  <g fill="#fff" opacity=".35"><ellipse cx="280" cy="1672" rx="30" ry="10"/><ellipse cx="705" cy="1684" rx="24" ry="8"/></g>
                  <path d="M560 1712Q600 1660 640 1712Z" fill="#ffc1d4" stroke="#e08aa8" stroke-width="5"/>
                  <path d="M24 440V1900M1056 440V1900" stroke="#fff" stroke-opacity=".35" stroke-width="14"/>
                </g>
                """
            )
            .ToSprite(detail: 0.35f);
    }
}
