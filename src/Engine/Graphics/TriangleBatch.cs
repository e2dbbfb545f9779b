using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>Gathers the see-through triangles of one picture, so that neighbours with the same look are drawn in one go.</summary>
public sealed class TriangleBatch
{
    private readonly List<BatchVertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int RunCount => runs.Count;

    public (Material Material, Texture Texture, int First, int Count) this[int run] =>
        (runs[run].Material, runs[run].Texture, runs[run].First, EndOf(run) - runs[run].First);

    /// <summary>
    /// Sets the look of the quads that follow. The material's own texture, if it has one, comes before <paramref name="texture"/>.
    /// </summary>
    public void Use(Material material, Texture texture)
    {
        texture = material.Texture ?? texture;
        if (runs.Count == 0 || runs[^1].Material != material || runs[^1].Texture != texture)
            runs.Add(new(material, texture, vertices.Count));
    }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void AddQuad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d)
    {
        ReadOnlySpan<BatchVertex> corners = [a, b, c, a, c, d];
        vertices.AddRange(corners);
    }

    /// <summary>
    /// Adds the whole texture on a rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.
    /// </summary>
    public void AddPicture(Vector3 centre, Vector3 right, Vector3 up, Pixel colour) => AddQuad(
        new(centre - right + up, new(0, 0), colour),
        new(centre + right + up, new(1, 0), colour),
        new(centre + right - up, new(1, 1), colour),
        new(centre - right - up, new(0, 1), colour));

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    private int EndOf(int run) => run + 1 < runs.Count ? runs[run + 1].First : vertices.Count;

    private readonly record struct Run(Material Material, Texture Texture, int First);
}
