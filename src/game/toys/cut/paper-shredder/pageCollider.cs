namespace Lull.Game.Toys.Cut.PaperShredder;

/// <summary>
/// A detector at the shredder's mouth, counting the sheets that touch it. Without a collider it sits on a sheet's
/// strips instead, whose animation calls <see cref="Reset_"/> when they have run through.
/// </summary>
public sealed class pageCollider : Component
{
    /// <summary>A sheet touches it.</summary>
    public bool iscollided;

    private static PapperShredder? Controller => PapperShredder.instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != PapperShredder.SheetTag || Controller is not { } controller)
            return;
        controller.collisioncount++;
        iscollided = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != PapperShredder.SheetTag || Controller is not { } controller || iscollided)
            return;
        controller.collisioncount++;
        iscollided = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != PapperShredder.SheetTag || Controller is not { } controller)
            return;
        iscollided = false;
        if (controller.collisioncount > 0)
            controller.collisioncount--;
    }

    /// <summary>The strips have run through: the machine stops, and the strips go.</summary>
    public void Reset_()
    {
        Controller?.ResetValue();
        Owner.Destroy();
    }
}
