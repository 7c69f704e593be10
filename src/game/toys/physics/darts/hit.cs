namespace Lull.Game.Toys.Physics.Darts;

/// <summary>A balloon's burst, which goes back to the pool when its animation ends.</summary>
public sealed class hit : Component
{
    public void InActiveItsSelf() => Owner.Active = false;
}
