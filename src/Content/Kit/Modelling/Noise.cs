namespace Vaulters.Content.Kit;

/// <summary>Randomness that depends on the place alone. All values lie from -1 to 1.</summary>
public static class Noise
{
    // Places this close together count as one, so that rounding cannot tear corners apart.
    private const float StepsPerMetre = 37.3f;

    /// <summary>Unrelated from one place to the next.</summary>
    public static float Hash(Vector3 place, int seed = 0) => Hash(Step(place.X), Step(place.Z), Step(place.Y) * 31 + seed);

    public static float Hash(int x, int z, int seed = 0)
    {
        var mixed = (uint)x * 0x9E3779B1 ^ (uint)z * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return (mixed ^ mixed >> 15) / (float)int.MaxValue - 1;
    }

    /// <summary>Gentle hills and hollows about <paramref name="size"/> across.</summary>
    public static float Smooth(float x, float z, float size, int seed = 0)
    {
        var (column, row) = (Scalar.FloorToInt(x / size), Scalar.FloorToInt(z / size));
        return Scalar.SmoothStep(AlongRow(row), AlongRow(row + 1), z / size - row);

        float AlongRow(int at) => Scalar.SmoothStep(Hash(column, at, seed), Hash(column + 1, at, seed), x / size - column);
    }

    /// <summary><see cref="Smooth"/> with finer bumps on it.</summary>
    public static float Rugged(float x, float z, float size, int seed = 0) =>
        (4 * Smooth(x, z, size, seed) + 2 * Smooth(x, z, size / 2.1f, seed + 1) + Smooth(x, z, size / 4.3f, seed + 2)) / 7;

    private static int Step(float coordinate) => Scalar.RoundToInt(coordinate * StepsPerMetre);
}
