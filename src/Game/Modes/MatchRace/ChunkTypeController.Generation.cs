/*
 * Builds a level's row of chunks from the inactive templates that Init gathers. GenerateChunks
 * destroys the former row, cuts the candidates down to those with an unlocked best vehicle and
 * lets Pick choose the unique templates; LayRow then clones them and PlaceRow sets the clones end
 * to end. AvailableChunks is shared working state: Pick uses it up, and GenerateChunks then puts
 * the picks in its place. Tracking needs this to run first, since it sets the current and next
 * chunk of both sides.
 */
using System.Globalization;

namespace Vaulters.Modes;

// Building a level: a few unique templates, then a row of copies of them in which no chunk follows itself.
public sealed partial class ChunkTypeController
{
    /// <summary>Where the first chunk's start lies, behind the vehicles' start at x = 0.</summary>
    public static readonly Vector3 FirstChunkPosition = new(-15, 0, 0);

    private const string CopyName = "{0} - {1}";

    public void GenerateChunks(bool useLegendary)
    {
        // Copies are parented to this controller, so the one-time scan for templates must come
        // before any copy exists.
        Init();
        foreach (var old in chunks)
            old.Owner.Destroy();
        chunks.Clear();
        AvailableChunks = [.. chunksPool];

        var race = CarTypeController.Instance;
        var unique = race.UniqueChunksPerLevel;
        // Runs backwards because RemoveAt shifts the later entries. The list is a copy, so
        // chunksPool keeps the locked templates for the next build.
        for (var i = AvailableChunks.Count - 1; i >= 0; i--)
        {
            AvailableChunks[i].ClearCachedValues(useLegendary);
            if (!race.IsAnyCarUnlocked(AvailableChunks[i].BestCarTypes))
                AvailableChunks.RemoveAt(i);
        }
        if (currentLevel == 0)
            LastUnlockedCarValue = (int)CarTypeEnum.Roadster;
        if (AvailableChunks.Count < unique)
        {
            LogConsole.Error("[Mirel] Trying get more chunk than we have unlocked...", this);
            unique = AvailableChunks.Count;
        }

        var (picks, opening) = Pick(unique);
        AvailableChunks = picks;
        // The values are thrown away, so only what the getters do counts, and it happens before
        // the templates are cloned.
        foreach (var pick in picks)
            _ = (pick.BestCarType, pick.RandomBestCarType);
        if (picks.Count == 0)
        {
            CurrentChunk = OpponentCurrentChunk = NextChunk = OpponentNextChunk = PreviousChunk = OpponentPreviousChunk = null;
            return;
        }

        LayRow(picks, opening, race.ChunksLengthPerLevel);
        chunkIndex = opponentChunkIndex = 0;
        CurrentChunk = OpponentCurrentChunk = chunks[0];
        PreviousChunk = OpponentPreviousChunk = null;
        NextChunk = OpponentNextChunk = chunks.Count > 1 ? chunks[1] : null;
        PlaceRow();
    }

    /// <summary>Draws one of the choices, and settles for the fallback when no choice is left.</summary>
    private static T DrawOr<T>(List<T> choices, T fallback) => choices.Count > 0 ? Dice.Pick(choices) : fallback;

    private (List<ChunkType> Picks, ChunkType? Opening) Pick(int unique)
    {
        List<ChunkType> picks = [];
        ChunkType? opening = null;
        for (var k = 0; k < unique && AvailableChunks.Count > 0; k++)
        {
            ChunkType chunk;
            if (LastUnlockedCarValue == NoneUnlocked)
                chunk = Dice.Pick(AvailableChunks);
            else
            {
                // Only the first pass gets here, as the value is reset below. With no match,
                // opening stays null and the pick is random.
                opening = AvailableChunks.FirstOrDefault(candidate => (int)candidate.BestCarType == LastUnlockedCarValue);
                chunk = opening ?? Dice.Pick(AvailableChunks);
                LastUnlockedCarValue = NoneUnlocked;
            }

            // A pool where every chunk must not open has no opener: the level opens on one of them all the same.
            if (k == 0 && chunk.DontUseAsFirst)
            {
                // A chunk replaced here stays in the pool, so a later pass may still pick it. With
                // opening cleared, LayRow draws the first slot itself.
                chunk = DrawOr([.. AvailableChunks.Where(candidate => !candidate.DontUseAsFirst)], chunk);
                opening = null;
            }

            picks.Add(chunk);
            AvailableChunks.Remove(chunk);
            // Exclusions can empty the pool early, leaving fewer picks than asked for.
            foreach (var excluded in IgnoredChunksFor(chunk))
                AvailableChunks.Remove(excluded);
        }
        return (picks, opening);
    }

    private void LayRow(List<ChunkType> picks, ChunkType? opening, int length)
    {
        var used = new bool[picks.Count];
        var previous = -1;
        for (var slot = 0; slot < length; slot++)
        {
            int index;
            if (slot == 0 && opening is not null)
                index = picks.IndexOf(opening);
            else
            {
                // With a single pick, or only openers that must not open, the row repeats a chunk rather than stall.
                var isFirst = slot == 0;
                List<int> eligible = [.. Enumerable.Range(0, picks.Count).Where(i => i != previous && !(isFirst && picks[i].DontUseAsFirst))];
                // The fallback is an argument, so it draws from the dice even when eligible has
                // entries. With a single pick, slot 1 has no index other than the previous one,
                // and both lists are empty: the result is 0.
                index = DrawOr(eligible, DrawOr([.. Enumerable.Range(0, picks.Count).Where(i => i != previous)], 0));
            }
            // The last slot goes to the first pick not used yet. The previous slot's pick is
            // already marked, so this makes no neighbours alike. It rescues one pick only: after A
            // B A, a last slot with C and D unused takes C.
            if (slot == length - 1 && Array.IndexOf(used, false) is >= 0 and var unused)
                index = unused;

            used[index] = true;
            previous = index;
            var template = picks[index];
            var copy = template.Owner.Clone(template.Transform.Position, template.Transform.Rotation, Transform);
            copy.SetActive(true);
            copy.Name = string.Format(CultureInfo.InvariantCulture, CopyName, template.Owner.Name, slot);
            chunks.Add(copy.Require<ChunkType>());
        }
    }

    private void PlaceRow()
    {
        // Goes in row order, because each position is read from the end of the chunk placed just
        // before.
        chunks[0].Transform.Position = FirstChunkPosition;
        for (var i = 1; i < chunks.Count; i++)
            chunks[i].Transform.Position = chunks[i - 1].EndPosition;
        finishChunk?.Transform.Position = chunks[^1].EndPosition;
    }
}
