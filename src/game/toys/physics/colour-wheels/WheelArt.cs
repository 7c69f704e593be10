/*
 * Builds the colour wheels' sprites from SVG markup. The pictures are strings drawn in one 920 by
 * 920 space; Ring cuts one band of such a string for an entry of Radii, and Picture draws the same
 * string whole for the item row. Ring sprites are centred on the disc's centre, so the bands line
 * up at equal angles and turn in place, while Bezel and Hub are sprites of their own that stay
 * still. The two patterns are drawn in greys, which the renderer's tint colours on the rings and
 * which Picture recolours through Greys and Tinted.
 */
namespace Lull.Game.Toys.Physics.ColourWheels;

/// <summary>
/// The discs' art: a picture drawn on a square, cut into rings of their own, each with a groove at its edge; the
/// white bezel round a disc, and the hub at its middle.
/// </summary>
public static class WheelArt
{
    /// <summary>The side of a disc's picture, and the outer radius of each ring on it, in pixels.</summary>
    public const float Side = 920;

    /// <summary>
    /// Must increase, because Ring takes the entry before as a band's inner edge and Wheel finds
    /// the pressed ring between neighbouring entries. The scene makes one ring per entry and
    /// divides these radii by the pixels per unit for the press limits and the collider, so a
    /// change here moves both the art and the touch areas. The last entry is half of Side, which
    /// brings the outer ring to the edge of the picture.
    /// </summary>
    public static readonly float[] Radii = [150, 255, 360, 460];

    /// <summary>
    /// Only the size of the drawn knob. The area where presses turn nothing is set apart from it,
    /// by HubReach in ColourWheelsScene, so the two need changing together.
    /// </summary>
    public const float HubRadius = 40;

    /// <summary>
    /// The centre of a picture on both axes, 460. The pictures hold literal coordinates for a side
    /// of 920, so changing Side alone would move this centre without scaling them.
    /// </summary>
    private const float C = Side / 2;

    /// <summary>The ring <paramref name="k"/> of a picture, on a square just large enough for it, centred on the disc.</summary>
    public static Sprite Ring(string picture, int k)
    {
        var outer = Radii[k];
        // The innermost ring is a full disc: an inner radius of 0 leaves out both the hole and the
        // inner groove below.
        var inner = k == 0 ? 0 : Radii[k - 1];
        // The extra 8 leaves 4 clear pixels on each side, so the round edge does not touch the
        // border of the sprite.
        var side = 2 * outer + 8;
        // Moves the picture's centre onto the centre of the smaller square. For k = 1 the side is
        // 2 * 255 + 8 = 518 and the shift is 259 - 460 = -201, so the point 460 lands on 259.
        var shift = side / 2 - C;
        var o = side / 2;
        // The clip path holds the outer circle and, for the outer rings, the inner one; the
        // even-odd rule turns the overlap into a hole. The grooves are drawn after the clipped
        // picture and outside its group, so their radii must keep them within the band: the dark
        // outer line, 5 wide at outer - 3, spans outer - 5.5 to outer - 0.5, and the inner one
        // starts at inner + 0.5. Being plain circles, they look the same at any angle of the ring.
        return SvgArt
            .Draw(
                side,
                side,
                $"""
                <clipPath id="ring"><path fill-rule="evenodd" clip-rule="evenodd" d="M{o
                    - outer} {o}a{outer} {outer} 0 1 0 {2 * outer} 0a{outer} {outer} 0 1 0 {-2 * outer} 0Z{(
                    inner > 0 ? Annulus(o, inner) : ""
                )}"/></clipPath>
                <g clip-path="url(#ring)"><g transform="translate({shift} {shift})">{picture}</g></g>
                <circle cx="{o}" cy="{o}" r="{outer - 3}" fill="none" stroke="#2a1f4a" stroke-width="5" opacity=".28"/>
                <circle cx="{o}" cy="{o}" r="{outer - 9}" fill="none" stroke="#fff" stroke-width="4" opacity=".25"/>
                {(
                    inner > 0
                        ? SvgArt.Markup(
                            $"""<circle cx="{o}" cy="{o}" r="{inner + 3}" fill="none" stroke="#2a1f4a" stroke-width="5" opacity=".18"/>"""
                        )
                        : ""
                )}
                """
            )
            .ToSprite(detail: 0.75f);
    }

