namespace Lull.Game.Toys.Cut.CandyBarBreaking;

/// <summary>A candy bar's pieces, the end one last.</summary>
public sealed class CandyObj : Component
{
    public required List<CandyDestruction> Candy_des;
}
