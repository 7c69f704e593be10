/*
 * Compares blend shapes that store a few vertices with the same shapes given for the whole mesh.
 * Dent picks a patch and its targets, the test hands them to a mesh as a sparse shape, and a
 * MeshRenderer then bends the mesh by weight and shows the result as ShownMesh. The dense form
 * serves as the measure for normals, while positions are worked out by hand. Further tests cover
 * several shapes on one mesh, both kinds mixed, and what is stored.
 */
namespace Lull.Engine.Tests.Rendering;

public sealed class SparseBlendShapeTests : EngineTest
{
    /// <summary>A patch of vertices round a point of a mesh, each pressed in by its own amount.</summary>
    private static (int[] Vertices, Vector3[] Targets) Dent(Mesh mesh, Vector3 middle)
    {
        var vertices = Enumerable
            .Range(0, mesh.Positions.Length)
            .Where(i => Vector3.Distance(mesh.Positions[i], middle) < 0.3f)
            .ToArray();
        // Targets are places, not offsets. The push grows along the list, from (0, 0, 0.1) for the
        // first vertex to (0.04, 0, 0.2) for the third, so targets given to the wrong vertices
        // would show.
        return (
            vertices,
            [.. vertices.Select((v, j) => mesh.Positions[v] + new Vector3(0.02f * j, 0, 0.1f + 0.05f * j))]
        );
    }

    /// <summary>A point on the ball's equator where two corners lie together, one at each end of its texture.</summary>
    private static Vector3 OnTheSeam(Mesh ball) =>
        ball.Positions.Where((p, i) => MathF.Abs(p.Y) < 0.2f && Array.LastIndexOf(ball.Positions, p) != i).First();

    /// <summary>
    /// The sheet spans -1 to 1 at z = 0, so any lean in a normal comes from a dent.
    /// </summary>
    private static Mesh Sheet() => Shapes.Surface((u, v) => new(u * 2 - 1, v * 2 - 1, 0), 16, 16);

