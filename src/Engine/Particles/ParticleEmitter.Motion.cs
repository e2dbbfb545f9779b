namespace Vaulters.Engine.Particles;

// How particles are born and how they fly.
public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 16;

    /// <summary>An emitter that moves further than this in a frame was put there, and leaves no track on the way.</summary>
    private const float LongestStride = 15;

    // Dice of their own, so that no effect changes the course of a run.
    private static readonly SeededDice Chance = new(1);

    private Particle[] particles = [];
    private Vector3? lastPosition;
    private Vector3 ownVelocity;
    private float owed;

    public int Count { get; private set; }

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    private float Scale => Transform.WorldMatrix.X.AsVector3().Length();

    /// <summary>Lets out particles at once, whether or not the emitter is playing or emitting.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Owner.IsActive; i++)
            Spawn(Vector3.Zero, 0);
    }

    private static float Draw(Between range) => Chance.Range(range.Least, range.Most);

    private static Vector3 DrawInCube() => new(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));

    private void Flow(float delta)
    {
        var stride = Transform.Position - (lastPosition ?? Transform.Position);
        if (stride.Length() > LongestStride)
            stride = Vector3.Zero;
        (lastPosition, ownVelocity) = (Transform.Position, stride / delta);
        if (!emitting)
            return;

        owed += MathF.Max(rate, 0) * delta + MathF.Max(rateOverDistance, 0) * stride.Length();
        var count = (int)owed;
        owed -= count;

        // Spread along the frame's stride, or a fast emitter would leave a string of beads.
        for (var i = 0; i < count; i++)
        {
            var earlier = (float)i / count;
            Spawn(-stride * earlier, delta * earlier);
        }
    }

    private void Spawn(Vector3 shift, float age)
    {
        if (Count >= maxCount)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(FirstCapacity, Count * 2));

        var (position, velocity) = DrawLaunch();
        if (inWorldSpace)
        {
            position = Vector3.Transform(position, Transform.WorldMatrix) + shift;
            velocity = Transform.Rotation * velocity * Scale + ownVelocity * inheritedVelocity;
        }

        particles[Count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            TumbleAxis = Chance.OnSphere,
            Colour = palette.Length > 0 ? startColour * Chance.Pick(palette) : startColour,
            Size = Draw(size) * Scale,
            Angle = Draw((0, MathF.Tau)),
            Spin = MathF.CopySign(float.DegreesToRadians(Draw(spin)), Draw((-1, 1))),
            Age = age,
            Lifetime = MathF.Max(Draw(lifetime), float.Epsilon),
        };
    }

    private (Vector3 Position, Vector3 Velocity) DrawLaunch()
    {
        var (sine, cosine) = MathF.SinCos(Draw((0, MathF.Tau)));
        var outward = new Vector3(cosine, sine, 0);

        // Drawing the cosine, not the angle, covers the cone evenly.
        var ahead = Draw((MathF.Cos(float.DegreesToRadians(spread.Least)), MathF.Cos(float.DegreesToRadians(spread.Most))));
        var direction = outward * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)) + Vector3.UnitZ * ahead;
        return (DrawInCube() * area / 2 + outward * Draw(radius), direction * Draw(speed));
    }

    private void Move(float delta)
    {
        var down = inWorldSpace ? -Vector3.UnitY : Quaternion.Conjugate(Transform.Rotation) * -Vector3.UnitY;
        var (pull, kept) = (down * gravity * delta, MathF.Exp(-drag * delta));
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        Count = alive;
    }
}
