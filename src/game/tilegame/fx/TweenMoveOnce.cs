namespace Orvanta;

/// <summary>Moves its object once to where another object stands in the same parent.</summary>
public sealed class TweenMoveOnce : OnceMove
{
    public required SceneObject target;

    protected override Vector3 Destination => target.LocalPosition;
}
