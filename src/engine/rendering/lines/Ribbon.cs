namespace Lull.Engine.Rendering;

/// <summary>A band along a row of points with round bends: what a <see cref="Line"/> and a <see cref="Trail"/> share.</summary>
public abstract class Ribbon : Drawable
{
    private static readonly RibbonStrip strip = new();

    /// <summary>In world units, or in pixels on a canvas.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the start to the end. Like the colours, it is read at the points.</summary>
    public Ramp WidthAlong { get; set; } = Ramp.One;

    public ColorRamp ColorAlong { get; set; } = ColorRamp.White;
    public bool HasRoundEnds { get; set; } = true;

    /// <summary>Lies in its object's x-y plane, as ink on a page, instead of facing the viewer.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Its x runs along the ribbon.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The length of one copy of a repeating texture; 0 stretches one copy over the whole ribbon.</summary>
    public float TileLength { get; set; }

    public Blend Blend { get; set; }

    internal static float UnitOf(SceneObject place)
    {
        var scale = Vector3.Abs(place.Scale);
        return MathF.Max(scale.X, scale.Y);
    }

    protected internal override void Warm() => Texture?.Prepare();

    /// <summary>Gives the strip to which the points, in the world, are then added.</summary>
    private protected RibbonStrip BeginStrip(DrawList list)
    {
        var unit = Owner.FindAbove<Canvas>() is { } canvas ? UnitOf(canvas.Owner) : 1;
        strip.Begin(this, list, LiesFlat ? Owner.Forward : list.Camera?.Owner.Forward ?? Vector3.UnitZ, unit);
        return strip;
    }
}
