/*
 * Turns a draw list's flat triangles into OpenGL draws. Load sends the vertices and indices to two
 * buffers that the next load overwrites, and Draw then picks a range of those indices, so a list
 * must be loaded before its commands are drawn. Draw chooses the shader by the command's kind and
 * paint, and ProgramFor compiles each effect on first use. Blending, depth and masking stay as the
 * caller set them.
 */
namespace Lull.Desktop.Graphics;

/// <summary>Draws a list's unlit triangles: sprites, text, lines and particles.</summary>
internal sealed unsafe class FlatPainter
{
    private readonly int array = Gl.Make(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly ShaderProgram plain = new("flat", "#define PLAIN");
    private readonly ShaderProgram textured = new("flat");
    private readonly Dictionary<string, ShaderProgram> effects = [];
    private readonly GpuTexture white = new();
    private ShaderProgram? mask;

    public FlatPainter()
    {
        white.Upload(new(1, 1, new[] { uint.MaxValue }, new(0, 0, 1, 1)));
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(GlCode.IndexBuffer, Gl.Make(Gl.GenBuffers));
        // Locations and offsets must follow the field order of Vertex: three floats at byte 0, two
        // at 12, four colour bytes at 20.
        Gl.Attribute(0, 3, GlCode.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 2, GlCode.Float, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, GlCode.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>True when the triangles hide all that is behind them, and so need no blending.</summary>
    public static bool IsOpaque(DrawList list, in DrawCommand command)
    {
        if (command.Paint is not { Blend: Blend.Normal, Effect: null, Texture: null or { IsOpaque: true } })
            return false;
        var vertices = list.Vertices;
        // Alpha is the top byte, so a colour below 0xff000000 lets something through: 0x80ffffff
        // fails, 0xff000000 passes.
        foreach (var index in list.Indices.Slice(command.First, command.Count))
            if (vertices[index].Color < 0xff000000)
                return false;
        return true;
    }

    public void Load(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(array);
        // The vertex array remembers its index buffer but not this binding, so it is made again
        // before filling.
        Gl.BindBuffer(GlCode.VertexBuffer, vertexBuffer);
        Gl.Fill(GlCode.VertexBuffer, vertices, GlCode.StreamDraw);
        Gl.Fill(GlCode.IndexBuffer, indices, GlCode.StreamDraw);
    }

    public void Draw(in DrawCommand command, in Matrix4x4 toClip)
    {
        var (texture, _, effect) = command.Paint;
        if ((texture is null ? white : GpuTexture.Of(texture)) is not { } picture)
            return;
        var program =
            command.Kind == DrawKind.AddToMask ? mask ??= new("flat", "#define MASK")
            : effect is not null ? ProgramFor(effect)
            : texture is null ? plain
            : textured;
        program.Use();
        program.Set("toClip", toClip);
        if (effect is not null)
        {
            program.Set("values", effect.Values);
            program.Set("time", Clock.Now);
            ((effect.Second is null ? null : GpuTexture.Of(effect.Second)) ?? white).Bind(1);
        }
        // This waits until the second texture is fetched, as an upload there binds its own texture
        // to unit 0.
        picture.Bind();
        Gl.Disable(GlCode.Culling);
        Gl.BindVertexArray(array);
        // The offset is in bytes: a first index of 6 starts at byte 24.
        Gl.DrawElements(GlCode.Triangles, command.Count, GlCode.UnsignedInt, command.First * sizeof(int));
    }

    private ShaderProgram ProgramFor(Effect effect)
    {
        if (effects.TryGetValue(effect.Source, out var program))
            return program;
        try
        {
            program = new("flat", "#define EFFECT", effect.Source);
        }
        catch (InvalidOperationException error)
        {
            Faults.Report(effect, error);
            // The fallback is cached too, so a broken effect is reported once and not compiled
            // again at each draw.
            program = textured;
        }
        return effects[effect.Source] = program;
    }
}
