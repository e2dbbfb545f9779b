using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>The bridge to the library's types. It converts vectors by itself, and its maths has no handedness.</summary>
internal static class Conversions
{
    extension(Bounds bounds)
    {
        public JBoundingBox AsBox => new(bounds.Min, bounds.Max);
    }

    extension(in JVector vector)
    {
        /// <summary>The library's own conversion is not inlined, which tells where every body converts in every substep.</summary>
        public Vector3 Numerics => new(vector.X, vector.Y, vector.Z);
    }

    extension(FrozenAxes frozen)
    {
        /// <summary>1 for each axis that is free, and 0 for each that is frozen.</summary>
        public Vector3 FreePosition => Free((int)frozen);

        /// <inheritdoc cref="FreePosition"/>
        public Vector3 FreeRotation => Free((int)frozen >> 3);

        // The library numbers the six axes as we do.
        public MotionAxes AllowedMotion => MotionAxes.All & ~(MotionAxes)frozen;
    }

    extension(Matrix4x4 space)
    {
        public Vector3 AxisLengths => new(space.X.AsVector3().Length(), space.Y.AsVector3().Length(), space.Z.AsVector3().Length());
    }

    extension(RigidBody rigid)
    {
        public Pose Pose => new(rigid.Data.Position, rigid.Data.Orientation);

        public Vector3 VelocityAt(Vector3 point) =>
            rigid.Data.Velocity + rigid.Data.AngularVelocity % ((JVector)point - rigid.Data.Position);

        /// <summary>The metres a second that a point gains along a direction for each newton second given there.</summary>
        public float Mobility(Vector3 point, Vector3 direction)
        {
            ref var data = ref rigid.Data;
            var lever = ((JVector)point - data.Position) % direction;
            return Vector3.Dot(direction * direction, data.InverseMassVector) + JVector.Transform(lever, data.InverseInertiaWorld) * lever;
        }

        /// <summary>Gives an impulse without waking anything, so it may be used inside a step.</summary>
        public void Kick(Vector3 point, Vector3 impulse)
        {
            ref var data = ref rigid.Data;
            data.Velocity += JVector.Multiply(impulse, data.InverseMassVector);
            data.AngularVelocity += JVector.Transform(((JVector)point - data.Position) % impulse, data.InverseInertiaWorld);
        }

        /// <summary>Each of the library's setters files the body's shapes anew, so only one of them is used.</summary>
        public void Teleport(Pose pose) => (rigid.Data.Position, rigid.Orientation) = (pose.Position, pose.Rotation);

        /// <summary>Wakes whatever rests on the body or hangs from it.</summary>
        public void WakeNeighbours()
        {
            foreach (var neighbour in rigid.Connections)
                neighbour.SetActivationState(true);
        }
    }

    private static Vector3 Free(int bits) => (bits & 7) == 0 ? Vector3.One : new(~bits & 1, ~bits >> 1 & 1, ~bits >> 2 & 1);
}
