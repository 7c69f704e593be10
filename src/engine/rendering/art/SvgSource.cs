/*
 * Paints a sprite from SVG text, with an optional early start on the parsing. ReadAhead begins a
 * parse on a pool thread and files it under this very object; Paint takes that result out, or
 * parses on the spot if there is none. A parsed drawing serves one painting and is then disposed,
 * so a later painting parses again unless ReadAhead was called anew.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Lull.Engine.Rendering;

internal sealed record SvgSource(string Text, Vector2 Size) : SpriteSource(Size)
{
    public override bool IsCostly => true;

    public static void WarmUp()
    {
        var sample = SvgArt.Draw(
            8,
            8,
            $"""
            <linearGradient id="l"><stop stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
            <radialGradient id="r"><stop stop-color="#fff"/></radialGradient>
            <filter id="b"><feGaussianBlur stdDeviation="1"/></filter>
            <clipPath id="c"><circle r="6"/></clipPath>
            <g clip-path="url(#c)" transform="rotate(5)"><rect width="6" height="6" rx="2" fill="url(#l)" filter="url(#b)"/></g>
            <path d="M1 1L6 6Q7 7 2 6" fill="url(#r)" stroke="#000" stroke-linecap="round"/>
            """
        );
        new SvgSource(sample.Text, sample.Size).Rasterise(8, 8);
    }

    /// <summary>Drawings read ahead, each waiting for the one painting that it is read for.</summary>
    private static readonly ConditionalWeakTable<SvgSource, Task<SKSvg>> readAhead = [];

    /// <summary>
    /// A repeated call before the painting finds the stored task. The table compares keys by
    /// reference, so another record with equal text does not share it.
    /// </summary>
    public override void ReadAhead() => readAhead.GetValue(this, source => Task.Run(source.Read));

    public override void Paint(SKCanvas canvas)
    {
        // Only the caller whose Remove succeeds may use and dispose the stored drawing. GetResult
        // waits for an unfinished read and rethrows its exception unwrapped.
        using var svg =
            readAhead.TryGetValue(this, out var reading) && readAhead.Remove(this)
                ? reading.GetAwaiter().GetResult()
                : Read();
        var picture = svg.Picture!;
        // The axes scale apart: a picture 128 wide for a Size.X of 64 gets 0.5 across.
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private SKSvg Read()
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OwnTypefaces()];
        if (svg.FromSvg(Text) is null)
        {
            svg.Dispose();
            throw new FormatException("A drawing could not be read.");
        }
        return svg;
    }

    /// <summary>Text in a drawing is set in the game's font, whatever the machine has installed.</summary>
    private sealed class OwnTypefaces : ITypefaceProvider
    {
        /// <summary>
        /// Just the weight counts: 600 gives SemiBold, 400 Regular.
        /// </summary>
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) =>
            Fonts.Typeface(
                (int)weight switch
                {
                    >= 800 => Weight.ExtraBold,
                    >= 700 => Weight.Bold,
                    >= 500 => Weight.SemiBold,
                    _ => Weight.Regular,
                }
            );
    }
}
