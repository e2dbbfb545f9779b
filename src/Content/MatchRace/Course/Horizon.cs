/*
 * Builds one backdrop shape of hills, mountains and clouds on an object whose x KeepsAhead sets to
 * the camera's in each late frame, so an x inside the shape is the distance ahead of the lens.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>Mountains far up the course and clouds over them, fading into the haze. They keep their distance as the race goes on.</summary>
internal static class Horizon
{
    private const float Span = 700;

    private static readonly Paint Near = 0x6FB85A;
    private static readonly Paint Far = 0x8DB3C9;
    private static readonly Paint Peak = 0xF2F6FF;

    public static void Build(Camera camera)
    {
        var horizon = new SceneObject("Horizon");
        horizon.Show("Race horizon", Shape).castsShadow = false;
        horizon.Add(new KeepsAhead { camera = camera.Transform });
    }

    private static Shape Shape()
    {
        List<Shape> hills = [];
        for (var z = -Span / 2; z < Span / 2; z += 70)
        {
            // z runs from -350 to 280, so i goes from -5 to 4 and seeds the sizes, places and
            // forms. Mountains stand half a step, 35, further along z, to fill the gaps between
            // the hills.
            var i = (int)(z / 70);
            hills.Add(Landforms.Hill(60, 22 + 14 * (Noise.Hash(i, 1) + 1), Near, i).At(300 + 25 * Noise.Hash(i, 2), -2, z));
            hills.Add(Landforms.Mountain(70, 80 + 40 * (Noise.Hash(i, 3) + 1), Far, Peak, i).At(370 + 20 * Noise.Hash(i, 4), -4, z + 35));
        }

        for (var z = -Span / 2; z < Span / 2; z += 160)
            hills.Add(Landforms.Cloud(60, (int)z).At(400, 100 + 20 * Noise.Hash((int)z, 5), z));
        return [.. hills];
    }
}
