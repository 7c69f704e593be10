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

    /// <summary>Its collider, which goes before it shrinks, so that a crumb that is hardly there stops no other.</summary>
    public required Collider solid;

    /// <summary>
    /// The world z in front of the block's first slice that a piece must land beyond: a crumb left where the block
    /// stood would be swept away by the next block.
    /// </summary>
    public float clearZ;

    /// <summary>
    /// Seconds a fallen chunk lies on the table before it shrinks away, and the seconds that takes: long enough to see
    /// the heap, short enough that the table never fills up.
    /// </summary>
    public const float Lies = 3.4f;

    public const float Shrinks = 0.6f;

    /// <summary>Metres a second towards the camera and to the sides that a piece tumbles with at least as it comes free.</summary>
    public const float Tumble = 2;

    /// <summary>The most, so that a piece from the back of the block still lands on the table.</summary>
    public const float FastestTumble = 4;

    public const float Spread = 0.6f;

    /// <summary>Metres a second upwards: a hop, so that they roll rather than slide.</summary>
    public const float Hop = 3.2f;

    private bool isTorn;

    /// <summary>Whether it has had its tumble; the push is given in a physics step, so that the solver takes it up.</summary>
    private bool isPushed;

    protected override void OnFrame()
    {
        if (isTorn || body.IsKinematic)
            return;
        isTorn = true;
        shown.Mesh = torn;
        After(
            Lies,
            () =>
            {
                solid.Enabled = false;
                body.UsesGravity = false;
                body.Stop();
                Owner.ScaleTo(0.05f, Shrinks).With(Ease.InBack).Then(() => Owner.Active = false);
            }
        );
    }

    protected override void OnPhysicsStep()
    {
        if (isPushed || body.IsKinematic)
            return;
        isPushed = true;
        // Tipped over, the pieces tumble forward and apart a little rather than drop dead where they broke.
        var hop = Rng.Range(Hop * 0.7f, Hop);
        var flight = 2 * hop / 9.81f;
        var forward = Math.Clamp((Owner.Position.Z - clearZ) / flight, Tumble, FastestTumble) * Rng.Range(1, 1.3f);
        body.Velocity += new Vector3(Rng.Range(-Spread, Spread), hop, -forward);
        body.AngularVelocity += new Vector3(Rng.Range(-4, -1), Rng.Range(-2f, 2f), Rng.Range(-2f, 2f));
    }
}