    /// <summary>
    /// Traces a circle as two half arcs from its leftmost point, since an SVG arc that ends where
    /// it starts draws nothing. With o = 259 and inner = 150 it runs from 109 to 409 and back. It
    /// must be joined to the outer circle in one path for the even-odd rule to cut the hole.
    /// </summary>
    private static string Annulus(float o, float inner) =>
        SvgArt.Markup($"M{o - inner} {o}a{inner} {inner} 0 1 0 {2 * inner} 0a{inner} {inner} 0 1 0 {-2 * inner} 0Z");

    /// <summary>The white plastic rim that holds the rings, with its soft violet shadow, and the hub over the middle.</summary>
    public static Sprite Bezel()
    {
        // Leaves 80 pixels around the disc on each side for the rim, which reaches 40 beyond the
        // rings, and for the blurred shadow.
        const float side = Side + 160;
        const float c = side / 2;
        var r = Radii[^1];
        // The rim is a band from r - 2 to r + 40, that is 458 to 500. Its inner edge lies 2 pixels
        // under the outer ring, which the scene draws above it, so no gap shows between them. The
        // shadow is a filled circle moved 10 right and 18 down, matching the gradient and the
        // white arc, which put the light at the upper left. That light is fixed in the sprite,
        // which is why the bezel must not turn with the rings.
        return SvgArt
            .Draw(
                side,
                side,
                $"""
                <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="18"/></filter>
                <linearGradient id="rim" x1="0" y1="0" x2="1" y2="1"><stop stop-color="#ffffff"/><stop offset=".6" stop-color="#efeaf8"/><stop offset="1" stop-color="#cfc6e6"/></linearGradient>
                <path fill-rule="evenodd" d="M{c - r - 44} {c + 18}a{r + 44} {r + 44} 0 1 0 {2 * (r + 44)} 0a{r + 44} {r
                    + 44} 0 1 0 {-2
                    * (r + 44)} 0Z" fill="#2a1f4a" opacity=".3" filter="url(#soft)" transform="translate(10 0)"/>
                <path fill-rule="evenodd" d="M{c - r - 40} {c}a{r + 40} {r + 40} 0 1 0 {2 * (r + 40)} 0a{r + 40} {r
                    + 40} 0 1 0 {-2 * (r + 40)} 0ZM{c - r + 2} {c}a{r - 2} {r - 2} 0 1 0 {2 * (r - 2)} 0a{r - 2} {r
                    - 2} 0 1 0 {-2 * (r - 2)} 0Z" fill="url(#rim)"/>
                <circle cx="{c}" cy="{c}" r="{r + 39}" fill="none" stroke="#b9afd6" stroke-width="3"/>
                <circle cx="{c}" cy="{c}" r="{r + 1}" fill="none" stroke="#8f84b8" stroke-width="4" opacity=".6"/>
                <path d="M{c - r - 22} {c - 60}A{r + 22} {r + 22} 0 0 1 {c - 60} {c
                    - r
                    - 22}" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity=".9"/>
                """
            )
            .ToSprite(detail: 0.5f);
    }

