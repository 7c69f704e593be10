namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>
/// A chunk of a slice shows as part of one smooth block until its slice lets it fall; then it shows its torn shape,
/// lumpy, with open cells all round, so the block reads whole while uncut and the fallen pieces read as torn foam.
/// </summary>
public sealed class TornChunk : Component
{
    public required Body body;
    public required MeshRenderer shown;
    public required Mesh torn;

    private bool isTorn;

    protected override void OnFrame()
    {
        if (isTorn || body.IsKinematic)
            return;
        isTorn = true;
        shown.Mesh = torn;
    }
}
