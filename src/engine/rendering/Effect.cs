namespace Lull.Engine.Rendering;

/// <summary>
/// A piece of GLSL that colours flat triangles in place of the plain texture lookup. It defines
/// <c>vec4 shade(vec2 uv)</c>, giving a premultiplied colour that the vertex colour then tints, and may read
/// <c>sampler2D picture</c>, <c>sampler2D second</c>, <c>vec4 values[4]</c> and <c>float time</c>.
/// </summary>
public sealed class Effect(string source)
{
    public string Source => source;
    public Texture? Second { get; set; }
    public Vector4[] Values { get; } = new Vector4[4];
}
