namespace Lull.Engine.UI;

/// <summary>An object's rectangle on a canvas, in pixels, tied by anchors to its parent's rectangle.</summary>
public sealed class UiRect(Vector2 size) : Component
{
    private static readonly Vector2 middle = new(0.5f);
    private Vector2 size = size;

    /// <summary>The part of the parent that it is tied to, from (0, 0) to (1, 1). A point keeps its size; a span stretches it.</summary>
    public Rect Anchors { get; private set; } = Rect.Around(middle, Vector2.Zero);

    /// <summary>The point of the rectangle that lies on the object's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; private set; } = middle;

    /// <summary>Its size, or with spanning anchors what it adds to their span. Children keep to their anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(Anchors, Pivot, value);
    }

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY - AnchorIn(ParentArea);
        set => Owner.LocalPosition = (AnchorIn(ParentArea) + value).WithZ(Owner.LocalPosition.Z);
    }

    /// <summary>Presses stop here instead of reaching what lies beneath. A <see cref="Control"/> switches it on.</summary>
    public bool CatchesPresses { get; set; }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Area => AreaIn(Anchors.Size == Vector2.Zero ? default : ParentArea);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenBounds => BoundsSeenBy(Owner.FindAbove<Canvas>()?.Camera);

    private Rect ParentArea => Owner.Parent?.Find<UiRect>()?.Area ?? default;

    /// <summary>Changes how it is tied to its parent, keeping its <see cref="AnchoredPosition"/>.</summary>
    public void Reshape(Rect anchors, Vector2 pivot, Vector2 newSize)
    {
        var (before, position) = (Area, AnchoredPosition);
        (Anchors, Pivot, size) = (anchors, pivot, newSize);
        AnchoredPosition = position;
        CarryChildren(before);
    }

    /// <summary>A screen pixel in the object's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        var canvas = Owner.FindAbove<Canvas>();
        return Owner.ToLocal(canvas?.Camera?.ScreenToWorld(pixel, canvas.Distance) ?? pixel.WithZ(0)).XY;
    }

    public bool Contains(Vector2 pixel) => Owner.Scale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(pixel));

    internal Rect BoundsSeenBy(Camera? camera)
    {
        var area = Area;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)]
        )
        {
            var world = Owner.ToWorld(corner.WithZ(0));
            var pixel = (camera?.WorldToScreen(world) ?? world).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * (Anchors.Min + Anchors.Size * Pivot);

    private Rect AreaIn(Rect parent)
    {
        var fullSize = size + parent.Size * Anchors.Size;
        return Rect.Between(-Pivot * fullSize, (Vector2.One - Pivot) * fullSize);
    }

    private void CarryChildren(Rect before)
    {
        var now = Area;
        for (var i = 0; now != before && i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<UiRect>() is not { } child)
                continue;
            child.Owner.LocalPosition += (child.AnchorIn(now) - child.AnchorIn(before)).WithZ(0);
            child.CarryChildren(child.AreaIn(before));
        }
    }
}
