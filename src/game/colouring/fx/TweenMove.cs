namespace Velmora.Colouring;

/// <summary>Moves its object once, a moment after it is shown, to where another object stands in the same parent.</summary>
public sealed class TweenMove : OnceMove
{
    public required SceneObject target;

    protected override Vector3 Destination => target.LocalPosition;
}