    /// <summary>
    /// Drawn above the rings by the scene and hiding the point where they turn. The knob is centred
    /// at 60, the middle of the square, and has to stay there to sit on the disc's centre; only the
    /// shadow is offset, reaching 108 across and 110 down, still inside the 120. Its light comes
    /// from the upper left, as on the bezel.
    /// </summary>
    public static Sprite Hub() =>
        SvgArt
            .Draw(
                120,
                120,
                $"""
                <radialGradient id="knob" cx=".36" cy=".32" r=".75"><stop stop-color="#ffffff"/><stop offset=".6" stop-color="#ece7f7"/><stop offset="1" stop-color="#b7acd8"/></radialGradient>
                <circle cx="64" cy="66" r="{HubRadius + 4}" fill="#2a1f4a" opacity=".25"/>
                <circle cx="60" cy="60" r="{HubRadius}" fill="url(#knob)"/>
                <ellipse cx="48" cy="44" rx="14" ry="7" fill="#fff" opacity=".9" transform="rotate(-35 48 44)"/>
                """
            )
            .ToSprite(detail: 0.8f);

    /// <summary>A small picture of a disc for the item row: its picture in a circle, upright and whole, tinted as the rings are.</summary>
    public static Sprite Picture(string picture, Color? tint = null)
    {
        // The rim line is 28 wide around a radius of C - 14, so it covers 432 to 460 and ends
        // exactly at the clip circle.
        var art = SvgArt.Draw(
            Side,
            Side,
            $"""
            <clipPath id="disc"><circle cx="{C}" cy="{C}" r="{C}"/></clipPath>
            <g clip-path="url(#disc)">{picture}</g>
            <circle cx="{C}" cy="{C}" r="{C - 14}" fill="none" stroke="#f8f6fc" stroke-width="28"/>
            """
        );
        // Without a tint the picture keeps its own colours, as the scene asks for the image discs.
        // With one, each entry of Greys is paired with its tinted colour, so a grey newly used in
        // a pattern must be added to that list too. The rim's off-white is not in the list and has
        // no pair.
        return (
            tint is { } colour ? art.Recoloured([.. Greys.Select(grey => (grey, Tinted(grey, colour)))]) : art
        ).ToSprite(detail: 0.2f);
    }

    /// <summary>The greys of the patterns, which a tint multiplies.</summary>
    private static readonly int[] Greys =
    [
        0xffffff,
        0xf4f4f4,
        0xe6e6e6,
        0xdedede,
        0xbdbdbd,
        0xa8a8a8,
        0x9a9a9a,
        0x8a8a8a,
        0x7a7a7a,
    ];

    private static Color Tinted(int grey, Color tint)
    {
        // The listed greys have equal red, green and blue, so the lowest byte gives the
        // brightness. White gives 1 and returns the tint itself; 0xbdbdbd gives 189 / 255, about
        // 0.74 of each channel.
        var level = (grey & 0xff) / 255f;
        return new(tint.R * level, tint.G * level, tint.B * level);
    }

    /// <summary>Sunrise over a lake in the hills, with a lotus on the water.</summary>
    public static readonly string Sunrise = SvgArt.Markup(
        $"""
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#9d8cf2"/><stop offset=".45" stop-color="#ffb7c5"/><stop offset=".62" stop-color="#ffd9a0"/></linearGradient>
        <linearGradient id="lake" x2="0" y2="1"><stop stop-color="#8fd4f3"/><stop offset="1" stop-color="#4d9fd8"/></linearGradient>
        <rect width="920" height="920" fill="url(#sky)"/>
        <circle cx="600" cy="430" r="150" fill="#ffd45e"/>
        <radialGradient id="glow"><stop offset=".6" stop-color="#fff3c4" stop-opacity=".7"/><stop offset="1" stop-color="#fff3c4" stop-opacity="0"/></radialGradient>
        <circle cx="600" cy="430" r="240" fill="url(#glow)"/>
        <path d="M120 250q60-40 120 0q40-30 90 5q30 25-20 35h-190q-40-15 0-40Z" fill="#fff" opacity=".85"/>
        <path d="M640 170q40-30 90 0q30-20 60 5q20 20-15 28h-145q-25-12 10-33Z" fill="#fff" opacity=".8"/>
        <path d="M0 560q140-130 300-60t280-40q160-70 340 40v140h-920Z" fill="#b49cf0"/>
        <path d="M0 600q200-90 380-20t540-20v140h-920Z" fill="#8d74dc"/>
        <rect y="620" width="920" height="300" fill="url(#lake)"/>
        <path d="M520 660h160M470 700h250M540 740h130M500 790h190" stroke="#ffe9a8" stroke-width="12" stroke-linecap="round" opacity=".8"/>
        <ellipse cx="260" cy="790" rx="120" ry="34" fill="#5fbf7f"/>
        <ellipse cx="700" cy="860" rx="90" ry="24" fill="#5fbf7f"/>
        <path d="M260 770q-70-10-90-70q60 0 90 40q-10-60 0-100q40 40 20 100q30-40 80-40q-20 60-100 70Z" fill="#ff9eb0"/>
        <path d="M260 770q-20-40 0-90q20 50 0 90Z" fill="#ffd0dc"/>
        """
    );

