namespace Vaulters.Engine.Maths;

/// <summary>The engine's directions and blends on the standard vectors: x right, y up, z down the course.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;
    private const float ShortestSmoothTime = 1e-4f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction of the vector; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 LimitedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Scalar.Clamp01(fraction);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>Follows a target like a critically damped spring, without overshooting it.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var frequency = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
            var decay = MathF.Exp(-frequency * deltaTime);
            var offset = current - target;
            var drift = (velocity + offset * frequency) * deltaTime;
            var nextOffset = (offset + drift) * decay;
            if (Vector3.Dot(offset, nextOffset) < 0)
            {
                velocity = Vector3.Zero;
                return target;
            }

            velocity = (velocity - drift * frequency) * decay;
            return target + nextOffset;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction of the vector; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        public static Vector2 Blend(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Scalar.Clamp01(fraction);
    }
}
