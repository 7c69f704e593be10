/*
 * Joins string parts in order, so that "ItemUnlock", "_" and "3" become the key ItemUnlock_3; a
 * separate method joins them with spaces.
 */
using System.Text;

namespace Orvanta;

/// <summary>Joins the parts of the game's indexed keys.</summary>
public static class Strings
{
    /// <summary>
    /// A starting size only: the builder grows past 128 characters.
    /// </summary>
    public static int charCapacity = 128;

    public static string Build(string[] strings)
    {
        var joined = new StringBuilder(charCapacity);
        foreach (var part in strings)
            joined.Append(part);
        return joined.ToString();
    }

    public static string BuildWithSpaces(string[] strings) => string.Join(' ', strings);
}
