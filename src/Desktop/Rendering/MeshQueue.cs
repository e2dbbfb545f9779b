using System.Runtime.InteropServices;
using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Gathers the mesh runs of one pass, joins neighbours, groups repeats, and draws the groups in order of rank.</summary>
internal sealed unsafe class MeshQueue(GpuAssets assets, DrawTally tally, bool isLit)
{
    private const int NoEntry = -1;

    /// <summary>A software driver's other threads start on the pixels only at a flush; with one now and then they work alongside.</summary>
    private const int IndicesBetweenFlushes = 3 * 6000;

    /// <summary>From this size on, sifting each repeat of a run saves a software driver more than drawing them in one go.</summary>
    private const int IndicesWorthSifting = 3 * 100;

    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly uint siftedIndices = Gl.Make(Gl.GenBuffers);
    private readonly SieveCrew crew = new();
    private readonly Dictionary<MeshRun, int> groupOf = [];
    private readonly List<Group> groups = [];
    private readonly List<(Matrix4x4 World, int Previous)> entries = [];
    private readonly List<Matrix4x4> placements = [];
    private (MeshRun Run, Matrix4x4 World, double Rank)? open;
    private bool isClosed;
    private bool isSifting;

    /// <param name="rank">Lower is drawn sooner. A group takes the lowest of its members'.</param>
    public void Add(in MeshRun run, in Matrix4x4 world, double rank)
    {
        if (open is { } last && last.Run.IsContinuedBy(run) && last.World == world)
        {
            open = (last.Run with { Count = last.Run.Count + run.Count }, world, Math.Min(last.Rank, rank));
            return;
        }

        CloseRun();
        open = (run, world, rank);
    }

    /// <summary>
    /// Takes no more runs, and has a software driver's triangles sifted on the spare cores while the caller draws something else.
    /// <see cref="Draw"/> does it when it has not been done.
    /// </summary>
    public void Close(in Projection projection)
    {
        CloseRun();
        groups.Sort(static (a, b) => (a.Rank, a.LastEntry).CompareTo((b.Rank, b.LastEntry)));
        UploadPlacements();
        isSifting = Driver.IsSoftware && !projection.IsMultisampled;
        if (isSifting)
            StartSifting(projection);
        isClosed = true;
    }

    /// <summary>Draws everything, and is empty afterwards. <paramref name="prepare"/> sets up the shader for each run.</summary>
    public void Draw(in Projection projection, Action<MeshRun> prepare)
    {
        if (!isClosed)
            Close(projection);
        if (isSifting)
            FinishSifting();

        var (firstPlacement, unflushed) = (0, 0);
        var faces = new FaceState();
        foreach (var (run, _, _, count, isSifted) in groups)
        {
            if (run.Count > 0)
            {
                prepare(run);
                var front = run.IsMirrored == projection.IsMirrored ? GlCode.Clockwise : GlCode.CounterClockwise;
                faces.Set(culls: !run.Material.IsTwoSided, front);
                assets.Meshes[run.Mesh].Bind(run.Mesh, buffer, firstPlacement, isSifted ? siftedIndices : null);
                Gl.DrawElementsInstanced(GlCode.Triangles, run.Count, GlCode.UnsignedInt, run.First * sizeof(int), count);
                Count(run.Count * count);
            }

            firstPlacement += count;
            unflushed += run.Count * count;
            if (Driver.IsSoftware && unflushed > IndicesBetweenFlushes)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }

        groupOf.Clear();
        groups.Clear();
        entries.Clear();
        isClosed = false;
    }

    private void Count(long indices)
    {
        tally.Draws++;
        if (isLit)
            tally.LitIndices += indices;
        else
            tally.ShadowIndices += indices;
    }

    /// <summary>Has every run that is drawn only once sifted down to those of its triangles that show.</summary>
    private void StartSifting(in Projection projection)
    {
        crew.Clear();
        foreach (var group in groups)
        {
            var run = group.Run;
            if (IsSiftable(group))
            {
                var frontSign = run.Material.IsTwoSided ? 0 : run.IsMirrored == projection.IsMirrored ? 1 : -1;
                TriangleSieve.Ready(run.Mesh);
                crew.Add(run.Mesh, run.First, run.Count, entries[group.LastEntry].World * projection.WorldToClip, projection.Size, frontSign);
            }
        }

        crew.Start();
    }

    /// <summary>Points the sifted runs at the triangles kept.</summary>
    private void FinishSifting()
    {
        crew.Finish();
        var found = 0;
        foreach (ref var group in CollectionsMarshal.AsSpan(groups))
        {
            if (!IsSiftable(group))
                continue;
            var (first, count) = crew.Found[found++];
            group = group with { Run = group.Run with { First = first, Count = count }, IsSifted = true };
        }

        Gl.Fill(GlCode.ArrayBuffer, siftedIndices, crew.Kept, GlCode.StreamDraw);
    }

    private static bool IsSiftable(in Group group) => group.Count == 1;

    private void CloseRun()
    {
        if (open is not var (run, world, rank))
            return;

        open = null;
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(groupOf, run, out var isKnown);
        if (!isKnown || (Driver.IsSoftware && run.Count >= IndicesWorthSifting))
        {
            index = groups.Count;
            groups.Add(new(run, rank, NoEntry, 0));
        }

        var group = groups[index];
        entries.Add((world, group.LastEntry));
        groups[index] = new(run, Math.Min(group.Rank, rank), entries.Count - 1, group.Count + 1);
    }

    private void UploadPlacements()
    {
        placements.Clear();
        foreach (var group in groups)
        {
            for (var entry = group.LastEntry; entry != NoEntry; entry = entries[entry].Previous)
                placements.Add(entries[entry].World);
        }

        Gl.Fill<Matrix4x4>(GlCode.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(placements), GlCode.StreamDraw);
    }

    /// <summary>Which faces the driver drops, told again only when it changes: a software driver pays for every call.</summary>
    private struct FaceState
    {
        private bool? culls;
        private uint front;

        public void Set(bool culls, uint front)
        {
            if (this.culls != culls)
                Gl.Switch(GlCode.CullFace, (this.culls = culls).Value);
            if (this.front != front)
                Gl.FrontFace(this.front = front);
        }
    }

    private readonly record struct Group(MeshRun Run, double Rank, int LastEntry, int Count, bool IsSifted = false);
}
