namespace Lull.Game.Toys.Cut.HydraulicPress;

/// <summary>How an object gives way under the press: whole until it bursts, or first in part and then whole.</summary>
public enum BreakType
{
    NONE = 0,
    HALF = 1,
    FULL = 2,
}
