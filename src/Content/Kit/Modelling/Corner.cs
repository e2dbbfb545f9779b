namespace Vaulters.Content.Kit;

/// <summary>One corner of a <see cref="Facet"/>.</summary>
public readonly record struct Corner(Vector3 Position, Paint Paint)
{
    public static Corner Between(Corner a, Corner b) => new((a.Position + b.Position) / 2, Paint.Blend(a.Paint, b.Paint, 0.5f));
}
