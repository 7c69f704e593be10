namespace Lull.Engine.Physics2D;

/// <summary>A disc around its object. Under an uneven scale it follows the larger side.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override void Build(SolidShape2D solid, Matrix3x2 toBody) =>
        solid.AddCircle(toBody.Translation, Radius * LargerScale(toBody));

    private protected override void Trace(Figure target, Matrix3x2 toWorld) =>
        target.AddStroke(toWorld.Translation, toWorld.Translation, Radius * LargerScale(toWorld));
}
