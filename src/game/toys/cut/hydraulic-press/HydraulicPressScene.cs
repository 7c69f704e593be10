namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>
/// The breaking press's objects, tuning and wiring: a violet press with a hazard-striped plate on two chrome columns,
/// an anvil with a thing on it, and the row of the six things below.
/// </summary>
public static class HydraulicPressScene
{
    /// <summary>
    /// The plate: a mass that suits the spring's stiffness and damping, so that it comes home without a wobble, and a
    /// steady push that brings it down at about a hand's pace through the air, to press hard on what it meets.
    /// </summary>
    private const float PlateMass = 4;

    private const float PressForce = 90;

    /// <summary>The share of its speed that the ram's oil takes from the plate in a second.</summary>
    private const float PlateDrag = 5;

    /// <summary>How the press trembles while it strains.</summary>
    private const float ShakeAmplitude = 0.018f;

    private const float ShakeFrequency = 22;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("HydrolicPress_New", "Hydraulic Press", art, Build)
    {
        GameName = GameName.Hydraulic_press,
        GameType = GameType.Casual,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 4.4f, -14), new(0, 2.7f, 0), fieldOfView: 36);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6eefa), Color.Hex(0xdcd3f5), glow: 0.4f));
        Studio.Light(new(-0.55f, 0.85f, -0.45f));
        scene.AddSoftFloor(new(0, 0, 1.5f), side: 30);
        scene.AddShadowWall(depth: 2.4f, strength: 0.35f, side: 20);
        scene.Add("Ground").At(0, -0.5f, 0).Attach(new BoxCollider { Size = new(40, 1, 40) });

        var frame = AddFrame(scene);
        var plate = AddPlate(scene);
        var spot = scene.Add("Spot").At(0, PressArt.AnvilTop, 0);

        var canvas = scene.AddCanvas();
        var things = PressArt.Things;
        var items = ItemRow.AddTo(canvas, [.. things.Select(thing => PressArt.Picture(thing.Name.ToLowerInvariant()))]);
        var lamps = PressArt.Lamps;
        var lamp = canvas.AddImage("Press Lamp", lamps[1], new(130)).At(400, 560);

        var toy = scene.Add("Hydraulic Press");
        var press = plate.Attach(
            new HydraulicController
            {
                rb = plate.Get<Body>(),
                pressingSource = toy.Attach(new AudioSource(HydraulicPressSounds.Pressing()) { Loops = true }),
                audiosource = toy.Attach(new AudioSource()),
                pressReleaseSfx = HydraulicPressSounds.Release(),
                maxforce = PressForce,
                pressBtn = lamp.Get<Image>(),
                press_sp = lamps,
            }
        );
        var picker = toy.Attach(
            new ItemPicker(HydraulicPressGameController.ItemKey, items.Marks)
            {
                Free = [0, 1, 2],
                Placement = null,
                ReportsRequests = true,
            }
        );
        var bg = toy.Attach(new AudioSource(HydraulicPressSounds.Workshop()) { Loops = true });
        var game = toy.Attach(
            new HydraulicPressGameController
            {
                shake = frame.Get<ShakeTheObject>(),
                controller = press,
                audioSource = toy.Attach(new AudioSource()),
                bg_audiosource = bg,
                crashSfx = HydraulicPressSounds.Crash(),
                spawnObj = [.. things.Select(Thing)],
                pos = spot,
                adBtn = picker,
            }
        );
        // The loops go quiet the moment sound is switched off, even in the middle of a press.
        toy.Attach(new MutedBySetting(bg));
        toy.Attach(new MutedBySetting(press.pressingSource));
        items.Picked += game.Selection;
        items.Shown = () => game.inPlace;
        picker.Chosen += game.Choose;
    }

    /// <summary>
    /// Everything of the press that stands still, under one object that trembles as the press strains: the base and the
    /// anvil, the stops, the columns, the beam and the ram's cylinder.
    /// </summary>
    private static SceneObject AddFrame(Scene scene)
    {
        var frame = scene.Add("Press");
        // What the pieces land on stays put: only the look of the press trembles.
        var solids = scene.Add("Press Solids");
        frame.Add("Base").At(0, 0.2f, 0).With(new MeshRenderer(PressArt.Base(), PressArt.Paint));
        solids.Add("Base").At(0, 0.2f, 0).Attach(new BoxCollider { Size = new(3.7f, 0.4f, 2.2f) });
        frame.Add("Anvil").At(0, PressArt.AnvilTop - 0.1f, 0).With(new MeshRenderer(PressArt.Anvil(), PressArt.Steel));
        solids
            .Add("Anvil")
            .At(0, PressArt.AnvilTop - 0.1f, 0)
            .Attach(
                new BoxCollider
                {
                    Size = new(2.9f, 0.2f, 1.8f),
                    Surface = new() { Friction = 0.8f },
                }
            );
        foreach (var side in (float[])[-1, 1])
        {
            var stop = new Vector3(side * PressArt.StopX, PressArt.AnvilTop + PressArt.StopHeight / 2, 0);
            frame.Add("Stop").At(stop).With(new MeshRenderer(PressArt.Stop(), PressArt.DarkPaint));
            solids.Add("Stop").At(stop).Attach(new BoxCollider { Size = new(0.34f, PressArt.StopHeight, 1.2f) });
            frame
                .Add("Column")
                .At(side * PressArt.ColumnX, (PressArt.BeamY + 0.3f) / 2, 0)
                .With(new MeshRenderer(PressArt.Column(), PressArt.Chrome));
            foreach (var y in (float[])[0.45f, PressArt.BeamY - 0.3f])
                frame
                    .Add("Foot")
                    .At(side * PressArt.ColumnX, y, 0)
                    .With(new MeshRenderer(PressArt.Collar(), PressArt.DarkPaint));
            foreach (var z in (float[])[-0.7f, 0.7f])
                frame
                    .Add("Bolt")
                    .At(side * 1.6f, 0.42f, z)
                    .With(new MeshRenderer(PressArt.Bolt(), PressArt.Chrome) { CastsShadows = false });
        }
        frame.Add("Beam").At(0, PressArt.BeamY, 0).With(new MeshRenderer(PressArt.Beam(), PressArt.Paint));
        frame.Add("Ram").At(0, PressArt.BeamY + 0.1f, 0).With(new MeshRenderer(PressArt.Ram(), PressArt.DarkPaint));
        frame.Add("Ram Cap").At(0, PressArt.BeamY + 1.3f, 0).With(new MeshRenderer(PressArt.RamCap(), PressArt.Steel));
        frame
            .Add("Ram Seal")
            .At(0, PressArt.BeamY - 1.05f, 0)
            .With(new MeshRenderer(PressArt.RamCap(), PressArt.Steel));
        frame.Attach(new ShakeTheObject { amplitude = ShakeAmplitude, frequency = ShakeFrequency });
        return frame;
    }

    /// <summary>The plate, a body of its own that moves only up and down, with the ram's rod rising from it.</summary>
    private static SceneObject AddPlate(Scene scene)
    {
        var plate = scene.Add("Plate").At(0, PressArt.PlateRest, 0);
        plate.Attach(
            new Body
            {
                Mass = PlateMass,
                UsesGravity = false,
                Drag = PlateDrag,
            }
        );
        plate.Add("Face").Tagged(BreakingParts.PlateTag).Attach(new BoxCollider { Size = PressArt.PlateSize });
        plate.Add("Stripes").With(new MeshRenderer(PressArt.Plate(), PressArt.Hazard));
        plate.Add("Rod").At(0, 1.35f, 0).With(new MeshRenderer(PressArt.Rod(), PressArt.Chrome));
        foreach (var side in (float[])[-1, 1])
            plate
                .Add("Collar")
                .At(side * PressArt.ColumnX, 0, 0)
                .With(new MeshRenderer(PressArt.Collar(), PressArt.DarkPaint));
        return plate;
    }

    /// <summary>A thing under the press, made of its pieces, each a still body until the thing breaks.</summary>
    private static Template Thing(PressedThing thing)
    {
        var shards =
            thing.Wall > 0
                ? Fracture.Shell(thing.Shape, thing.Pieces, thing.Wall, thing.Seed)
                : Fracture.Solid(thing.Shape, thing.Pieces, thing.Seed);
        return new(
            thing.Name,
            whole =>
            {
                var source = whole.Attach(new AudioSource());
                var pieces = new List<BreakingParts>();
                var first = new List<BreakingParts>();
                var main = new MainObject
                {
                    _breakingParts = [],
                    audiosource = source,
                    _breakType = thing.Break,
                    _rigidity = thing.Rigidity,
                    maxValue = thing.HalfAfter,
                    maxValue2 = thing.FullAfter,
                    firstBreakSfx = thing.Crack,
                    SecondBreakSfx = thing.Burst,
                    force1_min = thing.HalfPush.Least,
                    force1_max = thing.HalfPush.Most,
                    force1_radius_min = 2,
                    force1_radius_max = 3,
                    force2_min = thing.FullPush.Least,
                    force2_max = thing.FullPush.Most,
                    force2_radius_min = 2.5f,
                    force2_radius_max = 4,
                };
                foreach (var shard in shards)
                {
                    var piece = whole.Add("Piece").At(shard.Centre);
                    piece.With(new MeshRenderer(shard.Outside, thing.Outside));
                    piece.Add("Broken").With(new MeshRenderer(shard.Broken, thing.Inside));
                    piece.Attach(new HullCollider(shard.Corners));
                    var body = piece.Attach(
                        new Body
                        {
                            IsKinematic = true,
                            Mass = thing.PieceMass,
                            IsContinuous = false,
                        }
                    );
                    var part = piece.Attach(new BreakingParts { _maniObject = main, rb = body });
                    pieces.Add(part);
                    if (thing.ComesOffFirst(shard.Centre))
                        first.Add(part);
                }
                main._breakingParts = [.. pieces];
                main.minbreakingParts = [.. first];
                var dust = whole.Add("Burst").At(0, 0.5f, 0).With(Burst()).Inactive();
                main._event = () => dust.Active = true;
                whole.Attach(main);
            }
        );
    }

    /// <summary>A puff of bright grit as the thing gives way, that hides itself when it is done.</summary>
    private static ParticleEmitter Burst() =>
        new()
        {
            Burst = 26,
            Duration = 0.05f,
            Shape = EmitterShape.Sphere(0.4f),
            Life = (0.35f, 0.8f),
            Speed = (2, 5),
            Drag = 2.5f,
            Gravity = new(0, -6, 0),
            Size = (0.04f, 0.11f),
            Spin = (-360, 360),
            ColorOverLife = ColorRamp.Fading(1, 0.9f, 0),
            Textures = [Glints.Sparkle],
            Blend = Blend.Additive,
            SortLayer = SortLayer.Effects,
            WhenDone = WhenDone.Hide,
        };
}
