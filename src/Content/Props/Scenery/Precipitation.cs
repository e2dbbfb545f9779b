/*
 * Builds one emitter for each kind of weather, with Snow and Rain giving what differs and Falling
 * what they share, and puts it on an object that this component moves along with the main camera.
 */
namespace Vaulters.Content;

/// <summary>Snow or rain. It falls only in a box ahead of the camera, which is all that can be seen of it.</summary>
public sealed class Precipitation : Component
{
    private const float MetresAhead = 28;

    private static Vector3 Box => new(50, 50, 50);

    public static SceneObject Snow() => Falling("Snow", new()
    {
        rate = 70,
        rateOverDistance = 3,
        speed = (1, 3),
        gravity = 0.25f,
        drag = 0.5f,
        lifetime = (1.4f, 2.2f),
        size = (0.2f, 0.42f),
        texture = Stamps.Disc,
    });

    public static SceneObject Rain() => Falling("Rain", new()
    {
        rate = 130,
        rateOverDistance = 2,
        speed = (26, 32),
        spread = (0, 2),
        lifetime = (0.6f, 0.9f),
        size = (0.05f, 0.08f),
        form = ParticleForm.Streak,
        stretch = 0.07f,
        startColour = Colour.Hex(0xBFD4FF, 0.55f),
    });

    protected override void OnLateFrame()
    {
        // Without a main camera the emitter stays where it was. The pitch of 80 degrees is fixed,
        // so the slant of the fall does not turn with the view.
        if (Camera.Main is { } camera)
            Transform.SetPose(camera.Transform.Position + camera.Transform.Forward * MetresAhead, Quaternion.FromEuler(80, 0, 0));
    }

    /// <summary>
    /// Overwrites these four settings whatever the caller gave. Rain's own rate keeps at most 130 ×
    /// 0.9 = 117 drops alive, so the cap of 500 leaves room for those added by distance.
    /// </summary>
    private static SceneObject Falling(string name, ParticleEmitter flakes)
    {
        (flakes.area, flakes.fadeIn, flakes.maxCount, flakes.Material) = (Box, 0.2f, 500, Material.Soft);
        var cloud = new SceneObject(name);
        cloud.Add(flakes);
        cloud.Add<Precipitation>();
        return cloud;
    }
}
