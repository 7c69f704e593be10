/*
 * Builds the slime toy's pictures as SVG markup and the material its sheet is drawn with. A
 * thumbnail starts in Dollop, which picks a look by index and has Markings paint a whole sheet of
 * that slime, then scales the sheet down and clips it to a drop. Markings lays a base and soft
 * pools of colour, then hands one StringBuilder, and mostly one seeded Random, to the helpers for
 * swirls, bands, specks and bubbles. What they append later is painted on top, so the order of
 * calls shapes both the layers and the random numbers each helper receives.
 */
using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>How a slime's colours lie in it.</summary>
public enum Marbling
{
    Swirls,
    Glitter,
    /// <summary>
    /// Shares its drawing branch with Jelly, so in a thumbnail the two differ by the look's colours
    /// and the seed, not by their pattern.
    /// </summary>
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
    /// <summary>
    /// The order is part of the data. Dollop uses the place both to pick the look and to seed its
    /// markings, and Bands swaps in the rainbow palette at place 7, where Rainbow stands. Moving an
    /// entry therefore changes its pattern, and moving Rainbow hands its palette to another slime
    /// if that one has bands. The fourteen entries match Global.BuiltInCount, whose recipes are
    /// numbered from 0 in the same way. Lemon Glitter gives no gloss and so takes the record's 0.6.
    /// </summary>
    public static readonly SlimeLook[] Looks =
    [
        new("Pearl", Color.Hex(0x9c6cf2), Color.Hex(0x4fb2f7), Color.Hex(0xffffff), Marbling.Swirls, 0.85f),
        new("Bubblegum", Color.Hex(0xff6aa8), Color.Hex(0xe0287a), Color.Hex(0xffffff), Marbling.Swirls, 0.85f),
        new("Lemon Glitter", Color.Hex(0xffd23a), Color.Hex(0xffae2e), Color.Hex(0xfffbe2), Marbling.Glitter),
        new("Mint Foam", Color.Hex(0x3dbd85), Color.Hex(0x8de6ba), Color.Hex(0xe4fff1), Marbling.Foam, 0.85f),
        new("Galaxy", Color.Hex(0x22135a), Color.Hex(0x6a3dd2), Color.Hex(0xff78cf), Marbling.Stars, 0.5f),
        new("Peach Ribbon", Color.Hex(0xff8a4c), Color.Hex(0xffdcbf), Color.Hex(0xff5a7a), Marbling.Bands, 0.8f),
        new("Lilac Cloud", Color.Hex(0xa489ee), Color.Hex(0xebe3ff), Color.Hex(0xffffff), Marbling.Clouds, 0.45f),
        new("Rainbow", Color.Hex(0xff8fa3), Color.Hex(0x8fd8ff), Color.Hex(0xffe27a), Marbling.Bands, 0.8f),
        new("Butter", Color.Hex(0xffcb45), Color.Hex(0xfff0bc), Color.Hex(0xf0a428), Marbling.Butter, 0.4f),
        new("Berry", Color.Hex(0xb41f7c), Color.Hex(0x5f2aa9), Color.Hex(0xff9ad0), Marbling.Swirls, 0.85f),
        new("Clear Jelly", Color.Hex(0x63b9f0), Color.Hex(0x2b7fc2), Color.Hex(0xdaf2ff), Marbling.Jelly, 0.9f),
        new("Watermelon", Color.Hex(0xff5c78), Color.Hex(0x4bcf72), Color.Hex(0xffe2e8), Marbling.Bands, 0.8f),
        new("Gold Dust", Color.Hex(0xe39a2a), Color.Hex(0xbf6c18), Color.Hex(0xfff3ba), Marbling.Glitter, 0.7f),
        new("Caramel", Color.Hex(0xcf7f38), Color.Hex(0xf6d9a8), Color.Hex(0xfff1d8), Marbling.Swirls, 0.8f),
    ];

    /// <summary>The thumbnails' markings are drawn on a sheet of the slime's shape, and a part of it shows.</summary>
    private const float TextureWidth = 540;

