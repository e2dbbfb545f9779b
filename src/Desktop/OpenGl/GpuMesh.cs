namespace Vaulters.Desktop.OpenGl;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 5;
    private const int InstanceInputs = 4;

    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private int version;

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GlCode.ArrayBuffer, vertices);
        Gl.Feed(0, 3, GlCode.Float, sizeof(Vertex), 0);
        Gl.Feed(1, 3, GlCode.Float, sizeof(Vertex), 12);
        Gl.Feed(2, 2, GlCode.Float, sizeof(Vertex), 24);
        Gl.Feed(3, 4, GlCode.UnsignedByte, sizeof(Vertex), 32);
        Gl.Feed(4, 2, GlCode.UnsignedByte, sizeof(Vertex), 36);
        for (var i = 0u; i < InstanceInputs; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceInput + i);
            Gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
        }
    }

    /// <summary>Makes it the mesh that is drawn, at the world matrices in the buffer <paramref name="placements"/>.</summary>
    /// <param name="otherIndices">A buffer that takes the place of the mesh's own indices.</param>
    public void Bind(Mesh mesh, uint placements, int firstPlacement, uint? otherIndices)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);

        Gl.BindBuffer(GlCode.ElementArrayBuffer, otherIndices ?? indices);
        Gl.BindBuffer(GlCode.ArrayBuffer, placements);

        // The inputs stay switched on in the layout: only where they read from changes from draw to draw.
        for (var row = 0; row < InstanceInputs; row++)
        {
            var offset = firstPlacement * sizeof(Matrix4x4) + row * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstInstanceInput + (uint)row, 3, GlCode.Float, 0, sizeof(Matrix4x4), offset);
        }
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private void Upload(Mesh mesh)
    {
        var moved = mesh.MovedSince(version);
        version = mesh.Version;

        // Where only corners have moved, the triangles on the card are still the mesh's, and so is the size of its corners.
        if (moved is { FirstVertex: var first, VertexCount: var count })
        {
            Gl.Patch(GlCode.ArrayBuffer, vertices, first, mesh.Vertices.Slice(first, count));
            return;
        }

        var usage = mesh is DynamicMesh ? GlCode.StreamDraw : GlCode.StaticDraw;
        Gl.Fill(GlCode.ArrayBuffer, vertices, mesh.Vertices, usage);
        Gl.Fill(GlCode.ElementArrayBuffer, indices, mesh.Indices, usage);
    }
}
