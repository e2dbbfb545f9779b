namespace Vaulters.Content.Vehicles;

/// <summary>One of the driver's bones, as it stands when he is upright with his arms down. Its origin is its joint.</summary>
/// <param name="Reach">From the joint to the far end of its collider.</param>
/// <param name="Angles">Its local turn in a stance.</param>
internal sealed record Bone(
    string Name,
    string? Parent,
    Vector3 Position,
    Vector3 Reach,
    float Radius,
    float Mass,
    Func<Outfit, Shape> Model,
    Func<Stance, Vector3> Angles,
    Func<Joint>? Joint = null);
