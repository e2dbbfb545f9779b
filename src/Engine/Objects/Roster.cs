namespace Vaulters.Engine.Objects;

/// <summary>
/// A set in order of arrival that may be changed while it is walked: a walk skips what has been removed,
/// and does not reach what was added after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        // Without this, a roster that nobody walks (the renderers, with no window) would grow for ever.
        if (slots.Count == slots.Capacity && slots.Count > 2 * slotOf.Count)
            CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        if (slots.Count - slotOf.Count > slotOf.Count / 4)
            CloseGaps();
        walks++;
        return new(this);
    }

    private void CloseGaps()
    {
        if (walks > 0)
            return;

        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
