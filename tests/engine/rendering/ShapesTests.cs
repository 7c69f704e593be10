/*
 * Builds a table of solids and checks that each is a sound closed mesh with the right volume. The
 * table maps a name to a maker and an expected volume; Names feeds the keys to the theory, which
 * looks the maker up again and walks the triangles once, gathering edges and volume together.
 * Separate tests cover texture direction, flat planes and the merging of coloured parts. Nothing
 * here needs a running engine.
 */
namespace Lull.Engine.Tests.Rendering;

public class ShapesTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// An L of three unit squares, listed clockwise. Its area of 3 is where the expected 6 for an
    /// extrusion of depth 2 comes from.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];
    /// <summary>
    /// The path bends in all three axes, so a tube along it cannot get by with a frame that fits
    /// one plane.
    /// </summary>
    private static readonly Vector3[] Bend = Outlines.Smooth([
        new(0, 0, 0),
        new(0, -2, 0),
        new(2, -3, 1),
        new Vector3(4, -1, 3),
    ]);

    // A volume of 0 is one that has no handy formula.
    private static readonly Dictionary<string, (Func<Mesh> Make, float Volume)> Solids = new()
    {
        ["sharp box"] = (() => Shapes.RoundedBox(new(1, 2, 3), 0), 6),
        ["rounded box"] = (() => Shapes.RoundedBox(new(1, 2, 3), 0.1f), 5.95f),
        ["box rounded to a ball"] = (() => Shapes.RoundedBox(new(2), 5, steps: 4), 4 * Pi / 3),
        ["sphere"] = (() => Shapes.Sphere(1), 4 * Pi / 3),
        ["capsule"] = (() => Shapes.Capsule(1, 4), 10 * Pi / 3),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2), 2 * Pi),
        ["coin with too large a bevel"] = (() => Shapes.Cylinder(1, 0.1f, bevel: 1), 0.1f * Pi),
        ["cone"] = (() => Shapes.Cone(1, 3), Pi),
        ["bevelled cut cone"] = (() => Shapes.Cone(2, 3, topRadius: 1, bevel: 0.1f), 7 * Pi),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, tubeSides: 20), Pi * Pi),
        ["cup drawn from the top"] = (
            () => Shapes.Lathe([new(0, 1), new(1, 1), new(1, 2), new(2, 2), new(2, 0), new(0, 0)]),
            7 * Pi
        ),
        ["smooth vase"] = (
            () => Shapes.Lathe([new(0, 0), new(1, 0), new(1, 0), new(1.4f, 1), new(0.5f, 2), new(0, 3)], smoothing: 5),
            0
        ),
        ["clockwise concave extrusion"] = (() => Shapes.Extrusion(Ell, 2), 6),
        ["bevelled concave extrusion"] = (() => Shapes.Extrusion(Ell, 2, bevel: 0.1f), 6),
        ["bevel wider than the corners"] = (() => Shapes.Extrusion(Outlines.Rounded(Ell, 0.05f), 2, bevel: 0.2f), 6),
        ["plate with a grid of holes"] = (
            () =>
                Shapes.Extrusion(
                    Outlines.RoundedRectangle(new(4, 4), 0.3f),
                    1,
                    bevel: 0.05f,
                    [.. Enumerable.Range(0, 9).Select(i => Outlines.Circle(0.3f, new(i % 3 - 1, i / 3 - 1), 16))]
                ),
            16 - 9 * 0.09f * Pi
        ),
        ["flat-ended tube"] = (() => Shapes.Tube([new(0), new(0), new(3, 0, 0)], 1, TubeCaps.Flat, 24), 3 * Pi),
        ["bent tapering tube"] = (() => Shapes.Tube(Bend, t => 0.4f - 0.3f * t), 0),
        ["surface with poles"] = (() => Shapes.Surface(Globe, 32, 16), 4 * Pi / 3),
        ["mirrored and stretched"] = (
            () => new MeshBuilder().Add(Shapes.Sphere(1), new(5, 0, 0), new(10, 20, 30), new(-1, 3, 1)).Build(),
            4 * Pi
        ),
        ["sheared"] = (() => new MeshBuilder().Add(Shapes.Cone(1, 3)).Deform(p => p.WithX(p.X + p.Y)).Build(), Pi),
    };

    /// <summary>
    /// Passing the key rather than the mesh names each case in the results and leaves the building
    /// to the test itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Make();
        // Corners are copied where normals or texture coordinates differ, so indices alone would
        // show false gaps. Each vertex is mapped to the first one within 1e-5 of it, and edges are
        // compared by those.
        var welded = Array.ConvertAll(
            mesh.Positions,
            p => Array.FindIndex(mesh.Positions, q => (p - q).Length() < 1e-5f)
        );
        var edges = new HashSet<(int From, int To)>();
        var volume = 0f;
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface the parts outside cancel, so the sum holds wherever the solid stands, even
            // away from the origin.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The sides are normalised before the cross product so that a tiny triangle does not
            // give a vanishing one.
            var facing = Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
            for (var i = 0; i < 3; i++)
            {
                // Edges have a direction. Neighbours that wind alike run along their common edge
                // in opposite ways, so the same direction twice means a flipped or doubled
                // triangle.
                Assert.True(edges.Add((welded[corners[i]], welded[corners[(i + 1) % 3]])), $"Edge used twice at {a}");
                // A dot product of 0.5 is 60 degrees, which leaves smooth normals room to lean
                // away from the flat face.
                Assert.True(Vector3.Dot(facing, mesh.Normals[corners[i]]) > 0.5f, $"Normal astray at {a} {b} {c}");
                Assert.Equal(1, mesh.Normals[corners[i]].Length(), 1e-3f);
            }
        }
        // Each directed edge occurs once, so finding its reverse proves that exactly two triangles
        // meet there and no hole is left.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.All(mesh.Uvs, uv => Assert.True(Rect.Unit.Grown(1e-4f).Contains(uv)));
        // A solid turned inside out passes the edge checks but sums to a negative volume. The
        // mirrored sphere would do so if its winding were not turned round too.
        Assert.True(volume > 0);
        // Flat facets cut inside a curve and lose a little volume, while the facets of a hole
        // remove too little, so the ratio may fall on either side of 1.
        if (Solids[name].Volume > 0)
            Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.02f);
    }

    [Fact]
    public void TexturesReadLeftToRightAndUprightFromTheFront()
    {
        Mesh[] meshes = [Shapes.Sphere(), Shapes.RoundedBox(new(1), 0.1f), Shapes.Extrusion(Outlines.Circle(1), 1)];
        foreach (var mesh in meshes)
        {
            // The front is the side whose normals point towards negative Z. There the rightmost
            // corner must have a high U and the topmost a high V.
            var front = mesh.Positions.Zip(mesh.Uvs).Where((_, i) => mesh.Normals[i].Z < -0.9f).ToArray();
            Assert.True(front.MaxBy(c => c.First.X).Second.X > 0.5f && front.MaxBy(c => c.First.Y).Second.Y > 0.5f);
        }
        Assert.All(Shapes.Plane(new(2, 3), 2, 2).Normals, normal => Assert.Equal(1, normal.Y, 1e-4f));
    }

    [Fact]
    public void MergedPartsKeepTheirPlacesAndColours()
    {
        var (ball, red) = (Shapes.Sphere(), new Color(1, 0, 0));
        var mesh = new MeshBuilder().Add(ball).Add(ball, at: new(5, 0, 0), color: red).Build();
        // The plane x = 4 parts the two balls. A full set of indices beyond it shows that those of
        // the second ball were shifted past the vertices of the first.
        Assert.Equal(ball.Triangles.Length, mesh.Triangles.Count(i => mesh.Positions[i].X > 4));
        Assert.All(mesh.Triangles, i => Assert.Equal(mesh.Positions[i].X > 4 ? red : Color.White, mesh.Colors[i]));
    }

    /// <summary>
    /// V runs from the bottom pole to the top: 0 gives (0, -1, 0), 0.5 a point on the equator, 1
    /// gives (0, 1, 0). At both ends the ring shrinks to a point, which is the case this surface is
    /// there to try.
    /// </summary>
    private static Vector3 Globe(float u, float v)
    {
        var around = Num.Direction(360 * u) * float.SinPi(v);
        return new(around.X, -float.CosPi(v), around.Y);
    }
}
