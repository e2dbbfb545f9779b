namespace Vaulters.Desktop.OpenGl;

/// <summary>Depths that are drawn into, and then looked up by shaders that ask what lies in shadow.</summary>
internal sealed unsafe class DepthTexture
{
    private readonly uint name = Gl.Make(Gl.GenTextures);
    private (int Width, int Height) size;

    public uint FrameBuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>A new size loses the contents.</summary>
    public void Resize(int width, int height)
    {
        if (size == (width, height))
            return;

        size = (width, height);
        Gl.BindTexture(GlCode.Texture2D, name);
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Depth16, width, height, 0, GlCode.DepthComponent, GlCode.UnsignedShort, null);
        GpuTexture.SetSampling(GlCode.Linear, GlCode.ClampToEdge);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareMode, GlCode.CompareToReference);

        Gl.BindFramebuffer(GlCode.Framebuffer, FrameBuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, name, 0);
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
    }

    /// <summary>Copies an area of it to the same place in another of the same size, which is then the one drawn into.</summary>
    public void CopyTo(DepthTexture other, PixelArea area)
    {
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, FrameBuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, other.FrameBuffer);
        Gl.Disable(GlCode.ScissorTest);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        Gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, GlCode.DepthBit, GlCode.Nearest);
        Gl.Enable(GlCode.ScissorTest);
    }

    public void BindForShadows()
    {
        Gl.ActiveTexture(GlCode.TextureUnit0 + Shader.ShadowUnit);
        Gl.BindTexture(GlCode.Texture2D, name);
        Gl.ActiveTexture(GlCode.TextureUnit0 + Shader.PictureUnit);
    }
}
