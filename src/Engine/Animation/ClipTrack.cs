namespace Vaulters.Engine.Animation;

/// <summary>The keys of one part of one object's pose.</summary>
public sealed class ClipTrack(string target, TrackKind kind, (float Time, Vector3 Value)[] keys, Easing easing)
{
    public string Target { get; } = target;

    public TrackKind Kind { get; } = kind;

    /// <summary>The value at a time; the first and last keys hold outside their span.</summary>
    public Vector3 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            if (time >= keys[next].Time)
                continue;

            var (from, to) = (keys[next - 1], keys[next]);
            var share = (time - from.Time) / (to.Time - from.Time);
            return Vector3.Lerp(from.Value, to.Value, easing == Easing.Smooth ? share * share * (3 - 2 * share) : share);
        }

        return keys[^1].Value;
    }
}