    /// <summary>
    /// Both sizes are floats on purpose of the arithmetic below: Dollop divides 180 by the width,
    /// which in whole numbers would come to 0 and shrink the markings to nothing. The places that
    /// draw random positions cast them back to int.
    /// </summary>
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

    /// <summary>
    /// The pictures to stroke, on a face of the sheet's shape: a heart, a flower and a rainbow, drawn with dark outlines
    /// so that they read even while dim.
    /// </summary>
    public static readonly string[] StrokePictures =
    [
        """
            <defs><linearGradient id="back" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#ffd3ea"/><stop offset="1" stop-color="#d9c8ff"/></linearGradient>
            <linearGradient id="heart" x1="0" y1="0" x2="0.4" y2="1"><stop stop-color="#ff6f9c"/><stop offset="1" stop-color="#e8285e"/></linearGradient></defs>
            <rect x="-200" y="-300" width="940" height="1600" fill="url(#back)"/>
            <g fill="#ffffff" opacity=".7"><circle cx="80" cy="150" r="14"/><circle cx="470" cy="210" r="10"/><circle cx="430" cy="760" r="16"/><circle cx="110" cy="720" r="9"/><circle cx="300" cy="120" r="7"/><circle cx="60" cy="470" r="8"/><circle cx="490" cy="520" r="12"/></g>
            <g fill="#ff8fb8" stroke="#5a2447" stroke-width="5"><path d="M120 250 C100 236 96 222 104 214 C110 208 117 211 120 217 C123 211 130 208 136 214 C144 222 140 236 120 250 Z"/><path d="M420 680 C396 663 391 646 401 636 C408 629 416 632 420 640 C424 632 432 629 439 636 C449 646 444 663 420 680 Z"/></g>
            <path d="M270 660 C150 570 66 480 76 376 C86 286 170 240 232 262 C252 270 264 284 270 302 C276 284 288 270 308 262 C370 240 454 286 464 376 C474 480 390 570 270 660 Z" fill="url(#heart)" stroke="#5a2447" stroke-width="12" stroke-linejoin="round"/>
            <path d="M140 360 C146 318 180 296 214 302" fill="none" stroke="#ffffff" stroke-width="20" stroke-linecap="round" opacity=".85"/>
            <circle cx="132" cy="402" r="10" fill="#ffffff" opacity=".85"/>
            """,
        """
            <defs><linearGradient id="back" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#a9dcff"/><stop offset="1" stop-color="#e6f6ff"/></linearGradient></defs>
            <rect x="-200" y="-300" width="940" height="1600" fill="url(#back)"/>
            <circle cx="430" cy="250" r="52" fill="#ffd84a" stroke="#8a5a12" stroke-width="8"/>
            <path d="M-200 790 C120 740 260 770 330 790 C420 760 500 750 740 760 L740 1300 L-200 1300 Z" fill="#8fd66c" stroke="#2f6e34" stroke-width="10"/>
            <path d="M270 470 C262 580 282 680 270 800" fill="none" stroke="#2f6e34" stroke-width="26" stroke-linecap="round"/>
            <path d="M270 470 C262 580 282 680 270 800" fill="none" stroke="#55b35a" stroke-width="12" stroke-linecap="round"/>
            <g fill="#5cc062" stroke="#2f6e34" stroke-width="8"><path d="M272 660 C300 600 370 590 400 610 C380 660 320 680 272 660 Z"/><path d="M268 720 C240 660 170 650 140 670 C160 720 220 740 268 720 Z"/></g>
            <g stroke="#7a2451" stroke-width="9" fill="#ff8cc0">
            <ellipse cx="270" cy="300" rx="52" ry="88"/><ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(45 270 390)"/>
            <ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(90 270 390)"/><ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(135 270 390)"/>
            <ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(180 270 390)"/><ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(225 270 390)"/>
            <ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(270 270 390)"/><ellipse cx="270" cy="300" rx="52" ry="88" transform="rotate(315 270 390)"/></g>
            <circle cx="270" cy="390" r="64" fill="#ffc93a" stroke="#8a5a12" stroke-width="9"/>
            <g fill="#c98a14"><circle cx="250" cy="372" r="7"/><circle cx="288" cy="370" r="7"/><circle cx="270" cy="400" r="7"/><circle cx="246" cy="412" r="6"/><circle cx="294" cy="410" r="6"/></g>
            """,
        """
            <defs><linearGradient id="back" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#c7b8ff"/><stop offset="1" stop-color="#ffe4f1"/></linearGradient></defs>
            <rect x="-200" y="-300" width="940" height="1600" fill="url(#back)"/>
            <g fill="#ffffff"><path d="M120 120 L128 142 L150 150 L128 158 L120 180 L112 158 L90 150 L112 142 Z"/><path d="M430 250 L436 266 L452 272 L436 278 L430 294 L424 278 L408 272 L424 266 Z"/><path d="M400 90 L404 102 L416 106 L404 110 L400 122 L396 110 L384 106 L396 102 Z"/></g>
            <g fill="none" stroke-width="36">
            <path d="M40 640 A230 230 0 0 1 500 640" stroke="#ff5d6c"/><path d="M76 640 A194 194 0 0 1 464 640" stroke="#ffa23a"/>
            <path d="M112 640 A158 158 0 0 1 428 640" stroke="#ffd93a"/><path d="M148 640 A122 122 0 0 1 392 640" stroke="#5ccf6e"/>
            <path d="M184 640 A86 86 0 0 1 356 640" stroke="#4fa8f5"/></g>
            <g fill="none" stroke="#4a2e6e" stroke-width="7"><path d="M22 640 A248 248 0 0 1 518 640"/><path d="M202 640 A68 68 0 0 1 338 640"/></g>
            <g fill="#ffffff" stroke="#4a2e6e" stroke-width="9" stroke-linejoin="round">
            <path d="M-10 700 C-10 650 40 620 80 640 C100 600 170 600 180 650 C220 650 230 700 200 720 L-10 720 Z"/>
            <path d="M340 720 C310 700 320 650 360 650 C370 600 440 600 460 640 C500 620 550 650 550 700 L550 720 Z"/></g>
            <path d="M120 880 C60 880 50 820 100 810 C110 770 170 770 180 800 C220 790 240 840 210 880 Z" fill="#ffffff" opacity=".8"/>
            """,
    ];

