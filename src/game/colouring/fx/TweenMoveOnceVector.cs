namespace Velmora.Colouring;

/// <summary>Moves its object once by an offset from wherever it stands when the move begins; hiding it leaves it there.</summary>
public sealed class TweenMoveOnceVector : OnceMove
{
    public Vector3 target;

    protected override Vector3 Destination => Owner.LocalPosition + target;
}
