namespace Vaulters.Desktop.Rendering;

/// <summary>
/// Sifts many runs at once on several cores. A software driver keeps the drawing thread busy from start to end of a picture,
/// while its other threads wait for work, so the sifting goes to the spare cores.
/// </summary>
internal sealed class SieveCrew
{
    /// <summary>A slice smaller than this costs more to hand over than it saves.</summary>
    private const int LeastIndicesASlice = 3 * 2000;

    private static readonly int Hands = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly List<Job> jobs = [];
    private readonly Slice[] slices = [.. Enumerable.Range(0, Hands).Select(_ => new Slice())];
    private readonly Countdown finished = new();
    private int indices;

    /// <summary>Where the kept indices of each job lie, in the order the jobs came.</summary>
    public List<(int First, int Count)> Found { get; } = [];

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

    /// <summary>Sifts every job, and fills <paramref name="kept"/> with what they all keep.</summary>
    public void Sift(List<int> kept)
    {
        var used = Math.Clamp(indices / LeastIndicesASlice, 1, Hands);
        var (job, share) = (0, (indices + used - 1) / used);
        for (var slice = 0; slice < used; slice++)
        {
            var (first, size) = (job, 0);
            while (job < jobs.Count && (size < share || slice == used - 1))
                size += jobs[job++].IndexCount;
            slices[slice].Take(jobs, first, job - first);
        }

        finished.Reset(used - 1);
        for (var slice = 1; slice < used; slice++)
            ThreadPool.UnsafeQueueUserWorkItem(slices[slice].Then(finished), preferLocal: false);
        slices[0].Work();
        finished.Wait();

        kept.Clear();
        for (var slice = 0; slice < used; slice++)
        {
            foreach (var (first, count) in slices[slice].Found)
                Found.Add((kept.Count + first, count));
            kept.AddRange(slices[slice].Sieve.Kept);
        }
    }

    private readonly record struct Job(Mesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 ToClip, Vector2 PictureSize, float FrontSign);

    /// <summary>Some neighbouring jobs, sifted on one thread into a sieve of their own.</summary>
    private sealed class Slice : IThreadPoolWorkItem
    {
        private List<Job> jobs = [];
        private int first;
        private int count;
        private Countdown? done;

        public TriangleSieve Sieve { get; } = new();

        public List<(int First, int Count)> Found { get; } = [];

        public void Take(List<Job> all, int firstJob, int jobCount) => (jobs, first, count) = (all, firstJob, jobCount);

        public Slice Then(Countdown countdown)
        {
            done = countdown;
            return this;
        }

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

        public void Execute()
        {
            try
            {
                Work();
            }
            finally
            {
                done!.Signal();
            }
        }
    }

    /// <summary>Waits for the other threads' slices, without a new object each picture.</summary>
    private sealed class Countdown
    {
        private readonly ManualResetEventSlim allDone = new(true);
        private int left;

        public void Reset(int count)
        {
            left = count;
            if (count > 0)
                allDone.Reset();
        }

        public void Signal()
        {
            if (Interlocked.Decrement(ref left) == 0)
                allDone.Set();
        }

        public void Wait() => allDone.Wait();
    }
}
