/*
 * Steers the maze ball with held keys or MazePilot and checks gravity, maze changes, sound, goals
 * and locked mazes. The toy's GyroEffectsOnBall holds the shown maze and its MazeBall, and both
 * are looked up again on each use. Stored values and device settings are put in place before Open
 * where a test needs the toy to start with them.
 */
using Lull.Game.Toys.Physics.TiltMaze;
using Lull.Plays.Toys.Physics;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class TiltMazeTests : GameTest
{
    private GyroEffectsOnBall Toy => Player.The<GyroEffectsOnBall>();

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void EachMazeCanBeSolvedByTiltAlone(int maze)
    {
        // Stored flags unlock the later mazes, so a tap switches straight to them without offering
        // a video. Maze 0 is shown from the start and needs no flag.
        for (var i = 1; i < MazeLayout.All.Length; i++)
            Prefs.SetInt($"MAZE_GAME{i}", 1);
        Open("TiltMaze");
        Player.Tap($"Item {maze}");
        Player.Wait(0.5f);
        Assert.Equal(maze, Toy.ShownIndex);
        Assert.True(MazePilot.Drive(Player), $"the ball reaches the goal of {MazeLayout.All[maze].Name}");
    }

    [Fact]
    public void TheFirstFramesPullNoHarderThanGravity()
    {
        Open("TiltMaze");
        // The extra thousandth absorbs rounding when the pull is exactly gravityMultiplier.
        var fullPull = 1.001f * Toy.gravityMultiplier;
        for (var frame = 0; frame < 20; frame++)
        {
            // Checked before the frame is stepped, so the state right after opening is covered as
            // well.
            Assert.InRange(World3D.Gravity.Length(), 9.7f, fullPull);
            Player.Frames(1);
        }
    }

    [Fact]
    public void ChangingMazePutsTheBallStillAtTheStart()
    {
        Prefs.SetInt("MAZE_GAME1", 1);
        Open("TiltMaze");
        Player.Hold(Key.Right, 1.2f);
        // ball_trasform marks the start. The ball must first be more than 1 unit away, or the
        // return checked below would prove nothing.
        Assert.True(Vector3.Distance(Ball.ball.Position, Ball.ball_trasform.Position) > 1);

        Player.Tap("Item 1");
        Player.Frames(1);
        Assert.Equal(1, Toy.ShownIndex);
        Assert.True(Vector3.Distance(Ball.ball.Position, Ball.ball_trasform.Position) < 0.05f);
        // A further second without tilt shows that the ball kept no speed from the old maze: it is
        // still in the start cell.
        Player.Wait(1);
        Assert.Equal(MazeLayout.All[1].Start, MazeLayout.All[1].CellAt(Pixels(Ball.ball.Position)));
    }

    [Fact]
    public void TheRollingFallsSilentWhenSoundIsSwitchedOff()
    {
        Open("TiltMaze");
        Player.Hold(Key.Right, 0.8f);
        Assert.True(Ball.ball_audiosource.Volume > 0.3f);
        Settings.Sound = false;
        Player.Frames(1);
        Assert.Equal(0, Ball.ball_audiosource.Volume);
    }

    [Fact]
    public void ADeviceWithoutAGyroscopeSteersByTheAccelerometer()
    {
        // Set before Open, so that the toy finds no gyroscope when it starts.
        Motion.HasGyroscope = false;
        Open("TiltMaze");
        Player.Hold(Key.Right, 0.6f);
        Assert.False(Toy.useGyro);
        Assert.True(World3D.Gravity.X > 3);
    }

    [Fact]
    public void ASoftLandingMakesNoKnock()
    {
        Open("TiltMaze");
        Player.Wait(1.5f);
        Assert.DoesNotContain("maze knock", Player.Heard);
    }

    [Fact]
    public void AGoalCountsOnceAndTheBallReturnsToTheStart()
    {
        Open("TiltMaze");
        // retry_count is static and may not start at zero, so the test compares against its value
        // before the goal.
        var retries = EventsManager.retry_count;
        var goal = Toy.obj!.FindChild("Goal")!;
        Ball.ball.Position = goal.Position;
        Player.Wait(0.3f);
        Assert.True(Ball.iDone && !Toy.ismoving && Ball.ball_rigid.IsKinematic);
        Assert.Equal((retries + 1, 1), (EventsManager.retry_count, Player.NaturalBreaks));
        Assert.Contains("success", Player.Heard);

        // By now the ball has been released at the start. The unchanged counts show that the goal
        // was not scored again on the way.
        Player.Wait(1.4f);
        Assert.False(Ball.iDone || Ball.ball_rigid.IsKinematic);
        Assert.True(Toy.ismoving);
        Assert.Equal((retries + 1, 1), (EventsManager.retry_count, Player.NaturalBreaks));
    }

    [Fact]
    public void ALockedMazeWaitsForAWatchedVideoAndReportsNoRequest()
    {
        Open("TiltMaze");
        Player.Tap("Item 2");
        // Declining must leave maze 0 shown and store nothing; a key written here would unlock the
        // maze for good.
        Player.DeclineVideo();
        Assert.Equal((0, false), (Toy.ShownIndex, Prefs.Has("MAZE_GAME2")));

        Player.PickItem(2);
        Player.WaitUntil(() => Toy.ShownIndex == 2);
        Assert.Equal(1, Prefs.GetInt("MAZE_GAME2"));
        Assert.Empty(Player.Events("RewardedEvents"));
    }

    private MazeBall Ball => Toy.ball;

    /// <summary>
    /// Turns world units into board pixels at 100 to the unit, measured from the board's centre:
    /// with a centre at x = 20, world x 1.5 becomes 130.
    /// </summary>
    private static Vector2 Pixels(Vector3 world) => world.XY * 100 - TiltMazeScene.BoardCentre;
}
