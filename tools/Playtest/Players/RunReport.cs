namespace Vaulters.Playtest.Players;

/// <summary>How one run went. Times are real seconds of frames; distances are metres from the lip.</summary>
/// <param name="Seconds">From the start to the result page.</param>
/// <param name="Height">The greatest, above the lip.</param>
/// <param name="Sideways">Where the driver ended, right of the centre line.</param>
internal sealed record RunReport(int Level, bool Win, float Seconds, float JumpSpeed, float Distance,
    float VehicleDistance, float Height, float Sideways)
{
    /// <summary>Megabytes of managed objects still alive after the run, once collected; what grows here from run to run leaks.</summary>
    public float LiveMB { get; init; }

    /// <summary>
    /// Megabytes that the collector held for managed objects after the run, in use or kept for the next ones: it moves in steps of
    /// its regions, and the rest of <see cref="RssMB"/> is the driver, native libraries and compiled code.
    /// </summary>
    public float ManagedMB { get; init; }

    /// <summary>Megabytes of memory that the whole process held after the run, native libraries included.</summary>
    public float RssMB { get; init; }
}
