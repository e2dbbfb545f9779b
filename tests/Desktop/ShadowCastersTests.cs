/*
 * Checks how ShadowCasters divides meshes into scenery and movers. It remembers placements from
 * one Sort to the next, so the calls in the test form one sequence on the same object and their
 * order matters.
 */
using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class ShadowCastersTests
{
    private static readonly Mesh Panel = new("Panel",
        [.. new[] { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX }.Select(corner => new Vertex(corner, Vector3.Up, Colour.White))], [0, 1, 2]);

    [Fact]
    public void What_appears_casts_as_a_mover_until_it_is_seen_standing_still()
    {
        var (wall, piece) = (Visual("Wall"), Visual("Piece"));
        var casters = new ShadowCasters();
        var thrown = Matrix4x4.CreateTranslation(0, 3, 0);

        Assert.Equal(" | Wall", Sorted(casters, Placed(wall)));
        // The wall now stands where it stood in the call before and becomes scenery, while the
        // piece is new and counts as a mover.
        Assert.Equal("Wall | Piece", Sorted(casters, Placed(wall), Placed(piece)));
        Assert.Equal("Wall Piece | ", Sorted(casters, Placed(wall), Placed(piece)));
        Assert.Equal("Wall | Piece", Sorted(casters, Placed(wall), Placed(piece, thrown)));
        // The piece is back at its first place but has moved since the previous call, so it is
        // still a mover.
        Assert.Equal("Wall | Piece", Sorted(casters, Placed(wall), Placed(piece)));
    }

    private static MeshVisual Visual(string name) => new SceneObject(name).Add(new MeshVisual { mesh = Panel });

    private static PlacedMesh Placed(MeshVisual visual, Matrix4x4? world = null) =>
        new(visual, Panel, world ?? Matrix4x4.Identity, Panel.Bounds);

    /// <summary>The scenery's names, a bar, and the movers'.</summary>
    private static string Sorted(ShadowCasters casters, params PlacedMesh[] meshes)
    {
        casters.Sort(meshes);
        static string Names(ReadOnlySpan<PlacedMesh> placed) => string.Join(' ', placed.ToArray().Select(each => each.Visual.Owner.Name));
        return $"{Names(casters.Scenery)} | {Names(casters.Movers)}";
    }
}
