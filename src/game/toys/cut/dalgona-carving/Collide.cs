namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>A part of a piece: it counts once, when the needle's tip has gone right through it and out.</summary>
public sealed class Collide : Component
{
    public CandyPiece? _cadyPiece;
    public bool iscollide;

    protected override void OnTriggerExit(Collider2D other)
    {
        if (iscollide || other.Owner.Tag != CandyCarveController.Needle || _cadyPiece is not { } piece)
            return;
        piece.currentcollisionCount++;
        piece.MoveTheCandy();
        iscollide = true;
    }
}
