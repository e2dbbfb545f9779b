using System.Collections.Concurrent;

namespace Vaulters.Content.Kit;

/// <summary>
/// The scenery of the level being played and the next. Each takes some 12 MB, and as much again once drawn: too much to keep them all.
/// </summary>
internal static class RecentScenery
{
    private const int Capacity = 2;

    private static readonly ConcurrentDictionary<string, Lazy<Scenery>> Kept = new();
    private static readonly List<string> OldestFirst = [];

    /// <summary>Safe on any thread.</summary>
    public static Scenery Get(string level, Func<Scenery> build)
    {
        Lazy<Scenery> scenery;
        lock (OldestFirst)
        {
            scenery = Kept.GetOrAdd(level, _ => new(build));
            OldestFirst.Remove(level);
            OldestFirst.Add(level);
            if (OldestFirst.Count > Capacity)
            {
                Kept.TryRemove(OldestFirst[0], out _);
                OldestFirst.RemoveAt(0);
            }
        }

        return scenery.Value;
    }
}
