namespace Vaulters.Content.Kit;

/// <summary>Closed flat outlines, centred on the origin, to extrude, sweep or loft.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>Four points, or eight with the corners cut off.</summary>
    public static Vector2[] Rectangle(float width, float height, float cut = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return cut <= 0
            ? Of((x, -y), (x, y), (-x, y), (-x, -y))
            : Of((x, cut - y), (x, y - cut), (x - cut, y), (cut - x, y), (-x, y - cut), (-x, cut - y), (cut - x, -y), (x - cut, -y));
    }

    /// <summary>With a flat side towards +x, so that four sides make a square along the axes.</summary>
    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 180f / sides, 360 + 180f / sides, sides)[..^1];

    /// <summary>The ends of that many equal steps between two angles, counted from +x towards +y.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Scalar.Blend(fromDegrees, toDegrees, (float)i / steps) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius),
    ];

    /// <summary>With a tip towards +y.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int tips = 5) =>
        [.. Arc(1, 90, 450, tips * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>An uneven round, for ponds, islands and patches of ground.</summary>
    public static Vector2[] Splodge(float radius, int seed, int sides = 12)
    {
        var dice = new SeededDice(seed);
        return Array.ConvertAll(Circle(radius, sides), point => point * dice.Range(0.75f, 1.1f));
    }

    /// <summary>The outline with each edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float SharpestCorner = 0.3f;

        var winding = Scalar.Sign(outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum());
        return [.. outline.Select((point, i) =>
        {
            var (before, after) = (Inwards(i + outline.Length - 1), Inwards(i));
            return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestCorner));
        })];

        Vector2 Inwards(int edge)
        {
            var along = (outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]).Normalized;
            return new Vector2(-along.Y, along.X) * winding;
        }
    }
}