    /// <summary>A picture to stroke lies in a clear, soft slime of its own.</summary>
    public static readonly SlimeLook PictureLook = new(
        "Picture",
        Color.Hex(0xb9a6e8),
        Color.White,
        Color.White,
        Marbling.Jelly,
        0.7f
    );

    /// <summary>
    /// A picture to stroke, as big as the sheet's face; its subject stands a little small and high, clear of the panel's
    /// controls.
    /// </summary>
    public static SvgArt StrokePicture(int index) =>
        SvgArt.Draw(
            540,
            960,
            $"""<g transform="translate(270 360) scale(0.78) translate(-270 -400)">{StrokePictures[Math.Clamp(
                index,
                0,
                StrokePictures.Length - 1
            )]}</g>"""
        );

    /// <summary>A picture's button: the middle of it, rounded.</summary>
    public static SvgArt StrokeThumbnail(int index) =>
        SvgArt.Draw(
            200,
            200,
            $"""
            <defs><clipPath id="round"><rect x="6" y="6" width="188" height="188" rx="40"/></clipPath></defs>
            <g clip-path="url(#round)"><g transform="translate(-44 -140) scale(0.537)">{StrokePictures[Math.Clamp(
                index,
                0,
                StrokePictures.Length - 1
            )]}</g></g>
            <rect x="6" y="6" width="188" height="188" rx="40" fill="none" stroke="#ffffff" stroke-width="8"/>
            """
        );

    /// <summary>
    /// This and the three pictures after it are bare fragments with no svg element round them, so
    /// whoever draws them supplies the canvas. Their coordinates stay within a square of 200.
    /// </summary>
    public const string RainPicture =
        "<path d='M52 96 C30 96 24 70 44 62 C46 36 82 30 92 50 C104 34 140 40 140 66 C162 66 166 96 144 96 Z' fill='#ffffff' stroke='#62c3ee' stroke-width='6'/>"
        + "<g stroke='#62c3ee' stroke-width='8' stroke-linecap='round'><path d='M64 118 L56 140'/><path d='M96 118 L88 146'/><path d='M128 118 L120 140'/><path d='M80 156 L74 172'/><path d='M112 156 L106 172'/></g>";

