namespace Vaulters.Content.MatchRace;

/// <summary>One kind of ground of the race, as a designer describes it: how it looks, and how each vehicle type fares on it.</summary>
/// <param name="Entries">The best type first, at full speed; a type left out runs at half speed on the ground.</param>
/// <param name="Dust">The colours of what the player's wheels throw up here; none for nothing.</param>
public sealed record ChunkKind(
    string Name,
    Func<ChunkLand> Land,
    (CarTypeEnum Type, float Speed, float Height)[] Entries,
    Colour[] Dust)
{
    /// <summary>Scales how fast a vehicle that does not belong here sinks into it.</summary>
    public float SinkingPace { get; init; } = 1;

    public bool NeverFirst { get; init; }

    /// <summary>Adds what lives on a chunk beyond its merged scenery: rising steam, decorations that only some copies show.</summary>
    public Action<SceneObject, ChunkType>? Dress { get; init; }

    public CarTypeEnum Best => Entries[0].Type;
}
