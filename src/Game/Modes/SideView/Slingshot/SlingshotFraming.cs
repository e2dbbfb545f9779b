namespace Vaulters.Modes;

/// <summary>
/// How the side view's camera frames the slingshot's range, whichever game's camera it is: drawn back over the band while the player
/// aims, close behind the car once it flies, and never below the range's ground.
/// </summary>
public sealed class SlingshotFraming
{
    /// <summary>The lens's offset from the rig while the view slides ahead of the band, at first and fully slid.</summary>
    public Vector3 aimDistance0 = new(-6, 7, -50);
    public Vector3 aimDistance1 = new(-6, 10, -76);

    /// <summary>The lens's offset behind a flying car, at rest and fully drawn back by its speed.</summary>
    public Vector3 flightDistance0 = new(-6, 12, -60);
    public Vector3 flightDistance1 = new(-6, 14, -78);

    /// <summary>The lens's offset once a flying car has come close to the target ahead, framing the two of them large.</summary>
    public Vector3 nearTargetDistance = new(-2, 5, -34);

    /// <summary>Metres ahead of a flying car at which the view starts to close in on its target, and is fully closed in.</summary>
    public float closeInFrom = 36;
    public float closeInFull = 8;

    /// <summary>How much the camera draws back behind a flying car for each unit a second of its speed.</summary>
    public float flightDistanceSensitivity = 0.02f;
    public float flightLookAhead = 8;

    /// <summary>Degrees by which the lens looks down on the range: the ground sits low, the sky over it holds the flight.</summary>
    public float lensPitch = 6;

    /// <summary>
    /// The lowest the rig may go follows the band's height: a car let go from deep in a pull keeps the slingshot, its hint and its
    /// stretch in the lower part of the view, clear of the counters at the top.
    /// </summary>
    public Vector2 minBounds0 = new(-10, 8);
    public Vector2 minBounds1 = new(-4, 8);
    public Vector2 maxBounds = new(400, 200);
}
