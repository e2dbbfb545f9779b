namespace Vaulters.Content.Kit;

// A player at the top of the upgrades flies several times as far as the target. The land he flies over is the level's last stretch,
// laid down again and again on the ground further on, so that its relief, its scenery and its colours never give out.
public sealed partial class Landscape
{
    /// <summary>The length of the last stretch that is laid again.</summary>
    internal const float Stretch = 240;

    /// <summary>Things at most this long are moved whole, and stand upright; longer ones, such as fences, are cut and draped.</summary>
    private const float LongestWhole = 80;

    /// <summary>Lays the last stretch before <see cref="End"/> again and again up to <see cref="WorldEnd"/>, in place of what lay past it.</summary>
    internal void Continue()
    {
        if (WorldEnd <= End)
            return;

        var from = End - Stretch;
        float[] shifts = [.. Enumerable.Range(1, (int)MathF.Ceiling((WorldEnd - End) / Stretch)).Select(step => step * Stretch)];

        var solids = Solids.ToHashSet(ReferenceEqualityComparer.Instance);
        List<Shape> things = [];
        Solids.Clear();
        var continued = Workers.Each(Things, thing => Continued(thing, from, shifts).ToList());
        for (var i = 0; i < Things.Count; i++)
        {
            var isSolid = solids.Contains(Things[i]);
            foreach (var (laid, isCopy) in continued[i])
            {
                (isCopy ? ContinuedThings : things).Add(laid);
                if (isSolid)
                    Solids.Add(laid);
            }
        }

        Things.Clear();
        Things.AddRange(things);
        Redrape(Covers, from, shifts);
        Redrape(Streams, from, shifts);
    }

    /// <summary>The thing itself, if it lies before the end, and its copies further on.</summary>
    private IEnumerable<(Shape Laid, bool IsCopy)> Continued(Shape thing, float from, float[] shifts)
    {
        var bounds = thing.Bounds;
        if (platforms.Contains(thing))
        {
            yield return (thing, false);
            yield break;
        }

        if (bounds.Size.Z > LongestWhole)
        {
            foreach (var piece in CutAndDraped(thing, from, shifts))
                yield return piece;
            yield break;
        }

        var (x, z) = (bounds.Centre.X, bounds.Centre.Z);
        if (z >= End)
            yield break;

        yield return (thing, false);
        if (z < from)
            yield break;

        var isWet = IsUnderWater(x, z);
        foreach (var shift in shifts)
        {
            if (IsUnderWater(x, z + shift) == isWet)
                yield return (thing.At(0, SurfaceAt(x, z + shift) - SurfaceAt(x, z), shift), true);
        }
    }

    /// <summary>Keeps what lies before the end, and bends copies of the last stretch over the ground further on.</summary>
    private IEnumerable<(Shape Laid, bool IsCopy)> CutAndDraped(Shape shape, float from, float[] shifts)
    {
        var kept = shape.Keeping(facet => facet.Centre.Z < End);
        if (kept.Facets.Count > 0)
            yield return (kept, false);

        var last = kept.Keeping(facet => facet.Centre.Z >= from);
        if (last.Facets.Count == 0)
            yield break;

        foreach (var shift in shifts)
        {
            yield return (last.Warped(point =>
                new(point.X, point.Y + HeightAt(point.X, point.Z + shift) - HeightAt(point.X, point.Z), point.Z + shift)), true);
        }
    }

    private void Redrape(List<Shape> flats, float from, float[] shifts)
    {
        var laid = Workers.Each(flats, flat => CutAndDraped(flat, from, shifts).Select(piece => piece.Laid).ToList()).SelectMany(pieces => pieces)
            .ToList();
        flats.Clear();
        flats.AddRange(laid);
    }

    private bool IsUnderWater(float x, float z) => HeightAt(x, z) < Sea?.Height;

    private float SurfaceAt(float x, float z) => MathF.Max(HeightAt(x, z), Sea?.Height ?? float.MinValue);
}
