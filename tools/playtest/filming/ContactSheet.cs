namespace Lull.Playtest.Filming;

/// <summary>The pictures of some films side by side: a titled band for each film, and a caption under each picture.</summary>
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
    private readonly Snapshot page;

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
        var width = Gap + columns * (pictureWidth + Gap);
        var height = films.Count * TitleHeight + rows * (pictureHeight + CaptionHeight);
        page = new(width, height, new uint[width * height]);
        Array.Fill(page.Pixels, Paper.Pack());
    }

    /// <summary>Writes <c>sheet.png</c> into <paramref name="folder"/>.</summary>
    public static void Write(string folder, List<string> filmFolders)
    {
        var films = filmFolders.ConvertAll(Film.PicturesIn);
        var sheet = new ContactSheet(films);
        var top = 0;
        foreach (var (filmFolder, pictures) in filmFolders.Zip(films))
            top = sheet.AddFilm(new DirectoryInfo(filmFolder).Name, pictures, top);
        sheet.page.SavePng(Path.Combine(folder, "sheet.png"));
    }

    private int AddFilm(string title, List<string> pictures, int top)
    {
        AddText(title, TitleSize, Gap, top + Gap / 2, page.Width - 2 * Gap);
        top += TitleHeight;
        foreach (var row in pictures.Chunk(MostColumns))
        {
            foreach (var (column, path) in row.Index())
            {
                var left = Gap + column * (pictureWidth + Gap);
                page.Paste(Snapshot.LoadPng(path).Resized(pictureWidth, pictureHeight), left, top);
                var caption = Path.GetFileNameWithoutExtension(path).Replace('-', ' ');
                AddText(caption, CaptionSize, left, top + pictureHeight, pictureWidth - Gap);
            }
            top += pictureHeight + CaptionHeight;
        }
        return top;
    }

    private void AddText(string text, int size, int left, int top, int room)
    {
        var ink = Label.ReadPixels(text, size, room);
        for (var y = 0; y < Math.Min(ink.Height, page.Height - top); y++)
        for (var x = 0; x < Math.Min(ink.Width, page.Width - left); x++)
            page.Pixels[(top + y) * page.Width + left + x] = Color
                .Lerp(Paper, Color.White, ink[x, ink.Height - 1 - y].A)
                .Pack();
    }
}
