namespace Lull.Playtest.Filming;

/// <summary>
/// The pictures of some films side by side: a titled band for each film, and a caption under each picture. It is
/// drawn and written a band at a time, so that a sheet of every play costs no more memory than one row of pictures.
/// </summary>
internal sealed class ContactSheet
{
    private const int MostColumns = 5;
    private const int Gap = 10;
    private const int TitleHeight = 46;
    private const int CaptionHeight = 34;
    private const int TitleSize = 26;
    private const int CaptionSize = 19;

    private static readonly Color Paper = Color.Hex(0x2b2640);

    private readonly int pictureWidth;
    private readonly int pictureHeight;
    private readonly int width;
    private readonly int height;

    private ContactSheet(List<List<string>> films)
    {
        var columns = Math.Clamp(films.Max(film => film.Count), 1, MostColumns);
        var rows = films.Sum(film => film.Chunk(MostColumns).Count());
        // A long sheet is looked at from further away.
        pictureWidth = rows switch
        {
            <= 3 => 360,
            <= 12 => 270,
            _ => 162,
        };
        pictureHeight = pictureWidth * Screen.Height / Screen.Width;
        width = Gap + columns * (pictureWidth + Gap);
        height = films.Count * TitleHeight + rows * (pictureHeight + CaptionHeight);
    }

    /// <summary>Writes <c>sheet.png</c> into <paramref name="folder"/>.</summary>
    public static void Write(string folder, List<string> filmFolders)
    {
        var films = filmFolders.ConvertAll(Film.PicturesIn);
        var sheet = new ContactSheet(films);
        using var png = new PngWriter(Path.Combine(folder, "sheet.png"), sheet.width, sheet.height);
        foreach (var (filmFolder, pictures) in filmFolders.Zip(films))
        {
            sheet.WriteTitle(png, new DirectoryInfo(filmFolder).Name);
            foreach (var row in pictures.Chunk(MostColumns))
                sheet.WriteRow(png, row);
        }
    }

    private void WriteTitle(PngWriter png, string title)
    {
        var band = Band(TitleHeight);
        AddText(band, title, TitleSize, Gap, Gap / 2, width - 2 * Gap);
        Write(png, band);
    }

    private void WriteRow(PngWriter png, string[] pictures)
    {
        var band = Band(pictureHeight + CaptionHeight);
        foreach (var (column, path) in pictures.Index())
        {
            var left = Gap + column * (pictureWidth + Gap);
            band.Paste(Snapshot.LoadPng(path).Resized(pictureWidth, pictureHeight), left, 0);
            var caption = Path.GetFileNameWithoutExtension(path).Replace('-', ' ');
            AddText(band, caption, CaptionSize, left, pictureHeight, pictureWidth - Gap);
        }
        Write(png, band);
    }

    private Snapshot Band(int rows)
    {
        var band = new Snapshot(width, rows, new uint[width * rows]);
        Array.Fill(band.Pixels, Paper.Pack());
        return band;
    }

    private static void Write(PngWriter png, Snapshot band)
    {
        for (var y = 0; y < band.Height; y++)
            png.WriteRow(band.Pixels.AsSpan(y * band.Width, band.Width));
    }

    /// <summary>Text that runs past the band is cut off there.</summary>
    private static void AddText(Snapshot band, string text, int size, int left, int top, int room)
    {
        var ink = Label.ReadPixels(text, size, room);
        for (var y = 0; y < Math.Min(ink.Height, band.Height - top); y++)
        for (var x = 0; x < Math.Min(ink.Width, band.Width - left); x++)
            band.Pixels[(top + y) * band.Width + left + x] = Color
                .Lerp(Paper, Color.White, ink[x, ink.Height - 1 - y].A)
                .Pack();
    }
}
