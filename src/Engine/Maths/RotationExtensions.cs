namespace Vaulters.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, <c>b</c> applies first.</summary>
public static class RotationExtensions
{
    private const float GimbalLockSine = 0.999999f;
    private const float AngleNoise = 1e-4f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var pitch = MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z));
                return MathF.Abs(forward.Y) > GimbalLockSine
                    ? new(FullCircle(pitch), FullCircle(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(FullCircle(pitch), FullCircle(MathF.Atan2(forward.X, forward.Z)), FullCircle(MathF.Atan2(right.Y, up.Y)));
            }
        }

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Turns z along <paramref name="forward"/> with y as near <paramref name="up"/> as it gets; no turn for zero.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, Vector3.Angle(from, to));
        }

        /// <summary>The size of the turn from one rotation to another, 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = to * from.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        /// <summary>A straight, normalised blend.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Lerp(from, to, Scalar.Clamp01(fraction));

        /// <summary>A blend at even angular speed.</summary>
        public static Quaternion BlendArc(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.BlendArc(from, to, maxDegrees / angle) : to;
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float FullCircle(float radians)
    {
        var degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -AngleNoise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
