namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>Soap cutting's objects, tuning and wiring: a layered bar on a board, a knife across it, and the soaps below.</summary>
public static class SoapCuttingScene
{
    /// <summary>Where a soap's middle rests, on the board.</summary>
    private static readonly Vector3 SoapRest = new(0, 0, 1.25f);

    /// <summary>The knife waits just behind the bar, so that a stroke begins where the bar does.</summary>
    private static readonly Vector3 KnifeRest = new(0, 0, 2.08f);

    /// <summary>
    /// A stroke is through once the edge is in the bar's last row, which it cuts, and back once the edge is clear of the
    /// far end: a drag across the bar and a pull back to where it began both count, with nothing to spare.
    /// </summary>
    private static readonly float ThroughMargin = -SoapArt.Pitch.Z / 2;

    private const float BackMargin = 0.02f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("SoapCutting", "Soap Cutting", art, Build)
    {
        GameName = GameName.Soap_Cutting,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0.04f, 4.3f, -1.5f), new(0.04f, 0.1f, 1.36f), fieldOfView: 37);
        scene.AddBackdrop(camera, Backdrops.Dawn);
        AddTable(scene);

        var heights = Enumerable.Range(0, SoapArt.Layers).Select(LayerMiddle).ToArray();
        var knife = AddKnife(scene, KnifeRest with { Y = heights[0] });
        var knifeRest = scene.Add("Knife Rest").At(knife.Position);
        var soapRest = scene.Add("Soap Rest").At(SoapRest);
        // Far enough that the knife, going home across the board, is past before the soap comes.
        var start = scene.Add("Soap Start").At(SoapRest with { X = -4.2f });

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(canvas, [.. SoapKind.All.Select(SoapArt.Picture)]);
        items.Clicks = false;

        var toy = scene.Add("Soap Cutting");
        var piece = SoapArt.Piece();
        var drag = knife.Attach(
            new KnifeDrag
            {
                obj = knife,
                main = knife.FindChild("Gleam")!,
                // The controller needs the drag as much, so it is wired in below.
                _soapCuttingController = null!,
            }
        );
        var controller = toy.Attach(
            new SoapCuttingController
            {
                _knifeDrag = drag,
                _knife = knife,
                _knifePos = [knifeRest],
                soaps = [.. SoapKind.All.Select(kind => SoapTemplate(kind, piece))],
                startPos = start,
                _soapPos = [soapRest],
                _ypos = [.. SoapKind.All.Select(_ => new PosY(heights))],
                _audioSource = toy.Attach(new AudioSource()),
                _cutSfx = [SoapCuttingSounds.Cut()],
                clickfx = CommonSounds.Click(),
                kinds = toy.Attach(new ItemPicker(SoapCuttingController.SoapKey, items.Marks) { Free = [0, 1] }),
            }
        );
        drag._soapCuttingController = controller;
        items.Picked += controller.Selection;
        items.Shown = () => controller.kinds.Shown;
        controller.kinds.Chosen += controller.Choose;
    }

    private static float LayerMiddle(int layer) => SoapArt.BarSize.Y - (layer + 0.5f) * SoapArt.Pitch.Y;

    private static void AddTable(Scene scene)
    {
        scene
            .Add("Floor")
            .At(0, -0.1f, 1)
            .With(new MeshRenderer(Shapes.Plane(new(14, 14)), Studio.Floor) { CastsShadows = false })
            .Add("Ground")
            .At(0, -0.5f, 0)
            .Attach(new BoxCollider { Size = new(40, 1, 40) });
        scene
            .Add("Board")
            .At(0, -0.05f, 1.25f)
            .With(new MeshRenderer(SoapArt.Board(), SoapArt.BoardWood))
            .Attach(
                new BoxCollider
                {
                    Size = new(2.1f, 0.1f, 2.2f),
                    Surface = new() { Friction = 0.7f },
                }
            );
    }

    /// <summary>The knife's edge is at its object's height, which is the middle of the layer it cuts.</summary>
    /// <summary>
    /// A wide scraper: a steel blade whose edge runs along x, with a rounded grip along its spine, the whole of it a
    /// little wider than the bar, so that it stays within the view from edge to edge.
    /// </summary>
    private static SceneObject AddKnife(Scene scene, Vector3 rest)
    {
        var knife = scene.Add("Knife").At(rest).With(new KnifeForSoap());
        // Easy to take hold of anywhere on it; it stops nothing.
        knife.Attach(
            new BoxCollider
            {
                Size = new(1.75f, 1, 0.5f),
                Centre = new(0, 0.3f, 0),
                IsTrigger = true,
            }
        );
        knife.Add("Blade").At(0, 0.15f, 0).With(new MeshRenderer(SoapArt.Blade(), SoapArt.BladeSteel));
        knife.Add("Spine").At(0, 0.4f, 0).With(new MeshRenderer(SoapArt.Spine(), SoapArt.Steel));
        knife
            .Add("Bevel")
            .At(0, -0.085f, -0.006f)
            .With(new MeshRenderer(SoapArt.Bevel(), Material.Chrome()) { CastsShadows = false });
        knife
            .Add("Gleam")
            .At(-0.04f, 0.3f, -0.012f)
            .With(
                new MeshRenderer(
                    Shapes.RoundedBox(new(1.2f, 0.018f, 0.004f), radius: 0.002f),
                    Material.Glowing(Color.White, strength: 0.9f)
                )
                {
                    CastsShadows = false,
                }
            )
            .Inactive();
        knife
            .Add("Edge")
            .Tagged(KnifeDrag.BladeTag)
            .At(0, 0, 0)
            .Attach(new BoxCollider { Size = new(1.4f, 0.12f, 0.05f), IsTrigger = true });

        var grip = knife.Add("Handle").At(0, 0.66f, 0).Turned(z: 90);
        grip.With(new MeshRenderer(SoapArt.Handle(), SoapArt.HandleWood));
        foreach (var along in (float[])[-0.38f, 0.38f])
        {
            var post = knife.Add("Post").At(along, 0.5f, 0);
            post.With(new MeshRenderer(SoapArt.Ferrule(), SoapArt.Steel));
            post.Add("Rivet")
                .At(0, -0.09f, -0.02f)
                .With(new MeshRenderer(SoapArt.Rivet(), Material.Gold()) { CastsShadows = false });
        }
        return knife;
    }

    private static Template SoapTemplate(SoapKind kind, Mesh piece) =>
        new(
            $"{kind.Name} Soap",
            soap =>
            {
                var size = SoapArt.BarSize;
                var whole = soap.Attach(new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0) });
                // The bar is wide enough that nothing slips through it between two steps, so it need not look ahead.
                soap.Attach(new Body { IsKinematic = true, IsContinuous = false });
                var destroyer = soap.Add("Destroyer").Attach(new SoapDestroyer());
                var materials = kind.Layers.Select(SoapArt.Soap).ToArray();
                for (var layer = 0; layer < SoapArt.Layers; layer++)
                for (var row = 0; row < SoapArt.Rows; row++)
                for (var column = 0; column < SoapArt.Columns; column++)
                    AddPiece(soap, piece, materials[layer], layer, row, column);
                soap.With(
                    new Soap
                    {
                        minPos = SoapRest.Z - size.Z / 2 - ThroughMargin,
                        maxPos = SoapRest.Z + size.Z / 2 + BackMargin,
                        col = whole,
                        destroyer = destroyer,
                    }
                );
            }
        );

    private static void AddPiece(SceneObject soap, Mesh mesh, Material material, int layer, int row, int column)
    {
        var pitch = SoapArt.Pitch;
        var side = (column - (SoapArt.Columns - 1) / 2f) / ((SoapArt.Columns - 1) / 2f);
        // The middle column falls to either side by turns.
        if (side == 0)
            side = row % 2 == 0 ? -0.7f : 0.7f;
        var place = new Vector3(
            (column - (SoapArt.Columns - 1) / 2f) * pitch.X,
            LayerMiddle(layer),
            (row - (SoapArt.Rows - 1) / 2f) * pitch.Z
        );
        // A cut piece is sent off along its forward axis: up, and out towards its own side of the bar.
        var aim = Turn.Facing(new Vector3(side * 0.9f, 1.1f, 0.25f).Normalized);
        var piece = soap.Add("Piece").At(place);
        piece.LocalRotation = aim;
        var cake = piece.Add("Cake");
        cake.LocalRotation = Quaternion.Inverse(aim);
        cake.With(new MeshRenderer(mesh, material));
        piece.With(
            new EachSoapPiece
            {
                _rigid = piece.Attach(new Body { IsKinematic = true, Mass = 0.9f }),
                _col = cake.Attach(new BoxCollider { Size = pitch - new Vector3(0.008f), IsTrigger = true }),
            }
        );
    }
}
