/*
 * Holds the numbers that OpenGL's interface fixes, under shorter names, for the code that calls
 * the driver. They are compiled in as plain uints, so the compiler cannot tell a filter from a
 * buffer target, and a wrong value shows up only as an OpenGL error or a wrong picture.
 */
namespace Vaulters.Desktop.OpenGl;

/// <summary>OpenGL's named numbers.</summary>
internal static class GlCode
{
    public const uint Triangles = 4;
    /// <summary>
    /// As the draw and read buffer it tells OpenGL that a framebuffer has no colours, as
    /// DepthTexture needs.
    /// </summary>
    public const uint None = 0;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    /// <summary>
    /// This and ColourBit are flags that can be joined: 0x0100 | 0x4000 = 0x4100 means both.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColourBit = 0x4000;
    public const uint RendererName = 0x1F01;

    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint DepthClamp = 0x864F;

    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint DepthComponent = 0x1902;
    public const uint Rgba = 0x1908;
    /// <summary>
    /// Rgba8, Depth16 and Depth24 say how the driver stores pixels; Rgba and DepthComponent say
    /// only which channels the supplied data has.
    /// </summary>
    public const uint Rgba8 = 0x8058;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;

    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Units are numbered in sequence, so unit 3 is TextureUnit0 + 3 = 0x84C3.
    /// </summary>
    public const uint TextureUnit0 = 0x84C0;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Fit only for MinFilter, because enlarging never uses the smaller mipmap levels.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToReference, it makes a shader's lookup give the result of a depth comparison
    /// and not the depth itself.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToReference = 0x884E;

    /// <summary>
    /// Binding to this sets both the read and the draw target; the next two set one each, which a
    /// copy between buffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColourAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;

    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
}
