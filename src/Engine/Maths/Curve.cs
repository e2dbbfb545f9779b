/*
 * Sorts the keys by time once, then evaluates by joining the two keys around the asked time with a
 * cubic. The factories differ in the slopes they give those keys: Straight works them out from
 * neighbouring points, Eased leaves them flat.
 */
namespace Vaulters.Engine.Maths;

/// <summary>A smooth function through keyed points. It holds its end values outside the keys, and is 0 without any.</summary>
public sealed class Curve : Asset
{
    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Straight((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        Eased((startTime, startValue), (endTime, endValue));

    /// <summary>A curve that is flat at each of the points.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new(points.Select(p => new CurveKey(p.Time, p.Value)));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Straight(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))));

        // Zero beyond either end, and between points at the same time, where the division would
        // fail.
        float SlopeAfter(int i) => i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            // Strictly less, so the span passed on is above zero. Where later keys share a time,
            // the curve jumps to the last of them.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // The flat-ended blend plus what the slopes add. For 0 to 10 over a span of 2, with both
        // slopes 5, t = 0.25 gives 1.5625 + 0.9375 = 2.5, on the straight line.
        return Scalar.SmoothStep(from.Value, to.Value, t) + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}
