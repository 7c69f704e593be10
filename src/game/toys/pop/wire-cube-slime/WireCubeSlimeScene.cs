namespace Lull.Game.Toys.Pop.WireCubeSlime;

/// <summary>A steel wire cube packed with slime, turned to show three faces, over a soft wall that takes its shadow.</summary>
public static class WireCubeSlimeScene
{
    private const float HalfHeight = 4.5f;
    private const float BackgroundHeight = 17;

    /// <summary>The cube leans towards the player and turns, so that three faces show.</summary>
    private static readonly Vector3 Lean = new(-24, 38, 0);

    private static readonly Vector3 CubePlace = new(0, 0.15f, 0);

    /// <summary>The thickness of the frame's grip along each edge: wide enough that a quick sweep stays on it.</summary>
    private const float FrameGrip = 0.4f;

    /// <summary>Degrees of turn for each unit of the drag axes.</summary>
    private const float TurnSpeed = 6;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("WireCubeSlime", "Slime Cube", art, Build)
    {
        GameName = GameName.Slime_in_wire,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        scene.AddFlatCamera(HalfHeight);
        var background = scene.AddFittedBackground(
            Backgrounds.Gradient(Color.Hex(0xeefaf2), Color.Hex(0xdcd6fa), BackgroundHeight, HalfHeight),
            depth: 8
        );
        // The cube's soft shadow falls on a wall behind it.
        scene.AddShadowWall(depth: 2.6f, strength: 0.5f, side: 14);

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(
            canvas,
            [.. WireCubeSlimeArt.Colours.Select(colour => WireCubeSlimeArt.Swatch(colour.Color))]
        );

        var pivot = scene.Add("Cube").At(CubePlace).Turned(Lean.X, Lean.Y, Lean.Z);
        pivot.Add("Cage").With(new MeshRenderer(WireCubeSlimeArt.Cage(), WireCubeSlimeArt.Steel));
        foreach (var (centre, size) in WireCubeSlimeArt.Edges(FrameGrip))
            pivot.Add("Frame").Tagged(SlimeWireController.FrameTag).At(centre).With(new BoxCollider { Size = size });
        var slime = WireCubeSlimeArt.Slime();
        var cells = new List<Rotate_Blend>();
        for (var x = 0; x < WireCubeSlimeArt.Cells; x++)
        for (var y = 0; y < WireCubeSlimeArt.Cells; y++)
        for (var z = 0; z < WireCubeSlimeArt.Cells; z++)
        {
            var cell = pivot
                .Add($"Cell {x}-{y}-{z}")
                .Tagged(Rotate_Blend.CellTag)
                .At(WireCubeSlimeArt.CellCentre(x, y, z))
                .With(new MeshRenderer(slime, WireCubeSlimeArt.Slime(WireCubeSlimeArt.Colours[0].Color)))
                // A little larger than the cell, so that a swollen face is still the cell's to press.
                .With(new BoxCollider { Size = new(WireCubeSlimeArt.Pitch * 1.1f) });
            cells.Add(cell.Attach(new Rotate_Blend { s_rend = cell.Get<MeshRenderer>() }));
        }

        var player = scene.Add("Wire Cube Slime");
        var controller = player.Attach(
            new SlimeWireController
            {
                bg_sp = background,
                Rotater_obj = pivot,
                m = [.. WireCubeSlimeArt.Colours.Select(colour => WireCubeSlimeArt.Slime(colour.Color))],
                _rotate_blendShape = cells,
                colours = player.Attach(
                    new ItemPicker(SlimeWireController.ColourKey, items) { Free = [0, 1, 2], IgnoresRepeat = true }
                ),
                slimefx = WireCubeSlimeSounds.Squish(),
                audiosource = player.Attach(new AudioSource()),
                rotationSpeed = TurnSpeed,
            }
        );
        controller.colours.Chosen += controller.ColorChnage;

        var autoTurn = canvas.AddRoundButton("Auto Turn", controller.StartRot).At(Zones.ToyButton);
        var icon = autoTurn.AddImage("Icon", art.Sprite("auto-turn"), new(70));
        autoTurn.Attach(new AutoTurnMark { icon = icon.Get<Image>() });
    }
}
