using System.Runtime.CompilerServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>
/// The graphics card's copies of assets: made at first use, and freed once nothing holds the asset any more. A copy that can be made
/// again from its asset is also freed once it has gone unused for a while, so that places and vehicles that are kept by name but no
/// longer drawn stop holding the card's memory; it is made again if they come back.
/// </summary>
/// <param name="canRemake">Whether the asset holds all that its copy does: then an idle copy may go.</param>
/// <param name="forgotten">Told of each asset whose idle copy went, to drop what else was kept for drawing it.</param>
internal sealed class GpuCache<TAsset, TCopy>(
    Func<TAsset, TCopy> upload, Func<TAsset, bool>? canRemake = null, Action<TAsset>? forgotten = null)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    /// <summary>Half a minute of play: longer than a screen or a run leaves a thing out of view before it comes back.</summary>
    public const int IdleFrames = 1800;

    /// <summary>Idle copies are looked for once a second.</summary>
    private const int FramesBetweenIdleSearches = 60;

    private readonly ConditionalWeakTable<TAsset, Entry> entries = [];
    private readonly List<(WeakReference<TAsset> Asset, Entry Entry)> all = [];
    private int collectionsAtSweep;
    private int now;
    private int lastIdleSearch;

    /// <summary>The copies held now.</summary>
    public int Count => all.Count;

    /// <summary>The copy, made if need be; it counts as used now.</summary>
    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
            {
                entries.Add(asset, entry = new(upload(asset)));
                all.Add((new(asset), entry));
            }

            entry.LastUsed = now;
            return entry.Copy;
        }
    }

    /// <summary>Frees a copy now, instead of after the next collection.</summary>
    public void Forget(TAsset asset)
    {
        if (!entries.Remove(asset, out var entry))
            return;

        entry.Copy.Dispose();
        all.RemoveAll(held => held.Entry == entry);
    }

    /// <summary>
    /// Before a picture: frees the copies of assets that have gone, and now and then those that have been idle too long. Idleness is
    /// counted in the game's frames, which stand for the same time whether every frame is drawn or only some.
    /// </summary>
    /// <returns>How many copies were freed.</returns>
    public int Sweep(int frame)
    {
        now = frame;
        var searchesIdle = canRemake is not null && frame - lastIdleSearch >= FramesBetweenIdleSearches;
        if (collectionsAtSweep == GC.CollectionCount(0) && !searchesIdle)
            return 0;

        collectionsAtSweep = GC.CollectionCount(0);
        if (searchesIdle)
            lastIdleSearch = frame;
        var held = all.Count;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var (weak, entry) = all[i];
            if (weak.TryGetTarget(out var asset))
            {
                if (!searchesIdle || frame - entry.LastUsed <= IdleFrames || !canRemake!(asset))
                    continue;
                entries.Remove(asset);
                forgotten?.Invoke(asset);
            }

            entry.Copy.Dispose();
            all.RemoveAt(i);
        }

        return held - all.Count;
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int LastUsed { get; set; }
    }
}
