/*
 * Moves each driver's previous, current and next chunk along the finished row and reports progress
 * to the distance bar. StartChunkAndSetPositions must run after the row is built and before the
 * checks, which measure from the start it stores. Each check then records the vehicle's position,
 * which the perfect-switch tests also read, crosses at most one boundary per call and returns
 * false at the end of the row.
 */
namespace Vaulters.Modes;

// Following the two drivers along the row, frame by frame.
public sealed partial class ChunkTypeController
{
    /// <summary>Fixes the start and end of the level once the starting vehicles stand, and marks the boundaries on the bar.</summary>
    public void StartChunkAndSetPositions(CarType startCar)
    {
        if (chunks.Count == 0)
            return;
        // Distance counts from the vehicle's own X, not from the chunk's start, which lies behind
        // it.
        startLevelPos = chunks[0].StartPosition with { X = startCar.WorldPosition.X };
        endLevelPos = chunks[^1].EndPosition;
        maxLevelDistance = Scalar.RoundToInt(endLevelPos.X - startLevelPos.X);
        // The last chunk's end is the finish and gets no marker: four chunks give three markers.
        float[] markers = [.. chunks.SkipLast(1).Select(chunk => chunk.EndPosition.X)];
        DistanceManager.InstanceOrNull?.SetMarkers(markers, maxLevelDistance);
        CurrentChunk?.StartChunk(startCar);
    }

    /// <returns>False once the player has passed the end of the last chunk.</returns>
    public bool CheckPosition(CarType vehicle)
    {
        currentPosition = vehicle.WorldPosition;
        DistanceManager.InstanceOrNull?.SetDistance(Scalar.RoundToInt(currentPosition.X - startLevelPos.X), maxLevelDistance);
        if (CurrentChunk is null)
            return false;

        // The old chunk stops before the new one starts, and the event comes last, so listeners
        // find the properties already moved on. In a row of three, crossing into index 2 asks for
        // index 3 and leaves NextChunk null.
        if (NextChunk is not null && NextChunk.ItsOn(currentPosition))
        {
            PreviousChunk = CurrentChunk;
            PreviousChunk.StopChunk();
            CurrentChunk = NextChunk;
            CurrentChunk.StartChunk(vehicle);
            chunkIndex++;
            NextChunk = ChunkAt(chunkIndex + 1);
            ChunkTypeChangedEvent?.Invoke(CurrentChunk, PreviousChunk, NextChunk);
        }

        // Also reached in the same call that entered the last chunk.
        if (NextChunk is null && CurrentChunk.ItsBehind(currentPosition))
        {
            CurrentChunk.StopChunk();
            return false;
        }

        CurrentChunk.UpdateParticles(vehicle);
        return true;
    }

    /// <returns>False once the opponent has passed the end of the last chunk.</returns>
    public bool CheckOpponentPosition(CarType vehicle)
    {
        opponentCurrentPosition = vehicle.WorldPosition;
        DistanceManager.InstanceOrNull?.SetOpponentDistance(
            Scalar.RoundToInt(opponentCurrentPosition.X - startLevelPos.X), maxLevelDistance);
        if (OpponentCurrentChunk is null)
            return false;

        if (OpponentNextChunk is not null && OpponentNextChunk.ItsOn(opponentCurrentPosition))
        {
            OpponentPreviousChunk = OpponentCurrentChunk;
            OpponentCurrentChunk = OpponentNextChunk;
            opponentChunkIndex++;
            OpponentNextChunk = ChunkAt(opponentChunkIndex + 1);
            OpponentChunkTypeChangedEvent?.Invoke(OpponentCurrentChunk, OpponentPreviousChunk, OpponentNextChunk);
        }

        if (OpponentNextChunk is null && OpponentCurrentChunk.ItsBehind(opponentCurrentPosition))
        {
            // Opponent crossings start no chunk, so the one stopped here is the player's.
            CurrentChunk?.StopChunk();
            return false;
        }
        return true;
    }

    /// <summary>
    /// Past the end gives null, which marks the last chunk. Callers pass an index of at least 1, so
    /// there is no lower check.
    /// </summary>
    private ChunkType? ChunkAt(int index) => index < chunks.Count ? chunks[index] : null;
}
