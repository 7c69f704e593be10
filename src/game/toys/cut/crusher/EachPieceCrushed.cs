namespace Lull.Game.Toys.Cut.Crusher;

/// <summary>
/// One piece of a broken object: it is gone after seven seconds or soon after it drops out of the bottom, and one that
/// spills over the edge is fed back in from above.
/// </summary>
public sealed class EachPieceCrushed : Component
{
    public const float LifeSeconds = 7;
    public const float ZoneSeconds = 0.3f;

    public required Body rb;

    /// <summary>The push into the machine that a fed-back piece gets, times the frame's time.</summary>
    public (float Least, float Most) feedPush = (0.1f, 0.25f);

    protected override void OnStart() => After(LifeSeconds, DestroySelf);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == CrusherController.OuterTag)
        {
            rb.IsKinematic = true;
            After(ZoneSeconds, MoveFromOuter);
        }
        else if (other.Owner.Tag == CrusherController.BottomTag)
            After(ZoneSeconds, DestroySelf);
    }

    public void DestroySelf() => Owner.Destroy();

    public void MoveFromOuter()
    {
        if (CrusherController.instance is not { outerPoint.Length: > 0 } controller)
            return;
        var feed = controller.outerPoint[Rng.Range(0, controller.outerPoint.Length)];
        Owner.Teleport(feed.Position, feed.Rotation);
        rb.IsKinematic = false;
        rb.AddForce(Vector3.UnitZ * Rng.Range(feedPush.Least, feedPush.Most) * Clock.Delta);
    }
}
