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
            Assert.InRange(shard.Block.Bounds.Size.Z, Thickness, Thickness + 0.2f);
        });
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void The_boxes_of_pieces_never_touch_as_they_stand(string name)
    {
        var shards = Shard.Of(name, Models[name]());

        foreach (var (one, other) in shards.SelectMany((one, i) => shards.Skip(i + 1).Select(other => (one, other))))
        {
            var gap = Vector3.Abs(one.Centre - other.Centre) - (one.Block.Bounds.Size + other.Block.Bounds.Size) / 2;
            Assert.True(Vector3.LessThanAny(Vector3.Zero, gap), $"The boxes of pieces at {one.Centre} and {other.Centre} overlap.");
        }
    }
}
