namespace Vaulters.Content.Kit;

/// <summary>
/// Carries the props of a level's last stretch on past its end, as the scenery is, so that a long flight still has things to
/// smash. A stretch is laid only when the run comes within sight of it, so that the many runs that end short pay nothing.
/// It lives on the course's root, whose space the positions are in.
/// </summary>
internal sealed class ContinuedProps : Component
{
    /// <summary>
    /// Metres ahead of the vehicle or the driver that the next stretch is laid: as far as the level goes on past its farthest
    /// target, so that laying begins only once a run has flown past it.
    /// </summary>
    private const float LaidAhead = 200;

    public Scenery scenery = null!;

    private readonly List<(SceneObject Original, float X, float Z, float Height, Quaternion Turn)> props = [];
    private int stretchesLaid;

    /// <summary>Keeps a copy of the prop as it was built, since the prop itself may be smashed before its copies are laid.</summary>
    public void Keep(SceneObject prop, float x, float z, float height, Quaternion turn)
    {
        var original = prop.Clone(Transform);
        original.SetActive(false);
        props.Add((original, x, z, height, turn));
    }

    protected override void OnFrame()
    {
        if (!GameManager.inGameplay || Farthest() is not { } reached)
            return;

        var from = scenery.End + stretchesLaid * Landscape.Stretch;
        if (from < scenery.WorldEnd && reached - Transform.Position.Z + LaidAhead > from)
            Lay(++stretchesLaid * Landscape.Stretch);
    }

    /// <summary>The farthest along the course that the vehicle or its driver has got, in the world.</summary>
    private static float? Farthest()
    {
        if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { } car)
            return null;

        var driver = car.ragdollController.OrNull();
        return driver is { ragdollEnabled: true } ? MathF.Max(car.Rigid.Position.Z, driver.position.Z) : car.Rigid.Position.Z;
    }

    private void Lay(float shift)
    {
        foreach (var (original, x, z, height, turn) in props)
        {
            var at = z + shift;
            if (at >= scenery.WorldEnd || scenery.IsUnderWater(x, at) != scenery.IsUnderWater(x, z))
                continue;

            var copy = original.Clone(Transform);
            copy.Transform.LocalPosition = new(x, scenery.SurfaceAt(x, at) + height, at);
            copy.Transform.LocalRotation = turn;
            copy.SetActive(true);
        }
    }
}
