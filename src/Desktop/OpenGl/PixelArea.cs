namespace Vaulters.Desktop.OpenGl;

/// <summary>A rectangle of whole pixels, from its lower left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>Makes it the place that is drawn to and cleared.</summary>
    public unsafe void Select()
    {
        Gl.Viewport(X, Y, Width, Height);
        Gl.Scissor(X, Y, Width, Height);
    }
}
