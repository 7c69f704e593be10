namespace Lull.Game.Toys.Cut.DalgonaCarving;

/// <summary>The needle's tip: it knows whether it is on the stamped line, and lays the dots of the scratch.</summary>
public sealed class DrawTheCircle : Component
{
    /// <summary>The tip is over the line.</summary>
    public bool isGreen;

    public SceneObject? obj;

    // The line is a chain of overlapping colliders, and the tip leaves one while it is still in the next.
    private readonly HashSet<Collider2D> edges = [];

    protected override void OnTriggerEnter(Collider2D other) => Touch(other);

    protected override void OnTriggerStay(Collider2D other) => Touch(other);

    protected override void OnTriggerExit(Collider2D other)
    {
        if (other.Owner.Tag != CandyCarveController.CandyEdge)
            return;
        edges.Remove(other);
        edges.RemoveWhere(edge => edge.IsDestroyed || !edge.Enabled || !edge.Owner.IsActiveInHierarchy);
        isGreen = edges.Count > 0;
    }

    private void Touch(Collider2D other)
    {
        if (other.Owner.Tag != CandyCarveController.CandyEdge)
            return;
        edges.Add(other);
        isGreen = true;
    }

    public void Spawn()
    {
        if (CandyCarveController.instance is not { } controller)
            return;
        var tag = isGreen ? CandyCarveController.GreenDot : CandyCarveController.OtherDot;
        obj = ObjectsPooling.instance?.getTheObject(tag);
        if (obj is null)
            return;
        controller.AddDots(obj);
        obj.Position = Owner.Position.XY.WithZ(obj.Position.Z);
    }
}
