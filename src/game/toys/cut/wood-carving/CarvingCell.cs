namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>
/// A cell of a carved layer: its collider grows shallower with each bit of wear, and the cell stops carving once there
/// is too little of it left.
/// </summary>
public abstract class CarvingCell : Component
{
    /// <summary>Its place among its siblings, which names its blend shape.</summary>
    public int index;

    public BoxCollider? boxCollider;

    protected override void OnCreated()
    {
        index = Owner.Parent is { } parent ? parent.Children.ToList().IndexOf(Owner) : 0;
        boxCollider = Owner.Get<BoxCollider>();
    }

    public void HitCollider(float damage)
    {
        var box = boxCollider!;
        if (box.Size.Y - damage > 0)
            box.Size = box.Size with { Y = box.Size.Y - damage };
        else
            Remove();
    }
}
