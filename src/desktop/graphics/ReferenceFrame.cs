namespace Lull.Desktop.Graphics;

/// <summary>The simplest frame there is, one texture over the whole screen, against which others are timed.</summary>
internal sealed class ReferenceFrame
{
    private const uint White = uint.MaxValue;

    public ReferenceFrame(int width, int height)
    {
        Picture = new PixelTexture(width, height);
        Picture.Fill(Color.Hex(0xece4f6));
    }

    public PixelTexture Picture { get; }

    public Vertex[] Corners { get; } =
    [
        new(new(-1, -1, 0), new(0, 0), White),
        new(new(1, -1, 0), new(1, 0), White),
        new(new(1, 1, 0), new(1, 1), White),
        new(new(-1, 1, 0), new(0, 1), White),
    ];

    public int[] Triangles { get; } = [0, 1, 2, 0, 2, 3];
}
