namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>
/// Vegetable chopping's objects, tuning and wiring: six vegetables, each on a wooden board of its own, in a row along
/// a counter; a big knife that travels along them with the camera, and the slices that it cuts.
/// </summary>
public static class VegetableChoppingScene
{
    /// <summary>From one board's middle to the next, along the row.</summary>
    private const float BoardPitch = 4.3f;

    private static readonly Vector3 BoardSize = new(2.3f, 0.16f, 3.7f);

    /// <summary>The last board's middle lies where the camera comes to rest at the end, with the whole board in view.</summary>
    private const float LastBoard = 1.6f;

    /// <summary>A vegetable waits on the counter this far behind its board, and rolls onto the board when its turn comes.</summary>
    private const float WaitsBehind = 2.6f;

    /// <summary>A slice's weight: the push of a cut sends it off at a little over half a unit a second.</summary>
    private const float SliceMass = 1.6f;

    /// <summary>The camera, from the point under the knife, and where it looks.</summary>
    private static readonly Vector3 CameraFrom = new(-3.1f, 4.5f, -2.2f);

    private static readonly Vector3 CameraLooksAt = new(0.1f, 0.1f, 0.75f);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("UpdatedVegetablesCut_01", "Vegetables", art, Build)
    {
        GameName = GameName.Vegetable_Cut,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        Studio.Light(new(0.5f, 0.85f, -0.35f));
        scene.AddSoftFloor(new(0, -BoardSize.Y, 10), side: 70);
        scene
            .Add("Counter")
            .At(0, -BoardSize.Y - 0.5f, 10)
            .Attach(
                new BoxCollider
                {
                    Size = new(80, 1, 40),
                    Surface = new() { Friction = 0.8f },
                }
            );

        // The camera and the knife travel together along the row, which runs along the world's z, and the slices are
        // pushed off to either side.
        var rig = scene.Add("Camera Rig");
        var knife = AddKnife(rig);

        var cutSeed = 7;
        var records = new List<AllVegies>();
        for (var v = 0; v < VegetableArt.All.Length; v++)
        {
            var kind = VegetableArt.All[v];
            var middle = LastBoard - (VegetableArt.All.Length - 1 - v) * BoardPitch;
            AddBoard(scene, middle);
            records.Add(AddVegetable(scene, kind, middle, cutSeed + v));
        }
        rig.LocalPosition = new(0, 0, records[0].zPos[0]);
        knife.LocalPosition = records[0].knifeTransform with { Y = records[0].knifeYpos };

        var camera = scene.AddCamera(rig.Position + CameraFrom, rig.Position + CameraLooksAt, fieldOfView: 40);
        camera.Far = 120;
        camera.Owner.SetParent(rig);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbf1ea), Color.Hex(0xe2d8f6), glow: 0.3f));
        camera.Owner.Attach(
            new ShadowsAhead
            {
                camera = camera,
                ahead = 4.8f,
                radius = 5,
            }
        );

        var toy = scene.Add("Vegetable Chopping");
        var controller = toy.Attach(
            new VegetablesCutManager
            {
                AllVegies = [.. records],
                Knife = knife,
                cam = rig,
                cutSource = toy.Attach(new AudioSource(VegetableChoppingSounds.Chop()) { PitchSpread = 0.05f }),
                boxOPen = toy.Attach(new AudioSource(VegetableChoppingSounds.Arrive())),
                co = knife.Get<Collider>(),
            }
        );
        knife.Attach(new KnifeAnimEvent { vegies = controller });
    }

    private static void AddBoard(Scene scene, float middle) =>
        scene
            .Add("Board")
            .At(0, -BoardSize.Y / 2, middle)
            .With(new MeshRenderer(VegetableArt.Board(BoardSize), VegetableArt.BoardWood) { CastsShadows = false })
            .Attach(
                new BoxCollider
                {
                    Size = BoardSize,
                    Surface = new() { Friction = 0.8f },
                }
            );

    /// <summary>
    /// A vegetable lying along the row, its first end to the right, each slice a body of its own held still till it is
    /// cut; and its record, with the camera's stops along it.
    /// </summary>
    private static AllVegies AddVegetable(Scene scene, VegetableKind kind, float boardMiddle, int seed)
    {
        var cuts = VegetableArt.Cuts(kind, seed);
        var firstEnd = boardMiddle - kind.Length / 2;
        var rest = new Vector3(0, kind.Widest, firstEnd);
        var vegetable = scene.Add(kind.Name).At(rest with { X = rest.X - WaitsBehind, Y = rest.Y - BoardSize.Y });
        // Its own y runs along the row, and its own x up.
        vegetable.LocalRotation = Turn.About(Vector3.UnitY, 90) * Turn.About(Vector3.UnitZ, 90);
        vegetable.With(new Vege());
        var material = VegetableArt.Skin(kind);
        var bodies = new Body[kind.Slices];
        for (var i = 0; i < kind.Slices; i++)
        {
            var middle = (cuts[i] + cuts[i + 1]) / 2;
            var slice = vegetable.Add("Slice").At(-VegetableArt.Sag(kind, middle), middle, 0);
            slice.With(new MeshRenderer(VegetableArt.Slice(kind, cuts, i), material));
            slice.Attach(VegetableArt.Collider(kind, cuts, i));
            bodies[i] = slice.Attach(new Body { IsKinematic = true, Mass = SliceMass });
        }
        // The camera stands over each cut in turn; the first stop is where it comes to on the way in.
        var zPos = new float[kind.Slices + 1];
        zPos[0] = firstEnd - 0.5f;
        for (var k = 1; k < kind.Slices; k++)
            zPos[k] = firstEnd + cuts[k + 1];
        zPos[^1] = firstEnd + kind.Length;
        return new AllVegies
        {
            Name = kind.Name,
            vege = vegetable,
            zPos = zPos,
            intialPos = rest,
            vegePieces = bodies,
            compInt = kind.Together,
            knifeYpos = kind.KnifeHeight,
            camZpos = firstEnd + cuts[1],
            knifeTransform = Vector3.Zero,
        };
    }

    /// <summary>
    /// A big chef's knife, upright, its edge across the row at the knife's own height and its handle towards the camera;
    /// a box round its blade sweeps the board only once the play is over.
    /// </summary>
    private static SceneObject AddKnife(SceneObject rig)
    {
        // Its handle away to the right, as the camera sees it, clear of the vegetable.
        var knife = rig.Add("Knife");
        knife.Attach(new Body { IsKinematic = true });
        knife.Attach(
            new BoxCollider
            {
                Size = new(1.9f, 0.56f, 0.08f),
                Centre = new(-0.4f, 0.28f, 0),
                Enabled = false,
            }
        );
        // Its local x runs towards the camera along the blade, from the tip to the handle.
        knife.Add("Blade").With(new MeshRenderer(VegetableArt.Blade(), VegetableArt.BladeSteel));
        knife.Add("Bolster").At(0.6f, 0.46f, 0).With(new MeshRenderer(VegetableArt.Bolster(), Material.Chrome()));
        knife.Add("Handle").At(1.15f, 0.47f, 0).With(new MeshRenderer(VegetableArt.Handle(), VegetableArt.HandleWood));
        foreach (var along in (float[])[0.86f, 1.15f, 1.44f])
        foreach (var side in (float[])[-0.066f, 0.066f])
            knife
                .Add("Rivet")
                .At(along, 0.47f, side)
                .With(new MeshRenderer(VegetableArt.Rivet(), Material.Chrome()) { CastsShadows = false });
        return knife;
    }
}
