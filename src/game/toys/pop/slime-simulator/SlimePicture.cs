using System.Globalization;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>Keeps the picture that the player has stroked: its face, lit as the sheet's colours light it.</summary>
public static class SlimePicture
{
    public const string FolderName = "Slime pictures";
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>Writes a PNG into the data folder; the path, or null when there is no folder or it cannot be written.</summary>
    public static string? Save(SpringGrid grid)
    {
        if (
            DataFolder.Current?.Path is not { } data
            || SlimeSurface.Behind(grid.m_meshRenderer.Material.Texture) is not { } picture
        )
            return null;
        try
        {
            var folder = Path.Combine(data, FolderName);
            Directory.CreateDirectory(folder);
            var name = "slime-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";
            var path = Path.Combine(folder, name);
            var pixels = picture.Colours(Width, Height);
            Shade(grid, pixels);
            PngFile.Write(path, Width, Height, pixels);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Multiplies each pixel by the sheet's colour there, blended between its four nearest points.</summary>
    private static void Shade(SpringGrid grid, uint[] pixels)
    {
        var points = grid.GridPoints;
        var (columns, rows) = (points.GetLength(0), points.GetLength(1));
        if (columns < 2 || rows < 2)
            return;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (gx, gy) = (x / (Width - 1f) * (columns - 1), y / (Height - 1f) * (rows - 1));
            var (x0, y0) = (Math.Min((int)gx, columns - 2), Math.Min((int)gy, rows - 2));
            var (tx, ty) = (gx - x0, gy - y0);
            var low = Vector4.Lerp(points[x0, y0].m_Color, points[x0 + 1, y0].m_Color, tx);
            var high = Vector4.Lerp(points[x0, y0 + 1].m_Color, points[x0 + 1, y0 + 1].m_Color, tx);
            var shade = Vector4.Lerp(low, high, ty);
            var color = Color.Unpack(pixels[y * Width + x]);
            pixels[y * Width + x] = new Color(color.R * shade.X, color.G * shade.Y, color.B * shade.Z, color.A).Pack();
        }
    }
}
