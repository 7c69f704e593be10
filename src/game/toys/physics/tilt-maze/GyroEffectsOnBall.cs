namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>The tilt maze: gravity follows the tilt of the device, and the buttons below switch between the mazes.</summary>
public sealed class GyroEffectsOnBall : Component
{
    /// <summary>From a tilt reading, in units of gravity, to the pull of the physics.</summary>
    public float gravityMultiplier = 9.81f;

    /// <summary>How fast, each second, the pull follows the tilt.</summary>
    public float smoothFactor = 5;

    public bool useGyro;
    public Vector3 smoothGravity;

    public required SceneObject[] maze;

    /// <summary>The choice of maze, which is not kept between visits.</summary>
    public required ItemPicker mazes;

    public required MazeBall ball;

    /// <summary>While set, the tilt drives the gravity.</summary>
    public bool ismoving = true;

    /// <summary>The maze on show.</summary>
    public SceneObject? obj;

    public static GyroEffectsOnBall? Instance => Live<GyroEffectsOnBall>.Instance;

    public int ShownIndex => Array.IndexOf(maze, obj);

    /// <summary>Shows a maze picked or unlocked, and puts the ball at the start, which every maze keeps clear.</summary>
    public void Spawn(int index)
    {
        obj = maze[index];
        mazes.Show(index);
        ball.PutAtStart();
    }

    protected override void OnCreated() => Live<GyroEffectsOnBall>.Publish(this);

    protected override void OnStart()
    {
        Toy.Start(TiltMazeScene.Entry);
        mazes.Show(0);
        useGyro = Motion.HasGyroscope;
        if (useGyro)
            Motion.IsGyroscopeOn = true;
        // The tilt is read in units of gravity, and the world's pull is in metres a second squared.
        smoothGravity = World3D.Gravity / gravityMultiplier;
    }

    protected override void OnFrame()
    {
        if (!ismoving)
            return;
        var reading = useGyro ? Motion.Gravity : Motion.Acceleration;
        var share = Num.Clamp01(smoothFactor * Clock.Delta);
        smoothGravity += (new Vector3(reading.X, reading.Y, 0) - smoothGravity) * share;
        World3D.Gravity = smoothGravity * gravityMultiplier;
    }
}
