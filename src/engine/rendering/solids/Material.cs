namespace Lull.Engine.Rendering;

public enum Shading
{
    Lit,

    /// <summary>Clear in the middle and denser towards its rim; its highlights stay bright however clear it is.</summary>
    Glass,

    /// <summary>Shows its colour and texture as they are.</summary>
    Unlit,

    /// <summary>Shows nothing but the shadows that fall on it.</summary>
    ShadowOnly,
}

/// <summary>
/// What a mesh is made of. Start from a preset and vary it: <c>Material.Plastic(pink) with { Texture = dots }</c>.
/// A lit face that looks at the camera shows about its own colour.
/// </summary>
public sealed record Material
{
    public Shading Shading { get; set; }

    /// <summary>An alpha below 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. Its clear parts leave the colour as it is, unless <see cref="IsSeeThrough"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How many times the texture fits across the mesh; beyond 1 it should be one that repeats.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Slides the texture, in whole textures.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Tilts the light on the surface, texel by texel, for ripples, beads and grain too fine for the mesh. Each texel
    /// is a direction, scaled from -1..1 to 0..1: red across the texture, green up it, blue straight out of the surface;
    /// flat is (0.5, 0.5, 1). It lies over the same texture coordinates as <see cref="Texture"/>.
    /// </summary>
    public Texture? NormalMap { get; set; }

    /// <summary>From 0, chalk, to 1, a mirror's polish.</summary>
    public float Gloss { get; set; }

    /// <summary>
    /// Lets even its flattest parts mirror the key light in full, as a wet or polished sheet does. Otherwise a face
    /// keeps only a faint gleam where it is flat, and the gleam grows with its curve, which suits solid shapes.
    /// </summary>
    public bool MirrorsWhenFlat { get; set; }

    /// <summary>From 0 to 1: how much it shows the studio around it, in its own colour.</summary>
    public float Metalness { get; set; }

    /// <summary>Light of its own, added to the rest; its alpha is its strength.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>Lets the alpha of the texture and the vertex colours count.</summary>
    public bool IsSeeThrough { get; set; }

    /// <summary>Draws the backs of triangles too, for sheets and open shells.</summary>
    public bool IsTwoSided { get; set; }

    public Blend Blend { get; set; }

    internal bool IsOpaque => Shading != Shading.Glass && Color.A >= 1 && !IsSeeThrough && Blend == Blend.Normal;

    /// <summary>Paper, cloth, sand, bare wood. The cheapest lit material, so the one for floors and walls.</summary>
    public static Material Matte(Color color) => new() { Color = color };

    /// <summary>A broad soft sheen: toys, rubber, soap, varnished wood.</summary>
    public static Material Plastic(Color color) => new() { Color = color, Gloss = 0.5f };

    /// <summary>Crisp highlights: sweets, slime, glaze, billiard balls.</summary>
    public static Material Glossy(Color color) => new() { Color = color, Gloss = 0.9f };

    /// <summary>Satin metal in any colour; raise the gloss to polish it.</summary>
    public static Material Metal(Color color, float gloss = 0.65f) =>
        new()
        {
            Color = color,
            Gloss = gloss,
            Metalness = 1,
        };

    public static Material Chrome() => Metal(Color.White, gloss: 0.95f);

    public static Material Gold() => Metal(Color.Hex(0xffd060), gloss: 0.85f);

    /// <summary>Glass, ice, jelly or a bubble. The density runs from 0, clear, to 1.</summary>
    public static Material Glass(Color color, float density = 0.2f) =>
        new()
        {
            Shading = Shading.Glass,
            Color = color.WithAlpha(density),
            Gloss = 0.95f,
            IsTwoSided = true,
        };

    /// <summary>A lamp or an ember: bright even on its shaded side.</summary>
    public static Material Glowing(Color color, float strength = 0.4f) =>
        Plastic(color) with
        {
            Glow = color.WithAlpha(strength),
        };

    public static Material Unlit(Color color) => new() { Shading = Shading.Unlit, Color = color };

    /// <summary>An unseen floor or wall, so that a toy can stand on a picture in the backdrop layer.</summary>
    public static Material ShadowOnly(float strength = 1) =>
        new() { Shading = Shading.ShadowOnly, Color = Color.White.WithAlpha(strength) };
}
