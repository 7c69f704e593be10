namespace Lull.Game.Toys.Pop.ClickyPen;

/// <summary>One pen: its push button and nib slide along its length between the two states.</summary>
public sealed class Pen : Component
{
    /// <summary>The object that dragging turns.</summary>
    public required SceneObject penObj;

    public required SceneObject top;
    public required SceneObject nib;

    /// <summary>Shown on each click; it plays and hides itself.</summary>
    public required SceneObject hitfx;

    public required Trail trail;

    /// <summary>The push button's local z while the nib is in, and while it is out.</summary>
    public required float top_max;
    public required float top_min;

    /// <summary>The nib's local z while it is out, and while it is in.</summary>
    public required float nib_max;
    public required float nib_min;

    protected override void OnDisabled() => trail.Lifetime = 0;
}
