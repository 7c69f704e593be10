using System.Globalization;
using System.Text;

namespace Lull.Game.Toys.Cut.ScreenBreaking;

/// <summary>How a crack spreads: its rays, how far they run and how they wander, and the rings that join them.</summary>
public sealed record CrackLook(int Rays, float Reach, float Wander, int Rings, int Branches, int Seed);

/// <summary>
/// Cracks in glass, drawn from a look: rays that run out from the blow, bending and forking as they go, rings of
/// shorter cracks between them, a crushed star at the middle, and each line lit on one side and shadowed on the other.
/// </summary>
public static class CrackArt
{
    /// <summary>Drawings are this many pixels each way, with the blow in the middle.</summary>
    public const float Size = 900;

    public static readonly CrackLook[] Looks =
    [
        // A star: many long rays and hardly a ring.
        new(Rays: 13, Reach: 420, Wander: 0.12f, Rings: 1, Branches: 4, Seed: 3),
        // A web: fewer rays held together by rings.
        new(Rays: 9, Reach: 360, Wander: 0.18f, Rings: 3, Branches: 2, Seed: 7),
        // A split: a few long cracks that fork far out.
        new(Rays: 6, Reach: 440, Wander: 0.22f, Rings: 1, Branches: 7, Seed: 11),
    ];

    public static SvgArt Draw(CrackLook look)
    {
        var random = new Random(look.Seed);
        var lines = new List<List<Vector2>>();
        var centre = new Vector2(Size / 2);
        var angles = new float[look.Rays];
        var reaches = new float[look.Rays];
        for (var ray = 0; ray < look.Rays; ray++)
        {
            angles[ray] = (ray + 0.3f * (random.NextSingle() - 0.5f)) / look.Rays * MathF.Tau;
            reaches[ray] = look.Reach * (0.55f + 0.45f * random.NextSingle());
            lines.Add(Ray(random, centre, angles[ray], 22, reaches[ray], look.Wander));
        }
        for (var branch = 0; branch < look.Branches; branch++)
        {
            var ray = random.Next(look.Rays);
            var from = lines[ray][Math.Min(lines[ray].Count - 1, 2 + random.Next(3))];
            var turn = angles[ray] + (random.NextSingle() < 0.5f ? -1 : 1) * (0.35f + 0.4f * random.NextSingle());
            lines.Add(Ray(random, from, turn, 0, reaches[ray] * (0.3f + 0.3f * random.NextSingle()), look.Wander));
        }
        // Rings: short cracks from one ray across to the next, at a few distances.
        for (var ring = 0; ring < look.Rings; ring++)
        {
            var share = (ring + 1f) / (look.Rings + 1) * 0.8f;
            for (var ray = 0; ray < look.Rays; ray++)
            {
                if (random.NextSingle() < 0.25f)
                    continue;
                var next = (ray + 1) % look.Rays;
                var r = share * MathF.Min(reaches[ray], reaches[next]) * (0.85f + 0.3f * random.NextSingle());
                var (a, b) = (angles[ray], angles[next] + (next == 0 ? MathF.Tau : 0));
                var mid = (a + b) / 2;
                lines.Add([
                    centre + Along(a) * r,
                    centre + Along(mid) * r * (0.92f + 0.12f * random.NextSingle()),
                    centre + Along(b) * r * (0.95f + 0.1f * random.NextSingle()),
                ]);
            }
        }

        var paths = new StringBuilder();
        foreach (var line in lines)
            paths.Append(CultureInfo.InvariantCulture, $"M{Points(line)}");
        var crushed = Crushed(random, centre);
        return SvgArt.Draw(
            Size,
            Size,
            $"""
            <radialGradient id="frost"><stop stop-color="#ffffff" stop-opacity=".75"/><stop offset=".5" stop-color="#ffffff" stop-opacity=".25"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient>
            <circle cx="{Size / 2}" cy="{Size / 2}" r="70" fill="url(#frost)"/>
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
              <path d="{paths}" stroke="#2a1f4a" stroke-opacity=".32" stroke-width="4" transform="translate(2 2.5)"/>
              <path d="{paths}" stroke="#ffffff" stroke-opacity=".95" stroke-width="2.6"/>
              <path d="{paths}" stroke="#ffffff" stroke-opacity=".3" stroke-width="7"/>
            </g>
            <path d="{crushed}" fill="#ffffff" fill-opacity=".55" stroke="#ffffff" stroke-width="1.5"/>
            """
        );
    }

    /// <summary>A crack that runs out along an angle, bending a little at every step.</summary>
    private static List<Vector2> Ray(Random random, Vector2 from, float angle, float start, float reach, float wander)
    {
        var points = new List<Vector2> { from + Along(angle) * start };
        var steps = 5 + random.Next(3);
        for (var step = 1; step <= steps; step++)
        {
            angle += wander * (2 * random.NextSingle() - 1);
            points.Add(points[^1] + Along(angle) * (reach - start) / steps * (0.8f + 0.4f * random.NextSingle()));
        }
        return points;
    }

    /// <summary>The small star of crushed glass where the blow fell.</summary>
    private static string Crushed(Random random, Vector2 centre)
    {
        var corners = new List<Vector2>();
        for (var i = 0; i < 14; i++)
        {
            var r = i % 2 == 0 ? 20 + 12 * random.NextSingle() : 6 + 5 * random.NextSingle();
            corners.Add(centre + Along(i / 14f * MathF.Tau) * r);
        }
        return $"M{Points(corners)}Z";
    }

    private static Vector2 Along(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static string Points(IEnumerable<Vector2> points) =>
        string.Join("L", points.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.#} {p.Y:0.#}")));
}