    /// <summary>A flower garden in the sun, with a butterfly.</summary>
    public static readonly string Garden = SvgArt.Markup(
        $"""
        <linearGradient id="gsky" x2="0" y2="1"><stop stop-color="#bfe8fb"/><stop offset="1" stop-color="#e9f8ff"/></linearGradient>
        <rect width="920" height="920" fill="url(#gsky)"/>
        <circle cx="170" cy="170" r="90" fill="#ffe27a"/>
        <path d="M0 620q230-110 460-40t460-30v370h-920Z" fill="#7fd9a0"/>
        <path d="M0 700q260-80 520-10t400-20v250h-920Z" fill="#5bbf82"/>
        <path d="M560 840q-20-230 0-420" stroke="#3f9a63" stroke-width="22" fill="none"/>
        <path d="M560 660q80-60 150-20q-70 60-150 20Z" fill="#4fb07a"/>
        <g transform="translate(560 360)">
          <circle r="70" cx="0" cy="-95" fill="#ff7a8a"/><circle r="70" cx="90" cy="-30" fill="#ff7a8a"/><circle r="70" cx="56" cy="78" fill="#ff7a8a"/>
          <circle r="70" cx="-56" cy="78" fill="#ff7a8a"/><circle r="70" cx="-90" cy="-30" fill="#ff7a8a"/>
          <circle r="58" fill="#ffd45e"/><circle r="58" fill="none" stroke="#ffa463" stroke-width="10"/>
        </g>
        <path d="M250 860q-10-120 0-220" stroke="#3f9a63" stroke-width="14" fill="none"/>
        <g transform="translate(250 610)"><circle r="40" cx="0" cy="-46" fill="#9d8cf2"/><circle r="40" cx="44" cy="0" fill="#9d8cf2"/><circle r="40" cx="0" cy="46" fill="#9d8cf2"/><circle r="40" cx="-44" cy="0" fill="#9d8cf2"/><circle r="30" fill="#fff4c2"/></g>
        <g transform="translate(320 300) rotate(-20)"><ellipse cx="-40" cy="-20" rx="42" ry="56" fill="#62c3ee"/><ellipse cx="40" cy="-20" rx="42" ry="56" fill="#62c3ee"/><ellipse cx="-30" cy="40" rx="28" ry="34" fill="#9dddf5"/><ellipse cx="30" cy="40" rx="28" ry="34" fill="#9dddf5"/><rect x="-8" y="-50" width="16" height="110" rx="8" fill="#3b3554"/></g>
        """
    );

