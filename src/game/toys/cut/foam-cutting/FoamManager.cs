namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>Foam cutting: keeps count of the slice lines of the block in play, and holds the cutting sounds.</summary>
public sealed class FoamManager : Component
{
    /// <summary>Slice lines a block has; after the last the count starts again.</summary>
    public const int Lines = 6;

    public static FoamManager? instance => Live<FoamManager>.Instance;

    public required FoamSliceDif[] foamSliceDifs;

    /// <summary>The crunch of the blade in the foam, a loop that plays while its object is on.</summary>
    public required AudioSource sliceSound;

    public required AudioSource knifeHitSound;

    /// <summary>The slice line of the block in play, 0 at its first.</summary>
    public int sliceIndex;

    public required Foam_Knife Foam_Knife;

    /// <summary>Whether the cutting sound's object is on.</summary>
    public bool IsSliceSoundOn
    {
        get => sliceSound.Owner.Active;
        set
        {
            if (sliceSound.Owner.Active != value)
                sliceSound.Owner.Active = value;
        }
    }

    protected override void OnCreated() => Live<FoamManager>.Publish(this);

    protected override void OnStart() => Toy.Start(FoamCuttingScene.Entry);

    /// <summary>Moves on to the block's next slice line, and readies its slice for the knife.</summary>
    public void EnableCollider()
    {
        if (sliceIndex >= Lines - 1)
            sliceIndex = 0;
        var slices = foamSliceDifs[Foam_Knife.selFoam].slice;
        foreach (var slice in slices)
            slice.isCollision = false;
        sliceIndex++;
        if (sliceIndex >= slices.Length)
            return;
        slices[sliceIndex].isCollision = true;
        foreach (var collider in slices[sliceIndex].collider)
            collider.Enabled = true;
    }
}
