namespace Vaulters.Content.Kit;

public sealed partial class Shape
{
    // The triangles of one face follow each other, so a short look back finds nearly all the corners that they share.
    private const int SharingWindow = 8;
    private const float SameDirection = 0.9995f;

    /// <summary>Makes the mesh. Each further form gives, for a corner, how far it moves at a blend weight of 100.</summary>
    public Mesh ToMesh(string name, params (string Name, Func<Vector3, Vector3> Offset)[] forms)
    {
        var vertices = new List<Vertex>(facets.Length * 2);
        var indices = new List<int>(facets.Length * 3);
        foreach (ref readonly var facet in facets.AsSpan())
        {
            var normal = facet.Normal;
            if (normal == Vector3.Zero)
                continue;

            indices.Add(Share(vertices, facet.A, normal));
            indices.Add(Share(vertices, facet.B, normal));
            indices.Add(Share(vertices, facet.C, normal));
        }

        BlendShape[] shapes = [.. forms.Select(form => new BlendShape(form.Name, [.. vertices.Select(v => form.Offset(v.Position))]))];
        return new(name, [.. vertices], [.. indices], shapes);
    }

    private static int Share(List<Vertex> vertices, Corner corner, Vector3 normal)
    {
        var vertex = new Vertex(corner.Position, normal, corner.Paint.Colour, default, corner.Paint.Gloss, corner.Paint.Glow);
        for (var i = vertices.Count - 1; i >= 0 && i >= vertices.Count - SharingWindow; i--)
        {
            var known = vertices[i];
            if (known.Position == vertex.Position && Vector3.Dot(known.Normal, normal) > SameDirection
                && known.Colour.Equals(vertex.Colour) && known.Gloss == vertex.Gloss && known.Glow == vertex.Glow)
                return i;
        }

        vertices.Add(vertex);
        return vertices.Count - 1;
    }
}