    /// <summary>A moonlit hill with a little house, its window lit, under the stars.</summary>
    public static readonly string Night = SvgArt.Markup(
        $"""
        <linearGradient id="nsky" x2="0" y2="1"><stop stop-color="#1d1745"/><stop offset="1" stop-color="#5a46a8"/></linearGradient>
        <rect width="920" height="920" fill="url(#nsky)"/>
        <circle cx="270" cy="250" r="120" fill="#fff4c2"/>
        <circle cx="325" cy="215" r="110" fill="#2a2160"/>
        <g fill="#fff">
          <circle cx="600" cy="160" r="9"/><circle cx="720" cy="260" r="6"/><circle cx="520" cy="320" r="7"/><circle cx="790" cy="420" r="8"/>
          <circle cx="160" cy="470" r="6"/><circle cx="430" cy="120" r="5"/><circle cx="650" cy="420" r="5"/><circle cx="120" cy="330" r="5"/>
        </g>
        <path d="M640 240l14 34 36 3-28 23 9 35-31-20-31 20 9-35-28-23 36-3Z" fill="#ffd45e"/>
        <path d="M0 700q260-170 560-90t360 40v270h-920Z" fill="#3d2f86"/>
        <path d="M0 780q300-90 600-30t320 10v160h-920Z" fill="#2e2470"/>
        <path d="M470 640l110-90 110 90v120h-220Z" fill="#ff9eaa"/>
        <path d="M450 650l130-110 130 110" fill="none" stroke="#ff7a8a" stroke-width="26" stroke-linejoin="round"/>
        <rect x="520" y="660" width="50" height="50" rx="8" fill="#ffd45e"/>
        <rect x="600" y="680" width="46" height="80" rx="8" fill="#8d74dc"/>
        """
    );

    /// <summary>A spiral sweeping out across every ring, with a trail of dots: white and greys, for tinting.</summary>
    public static readonly string Swirl = SvgArt.Markup(
        $"""
        <rect width="920" height="920" fill="#a8a8a8"/>
        <path d="M460 460m0-40a40 40 0 1 1-40 40a80 80 0 0 1 80-80a120 120 0 0 1 120 120a160 160 0 0 1-160 160a200 200 0 0 1-200-200a240 240 0 0 1 240-240a280 280 0 0 1 280 280a320 320 0 0 1-320 320a360 360 0 0 1-360-360" fill="none" stroke="#ffffff" stroke-width="56" stroke-linecap="round"/>
        <path d="M460 460m0-40a40 40 0 1 1-40 40a80 80 0 0 1 80-80a120 120 0 0 1 120 120a160 160 0 0 1-160 160a200 200 0 0 1-200-200a240 240 0 0 1 240-240a280 280 0 0 1 280 280a320 320 0 0 1-320 320a360 360 0 0 1-360-360" fill="none" stroke="#9a9a9a" stroke-width="12" stroke-linecap="round" opacity=".5" transform="translate(6 8)"/>
        <g fill="#7a7a7a"><circle cx="460" cy="300" r="22"/><circle cx="460" cy="200" r="26"/><circle cx="460" cy="96" r="30"/><circle cx="460" cy="560" r="18"/></g>
        """
    );

    /// <summary>A heart over a scatter of stars: white and greys, for tinting.</summary>
    public static readonly string Heart = SvgArt.Markup(
        $"""
        <rect width="920" height="920" fill="#bdbdbd"/>
        <g fill="#f4f4f4"><circle cx="180" cy="240" r="34"/><circle cx="760" cy="620" r="40"/><circle cx="250" cy="700" r="26"/><circle cx="700" cy="210" r="22"/><circle cx="560" cy="800" r="30"/></g>
        <path d="M460 800c-170-120-330-240-330-420c0-110 80-190 180-190c70 0 120 40 150 100c30-60 80-100 150-100c100 0 180 80 180 190c0 180-160 300-330 420Z" fill="#8a8a8a" transform="translate(10 14)" opacity=".45"/>
        <path d="M460 800c-170-120-330-240-330-420c0-110 80-190 180-190c70 0 120 40 150 100c30-60 80-100 150-100c100 0 180 80 180 190c0 180-160 300-330 420Z" fill="#ffffff"/>
        <path d="M260 330c10-60 50-90 100-90" fill="none" stroke="#bdbdbd" stroke-width="26" stroke-linecap="round"/>
        """
    );
}
