using System.Runtime.InteropServices;
using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Gathers the mesh runs of one pass, joins neighbours, groups repeats, and draws the groups in order of rank.</summary>
internal sealed unsafe class MeshQueue(GpuAssets assets)
{
    private const int NoEntry = -1;

    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly Dictionary<MeshRun, int> groupOf = [];
    private readonly List<Group> groups = [];
    private readonly List<(Matrix4x4 World, int Previous)> entries = [];
    private readonly List<Matrix4x4> placements = [];
    private (MeshRun Run, Matrix4x4 World, double Rank)? open;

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

    /// <summary>Draws everything, and is empty afterwards. <paramref name="prepare"/> sets up the shader for each run.</summary>
    public void Draw(bool inMirror, Action<MeshRun> prepare)
    {
        CloseRun();
        groups.Sort(static (a, b) => (a.Rank, a.LastEntry).CompareTo((b.Rank, b.LastEntry)));
        UploadPlacements();

        var first = 0;
        foreach (var (run, _, _, count) in groups)
        {
            prepare(run);
            Gl.Switch(GlCode.CullFace, !run.Material.IsTwoSided);
            Gl.FrontFace(run.IsMirrored == inMirror ? GlCode.Clockwise : GlCode.CounterClockwise);
            assets.Meshes[run.Mesh].Draw(run.Mesh, run.First, run.Count, buffer, first, count);
            first += count;
        }

        groupOf.Clear();
        groups.Clear();
        entries.Clear();
    }

    private void CloseRun()
    {
        if (open is not var (run, world, rank))
            return;

        open = null;
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(groupOf, run, out var isKnown);
        if (!isKnown)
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

    private readonly record struct Group(MeshRun Run, double Rank, int LastEntry, int Count);
}
