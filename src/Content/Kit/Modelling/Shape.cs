using System.Collections;
using System.Runtime.CompilerServices;

namespace Vaulters.Content.Kit;

/// <summary>
/// A flat-shaded model, or a piece of one. A shape never changes: every operation gives a new one, and works about the origin,
/// so scale first, then turn, then place. A list of shapes is a shape:
/// <code>Shape Hut() => [Box(4, 3, 4, Wall).On(0, 0, 0), Roof(5, 2, 5, Tiles).On(0, 3, 0)];</code>
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed partial class Shape : IEnumerable<Shape>
{
    private readonly Facet[] facets;

    public Shape(IEnumerable<Facet> facets) => this.facets = [.. facets];

    private Shape(Facet[] facets) => this.facets = facets;

    public IReadOnlyList<Facet> Facets => facets;

    public Bounds Bounds
    {
        get
        {
            var bounds = facets.Length == 0 ? default : new Bounds(facets[0].A.Position, facets[0].A.Position);
            foreach (ref readonly var facet in facets.AsSpan())
                bounds = bounds.Including(facet.A.Position).Including(facet.B.Position).Including(facet.C.Position);
            return bounds;
        }
    }

    public static Shape Join(ReadOnlySpan<Shape> pieces)
    {
        var count = 0;
        foreach (var piece in pieces)
            count += piece.facets.Length;

        var joined = new Facet[count];
        count = 0;
        foreach (var piece in pieces)
        {
            piece.facets.CopyTo(joined, count);
            count += piece.facets.Length;
        }

        return new(joined);
    }

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    /// <summary>As <see cref="At(float, float, float)"/>, with the shape's underside at the height <paramref name="y"/>.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    public Shape Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape together with its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => [this, Scaled(-1, 1, 1)];

    /// <summary>The shape together with its mirror image on the other side of z = 0.</summary>
    public Shape MirroredAlong() => [this, Scaled(1, 1, -1)];

    /// <summary>A row that begins with the shape where it is.</summary>
    public Shape Repeated(int count, float stepX, float stepY, float stepZ) =>
        Shapes.Each(count, i => At(new Vector3(stepX, stepY, stepZ) * i));

    /// <summary>Copies spread evenly round an axis through the origin, by default the upright one.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Shapes.Each(count, i => Turned(Quaternion.About(axis ?? Vector3.Up, 360f * i / count)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var mirrors = matrix.GetDeterminant() < 0;
        var moved = new Facet[facets.Length];
        for (var i = 0; i < moved.Length; i++)
        {
            ref readonly var facet = ref facets[i];
            moved[i] = new(Move(facet.A), Move(mirrors ? facet.C : facet.B), Move(mirrors ? facet.B : facet.C));
        }

        return new(moved);

        Corner Move(Corner corner) => new(Vector3.Transform(corner.Position, matrix), corner.Paint);
    }

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    private Shape Map(Func<Facet, Facet> change) => new(Array.ConvertAll(facets, facet => change(facet)));

    private Shape MapCorners(Func<Corner, Corner> change) => Map(facet => facet.Map(change));
}
