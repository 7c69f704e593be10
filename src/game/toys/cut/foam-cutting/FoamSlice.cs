namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>One slice of a foam block.</summary>
public sealed class FoamSlice
{
    /// <summary>Switched on when this slice becomes the one to cut.</summary>
    public required Collider[] collider;

    /// <summary>Set on the slice being cut only: the tipping parts answer the knife while it is set.</summary>
    public bool isCollision;
}
