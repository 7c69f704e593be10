namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>Marks one maze's object: its board, walls and goal.</summary>
public sealed class Maze : Component
{
    public required MazeLayout layout;
}
