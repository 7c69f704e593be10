/*
 * Loads each weight's typeface from the assembly's resources when first asked for, then keeps and
 * shares it. Every call for a font builds a new one on that typeface, so the caller disposes the
 * font but must leave the typeface alone.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lull.Engine.Rendering;

public enum Weight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The embedded weights of Open Sans.</summary>
internal static class Fonts
{
    private static readonly ConcurrentDictionary<Weight, SKTypeface> loaded = [];

    public static SKTypeface Typeface(Weight weight) => loaded.GetOrAdd(weight, Load);

    public static SKFont Font(Weight weight, float size) =>
        new(Typeface(weight), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(Weight weight)
    {
        // The weight's name is part of the resource's name, so renaming a member of the enum
        // breaks its load.
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/OpenSans-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