    /// <summary>A sheet, and a ball whose seam has copied corners that must turn together.</summary>
    public static TheoryData<string, float> Cases =>
        new()
        {
            { "sheet", 100 },
            { "sheet", 35 },
            { "sheet", 240 },
            { "sheet", -60 },
            { "ball", 100 },
            { "ball", 70 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WeightsMoveExactlyItsVerticesByTheirShareAndTurnNormalsAsAWholeShapeWould(string shape, float weight)
    {
        // Adding a shape changes the mesh it is called on, so the sparse and the dense case each
        // need a mesh of their own.
        Mesh Make() => shape == "sheet" ? Sheet() : Shapes.Sphere(1, sides: 16);
        var sparseMesh = Make();
        var middle = shape == "sheet" ? new Vector3(-0.5f, 0.25f, 0) : OnTheSeam(sparseMesh);
        var (vertices, targets) = Dent(sparseMesh, middle);
        sparseMesh.WithSparseBlendShape(vertices, targets);
        // The same shape given as a whole.
        var wholeMesh = Make();
        // Works on a clone, because writing the targets into Positions itself would move the mesh
        // at rest and leave the shape nothing to do.
        var whole = (Vector3[])wholeMesh.Positions.Clone();
        for (var j = 0; j < vertices.Length; j++)
            whole[vertices[j]] = targets[j];
        wholeMesh.WithBlendShape(whole);
        var sparse = Add().Attach(new MeshRenderer(sparseMesh, new()));
        var dense = Add().Attach(new MeshRenderer(wholeMesh, new()));

        // Weights are percentages and are not held to 0 to 100. For a push of 0.1, 35 gives 0.035,
        // 240 gives 0.24 and -60 pulls the vertex 0.06 the other way.
        sparse.SetBlendWeight(0, weight);
        dense.SetBlendWeight(0, weight);

        var (shown, source) = (sparse.ShownMesh, sparseMesh.Positions);
        Assert.NotEmpty(vertices);
        for (var i = 0; i < source.Length; i++)
        {
            var j = Array.IndexOf(vertices, i);
            // Vertices outside the patch must match exactly, with no tolerance.
            if (j < 0)
                Assert.Equal(source[i], shown.Positions[i]);
            else
                Assert.True(
                    Vector3.Distance(source[i] + (targets[j] - source[i]) * (weight / 100), shown.Positions[i]) < 1e-5f,
                    $"vertex {i} is at {shown.Positions[i]}"
                );
            // Normals are checked at every vertex, since those just outside the dent turn as well
            // although they do not move.
            Assert.True(
                Vector3.Distance(dense.ShownMesh.Normals[i], shown.Normals[i]) < 1e-4f,
                $"normal {i} is {shown.Normals[i]}, not {dense.ShownMesh.Normals[i]}"
            );
        }
        // It keeps the dent and the ring of normals round it, not the whole mesh.
        var kept = sparseMesh.BlendShapes[0].Vertices!;
        // At least one vertex beyond the dent must be kept for its normal, and at most a third of
        // the mesh in all.
        Assert.InRange(kept.Length, vertices.Length + 1, source.Length / 3);
        Assert.Equal(kept.Order(), kept);
    }

    [Fact]
    public void AnUnweightedShapeCostsNothingAndAWeightedOneBendsAsIfAlone()
    {
        var mesh = Sheet();
        // The middles lie at least 1 apart and each patch reaches 0.3, so no vertex belongs to two
        // dents. The order here is also the index of each shape.
        var dents = new Vector3[]
        {
            new(-0.6f, -0.6f, 0),
            new(0.5f, 0.5f, 0),
            new(0.6f, -0.5f, 0),
            new(-0.5f, 0.6f, 0),
        };
        foreach (var middle in dents)
        {
            var (vertices, targets) = Dent(mesh, middle);
            mesh.WithSparseBlendShape(vertices, targets);
        }
        var alone = Sheet();
        // Only the third dent goes on this mesh, where it has index 0 instead of 2.
        var (one, there) = Dent(alone, dents[2]);
        alone.WithSparseBlendShape(one, there);
        var many = Add().Attach(new MeshRenderer(mesh, new()));
        var single = Add().Attach(new MeshRenderer(alone, new()));

        // Nothing weighted: the mesh is shown as it is, with no bent copy made.
        many.SetBlendWeight(1, 0);
        Assert.Same(mesh, many.ShownMesh);

        many.SetBlendWeight(2, 80);
        single.SetBlendWeight(0, 80);
        // Equality is exact: the three shapes without weight may not add even a rounding error.
        Assert.Equal(single.ShownMesh.Positions, many.ShownMesh.Positions);
        Assert.Equal(single.ShownMesh.Normals, many.ShownMesh.Normals);

        // Four shapes hold together far less than one move for every vertex would.
        Assert.InRange(mesh.BlendShapes.Sum(shape => shape.Moves.Length), 1, mesh.Positions.Length);
        // Taking the last weight away must bring back the mesh itself, not a bent copy that
        // happens to look the same.
        many.SetBlendWeight(2, 0);
        Assert.Same(mesh, many.ShownMesh);
    }

    [Fact]
    public void DenseAndSparseShapesAddUpOnOneMesh()
    {
        var mesh = Sheet().WithBlendShape(p => p + new Vector3(0, 0, 1));
        // Dent reads the positions at rest, so the dense shape added before does not shift these
        // targets.
        var (vertices, targets) = Dent(mesh, Vector3.Zero);
        mesh.WithSparseBlendShape(vertices, targets);
        var renderer = Add().Attach(new MeshRenderer(mesh, new()));

        renderer.SetBlendWeight(0, 50);
        renderer.SetBlendWeight(1, 100);

        var k = vertices[^1];
        // The sheet lies at z = 0, so the full dent gives the target's own z and half of the dense
        // push adds 0.5.
        Assert.Equal(targets[^1].Z + 0.5f, renderer.ShownMesh.Positions[k].Z, 1e-5f);
        // Vertex 0 lies outside the dent and gets the dense half alone.
        Assert.Equal(0.5f, renderer.ShownMesh.Positions[0].Z - mesh.Positions[0].Z, 1e-5f);
    }
}
