namespace Vaulters.Engine.Maths;

/// <summary>The one stream of random draws that the game's rules share.</summary>
public static class Dice
{
    private static SeededDice stream = new(0);

    /// <inheritdoc cref="SeededDice.Value"/>
    public static float Value => stream.Value;

    public static Vector3 InsideSphere => stream.InsideSphere;

    public static Vector3 OnSphere => stream.OnSphere;

    public static void Seed(int seed) => stream = new(seed);

    /// <inheritdoc cref="SeededDice.Range(float, float)"/>
    public static float Range(float min, float max) => stream.Range(min, max);

    /// <inheritdoc cref="SeededDice.Range(int, int)"/>
    public static int Range(int min, int max) => stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => stream.Pick(choices);
}
