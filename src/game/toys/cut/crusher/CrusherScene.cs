namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>
/// The crusher's objects, tuning and wiring: a lilac machine with a white hopper over two toothed steel rollers that
/// turn inwards, seen from the front and above, and the plate, glass, bowl, vase and teacup that hang over it in turn,
/// each broken beforehand into pieces of itself.
/// </summary>
public static class CrusherScene
{
    /// <summary>The rollers: their length along x, their drums' radius, and the half gap between their middles.</summary>
    private const float RollerLength = 2.2f;

    private const float RollerRadius = 0.34f;
    private const float RollerApart = 0.46f;
    private const float ToothHeight = 0.075f;
    private const int Teeth = 10;

    /// <summary>Degrees a second: about a turn every three seconds, the tops turning in towards the gap.</summary>
    private const float RollerSpeed = 120;

    /// <summary>The hopper's rim: its height, and its half width and half depth.</summary>
    private const float RimHeight = 0.82f;

    private const float HalfWidth = 1.16f;
    private const float HalfDepth = 1.22f;

    /// <summary>The floor that the machine stands on.</summary>
    private const float Foot = -0.95f;

    /// <summary>Where an object hangs, over the gap.</summary>
    private static readonly Vector3 HangAt = new(0, 2.6f, 0);

    /// <summary>A piece weighs about what china or glass of its size does, in kilograms a cubic unit.</summary>
    private const float Density = 1.4f;

    private const float WholeMass = 0.6f;

    /// <summary>Pieces fly apart at this speed as the whole breaks.</summary>
    private const float Burst = 3.2f;

