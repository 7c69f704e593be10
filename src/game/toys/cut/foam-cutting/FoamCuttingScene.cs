namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>
/// Foam cutting's objects, tuning and wiring: a cutting table, a long knife on a pivot to its right, and four foam
/// blocks that wait to its left and slide in one after another, each scored into slices that tip over and crumble.
/// </summary>
public static class FoamCuttingScene
{
    /// <summary>
    /// The knife's pivot: as near the block as lets its blade, raised, clear the block's top, and at its lowest be
    /// through the whole block, so that the knife and its pivot fit in the picture beside the block. A low, broad block
    /// lets it come nearest: the room that the rock needs grows with the block's height, not its width.
    /// </summary>
    private static readonly Vector2 Pivot = new(FoamArt.Width / 2 + 1.25f, 0.33f);

    private const float BladeLength = FoamArt.Width + 1.5f;

    /// <summary>The block's first slice begins here, towards the camera; each slice line lies a slice further back.</summary>
    private const float Front = -1.3f;

    /// <summary>Where the blocks wait, out of sight to the left along the table.</summary>
    private const float WaitingX = -7.5f;

    private const float ChunkMass = 0.3f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FoamCutting", "Foam Cutting", art, Build)
    {
        GameName = GameName.Foam_Cutting,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        // From the front and a little to the left, so that the block, nearer, stands large, and the knife's pivot, further
        // off, takes less of the width: the whole knife stays in view through its rock.
        var camera = scene.AddCamera(new(-1.3f, 7.6f, -9.9f), new(0.38f, 0.15f, -0.3f), fieldOfView: 45);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6eefb), Color.Hex(0xdcd4f6), glow: 0.3f));
        Studio.Light(new(0.5f, 0.85f, -0.4f));
        scene.AddSoftFloor(new(0, -0.6f, 1), side: 30);
        AddTable(scene);

        var knifePos = Enumerable.Range(0, FoamManager.Lines).Select(Line).ToArray();
        var knife = AddKnife(scene, knifePos[0]);
        (Mesh, Mesh, Vector3, Vector3)[][] chunks =
        [
            FoamArt.SliceChunks(isFront: true),
            FoamArt.SliceChunks(isFront: false),
        ];
        var blocks = FoamArt
            .Blocks.Select((block, i) => AddBlock(scene, block.Name, block.Color, chunks, WaitingX))
            .ToArray();

        var toy = scene.Add("Foam Cutting");
        var crunch = toy.Add("Cutting Sound").Inactive();
        var foamKnife = knife.Attach(
            new Foam_Knife
            {
                knifePos = knifePos,
                Foam = [.. blocks.Select(block => block.Owner)],
                targetRotation = Foam_Knife.Raised,
                knifeCollider = knife.Get<Collider>(),
                // The manager needs the knife as much, so it is wired in below.
                manager = null!,
            }
        );
        var manager = toy.Attach(
            new FoamManager
            {
                foamSliceDifs = [.. blocks.Select(block => block.Slices)],
                sliceSound = crunch.Attach(
                    new AudioSource(FoamCuttingSounds.Crunch()) { Loops = true, PlaysOnActivation = true }
                ),
                knifeHitSound = toy.Attach(new AudioSource(FoamCuttingSounds.Thud()) { PitchSpread = 0.04f }),
                Foam_Knife = foamKnife,
            }
        );
        foamKnife.manager = manager;
    }

    private static float Line(int line) => Front + (line + 1) * FoamArt.Thickness;

    private static void AddTable(Scene scene)
    {
        // Long to the left, where the blocks come from and go, and deep in front, where the slices fall and crumble.
        var size = new Vector3(11.5f, 0.3f, 7.6f);
        scene
            .Add("Table")
            .At(-2.5f, -size.Y / 2, -0.3f)
            .With(new MeshRenderer(FoamArt.Table(size), FoamArt.TableTop) { CastsShadows = false })
            .Attach(
                new BoxCollider
                {
                    Size = size,
                    Surface = new() { Friction = 0.9f },
                }
            );
        // A post that holds the knife's pivot.
        scene
            .Add("Post")
            .At(Pivot.X, Pivot.Y / 2, 0)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(0.2f, Pivot.Y, 3.4f), radius: 0.05f),
                    Material.Metal(Color.Hex(0xb7b2cc), gloss: 0.6f)
                )
            );
    }

    /// <summary>The long knife on its pivot, raised; its own collider runs along the edge of the blade.</summary>
    private static SceneObject AddKnife(Scene scene, float line)
    {
        var knife = scene.Add(CollisionChecker.KnifeName).At(Pivot.X, Pivot.Y, line).Turned(z: Foam_Knife.Raised);
        knife.Attach(
            new BoxCollider
            {
                Size = new(BladeLength - 0.4f, 0.12f, 0.06f),
                Centre = new(-BladeLength / 2, 0.05f, 0),
                IsTrigger = true,
            }
        );
        knife.Add("Blade").With(new MeshRenderer(FoamArt.Blade(BladeLength), FoamArt.BladeSteel));
        // The grip stands up from the blade's far end, leaning out, where a hand would rock a lever.
        knife
            .Add("Grip")
            .At(-BladeLength + 0.05f, 0.88f, 0)
            .Turned(z: 28)
            .With(new MeshRenderer(FoamArt.Handle(), FoamArt.HandlePlastic));
        knife.Add("Hub").At(0, 0.18f, 0).Turned(x: 90).With(new MeshRenderer(FoamArt.Hub(), Material.Chrome()));
        return knife;
    }

    /// <summary>
    /// A block of foam: six slices, each a tipping part hinged at its lower front edge and made of chunks held still
    /// till it tips, and a heel behind them. The first slice is ready for the knife from the start.
    /// </summary>
    private static (SceneObject Owner, FoamSliceDif Slices) AddBlock(
        Scene scene,
        string name,
        Color color,
        (Mesh Whole, Mesh Torn, Vector3 At, Vector3 Size)[][] chunks,
        float waiting
    )
    {
        var foam = FoamArt.Cells(color);
        var block = scene.Add(name).At(waiting, 0, 0);
        block.Attach(new Body { IsKinematic = true, IsContinuous = false });
        var slices = new FoamSlice[FoamManager.Lines];
        for (var k = 0; k < slices.Length; k++)
        {
            var part = block.Add("Slice").At(0, 0, Front + k * FoamArt.Thickness);
            var trigger = part.Attach(
                new BoxCollider
                {
                    Size = new(FoamArt.Width, 0.12f, FoamArt.Thickness - 0.08f),
                    Centre = new(0, 0.06f, FoamArt.Thickness / 2 + 0.04f),
                    IsTrigger = true,
                    Enabled = k == 0,
                }
            );
            part.Attach(new Body { IsKinematic = true, IsContinuous = false });
            var pieces = chunks[k == 0 ? 0 : 1];
            var bodies = new Body[pieces.Length];
            for (var c = 0; c < pieces.Length; c++)
            {
                var (whole, torn, at, size) = pieces[c];
                var chunk = part.Add("Chunk").At(at);
                var shown = new MeshRenderer(whole, foam);
                chunk.With(shown);
                var solid = chunk.Attach(
                    new BoxCollider
                    {
                        Size = size - new Vector3(0.01f),
                        Surface = new() { Friction = 0.8f },
                    }
                );
                bodies[c] = chunk.Attach(
                    new Body
                    {
                        IsKinematic = true,
                        // Slow and broad: they need not look ahead, which would cost much in a heap of them.
                        IsContinuous = false,
                        Mass = ChunkMass,
                        Locks = AxisLocks.All,
                    }
                );
                chunk.Attach(
                    new TornChunk
                    {
                        body = bodies[c],
                        shown = shown,
                        torn = torn,
                        solid = solid,
                        clearZ = Front - 0.6f,
                    }
                );
            }
            part.Attach(
                new CollisionChecker
                {
                    rb = bodies,
                    rotationX = -80,
                    rotationDelay = 0.3f,
                    rotationTime = 0.45f,
                }
            );
            slices[k] = new FoamSlice { collider = [trigger], isCollision = k == 0 };
        }
        block
            .Add("Heel")
            .At(0, FoamArt.Height / 2, Front + slices.Length * FoamArt.Thickness + FoamArt.Heel / 2)
            .With(new MeshRenderer(FoamArt.HeelMesh(), foam))
            .Attach(new BoxCollider { Size = new(FoamArt.Width, FoamArt.Height, FoamArt.Heel) });
        return (block, new FoamSliceDif { slice = slices });
    }
}
