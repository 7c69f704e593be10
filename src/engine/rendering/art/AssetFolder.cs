using System.Reflection;

namespace Lull.Engine.Rendering;

/// <summary>A folder of files embedded in an assembly, such as the one beside a toy's source.</summary>
public sealed class AssetFolder(Assembly assembly, string path)
{
    private static readonly Dictionary<Assembly, Dictionary<string, string>> indexes = [];
    private readonly Dictionary<string, SvgArt> drawings = [];

    /// <summary>The folder's place among the embedded files, with forward slashes and none at either end.</summary>
    public string Path { get; } = path.Replace('\\', '/').Trim('/');

    /// <summary>Embedded names by their forward-slash form; a Windows build embeds them with backslashes.</summary>
    private Dictionary<string, string> Index =>
        indexes.TryGetValue(assembly, out var index)
            ? index
            : indexes[assembly] = assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The drawing <c>art/NAME.svg</c>, to be recoloured or filled in before it becomes a sprite.</summary>
    public SvgArt Svg(string name) =>
        drawings.TryGetValue(name, out var drawing) ? drawing : drawings[name] = new(Text($"art/{name}.svg"));

    /// <summary>The drawing <c>art/NAME.svg</c> as it stands; see <see cref="SvgArt.ToSprite"/>.</summary>
    public Sprite Sprite(string name, float border = 0, float detail = 1, bool repeats = false) =>
        Svg(name).ToSprite(border, detail, repeats);

    /// <summary>A PNG file as a sprite of the given size with rounded corners. It is decoded when first seen.</summary>
    public Sprite Png(string file, Vector2 size, float cornerRadius = 0) =>
        Rendering.Sprite.From(new PngSource(this, file, Locate(file), size, cornerRadius));

    public bool Has(string file) => Index.ContainsKey($"{Path}/{file}");

    public string Text(string file)
    {
        using var reader = new StreamReader(Open(Locate(file)));
        return reader.ReadToEnd();
    }

    internal Stream Open(string embeddedName) => assembly.GetManifestResourceStream(embeddedName)!;

    private string Locate(string file) =>
        Index.GetValueOrDefault($"{Path}/{file}") ?? throw new FileNotFoundException($"There is no {Path}/{file}.");
}
