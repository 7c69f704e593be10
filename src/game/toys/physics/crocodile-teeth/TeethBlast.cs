namespace Lull.Game.Toys.Physics.CrocodileTeeth;

/// <summary>One tooth. One of them, chosen afresh each time, is the trap.</summary>
public sealed class TeethBlast : Component
{
    public bool isBlast;
}
