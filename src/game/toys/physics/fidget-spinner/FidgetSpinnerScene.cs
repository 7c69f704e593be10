namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>
/// The fidget spinner's objects, tuning and wiring: a large spinner on a soft table, its speed at the top and six
/// spinners to pick below, four flat ones and two solid ones of plastic and metal.
/// </summary>
public static class FidgetSpinnerScene
{
    /// <summary>One of the spinners: its outline, its colours, and whether it is a solid one, of plastic or of metal.</summary>
    private sealed record Look(
        string Name,
        SpinnerShape Shape,
        Color Body,
        Color Second,
        bool IsSolid = false,
        bool IsMetal = false
    );

    private static readonly SpinnerShape Three = new(3, Reach: 2.5f, LobeRadius: 1.2f, Waist: 1.25f);
    private static readonly SpinnerShape Four = new(4, Reach: 2.45f, LobeRadius: 1.02f, Waist: 1.4f);
    private static readonly SpinnerShape Two = new(2, Reach: 2.6f, LobeRadius: 1.2f, Waist: 1.0f);

    private static readonly Look[] Looks =
    [
        new("Rose", Three, Palette.Rose, Palette.Peach),
        new("Sky", Four, Palette.Sky, Palette.Lilac),
        new("Sun", Two, Palette.Sun, Palette.Peach),
        new("Lilac", Three, Palette.Lilac, Palette.Rose),
        new("Violet Solid", Three, Color.Hex(0x7c6ae6), Color.Hex(0x7c6ae6), IsSolid: true),
        new("Steel Solid", Four, Color.Hex(0xc9c4dc), Color.Hex(0xc9c4dc), IsSolid: true, IsMetal: true),
    ];

    /// <summary>The spinner's axle, in world units of 100 pixels above the middle of the screen.</summary>
    private static readonly Vector2 Axle = new(0, 0.9f);

    /// <summary>The shadow falls this far below and right of the spinner, away from the light.</summary>
    private static readonly Vector2 ShadowOffset = new(0.16f, -0.24f);

    /// <summary>
    /// A flat spinner's body is so light that an ordinary flick of four units (a torque of 40 for one step) throws it
    /// at about 430 turns a minute; its drag then slows it to rest over twenty seconds or so.
    /// </summary>
    private const float FlatMass = 0.0027f;

    private const float FlatDrag = 0.45f;

    /// <summary>In degrees a second: faster, a turn of a frame would pass a lobe's spacing and seem to run backwards.</summary>
    private const float TopSpeed = 2400;

    /// <summary>A solid spinner gains this much spin, in radians a second, for each degree that the finger sweeps.</summary>
    private const float SolidTorque = 0.05f;

    private const float SolidDrag = 0.45f;

    private const float SolidDepth = 0.5f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("FidgetSpinner", "Fidget Spinner", art, Build)
    {
        GameName = GameName.Fidget_Spinner,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Table());
        Studio.Light(new(-0.5f, 0.6f, -0.65f));
        scene.AddShadowWall(depth: 0.6f, strength: 0.5f, side: 12);

