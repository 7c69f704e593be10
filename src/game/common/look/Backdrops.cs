namespace Lull.Game.Common.Look;

/// <summary>Screen-filling pictures for things to stand in front of.</summary>
public static class Backdrops
{
    /// <summary>Blush into lavender: the backdrop of the shell's own screens.</summary>
    public static Sprite Dawn => Gradient(Color.Hex(0xfbf1ec), Color.Hex(0xe4dbf9));

    /// <summary>Deep indigo, for toys that glow.</summary>
    public static Sprite Night => Gradient(Color.Hex(0x1d1745), Color.Hex(0x40307c), glow: 0.04f);

    /// <summary>A soft gradient with a pool of light at the upper left.</summary>
    public static Sprite Gradient(Color top, Color bottom, float glow = 0.35f) =>
        SvgArt
            .Draw(
                Screen.Width,
                Screen.Height,
                $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
                <radialGradient id="light"><stop stop-color="#fff" stop-opacity="{glow}"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                <circle cx="400" cy="620" r="800" fill="url(#light)"/>
                """
            )
            .ToSprite(detail: 0.2f);

    /// <summary>A screen-sized picture of the toy's own, drawn at low detail, as soft backdrops need no more.</summary>
    public static Sprite Drawn(FormattableString markup, float detail = 0.25f) =>
        SvgArt.Draw(Screen.Width, Screen.Height, markup).ToSprite(detail: detail);

    /// <summary>Puts a picture behind everything that a camera sees, 2D or 3D, wherever the camera goes.</summary>
    public static SceneObject AddBackdrop(this Scene scene, Camera camera, Sprite picture) =>
        scene
            .AddCanvas(
                "Backdrop",
                new Canvas
                {
                    Camera = camera,
                    SortLayer = SortLayer.Backdrop,
                    Order = int.MinValue,
                }
            )
            .AddStretched("Picture")
            .With(new Image(picture));
}
