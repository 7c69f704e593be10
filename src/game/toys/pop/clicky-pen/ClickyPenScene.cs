/*
 * Builds four ballpoints, the row that picks between them and the sound and ink of writing, then
 * wires them to PenController. AddPen makes each pen inactive, with a fixed root, a turning child
 * that holds the visible parts, and a Pen component that exposes the moving ones. Pens and row
 * pictures are both made from the kinds array, so one index means the same pen in both. The event
 * links come last in Build, because they join the row, the picker and the controller, which must
 * exist first.
 */
namespace Lull.Game.Toys.Pop.ClickyPen;

/// <summary>Clicky pen's objects, tuning and wiring: four big ballpoints, a row that picks one, and its ink.</summary>
public static class ClickyPenScene
{
    /// <summary>A pen, and the ink its nib draws.</summary>
    private sealed record PenKind(string Name, Color Barrel, Color Ink);

    /// <summary>
    /// The order here is the order of the pens and of their pictures in the row. Ink is chosen
    /// apart from the barrel: the Rose pen writes blue.
    /// </summary>
    private static readonly PenKind[] kinds =
    [
        new("Rose", Color.Hex(0xff7a8a), Color.Hex(0x3a4fd8)),
        new("Sky", Color.Hex(0x62c3ee), Color.Hex(0xe0405a)),
        new("Mint", Color.Hex(0x7fd9a0), Color.Hex(0x2f9a5c)),
        new("Lilac", Color.Hex(0x9d8cf2), Color.Hex(0x6a3fd0)),
    ];

    // The two states along the pen's length: the button sticks out with the nib in, and sinks with it out.
    private const float TopOut = 1.86f;
    /// <summary>
    /// The button travels 1.86 - 1.74 = 0.12, and the nib 1.92 - 1.66 = 0.26. The nib points
    /// towards -z, so its "out" value is the lower number, although Pen receives it as nib_max.
    /// </summary>
    private const float TopIn = 1.74f;
    private const float NibOut = -1.92f;
    private const float NibIn = -1.66f;

