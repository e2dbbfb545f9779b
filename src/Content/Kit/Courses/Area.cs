namespace Vaulters.Content.Kit;

/// <summary>A part of the land to scatter things over: it draws a point, as x and z.</summary>
public sealed class Area(Func<SeededDice, Vector2> draw)
{
    public static Area Between(float fromX, float toX, float fromZ, float toZ) =>
        new(dice => new(dice.Range(fromX, toX), dice.Range(fromZ, toZ)));

    /// <summary>Both sides of the course, between two distances from its centre line; denser near it, where things are seen.</summary>
    public static Area Beside(float near, float far, float fromZ, float toZ) => new(dice =>
        new(Scalar.Blend(near, far, MathF.Pow(dice.Value, 1.5f)) * (dice.Chance(0.5f) ? 1 : -1), dice.Range(fromZ, toZ)));

    public static Area Around(float x, float z, float radius) => new(dice =>
    {
        var (sine, cosine) = MathF.SinCos(dice.Value * MathF.Tau);
        return new Vector2(x, z) + new Vector2(sine, cosine) * radius * MathF.Sqrt(dice.Value);
    });

    public Vector2 Draw(SeededDice dice) => draw(dice);
}
