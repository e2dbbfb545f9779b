namespace Vaulters.Engine.Maths;

/// <summary>
/// A stream of random draws that is the same on every machine. Whatever is built once and cached, or only decorates,
/// draws from one of its own, so that it cannot shift the draws of the run.
/// </summary>
public sealed class SeededDice(int seed)
{
    private const int FractionSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FractionSteps;

    public Vector3 InsideSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public Vector3 OnSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle));
        }
    }

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is excluded; an empty range gives its minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // SplitMix64.
    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
