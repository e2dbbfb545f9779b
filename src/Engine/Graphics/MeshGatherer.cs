using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>
/// The meshes of the visuals that one visual gathers, written into one mesh in its space where their objects now are. Only the
/// corners of those that have moved are written again, in place; the whole is laid out again only when one has changed, turned
/// inside out or come and gone. A heap at rest costs nothing.
/// </summary>
internal sealed class MeshGatherer(MeshVisual visual)
{
    private readonly DynamicMesh gathered = new($"{visual.Owner.Name} gathered");
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> starts = [];
    private readonly List<CornerMove> moves = [];
    private Piece[] pieces = [];

    /// <summary>The members as last laid out: others given in their place are laid out afresh, however alike they are.</summary>
    private MeshVisual[] laidOut = [];
    private int writtenPose = -1;
    private Matrix4x4 toOwnSpace;
    private Bounds bounds;

    /// <summary>Null while it takes none of them.</summary>
    public Mesh? Result
    {
        get
        {
            Refresh();
            return gathered.Indices.IsEmpty ? null : gathered;
        }
    }

    /// <summary>Around those that it takes, in the world; a point at its own object while it takes none.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>
    /// Whether it draws the member now, in place of the member itself: never one that it was not given, nor one that another visual
    /// has taken since, which is that one's to draw.
    /// </summary>
    public bool Takes(MeshVisual member) =>
        member.GatheredBy == visual && visual.Enabled && visual.Owner.IsActive && !visual.IsDestroyed
        && member is { Enabled: true, Owner.IsActive: true, IsDestroyed: false, OwnMesh.SlotStarts.Length: 1 }
        && member.Material == visual.Material && member.castsShadow == visual.castsShadow && member.Owner.Layer == visual.Owner.Layer;

    private void Refresh()
    {
        var members = visual.Gathered;
        if (members != laidOut || pieces.Length != members.Length || !IsLaidOut(members))
        {
            laidOut = members;
            Write(members);
            return;
        }

        var hasTurned = writtenPose != visual.Transform.Version;
        if (hasTurned)
            Face();

        moves.Clear();
        for (var i = 0; i < members.Length; i++)
        {
            ref var piece = ref pieces[i];
            var member = members[i];
            if (piece.Mesh is not { } mesh || (!hasTurned && piece.PoseVersion == member.Transform.Version))
                continue;

            var place = member.Transform.WorldMatrix * toOwnSpace;
            if (IsMirror(place) != piece.IsMirrored)
            {
                Write(members);
                return;
            }

            Place(mesh.Vertices, gathered.Corners.Slice(piece.Stretch.FirstVertex, piece.Stretch.VertexCount), place);
            (piece.PoseVersion, piece.Bounds) = (member.Transform.Version, member.Bounds);
            moves.Add(piece.Stretch);
        }

        if (moves.Count == 0 && !hasTurned)
            return;

        gathered.Moved(CollectionsMarshal.AsSpan(moves));
        FitBounds();
    }

    /// <summary>Whether each piece still shows the mesh that it was laid out with, at the same version.</summary>
    private bool IsLaidOut(MeshVisual[] members)
    {
        for (var i = 0; i < members.Length; i++)
        {
            var mesh = Takes(members[i]) ? members[i].OwnMesh : null;
            if (mesh != pieces[i].Mesh || (mesh is not null && mesh.Version != pieces[i].MeshVersion))
                return false;
        }

        return true;
    }

    private void Write(MeshVisual[] members)
    {
        vertices.Clear();
        indices.Clear();
        starts.Clear();
        if (pieces.Length != members.Length)
            pieces = new Piece[members.Length];
        Face();
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            if ((Takes(member) ? member.OwnMesh : null) is not { } mesh)
            {
                pieces[i] = default;
                continue;
            }

            // Each piece is a patch of its own, which is left out of a picture or a shadow map that it is not in.
            var stretch = new CornerMove(vertices.Count, mesh.Vertices.Length, indices.Count, mesh.Indices.Length);
            var place = member.Transform.WorldMatrix * toOwnSpace;
            starts.Add(stretch.FirstIndex);
            Place(mesh.Vertices, Grow(vertices, stretch.VertexCount), place);
            Join(mesh.Indices, Grow(indices, stretch.IndexCount), stretch.FirstVertex, IsMirror(place));
            pieces[i] = new(mesh, mesh.Version, member.Transform.Version, IsMirror(place), stretch, member.Bounds);
        }

        gathered.Rebuild(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CollectionsMarshal.AsSpan(starts));
        FitBounds();
    }

    private void Face()
    {
        writtenPose = visual.Transform.Version;
        toOwnSpace = Matrix4x4.Invert(visual.Transform.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
    }

    private void FitBounds()
    {
        Bounds? around = null;
        foreach (ref readonly var piece in pieces.AsSpan())
        {
            if (piece.Mesh is not null)
                around = around?.Including(piece.Bounds) ?? piece.Bounds;
        }

        bounds = around ?? new(visual.Transform.Position, visual.Transform.Position);
    }

    private static bool IsMirror(in Matrix4x4 place) => place.GetDeterminant() < 0;

    private static Span<T> Grow<T>(List<T> items, int count)
    {
        var start = items.Count;
        CollectionsMarshal.SetCount(items, start + count);
        return CollectionsMarshal.AsSpan(items)[start..];
    }

    private static void Place(ReadOnlySpan<Vertex> own, Span<Vertex> placed, in Matrix4x4 place)
    {
        placed = placed[..own.Length];
        for (var i = 0; i < own.Length; i++)
        {
            ref readonly var corner = ref own[i];
            placed[i] = corner with
            {
                Position = Vector3.Transform(corner.Position, place),
                Normal = Vector3.TransformNormal(corner.Normal, place).Normalized,
            };
        }
    }

    /// <summary>A mirrored piece would otherwise be drawn inside out.</summary>
    private static void Join(ReadOnlySpan<int> own, Span<int> joined, int first, bool isMirrored)
    {
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        joined = joined[..own.Length];
        for (var i = 0; i + 2 < own.Length; i += 3)
        {
            joined[i] = first + own[i];
            joined[i + 1] = first + own[i + second];
            joined[i + 2] = first + own[i + third];
        }
    }

    /// <summary>Where a member's corners and triangles lie in the whole, and what they were written from.</summary>
    private record struct Piece(Mesh? Mesh, int MeshVersion, int PoseVersion, bool IsMirrored, CornerMove Stretch, Bounds Bounds);
}
