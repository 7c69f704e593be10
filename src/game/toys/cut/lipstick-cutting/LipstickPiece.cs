namespace Lull.Game.Toys.Cut.LipstickCutting;

/// <summary>One slice of a lipstick: held in the lipstick until it is cut, then free to fall.</summary>
public sealed class LipstickPiece : Component
{
    /// <summary>Cut and sent off: ready to fall.</summary>
    public bool isplaced;

    public required Collider col;
    public required Body rb;
    public bool isdone;

    /// <summary>Lets the slice fall from wherever it was carried.</summary>
    public void Place()
    {
        isplaced = true;
        col.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isplaced || isdone)
            return;
        isdone = true;
        if (other.Owner.Tag != LipstickCutGameController.LipstickTag)
            return;
        col.IsTrigger = true;
        Owner.SetParent(null);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isdone && other.Owner.Tag == DragKnife.KnifeTag)
            rb.IsKinematic = false;
    }
}
