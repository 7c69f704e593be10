/*
 * Concatenates text pieces in the order given, either directly or with a space between them.
 */
using System.Text;

namespace Velmora.Colouring;

/// <summary>Joins the pieces of stored keys and captions.</summary>
public static class Strings
{
    public const int charCapacity = 128;

    public static string Build(params string[] texts)
    {
        var builder = new StringBuilder(charCapacity);
        foreach (var text in texts)
            builder.Append(text);
        return builder.ToString();
    }

    /// <summary>
    /// An empty piece still keeps its separators, so "a", "", "b" comes out with two spaces.
    /// </summary>
    public static string BuildWithSpaces(params string[] texts) => string.Join(' ', texts);
}
