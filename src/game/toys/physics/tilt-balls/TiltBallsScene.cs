namespace Lull.Game.Toys.Physics.TiltBalls;

/// <summary>The tilt balls' objects, tuning and wiring: twenty-five glossy balls of six colours in a box as big as the screen.</summary>
public static class TiltBallsScene
{
    public const int BallCount = 25;

    /// <summary>The box's middle, in pixels from the middle of the screen, between the shell's strip and the banner.</summary>
    public static readonly Vector2 BoxCentre = new(0, -45);

    /// <summary>The floor inside the walls, in pixels from the box's middle.</summary>
    public static readonly Vector2 Inside = new(1000, 1510);

    /// <summary>The ball's drawing is 120 pixels across, 100 of them ball.</summary>
    private const float DrawnShare = 1.2f;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("TiltBalls", "Tilt Balls", art, Build)
    {
        GameName = GameName.Balls,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6f1fb), Color.Hex(0xdcd3f3)));
        // The box lies on its back with the device, so a level box has no low side.
        Motion.LiesFlat = true;
        Motion.TiltsByPointer = true;
        // A ball falling the length of the box covers half a unit a step, less than its own radius, and the walls are
        // four units thick: nothing can pass through anything, so the balls need no sweeping.
        World2D.SweepsFastBodies = false;

        var box = scene
            .Add("Box")
            .At(scene.Pixels(BoxCentre.X, BoxCentre.Y))
            .With(new SpriteRenderer(art.Sprite("box", detail: 0.5f)) { SortLayer = SortLayer.Backdrop });
        AddWalls(scene, box);

        var pictures = Palette.Rainbow.Select(colour => Ball(colour).ToSprite(detail: 0.7f)).ToArray();
        var knocks = TiltBallsSounds.Knocks();
        var bouncy = new Surface2D { Bounce = 0.55f, Friction = 0.05f };
        foreach (var (place, radius, i) in Layout())
        {
            var ball = scene.Add($"Ball {i}").Tagged(BallCollision.BallTag).At(scene.Pixels(place.X, place.Y));
            ball.With(
                new SpriteRenderer(pictures[i % pictures.Length])
                {
                    Size = scene.Pixels(2 * radius * DrawnShare, 2 * radius * DrawnShare),
                    Order = i,
                }
            );
            ball.Attach(new CircleCollider2D { Radius = radius / scene.PixelsPerUnit, Surface = bouncy });
            var body = ball.Attach(
                new Body2D
                {
                    Mass = radius * radius / 8000,
                    // The balls slide and do not roll, so that their gloss stays on the side of the light.
                    LockRotation = true,
                    // Afloat, they drift on a long while before they settle.
                    Drag = 0.12f,
                    // A gentle drift to begin with, as if the box had just been set down.
                    Velocity = Rng.InCircle * 0.6f,
                }
            );
            ball.With(
                new BallCollision
                {
                    audiosource = ball.Attach(new AudioSource()),
                    body = body,
                    AudioClip = knocks,
                }
            );
        }

        var canvas = scene.AddCanvas();
        var hint = Hint.AddTo(canvas, "Arrow keys, or a held button, tilt the box", () => Motion.IsTilting);
        hint.At(0, -640);
        scene.Add("Tilt Balls").With(new BallMove());
    }

    /// <summary>Four thick walls just outside the floor, so that no knock can throw a ball through them.</summary>
    private static void AddWalls(Scene scene, SceneObject box)
    {
        const float Thickness = 400;
        var half = Inside / 2;
        foreach (
            var (centre, size) in (ReadOnlySpan<(Vector2, Vector2)>)
                [
                    (new(-half.X - Thickness / 2, 0), new(Thickness, Inside.Y + 2 * Thickness)),
                    (new(half.X + Thickness / 2, 0), new(Thickness, Inside.Y + 2 * Thickness)),
                    (new(0, -half.Y - Thickness / 2), new(Inside.X + 2 * Thickness, Thickness)),
                    (new(0, half.Y + Thickness / 2), new(Inside.X + 2 * Thickness, Thickness)),
                ]
        )
            box.Add("Wall")
                .Tagged(BallCollision.BoxTag)
                .At(scene.Pixels(centre.X, centre.Y))
                .With(new BoxCollider2D { Size = scene.Pixels(size.X, size.Y) });
    }

    /// <summary>Five rows of five, a little out of line and of several sizes, spread over the floor of the box.</summary>
    private static IEnumerable<(Vector2 Place, float Radius, int Index)> Layout()
    {
        var step = new Vector2(Inside.X / 5, Inside.Y / 5);
        for (var i = 0; i < BallCount; i++)
        {
            var (row, column) = (i / 5, i % 5);
            var middle = new Vector2((column - 2) * step.X, (2 - row) * step.Y) + BoxCentre;
            var radius = Rng.Range(82f, 102f);
            var room = step / 2 - new Vector2(radius + 4);
            yield return (middle + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * room, radius, i);
        }
    }

    /// <summary>The ball in a colour: the drawing's rose recoloured to the colour's lights and shades.</summary>
    private static SvgArt Ball(Color colour) =>
        art.Svg("ball")
            .Recoloured(
                (0xffe2e6, Color.Lerp(colour, Color.White, 0.72f)),
                (0xff7a8a, colour),
                (0xe0506a, colour.Darker(0.18f)),
                (0xa8385c, colour.Darker(0.45f))
            );
}
