namespace Vaulters.Content.Kit;

/// <summary>The shape and the colours of a ramp. Its lip lies at z = 0 of the course.</summary>
public sealed record Ramp
{
    public const float Width = 12;

    /// <summary>The length of the flat pad behind the place where the vehicle starts.</summary>
    public const float PadBehind = 14;

    private const float PadAhead = 10;
    private const float CrestRadius = 35;
    private const float BowlRadius = 65;
    private const float LipLength = 8;
    internal const float Step = 1.5f;

    /// <summary>Metres from the pad down to the lip.</summary>
    public float Drop { get; init; } = 45;

    /// <summary>Degrees of the descent.</summary>
    public float Slope { get; init; } = 30;

    public float LipAngle { get; init; } = 18;

    /// <summary>Metres from y = 0 of the course up to the lip.</summary>
    public float LipHeight { get; init; } = 14;

    /// <summary>How many times the descent grows steeper and flatter, like a slide. Each wave needs some 25 m of drop.</summary>
    public int Waves { get; init; }

    /// <summary>
    /// Metres from the place where the vehicle starts to the arch over the deck. A wide lens wants it farther, where its top and its
    /// star come down below the banner at the top of the screen.
    /// </summary>
    public float ArchAhead { get; init; } = 7 * Step;

    public Paint Deck { get; init; } = 0x4B5263;

    /// <summary>The kerbs, the arch and the flags.</summary>
    public Paint Trim { get; init; } = 0xF0442E;

    public Paint Chevrons { get; init; } = 0xFFD02B;

    public Paint Trestles { get; init; } = 0xF2EEE4;

    /// <summary>The star on top of the arch, which stands against the sky; the chevrons' colour unless that is as pale as the sky.</summary>
    public Paint? Star { get; init; }

    /// <summary>The centre line of the deck, from the back of the pad to the lip, in steps of about a metre and a half.</summary>
    public Vector3[] Path()
    {
        // The straight descent takes up whatever part of the drop the bends leave.
        var bendsDrop = -Trace(descent: 0)[^1].Y;
        var descent = (Drop - bendsDrop) / MathF.Sin(Slope * Scalar.DegreesToRadians);
        if (descent < 0)
            throw new InvalidOperationException($"A drop of {Drop} m is too small for a slope of {Slope} degrees.");

        var path = Trace(descent);
        var shift = new Vector3(0, LipHeight, 0) - path[^1];
        return [.. path.Select(point => point + shift)];
    }

    private List<Vector3> Trace(float descent)
    {
        const float WaveDegrees = 6;

        List<Vector3> path = [Vector3.Zero];
        Lay(PadBehind + PadAhead, _ => 0);
        Lay(CrestRadius * Slope * Scalar.DegreesToRadians, t => Slope * t);
        Lay(descent, t => Slope + WaveDegrees * MathF.Sin(t * Waves * MathF.Tau));
        Lay(BowlRadius * (Slope + LipAngle) * Scalar.DegreesToRadians, t => Scalar.Blend(Slope, -LipAngle, t));
        Lay(LipLength, _ => -LipAngle);
        return path;

        void Lay(float length, Func<float, float> pitch)
        {
            var steps = Scalar.CeilToInt(length / Step);
            for (var i = 0; i < steps; i++)
                path.Add(path[^1] + Quaternion.FromEuler(pitch((i + 0.5f) / steps), 0, 0) * Vector3.Forward * (length / steps));
        }
    }
}
