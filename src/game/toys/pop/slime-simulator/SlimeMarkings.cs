namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>
/// The patterns in a slime, as functions of a point of its face: soft noise folded into marbling, ribbons and clouds,
/// and scattered glitter, foam beads and air bubbles. Each gives a colour and a height from 0 to 1, which
/// <see cref="At"/> lays over the slow swell of the mass.
/// </summary>
public static class SlimeMarkings
{
    /// <summary>The face's height over its width, so that the patterns are round rather than stretched.</summary>
    private const float Aspect = (float)SlimeSurface.Height / SlimeSurface.Width;

    /// <summary>How far the slow swell of the poured mass rises and falls, in the sheet's units.</summary>
    private const float SwellHeight = 0.8f;

    /// <summary>How high the soft folds of the poured slime stand over the swell, in the sheet's units.</summary>
    private const float FoldHeight = 0.45f;

    /// <summary>The sheet's size in its own units, over which the face is stretched.</summary>
    private static readonly Vector2 SheetSize = new(6, 6 * Aspect);

    /// <summary>How high a pattern's relief stands (beads, flakes, folds), in the sheet's units.</summary>
    private const float Relief = 0.035f;

    /// <summary>The colour at a point of the face, and the height of the surface there in the sheet's units.</summary>
    /// <param name="u">Across the face, from 0 to 1.</param>
    /// <param name="v">Up the face, from 0 to 1.</param>
    public static (Color Colour, float Height) At(SlimeLook look, int seed, float u, float v)
    {
        var p = new Vector2(u * 3, v * 3 * Aspect) + new Vector2(seed * 17.3f, seed * 7.1f);
        var (colour, height) = look.Marbling switch
        {
            Marbling.Swirls => Swirls(look, p),
            Marbling.Glitter => Glitter(look, p, u, v),
            Marbling.Foam => Foam(look, p),
            Marbling.Bands => Bands(look, p, v, seed),
            Marbling.Clouds => Clouds(look, p),
            Marbling.Stars => Stars(look, p, u, v),
            Marbling.Jelly => Jelly(look, p),
            _ => Butter(look, p),
        };
        var relief = look.Marbling == Marbling.Butter ? Relief * 1.5f : Relief;
        return (colour, height * relief);
    }

    /// <summary>
    /// The slope of the surface of the poured mass, under every slime, at a point of the face: the rise across and up
    /// per unit of the sheet. Each slime was poured its own way. It is a slow swell with soft folds laid over it where the slime ran as it was poured, broad
    /// enough to be drawn by the sheet's own corners.
    /// </summary>
    public static Vector2 SwellSlope(Vector2 uv, int seed)
    {
        const float Step = 0.004f;
        var shift = new Vector2(seed * 0.37f, seed * 0.23f);
        var across = SwellAt(uv + shift + new Vector2(Step, 0)) - SwellAt(uv + shift - new Vector2(Step, 0));
        var up = SwellAt(uv + shift + new Vector2(0, Step)) - SwellAt(uv + shift - new Vector2(0, Step));
        return new Vector2(across / SheetSize.X, up / SheetSize.Y) / (2 * Step);
    }

    private static float SwellAt(Vector2 uv)
    {
        var p = uv * SheetSize;
        var q = Warp(p * 0.3f + new Vector2(40, 9), 1.3f);
        var fold = 0.5f + 0.5f * MathF.Sin((q.X * 0.5f + q.Y) * 2.4f + 2 * Fbm(q * 0.6f, 2));
        return SwellHeight * Fbm(p * 0.18f + new Vector2(12, 3), 3) + FoldHeight * fold * fold * (3 - 2 * fold);
    }

