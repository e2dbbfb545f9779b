namespace Vaulters.Playtest;

/// <summary>The match race between two frames: where each racer is, on what, and who leads.</summary>
/// <param name="First">"player" or "opponent".</param>
/// <param name="Perfect">The player's perfect switches in a row, counted from 1.</param>
/// <param name="Level">The race's own level, from 0, which the result page raises after a win.</param>
/// <param name="Row">The kinds of ground of the level, in driving order.</param>
public sealed record RaceState(RacerState Player, RacerState Opponent, string First, int Perfect, int Level, IReadOnlyList<string> Row)
{
    internal static RaceState? Now()
    {
        if (CarTypeController.InstanceOrNull is not { } race || ChunkTypeController.InstanceOrNull is not { } chunks)
            return null;
        return new(
            RacerState.Of(race.CurrentCar, chunks.CurrentChunk),
            RacerState.Of(race.OpponentCurrentCar, chunks.OpponentCurrentChunk),
            CarTypeController.PlayerPosition == CarTypeController.Ahead ? "player" : "opponent",
            race.CurrentPerfects,
            race.CurrentLevel,
            [.. chunks.Chunks.Select(RacerState.TemplateName)]);
    }
}

/// <param name="Type">The <see cref="CarTypeEnum"/> value of the vehicle it drives; -1 for none.</param>
/// <param name="Chunk">The kind of ground under it, as the template that the chunk was copied from is named.</param>
public sealed record RacerState(float X, int Type, string? Chunk)
{
    internal static RacerState Of(CarType? vehicle, ChunkType? chunk) => new(
        vehicle?.WorldPosition.X ?? 0,
        (int)(vehicle?.carType ?? CarTypeController.NoType),
        chunk is null ? null : TemplateName(chunk));

    /// <summary>A copy is named after its template and its place in the row, as in "Lake - 2".</summary>
    internal static string TemplateName(ChunkType chunk) => chunk.Owner.Name.Split(" - ")[0];
}
