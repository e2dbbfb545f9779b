namespace Vaulters.Content.Kit;

/// <summary>The small part of a level's scenery that its picture in the level list shows.</summary>
internal sealed class Postcard
{
    /// <summary>Degrees to either side that are kept: a little more than the picture's width.</summary>
    private const float HalfAngle = 52;

    /// <summary>A triangle that is smaller than this share of its distance colours no pixel.</summary>
    private const float SmallestSize = 0.002f;

    private readonly List<SceneryLayer> layers;

    /// <param name="viewpoint">Relative to the foot of the target.</param>
    public Postcard(Scenery scenery, float targetDistance, Vector3 viewpoint)
    {
        Foot = new(0, scenery.SurfaceAt(0, targetDistance), targetDistance);
        Eye = Foot + viewpoint;
        layers = [.. scenery.Layers.Select(layer => layer with { Mesh = Cropped(layer.Mesh) })
            .Where(layer => layer.Mesh.Indices.Length > 0)];
    }

    public Vector3 Foot { get; }

    public Vector3 Eye { get; }

    public void Show(SceneObject root) => layers.ForEach(layer => layer.Show(root));

    private Mesh Cropped(Mesh mesh)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<Vertex> corners = [mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]];
            if (IsSeen(corners[0].Position - Eye, corners[1].Position - Eye, corners[2].Position - Eye))
                kept.AddRange(corners);
        }

        return new(mesh.Name, [.. kept], [.. Enumerable.Range(0, kept.Count)]);
    }

    private bool IsSeen(Vector3 a, Vector3 b, Vector3 c)
    {
        var outwards = Vector3.Cross(b - a, c - a);
        var size = Bounds.Enclosing([a, b, c]).Size.Length();

        // A triangle that is large for its distance may cross the picture with all its corners outside.
        return Vector3.Dot(outwards, a) < 0 && size > a.Length() * SmallestSize
            && (size > a.Length() / 2 || IsAhead(a) || IsAhead(b) || IsAhead(c));
    }

    private bool IsAhead(Vector3 offset) => Vector3.Angle(offset with { Y = 0 }, (Foot - Eye) with { Y = 0 }) < HalfAngle;
}