    /// <summary>
    /// Two colours folded through each other with crisp edges, a thin dark vein where they meet, a deeper shade where
    /// the folds run thick, and bright pearly streaks drawn along the folds.
    /// </summary>
    private static (Color, float) Swirls(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.55f, 1.7f);
        var fold = MathF.Sin((q.X * 1.1f + q.Y * 0.5f) * MathF.PI + Fbm(q, 3) * 5);
        var colour = Color.Lerp(look.Base, look.Swirl, Smooth(-0.2f, 0.2f, fold));
        colour = Color.Lerp(
            colour,
            look.Base.Darker(0.3f),
            Smooth(0.58f, 0.7f, Fbm(q * 0.8f + new Vector2(4, 4), 3)) * 0.75f
        );
        // Where the two colours meet they are drawn thin, and the seam shows dark.
        var vein = 1 - Smooth(0.03f, 0.16f, MathF.Abs(fold));
        colour = Color.Lerp(colour, look.Swirl.Darker(0.45f), vein * 0.55f);
        var streak = MathF.Abs(MathF.Sin((q.X * 0.7f - q.Y * 0.8f) * MathF.PI + Fbm(q * 1.2f, 2) * 4));
        var pearl = (1 - Smooth(0.04f, 0.3f, streak)) * Smooth(0.4f, 0.55f, Fbm(q * 0.9f + new Vector2(2, 8), 2));
        colour = Color.Lerp(colour, look.Light, pearl * 0.85f);
        // The relief follows the folds broadly: crisp steps in it would fray the sheen where the slime is squeezed.
        return (colour, 0.5f + 0.25f * Smooth(-0.8f, 0.9f, fold));
    }

    /// <summary>A glowing gel full of tiny flakes, each tilted its own way, so that some flash as the slime moves.</summary>
    private static (Color, float) Glitter(SlimeLook look, Vector2 p, float u, float v)
    {
        var q = Warp(p * 0.5f, 1.2f);
        var colour = Color.Lerp(look.Base, look.Swirl, Smooth(0.3f, 0.75f, Fbm(q * 1.4f, 3)));
        // Fine dust, and larger flakes with a white-hot heart.
        var (dust, dustTilt) = Flakes(u, v, 0.08f, 3);
        var (flake, tilt) = Flakes(u, v, 0.1f, 8);
        colour = Color.Lerp(colour, look.Light, dust * 0.8f);
        colour = Color.Lerp(colour, look.Light, Smooth(0, 0.5f, flake));
        colour = Color.Lerp(colour, Color.White, Smooth(0.5f, 0.9f, flake));
        return (colour, 0.4f + 0.3f * dust * dustTilt + 0.5f * flake * tilt);
    }

    /// <summary>
    /// Packed foam beads: each a little ball, lit from the upper left and shadowed where it meets its neighbours, with a
    /// spark of light near its top.
    /// </summary>
    private static (Color, float) Foam(SlimeLook look, Vector2 p)
    {
        var body = Color.Lerp(look.Base, look.Swirl, Smooth(0.35f, 0.75f, Fbm(Warp(p * 0.5f, 1), 3)) * 0.6f);
        var (distance, offset, id) = Cells(p * 12);
        var size = 0.5f + 0.15f * Hash(id + new Vector2(3, 1));
        var inside = 1 - Num.Clamp01(distance / size);
        var dome = MathF.Sqrt(inside * (2 - inside));
        var lit = Num.Clamp01(0.5f + (-offset.X + offset.Y) / size * 0.6f);
        var bead = Color.Lerp(body.Darker(0.1f), look.Light, 0.15f + 0.35f * lit * dome);
        var spark = 1 - Smooth(0.05f, 0.16f, Vector2.Distance(offset / size, new Vector2(-0.3f, 0.3f)));
        bead = Color.Lerp(bead, Color.White, spark * 0.6f);
        var colour = Color.Lerp(body.Darker(0.3f), bead, Smooth(0, 0.3f, dome));
        return (colour, 0.3f + 0.5f * dome);
    }

    /// <summary>Ribbons of colour laid side by side and drawn into waves.</summary>
    private static (Color, float) Bands(SlimeLook look, Vector2 p, float v, int seed)
    {
        Color[] colours = seed == 7 ? [.. Palette.Rainbow] : [look.Base, look.Swirl, look.Base, look.Light];
        var q = Warp(p * 0.5f, 1.1f);
        var along = v * 5.5f + q.X * 0.45f + MathF.Sin(q.X * 1.7f) * 0.35f;
        var band = (int)MathF.Floor(along);
        var within = along - band;
        var (from, to) = (colours[Mod(band, colours.Length)], colours[Mod(band + 1, colours.Length)]);
        var colour = Color.Lerp(from, to, Smooth(0.9f, 1, within));
        // Each ribbon is a round strand: deeper towards its edges, with a fine bright line along its crown.
        var round = MathF.Sin(Num.Clamp01(within / 0.95f) * MathF.PI);
        colour = Color.Lerp(colour.Darker(0.22f), colour, 0.35f + 0.65f * round);
        var crown = 1 - Smooth(0.015f, 0.06f, MathF.Abs(within - 0.32f));
        colour = Color.Lerp(colour, Color.White, crown * 0.6f);
        var seam = 1 - Smooth(0, 0.03f, MathF.Min(within, 1 - within));
        colour = Color.Lerp(colour, Color.White, seam * 0.3f);
        return (colour, 0.5f + 0.3f * round + 0.1f * seam);
    }

    /// <summary>Fluffy, drawn-out cloud slime: soft pale puffs with a fine stringy grain.</summary>
    private static (Color, float) Clouds(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.7f, 1.4f);
        var puff = Smooth(0.42f, 0.7f, Fbm(q * 1.2f, 4));
        var colour = Color.Lerp(look.Base, look.Swirl, puff);
        var grain = Fbm(new Vector2(q.X * 9, q.Y * 2.2f), 2);
        colour = Color.Lerp(colour, look.Light, Smooth(0.6f, 0.8f, grain) * 0.3f);
        return (colour, 0.4f + 0.3f * puff + 0.3f * grain);
    }

    /// <summary>A dark, clear slime with clouds of colour and stars hung deep inside it.</summary>
    private static (Color, float) Stars(SlimeLook look, Vector2 p, float u, float v)
    {
        var q = Warp(p * 0.55f, 2);
        var nebula = Smooth(0.45f, 0.85f, Fbm(q * 1.2f, 4));
        var colour = Color.Lerp(look.Base, look.Swirl, nebula);
        colour = Color.Lerp(colour, look.Light, Smooth(0.7f, 1, Fbm(q * 2.1f + new Vector2(5, 2), 3)) * 0.7f);
        // Far stars, fine and many, and a few near ones, larger and tinted.
        var (far, _) = Flakes(u, v, 0.018f, 3);
        var (near, tint) = Flakes(u, v, 0.035f, 10);
        colour = Color.Lerp(colour, Color.White, far * 0.8f);
        colour = Color.Lerp(colour, Color.Lerp(Color.White, look.Light, tint * 0.5f), near * near);
        return (colour, 0.5f + 0.2f * nebula);
    }

    /// <summary>A clear jelly: light shows through it from below, with air bubbles caught at different depths.</summary>
    private static (Color, float) Jelly(SlimeLook look, Vector2 p)
    {
        var depth = Fbm(Warp(p * 0.5f, 1), 3);
        var colour = Color.Lerp(look.Light, look.Base, Smooth(0.3f, 0.8f, depth));
        var (distance, offset, id) = Cells(p * 2.6f);
        var chance = Hash(id + new Vector2(9, 4));
        var height = 0.5f;
        if (chance < 0.55f)
        {
            var size = 0.1f + 0.26f * Hash(id + new Vector2(1, 7)) * Hash(id + new Vector2(6, 2));
            var r = distance / size;
            if (r < 1.1f)
            {
                // A bubble: a clear, paler middle, a soft dark rim where it bends the light, and one bright window.
                var rim = Smooth(0.55f, 0.9f, r) * (1 - Smooth(0.9f, 1.1f, r));
                var inside = 1 - Smooth(0.8f, 1, r);
                colour = Color.Lerp(colour, Color.White, 0.3f * inside);
                colour = Color.Lerp(colour, look.Swirl.Darker(0.2f), rim * 0.5f);
                var window = 1 - Smooth(0.1f, 0.3f, Vector2.Distance(offset / size, new Vector2(-0.4f, 0.4f)));
                colour = Color.Lerp(colour, Color.White, window * 0.85f);
                height += 0.35f * MathF.Sqrt(Num.Clamp01(1 - r * r));
            }
        }
        return (colour, height);
    }

    /// <summary>A smooth, soft, spreadable slime: hardly any pattern, and a fine matte grain.</summary>
    private static (Color, float) Butter(SlimeLook look, Vector2 p)
    {
        var cloud = Fbm(Warp(p * 0.4f, 0.8f), 3);
        var colour = Color.Lerp(look.Base, look.Swirl, Smooth(0.3f, 0.8f, cloud) * 0.9f);
        // Smeared with a spatula: soft ridges one way, and a fine clay-like grain.
        var smear = Fbm(new Vector2(p.X * 1.5f, p.Y * 5), 2);
        var grain = Fbm(p * 16, 2);
        colour = Color.Lerp(colour, look.Light, Smooth(0.55f, 0.8f, smear) * 0.25f);
        return (colour, 0.5f + 0.4f * smear + 0.3f * (grain - 0.5f));
    }

    /// <summary>
    /// Tiny flakes on a fine grid: how much of one lies at this point, and which way it leans (0 to 1). Only a
    /// <paramref name="share"/> of the grid's places hold one.
    /// </summary>
    private static (float Flake, float Tilt) Flakes(float u, float v, float share, float pixels)
    {
        var cell = new Vector2(u * SlimeSurface.Width / pixels, v * SlimeSurface.Height / pixels);
        var id = new Vector2(MathF.Floor(cell.X), MathF.Floor(cell.Y));
        if (Hash(id) > share)
            return (0, 0);
        var within = cell - id - new Vector2(0.5f);
        var glow = 1 - Num.Clamp01(within.Length() * 2.2f);
        return (glow * (0.6f + 0.4f * Hash(id + new Vector2(2, 5))), Hash(id + new Vector2(8, 3)));
    }

    /// <summary>The nearest of a jittered grid of points: its distance, its offset and its cell.</summary>
    private static (float Distance, Vector2 Offset, Vector2 Id) Cells(Vector2 p)
    {
        var home = new Vector2(MathF.Floor(p.X), MathF.Floor(p.Y));
        var (best, offset, id) = (float.MaxValue, Vector2.Zero, Vector2.Zero);
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
        {
            var cell = home + new Vector2(dx, dy);
            var centre = cell + new Vector2(0.2f + 0.6f * Hash(cell), 0.2f + 0.6f * Hash(cell + new Vector2(5, 11)));
            var d = Vector2.Distance(p, centre);
            if (d < best)
                (best, offset, id) = (d, p - centre, cell);
        }
        return (best, offset, id);
    }

    /// <summary>Moves the point by noise, twice over, which curls straight patterns into swirls.</summary>
    private static Vector2 Warp(Vector2 p, float strength)
    {
        var first = new Vector2(Fbm(p, 3), Fbm(p + new Vector2(5.2f, 1.3f), 3));
        var q = p + strength * first;
        return q
            + strength * 0.5f * new Vector2(Fbm(q + new Vector2(1.7f, 9.2f), 2), Fbm(q + new Vector2(8.3f, 2.8f), 2));
    }

    /// <summary>Layers of smooth noise, each finer and fainter than the last; from about 0 to 1.</summary>
    private static float Fbm(Vector2 p, int layers)
    {
        var (sum, weight, total) = (0f, 0.5f, 0f);
        for (var i = 0; i < layers; i++)
        {
            sum += weight * Noise(p);
            total += weight;
            p = new Vector2(p.X * 1.6f + p.Y * 1.2f, -p.X * 1.2f + p.Y * 1.6f) + new Vector2(3.1f, 1.7f);
            weight *= 0.5f;
        }
        return sum / total;
    }

    private static float Noise(Vector2 p)
    {
        var (x, y) = (MathF.Floor(p.X), MathF.Floor(p.Y));
        var (fx, fy) = (p.X - x, p.Y - y);
        var (sx, sy) = (fx * fx * (3 - 2 * fx), fy * fy * (3 - 2 * fy));
        var a = Hash(new(x, y));
        var b = Hash(new(x + 1, y));
        var c = Hash(new(x, y + 1));
        var d = Hash(new(x + 1, y + 1));
        return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
    }

    /// <summary>A steady pseudo-random number from 0 to 1 for each whole-numbered point.</summary>
    private static float Hash(Vector2 cell)
    {
        var h = (uint)(int)cell.X * 374761393u + (uint)(int)cell.Y * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xffffff) / (float)0x1000000;
    }

    private static float Smooth(float from, float to, float value)
    {
        var t = Num.Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    private static int Mod(int value, int by) => ((value % by) + by) % by;
}
