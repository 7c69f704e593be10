namespace Lull.Desktop.Graphics;

/// <summary>The switches that drawing shares, in the engine's words.</summary>
internal static unsafe class GlState
{
    public static void Aim(Frame frame)
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, frame.Framebuffer);
        Gl.Viewport(frame.View.X, frame.View.Y, frame.View.Width, frame.View.Height);
        Confine(frame, null);
    }

    /// <summary>Keeps drawing and clearing inside a rectangle of the screen, and always off the bars.</summary>
    public static void Confine(Frame frame, Rect? clip)
    {
        var area = frame.PixelsOf(clip);
        Gl.Switch(GlCode.ScissorTest, clip is not null || frame.HasBars);
        Gl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    public static void Clear(Color? color, bool depthAndMask)
    {
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.DepthMask(1);
        Gl.Clear((color is null ? 0 : GlCode.ColorBit) | (depthAndMask ? GlCode.DepthBit | GlCode.StencilBit : 0));
    }

    public static void ClearDepth()
    {
        Gl.DepthMask(1);
        Gl.Clear(GlCode.DepthBit);
    }

    /// <summary>Colours are premultiplied. With no blend they replace what is there, which is much cheaper in software.</summary>
    public static void SetBlend(Blend? blend)
    {
        Gl.Switch(GlCode.Blending, blend is not null);
        if (blend == Blend.Normal)
            Gl.BlendFuncSeparate(GlCode.One, GlCode.OneMinusSourceAlpha, GlCode.One, GlCode.OneMinusSourceAlpha);
        else if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(GlCode.One, GlCode.One, GlCode.Zero, GlCode.One);
        else if (blend == Blend.Multiply)
            Gl.BlendFuncSeparate(GlCode.TargetColor, GlCode.OneMinusSourceAlpha, GlCode.Zero, GlCode.One);
    }

    public static void SetDepth(bool tests, bool writes)
    {
        Gl.Switch(GlCode.DepthTest, tests);
        Gl.DepthMask((byte)(writes ? 1 : 0));
    }

    /// <summary>Leaves out one side of the triangles, or neither. A mirroring placement turns them inside out.</summary>
    public static void SetCulling(int? side, in Matrix4x4 placement)
    {
        Gl.Switch(GlCode.Culling, side is not null);
        Gl.CullFace(side ?? GlCode.Back);
        Gl.FrontFace(placement.GetDeterminant() < 0 ? GlCode.Anticlockwise : GlCode.Clockwise);
    }

    public static void SetMasking(Masking masking)
    {
        Gl.Switch(GlCode.StencilTest, masking != Masking.None);
        Gl.StencilFunc(masking == Masking.Inside ? GlCode.Equal : GlCode.NotEqual, 1, 1);
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Keep);
    }

    /// <summary>While on, drawing marks as many of a pixel's samples as its alpha says, so a mask has a smooth edge.</summary>
    public static void SetMaskWriting(bool isOn)
    {
        var shows = (byte)(isOn ? 0 : 1);
        Gl.ColorMask(shows, shows, shows, shows);
        Gl.Switch(GlCode.AlphaToCoverage, isOn);
        Gl.Switch(GlCode.StencilTest, isOn);
        Gl.StencilFunc(GlCode.Always, 1, 1);
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Replace);
    }
}
