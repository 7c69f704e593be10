namespace Lull.Game.Toys.Pop.PopItShapes;

/// <summary>One figure and its bubbles.</summary>
public sealed class PopItShape : Component
{
    public required PopItShapeChild[] _popItsChild;
}
