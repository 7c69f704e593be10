/*
 * Checks that broken meshes and flat outlines yield pieces which together make up what was broken.
 * Break makes the shards of a named kind and Source the unbroken mesh to hold them against, while
 * the Area and Volume helpers measure both. The solid tests look at closed surfaces, outward
 * winding, volume and repeatable seeds. The flat ones look at tiling, crowding round an impact and
 * the cropping of a drawing.
 */
namespace Lull.Engine.Tests.Rendering;

public class FractureTests
{
    public static TheoryData<string> Kinds => ["shell of a ball", "shell of a cup", "wedges of a rounded box"];

    /// <summary>
    /// Must build the same shapes with the same sizes as Source, since the two are compared. A name
    /// that neither knows falls through to the wedges in both.
    /// </summary>
    private static IReadOnlyList<Shard> Break(string kind, int seed = 3) =>
        kind switch
        {
            "shell of a ball" => Fracture.Shell(Shapes.Sphere(1, sides: 24), pieces: 8, thickness: 0.05f, seed),
            "shell of a cup" => Fracture.Shell(Cup(), pieces: 7, thickness: 0.04f, seed),
            _ => Fracture.Solid(Shapes.RoundedBox(new(2, 1, 1), 0.1f), pieces: 6, seed),
        };

    /// <summary>Open at the top, with a creased rim: a surface whose pieces must still close.</summary>
    private static Mesh Cup() => Shapes.Lathe([new(0, 1), new(1, 1), new(1, 2), new(2, 2), new(2, 0), new(0, 0)]);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryPieceIsClosedFacesOutwardsAndTheyShareTheWholeSurface(string kind)
    {
        var (source, shards) = (Source(kind), Break(kind));
        Assert.Equal(
            kind == "shell of a ball" ? 8
                : kind == "shell of a cup" ? 7
                : 6,
            shards.Count
        );
        // Surface triangles are dealt out whole among the pieces, not cut, so their number has to
        // add up exactly.
        Assert.Equal(source.Triangles.Length, shards.Sum(shard => shard.Outside.Triangles.Length));
        Assert.Equal(Area(source), shards.Sum(shard => Area(shard.Outside)), 3);
        foreach (var shard in shards)
        {
            // A shard's points are relative to its Centre; adding it back restores their place in
            // the source.
            var positions = shard
                .Outside.Positions.Concat(shard.Broken.Positions)
                .Select(at => at + shard.Centre)
                .ToArray();
            // Both meshes are joined into one, so the broken side's indices move up by the number
            // of outside points: with 30 of those, its index 0 becomes 30.
            var triangles = shard
                .Outside.Triangles.Concat(shard.Broken.Triangles.Select(i => i + shard.Outside.Positions.Length))
                .ToArray();
            // Gives each point the index of the first one within 0.0001 of it. Outside and broken
            // faces have separate points along their seam, and without this their common edges
            // would not match.
            var weld = Array.ConvertAll(positions, p => Array.FindIndex(positions, q => (p - q).Length() < 1e-4f));
            var edges = new Dictionary<(int, int), int>();
            var volume = 0f;
            foreach (var corners in triangles.Chunk(3))
            {
                var (a, b, c) = (positions[corners[0]], positions[corners[1]], positions[corners[2]]);
                // The signed volume of the tetrahedron between the triangle and the origin. Over a
                // closed surface the sum is positive only if the faces are wound outwards.
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
                for (var i = 0; i < 3; i++)
                {
                    var edge = (weld[corners[i]], weld[corners[(i + 1) % 3]]);
                    // Edges are counted with their direction, so (3, 7) and (7, 3) are separate
                    // entries, and more than two triangles may meet at an edge as long as the
                    // directions balance.
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }
            // Closed and consistently wound: every edge is run once each way.
            Assert.All(
                edges,
                edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)))
            );
            Assert.True(volume > 0, $"a piece of the {kind} faces inwards");
            Assert.NotEmpty(shard.Broken.Triangles);
            Assert.InRange(shard.Corners.Length, 4, 24);
        }
    }

    [Fact]
    public void WedgesFillTheirSolidAndShellsHaveTheirWallsVolume()
    {
        var wedges = Fracture.Solid(Shapes.RoundedBox(new(2, 1, 1), 0.1f), pieces: 6);
        // Just under the 2 * 1 * 1 = 2 of a sharp box, because the rounded edges take a little
        // away.
        Assert.Equal(1.99f, wedges.Sum(Volume), 0.03f);
        var ball = Fracture.Shell(Shapes.Sphere(1, sides: 32), pieces: 10, thickness: 0.05f);
        // A wall 0.05 thick on a ball of radius 1: 4 pi (1 - 0.95^3) / 3.
        Assert.Equal(0.597f, ball.Sum(Volume), 0.03f);
    }

    [Fact]
    public void TheSameSeedBreaksAlikeAndAnotherOtherwise()
    {
        // Three indices make a triangle, so this is the number of surface triangles in each piece,
        // in the order the pieces are returned.
        static float[] Sizes(int seed) =>
            [.. Break("shell of a ball", seed).Select(shard => shard.Outside.Triangles.Length / 3f)];
        Assert.Equal(Sizes(5), Sizes(5));
        Assert.NotEqual(Sizes(5), Sizes(6));
    }

    private static Mesh Source(string kind) =>
        kind switch
        {
            "shell of a ball" => Shapes.Sphere(1, sides: 24),
            "shell of a cup" => Cup(),
            _ => Shapes.RoundedBox(new(2, 1, 1), 0.1f),
        };

    /// <summary>
    /// Half the length of the cross product of two sides is a triangle's area, whichever way it is
    /// wound.
    /// </summary>
    private static float Area(Mesh mesh) =>
        mesh
            .Triangles.Chunk(3)
            .Sum(t =>
                Vector3
                    .Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]])
                    .Length() / 2
            );

    /// <summary>
    /// Takes the points relative to the shard's Centre without moving them back, since the volume
    /// of a closed surface does not depend on where the origin lies. Both meshes are needed, as
    /// neither is closed alone.
    /// </summary>
    private static float Volume(Shard shard) =>
        new[] { shard.Outside, shard.Broken }.Sum(mesh =>
            mesh.Triangles.Chunk(3)
                .Sum(t =>
                    Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])) / 6
                )
        );

    [Fact]
    public void FlatPiecesTileTheirRectangleAndCrowdRoundTheImpact()
    {
        var size = new Vector2(300, 200);
        var pieces = Fracture.Flat(size, 12, seed: 4);
        Assert.Equal(12, pieces.Count);
        // The areas add up to 300 * 200 = 60000 only if the pieces leave no gaps and do not
        // overlap.
        Assert.Equal(size.X * size.Y, pieces.Sum(piece => Area(piece.Outline)), 1);
        Assert.All(
            pieces.SelectMany(piece => piece.Outline),
            at => Assert.True(at.X is >= -1e-3f and <= 300.001f && at.Y is >= -1e-3f and <= 200.001f)
        );
        var impact = new Vector2(60, 50);
        var crowded = Fracture.Flat(size, 12, seed: 4, impact);
        var near = crowded.Where(piece => (piece.Centre - impact).Length() < 80).ToArray();
        Assert.True(near.Length >= 4, "the pieces crowd round where it was struck");
        // An even share would be 60000 / 12 = 5000, so those near the impact must on average be
        // smaller.
        Assert.True(near.Average(piece => Area(piece.Outline)) < size.X * size.Y / 12);
    }

    [Fact]
    public void ACroppedDrawingHoldsOnlyWhatLayInsideTheOutline()
    {
        var square = SvgArt.Draw(100, 100, $"""<rect x="0" y="0" width="100" height="100" fill="#ff0000"/>""");
        var piece = square.Cropped([new(40, 20), new(90, 20), new(90, 70)]);
        // The triangle spans x from 40 to 90 and y from 20 to 70, and the crop shrinks to that
        // box.
        Assert.Equal(new Vector2(50, 50), piece.Size);
        var pixels = piece.Pixels(50, 50);
        // Rows bottom first: the corner at the top right is inside, the one at the bottom left is not.
        static uint At(uint[] pixels, int x, int yDown) => pixels[(49 - yDown) * 50 + x];
        // Pixel (45, 4) of the crop is (85, 24) in the drawing, above the slanting side and so
        // painted. Pixel (4, 45) is (44, 65), below it, and has to be clear. The top byte holds
        // the alpha.
        Assert.NotEqual(0u, At(pixels, 45, 4) >> 24);
        Assert.Equal(0u, At(pixels, 4, 45) >> 24);
    }

    /// <summary>
    /// The shoelace formula: the remainder joins the last corner to the first, and the absolute
    /// value makes the winding irrelevant. A 300 by 200 rectangle sums to 120000, halved to 60000.
    /// </summary>
    private static float Area(Vector2[] outline) =>
        MathF.Abs(
            outline
                .Select((a, i) => a.X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * a.Y)
                .Sum()
        ) / 2;
}
