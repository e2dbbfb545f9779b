namespace Vaulters.Engine.Animation;

/// <summary>A named piece of motion: keyed local positions, turns and scales for objects at or below a <see cref="ClipPlayer"/>.</summary>
/// <remarks>A track names its object; <see cref="Self"/> is the player's own. What a clip has no track for is left as it stands.</remarks>
public sealed class Clip(string name, bool loops = false, Easing easing = Easing.Smooth) : Asset
{
    public const string Self = "";

    private readonly List<ClipTrack> tracks = [];

    public string Name { get; } = name;

    public bool Loops { get; } = loops;

    /// <summary>Seconds to the last key, at speed 1.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    public Clip Move(string target, params (float Time, Vector3 Position)[] keys) => Add(target, TrackKind.Position, keys);

    /// <summary>Keys are Euler degrees and blend as numbers, so 0 to 360 is a full turn.</summary>
    public Clip Turn(string target, params (float Time, Vector3 Euler)[] keys) => Add(target, TrackKind.Rotation, keys);

    public Clip Resize(string target, params (float Time, Vector3 Scale)[] keys) => Add(target, TrackKind.Scale, keys);

    private Clip Add(string target, TrackKind kind, (float Time, Vector3 Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException($"The keys of \"{target}\" in clip \"{Name}\" must be at least one, in rising time.", nameof(keys));

        tracks.Add(new ClipTrack(target, kind, keys, easing));
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }
}
