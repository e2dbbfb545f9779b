/*
 * Checks the geometry of the basic shapes through quantities that can be worked out by hand.
 * Solids are measured by their enclosed volume, flat shapes by their normals, extruded outlines by
 * their bounds, and Floorless by counting the facets that face down before and after.
 */
using Vaulters.Content.Kit;
using static Vaulters.Content.Kit.Shapes;

namespace Vaulters.Content.Tests.Kit;

public sealed class ShapeTests
{
    private static readonly Paint Any = 0x808080;
    /// <summary>
    /// An L of area 3, a square of 2 by 2 less one of 1 by 1; extruded by 2 it gives the volume 6
    /// expected below.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Round solids are measured as faceted: the unit sphere's 4.19 becomes 4.17, since flat facets
    /// cut inside the curve.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(1, 2, 3, Any), 6),
        ["bevelled box"] = (() => Box(1, 2, 3, Any, bevel: 0.05f), 5.97f),
        ["mirrored wedge"] = (() => Wedge(1, 2, 3, Any).At(2, 0, 0).Mirrored(), 6),
        ["concave profile"] = (() => Profile(Ell, 2, Any), 6),
        ["concave slab, other way round"] = (() => Slab([.. Ell.Reverse()], 2, Any, bevel: 0.01f), 6),
        ["cone"] = (() => Cone(1, 3, Any, sides: 64), 3.14f),
        ["sphere"] = (() => Sphere(1, Any, sides: 64), 4.17f),
        ["blob"] = (() => Blob(1, Any, detail: 3), 4.15f),
        ["torus"] = (() => Torus(2, 0.5f, Any, 64, 64), 9.84f),
        ["upright beam"] = (() => Beam(Vector3.Zero, Vector3.Up * 5, 1, Any).Subdivided(0.7f), 5),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Away from the origin a hole or a face turned inwards changes the sum greatly.
        var mesh = Solids[name].Make().At(5, 6, 7).ToMesh(name);
        // The indices are read in threes, each three being one triangle.
        var corners = mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3);
        // Each triangle spans a tetrahedron with the origin, of signed volume a · (b × c) / 6.
        // Over a closed surface facing outwards the parts beyond the solid cancel, and its volume
        // remains.
        Assert.Equal(Solids[name].Volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2]))) / 6, 0.02f);
    }

    [Fact]
    public void Flat_shapes_face_the_way_they_say_and_outlines_keep_their_axes()
    {
        Assert.All(Pane(1, 1, Any).Facets, facet => Near.Equal(Vector3.Back, facet.Normal));
        Assert.All(Patch(Ell, Any).Facets, facet => Near.Equal(Vector3.Up, facet.Normal));
        Assert.All(Ribbon([Vector3.Zero, Vector3.Left * 9], 1, Any).Facets, facet => Near.Equal(Vector3.Up, facet.Normal));
        // The depth of 1 is centred on X and so reaches 0.5, while the outline's extent of 2 goes
        // to Y and Z; a slab has its thickness on Y instead.
        Near.Equal(new(0.5f, 2, 2), Profile(Ell, 1, Any).Bounds.Max);
        Near.Equal(new(2, 0.5f, 2), Slab(Ell, 1, Any).Bounds.Max);
    }

    [Fact]
    public void Floorless_leaves_out_only_the_faces_a_model_stands_on_and_keeps_the_underside_of_an_overhang()
    {
        // A table: a post on the ground and a top reaching out over it.
        Shape table = [Box(1, 2, 1, Any).On(0, 0, 0), Box(4, 0.5f, 4, Any).On(0, 2, 0)];
        // A normal below -0.99 in Y is within about 8 degrees of straight down.
        static IEnumerable<Facet> Down(Shape shape) => shape.Facets.Where(facet => facet.Normal.Y < -0.99f);

        var (floorless, standsOn) = (table.Floorless(), Down(table).Count(facet => facet.Centre.Y < 0.01f));
        // Without a face on the ground to begin with, the checks that follow would prove nothing.
        Assert.True(standsOn > 0);
        Assert.DoesNotContain(Down(floorless), facet => facet.Centre.Y < 0.01f);
        Assert.Equal(Down(table).Count(facet => facet.Centre.Y > 1), Down(floorless).Count());
        // The total shows that no side or top face was lost along with the floor.
        Assert.Equal(table.Facets.Count - standsOn, floorless.Facets.Count);
    }
}
