namespace Lull.Game.Toys.Cut.WoodCarving;

/// <summary>A pencil dot on the outer layer: it wears away with the layer under it.</summary>
public sealed class PencilDot : Component
{
    public required WoodUpperCell cell;

    private float full;

    protected override void OnStart() => full = cell.boxCollider!.Size.Y;

    protected override void OnFrame()
    {
        var left = cell.IsDestroyed ? 0 : Num.Clamp01(cell.boxCollider!.Size.Y / full * 1.6f - 0.6f);
        Owner.LocalScale = new(left);
        if (left == 0)
            Owner.Active = false;
    }
}