    /// <summary>Degrees of turn for each unit of the drag axes, which are a tenth of a pixel.</summary>
    private const float RotationSpeed = 2;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("ClickyPen", "Clicky Pen", art, Build)
    {
        GameName = GameName.Pen,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 0.9f, -9.5f), new(0, 0.1f, 0), fieldOfView: 34);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfdf1ea), Color.Hex(0xdcd2f7), glow: 0.3f));
        Studio.Light(new(-0.5f, 0.8f, -0.4f));

        // This one array goes to both the picker and the controller, so they refer to the same
        // objects.
        var pens = kinds.Select(kind => AddPen(scene, kind)).ToArray();
        var canvas = scene.AddCanvas();
        var counter = canvas.AddCounter("0");
        var items = ItemRow.AddTo(canvas, [.. kinds.Select(Picture)]);

        var toy = scene.Add("Clicky Pen");
        // The loop plays from activation at volume 0, so it is silent until its volume is raised.
        // It has a source of its own, apart from the one that the controller gets for clicks.
        var writing = toy.Attach(
            new AudioSource(ClickyPenSounds.Writing())
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        toy.Attach(new MutedBySetting(writing));
        var picker = toy.Attach(
            new ItemPicker(PenController.PenKey, items.Marks) { ReportsRequests = true, Items = pens }
        );
        var controller = toy.Attach(
            new PenController
            {
                counttxt = counter,
                on_fx = ClickyPenSounds.Out(),
                off_fx = ClickyPenSounds.In(),
                audioSource = toy.Attach(new AudioSource()),
                rotationSpeed = RotationSpeed,
                pens = pens,
                choice = picker,
                penWriting_fx = writing,
            }
        );
        // A pick in the row goes to the controller's SelectPen, and the picker's Chosen event to
        // its Spawn. The row asks the picker what is shown through a function, so it reads the
        // current value instead of a copy taken here.
        items.Picked += controller.SelectPen;
        items.Shown = () => picker.Shown;
        picker.Chosen += controller.Spawn;
    }

    /// <summary>
    /// The drawing's barrel colour is the one replaced, and it equals the Rose barrel, so that
    /// pen's picture keeps its colour.
    /// </summary>
    private static Sprite Picture(PenKind kind) =>
        art.Svg("pen").Recoloured((0xff7a8a, kind.Barrel)).ToSprite(detail: 0.3f);

    private static Material Plastic(Color color) => Material.Glossy(color) with { Gloss = 0.85f };

    /// <summary>A pen along its z: the nib towards -z, the button towards +z. Its cylinders are drawn along y, so they are turned.</summary>
    private static SceneObject AddPen(Scene scene, PenKind kind)
    {
        var root = scene.Add($"{kind.Name} Pen").At(0, 0.35f, 0).Inactive();
        // Dragging turns this child, which also carries the tag and the collider, while the root
        // keeps its place and holds the Pen component.
        var pen = root.Add("Turning");
        pen.LocalRotation = Turn.Facing(new Vector3(0.5f, 0.8f, 0.3f).Normalized);
        var (chrome, barrel) = (Material.Metal(Color.Hex(0xeeeaf8), gloss: 0.92f), Plastic(kind.Barrel));
        // Adds a part centred on the pen's axis; the quarter turn about x lays the mesh's y along
        // the pen's z.
        SceneObject Part(string name, Mesh mesh, Material material, float z) =>
            pen.Add(name).At(0, 0, z).Turned(x: 90).With(new MeshRenderer(mesh, material));

        // The radii rise from 0.21 for the barrel to 0.218 for the band and 0.225 for the grip, so
        // the outer parts stand proud and their surfaces don't coincide with the barrel's.
        Part("Barrel", Shapes.Cylinder(radius: 0.21f, height: 2.9f, bevel: 0.05f, sides: 36), barrel, 0.2f);
        Part("Band", Shapes.Cylinder(radius: 0.218f, height: 0.12f, bevel: 0.02f, sides: 36), chrome, 1.55f);
        Part(
            "Grip",
            Shapes.Cylinder(radius: 0.225f, height: 0.85f, bevel: 0.06f, sides: 36),
            Material.Plastic(kind.Barrel.Darker(0.35f)) with
            {
                Gloss = 0.3f,
            },
            -0.95f
        );
        // Turned the opposite way from the cylinders, so that the narrow end faces -z. Its end
        // radius of 0.045 leaves room for the nib's point of 0.04 to slide through.
        pen.Add("Tip")
            .At(0, 0, -1.62f)
            .Turned(x: -90)
            .With(new MeshRenderer(Shapes.Cone(radius: 0.2f, height: 0.4f, topRadius: 0.045f, bevel: 0.02f), chrome));
        pen.Add("Clip")
            .At(0, 0.25f, 1.0f)
            .With(new MeshRenderer(Shapes.RoundedBox(new(0.1f, 0.05f, 1.3f), radius: 0.022f), chrome));

        // The button starts out and the nib below starts in, which together make the retracted
        // state; change one start and the other has to follow. The plunger's turn is on a child,
        // so this object slides along plain local z.
        var top = pen.Add("Button").At(0, 0, TopOut);
        top.Add("Plunger")
            .Turned(x: 90)
            .With(new MeshRenderer(Shapes.Cylinder(radius: 0.13f, height: 0.36f, bevel: 0.05f, sides: 28), barrel));

        // Point, ball and ink are children of the nib, so they all move with its one z value. The
        // ball sits at -0.15, half the point's length of 0.3, which is the point's front end.
        var nib = pen.Add("Nib").At(0, 0, NibIn);
        nib.Add("Point")
            .Turned(x: 90)
            .With(new MeshRenderer(Shapes.Cylinder(radius: 0.04f, height: 0.3f, sides: 16), chrome));
        nib.Add("Ball")
            .At(0, 0, -0.15f)
            .With(new MeshRenderer(Shapes.Sphere(0.036f, sides: 12), Material.Metal(kind.Ink, gloss: 0.9f)));
        var ink = nib.Add("Ink").At(0, 0, -0.18f).Scaled(0);
        // A lifetime of 0 leaves no line behind until it is raised, and Pen sets it back to 0 when
        // it is disabled.
        var trail = ink.Attach(
            new Trail
            {
                Width = 0.07f,
                Lifetime = 0,
                MinDistance = 0.02f,
                WidthAlong = new Ramp(0.5f, 1, 1),
                ColorAlong = new ColorRamp(kind.Ink.WithAlpha(0), kind.Ink.WithAlpha(0.75f), kind.Ink),
            }
        );

        // Generous all round, so a quick tap anywhere on the pen clicks it.
        pen.Tagged(PenController.PenTag).Attach(new BoxCollider { Size = new(0.8f, 0.8f, 4.4f) });
        // Sits at z = 1.86 + 0.2 = 2.06, just past the raised plunger, whose end is at 1.86 + 0.18
        // = 2.04. It starts inactive and hides itself when done, so activating it again gives the
        // next burst.
        var burst = pen.Add("Click Glint").At(0, 0, TopOut + 0.2f).Inactive();
        burst.Attach(
            new ParticleEmitter
            {
                Burst = 8,
                Duration = 0.05f,
                WhenDone = WhenDone.Hide,
                Shape = EmitterShape.Sphere(0.05f),
                Speed = (0.8f, 1.6f),
                Drag = 4,
                Life = (0.2f, 0.35f),
                Size = (0.06f, 0.12f),
                Textures = [Glints.Sparkle],
                StartColor = Color.White,
                Palette = [Color.White, kind.Barrel.Lighter(0.4f)],
                ColorOverLife = ColorRamp.Fading(1, 1, 0),
                Blend = Blend.Additive,
                Order = 30,
            }
        );
        // The limits are the same constants that placed the button and nib above, so the first
        // click starts from where the parts already are.
        return root.With(
            new Pen
            {
                penObj = pen,
                top = top,
                nib = nib,
                hitfx = burst,
                trail = trail,
                top_max = TopOut,
                top_min = TopIn,
                nib_max = NibOut,
                nib_min = NibIn,
            }
        );
    }
}
