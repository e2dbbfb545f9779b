namespace Vaulters.Modes;

/// <summary>Turns in the side view's plane.</summary>
internal static class PlaneTurn
{
    /// <summary>The vector turned counter-clockwise by so many degrees.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>A turn about z alone, the way that points along <paramref name="direction"/>.</summary>
    public static Quaternion Along(Vector2 direction) =>
        Quaternion.FromEuler(new(0, 0, MathF.Atan2(direction.Y, direction.X) * Scalar.RadiansToDegrees));
}
