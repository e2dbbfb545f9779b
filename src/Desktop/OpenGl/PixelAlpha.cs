namespace Vaulters.Desktop.OpenGl;

/// <summary>Between the engine's straight alpha and the graphics card's, which is multiplied into the colour.</summary>
internal static class PixelAlpha
{
    extension(Pixel pixel)
    {
        public Pixel Multiplied => Scaled(pixel, pixel.A, byte.MaxValue);

        public Pixel Straight => pixel.A == 0 ? pixel : Scaled(pixel, byte.MaxValue, pixel.A);
    }

    private static Pixel Scaled(Pixel pixel, int times, int over) =>
        new(Scaled(pixel.R, times, over), Scaled(pixel.G, times, over), Scaled(pixel.B, times, over), pixel.A);

    private static byte Scaled(byte channel, int times, int over) => (byte)Math.Min((channel * times + over / 2) / over, byte.MaxValue);
}
