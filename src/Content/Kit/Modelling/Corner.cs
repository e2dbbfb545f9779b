/*
 * Keeps position and paint together, so a point between two corners blends both by one fraction.
 */
namespace Vaulters.Content.Kit;

/// <summary>One corner of a <see cref="Facet"/>.</summary>
public readonly record struct Corner(Vector3 Position, Paint Paint)
{
    public static Corner Between(Corner a, Corner b) => Blend(a, b, 0.5f);

    /// <summary>
    /// A fraction of 0.25 lies a quarter of the way towards the second corner.
    /// </summary>
    public static Corner Blend(Corner from, Corner to, float fraction) =>
        new(Vector3.Blend(from.Position, to.Position, fraction), Paint.Blend(from.Paint, to.Paint, fraction));
}
