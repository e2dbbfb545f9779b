namespace Vaulters.Modes;

/// <summary>
/// The wheels of a side-view car, the driven car's and the slingshot's shot car's alike: the bodies its wheel joints carry, whether a
/// wheel stands on anything, and moving the wheels with the car. A wheel or a counter that has been destroyed is taken as gone.
/// </summary>
internal static class CarWheels
{
    /// <summary>What a wheel can stand on: the level, its ground, and other cars and their pieces.</summary>
    public static LayerMask StandsOn() =>
        LayerMask.Of("Default", CarController.GroundLayerName, CarController.CarLayerName, CarController.CarPartLayerName);

    /// <summary>The counter of what the wheel on this joint touches, if the wheel has one.</summary>
    public static WheelCollisions? Counter(WheelJoint2D joint) => joint.ConnectedBody?.GetInChildren<WheelCollisions>(includeInactive: true);

    /// <summary>Whether the wheel on this joint touches anything: as its counter says, or, without one, as its body's contacts do.</summary>
    public static bool Touching(WheelJoint2D joint, WheelCollisions? counter, LayerMask standsOn) =>
        counter.Exists() ? counter.IsTouching
        : joint.OrNull()?.ConnectedBody.OrNull() is { } wheel && wheel.IsTouchingLayers(standsOn);

    /// <summary>The wheel bodies still held by these joints.</summary>
    public static IEnumerable<Body2D> Bodies(IEnumerable<WheelJoint2D> joints)
    {
        foreach (var joint in joints)
        {
            if (joint.OrNull()?.ConnectedBody.OrNull() is { } wheel)
                yield return wheel;
        }
    }

    /// <summary>
    /// Puts the car's body at <paramref name="to"/> and every rider (its wheels, the panels on it) as far along from where it stood. A
    /// rider that hangs below the car in the hierarchy goes with the body by itself, so each is put where it belongs rather than pushed again.
    /// </summary>
    public static void Move(Body2D car, Vector2 to, IEnumerable<Body2D> riders)
    {
        var move = to - car.Position;
        var placed = riders.Select(rider => (rider, at: rider.Position + move)).ToList();
        car.Position = to;
        foreach (var (rider, at) in placed)
            rider.Position = at;
    }
}
