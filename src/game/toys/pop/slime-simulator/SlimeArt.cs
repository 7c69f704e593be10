using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>How a slime's colours lie in it.</summary>
public enum Marbling
{
    Swirls,
    Glitter,
    Foam,
    Bands,
    Clouds,
    Stars,
    Jelly,
    Butter,
}

/// <summary>
/// A built-in slime: its name, its three colours (body, swirl, light), how they lie, and how glossy it is: a butter
/// slime is satin, a clear jelly a mirror.
/// </summary>
public sealed record SlimeLook(
    string Name,
    Color Base,
    Color Swirl,
    Color Light,
    Marbling Marbling,
    float Gloss = 0.6f
);

/// <summary>The slimes' faces, sheen and thumbnails, and the pictures of the panels.</summary>
public static class SlimeArt
{
    public static readonly SlimeLook[] Looks =
    [
        new("Pearl", Color.Hex(0x9c6cf2), Color.Hex(0x4fb2f7), Color.Hex(0xffffff), Marbling.Swirls, 0.85f),
        new("Bubblegum", Color.Hex(0xff5b9e), Color.Hex(0xffb0d2), Color.Hex(0xffffff), Marbling.Swirls, 0.85f),
        new("Lemon Glitter", Color.Hex(0xffd23a), Color.Hex(0xffae2e), Color.Hex(0xfffbe2), Marbling.Glitter),
        new("Mint Foam", Color.Hex(0x3dbd85), Color.Hex(0x8de6ba), Color.Hex(0xe4fff1), Marbling.Foam),
        new("Galaxy", Color.Hex(0x22135a), Color.Hex(0x6a3dd2), Color.Hex(0xff78cf), Marbling.Stars, 0.7f),
        new("Peach Ribbon", Color.Hex(0xff9a68), Color.Hex(0xffd2b2), Color.Hex(0xff6f80), Marbling.Bands),
        new("Lilac Cloud", Color.Hex(0xa489ee), Color.Hex(0xebe3ff), Color.Hex(0xffffff), Marbling.Clouds, 0.45f),
        new("Rainbow", Color.Hex(0xff8fa3), Color.Hex(0x8fd8ff), Color.Hex(0xffe27a), Marbling.Bands),
        new("Butter", Color.Hex(0xffd45c), Color.Hex(0xffeeb0), Color.Hex(0xffc23d), Marbling.Butter, 0.35f),
        new("Berry", Color.Hex(0xb41f7c), Color.Hex(0x5f2aa9), Color.Hex(0xff9ad0), Marbling.Swirls, 0.85f),
        new("Clear Jelly", Color.Hex(0x63b9f0), Color.Hex(0x2b7fc2), Color.Hex(0xdaf2ff), Marbling.Jelly, 0.75f),
        new("Watermelon", Color.Hex(0xff5c78), Color.Hex(0x4bcf72), Color.Hex(0xffe2e8), Marbling.Bands),
        new("Gold Dust", Color.Hex(0xe39a2a), Color.Hex(0xbf6c18), Color.Hex(0xfff3ba), Marbling.Glitter, 0.7f),
        new("Caramel", Color.Hex(0xcf7f38), Color.Hex(0xf6d9a8), Color.Hex(0xfff1d8), Marbling.Swirls, 0.8f),
    ];

    /// <summary>The thumbnails' markings are drawn on a sheet of the slime's shape, and a part of it shows.</summary>
    private const float TextureWidth = 540;

    private const float TextureHeight = 960;

    /// <summary>The sprinkles: hearts, stars, dots, sticks and flakes.</summary>
    public static readonly string[] SprinkleShapes =
    [
        "<path d='M20 34 C6 24 4 14 10 9 C15 5 19 8 20 12 C21 8 25 5 30 9 C36 14 34 24 20 34 Z'/>",
        "<path d='M20 4 L24.5 15 L36 15.5 L27 23 L30 34 L20 27.5 L10 34 L13 23 L4 15.5 L15.5 15 Z'/>",
        "<circle cx='20' cy='20' r='11'/>",
        "<rect x='16' y='5' width='8' height='30' rx='4' transform='rotate(35 20 20)'/>",
        "<path d='M20 4 L23 17 L36 20 L23 23 L20 36 L17 23 L4 20 L17 17 Z'/>",
    ];

