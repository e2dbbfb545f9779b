using Vaulters.Content.SideView;
using Vaulters.Engine.Physics2D;
using Vaulters.Modes;
using Vaulters.Run;

namespace Vaulters.Content.Tests.SideView;

/// <summary>What a side-view level's ground shows the camera around the car.</summary>
public sealed class SideCourseTests : EngineTest
{
    /// <summary>Anything nearer the camera than this stands in front of the car.</summary>
    private const float InFrontOfCar = -1;

    /// <summary>Heights over the track, from above the wheels' tops to the roof, that must stay clear of the ground in front.</summary>
    private static readonly float[] OverTrack = [0.6f, 1.2f, 2, 2.8f];

    public static TheoryData<string> Levels => [.. SideLevelCatalogue.All.Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_of_the_ground_in_front_of_the_car_rises_over_the_track(string name)
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Fir;
        var level = SideLevelCatalogue.All.Single(level => level.Name == name);
        var root = Template.Build(() =>
        {
            var scene = new SceneObject("Probe").Scene;
            level.Build();
            return scene.Roots[1];
        });
        var track = root.GetAllInChildren<ChainCollider2D>().Where(chain => chain.Owner.Layer == Layers.Named(CarController.GroundLayerName))
            .SelectMany(chain => chain.Points).OrderBy(point => point.X).ToArray();
        var mesh = root.Find("Ground")!.Require<MeshVisual>().mesh!;
        var vertices = mesh.Vertices.ToArray();
        var near = mesh.Indices.ToArray().Chunk(3).Select(corners => Array.ConvertAll(corners, i => vertices[i].Position))
            .Where(corners => corners.All(corner => corner.Z < InFrontOfCar)).ToList();

        // Over the pond the car flies, and the bank in front of the water may stand higher than the pond's floor.
        var driven = Enumerable.Range((int)track[0].X + 1, (int)(track[^1].X - track[0].X) - 4).Select(x => (float)x)
            .Where(x => x < -1 || x > level.PondLength + 1);
        var hidden = (from x in driven
                      from above in OverTrack
                      let point = new Vector2(x, HeightOf(track, x) + above)
                      where near.Any(corners => Covers(corners, point))
                      select point).ToList();
        Assert.True(hidden.Count == 0, $"The ground in front hides the car at {string.Join(", ", hidden.Take(5))}.");
    }

    private static float HeightOf(Vector2[] track, float x)
    {
        var after = Array.FindIndex(track, point => point.X >= x);
        var (a, b) = (track[Math.Max(after - 1, 0)], track[after]);
        return a.X == b.X ? MathF.Max(a.Y, b.Y) : Scalar.Blend(a.Y, b.Y, (x - a.X) / (b.X - a.X));
    }

    private static bool Covers(Vector3[] corners, Vector2 point)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0);

        float Side(Vector3 from, Vector3 to) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
