/*
 * Compiles a named pair of shaders, links them into one program and gives each known sampler its
 * texture unit. Uniforms are set by name through a cache of locations. The setters write to
 * whichever program is current, so Use must come before Set.
 */
using System.Text;

namespace Lull.Desktop.Graphics;

/// <summary>A vertex and a fragment shader, linked.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int LongestLog = 4096;

    /// <summary>What shaders call the texture of each unit.</summary>
    public static readonly string[] Samplers = ["picture", "second", "nearShadow", "farShadow"];

    private readonly int id = Gl.CreateProgram();
    /// <summary>
    /// Also remembers the -1 that GL returns for a name the program does not use; setting a uniform
    /// there does nothing.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="name">The name of a pair of files in <c>shaders</c>.</param>
    /// <param name="defines">Lines put before both, to choose a variant.</param>
    /// <param name="ending">Source put after the fragment shader.</param>
    public ShaderProgram(string name, string defines = "", string ending = "")
    {
        // GLSL wants the version ahead of all other code, so the defines follow it.
        var start = $"#version 330 core\n{defines}\n";
        // Compile status is not checked here: a shader that failed makes the link fail, and only
        // then are the collected logs reported.
        var problems =
            Attach(GlCode.VertexShader, start + Embedded.Text(name + ".vert"))
            + Attach(GlCode.FragmentShader, start + Embedded.Text(name + ".frag") + ending);
        Gl.LinkProgram(id);
        int isLinked;
        Gl.GetProgramiv(id, GlCode.LinkStatus, &isLinked);
        if (isLinked == 0)
        {
            problems += ReadLog(Gl.GetProgramInfoLog, id);
            Gl.DeleteProgram(id);
            throw new InvalidOperationException($"A shader does not compile: {problems}");
        }
        Use();
        // The index in Samplers is the unit, so nearShadow reads unit 2 and farShadow unit 3, as
        // ShadowMap.Bind expects; reordering the names breaks that.
        for (var unit = 0; unit < Samplers.Length; unit++)
            Gl.Uniform1i(Locate(Samplers[unit]), unit);
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    /// <summary>
    /// The 0 means no transposing: GL reads the rows of Matrix4x4 as columns, which suits shaders
    /// that multiply matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    private static string ReadLog(delegate* unmanaged<int, int, int*, byte*, void> read, int source)
    {
        var text = stackalloc byte[LongestLog];
        int length;
        read(source, LongestLog, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return locations[name] = Gl.GetUniformLocation(id, text);
    }

    private string Attach(int kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        // No length is passed to ShaderSource, so GL reads up to this closing zero.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var lines = text;
            Gl.ShaderSource(shader, 1, &lines, null);
        }
        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // An attached shader is only marked here, and goes when the program does.
        Gl.DeleteShader(shader);
        return log;
    }
}
