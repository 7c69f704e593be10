/*
 * Holds raw function pointers to OpenGL and a few helpers that spare callers its pointer
 * arguments. The static fields are filled by Find, which tries the system library's exports and
 * then asks the driver. Make and Free take a Gen or Delete pointer as an argument, so one helper
 * serves each kind of object that has that shape. The calls share OpenGL's own hidden state, the
 * current bindings, program and switches, so their order matters: bind first, then fill, describe
 * or draw.
 */
using System.Runtime.InteropServices;

namespace Lull.Desktop.Graphics;

/// <summary>The OpenGL 3.3 calls that the renderer makes. They are looked up on first use, which needs an open window.</summary>
internal static unsafe class Gl
{
    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, int, void> AttachShader = (delegate* unmanaged<int, int, void>)Find("glAttachShader");
    /// <summary>
    /// An index buffer is recorded in the bound vertex array, so bind the array first or another
    /// array's indices are replaced. A vertex buffer is not recorded until an attribute is
    /// described.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = (delegate* unmanaged<int, int, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<int, int, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer = (delegate* unmanaged<int, int, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<int, void>)Find("glBindVertexArray");
    /// <summary>
    /// The arguments are source and target factors for colour, then the same two for alpha.
    /// Additive blending passes Zero and One for alpha, which keeps the target's alpha as it was.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// Both rectangles are given by two opposite corners, not by a corner and a size as Viewport
    /// and Scissor take them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes, and the buffer's whole former store is replaced, not just its start.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Clearing obeys the scissor rectangle and the write masks, which is why GlState turns depth
    /// writing on before it clears depth.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    /// <summary>
    /// GlState passes colours already multiplied by alpha: pure red at alpha 0.5 goes in as 0.5, 0,
    /// 0, 0.5.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// The mask holds until it is set again, so colour stays hidden after mask writing until
    /// SetMaskWriting is called with false.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<int, void> CompileShader = (delegate* unmanaged<int, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, int> CreateShader = (delegate* unmanaged<int, int>)Find("glCreateShader");
    /// <summary>
    /// This names the side to leave out, not the one to keep: passing Front draws the far side of a
    /// closed shape.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    /// <summary>
    /// The Delete calls with this shape take a count and a pointer to the names, which is what Free
    /// supplies. Programs and shaders go by a single name and cannot pass through it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers = (delegate* unmanaged<int, int*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers = (delegate* unmanaged<int, int*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, void> DeleteProgram = (delegate* unmanaged<int, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, int*, void> DeleteRenderbuffers = (delegate* unmanaged<int, int*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, void> DeleteShader = (delegate* unmanaged<int, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<int, int*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays = (delegate* unmanaged<int, int*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes into that buffer and not
    /// an address, hence nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, int, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D = (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// A placement that mirrors reverses the order of a triangle's corners on screen, so SetCulling
    /// swaps this with the sign of the determinant.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers = (delegate* unmanaged<int, int*, void>)Find("glGenBuffers");
    /// <summary>
    /// Rebuilds the smaller copies from level 0 of the bound texture. GpuTexture needs it after a
    /// partial upload, and makes the copies itself after a whole one.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<int, int*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> GenRenderbuffers = (delegate* unmanaged<int, int*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<int, int*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays = (delegate* unmanaged<int, int*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<int, int, int*, void> GetProgramiv = (delegate* unmanaged<int, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The name must end in a zero byte. A uniform that the linked program does not use gives -1,
    /// and setting location -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation = (delegate* unmanaged<int, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, void> LinkProgram = (delegate* unmanaged<int, void>)Find("glLinkProgram");
    /// <summary>
    /// The setting is shared by later uploads, so GpuTexture puts the row length back to 0 once its
    /// partial upload is done; otherwise the next picture would be read with the wrong stride.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> PixelStorei = (delegate* unmanaged<int, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// The rectangle has no effect until ScissorTest is switched on.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<int, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, void> StencilFunc = (delegate* unmanaged<int, int, int, void>)Find("glStencilFunc");
    /// <summary>
    /// The three actions are for failing the stencil test, failing the depth test and passing both.
    /// Mask writing replaces only in the last, so hidden pixels stay unmarked.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<int, int, int, void>)Find("glStencilOp");
    /// <summary>
    /// Gives a level new storage of the given size. Null pixels leave its contents undefined, so
    /// they must be drawn or uploaded before use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Writes into storage that already exists, and the area must lie within it, so GpuTexture
    /// clips the area first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors, not floats. Like the other Uniform calls, it writes to the program
    /// in use, so UseProgram must come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv = (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find("glUseProgram");
    /// <summary>
    /// Takes the vertex buffer bound at the time of the call into the bound vertex array, so both
    /// must be bound before. The last argument is a byte offset into that buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// This scales drawing but does not limit clears, so GlState.Aim sets the scissor rectangle
    /// along with it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    // csharpier-ignore-end

    /// <summary>Makes one object with a <c>Gen</c> call.</summary>
    public static int Make(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a <c>Delete</c> call, unless it went with the window.</summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int id)
    {
        // Once the window is gone there is no context to call into, and its objects went with it,
        // so a late Dispose does nothing here.
        if (GameWindow.IsOpen)
            delete(1, &id);
    }

    /// <summary>
    /// The condition picks one of two pointers of the same type, and the picked one is called.
    /// </summary>
    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Sends a span to the buffer bound at the target, which the caller must have bound. The byte
    /// count is worked out as an int, so the data must stay under 2 GB.
    /// </summary>
    public static void Fill<T>(int target, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // An empty span pins to null, which with a size of 0 leaves the buffer empty.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes one input of the bound vertex array; bytes are read as fractions of 255.</summary>
    public static void Attribute(int location, int count, int type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // The flag makes bytes arrive as fractions, so 255 reads as 1 and 51 as 0.2. Floats pass
        // unchanged.
        VertexAttribPointer(location, count, type, (byte)(type == GlCode.UnsignedByte ? 1 : 0), stride, offset);
    }

    /// <summary>
    /// The library is never unloaded, because the addresses found in it are kept in static fields
    /// for as long as the process runs.
    /// </summary>
    private static nint Find(string name)
    {
        var (file, driverLookUp) =
            OperatingSystem.IsWindows() ? ("opengl32", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The system's library exports some calls itself and leaves the rest to the driver.
        var library = NativeLibrary.Load(file);
        // The exports must be tried first: on Windows the driver's look-up gives nothing for the
        // oldest calls, such as glClear, which opengl32 exports itself.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        // The native side reads up to a zero byte, so one is added. GetExport throws if the
        // library lacks the look-up function.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, driverLookUp))(text);
    }
}
