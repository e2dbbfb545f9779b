namespace Vaulters.Content.Kit;

/// <summary>
/// How a product makes a place of another game its own: another light, the ramp in its colours, props of its own. The ground,
/// the ramp's shape and the target stay as designed, so the place plays as it was tuned.
/// </summary>
public sealed record Dressing
{
    /// <summary>Another hour or season: the sky, the sun and the fog.</summary>
    public Func<Weather, Weather> Light { get; init; } = weather => weather;

    /// <summary>The colours of the ramp's deck, trim, chevrons and trestles.</summary>
    public Func<Ramp, Ramp> Paintwork { get; init; } = ramp => ramp;

    /// <summary>
    /// For a game that starts from something else than a ramp: where the ramp would run still sets the start and the markers, but
    /// none of it is built.
    /// </summary>
    public bool LeavesOutRamp { get; init; }

    /// <summary>Places the product's own props for every run, after the place's, with its target built.</summary>
    public Action<Course, SceneTarget>? Furnish { get; init; }
}
