/*
 * Makes off-screen drawing targets, either onto a texture that the caller supplies or with several
 * samples a pixel in storage of their own. Both factories go through the constructor, which adds
 * depth and leaves the new buffer bound, and then attach the colour. CopyTo brings the colours to
 * another buffer, and Dispose frees what was made here.
 */
namespace Vaulters.Desktop.OpenGl;

/// <summary>Colour and depth to draw into, away from the window.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    /// <summary>
    /// OpenGL keeps the name 0 for the window's own buffer, so it can be given to CopyTo as the
    /// destination.
    /// </summary>
    public const uint Window = 0;

    private const int SmoothSamples = 4;

    /// <summary>
    /// Only the renderbuffers made here, for Dispose to delete; a texture given to Onto is not
    /// among them.
    /// </summary>
    private readonly List<uint> stores = [];

    /// <summary>
    /// Area must be set before AddStore, which reads its size. Name already exists, as property
    /// initialisers run before this body.
    /// </summary>
    private FrameBuffer(int width, int height, int samples)
    {
        (Area, IsMultisampled) = (new(0, 0, width, height), samples > 1);
        Gl.BindFramebuffer(GlCode.Framebuffer, Name);
        AddStore(GlCode.DepthAttachment, GlCode.Depth24, samples);
    }

    public uint Name { get; } = Gl.Make(Gl.GenFramebuffers);

    public PixelArea Area { get; }

    public bool IsMultisampled { get; }

    public static FrameBuffer Onto(uint texture, int width, int height)
    {
        var buffer = new FrameBuffer(width, height, 0);
        // Relies on the constructor having left the new buffer bound.
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColourAttachment, GlCode.Texture2D, texture, 0);
        return buffer;
    }

    /// <summary>One with several samples a pixel, which <see cref="CopyTo"/> blends into smooth edges.</summary>
    public static FrameBuffer Multisampled(int width, int height)
    {
        var buffer = new FrameBuffer(width, height, SmoothSamples);
        // Colour and depth must have the same number of samples, or OpenGL holds the buffer to be
        // incomplete.
        buffer.AddStore(GlCode.ColourAttachment, GlCode.Rgba8, SmoothSamples);
        return buffer;
    }

    /// <summary>Copies its colours to an area of the same size.</summary>
    public void CopyTo(uint destination, PixelArea area)
    {
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, Name);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, destination);
        area.Select();
        var (x, y, width, height) = area;
        // Source and destination sizes must agree, since a multisampled source cannot be
        // stretched. An area at (10, 20) of 300 by 200 is filled from corner (10, 20) to (310,
        // 220).
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, GlCode.ColourBit, GlCode.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Name);
        foreach (var store in stores)
            Gl.Free(Gl.DeleteRenderbuffers, store);
    }

    private void AddStore(uint attachment, uint format, int samples)
    {
        stores.Add(Gl.Make(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(GlCode.Renderbuffer, stores[^1]);
        // With 0 samples this gives ordinary storage, so both kinds of buffer can share the call.
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, format, Area.Width, Area.Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, stores[^1]);
    }
}
