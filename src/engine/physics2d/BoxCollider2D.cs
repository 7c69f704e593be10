/*
 * Gives its size to the solver in body coordinates and to the traced figure in world coordinates.
 */
namespace Lull.Engine.Physics2D;

/// <summary>A rectangle around its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        // A changed size raises ShapeVersion, so the figure is traced anew.
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal override void Build(SolidShape2D solid, Matrix3x2 toBody) => solid.AddBox(Size, toBody);

    private protected override void Trace(Figure target, Matrix3x2 toWorld) => target.AddBox(Size, toWorld);
}