        var canvas = scene.AddCanvas();
        var rpm = SpeedDisplay(canvas);
        var whirr = FidgetSpinnerSounds.Whirr();
        var spinners = Looks.Select(look =>
            look.IsSolid ? Solid(scene, look, rpm, whirr) : Flat(scene, look, rpm, whirr)
        );
        var items = ItemRow.AddTo(
            canvas,
            [.. Looks.Select(look => SpinnerArt.Picture(look.Shape, look.Body, look.Second))]
        );
        var all = spinners.ToArray();
        scene
            .Add("Fidget Spinner")
            .Attach(
                new SpinnerManager
                {
                    Spinners = all,
                    btns = canvas.Attach(
                        new ItemPicker(SpinnerManager.KeyPrefix, items) { ReportsRequests = true, Items = all }
                    ),
                }
            );
    }

    /// <summary>A flat spinner: a body that turns under a hub cap that does not, over a shadow that turns with it.</summary>
    private static SceneObject Flat(Scene scene, Look look, Label rpm, SoundClip whirr)
    {
        var root = scene.Add(look.Name).At(Axle);
        var spinner = root.Add("Spinner")
            .With(new SpriteRenderer(SpinnerArt.Flat(look.Shape, look.Body, look.Second)) { Order = 1 });
        root.Add("Shadow")
            .At(ShadowOffset)
            .With(new SpriteRenderer(SpinnerArt.Shadow(look.Shape)) { Order = 0 })
            .Attach(new SpinnerShadow { spinner = spinner });
        root.Add("Hub").With(new SpriteRenderer(SpinnerArt.Hub(look.Body)) { Order = 2 });
        spinner.Attach(new CircleCollider2D { Radius = look.Shape.Radius });
        var body = spinner.Attach(
            new Body2D
            {
                GravityScale = 0,
                LockX = true,
                LockY = true,
                Mass = FlatMass,
                AngularDrag = FlatDrag,
                MaxAngularSpeed = TopSpeed,
            }
        );
        spinner.Attach(new MakeSpinner { rb = body, rpm_txt = rpm });
        var swept = spinner
            .Add("Blur")
            .With(
                new SpriteRenderer(SpinnerArt.Blur(look.Shape, look.Body))
                {
                    Order = 1,
                    Color = Color.White.WithAlpha(0),
                }
            );
        spinner.Attach(
            new SpinBlur
            {
                rb = body,
                sharp = spinner.Get<SpriteRenderer>(),
                swept = swept.Get<SpriteRenderer>(),
            }
        );
        spinner.Attach(
            new RotateViaMouseXY
            {
                rb = body,
                bgMusic = Whirr(spinner, whirr),
                fastSpeed = TopSpeed,
            }
        );
        return root.Inactive();
    }

    /// <summary>A solid spinner: a moulded or machined body with chrome bearings and a cap, lit by the scene's key light.</summary>
    private static SceneObject Solid(Scene scene, Look look, Label rpm, SoundClip whirr)
    {
        var root = scene.Add(look.Name).At(Axle);
        var spinner = root.Add("Spinner");
        var material = look.IsMetal
            ? Material.Metal(look.Body, gloss: 0.85f) with
            {
                Metalness = 0.6f,
            }
            : Material.Plastic(look.Body) with
            {
                Gloss = 0.7f,
            };
        spinner.With(new MeshRenderer(SpinnerArt.SolidBody(look.Shape, SolidDepth), material));
        var chrome = Material.Chrome();
        var ring = Shapes.Torus(look.Shape.LobeRadius * SpinnerArt.WeightShare * 0.86f, 0.13f, sides: 48);
        var race = Shapes.Cylinder(
            look.Shape.LobeRadius * SpinnerArt.WeightShare * 0.8f,
            SolidDepth * 0.8f,
            bevel: 0.05f,
            sides: 40
        );
        var pin = Shapes.Cylinder(
            look.Shape.LobeRadius * SpinnerArt.WeightShare * 0.35f,
            SolidDepth * 1.1f,
            bevel: 0.06f,
            sides: 32
        );
        var dark = Material.Metal(Color.Hex(0x6f6a88), gloss: 0.6f);
        for (var i = 0; i < look.Shape.Lobes; i++)
        {
            var bearing = spinner.Add("Bearing").At(look.Shape.Lobe(i)).Turned(x: 90);
            bearing.Add("Race").With(new MeshRenderer(race, dark));
            bearing.Add("Ring").At(0, -SolidDepth * 0.35f, 0).With(new MeshRenderer(ring, chrome));
            bearing.Add("Pin").With(new MeshRenderer(pin, chrome));
        }
        var cap = spinner.Add("Hub").At(0, 0, -SolidDepth * 0.3f).Turned(x: 90);
        cap.With(
            new MeshRenderer(
                Shapes.Cylinder(SpinnerArt.HubRadius + 0.12f, SolidDepth * 0.9f, bevel: 0.12f, sides: 48),
                chrome
            )
        );
        cap.Add("Button")
            .At(0, -SolidDepth * 0.5f, 0)
            .With(
                new MeshRenderer(
                    Shapes.Cylinder(SpinnerArt.HubRadius * 0.78f, 0.16f, bevel: 0.07f, sides: 48),
                    Material.Plastic(look.IsMetal ? Palette.Accent : Palette.Sun) with
                    {
                        Gloss = 0.8f,
                    }
                )
            );
        spinner.Attach(new SphereCollider { Radius = look.Shape.Radius * 0.5f });
        var body = spinner.Attach(
            new Body
            {
                UsesGravity = false,
                Locks = AxisLocks.Move | AxisLocks.TurnX | AxisLocks.TurnY,
                AngularDrag = SolidDrag,
                MaxAngularSpeed = TopSpeed * Num.DegreesToRadians,
            }
        );
        spinner.Attach(
            new FidgetSpinnerController
            {
                rb = body,
                pickRadiusPx = look.Shape.Radius * SpinnerArt.PixelsPerUnit,
                torqueMultiplier = SolidTorque,
                rpm_txt = rpm,
            }
        );
        spinner.Attach(
            new RotateViaMouseXY
            {
                solid = body,
                bgMusic = Whirr(spinner, whirr),
                fastSpeed = TopSpeed,
            }
        );
        return root.Inactive();
    }

    private static AudioSource Whirr(SceneObject spinner, SoundClip whirr) =>
        spinner.Attach(
            new AudioSource(whirr)
            {
                Loops = true,
                PlaysOnActivation = true,
                Volume = 0,
            }
        );

    /// <summary>The speed at the top: the figure, and what it counts.</summary>
    private static Label SpeedDisplay(SceneObject canvas)
    {
        var pill = canvas.AddPill("Speed", 360).At(Zones.Counter);
        var figure = pill.AddText("0.00", 50, 190).At(-45, 0);
        figure.Align = Align.Right;
        pill.AddText("RPM", 30, color: Palette.SoftInk).At(100, -1).Weight = Weight.SemiBold;
        return figure;
    }

    /// <summary>A pale table top in the morning light, with a soft mat where the spinner lies.</summary>
    private static Sprite Table() =>
        Backdrops.Drawn(
            $"""
            <linearGradient id="top" x2="0" y2="1"><stop stop-color="#f6f0fb"/><stop offset="1" stop-color="#e2d9f6"/></linearGradient>
            <radialGradient id="light" cx=".3" cy=".25" r=".8"><stop stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <radialGradient id="mat" r=".5"><stop offset=".7" stop-color="#ece4f8"/><stop offset="1" stop-color="#ddd2f3"/></radialGradient>
            <rect width="1080" height="1920" fill="url(#top)"/>
            <rect width="1080" height="1920" fill="url(#light)"/>
            <circle cx="548" cy="882" r="470" fill="#c7b9e8" opacity=".35"/>
            <circle cx="540" cy="870" r="466" fill="url(#mat)"/>
            <circle cx="540" cy="870" r="452" fill="none" stroke="#fff" stroke-width="4" opacity=".6"/>
            """
        );
}
