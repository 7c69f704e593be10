namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>The tipping part of a slice: when the knife comes through it, it tips over and lets its chunks fall free.</summary>
public sealed class CollisionChecker : Component
{
    public const string KnifeName = "Knife";

    public float rotationTime = 0.5f;
    public float rotationDelay = 0.3f;

    /// <summary>How far it tips, about x, in degrees.</summary>
    public float rotationX = -60;

    /// <summary>The chunks, held still until the slice has tipped.</summary>
    public required Body[] rb;

    /// <summary>The flag read at the last contact.</summary>
    public bool isCheckColl;

    protected override void OnTriggerEnter(Collider other)
    {
        if (FoamManager.instance is not { } manager)
            return;
        var slices = manager.foamSliceDifs[manager.Foam_Knife.selFoam].slice;
        isCheckColl = manager.sliceIndex < slices.Length && slices[manager.sliceIndex].isCollision;
        if (!isCheckColl || other.Owner.Name != KnifeName)
            return;
        After(
            rotationDelay,
            () =>
                Owner
                    .TurnLocalTo(new(rotationX, 0, 0), rotationTime)
                    .Then(() =>
                    {
                        foreach (var body in rb)
                        {
                            body.Locks = AxisLocks.None;
                            body.IsKinematic = false;
                            // Free of the block, which would otherwise carry them off when it slides away.
                            body.Owner.SetParent(null);
                        }
                    })
        );
    }
}
