/*
 * Builds the tilt maze in code, from a method handed to the menu entry. It makes the mazes hidden,
 * one start point, the canvas with its plans, the ball, and then the controller, which needs the
 * mazes and the ball. In play the controller turns tilt into gravity, the body rolls under it, and
 * the tags on walls and goal tell the ball what it has met. Layouts, floors, mazes and plans share
 * one index, so their order must agree.
 */
namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>The tilt maze's objects, tuning and wiring: four wooden mazes, a steel ball and the buttons to choose.</summary>
public static class TiltMazeScene
{
    /// <summary>The middle of the maze, in pixels from the middle of the screen.</summary>
    public static readonly Vector2 BoardCentre = new(0, 130);

    /// <summary>
    /// In pixels. A passage is 120 - 24 = 96 wide between its walls and the ball is 72 across,
    /// which leaves 24 to spare.
    /// </summary>
    public const float BallRadius = 36;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// One floor for each layout, by index: a fifth layout without a fifth colour would make Build
    /// throw.
    /// </summary>
    private static readonly Color[] floors =
    [
        Color.Hex(0xefd5a8),
        Color.Hex(0xf4c9b8),
        Color.Hex(0xc6dcec),
        Color.Hex(0xd8cdf0),
    ];

    public static readonly MenuEntry Entry = new("TiltMaze", "Tilt Maze", art, Build)
    {
        GameName = GameName.Maze_Game,
        GameType = GameType.Games,
        GameCategory = GameCategory.Default,
        Badge = BadgeType.New,
        IsBadgeFixed = true,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xeef6ea), Color.Hex(0xd7e3f4)));

        var mazes = MazeLayout.All.Select((layout, i) => AddMaze(scene, layout, floors[i])).ToArray();
        // Every layout starts at row 0, column 0 of 8 columns by 9 rows, so the first one's start
        // serves them all: (-420, 480) from the maze's middle, or (-420, 610) from the screen's.
        var start = scene
            .Add("Start")
            .At(Units(scene, BoardCentre + MazeLayout.All[0].Centre(MazeLayout.All[0].Start)));

        var canvas = scene.AddCanvas();
        var confetti = canvas.AddConfetti();
        var items = ItemRow.AddTo(canvas, [.. MazeLayout.All.Select((layout, i) => MazeArt.Plan(layout, floors[i]))]);

        var ball = AddBall(scene, start, confetti);
        var toy = scene.Add("Tilt Maze");
        // The first maze is set as obj here because OnStart shows it through the picker alone;
        // ShownIndex would otherwise be -1 until the first Spawn.
        var controller = toy.Attach(
            new GyroEffectsOnBall
            {
                maze = mazes,
                mazes = toy.Attach(new ItemPicker("MAZE_GAME", items) { Placement = null, Items = mazes }),
                ball = ball,
                obj = mazes[0],
                // The maze is drawn a good deal larger than life, so its marble needs a stronger pull to feel as quick.
                gravityMultiplier = 20,
            }
        );
        controller.mazes.Chosen += controller.Spawn;
        Hint.AddTo(canvas, "Arrow keys or WASD tilt the maze", () => Motion.IsTilting);
    }

    private static Vector3 Units(Scene scene, Vector2 pixels) => scene.Pixels(pixels.X, pixels.Y).WithZ(0);

    private static SceneObject AddMaze(Scene scene, MazeLayout layout, Color floor)
    {
        var maze = scene
            .Add(layout.Name)
            .At(scene.Pixels(BoardCentre.X, BoardCentre.Y))
            .With(new SpriteRenderer(MazeArt.Tray(floor)) { Order = -2 });
        maze.Add("Walls").With(new SpriteRenderer(MazeArt.Walls(layout)) { Order = -1 });
        // The colliders come from the same rectangles that MazeArt draws, so what is seen is what
        // is hit. Units leaves z at 0, so each box is given a depth of its own.
        foreach (var (centre, size) in layout.Walls())
            maze.Add("Wall")
                .Tagged(MazeBall.WallTag)
                .At(Units(scene, centre))
                .With(new BoxCollider { Size = Units(scene, size) with { Z = 1 } });
        maze.Add("Goal")
            .Tagged(MazeBall.GoalTag)
            .At(Units(scene, layout.Centre(layout.Goal)))
            .With(new BoxCollider { Size = new(0.6f, 0.6f, 1), IsTrigger = true });
        return maze.With(new Maze { layout = layout }).Inactive();
    }

    private static MazeBall AddBall(Scene scene, SceneObject start, SceneObject confetti)
    {
        var ball = scene.Add("Ball").At(start.Position);
        ball.With(new SpriteRenderer(MazeArt.Ball) { Order = 1 });
        var body = ball.Attach(
            new Body
            {
                Mass = 0.2f,
                Locks = AxisLocks.MoveZ | AxisLocks.Turn,
                Drag = 0.2f,
            }
        );
        var collider = ball.Attach(
            new SphereCollider
            {
                Radius = BallRadius / scene.PixelsPerUnit,
                Surface = new Surface { Friction = 0.15f, Bounce = 0.2f },
            }
        );
        // Loops from the start at no volume; MazeBall sets its volume and pitch each frame from
        // the ball's speed.
        var rolling = ball.Attach(
            new AudioSource(TiltMazeSounds.Rolling())
            {
                Loops = true,
                PlaysOnActivation = true,
                Volume = 0,
            }
        );
        // Knocks and the goal's sound get sources of their own, apart from the one whose volume
        // and pitch follow the rolling.
        return ball.Attach(
            new MazeBall
            {
                ball = ball,
                ball_rigid = body,
                ball_trasform = start,
                hit_clip = TiltMazeSounds.Knock(),
                ball_audiosource = rolling,
                other_audiosource = ball.Attach(new AudioSource()),
                audiosource = ball.Attach(new AudioSource()),
                congrets = CommonSounds.Success(),
                col = collider,
                confetti_Obj = confetti,
            }
        );
    }
}
