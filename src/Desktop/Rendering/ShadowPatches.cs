using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>
/// The patches of a shadow map that movers were drawn over, and that the kept scenery must be copied back onto: one for each mover
/// or group of movers, so that a windmill's blades and a car far apart do not stretch one patch across the map between them.
/// </summary>
internal sealed class ShadowPatches
{
    /// <summary>Each copy is a call of its own; past this many, the two patches whose joining adds least are joined.</summary>
    public const int Most = 8;

    private readonly List<PixelArea> patches = [];

    public int Count => patches.Count;

    public PixelArea this[int index] => patches[index];

    public void Clear() => patches.Clear();

    /// <summary>Takes in an area, joined with every patch that it overlaps or touches, since copying a texel twice gains nothing.</summary>
    public void Add(PixelArea area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var index = patches.Count - 1; index >= 0; index--)
        {
            if (Meet(patches[index], area))
            {
                area = Around(patches[index], area);
                patches.RemoveAt(index);

                // The grown area may now meet patches that it passed.
                index = patches.Count;
            }
        }

        patches.Add(area);
        if (patches.Count > Most)
            JoinCheapest();
    }

    private void JoinCheapest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var one = 0; one < patches.Count; one++)
        {
            for (var other = one + 1; other < patches.Count; other++)
            {
                var added = Size(Around(patches[one], patches[other])) - Size(patches[one]) - Size(patches[other]);
                if (added < least)
                    (first, second, least) = (one, other, added);
            }
        }

        var joined = Around(patches[first], patches[second]);
        patches.RemoveAt(second);
        patches.RemoveAt(first);
        Add(joined);
    }

    private static long Size(in PixelArea area) => (long)area.Width * area.Height;

    private static bool Meet(in PixelArea one, in PixelArea other) =>
        one.X <= other.X + other.Width && other.X <= one.X + one.Width && one.Y <= other.Y + other.Height && other.Y <= one.Y + one.Height;

    private static PixelArea Around(in PixelArea one, in PixelArea other)
    {
        var (left, bottom) = (Math.Min(one.X, other.X), Math.Min(one.Y, other.Y));
        var (right, top) = (Math.Max(one.X + one.Width, other.X + other.Width), Math.Max(one.Y + one.Height, other.Y + other.Height));
        return new(left, bottom, right - left, top - bottom);
    }
}
