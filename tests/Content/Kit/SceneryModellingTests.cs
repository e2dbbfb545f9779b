/*
 * Builds each place twice, once held to a single thread and once with the workers free, and
 * demands the same result. The layers are compared in outline first, then corner by corner and
 * index by index, so any dependence on the order in which threads finish shows up.
 */
using Vaulters.Content.Kit;
using Vaulters.Content.Levels;

namespace Vaulters.Content.Tests.Kit;

public sealed class SceneryModellingTests
{
    /// <summary>Meadows and fields, a sea with its shore, streets on flat ground, and quays that raise the ground.</summary>
    public static TheoryData<Level> Places => [new Farm(), new Beach(), new City(), new Harbour()];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_modelled_on_many_threads_is_the_place_modelled_on_one(Level place)
    {
        Scenery alone = null!;
        Workers.OnOneThread(() => alone = place.BuildScenery(isContinued: true));
        var together = place.BuildScenery(isContinued: true);

        // Has to come before the loop: Zip stops at the shorter list, so a missing layer would go
        // unnoticed there.
        Assert.Equal(Describe(alone), Describe(together));
        foreach (var (one, many) in alone.Layers.Zip(together.Layers))
        {
            Assert.True(Corners(one.Mesh).SequenceEqual(Corners(many.Mesh)), $"{one.Mesh.Name} has other corners.");
            Assert.True(one.Mesh.Indices.SequenceEqual(many.Mesh.Indices), $"{one.Mesh.Name} has other triangles.");
        }

        // The terrain is not among the layers, so one height is sampled from each build.
        Assert.Equal(alone.Terrain.HeightAt(12, 140), together.Terrain.HeightAt(12, 140));
    }

    private static string[] Describe(Scenery scenery) =>
    [
        .. scenery.Layers.Select(layer =>
            $"{layer.Mesh.Name} {layer.Material.Name} {layer.CastsShadow} {layer.Mesh.Vertices.Length} {layer.Mesh.Indices.Length}"),
    ];

    /// <summary>
    /// Tuples compare by value, so SequenceEqual finds a difference in any of the six parts,
    /// without tolerance.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector2, Pixel, float, float)> Corners(Mesh mesh) =>
        mesh.Vertices.ToArray().Select(corner => (corner.Position, corner.Normal, corner.Uv, corner.Colour, corner.Gloss, corner.Glow));
}
