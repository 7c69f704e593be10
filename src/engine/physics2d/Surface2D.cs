namespace Lull.Engine.Physics2D;

/// <summary>How a collider grips and rebounds. A pair uses the geometric mean of its frictions and the larger bounce.</summary>
/// <param name="Friction">0 is ice, 1 is rubber.</param>
/// <param name="Bounce">The share of the closing speed that a knock gives back.</param>
public readonly record struct Surface2D(float Friction = 0.4f, float Bounce = 0)
{
    public static readonly Surface2D Default = new(Friction: 0.4f);
}