    public const string RainPicture =
        "<path d='M52 96 C30 96 24 70 44 62 C46 36 82 30 92 50 C104 34 140 40 140 66 C162 66 166 96 144 96 Z' fill='#ffffff' stroke='#62c3ee' stroke-width='6'/>"
        + "<g stroke='#62c3ee' stroke-width='8' stroke-linecap='round'><path d='M64 118 L56 140'/><path d='M96 118 L88 146'/><path d='M128 118 L120 140'/><path d='M80 156 L74 172'/><path d='M112 156 L106 172'/></g>";

    public const string ForestPicture =
        "<path d='M100 20 L150 100 L126 100 L160 150 L40 150 L74 100 L50 100 Z' fill='#7fd9a0' stroke='#3fa86a' stroke-width='6' stroke-linejoin='round'/>"
        + "<rect x='90' y='150' width='20' height='32' rx='5' fill='#b07a52'/>";

    public const string WavePicture =
        "<path d='M16 110 C40 70 70 70 88 100 C100 120 124 120 136 96 C150 66 184 80 184 110 L184 180 L16 180 Z' fill='#62c3ee'/>"
        + "<path d='M16 110 C40 70 70 70 88 100 C100 120 124 120 136 96 C150 66 184 80 184 110' fill='none' stroke='#ffffff' stroke-width='8' stroke-linecap='round'/>";

    public const string FirePicture =
        "<path d='M100 18 C120 60 158 78 150 126 C144 166 116 182 100 182 C76 182 52 164 50 130 C48 98 70 86 74 60 C88 80 92 92 96 100 C100 70 96 44 100 18 Z' fill='#ffa463'/>"
        + "<path d='M100 90 C110 116 130 126 124 152 C120 170 108 176 100 176 C86 176 76 164 76 150 C76 132 92 124 100 90 Z' fill='#ffd45e'/>";

    /// <summary>A dollop of the slime, with its shine, for its thumbnail.</summary>
    public static SvgArt Dollop(int index)
    {
        var look = Looks[Math.Clamp(index, 0, Looks.Length - 1)];
        const float Scale = 180 / TextureWidth;
        var inside = Markings(look, index);
        return SvgArt.Draw(
            200,
            200,
            $"""
            <defs><clipPath id="drop"><path d="M100 14 C150 14 186 52 186 104 C186 156 148 186 100 186 C52 186 14 156 14 104 C14 52 50 14 100 14 Z"/></clipPath>
            <filter id="soft"><feGaussianBlur stdDeviation="5"/></filter></defs>
            <ellipse cx="104" cy="176" rx="78" ry="14" fill="#2a1f4a" opacity=".22" filter="url(#soft)"/>
            <g clip-path="url(#drop)"><g transform="translate(10 -40) scale({Scale} {Scale})">{inside}</g>
            <path d="M14 120 C40 176 160 176 186 120 L186 186 L14 186 Z" fill="#2a1f4a" opacity=".16" filter="url(#soft)"/></g>
            <ellipse cx="70" cy="58" rx="30" ry="16" fill="#fff" opacity=".75" transform="rotate(-28 70 58)" filter="url(#soft)"/>
            <ellipse cx="64" cy="54" rx="12" ry="6" fill="#fff" opacity=".9" transform="rotate(-28 64 54)"/>
            """
        );
    }

    /// <summary>A sprinkle on the sheet, white so that its tint shows true, a little larger than on its button.</summary>
    public static SvgArt Sprinkle(int kind) =>
        SvgArt.Draw(
            64,
            64,
            $"""<g transform="scale(1.6 1.6)" fill="#ffffff" stroke="#ffffff" stroke-opacity=".5" stroke-width="1.5">{SprinkleShapes[kind]}</g>"""
        );

