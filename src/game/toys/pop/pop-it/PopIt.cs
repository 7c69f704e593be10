namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>One board of bubbles.</summary>
public sealed class PopIt : Component
{
    public required int PopCount;
}
