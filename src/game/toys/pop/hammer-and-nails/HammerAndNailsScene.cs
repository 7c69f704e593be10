namespace Lull.Game.Toys.Pop.HammerAndNails;

/// <summary>Hammer and nails' objects, tuning, wiring and animations: an upright plank, its nails and the hammer.</summary>
public static class HammerAndNailsScene
{
    private const int BoardLayer = 1;
    private const int NailLayer = 2;
    private const int Columns = 4;
    private const int Rows = 6;
    private static readonly Vector2 Pitch = new(0.6f, 0.58f);

    /// <summary>The plank's middle; its front face is at z = 0.</summary>
    private static readonly Vector3 BoardRest = new(0, 0.1f, -HammerArt.BoardSize.Z / 2);

    /// <summary>From the point a swing strikes to the hand that swings it.</summary>
    private const float Reach = 1.05f;

    /// <summary>Degrees the handle leans down from level, so that it stays on the screen at the board's right edge.</summary>
    private const float HandleLean = 72;

    /// <summary>The hammer held up, ready.</summary>
    private const float Raised = 36;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("HammerAndNails", "Hammer & Nails", art, Build)
    {
        GameName = GameName.Hammer_And_Nail,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    /// <summary>
    /// Points count along the rows from the bottom left, four to a row. Each pattern's last entry makes no nail.
    /// </summary>
    public static readonly RandomGenerate[] Patterns =
    [
        new([0, 3, 9, 10, 13, 14, 20, 23, 0]),
        new([1, 2, 4, 7, 16, 19, 21, 22, 0]),
        new([0, 5, 10, 15, 8, 13, 18, 23, 0]),
        new([1, 4, 9, 12, 17, 20, 0]),
        new([5, 6, 9, 10, 12, 15, 16, 19, 0]),
        new([2, 7, 10, 13, 18, 21, 0]),
    ];

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(-0.9f, 0.6f, 7.4f), new(0, -0.15f, 0), fieldOfView: 42);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbeee6), Color.Hex(0xdcd2f7), glow: 0.3f));
        Studio.Light(new(0.55f, 0.75f, 0.45f));
        scene.Add("Pool").With(new ObjectsPooling(new pool(Spark(), 4), new pool(Dust(), 4)));

        var toy = scene.Add("Hammer And Nails");
        var board = AddBoard(scene);
        var groups = new[] { AddPoints(board, front: true), AddPoints(board, front: false) };
        var turning = AnimateTurn(board, toy.Attach(new AudioSource(HammerAndNailsSounds.Turn())));
        var (rig, head) = AddHammer(scene);

        var canvas = scene.AddCanvas();
        // Not written until the first nail is in.
        var counter = canvas.AddCounter("00");

        toy.Attach(
            new HammerController
            {
                _layermask = 1 << BoardLayer,
                hammer_anim = rig,
                spawnPoints_group = groups,
                nail_Obj = NailTemplate(),
                counttxt = counter,
                audiosource = toy.Attach(new AudioSource()),
                nailSfx = HammerAndNailsSounds.Nail(),
                woodSfx = HammerAndNailsSounds.Wood(),
                wallchange = turning,
                _hammer = head,
                _randomGenerate = Patterns,
            }
        );
    }

    private static SceneObject AddBoard(Scene scene)
    {
        scene
            .Add("Floor")
            .At(0, -HammerArt.BoardSize.Y / 2 + BoardRest.Y - 0.02f, 0)
            .With(new MeshRenderer(Shapes.Plane(new(16, 16)), Studio.Floor) { CastsShadows = false });
        var board = scene.Add("Board").Tagged(HammerController.BoardTag).At(BoardRest);
        board.Layer = BoardLayer;
        board.With(new MeshRenderer(HammerArt.Board(), HammerArt.Wood));
        return board.With(new BoxCollider { Size = HammerArt.BoardSize });
    }

    /// <summary>A grid of points standing out of one face, each turned to face out of it.</summary>
    private static SceneObject AddPoints(SceneObject board, bool front)
    {
        var group = board.Add(front ? "Front Points" : "Back Points");
        var depth = HammerArt.BoardSize.Z / 2 + HammerArt.NailStands;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var x = (column - (Columns - 1) / 2f) * Pitch.X;
            var y = (row - (Rows - 1) / 2f) * Pitch.Y;
            // Seen from the front once the board has turned over, the back's grid runs the same way.
            var point = group.Add("Point").At(front ? x : -x, y, front ? depth : -depth);
            if (!front)
                point.Turned(y: 180);
        }
        return group;
    }

    private static Template NailTemplate() =>
        new(
            "Nail",
            nail =>
            {
                nail.Tag = Nail.Tag;
                nail.Layer = NailLayer;
                nail.Add("Head").Turned(x: 90).With(new MeshRenderer(HammerArt.NailHead(), HammerArt.Steel));
                // As wide as the head and taller, so a swing meets the nail before the wood around it.
                nail.Attach(
                    new CylinderCollider
                    {
                        Radius = HammerArt.HeadRadius,
                        Height = 0.12f,
                        Axis = RodAxis.Z,
                        Centre = new(0, 0, 0.02f),
                    }
                );
                nail.With(new Nail { changemt = HammerArt.Driven, faceDepth = HammerArt.BoardSize.Z / 2 });
            }
        );

    /// <summary>
    /// The hammer's rig stands where it strikes; its hand, below and to the right as the player sees it, swings it
    /// about y. The camera faces the board from in front, so the world's +x is on the player's left.
    /// </summary>
    private static (Animator Rig, Hammer Head) AddHammer(Scene scene)
    {
        var rig = scene.Add("Hammer Rig").At(0.95f, 0.45f, 0.0866f).Turned(z: HandleLean);
        var hand = rig.Add("Hand").At(-Reach, 0, 0);
        var swing = hand.Add("Swing");
        // The head's face is on the board when the rig is at its depth and the swing is down.
        var face = swing.Add("Head").At(Reach, 0, -0.0866f);
        face.Add("Face")
            .At(0, 0, 0.03f)
            .Turned(x: 90)
            .With(new MeshRenderer(HammerArt.HammerFace(), HammerArt.HammerSteel));
        face.Add("Block")
            .At(0, 0, 0.2f)
            .Turned(x: 90)
            .With(new MeshRenderer(HammerArt.HammerHead(), HammerArt.HammerSteel));
        face.Add("Peen")
            .At(0, 0, 0.35f)
            .Turned(x: -90)
            .With(new MeshRenderer(HammerArt.HammerPeen(), HammerArt.HammerSteel));
        var handle = swing.Add("Handle").At(Reach / 2 + 0.02f, 0, 0.2f - 0.0866f).Turned(z: 90);
        handle.With(new MeshRenderer(HammerArt.Handle(), HammerArt.HandleWood));
        handle.Add("Grip").At(0, 0.32f, 0).With(new MeshRenderer(HammerArt.Grip(), HammerArt.GripRubber));
        face.Attach(
            new CylinderCollider
            {
                // Round like the face, and a little inside it, so that a blow between two points meets only the wood.
                Radius = 0.13f,
                Height = 0.2f,
                Axis = RodAxis.Z,
                Centre = new(0, 0, 0.08f),
                IsTrigger = true,
            }
        );
        var head = face.Attach(
            new Hammer
            {
                hammer = face,
                reach = Reach,
                // The face lands at twice the downstroke's mean speed; a frame's step just before is a little slower.
                backswingRange = (6, MostBackswing),
                fullSpeed = 1.6f * (Raised + MostBackswing) / DownSeconds,
            }
        );
        void Pose(float degrees)
        {
            var angle = head.stoppedAt is { } stop ? MathF.Max(degrees, stop) : degrees;
            head.Follow(angle);
            // Lifting the head towards the player turns it the negative way about y.
            swing.LocalAngles = new(0, -angle, 0);
        }
        Pose(Raised);
        var animator = rig.Attach(
            new Animator(
                new Clip("Swing", seconds: SwingSeconds)
                    .OnTrigger(HammerController.SwingTrigger)
                    .Drive(progress => Pose(SwingAngle(progress * SwingSeconds, head.backswing)))
            )
        );
        return (animator, head);
    }

    private const float BackSeconds = 0.08f;
    private const float DownSeconds = 0.08f;
    private const float RestSeconds = 0.05f;
    private const float SwingSeconds = 0.36f;
    private const float MostBackswing = 26;

    /// <summary>
    /// The swing at a moment: the hand lifts the hammer a little higher, brings it down faster and faster until it
    /// lands, rests it there a moment and raises it again.
    /// </summary>
    public static float SwingAngle(float seconds, float backswing)
    {
        var top = Raised + backswing;
        if (seconds < BackSeconds)
            return Raised + backswing * Ease.OutSine.Apply(seconds / BackSeconds);
        seconds -= BackSeconds;
        if (seconds < DownSeconds)
            return top * (1 - Ease.InQuad.Apply(seconds / DownSeconds));
        seconds -= DownSeconds + RestSeconds;
        if (seconds < 0)
            return 0;
        return Raised
            * Ease.InOutSine.Apply(Num.Clamp01(seconds / (SwingSeconds - BackSeconds - DownSeconds - RestSeconds)));
    }

    private static Animator AnimateTurn(SceneObject board, AudioSource whoosh)
    {
        var (rest, away) = (BoardRest, BoardRest + new Vector3(0, 0.3f, -2.2f));
        Clip Turn(string name, bool value, float from) =>
            new Clip(name, seconds: 1)
                .When(HammerController.TurnFlag, value)
                .Move([(0, rest), (0.5f, away), (1, rest)], Ease.InOutSine)
                .Turn(new Vector3(0, from, 0), new Vector3(0, from + 180, 0), Ease.InOutCubic)
                .At(0, () => whoosh.PlayEffect());
        return board.Attach(new Animator(Turn("Turn Over", true, 0), Turn("Turn Back", false, 180)));
    }

    /// <summary>Sparks off a struck nail head, quick and bright; they hide when spent, ready to play again.</summary>
    private static Template Spark() =>
        new(
            "Spark",
            spark =>
                spark.With(
                    new ParticleEmitter
                    {
                        Burst = 16,
                        Duration = 0.05f,
                        WhenDone = WhenDone.Hide,
                        Shape = EmitterShape.Sphere(0.03f),
                        Speed = (1.6f, 3.4f),
                        Gravity = new(0, -6, 0),
                        Drag = 2,
                        Life = (0.18f, 0.36f),
                        Size = (0.03f, 0.055f),
                        Stretch = 0.05f,
                        Textures = [Specks.Glow],
                        Palette = [Color.Hex(0xfff6c8), Palette.Sun, Color.Hex(0xffb347)],
                        ColorOverLife = ColorRamp.Fading(1, 1, 0.8f, 0),
                        Blend = Blend.Additive,
                        Order = 30,
                    }
                )
        )
        {
            Tag = HammerController.SparkTag,
        };

    /// <summary>A soft puff of sawdust that drifts up and thins away, then hides, ready to play again.</summary>
    private static Template Dust() =>
        new(
            "Dust",
            dust =>
                dust.With(
                    new ParticleEmitter
                    {
                        Burst = 12,
                        Duration = 0.05f,
                        WhenDone = WhenDone.Hide,
                        Shape = EmitterShape.Sphere(0.08f),
                        Speed = (0.3f, 0.9f),
                        Gravity = new(0, 0.25f, 0),
                        Drag = 3,
                        Life = (0.45f, 0.8f),
                        Size = (0.1f, 0.2f),
                        SizeOverLife = new(0.6f, 1.5f),
                        Angle = (0, 360),
                        Spin = (-60, 60),
                        Textures = [Specks.Glow],
                        Palette = [Color.Hex(0xf3dcbf), Color.Hex(0xe8c9a4), Color.Hex(0xfff1de)],
                        ColorOverLife = ColorRamp.Fading(0, 0.8f, 0.5f, 0),
                        Order = 30,
                    }
                )
        )
        {
            Tag = HammerController.PuffTag,
        };
}
