/*
 * Breaks models into pieces with Shard.Of and checks what falling pieces depend on. A shard
 * carries a mesh to draw, a block to collide with and the centre around which the mesh's corners
 * are given. The tests compare the block's size with the mesh, the blocks with one another, and
 * the broken edges with the slab they came from.
 */
using Vaulters.Content.Kit;
using static Vaulters.Content.Kit.Shapes;

namespace Vaulters.Content.Tests.Kit;

public sealed class ShardTests
{
    private static readonly Paint Any = 0x808080;

    private static readonly Dictionary<string, Func<Shape>> Models = new()
    {
        ["thick wall"] = () => Box(30, 20, 0.8f, Any),
        ["tower of one shell"] = () => Lathe(Any, 8, (9, 0), (8, 12), (5.4f, 24), (0, 30)),
        ["solid block"] = () => Box(12, 12, 12, Any),
    };

    public static TheoryData<string> ModelNames => [.. Models.Keys];

    [Fact]
    public void A_piece_of_a_thick_wall_lying_on_its_face_keeps_that_face_above_the_ground()
    {
        const float Thickness = 0.8f;

        Assert.All(Shard.Of("wall", Box(30, 20, Thickness, Any)), shard =>
        {
            Assert.Equal(Thickness, shard.Mesh.Bounds.Size.Z, 0.01f);
            // A block thinner than the piece would let its face sink into the ground; one much
            // thicker would leave it hovering.
            Assert.InRange(shard.Block.Bounds.Size.Z, Thickness, Thickness + 0.2f);
        });
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void The_boxes_of_pieces_never_touch_as_they_stand(string name)
    {
        var shards = Shard.Of(name, Models[name]());

        // Skipping the first i + 1 shards takes each pair once and never pairs a shard with
        // itself.
        foreach (var (one, other) in shards.SelectMany((one, i) => shards.Skip(i + 1).Select(other => (one, other))))
        {
            // Per axis, the distance of the centres less half of both sizes. Boxes 2 and 4 wide
            // with centres 3.5 apart leave 3.5 - 3 = 0.5.
            var gap = Vector3.Abs(one.Centre - other.Centre) - (one.Block.Bounds.Size + other.Block.Bounds.Size) / 2;
            // One axis with a gap is enough to keep two boxes apart. The comparison is strict, so
            // boxes that just touch fail too.
            Assert.True(Vector3.LessThanAny(Vector3.Zero, gap), $"The boxes of pieces at {one.Centre} and {other.Centre} overlap.");
        }
    }

    [Fact]
    public void The_broken_edges_of_a_thin_slab_stay_inside_it_and_those_of_its_two_sides_never_share_a_plane()
    {
        const float Thickness = 0.3f;
        // Two colours tell the sides apart: white on the face towards positive Z, red everywhere
        // else.
        var slab = Box(30, 30, Thickness, Colour.Hex(0xF5232E)).Painted(Colour.Hex(0xFFFFFF), facet => facet.Normal.Z > 0.9f);

        foreach (var shard in Shard.Of("slab", slab))
        {
            var mesh = shard.Mesh;
            var triangles = mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3).ToList();
            Assert.All(triangles.SelectMany(corners => corners),
                corner => Assert.InRange(shard.Centre.Z + corner.Position.Z, -Thickness / 2 - 1e-3f, Thickness / 2 + 1e-3f));

            // The broken edges across the slab lie in upright planes; those of the red side and the white must not fight in one.
            var upright = triangles.Where(corners => MathF.Abs(corners[0].Normal.Z) < 0.1f);
            // Triangles share a plane when their distance from the shard's centre agrees to a
            // ten-thousandth and their normals round to the same whole X and Y. Two colours in one
            // group would flicker against each other.
            foreach (var plane in upright.GroupBy(corners => (
                         MathF.Round(Vector3.Dot(corners[0].Position, corners[0].Normal) * 10_000),
                         MathF.Round(corners[0].Normal.X), MathF.Round(corners[0].Normal.Y))))
                Assert.Single(plane.Select(corners => corners[0].Colour).Distinct());
        }
    }
}
