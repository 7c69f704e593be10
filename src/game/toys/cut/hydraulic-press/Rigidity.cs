namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>Whether an object gives a little under the plate before it breaks.</summary>
public enum Rigidity
{
    FLEXIBLE = 0,
    RIGID = 1,
}
