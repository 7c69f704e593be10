namespace Lull.Game.Toys.Physics.Globe;

/// <summary>
/// The globe's objects, tuning and wiring: a desk globe with pastel continents on a walnut foot and a brass meridian,
/// standing on a desk. The flick spins it about world x, so the whole desk is laid on its side, with that axis for its
/// up, and the camera looks at it the same way: the globe's own forward axis is its polar axis too.
/// </summary>
public static class GlobeScene
{
    /// <summary>Turns the desk's own frame, y up, into the world's, where its up is -x.</summary>
    private static readonly Quaternion Upright = Turn.About(Vector3.UnitZ, 90);

    private const float Radius = 1.5f;

    /// <summary>The meridian ring's radius, and how far it leans back from facing the camera, in degrees.</summary>
    private const float MeridianRadius = Radius + 0.16f;

    private const float MeridianLean = 14;

    /// <summary>The desk's top, below the middle of the globe.</summary>
    private const float DeskY = -2.75f;

    /// <summary>Mass and spin limits that make an ordinary first flick a slow turn, and a later one a whirr of seconds.</summary>
    private const float Mass = 1.1f;

    private const float SpinDrag = 0.3f;

    private const float FastestSpin = 30;

    /// <summary>The longitude that faces the camera at the start, in degrees east.</summary>
    private const float FacingLongitude = 15;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Globe", "Globe", art, Build)
    {
        GameName = GameName.Globe,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var desk = scene.Add("Desk");
        desk.LocalRotation = Upright;
        var camera = desk.Add("Main Camera").At(0, 0.9f, -11.2f);
        camera.LocalRotation = Turn.Facing(new Vector3(0, -0.45f, 0) - camera.LocalPosition);
        var lens = camera.Attach(new Camera { FieldOfView = 34, Far = 60 });
        scene.AddBackdrop(lens, Backdrops.Gradient(Color.Hex(0xf6eefc), Color.Hex(0xdcd3f5), glow: 0.35f));
        Studio.Light(Vector3.Transform(new Vector3(-0.55f, 0.8f, -0.4f), Upright));

        AddDesk(desk);
        AddStand(desk);
        var globe = AddGlobe(desk);

        var toy = scene.Add("Globe Toy");
        var whirr = toy.Attach(new AudioSource(GlobeSounds.Whirr()));
        toy.Attach(new MutedBySetting(whirr));
        toy.Attach(
            new GlobeController
            {
                globe = globe.Owner,
                rigid = globe,
                blobeFx = whirr,
                rotationSpeed = 5,
            }
        );
    }

    /// <summary>The globe: its body turns only about the polar axis, which is its own forward axis.</summary>
    private static Body AddGlobe(SceneObject desk)
    {
        var globe = desk.Add("Globe").Turned(x: -90);
        var sea = Material.Glossy(Color.White) with { Texture = art.Sprite("map", detail: 0.9f), Gloss = 0.86f };
        globe.With(new MeshRenderer(Sphere(), sea));
        globe.With(new SphereCollider { Radius = Radius });
        return globe.Attach(
            new Body
            {
                Mass = Mass,
                UsesGravity = false,
                Locks = AxisLocks.Move | AxisLocks.TurnY | AxisLocks.TurnZ,
                AngularDrag = SpinDrag,
                MaxAngularSpeed = FastestSpin,
            }
        );
    }

    /// <summary>A sphere whose texture is the map: longitude round the forward axis, east to the right, north forward.</summary>
    private static Mesh Sphere() =>
        Shapes.Surface(
            (u, v) =>
            {
                var longitude = (u - 0.5f) * MathF.Tau - FacingLongitude * Num.DegreesToRadians;
                var latitude = (v - 0.5f) * MathF.PI;
                var ring = MathF.Cos(latitude);
                return Radius
                    * new Vector3(ring * MathF.Sin(longitude), ring * MathF.Cos(longitude), MathF.Sin(latitude));
            },
            columns: 72,
            rows: 36
        );

    /// <summary>A walnut desk top that catches the globe's shadow.</summary>
    private static void AddDesk(SceneObject desk)
    {
        var walnut = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("walnut", detail: 0.6f, repeats: true),
            Tiling = new(2, 1),
            Gloss = 0.35f,
        };
        desk.Add("Desk Top")
            .At(0, DeskY - 0.2f, 3)
            .With(new MeshRenderer(Shapes.RoundedBox(new(16, 0.4f, 12), 0.15f), walnut) { CastsShadows = false });
    }

    /// <summary>The stand: a turned walnut foot, a brass column, and a brass half ring that holds the globe at its poles.</summary>
    private static void AddStand(SceneObject desk)
    {
        var brass = Material.Metal(Color.Hex(0xf2c46a), gloss: 0.85f) with { Metalness = 0.6f };
        var walnut = Material.Plastic(Color.White) with
        {
            Texture = art.Sprite("walnut", detail: 0.6f, repeats: true),
            Gloss = 0.55f,
        };
        Vector2[] foot =
        [
            new(0, 0),
            new(1.05f, 0),
            new(1.1f, 0.08f),
            new(1.02f, 0.2f),
            new(0.7f, 0.28f),
            new(0.42f, 0.42f),
            new(0.22f, 0.62f),
            new(0, 0.66f),
        ];
        desk.Add("Foot")
            .At(0, DeskY, 0)
            .With(new MeshRenderer(Shapes.Lathe(Outlines.Smooth(foot, steps: 4), sides: 48), walnut));

        var columnTop = -MeridianRadius - 0.05f;
        Vector2[] column =
        [
            new(0, 0),
            new(0.16f, 0),
            new(0.1f, 0.2f),
            new(0.13f, 0.45f),
            new(0.08f, 0.7f),
            new(0.07f, columnTop - DeskY - 0.55f),
            new(0.12f, columnTop - DeskY - 0.6f),
            new(0.12f, columnTop - DeskY - 0.5f),
            new(0, columnTop - DeskY - 0.45f),
        ];
        var parts = new MeshBuilder().Add(
            Shapes.Lathe(Outlines.Smooth(column, steps: 3), sides: 24),
            at: new(0, DeskY + 0.5f, 0)
        );

        // The half ring runs from pole to pole round the globe's left, leaning back.
        var lean = Turn.About(Vector3.UnitY, MeridianLean);
        var arc = Outlines
            .Arc(Vector2.Zero, MeridianRadius, 90, 270, 40)
            .Select(p => Vector3.Transform(new Vector3(p, 0), lean))
            .ToArray();
        parts.Add(Shapes.Tube(arc, 0.07f, sides: 14));
        foreach (var pole in (float[])[1, -1])
        {
            parts.Add(Shapes.Sphere(0.09f, sides: 16), at: new(0, pole * MeridianRadius, 0));
            parts.Add(Shapes.Cylinder(0.035f, 0.14f, sides: 10), at: new(0, pole * (Radius + 0.04f), 0));
        }
        parts.Add(Shapes.Sphere(0.11f, sides: 16), at: new(0, MeridianRadius + 0.1f, 0));
        desk.Add("Meridian").With(new MeshRenderer(parts.Build(), brass));
    }
}
