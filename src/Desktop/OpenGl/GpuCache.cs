using System.Runtime.CompilerServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>The graphics card's copies of assets: made at first use, and freed once nothing holds the asset any more.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];
    private int collectionsAtSweep;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
            {
                copies.Add(asset, copy = upload(asset));
                all.Add((new(asset), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees a copy now, instead of after the next collection.</summary>
    public void Forget(TAsset asset)
    {
        if (!copies.Remove(asset, out var copy))
            return;

        copy.Dispose();
        all.RemoveAll(entry => entry.Copy == copy);
    }

    public void Sweep()
    {
        if (collectionsAtSweep == GC.CollectionCount(0))
            return;

        collectionsAtSweep = GC.CollectionCount(0);
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out _))
                continue;
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
