namespace Vaulters.Engine.Input;

/// <summary>The portrait screen in reference pixels, with y up, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
