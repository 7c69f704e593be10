namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>Which of a point's three springs: to its right neighbour, to the one above, or to its own rest position.</summary>
public enum GridSpringType
{
    Right = 0,
    Up = 1,
    OriginalPosition = 2,
    Max = 3,
}
