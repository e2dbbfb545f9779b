using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>
/// Gives the scene a place to be drawn, and brings it to the window with smooth edges. A graphics card takes several samples a pixel;
/// that more than doubles a software driver's work, so there edges are found in the finished picture and blurred along their run.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    private readonly Shader filter = new("smooth", ShaderFeatures.None);
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private GpuTexture? picture;
    private FrameBuffer? canvas;

    public FrameBuffer CanvasFor(PixelArea area)
    {
        if (canvas?.Area == area with { X = 0, Y = 0 })
            return canvas!;

        canvas?.Dispose();
        picture?.Dispose();
        picture = Driver.IsSoftware ? new GpuTexture(new RenderTexture(area.Width, area.Height)) : null;
        return canvas = picture is null
            ? FrameBuffer.Multisampled(area.Width, area.Height)
            : FrameBuffer.Onto(picture.Name, area.Width, area.Height);
    }

    public void Show(PixelArea area)
    {
        if (picture is null)
        {
            CanvasFor(area).CopyTo(FrameBuffer.Window, area);
            return;
        }

        Gl.BindFramebuffer(GlCode.Framebuffer, FrameBuffer.Window);
        area.Select();
        Gl.Disable(GlCode.DepthTest);
        Gl.Disable(GlCode.Blend);
        Gl.Disable(GlCode.CullFace);
        filter.Use();
        filter.Set("pixelSize", new Vector4(1f / area.Width, 1f / area.Height, area.Width, area.Height));
        Gl.BindTexture(GlCode.Texture2D, picture.Name);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(GlCode.Triangles, 0, 3);
    }
}