    /// <summary>A sprinkle's picture on the creator's buttons, in its first tint.</summary>
    public static SvgArt SprinkleButton(int kind, Color tint) =>
        SvgArt.Draw(
            40,
            40,
            $"""<g fill="{tint}" stroke="#3b3554" stroke-opacity=".25" stroke-width="1.5">{SprinkleShapes[kind]}</g>"""
        );

    /// <summary>
    /// The wet sheen of a slime: a polish that mirrors the studio's light in every dent, a relief that breaks the
    /// light up over the slime at rest, and a little light of its own in its colour, as if from inside the mass.
    /// </summary>
    public static Material Slime(SlimeSurface surface) =>
        Material.Glossy(Color.White) with
        {
            Texture = surface.Picture,
            NormalMap = surface.Bumps,
            Gloss = surface.Look.Gloss,
            Glow = surface.Look.Base.WithAlpha(0.08f),
            // The sheet is all gentle slopes, which would glint in some triangles and not in their neighbours.
            MirrorsWhenFlat = true,
            // A hard smear may fold the sheet over; its back must show, or the fold opens a hole.
            IsTwoSided = true,
        };

    private static string Markings(SlimeLook look, int seed)
    {
        var random = new Random(seed * 7919 + 13);
        var svg = new StringBuilder();
        var (w, h) = (TextureWidth, TextureHeight);
        Append(
            svg,
            $"""
            <defs><linearGradient id="base{seed}" x1="0" y1="0" x2="0.3" y2="1"><stop stop-color="{look.Base.Lighter(
                0.12f
            )}"/><stop offset="1" stop-color="{look.Base.Darker(0.08f)}"/></linearGradient>
            <filter id="blur{seed}" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="26"/></filter>
            <filter id="melt{seed}" x="-10%" y="-10%" width="120%" height="120%"><feGaussianBlur stdDeviation="7"/></filter></defs>
            <rect width="{w}" height="{h}" fill="url(#base{seed})"/>
            """
        );
        // Deep, soft pools of colour give the slime body.
        for (var i = 0; i < 7; i++)
            Append(
                svg,
                $"""<ellipse cx="{random.Next(0, (int)w)}" cy="{random.Next(0, (int)h)}" rx="{random.Next(80, 180)}" ry="{random.Next(60, 150)}" fill="{(i % 2 == 0 ? look.Swirl : look.Light)}" opacity=".45" filter="url(#blur{seed})"/>"""
            );
        switch (look.Marbling)
        {
            case Marbling.Swirls:
                Swirls(svg, random, look, seed, 9);
                break;
            case Marbling.Glitter:
                Swirls(svg, random, look, seed, 4);
                Specks(svg, random, 260, 1.2f, 3.6f, look.Light, 0.85f);
                Specks(svg, random, 120, 1, 2.6f, Color.Hex(0xfff4c0), 0.9f);
                break;
            case Marbling.Foam or Marbling.Jelly:
                Swirls(svg, random, look, seed, 3);
                Bubbles(svg, random, 70);
                break;
            case Marbling.Bands:
                Bands(svg, look, seed);
                break;
            case Marbling.Butter:
                Swirls(svg, random, look, seed, 2);
                break;
            case Marbling.Clouds:
                for (var i = 0; i < 16; i++)
                    Append(
                        svg,
                        $"""<circle cx="{random.Next(-40, (int)w + 40)}" cy="{random.Next(-40, (int)h + 40)}" r="{random.Next(40, 95)}" fill="{look.Swirl}" opacity=".7" filter="url(#melt{seed})"/>"""
                    );
                Bubbles(svg, random, 24);
                break;
            case Marbling.Stars:
                Swirls(svg, random, look, seed, 5);
                Specks(svg, random, 220, 0.8f, 2.4f, Color.White, 0.9f);
                Specks(svg, random, 40, 2.5f, 4.5f, look.Light, 0.9f);
                break;
        }
        return svg.ToString();
    }

