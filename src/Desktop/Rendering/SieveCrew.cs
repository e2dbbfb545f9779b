using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.Rendering;

/// <summary>
/// Sifts many runs at once on several cores. A software driver keeps the drawing thread busy from start to end of a picture,
/// while its other threads wait for work, so the sifting goes to the spare cores.
/// </summary>
internal sealed class SieveCrew : IThreadPoolWorkItem
{
    /// <summary>A slice smaller than this costs more to hand over than it saves.</summary>
    private const int LeastIndicesASlice = 3 * 2000;

    private static readonly int Hands = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>More slices than a sifting ever has; the claims word counts in steps of it.</summary>
    private const int ClaimStep = 8;

    private readonly List<Job> jobs = [];
    private readonly Slice[] slices;
    private readonly CountdownEvent finished = new(0);
    private readonly List<int> joined = [];
    private int indices;
    private int used;

    /// <summary>
    /// The next slice to claim times <see cref="ClaimStep"/>, plus the slices this sifting has, in one word, so that a hand from an
    /// earlier sifting sees either that one spent or this one whole.
    /// </summary>
    private int claims;
    private ExceptionDispatchInfo? fault;

    public SieveCrew() => slices = [.. Enumerable.Range(0, Hands).Select(_ => new Slice(jobs))];

    /// <summary>Where the kept indices of each job lie in <see cref="Kept"/>, in the order the jobs came.</summary>
    public List<(int First, int Count)> Found { get; } = [];

    /// <summary>The indices of all triangles kept by the last <see cref="Finish"/>.</summary>
    public ReadOnlySpan<int> Kept => used == 1 ? slices[0].Sieve.Kept : CollectionsMarshal.AsSpan(joined);

    public void Clear()
    {
        jobs.Clear();
        Found.Clear();
        indices = 0;
    }

    public void Add(Mesh mesh, int firstIndex, int indexCount, in Matrix4x4 toClip, Vector2 pictureSize, float frontSign)
    {
        jobs.Add(new(mesh, firstIndex, indexCount, toClip, pictureSize, frontSign));
        indices += indexCount;
    }

    /// <summary>Sets the pool's threads to sift every job, and returns at once: the calling thread may go on with other work.</summary>
    public void Start()
    {
        used = Math.Clamp(indices / LeastIndicesASlice, 1, Hands);
        var (job, share) = (0, (indices + used - 1) / used);
        for (var slice = 0; slice < used; slice++)
        {
            var (first, size) = (job, 0);
            while (job < jobs.Count && (size < share || slice == used - 1))
                size += jobs[job++].IndexCount;
            slices[slice].Take(first, job - first);
        }

        // A hand for each slice, since the calling thread goes on with other work until it finishes.
        fault = null;
        finished.Reset(used);
        Interlocked.Exchange(ref claims, used);
        for (var hand = 0; hand < used; hand++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Ends what <see cref="Start"/> began. The calling thread takes on whatever the other threads have not begun.</summary>
    public void Finish()
    {
        WorkUnclaimed();
        finished.Wait();

        fault?.Throw();
        Join();
    }

    /// <summary>A hand from the pool; one that comes late finds nothing left to do, and leaves without a word.</summary>
    public void Execute() => WorkUnclaimed();

    /// <summary>Each slice signals once, when it is done, so the sifting waits for work begun and never for a hand yet to come.</summary>
    private void WorkUnclaimed()
    {
        while (Claim() is int slice)
        {
            try
            {
                slices[slice].Work();
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                finished.Signal();
            }
        }
    }

    private int? Claim()
    {
        for (var seen = Volatile.Read(ref claims); ;)
        {
            var (next, count) = Math.DivRem(seen, ClaimStep);
            if (next >= count)
                return null;
            var before = Interlocked.CompareExchange(ref claims, seen + ClaimStep, seen);
            if (before == seen)
                return next;
            seen = before;
        }
    }

    private void Join()
    {
        joined.Clear();
        for (var slice = 0; slice < used; slice++)
        {
            var offset = joined.Count;
            foreach (var (first, count) in slices[slice].Found)
                Found.Add((offset + first, count));
            if (used > 1)
                joined.AddRange(slices[slice].Sieve.Kept);
        }
    }

    private readonly record struct Job(Mesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 ToClip, Vector2 PictureSize, float FrontSign);

    /// <summary>Some neighbouring jobs, sifted on one thread into a sieve of their own.</summary>
    private sealed class Slice(List<Job> jobs)
    {
        private int first;
        private int count;

        public TriangleSieve Sieve { get; } = new();

        public List<(int First, int Count)> Found { get; } = [];

        public void Take(int firstJob, int jobCount) => (first, count) = (firstJob, jobCount);

        public void Work()
        {
            Sieve.Clear();
            Found.Clear();
            for (var job = first; job < first + count; job++)
            {
                var (mesh, firstIndex, indexCount, toClip, size, frontSign) = jobs[job];
                var start = Sieve.Kept.Length;
                Sieve.Sift(mesh, firstIndex, indexCount, toClip, size, frontSign);
                Found.Add((start, Sieve.Kept.Length - start));
            }
        }
    }
}
