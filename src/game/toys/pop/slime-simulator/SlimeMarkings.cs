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
    /// Two colours folded through each other as poured slime folds: soft-edged, each keeping its own clean colour, the
    /// deeper folds richer in the body's colour rather than darker, a pale film where they were drawn thin over each
    /// other, and bright pearly streaks along the folds.
    /// </summary>
    private static (Color, float) Swirls(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.55f, 1.7f);
        var fold = MathF.Sin((q.X * 1.1f + q.Y * 0.5f) * MathF.PI + Fbm(q, 3) * 5);
        var colour = Color.Lerp(look.Base, look.Swirl, Smooth(-0.45f, 0.45f, fold));
        colour = Color.Lerp(
            colour,
            Color.Lerp(look.Base, look.Swirl, 0.25f).Darker(0.12f),
            Smooth(0.58f, 0.72f, Fbm(q * 0.8f + new Vector2(4, 4), 3)) * 0.6f
        );
        // Where the two colours meet they are drawn thin, and the light comes through them.
        var film = 1 - Smooth(0.05f, 0.3f, MathF.Abs(fold));
        colour = Color.Lerp(colour, Color.Lerp(colour, look.Light, 0.6f), film * 0.3f);
        var streak = MathF.Abs(MathF.Sin((q.X * 0.7f - q.Y * 0.8f) * MathF.PI + Fbm(q * 1.2f, 2) * 4));
        // Pearly streaks as a soft shimmer in the gel, not veins drawn on it.
        var pearl = (1 - Smooth(0.08f, 0.45f, streak)) * Smooth(0.4f, 0.6f, Fbm(q * 0.9f + new Vector2(2, 8), 2));
        colour = Color.Lerp(colour, look.Light, pearl * 0.6f);
        // The relief follows the folds broadly: crisp steps in it would fray the sheen where the slime is squeezed.
        return (colour, 0.5f + 0.25f * Smooth(-0.8f, 0.9f, fold));
    }

    /// <summary>
    /// A clear gel dense with glitter: deep amber where the gel runs thick, clear and bright where it is thin, with fine
    /// dust and larger cut flakes, each tilted its own way, so that some blaze white and some only glint as it moves.
    /// </summary>
    private static (Color, float) Glitter(SlimeLook look, Vector2 p, float u, float v)
    {
        var q = Warp(p * 0.5f, 1.2f);
        var depth = Fbm(q * 1.4f, 3);
        var colour = Color.Lerp(look.Base.Lighter(0.1f), look.Swirl.Darker(0.12f), Smooth(0.3f, 0.8f, depth));
        // Light gathers in the gel's thin places, in soft bright threads.
        var thread = 1 - Smooth(0.02f, 0.12f, MathF.Abs(Fbm(q * 0.9f + new Vector2(7, 3), 3) - 0.5f));
        colour = Color.Lerp(colour, look.Light, thread * 0.35f);
        var (dust, dustTilt) = Flakes(u, v, 0.22f, 3);
        var (flake, tilt) = Flakes(u, v, 0.2f, 7);
        colour = Color.Lerp(colour, Color.Lerp(look.Light, look.Swirl, dustTilt * 0.5f), Smooth(0, 0.4f, dust) * 0.85f);
        // A flake facing the light blazes white; one turned away shows only its own gold.
        var facing = Smooth(0.45f, 0.9f, tilt);
        colour = Color.Lerp(colour, Color.Lerp(look.Swirl, look.Light, tilt), Smooth(0, 0.35f, flake));
        colour = Color.Lerp(colour, Color.White, Smooth(0.4f, 0.85f, flake) * facing);
        return (
            colour,
            0.4f + 0.25f * depth + 0.45f * dust * (dustTilt - 0.5f) + 0.8f * Smooth(0, 0.3f, flake) * (tilt - 0.5f)
        );
    }

    /// <summary>
    /// Foam beads held in a clear, glossy gel: round beads of two sizes, lit from the upper left with a spark near the
    /// top, set loosely enough that the gel between them shows, clean and deep in the slime's own colour.
    /// </summary>
    private static (Color, float) Foam(SlimeLook look, Vector2 p)
    {
        var body = Color.Lerp(look.Base, look.Swirl, Smooth(0.35f, 0.75f, Fbm(Warp(p * 0.5f, 1), 3)) * 0.5f);
        // The gel: the slime's colour, richer where it runs deep, with the light caught in its thin places.
        var depth = Fbm(Warp(p * 0.8f + new Vector2(7, 3), 0.8f), 3);
        var gel = Color.Lerp(body.Darker(0.08f), Color.Lerp(body, look.Light, 0.25f), Smooth(0.55f, 0.8f, depth));
        var (distance, offset, id) = Cells(p * 7);
        // About one cell in four holds no bead, so the beads sit in the gel rather than packed like a cloth.
        if (Hash(id + new Vector2(9, 4)) < 0.27f)
            return (gel, 0.25f);
        var size = 0.38f + 0.16f * Hash(id + new Vector2(3, 1));
        var inside = 1 - Num.Clamp01(distance / size);
        var dome = MathF.Sqrt(inside * (2 - inside));
        var lit = Num.Clamp01(0.5f + (-offset.X + offset.Y) / size * 0.6f);
        var bead = Color.Lerp(body, look.Light, 0.3f + 0.45f * lit * dome);
        var spark = 1 - Smooth(0.05f, 0.16f, Vector2.Distance(offset / size, new Vector2(-0.3f, 0.3f)));
        bead = Color.Lerp(bead, Color.White, spark * 0.7f);
        // A thin ring where the gel wets the bead's edge.
        var rim = Smooth(0, 0.18f, dome) * (1 - Smooth(0.18f, 0.45f, dome));
        var colour = Color.Lerp(gel, bead, Smooth(0, 0.35f, dome));
        colour = Color.Lerp(colour, Color.Lerp(gel, look.Light, 0.5f), rim * 0.35f);
        return (colour, 0.25f + 0.45f * dome);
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

    /// <summary>
    /// Fluffy cloud slime, drawn out: soft pale puffs over a deeper body, combed through with fine fibres where it was
    /// stretched, which catch the light strand by strand.
    /// </summary>
    private static (Color, float) Clouds(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.7f, 1.4f);
        var puff = Smooth(0.4f, 0.72f, Fbm(q * 1.2f, 4));
        var colour = Color.Lerp(look.Base.Darker(0.06f), look.Swirl, puff);
        // The fibres run the way the slime was pulled, fine across and long along, bending with it.
        var across = q.X * 1.4f + MathF.Sin(q.Y * 0.6f) * 0.35f + 0.5f * Fbm(q * 0.3f + new Vector2(3, 6), 2);
        var strands = Fbm(new Vector2(across * 38, q.Y * 1.6f), 2);
        var fibre = Smooth(0.52f, 0.72f, strands);
        var gap = 1 - Smooth(0.25f, 0.42f, strands);
        colour = Color.Lerp(colour, look.Light, fibre * (0.3f + 0.4f * puff));
        colour = Color.Lerp(colour, look.Base.Darker(0.15f), gap * (1 - puff) * 0.35f);
        // A soft glow on the fluffiest crowns.
        colour = Color.Lerp(colour, look.Light, Smooth(0.75f, 1, Fbm(q * 1.2f, 4) + 0.25f * puff) * 0.3f);
        return (colour, 0.35f + 0.35f * puff + 0.3f * fibre - 0.1f * gap);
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

    /// <summary>
    /// A clear jelly like glass: deep colour where it runs thick and clear where thin, bright threads where the light
    /// through it gathers as if bent, and air bubbles caught at different depths, each with a dark bent rim, a bright
    /// window above and the light it gathers glowing in a crescent below.
    /// </summary>
    private static (Color, float) Jelly(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.5f, 1);
        var depth = Fbm(q, 3);
        var colour = Color.Lerp(look.Light, look.Base, Smooth(0.25f, 0.7f, depth));
        colour = Color.Lerp(colour, look.Swirl.Darker(0.15f), Smooth(0.6f, 0.85f, depth) * 0.6f);
        var caustic = MathF.Abs(Fbm(q * 1.6f + new Vector2(4, 9), 3) - 0.5f);
        colour = Color.Lerp(colour, Color.White, (1 - Smooth(0.005f, 0.045f, caustic)) * 0.7f);
        colour = Color.Lerp(colour, look.Light, (1 - Smooth(0.03f, 0.12f, caustic)) * 0.35f);
        var height = 0.5f + 0.2f * (1 - Smooth(0.01f, 0.1f, caustic));
        foreach (var (scale, share) in new[] { (2.6f, 0.55f), (6.5f, 0.3f) })
        {
            var (distance, offset, id) = Cells(p * scale);
            if (Hash(id + new Vector2(9, 4)) >= share)
                continue;
            var size = 0.1f + 0.26f * Hash(id + new Vector2(1, 7)) * Hash(id + new Vector2(6, 2));
            var r = distance / size;
            if (r >= 1.1f)
                continue;
            var at = offset / size;
            var rim = Smooth(0.6f, 0.92f, r) * (1 - Smooth(0.92f, 1.1f, r));
            var inside = 1 - Smooth(0.85f, 1, r);
            colour = Color.Lerp(colour, look.Light, 0.35f * inside);
            colour = Color.Lerp(colour, look.Swirl.Darker(0.35f), rim * 0.7f);
            var window = 1 - Smooth(0.08f, 0.26f, Vector2.Distance(at, new Vector2(-0.38f, 0.38f)));
            colour = Color.Lerp(colour, Color.White, window * 0.95f);
            var crescent = Smooth(0.45f, 0.8f, r) * (1 - Smooth(0.8f, 0.95f, r)) * Smooth(0.2f, 0.8f, at.X - at.Y);
            colour = Color.Lerp(colour, Color.White, crescent * 0.6f);
            height += (scale > 3 ? 0.2f : 0.35f) * MathF.Sqrt(Num.Clamp01(1 - r * r));
        }
        return (colour, height);
    }

    /// <summary>
    /// A thick, creamy, spreadable slime with a satin finish: hardly any pattern, a fine clay-like grain, and soft
    /// ridges where a spatula swept it, each catching the light along its crest with a shade at its foot.
    /// </summary>
    private static (Color, float) Butter(SlimeLook look, Vector2 p)
    {
        var q = Warp(p * 0.35f, 0.9f);
        var cloud = Fbm(q, 3);
        var colour = Color.Lerp(look.Base, look.Swirl, Smooth(0.35f, 0.85f, cloud) * 0.7f);
        // The spatula's sweeps: broad arcs, each leaving a crest that falls away softly behind it.
        var along = q.Y * 2.4f + MathF.Sin(q.X * 1.3f + cloud * 2) * 0.9f;
        var within = along - MathF.Floor(along);
        var ridge = Smooth(0, 0.7f, within) * (1 - Smooth(0.7f, 1, within));
        var strength = Smooth(0.3f, 0.6f, Fbm(q * 0.8f + new Vector2(6, 1), 2));
        var grain = Fbm(p * 16, 2);
        colour = Color.Lerp(
            colour,
            look.Swirl.Lighter(0.4f),
            Smooth(0.5f, 0.75f, ridge) * (0.3f + 0.7f * strength) * 0.7f
        );
        colour = Color.Lerp(
            colour,
            look.Light.Darker(0.1f),
            (1 - Smooth(0, 0.3f, ridge)) * (0.3f + 0.7f * strength) * 0.6f
        );
        colour = Color.Lerp(colour, look.Base.Darker(0.06f), (grain - 0.5f) * 0.5f + 0.1f);
        return (colour, 0.4f + 0.8f * ridge * (0.3f + 0.7f * strength) + 0.25f * (grain - 0.5f));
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
