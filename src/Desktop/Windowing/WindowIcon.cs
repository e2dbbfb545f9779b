using Raylib_cs;

namespace Vaulters.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    public static unsafe void Show(string name)
    {
        // There a window has no icon of its own, and asking for one is reported as an error.
        if (OperatingSystem.IsMacOS())
            return;

        var icon = Sprite.Named(name).ToTexture();
        fixed (void* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
