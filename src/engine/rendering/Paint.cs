namespace Lull.Engine.Rendering;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,

    /// <summary>Darkens what lies beneath, as ink does.</summary>
    Multiply,
}

/// <summary>How a run of triangles is coloured; with no texture they take their vertex colours alone.</summary>
public readonly record struct Paint(Texture? Texture, Blend Blend = Blend.Normal, Effect? Effect = null);
