namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>Where something stands in the side view's plane. The angle is in radians, counter-clockwise, and runs on past a turn.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public static Pose2D Of(Transform transform) =>
        new(transform.Position.XY, float.DegreesToRadians(AngleOf(transform.Rotation)));

    /// <summary>Degrees about z of a rotation, from -180 to 180: the way its x axis points, seen along z.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return right.X == 0 && right.Y == 0 ? 0 : float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }

    /// <summary>The rotation of so many degrees about z.</summary>
    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>Whether it lies within the simulated world. What lies beyond, or is not a number, is left out until it comes back.</summary>
    public bool IsSane => MathF.Abs(Position.X) < Simulation.Reach && MathF.Abs(Position.Y) < Simulation.Reach && float.IsFinite(Angle);

    public static Pose2D Blend(Pose2D from, Pose2D to, float amount) =>
        new(Vector2.Lerp(from.Position, to.Position, amount), float.Lerp(from.Angle, to.Angle, amount));

    /// <summary>The same angle as <paramref name="angle"/>, give or take whole turns, that lies nearest to this pose's.</summary>
    public float Nearest(float angle) => Angle + MathF.IEEERemainder(angle - Angle, MathF.Tau);

    public Vector2 Apply(Vector2 local) => Position + Rotate(local, Angle);

    public Pose2D SeenFrom(Pose2D other) => new(Rotate(Position - other.Position, -other.Angle), Angle - other.Angle);

    public static Vector2 Rotate(Vector2 vector, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