    /// <summary>
    /// A fed-back piece is nudged towards the gap by this times the frame's time: at 60 frames a second about half a
    /// metre a second for a usual piece, and half that at 120, which its drop onto the rollers makes up for.
    /// </summary>
    private static readonly (float, float) FeedPush = (60, 150);

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("Crusher", "Crusher", art, Build)
    {
        GameName = GameName.Crusher,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var target = new Vector3(0, 0.75f, 0.2f);
        var camera = scene.AddCamera(target + new Vector3(0, 5.6f, -7.6f), target, fieldOfView: 38);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbefe9), Color.Hex(0xe2d8f8), glow: 0.3f));
        // The key light comes from the upper left, which is -x as the camera looks along +z.
        Studio.Light(new(-0.45f, 0.85f, -0.35f));
        scene.AddSoftFloor(new(0, Foot, 0), side: 30);
        AddMachine(scene);
        foreach (var side in (int[])[-1, 1])
            AddRoller(scene, side);
        AddZones(scene);

        var feeds = (float[])[-0.7f, 0, 0.7f];
        var canvas = scene.AddCanvas();
        var toy = scene.Add("Crusher");
        var controller = toy.Attach(
            new CrusherController
            {
                _spawnObj = [.. CrusherArt.All.Select(Crushable)],
                spanw_pos = scene.Add("Hang").At(HangAt),
                outerPoint = [.. feeds.Select(x => scene.Add("Feed").At(x, 1.25f, -0.28f))],
                bg_audiosource = toy.Attach(
                    new AudioSource(CrusherSounds.Machine()) { Loops = true, PlaysOnActivation = true }
                ),
                audiosource = toy.Attach(new AudioSource { PitchSpread = 0.05f }),
                plate_clip = CrusherSounds.China(),
                glass_clip = CrusherSounds.Glass(),
            }
        );
        canvas.AddRoundButton("Restart", Icon.Restart, controller.Restart).At(Zones.ToyButton);
    }

    /// <summary>
    /// The machine: a lilac casing, a white hopper whose walls lean in to the rollers, gold caps on the axles and a dark
    /// throat below. The hopper's walls are the only parts that stop anything.
    /// </summary>
    private static void AddMachine(Scene scene)
    {
        // Each material's parts are one mesh, so that the machine is a handful of things to draw.
        var (casing, trim, hopper, gold) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        var height = RimHeight - Foot;
        var middle = RimHeight - height / 2;
        foreach (var side in (int[])[-1, 1])
        {
            var (endSize, frontSize) = (
                new Vector3(0.22f, height, 2 * HalfDepth + 0.42f),
                new Vector3(2 * HalfWidth + 0.42f, height, 0.22f)
            );
            var (endWall, frontWall) = (
                new Vector3(side * (HalfWidth + 0.1f), middle, 0),
                new Vector3(0, middle, side * (HalfDepth + 0.1f))
            );
            casing.Add(Shapes.RoundedBox(endSize, 0.08f), at: endWall);
            casing.Add(Shapes.RoundedBox(frontSize, 0.08f), at: frontWall);
            // A piece that flies over the rim knocks on it, or drops outside into the zones that feed it back.
            scene.Add("Casing Wall").At(endWall).Attach(new BoxCollider { Size = endSize });
            scene.Add("Casing Wall").At(frontWall).Attach(new BoxCollider { Size = frontSize });
            // The rim's trim, a darker band round the top of the casing.
            trim.Add(
                Shapes.RoundedBox(new(2 * HalfWidth + 0.46f, 0.08f, 0.26f), 0.04f),
                at: new(0, RimHeight + 0.02f, side * (HalfDepth + 0.1f))
            );
            trim.Add(
                Shapes.RoundedBox(new(0.26f, 0.08f, 2 * HalfDepth + 0.46f), 0.04f),
                at: new(side * (HalfWidth + 0.1f), RimHeight + 0.02f, 0)
            );

            // The hopper's leaning walls, front and back, from the rim down to the rollers' outer sides, below their tops.
            var (top, bottom) = (
                new Vector2(side * HalfDepth, RimHeight),
                new Vector2(side * (RollerApart + 0.34f), 0.2f)
            );
            var along = bottom - top;
            var (place, tilt) = (
                new Vector3(0, (top.Y + bottom.Y) / 2, (top.X + bottom.X) / 2),
                -MathF.Atan2(along.Y, along.X) * Num.RadiansToDegrees
            );
            hopper.Add(
                Shapes.RoundedBox(new(2 * HalfWidth, 0.06f, along.Length()), 0.02f),
                at: place,
                angles: new(tilt, 0, 0)
            );
            scene
                .Add("Hopper Wall")
                .At(place)
                .Turned(x: tilt)
                .Attach(
                    new BoxCollider
                    {
                        Size = new(2 * HalfWidth, 0.12f, along.Length() + 0.05f),
                        Surface = new() { Friction = 0.3f },
                    }
                );
            var end = new Vector3(side * (HalfWidth - 0.03f), (RimHeight - 0.6f) / 2, 0);
            hopper.Add(Shapes.RoundedBox(new(0.06f, RimHeight + 0.6f, 2 * HalfDepth), 0.02f), at: end);
            scene
                .Add("Hopper End")
                .At(end)
                .Attach(new BoxCollider { Size = new(0.2f, RimHeight + 0.6f, 2 * HalfDepth) });
            gold.Add(
                Shapes.Cylinder(0.2f, 0.1f, bevel: 0.03f),
                at: new(side * (HalfWidth - 0.02f), 0, 0),
                angles: new(0, 0, 90)
            );
        }

        // A panel on the front, with vents, bolts and a lamp that shows the machine is running.
        var panel = new Vector3(0, (RimHeight + Foot) / 2 - 0.05f, -HalfDepth - 0.23f);
        trim.Add(Shapes.RoundedBox(new(1.7f, 0.9f, 0.04f), 0.08f), at: panel);
        foreach (var i in Enumerable.Range(0, 5))
            casing.Add(
                Shapes.RoundedBox(new(0.05f, 0.42f, 0.02f), 0.02f),
                at: panel + new Vector3(-0.3f + 0.13f * i, -0.12f, -0.025f)
            );
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.74f, 0.34f), (0.74f, -0.34f), (-0.74f, -0.34f)])
            gold.Add(Shapes.Sphere(0.035f, sides: 12), at: panel + new Vector3(x, y, -0.03f));

        // The machine stands still, so a soft shadow drawn under it grounds it at a fraction of casting its own; only what
        // moves casts shadows, on the hopper, the rollers and the floor.
        scene.Add("Casing").With(new MeshRenderer(casing.Build(), CrusherArt.Body) { CastsShadows = false });
        scene.Add("Trim").With(new MeshRenderer(trim.Build(), CrusherArt.BodyDark) { CastsShadows = false });
        scene.Add("Hopper").With(new MeshRenderer(hopper.Build(), CrusherArt.Hopper) { CastsShadows = false });
        scene
            .Add("Ground Shadow")
            .At(0.28f, Foot + 0.005f, 0.22f)
            .With(
                new MeshRenderer(Shapes.Plane(new(2 * HalfWidth + 1, 2 * HalfDepth + 1)), CrusherArt.GroundShadow)
                {
                    CastsShadows = false,
                }
            );
        scene.Add("Gold").With(new MeshRenderer(gold.Build(), CrusherArt.Cap) { CastsShadows = false });
        scene
            .Add("Lamp")
            .At(panel + new Vector3(0.62f, 0.26f, -0.03f))
            .Turned(x: 90)
            .With(
                new MeshRenderer(Shapes.Cylinder(0.07f, 0.04f, bevel: 0.015f), Material.Glowing(Palette.Mint, 0.8f))
                {
                    CastsShadows = false,
                }
            );
        scene
            .Add("Throat")
            .At(0, -0.5f, 0)
            .With(
                new MeshRenderer(Shapes.RoundedBox(new(2 * HalfWidth, 0.05f, 2 * HalfDepth), 0.02f), CrusherArt.Pit)
                {
                    CastsShadows = false,
                }
            );
    }

    private static void AddRoller(Scene scene, int side)
    {
        var roller = scene.Add("Roller").Tagged(CrusherController.RollerTag).At(0, 0, side * RollerApart);
        // Each roller is turned by half a tooth from the other, so that their teeth pass between each other.
        roller.Rotation = Turn.FromAngles(side * 180f / Teeth / 2, 0, 0);
        // Down in the hopper their own shadows would hardly show; what falls on them casts its own.
        roller.With(
            new MeshRenderer(CrusherArt.Roller(RollerRadius, RollerLength, Teeth, ToothHeight), CrusherArt.RollerSteel)
            {
                CastsShadows = false,
            }
        );
        roller.Attach(
            new CylinderCollider
            {
                Radius = RollerRadius,
                Height = RollerLength,
                Axis = RodAxis.X,
                Surface = new() { Friction = 0.9f },
            }
        );
        for (var i = 0; i < Teeth; i++)
        {
            var angle = 360f * i / Teeth;
            var around = Num.Direction(angle);
            roller
                .Add("Tooth")
                .Tagged(CrusherController.RollerTag)
                .At(0, around.Y * RollerRadius, around.X * RollerRadius)
                .Turned(x: -angle + 90)
                .Attach(new BoxCollider { Size = new(RollerLength - 0.06f, ToothHeight * 2, 0.09f) });
        }
        roller.Attach(new Body { IsKinematic = true });
        // The front roller's top turns back, towards the gap, and the back one's forwards.
        roller.Attach(new RollerSpin { speed = side < 0 ? RollerSpeed : -RollerSpeed });
    }

    /// <summary>Zones round the outside of the rim that catch spilled pieces, and one under the rollers that clears them.</summary>
    private static void AddZones(Scene scene)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Zone(
                scene,
                CrusherController.OuterTag,
                new(0, RimHeight - 0.35f, side * (HalfDepth + 0.45f)),
                new(2 * HalfWidth + 1.4f, 0.5f, 0.5f)
            );
            Zone(
                scene,
                CrusherController.OuterTag,
                new(side * (HalfWidth + 0.45f), RimHeight - 0.35f, 0),
                new(0.5f, 0.5f, 2 * HalfDepth + 1.4f)
            );
        }
        Zone(scene, CrusherController.BottomTag, new(0, -0.9f, 0), new(2 * HalfWidth + 2, 0.4f, 2 * HalfDepth + 2));
    }

    private static void Zone(Scene scene, string tag, Vector3 at, Vector3 size) =>
        scene.Add(tag).Tagged(tag).At(at).Attach(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>A whole thing, drawn as its pieces fitted together, and the same pieces let loose when it breaks.</summary>
    private static Template Crushable(Crushable item)
    {
        var shards = Fracture.Shell(
            CrusherArt.Surface(item),
            item.Pieces,
            item.Thickness * CrusherArt.Scale,
            item.Seed,
            jagged: 0.45f
        );
        var (face, broken) = (CrusherArt.Face(item), CrusherArt.Broken(item));
        var hull = shards.SelectMany(shard => shard.Corners.Select(corner => corner + shard.Centre)).ToArray();
        // Glass would show the cracks inside it, so a whole glass is drawn as one; china hides them, and is drawn as its
        // pieces fitted together, merged into one mesh for the glaze and one for the broken faces.
        var surface =
            item.Material == CrushedObjects.Glass ? CrusherArt.Surface(item) : Fitted(shards, shard => shard.Outside);
        var inside = item.Material == CrushedObjects.Glass ? null : Fitted(shards, shard => shard.Broken);
        var pieces = new Template(
            $"{item.Name} Pieces",
            holder =>
            {
                var bodies = new List<Body>();
                foreach (var shard in shards)
                {
                    var piece = holder.Add($"{item.Name} Piece").At(shard.Centre);
                    AddLooks(piece, shard, face, broken);
                    piece.With(
                        new HullCollider(shard.Corners)
                        {
                            Surface = new() { Friction = 0.5f, Bounce = 0.2f },
                        }
                    );
                    var body = piece.Attach(
                        new Body
                        {
                            IsKinematic = true,
                            Mass = MathF.Max(0.02f, Density * Volume(shard)),
                            IsContinuous = false,
                            MaxAngularSpeed = 30,
                        }
                    );
                    bodies.Add(body);
                    piece.With(new EachPieceCrushed { rb = body, feedPush = FeedPush });
                }
                holder.With(new NewSpawnObjects { _rigid = [.. bodies], burst = Burst });
            }
        );
        return new(
            item.Name,
            whole =>
            {
                // Tipped a little towards the player, so that a plate shows its face as it hangs.
                whole.Rotation = Turn.FromAngles(-8, 0, 0);
                whole.With(new MeshRenderer(surface, face));
                if (inside is not null)
                    whole.Add("Inside").With(new MeshRenderer(inside, broken) { CastsShadows = false });
                whole.With(new HullCollider(hull));
                // The next one swells into place where it hangs.
                whole.With(new Animator(new Clip("Appear", seconds: 0.3f).Scale(0.6f, 1, Ease.OutBack)));
                var body = whole.Attach(new Body { IsKinematic = true, Mass = WholeMass });
                whole.With(
                    new CrushedObjects
                    {
                        _rb = body,
                        _newspawnObj = pieces,
                        _crushObjects = item.Material,
                    }
                );
            }
        );
    }

    private static Mesh Fitted(IReadOnlyList<Shard> shards, Func<Shard, Mesh> part)
    {
        var builder = new MeshBuilder();
        foreach (var shard in shards)
            builder.Add(part(shard), at: shard.Centre);
        return builder.Build();
    }

    private static void AddLooks(SceneObject piece, Shard shard, Material face, Material broken)
    {
        piece.With(new MeshRenderer(shard.Outside, face));
        // The piece's own face casts its shadow for the whole of it.
        piece.Add("Broken").With(new MeshRenderer(shard.Broken, broken) { CastsShadows = false });
    }

    /// <summary>About a piece's volume, from the box round its corners: enough to weigh it.</summary>
    private static float Volume(Shard shard)
    {
        var (low, high) = (shard.Corners[0], shard.Corners[0]);
        foreach (var corner in shard.Corners)
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        var size = high - low;
        return size.X * size.Y * size.Z * 0.4f;
    }
}
