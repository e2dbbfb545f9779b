/*
 * Setting a weight only marks the copy stale, and the next read of Result blends once for all the
 * changes. Blend starts afresh from the original's vertices, so earlier weights leave no trace. It
 * then rebuilds the one DynamicMesh that Result returns each time.
 */
namespace Vaulters.Engine.Graphics;

/// <summary>One object's copy of a mesh, bent by weighted blend shapes.</summary>
internal sealed class MeshBlender(Mesh original)
{
    private const float FullWeight = 100;

    private readonly float[] weights = new float[original.BlendShapes.Count];
    private readonly Vertex[] vertices = new Vertex[original.Vertices.Length];
    private readonly Vector3[] normals = new Vector3[original.Vertices.Length];
    private readonly DynamicMesh blended = new(original);
    private bool isStale = true;

    public Mesh Original => original;

    public Mesh Result
    {
        get
        {
            if (isStale)
                Blend();
            return blended;
        }
    }

    public float this[int shape]
    {
        get => weights[shape];
        set
        {
            // Or-ing keeps an earlier change pending when a later write repeats the value already
            // there.
            isStale |= weights[shape] != value;
            weights[shape] = value;
        }
    }

    private void Blend()
    {
        isStale = false;
        original.Vertices.CopyTo(vertices);
        for (var shape = 0; shape < weights.Length; shape++)
        {
            var offsets = original.BlendShapes[shape].Offsets;
            // A weight of 50 adds half of each offset and 150 one and a half; 0 ends the loop at
            // once.
            for (var i = 0; weights[shape] != 0 && i < vertices.Length; i++)
                vertices[i] = vertices[i] with { Position = vertices[i].Position + offsets[i] * (weights[shape] / FullWeight) };
        }

        TurnNormals();
        blended.Rebuild(vertices, original.Indices);
    }

    // A dent shows through its shading. Each normal turns as its faces did, which keeps smooth parts smooth.
    private void TurnNormals()
    {
        Array.Clear(normals);
        var indices = original.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = indices.Slice(i, 3);
            // Both facings have unit length, so the difference reflects the triangle's turn and
            // not its size; one that only slid gives zero.
            var turn = Facing(vertices, corners) - Facing(original.Vertices, corners);
            foreach (var corner in corners)
                normals[corner] = turn;
        }

        // The vertices still carry the original's normals here, since Blend has changed only
        // positions.
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Normal = (vertices[i].Normal + normals[i]).Normalized };
    }

    private static Vector3 Facing(ReadOnlySpan<Vertex> of, ReadOnlySpan<int> corners) =>
        Vector3.Cross(of[corners[1]].Position - of[corners[0]].Position, of[corners[2]].Position - of[corners[0]].Position).Normalized;
}