    /// <summary>
    /// The trunk begins at y 150, exactly where the crown's lower edge runs, and is painted second,
    /// so it covers the middle of that edge's outline.
    /// </summary>
    public const string ForestPicture =
        "<path d='M100 20 L150 100 L126 100 L160 150 L40 150 L74 100 L50 100 Z' fill='#7fd9a0' stroke='#3fa86a' stroke-width='6' stroke-linejoin='round'/>"
        + "<rect x='90' y='150' width='20' height='32' rx='5' fill='#b07a52'/>";

    /// <summary>
    /// The first path closes down to y 180 to fill the water; the second repeats just the crest and
    /// stays open, so the white line does not run down the sides or along the bottom. A change to
    /// the crest has to be made in both.
    /// </summary>
    public const string WavePicture =
        "<path d='M16 110 C40 70 70 70 88 100 C100 120 124 120 136 96 C150 66 184 80 184 110 L184 180 L16 180 Z' fill='#62c3ee'/>"
        + "<path d='M16 110 C40 70 70 70 88 100 C100 120 124 120 136 96 C150 66 184 80 184 110' fill='none' stroke='#ffffff' stroke-width='8' stroke-linecap='round'/>";

    /// <summary>
    /// The yellow inner flame comes second, or the larger orange one would hide it.
    /// </summary>
    public const string FirePicture =
        "<path d='M100 18 C120 60 158 78 150 126 C144 166 116 182 100 182 C76 182 52 164 50 130 C48 98 70 86 74 60 C88 80 92 92 96 100 C100 70 96 44 100 18 Z' fill='#ffa463'/>"
        + "<path d='M100 90 C110 116 130 126 124 152 C120 170 108 176 100 176 C86 176 76 164 76 150 C76 132 92 124 100 90 Z' fill='#ffd45e'/>";

