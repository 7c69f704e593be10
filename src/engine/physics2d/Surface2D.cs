namespace Lull.Engine.Physics2D;

/// <summary>How a collider rubs and rebounds. Colliders may share one, and a change takes effect in the next step.</summary>
public sealed class Surface2D
{
    /// <summary>Two surfaces rub with the geometric mean of theirs, so 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of the approach speed that comes back, from 0 to 1. Of two surfaces the livelier counts.</summary>
    public float Bounce { get; set; }
}
