namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>One foam block's slices, in cutting order.</summary>
public sealed class FoamSliceDif
{
    public required FoamSlice[] slice;
}
