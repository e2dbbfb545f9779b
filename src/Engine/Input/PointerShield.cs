namespace Vaulters.Engine.Input;

/// <summary>Until disposed, hides from the game every press that begins in one area of the screen. The interface still sees it.</summary>
public sealed class PointerShield : IDisposable
{
    private static readonly List<Rect> Areas = [];

    private Rect? area;

    public PointerShield(Rect area)
    {
        this.area = area;
        Areas.Add(area);
    }

    public void Dispose()
    {
        if (area is { } shielded)
            Areas.Remove(shielded);
        area = null;
    }

    internal static bool Covers(Vector2 point)
    {
        foreach (var area in Areas)
        {
            if (area.Contains(point))
                return true;
        }

        return false;
    }
}
