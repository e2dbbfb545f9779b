using Vaulters.Content.Vehicles;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// How a match-race vehicle looks: a body modelled facing along z, as every vehicle of the game is, and the parts that turn.
/// In the race it drives along x, so the body is turned a quarter about y and shows its right side to the camera.
/// </summary>
/// <param name="Name">Also the key of its meshes.</param>
/// <param name="Body">Everything that does not turn, about a point on the ground under its middle.</param>
public sealed record RacerModel(string Name, Shape Body)
{
    /// <summary>Where the body sits once turned: modelled z is the way of travel.</summary>
    public static readonly Vector3 Quarter = new(0, 90, 0);

    /// <summary>
    /// Wheels and propellers, each about its hub: a wheel's axle lies along modelled x; a propeller's shaft is its own z, turned
    /// as given from the race's axes.
    /// </summary>
    public List<(string Name, Vector3 Hub, Shape Shape, Vector3? Facing)> Turning { get; } = [];

    /// <summary>From each turning part's hub to where it meets the ground, and dust, spray or snow leave it; zero for a propeller.</summary>
    public List<Vector3> Contacts { get; } = [];

    /// <summary>The height of the rider's helmet, for the name tag above it.</summary>
    public float Height { get; init; } = 2;

    public RacerModel Wheel(Vector3 hub, Tyre tyre) => Wheel(hub, tyre.Model(), tyre.Radius);

    /// <param name="shape">About its hub, with its axle along x.</param>
    public RacerModel Wheel(Vector3 hub, Shape shape, float radius)
    {
        Turning.Add(($"Wheel {Turning.Count}", hub, shape, null));
        Contacts.Add(new(0, -radius, 0));
        return this;
    }

    /// <summary>A wheel on each side.</summary>
    public RacerModel Axle(float z, float halfTrack, Tyre tyre)
    {
        Wheel(new(halfTrack, tyre.Radius, z), tyre);
        return Wheel(new(-halfTrack, tyre.Radius, z), tyre);
    }

    /// <param name="shape">About its hub, with its shaft along z.</param>
    /// <param name="facing">From the race's axes to the shaft's: by default it points the way of travel.</param>
    public RacerModel Propeller(Vector3 hub, Shape shape, Vector3? facing = null)
    {
        Turning.Add(($"Propeller {Turning.Count}", hub, shape, facing ?? Quarter));
        Contacts.Add(Vector3.Zero);
        return this;
    }

    /// <summary>
    /// Makes the vehicle under a parent: the root that the race moves, its <c>Tilt</c> that leans with speed and climb, the body,
    /// and a child for each turning part whose z is the axle, so that a turn about local z rolls it forward.
    /// </summary>
    public RacerParts Build(SceneObject? parent = null)
    {
        var root = new SceneObject(Name, parent);
        var tilt = root.Child("Tilt");
        var body = tilt.Child("Body", euler: Quarter);
        body.Show($"Racers/{Name}/Body", () => Body);
        List<Transform> turning = [];
        for (var i = 0; i < Turning.Count; i++)
        {
            // A wheel keeps the race's axes, whose z is its axle; a propeller is turned so that its z is its shaft.
            var (name, hub, shape, facing) = Turning[i];
            var part = tilt.Child(name, ToRace(hub), facing ?? default);
            part.Show($"Racers/{Name}/{name}", () => facing is null ? shape.Turned(Quarter.X, Quarter.Y, Quarter.Z) : shape);
            // Its first child marks where its particles leave it.
            part.Child("Contact", Contacts[i]);
            turning.Add(part.Transform);
        }

        return new(root, tilt.Transform, body, turning);
    }

    /// <summary>A modelled point where it lies once the body is turned.</summary>
    public static Vector3 ToRace(Vector3 modelled) => new(modelled.Z, modelled.Y, -modelled.X);
}
