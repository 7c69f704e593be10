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
}
