/*
 * Checks when GpuCache frees the copies it makes of assets. Reading the indexer makes a copy or
 * marks the existing one as used, and Sweep, called with a frame number, frees those left idle too
 * long or whose asset has been collected. Copy records its disposal, so the tests can see what was
 * freed.
 */
using System.Runtime.CompilerServices;
using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_that_is_still_drawn_is_kept_and_one_no_longer_drawn_goes_after_a_while()
    {
        List<Thing> forgotten = [];
        var cache = new GpuCache<Thing, Copy>(_ => new(), canRemake: _ => true, forgotten: forgotten.Add);
        Thing drawn = new(), left = new();
        var (kept, idle) = (cache[drawn], cache[left]);

        // Pictures are drawn every fourth frame, as a slow machine might.
        for (var frame = 0; frame < 2 * GpuCache<Thing, Copy>.IdleFrames; frame += 4)
        {
            _ = cache[drawn];
            cache.Sweep(frame);
        }

        Assert.False(kept.IsFreed);
        Assert.True(idle.IsFreed);
        Assert.Equal([left], forgotten);
        Assert.Equal(1, cache.Count);
        // Reading a forgotten asset again makes a fresh copy.
        Assert.NotSame(idle, cache[left]);
    }

    [Fact]
    public void A_copy_that_cannot_be_made_again_stays_while_its_asset_is_held()
    {
        // With canRemake false, idling for twice IdleFrames must not free the copy. The local
        // variable thing is used after the loop, which keeps the asset alive throughout.
        var cache = new GpuCache<Thing, Copy>(_ => new(), canRemake: _ => false);
        var thing = new Thing();
        var copy = cache[thing];

        for (var frame = 0; frame < 2 * GpuCache<Thing, Copy>.IdleFrames; frame++)
            cache.Sweep(frame);

        Assert.False(copy.IsFreed);
        Assert.Same(copy, cache[thing]);
    }

    [Fact]
    public void The_copy_of_an_asset_that_nothing_holds_goes_at_the_sweep_after_a_collection()
    {
        var cache = new GpuCache<Thing, Copy>(_ => new());
        var copy = CopyOfAThingLetGo(cache);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The renderer hands the driver's freed room back only after a sweep that freed something.
        Assert.Equal((1, 0), (cache.Sweep(frame: 1), cache.Sweep(frame: 2)));
        Assert.True(copy.IsFreed);
        Assert.Equal(0, cache.Count);
    }

    /// <summary>
    /// Must not be inlined: the new Thing could then stay referenced from the test's own frame and
    /// survive the collection. Only the copy is returned, and it holds no reference to its asset.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Copy CopyOfAThingLetGo(GpuCache<Thing, Copy> cache) => cache[new Thing()];

    private sealed class Thing : Asset;

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
