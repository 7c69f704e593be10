/*
 * Checks how meshes are ordered, culled, bent, shaded and lit. Most scenes hold a camera at z =
 * -10 looking at the origin and a few ridge-shaped meshes from Roof, placed by Put. Tests of
 * drawing compose such a scene into the list and read its meshes and commands, whereas those of
 * blend shapes and normals work on the mesh directly.
 */
namespace Lull.Engine.Tests.Rendering;

public sealed class MeshDrawingTests : EngineTest
{
    private readonly DrawList list = new();

    [Fact]
    public void SolidsComeNearestFirstAndSeeThroughThingsAfterThem()
    {
        MeshRenderer glass = null!;
        MeshRenderer faded = null!;
        MeshRenderer far = null!;
        MeshRenderer near = null!;
        Open(scene =>
        {
            AddCamera(scene);
            glass = Put(scene, Material.Glass(Color.White), z: -2);
            faded = Put(scene, Material.Matte(Color.White), z: 3);
            // The material is a solid one; half alpha in the renderer's own colour is enough to
            // move it among the see-through things.
            faded.Color = Color.White.WithAlpha(0.5f);
            far = Put(scene, Material.Chrome(), z: 2);
            near = Put(scene, Material.Plastic(Color.White), z: 1);
        });

        Compositor.Compose(list);

        // Solids run from near to far, z = 1 then 2, and see-through things from far to near, z =
        // 3 then -2, so that the nearer blends over the further. Put gives every renderer a mesh
        // of its own, which is what tells them apart here.
        Assert.Equal([near.Mesh, far.Mesh, faded.Mesh, glass.Mesh], list.Meshes.ToArray().Select(draw => draw.Mesh));
        Assert.Equal([true, true, false, false], list.Meshes.ToArray().Select(draw => draw.IsOpaque));
    }

    [Fact]
    public void AMeshOutOfViewIsNotDrawnButStillCastsItsShadow()
    {
        Open(scene =>
        {
            AddCamera(scene);
            Put(scene, Material.Matte(Color.White)).Owner.At(-20, 0);
            // Every corner of this one is out of view, yet it fills the view.
            Put(scene, Material.Matte(Color.White), z: 1).Owner.Scaled(100, 100, 1);
        });

        Compositor.Compose(list);

        Assert.Equal(2, list.Meshes.Length);
        // Both meshes stay in the list, where the shadows can find them, but the only command
        // starts at index 1 and so passes over the one out of view.
        Assert.Equal(1, Assert.Single(list.Commands.ToArray()).First);
    }

    [Fact]
    public void BlendWeightsBendOnlyTheirOwnRendererAndItsNormals()
    {
        // The first shape flattens the ridge to z = 0 and the second lifts the whole mesh by 1.
        var mesh = Roof().WithBlendShape(p => p.WithZ(0)).WithBlendShape(p => p + Vector3.UnitY);
        var bent = Add().Attach(new MeshRenderer(mesh, new()));
        var plain = Add().Attach(new MeshRenderer(mesh, new()));

        bent.SetBlendWeight(0, 100);
        bent.SetBlendWeight(1, 50);

        // Full weight on the first and half on the second: y from -1 to 1 becomes -0.5 to 1.5, and
        // the depth is gone.
        Assert.Equal(new MeshBounds(new(-1, -0.5f, 0), new(1, 1.5f, 0)), bent.ShownMesh.Bounds);
        Assert.All(bent.ShownMesh.Normals, normal => Assert.Equal(-1, normal.Z, 1e-4f));
        Assert.Equal(-1, plain.ShownMesh.Bounds.Min.Z);
        var version = bent.ShownMesh.Version;
        bent.SetBlendWeight(1, 50);
        // Setting a weight to the value it already has must not count as a change to the mesh.
        Assert.Equal(version, bent.ShownMesh.Version);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.7071f)]
    public void RecalculatedNormalsKeepSeamsSmoothAndCreasesSharp(bool isSmooth, float ridgeLean)
    {
        var mesh = Roof();
        // The normals a mesh has beforehand decide the outcome: points that share a place and a
        // normal are smoothed together, while differing normals mark a crease to keep.
        if (isSmooth)
            Array.Fill(mesh.Normals, -Vector3.UnitZ);

        mesh.RecalculateNormals();

        // Points 1 and 3 are the same end of the ridge, seen from the left and right faces.
        // Smoothed, they lean neither way; creased, each leans 0.7071 to its own side.
        Assert.Equal(-ridgeLean, mesh.Normals[1].X, 1e-3f);
        Assert.Equal(ridgeLean, mesh.Normals[3].X, 1e-3f);
    }

    [Fact]
    public void ShadowsCoverTheViewAtTheToyWhateverTheSceneryAndASceneLeavesNoLightBehind()
    {
        // Set before the scene opens, and far too large, so the radius below is only right if
        // opening a scene drops it.
        Lighting.ShadowArea = (new(500), 1);
        Open(scene =>
        {
            AddCamera(scene);
            Put(scene, Material.Matte(Color.White));
            // Scenery 500 times the size behind the toy, which must not stretch the shadow area.
            Put(scene, Material.Matte(Color.White), z: 40).Owner.Scaled(500, 500, 1);
        });

        Compositor.Compose(list);
        var light = KeyLight.For(Camera.Main, list.Meshes);

        Assert.InRange(light.ShadowRadius, 4, 6);
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 1)])
        {
            // Depth 10 is the distance from the camera to the toy at the origin. Opposite corners
            // of the view there must fall within -1 to 1 on both axes of the shadow map.
            var inMap = Vector3.Transform(Camera.Main.ViewportToWorld(corner, 10), light.ToShadow);
            Assert.InRange(MathF.Max(MathF.Abs(inMap.X), MathF.Abs(inMap.Y)), 0, 1);
        }
    }

    private static void AddCamera(Scene scene) => scene.AddCamera(new(0, 0, -10), Vector3.Zero);

    private static MeshRenderer Put(Scene scene, Material material, float z = 0) =>
        scene.Add("Roof").At(0, 0, z).Attach(new MeshRenderer(Roof(), material));

    /// <summary>Two triangles that meet in a ridge towards the camera, each with corners of its own.</summary>
    private static Mesh Roof()
    {
        // Each side of the ridge has its own normal, so the ridge's two ends appear twice in the
        // positions, as 1 and 3 and as 2 and 5. Merging them would leave no crease to test.
        var (left, right) = (new Vector3(-1, 0, -1).Normalized, new Vector3(1, 0, -1).Normalized);
        return new()
        {
            Positions = [new(-1, 0, 0), new(0, 1, -1), new(0, -1, -1), new(0, 1, -1), new(1, 0, 0), new(0, -1, -1)],
            Normals = [left, left, left, right, right, right],
            Triangles = [0, 1, 2, 3, 4, 5],
        };
    }
}