    /// <summary>A dollop of the slime, with its shine, for its thumbnail.</summary>
    public static SvgArt Dollop(int index)
    {
        // An index outside the table draws the nearest look instead of failing. The seed below is
        // not clamped, so index 20 would show Caramel's colours in a different arrangement from
        // index 13.
        var look = Looks[Math.Clamp(index, 0, Looks.Length - 1)];
        // 180 / 540 is a third, so the 540 by 960 sheet shrinks to 180 by 320. Moved by (10, -40),
        // it spans x 10 to 190 and y -40 to 280, which covers the whole drop, whose outline runs
        // from 14 to 186 both ways. The part that shows is roughly y 162 to 678 of the sheet. A
        // smaller scale or another shift can leave bare corners inside the drop.
        const float Scale = 180 / TextureWidth;
        var inside = Markings(look, index);
        // Painting order matters here: the ground shadow lies first and peeps out under the drop,
        // the clipped markings and their lower shade follow, and the two glints come last, outside
        // the clip. The ids "drop" and "soft" must not clash with those inside the markings, which
        // carry the seed in their names.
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

    /// <summary>
    /// A sprinkle on the sheet, white so that its tint shows true, a little larger than on its button: lit from the
    /// upper left with a glint, and with a soft shadow on the slime below it, so that it sits in the slime.
    /// </summary>
    public static SvgArt Sprinkle(int kind) =>
        SvgArt.Draw(
            64,
            64,
            $"""
            <defs><radialGradient id="lit" cx=".35" cy=".3" r=".85"><stop stop-color="#ffffff"/><stop offset=".55" stop-color="#e4e4e4"/><stop offset="1" stop-color="#8c8c8c"/></radialGradient>
            <clipPath id="shape">{SprinkleShapes[
                kind
            ]}</clipPath><filter id="soft" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="1.4"/></filter></defs>
            <g transform="scale(1.5 1.5) translate(0.6 0.2)">
            <g transform="translate(1.4 2.2)" fill="#000000" opacity=".4" filter="url(#soft)">{SprinkleShapes[kind]}</g>
            <g fill="url(#lit)">{SprinkleShapes[kind]}</g>
            <g clip-path="url(#shape)"><ellipse cx="15" cy="13" rx="6.5" ry="3.2" fill="#ffffff" transform="rotate(-35 15 13)"/></g>
            </g>
            """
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

    /// <summary>
    /// Returns a fragment in sheet coordinates, without an svg element, for the caller to scale and
    /// clip. The base gradient runs from a lighter to a darker shade of the look's own colour. The
    /// blur and melt filters are defined here but also used further down: Bands and the Clouds case
    /// refer to melt by its seeded id, so that name has to change in all places together.
    /// </summary>
    private static string Markings(SlimeLook look, int seed)
    {
        // The same seed gives the same sequence, so a slime keeps its pattern each time it is
        // drawn; seed 0 starts from 13 and seed 1 from 7932. All random helpers draw from this one
        // sequence, so adding, removing or reordering a draw alters everything painted after it.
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
        // Every look has its base and seven pools by now, four in the swirl colour and three in
        // the light one. The cases add their pattern on top, and a marbling without a case would
        // show just that ground.
        switch (look.Marbling)
        {
            case Marbling.Swirls:
                Swirls(svg, random, look, seed, 9);
                break;
            // The few swirls go down first so that the specks lie over them: 260 in the look's
            // light colour, then 120 slightly smaller ones in a fixed pale yellow that does not
            // depend on the look.
            case Marbling.Glitter:
                Swirls(svg, random, look, seed, 4);
                Specks(svg, random, 260, 1.2f, 3.6f, look.Light, 0.85f);
                Specks(svg, random, 120, 1, 2.6f, Color.Hex(0xfff4c0), 0.9f);
                break;
            case Marbling.Foam or Marbling.Jelly:
                Swirls(svg, random, look, seed, 3);
                Bubbles(svg, random, 70);
                break;
            // Takes no random numbers, so banded slimes differ by their colours and by the pools
            // beneath, not by where the bands run.
            case Marbling.Bands:
                Bands(svg, look, seed);
                break;
            // Two swirls, the fewest of the marblings that use them, leave most of the smooth
            // ground in view.
            case Marbling.Butter:
                Swirls(svg, random, look, seed, 2);
                break;
            case Marbling.Clouds:
                // Centres may fall up to 40 outside the sheet, so clouds also cross its edges
                // instead of thinning out towards them. The upper bound of Next is exclusive,
                // which makes the radii 40 to 94.
                for (var i = 0; i < 16; i++)
                    Append(
                        svg,
                        $"""<circle cx="{random.Next(-40, (int)w + 40)}" cy="{random.Next(-40, (int)h + 40)}" r="{random.Next(40, 95)}" fill="{look.Swirl}" opacity=".7" filter="url(#melt{seed})"/>"""
                    );
                // Follows the clouds, because their opacity of .7 would dull bubbles painted
                // earlier.
                Bubbles(svg, random, 24);
                break;
            case Marbling.Stars:
                Swirls(svg, random, look, seed, 5);
                // Two sizes that do not overlap: many white points with radii from 0.8 to 2.4,
                // then a few larger ones from 2.5 to 4.5 in the look's light colour.
                Specks(svg, random, 220, 0.8f, 2.4f, Color.White, 0.9f);
                Specks(svg, random, 40, 2.5f, 4.5f, look.Light, 0.9f);
                break;
        }
        return svg.ToString();
    }

    /// <summary>
    /// Each swirl is one cubic curve through random points, stroked twice: a dark, shifted copy and
    /// then the coloured one. Later swirls cover earlier ones, and the count passed in sets how
    /// much of the ground stays visible.
    /// </summary>
    private static void Swirls(StringBuilder svg, Random random, SlimeLook look, int seed, int count)
    {
        var (w, h) = (TextureWidth, TextureHeight);
        for (var i = 0; i < count; i++)
        {
            // The two ends may lie up to 60 outside the sheet, so strokes can run off its edge;
            // the two control points are kept inside, which pulls the curve back across it.
            var (x0, y0) = (random.Next(-60, (int)w + 60), random.Next(-60, (int)h + 60));
            var (x3, y3) = (random.Next(-60, (int)w + 60), random.Next(-60, (int)h + 60));
            var (x1, y1, x2, y2) = (
                random.Next(0, (int)w),
                random.Next(0, (int)h),
                random.Next(0, (int)w),
                random.Next(0, (int)h)
            );
            // Starts with the light colour and repeats it every third swirl: nine swirls give
            // three light ones, four give two, and two give one of each colour.
            var color = i % 3 == 0 ? look.Light : look.Swirl;
            var width = random.Next(22, 70);
            // The blurs work within the swirl's own reach: a stroke spills past its path's box, which would clip them
            // square, and a region over the whole picture would cost every swirl a full-size blur.
            var pad = width / 2 + 40;
            // A cubic curve never leaves the hull of its four points, so their extremes bound it
            // without solving for the curve's own. The pad adds half the stroke and 40 more for
            // the blur, whose deviation of 9 fades out within about 27. A width of 22 gives a pad
            // of 51, and the widest, 69, gives 74.
            var (left, top) = (
                Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)) - pad,
                Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)) - pad
            );
            var (right, bottom) = (
                Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)) + pad,
                Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)) + pad
            );
            // Seed and number together keep the ids apart, since each filter's region fits one
            // swirl; a shared id would let one swirl be cut off by another's box.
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
            // Repeats the same curve without the shift. It must come after the dark copy, which
            // otherwise would lie over the colour instead of showing at its lower right.
            Append(
                svg,
                $"""<path d="M{x0} {y0} C{x1} {y1} {x2} {y2} {x3} {y3}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" opacity=".62" filter="url(#{id})"/>"""
            );
        }
    }

    /// <summary>
    /// Lays wavy stripes from top to bottom, running through the colours twice. The stripes reach
    /// from x -40 to 580, past both sides of the sheet, so their ends stay out of sight.
    /// </summary>
    private static void Bands(StringBuilder svg, SlimeLook look, int seed)
    {
        // Seed 7 is Rainbow's place in Looks, and its own three colours then serve for the ground
        // and pools alone. Other banded slimes get four stripes made from their look, the last a
        // lighter swirl colour.
        Color[] colours =
            seed == 7 ? [.. Palette.Rainbow] : [look.Swirl, look.Light, look.Base, look.Swirl.Lighter(0.3f)];
        // With four colours the pitch is 960 / 8 = 120. The strokes are 108 wide, so a narrow gap
        // of ground remains between neighbours, softened by the melt filter.
        var pitch = TextureHeight / (colours.Length * 2);
        // The extra turn puts one more stripe on the bottom edge: with four colours, i runs from 0
        // to 8 and y from 0 to 960. The remainder wraps the colours, so that last stripe repeats
        // the first.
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
        // Colour and opacity sit on the group, which keeps each circle short and stops overlapping
        // specks from adding up to a denser spot. The group stays open until the closing tag after
        // the loop.
        Append(svg, $"""<g fill="{color}" opacity="{opacity}">""");
        // The radius lies evenly between the two limits: for 1.2 and 3.6, a draw of 0.5 gives 2.4.
        for (var i = 0; i < count; i++)
            Append(
                svg,
                $"""<circle cx="{random.Next(0, (int)TextureWidth)}" cy="{random.Next(0, (int)TextureHeight)}" r="{smallest + (float)random.NextDouble() * (largest - smallest)}"/>"""
            );
        svg.Append("</g>");
    }

    /// <summary>
    /// Each bubble is a faint disc with a brighter rim and a small glint towards the upper left.
    /// The glint scales with the radius: a bubble of radius 10 at (100, 200) has it at (96.5,
    /// 196.5) with radius 2.5, well inside the rim.
    /// </summary>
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

    /// <summary>
    /// The parameter type makes the compiler pass the template and its values separately, so
    /// SvgArt.Markup decides how colours and fractions are written. As a plain string, the values
    /// would already be formatted by the current culture, and a decimal comma would break the SVG
    /// numbers.
    /// </summary>
    private static void Append(StringBuilder svg, FormattableString markup) => svg.Append(SvgArt.Markup(markup));
}
