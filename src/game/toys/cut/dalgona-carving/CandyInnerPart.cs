namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>A part of the shape: it counts once, when the needle's tip has gone through it and out.</summary>
public sealed class CandyInnerPart : Component
{
    public CandyInner? _cadyPiece;
    public bool iscollide;

    protected override void OnTriggerExit(Collider2D other)
    {
        if (iscollide || other.Owner.Tag != CandyCarveController.Needle || _cadyPiece is not { } shape)
            return;
        shape.currentcollisionCount++;
        shape.MoveTheCandy();
        iscollide = true;
    }
}
