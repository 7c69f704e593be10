/*
 * Turns a styled string into placed, coloured words and paints them on a canvas. Lay measures the
 * text, breaks it into rows and shrinks the font if the widest row overflows; Paint then only adds
 * the margin, the alignment and the baseline to the positions stored in the rows. Both must use
 * the same weight and font size, which is why the result carries the style it was finally laid
 * with.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lull.Engine.Rendering;

/// <summary>Everything that decides how a label's text looks; a width of 0 sets no limit.</summary>
internal readonly record struct TextStyle(
    string Text,
    float FontSize,
    Weight Weight,
    Align Align,
    float Width,
    bool Wraps,
    float LineSpacing,
    Color Ink,
    Color Outline,
    float OutlineWidth
);

/// <summary>A text broken into lines of coloured words, ready to be painted.</summary>
internal sealed partial record TextSource(TextStyle Style, List<TextSource.Row> Rows, Vector2 Size) : SpriteSource(Size)
{
    /// <summary>Where the baseline lies below the middle of a line, as a share of the font size; this centres capitals.</summary>
    private const float BaselineDrop = 0.357f;

    public override bool IsCostly => false;

    /// <summary>Room around the text for its outline and for letters that overhang.</summary>
    public float Margin => MarginFor(Style);

    public static TextSource Lay(TextStyle style)
    {
        var rows = BreakIntoRows(style);
        // There is a row even for empty text, so Max has something to work on.
        var widest = rows.Max(row => row.Width);
        // A row 400 wide in a width of 200 is laid again at half the font size, breaking afresh.
        // The half pixel of slack keeps small measuring differences from shrinking it again and
        // again.
        if (style.Width > 0 && widest > style.Width + 0.5f)
            return Lay(style with { FontSize = style.FontSize * style.Width / widest });
        var block = new Vector2(widest, rows.Count * style.FontSize * style.LineSpacing);
        return new(style, rows, block + new Vector2(2 * MarginFor(style)));
    }

    public override void Paint(SKCanvas canvas)
    {
        using var font = Fonts.Font(Style.Weight, Style.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.OutlineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * Style.OutlineWidth);
            PaintRows(canvas, font, paint, Style.Outline);
        }
        paint.IsStroke = false;
        PaintRows(canvas, font, paint, null);
    }

    private void PaintRows(SKCanvas canvas, SKFont font, SKPaint paint, Color? inkOfAll)
    {
        var lineHeight = Style.FontSize * Style.LineSpacing;
        var baseline = Margin + lineHeight / 2 + BaselineDrop * Style.FontSize;
        foreach (var row in Rows)
        {
            // Align counts 0, 1, 2, so 100 pixels to spare shift the row by 0, 50 or 100.
            var left = Margin + (Size.X - 2 * Margin - row.Width) * (int)Style.Align / 2;
            foreach (var word in row.Words)
            {
                var ink = inkOfAll ?? word.Ink;
                paint.ColorF = new(ink.R, ink.G, ink.B, ink.A);
                canvas.DrawText(word.Text, left + word.Left, baseline, SKTextAlign.Left, font, paint);
            }
            baseline += lineHeight;
        }
    }

    private static float MarginFor(TextStyle style) => style.OutlineWidth + 0.15f * style.FontSize;

    private static List<Row> BreakIntoRows(TextStyle style)
    {
        using var font = Fonts.Font(style.Weight, style.FontSize);
        List<Row> rows = [new()];
        var (ink, pen, followsSpace) = (style.Ink, 0f, false);
        foreach (Match token in Tokens().Matches(style.Text))
        {
            if (token.Groups["rgb"].Success)
                ink = Color.Hex(Convert.ToInt32(token.Groups["rgb"].Value, 16));
            else if (token.Value == "</color>")
                ink = style.Ink;
            else if (token.Value == " ")
                (pen, followsSpace) = (pen + font.MeasureText(" "), true);
            else
            {
                var isBreak = token.Value == "\n";
                var width = isBreak ? 0 : font.MeasureText(token.Value);
                // A row wraps only after a space, so a word whose colour changes midway stays
                // whole, even when it is too wide.
                if (isBreak || (style is { Wraps: true, Width: > 0 } && followsSpace && pen + width > style.Width))
                {
                    rows.Add(new());
                    pen = 0;
                }
                if (!isBreak)
                    rows[^1].Words.Add(new(token.Value, pen, ink));
                (pen, followsSpace) = (pen + width, false);
                // Set after words but not after spaces, so trailing spaces don't upset the
                // alignment or the shrinking.
                rows[^1].Width = pen;
            }
        }
        return rows;
    }

    /// <summary>
    /// A "&lt;" that opens no known tag falls to the last alternative and is shown as it is.
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})[0-9a-fA-F]*>|</color>|[ \n]|[^ \n<]+|<")]
    private static partial Regex Tokens();

    internal sealed class Row
    {
        public List<Word> Words { get; } = [];
        public float Width { get; set; }
    }

    internal readonly record struct Word(string Text, float Left, Color Ink);
}
