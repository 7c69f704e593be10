namespace Lull.Game.Kit;

/// <summary>Background pictures drawn 10.7 world units wide, fitted to the view of the main camera.</summary>
public static class Backgrounds
{
    public const float PictureWidth = 10.7f;

    /// <summary>
    /// Scales a picture of <see cref="PictureWidth"/> by <paramref name="pictureHeight"/> units to cover the main
    /// camera's view; it is flattened in depth, as such pictures are.
    /// </summary>
    public static void FitToView(this SceneObject background, float pictureHeight)
    {
        var halfHeight = Camera.Main.HalfHeight;
        background.Scaled(
            2 * halfHeight * Screen.Size.X / Screen.Size.Y / PictureWidth,
            2 * halfHeight / pictureHeight,
            0
        );
    }

    /// <summary>A picture of the size that <see cref="FitToView"/> expects, drawn for a camera of this half height.</summary>
    public static Vector2 PictureSize(float pictureHeight, float halfHeight) =>
        new Vector2(PictureWidth, pictureHeight) * Screen.Height / (2 * halfHeight);

    /// <summary>A soft gradient with a pool of light at the upper left, of the size that <see cref="FitToView"/> expects.</summary>
    public static Sprite Gradient(Color top, Color bottom, float pictureHeight, float halfHeight)
    {
        var size = PictureSize(pictureHeight, halfHeight);
        return SvgArt
            .Draw(
                size.X,
                size.Y,
                $"""
                <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
                <radialGradient id="light"><stop stop-color="#fff" stop-opacity=".35"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
                <g transform="scale({size.X / Screen.Width})">
                  <rect x="-20" y="-20" width="1120" height="1960" fill="url(#sky)"/>
                  <circle cx="400" cy="620" r="800" fill="url(#light)"/>
                </g>
                """
            )
            .ToSprite(detail: 0.25f);
    }

    /// <summary>Adds the background picture behind everything, at a depth that 3D toys keep clear of; fit it when the toy starts.</summary>
    public static SceneObject AddFittedBackground(this Scene scene, Sprite picture, float depth = 0) =>
        scene.Add("Background").At(0, 0, depth).With(new SpriteRenderer(picture) { SortLayer = SortLayer.Backdrop });
}
