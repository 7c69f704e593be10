namespace Lull.Game.Toys.Pop.PopItShapes;

/// <summary>One bubble of a figure: raised, or pressed in.</summary>
public sealed class PopItShapeChild : Component
{
    public required SpriteRenderer Pop;
    public required Sprite poped;
    public required Sprite unPoped;

    public bool IsPoped { get; private set; }

    public void Press() => (IsPoped, Pop.Sprite) = (true, poped);

    public void Raise() => (IsPoped, Pop.Sprite) = (false, unPoped);
}
