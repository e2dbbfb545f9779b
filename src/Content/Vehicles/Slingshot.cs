/*
 * Builds the catapult: posts, a pouch and two elastic bands, with the clips that move them. Build
 * places the parts at rest and adds the player, SlingshotFit and the controller. Clips makes one
 * pull and four releases, and Keyed turns their pull values into tracks for pouch and bands. A
 * pull of 0 is rest and 1 is FullPull metres back; BandPose serves both the rest pose and the
 * tracks, so the bands keep meeting the pouch.
 */
using Vaulters.Content.Screens;

namespace Vaulters.Content.Vehicles;

/// <summary>The giant catapult that starts the run on some levels. It stands at the origin, round the waiting vehicle.</summary>
public static class Slingshot
{
    private const string Pouch = "Pouch";
    /// <summary>
    /// Shared by the tracks and the controller's deltaMove, so that both mean the same distance.
    /// </summary>
    private const float FullPull = 3.8f;
    private const int PullKeys = 6;

    private static readonly Vector3 PostTop = new(4.2f, 2.2f, 3.5f);
    private static readonly Vector3 PouchEnd = new(1.3f, 0.55f, -2.6f);
    private static readonly Paint Wood = 0xB97A3E;
    private static readonly Paint Elastic = Paint.Lacquer(0xF0482F);

    public static SceneObject Build()
    {
        var sling = new SceneObject(nameof(Slingshot));
        sling.Show("Slingshot/Posts", () => Post().Mirrored());
        var pouch = sling.Child(Pouch);
        // Modelled at its rest place while its transform stays at the origin, so the Move track
        // can hold plain offsets from zero.
        pouch.Show("Slingshot/Pouch", () => Sweep(
            Outline.Rectangle(0.1f, 0.5f, 0.03f),
            [PouchEnd with { X = -PouchEnd.X }, PouchEnd + new Vector3(-2.2f, 0, -0.3f), PouchEnd + new Vector3(-0.4f, 0, -0.3f), PouchEnd],
            Paint.Matte(0x6B3F22)));
        foreach (var side in new[] { -1, 1 })
        {
            var (euler, scale) = BandPose(side, 0);
            var band = sling.Child(BandName(side), PostTop with { X = PostTop.X * side }, euler);
            band.Transform.LocalScale = scale;
            // One metre long and starting at the pivot, so the z scale equals the band's length
            // and the post end stays put.
            band.Show("Slingshot/Band", () => Box(0.1f, 0.34f, 1, Elastic).At(0, 0, 0.5f));
        }

        sling.Add(new ClipPlayer { clips = AssetCache.Get("Slingshot/Clips", Clips) });
        sling.Add(new SlingshotFit { room = -PouchEnd.Z });
        SlingshotHint.Build(sling.Add(new RampSlingshotController { slingshotHandleTrans = pouch.Transform, deltaMove = FullPull }));
        return sling;
    }

    private static Shape Post() =>
    [
        Tube([new(5.2f, 0, 3.5f), new(4.5f, 1, 3.5f), PostTop, PostTop + new Vector3(0.1f, 1.1f, 0)], 0.42f, Wood, 8).Mottled(),
        Cylinder(0.5f, 0.5f, Elastic, 8, 0.06f).At(PostTop),
        Box(1.6f, 0.4f, 1.6f, Finishes.Iron, 0.1f).On(5.1f, 0, 3.5f),
    ];

    /// <summary>
    /// In the pull clip time equals pull, in sixths. The steps matter because the band's length is
    /// no straight line: halfway it is 8.67, while a blend of the ends, 6.95 and 10.45, gives 8.70.
    /// </summary>
    private static List<Clip> Clips() =>
    [
        Keyed(new("Pull", easing: Easing.Linear),
            [.. Enumerable.Range(0, PullKeys + 1).Select(i => ((float)i / PullKeys, (float)i / PullKeys))]),
        .. new[] { 25, 50, 75, 100 }.Select(Release),
    ];

    /// <summary>
    /// The pouch starts behind the vehicle and follows no faster than it goes: the rules fling a vehicle on that is overtaken.
    /// </summary>
    private static Clip Release(int percent)
    {
        const float Slack = 0.04f;

        var pull = percent / 100f;
        // For 50 percent the pulls are 0.54, 0.04, 0.14 and 0.04: let go, overshoot back once, and
        // rest 0.04 × 3.8 = 0.15 metres behind the start.
        return Keyed(new($"Release{percent}"), [(0.02f, pull + Slack), (0.14f, Slack), (0.2f, pull * 0.2f + Slack), (0.27f, Slack)]);
    }

    /// <summary>
    /// Adds the tracks to the clip it is given and returns that clip. Tracks find their parts by
    /// name, hence the shared Pouch and BandName.
    /// </summary>
    private static Clip Keyed(Clip clip, (float Time, float Pull)[] keys)
    {
        clip.Move(Pouch, [.. keys.Select(key => (key.Time, Vector3.Back * FullPull * key.Pull))]);
        foreach (var side in new[] { -1, 1 })
        {
            clip.Turn(BandName(side), [.. keys.Select(key => (key.Time, BandPose(side, key.Pull).Euler))]);
            clip.Resize(BandName(side), [.. keys.Select(key => (key.Time, BandPose(side, key.Pull).Scale))]);
        }

        return clip;
    }

    private static string BandName(int side) => side < 0 ? "Left band" : "Right band";

    /// <summary>
    /// Measured on the right side, then x is flipped for side -1. The band also thins as it
    /// stretches, to 0.6 of its height at full pull.
    /// </summary>
    private static (Vector3 Euler, Vector3 Scale) BandPose(int side, float pull)
    {
        var span = (PouchEnd + Vector3.Back * FullPull * pull - PostTop) * new Vector3(side, 1, 1);
        return (Quaternion.Looking(span).Euler, new(1, 1 - 0.4f * pull, span.Length()));
    }
}