    private static void Swirls(StringBuilder svg, Random random, SlimeLook look, int seed, int count)
    {
        var (w, h) = (TextureWidth, TextureHeight);
        for (var i = 0; i < count; i++)
        {
            var (x0, y0) = (random.Next(-60, (int)w + 60), random.Next(-60, (int)h + 60));
            var (x3, y3) = (random.Next(-60, (int)w + 60), random.Next(-60, (int)h + 60));
            var (x1, y1, x2, y2) = (
                random.Next(0, (int)w),
                random.Next(0, (int)h),
                random.Next(0, (int)w),
                random.Next(0, (int)h)
            );
            var color = i % 3 == 0 ? look.Light : look.Swirl;
            var width = random.Next(22, 70);
            // The blurs work within the swirl's own reach: a stroke spills past its path's box, which would clip them
            // square, and a region over the whole picture would cost every swirl a full-size blur.
            var pad = width / 2 + 40;
            var (left, top) = (
                Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)) - pad,
                Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)) - pad
            );
            var (right, bottom) = (
                Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)) + pad,
                Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)) + pad
            );
            var id = $"swirl{seed}-{i}";
            Append(
                svg,
                $"""<defs><filter id="{id}" filterUnits="userSpaceOnUse" x="{left}" y="{top}" width="{right - left}" height="{bottom - top}"><feGaussianBlur stdDeviation="9"/></filter></defs>"""
            );
            // A dark fold beneath each swirl gives it depth.
            Append(
                svg,
                $"""<path d="M{x0} {y0} C{x1} {y1} {x2} {y2} {x3} {y3}" fill="none" stroke="{look.Swirl.Darker(0.25f)}" stroke-width="{width}" stroke-linecap="round" opacity=".14" transform="translate(9 14)" filter="url(#{id})"/>"""
            );
            Append(
                svg,
                $"""<path d="M{x0} {y0} C{x1} {y1} {x2} {y2} {x3} {y3}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" opacity=".62" filter="url(#{id})"/>"""
            );
        }
    }

    private static void Bands(StringBuilder svg, SlimeLook look, int seed)
    {
        Color[] colours =
            seed == 7 ? [.. Palette.Rainbow] : [look.Swirl, look.Light, look.Base, look.Swirl.Lighter(0.3f)];
        var pitch = TextureHeight / (colours.Length * 2);
        for (var i = 0; i < colours.Length * 2 + 1; i++)
        {
            var y = i * pitch;
            Append(
                svg,
                $"""<path d="M-40 {y} C140 {y - 70} 360 {y + 90} 580 {y + 10}" fill="none" stroke="{colours[i % colours.Length]}" stroke-width="{pitch * 0.9f}" opacity=".85" filter="url(#melt{seed})"/>"""
            );
        }
    }

    private static void Specks(
        StringBuilder svg,
        Random random,
        int count,
        float smallest,
        float largest,
        Color color,
        float opacity
    )
    {
        Append(svg, $"""<g fill="{color}" opacity="{opacity}">""");
        for (var i = 0; i < count; i++)
            Append(
                svg,
                $"""<circle cx="{random.Next(0, (int)TextureWidth)}" cy="{random.Next(0, (int)TextureHeight)}" r="{smallest + (float)random.NextDouble() * (largest - smallest)}"/>"""
            );
        svg.Append("</g>");
    }

    private static void Bubbles(StringBuilder svg, Random random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, r) = (random.Next(0, (int)TextureWidth), random.Next(0, (int)TextureHeight), random.Next(4, 18));
            Append(
                svg,
                $"""<circle cx="{x}" cy="{y}" r="{r}" fill="#ffffff" fill-opacity=".16" stroke="#ffffff" stroke-opacity=".6" stroke-width="1.6"/><circle cx="{x - r * 0.35f}" cy="{y - r * 0.35f}" r="{r * 0.25f}" fill="#ffffff" opacity=".8"/>"""
            );
        }
    }

    private static void Append(StringBuilder svg, FormattableString markup) => svg.Append(SvgArt.Markup(markup));
}
