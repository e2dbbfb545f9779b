using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Windowing;

/// <summary>Where the portrait screen lies in a window of any shape.</summary>
internal static class Letterbox
{
    /// <summary>The largest portrait area that fits, in the middle.</summary>
    public static PixelArea Fit(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var fitWidth = Math.Max(Scalar.RoundToInt(Screen.Width * scale), 1);
        var fitHeight = Math.Max(Scalar.RoundToInt(Screen.Height * scale), 1);
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>From the window's own coordinates, y down, to reference pixels, y up.</summary>
    public static Vector2 ToScreen(Vector2 point, int width, int height)
    {
        var area = Fit(width, height);
        return new Vector2(point.X - area.X, height - point.Y - area.Y) / new Vector2(area.Width, area.Height) * Screen.Size;
    }
}
