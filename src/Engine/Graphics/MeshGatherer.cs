using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>
/// The meshes of the visuals that one visual gathers, written into one mesh in its space where their objects now are; written
/// again only when one of them has moved, changed or come and gone, so a heap at rest costs nothing.
/// </summary>
internal sealed class MeshGatherer(MeshVisual visual)
{
    private readonly DynamicMesh gathered = new($"{visual.Owner.Name} gathered");
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> starts = [];
    private readonly List<Sighting> written = [];
    private int writtenPose = -1;

    /// <summary>Null while it takes none of them.</summary>
    public Mesh? Result
    {
        get
        {
            if (IsStale())
                Write();
            return gathered.Indices.IsEmpty ? null : gathered;
        }
    }

    /// <summary>Around those that it takes, in the world; a point at its own object while it takes none.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds? around = null;
            foreach (var member in visual.gathered)
            {
                if (Takes(member))
                    around = around?.Including(member.Bounds) ?? member.Bounds;
            }

            return around ?? new(visual.Transform.Position, visual.Transform.Position);
        }
    }

    /// <summary>Whether it draws the member now, in place of the member itself.</summary>
    public bool Takes(MeshVisual member) =>
        visual.Enabled && visual.Owner.IsActive && !visual.IsDestroyed
        && member is { Enabled: true, Owner.IsActive: true, IsDestroyed: false, OwnMesh.SlotStarts.Length: 1 }
        && member.Material == visual.Material && member.castsShadow == visual.castsShadow && member.Owner.Layer == visual.Owner.Layer;

    private bool IsStale()
    {
        var members = visual.gathered;
        if (writtenPose != visual.Transform.Version || written.Count != members.Length)
            return true;

        for (var i = 0; i < members.Length; i++)
        {
            if (written[i] != Sight(members[i]))
                return true;
        }

        return false;
    }

    private Sighting Sight(MeshVisual member) =>
        Takes(member) && member.OwnMesh is { } mesh ? new(mesh, mesh.Version, member.Transform.Version) : default;

    private void Write()
    {
        vertices.Clear();
        indices.Clear();
        starts.Clear();
        written.Clear();
        writtenPose = visual.Transform.Version;
        var toOwnSpace = Matrix4x4.Invert(visual.Transform.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var member in visual.gathered)
        {
            var sighting = Sight(member);
            written.Add(sighting);
            if (sighting.Mesh is not { } mesh)
                continue;

            // Each piece is a patch of its own, which is left out of a picture or a shadow map that it is not in.
            starts.Add(indices.Count);
            Add(mesh, member.Transform.WorldMatrix * toOwnSpace);
        }

        gathered.Rebuild(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CollectionsMarshal.AsSpan(starts));
    }

    private void Add(Mesh mesh, in Matrix4x4 place)
    {
        var first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var (position, normal) = (Vector3.Transform(vertex.Position, place), Vector3.TransformNormal(vertex.Normal, place));
            vertices.Add(vertex with { Position = position, Normal = normal.Normalized });
        }

        // A mirrored piece would otherwise be drawn inside out.
        var (second, third) = place.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var own = mesh.Indices;
        for (var i = 0; i < own.Length; i += 3)
        {
            indices.Add(first + own[i]);
            indices.Add(first + own[i + second]);
            indices.Add(first + own[i + third]);
        }
    }

    private readonly record struct Sighting(Mesh? Mesh, int MeshVersion, int PoseVersion);
}
