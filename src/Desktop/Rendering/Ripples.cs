namespace Vaulters.Desktop.Rendering;

/// <summary>A tile of wavelets for the water shader: the slopes along x and z in red and green, the height in blue.</summary>
internal static class Ripples
{
    private const int Side = 128;
    private const int WaveCount = 22;
    private const int MostCycles = 11;

    public static Texture Texture { get; } = Paint();

    private static Texture Paint()
    {
        // Each wave fits the tile a whole number of times, so that it has no seam.
        var dice = new SeededDice(7);
        var waves = Enumerable.Range(0, WaveCount)
            .Select(_ => (Cycles: new Vector2(dice.Range(-MostCycles / 2, MostCycles / 2), dice.Range(2, MostCycles)), Phase: dice.Value))
            .ToArray();

        return Texture.Paint(nameof(Ripples), Side, Side, repeats: true, colourAt: uv =>
        {
            var sum = Vector3.Zero;
            foreach (var (cycles, phase) in waves)
            {
                var (sine, cosine) = MathF.SinCos((Vector2.Dot(cycles, uv) + phase) * MathF.Tau);
                sum += new Vector3(Vector2.Normalize(cycles) * cosine, sine);
            }

            sum = sum / WaveCount + new Vector3(0.5f);
            return new(sum.X, sum.Y, sum.Z);
        });
    }
}
