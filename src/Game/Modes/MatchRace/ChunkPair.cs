namespace Vaulters.Modes;

/// <summary>Two chunk templates that never meet in one level.</summary>
public sealed class ChunkPair
{
    public ChunkType? chunk1;
    public ChunkType? chunk2;

    public bool Holds(ChunkType chunk) => chunk1 == chunk || chunk2 == chunk;

    /// <summary>The other member of the pair.</summary>
    public ChunkType? GetPair(ChunkType chunk) => chunk == chunk1 ? chunk2 : chunk1;

    public bool Equals(ChunkType? chunk) => chunk is not null && Holds(chunk);

    public override bool Equals(object? obj) => obj is ChunkType chunk ? Equals(chunk) : ReferenceEquals(this, obj);

    public override int GetHashCode() => chunk1?.GetHashCode() ?? 0;
}
