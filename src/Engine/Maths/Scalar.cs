namespace Vaulters.Engine.Maths;

/// <summary>Blends, angles and rounding of single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Blend(float from, float to, float fraction) => BlendUnclamped(from, to, Clamp01(fraction));

    public static float BlendUnclamped(float from, float to, float fraction) => from + (to - from) * fraction;

    /// <summary>Blends along the shorter way round.</summary>
    public static float BlendAngle(float from, float to, float fraction) => from + AngleBetween(from, to) * Clamp01(fraction);

    /// <summary>Blends with a gentle start and end.</summary>
    public static float SmoothStep(float from, float to, float fraction)
    {
        var t = Clamp01(fraction);
        return BlendUnclamped(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends coincide.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var moving = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref moving, smoothTime, deltaTime);
        velocity = moving.X;
        return next.X;
    }

    /// <summary>The place of <paramref name="value"/> on a ring of <paramref name="length"/> places, from 0, for a negative value too.</summary>
    public static int Repeat(int value, int length) => (value % length + length) % length;

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest signed turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
