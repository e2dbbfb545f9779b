namespace Vaulters.Content;

/// <summary>The meshes of a breakable prop: one for the intact whole, which is a single draw, and one for each piece.</summary>
internal sealed class Fragments
{
    private Fragments(string key, Fragment[] layout)
    {
        Whole = Shape.Join([.. layout.Select(piece => piece.Shape.Turned(Quaternion.FromEuler(piece.Euler)).At(piece.Position))])
            .ToMesh(key);
        var meshes = layout.Select(piece => piece.Shape).Distinct().ToDictionary(shape => shape, shape => shape.ToMesh(key));
        Pieces = [.. layout.Select(piece => (meshes[piece.Shape], piece.Position, piece.Euler))];
    }

    public Mesh Whole { get; }

    public IReadOnlyList<(Mesh Mesh, Vector3 Position, Vector3 Euler)> Pieces { get; }

    public static Fragments Cached(string key, Func<IEnumerable<Fragment>> layOut) =>
        AssetCache.Get(key, () => new Fragments(key, [.. layOut()]));
}
