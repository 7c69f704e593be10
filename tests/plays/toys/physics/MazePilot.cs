using Lull.Game.Toys.Physics.TiltMaze;

namespace Lull.Plays.Toys.Physics;

/// <summary>Steers the ball to the goal of the maze on show with the tilt keys alone, as a patient player would.</summary>
public static class MazePilot
{
    /// <summary>The speed, in pixels a second, that the ball is wanted to have for each pixel that it is off its way.</summary>
    private const float Gain = 3;

    /// <summary>How far ahead, in seconds, the ball's way is judged.</summary>
    private const float Lead = 0.3f;

    private const float TopSpeed = 380;

    /// <summary>A difference of speed, in pixels a second, that is not worth a key.</summary>
    private const float Slack = 40;

    /// <summary>Drives until the ball has reached the goal; false if it has not within the time.</summary>
    public static bool Drive(Player player, float within = 120)
    {
        var toy = player.The<GyroEffectsOnBall>();
        var layout = toy.obj!.Get<Maze>().layout;
        var distances = DistancesToGoal(layout);
        var frames = (int)(within * player.FrameRate);
        try
        {
            for (var frame = 0; frame < frames && !toy.ball.iDone; frame++)
            {
                Steer(toy, layout, distances);
                player.Frames(1);
            }
        }
        finally
        {
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down])
                InputFeed.SetKey(key, false);
        }
        return toy.ball.iDone;
    }

    private static void Steer(GyroEffectsOnBall toy, MazeLayout layout, int[,] distances)
    {
        var ball = toy.ball.ball_rigid;
        var pixelsPerUnit = Stage.Scene.PixelsPerUnit;
        var place = ball.Owner.Position.XY * pixelsPerUnit - TiltMazeScene.BoardCentre;
        var here = layout.CellAt(place);
        var next = Next(layout, distances, here);
        // Along a straight run the ball need not slow down at every cell.
        var (before, aim) = (here, next);
        while (Next(layout, distances, aim) is var further && further != aim && IsInLine(before, aim, further))
            (before, aim) = (aim, further);

        // The tilt and the pull both lag behind the keys, so the ball is steered by where it is about to be.
        var velocity = ball.Velocity.XY * pixelsPerUnit;
        var miss = layout.Centre(aim) - (place + velocity * Lead);
        var push = Vector2.Clamp(miss * Gain, new(-TopSpeed), new(TopSpeed)) - velocity;
        InputFeed.SetKey(Key.Right, push.X > Slack);
        InputFeed.SetKey(Key.Left, push.X < -Slack);
        // Gravity brings the ball down; it needs lifting to climb, or to cross a cell with no floor.
        var isClimbing = next.Row < here.Row;
        var isCrossingGap = next.Row == here.Row && (!HasFloor(layout, next) || !HasFloor(layout, here));
        InputFeed.SetKey(Key.Up, isClimbing || (isCrossingGap && miss.Y > -Slack));
    }

    private static (int Row, int Column) Next(MazeLayout layout, int[,] distances, (int Row, int Column) cell)
    {
        var next = layout.Neighbours(cell).MinBy(other => distances[other.Row, other.Column]);
        return distances[next.Row, next.Column] < distances[cell.Row, cell.Column] ? next : cell;
    }

    private static bool IsInLine((int Row, int Column) a, (int Row, int Column) b, (int Row, int Column) c) =>
        (b.Row - a.Row, b.Column - a.Column) == (c.Row - b.Row, c.Column - b.Column);

    private static bool HasFloor(MazeLayout layout, (int Row, int Column) cell) =>
        layout.IsWallAbove(cell.Row + 1, cell.Column);

    private static int[,] DistancesToGoal(MazeLayout layout)
    {
        var distances = new int[layout.Rows, layout.Columns];
        for (var row = 0; row < layout.Rows; row++)
        for (var column = 0; column < layout.Columns; column++)
            distances[row, column] = int.MaxValue;
        var queue = new Queue<(int Row, int Column)>([layout.Goal]);
        distances[layout.Goal.Row, layout.Goal.Column] = 0;
        while (queue.TryDequeue(out var cell))
            foreach (var next in layout.Neighbours(cell))
                if (distances[next.Row, next.Column] == int.MaxValue)
                {
                    distances[next.Row, next.Column] = distances[cell.Row, cell.Column] + 1;
                    queue.Enqueue(next);
                }
        return distances;
    }
}
