namespace Lull.Engine.Rendering;

/// <summary>Broad bands of the drawing order, from back to front.</summary>
public enum SortLayer
{
    /// <summary>Drawn before the solid 3D objects, and so behind them wherever it stands.</summary>
    Backdrop = -1,
    Default,
    Foreground,
    Effects,
}

/// <summary>How sprite masks affect a drawable.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>
/// A component that shows something. In the world, drawables are ordered by layer, then order, then from far to near,
/// then as they stand in the tree; under a canvas, only as they stand in the tree.
/// </summary>
public abstract class Drawable : Component
{
    public SortLayer SortLayer { get; set; }
    public int Order { get; set; }

    /// <summary>Multiplies the picture; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    public Masking Masking { get; set; }

    /// <summary>An opaque 3D object: drawn before everything see-through, which it hides by depth.</summary>
    public virtual bool IsSolid => false;

    /// <summary>Adds this frame's picture to the list. It is not called in headless runs, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);
}
