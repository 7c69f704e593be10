namespace Lull.Engine.Rendering;

/// <summary>A picture that a camera draws on the graphics card, to be shown elsewhere in the scene.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public int Width => width;
    public int Height => height;

    public override bool IsSteady => false;

    public override TextureUpload? TakeUpload() => null;
}
