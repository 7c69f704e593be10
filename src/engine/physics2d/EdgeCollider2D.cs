namespace Lull.Engine.Physics2D;

/// <summary>A thin wall along a line of points, with no inside; a closed one keeps bodies in.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>In the object's own coordinates. To change the shape, assign a new array.</summary>
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool IsClosed { get; init; }

    private int EdgeCount => IsClosed ? Points.Length : Points.Length - 1;

    internal override void Build(SolidShape2D solid, Matrix3x2 toBody) =>
        solid.AddChain(Transformed(Points, toBody), IsClosed);

    private protected override void Trace(Figure target, Matrix3x2 toWorld)
    {
        for (var i = 0; i < EdgeCount; i++)
            target.AddStroke(
                Vector2.Transform(Points[i], toWorld),
                Vector2.Transform(Points[(i + 1) % Points.Length], toWorld)
            );
    }
}
