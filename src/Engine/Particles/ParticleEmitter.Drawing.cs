/*
 * Turns live particles into pictures in a triangle batch. Write picks the material and texture,
 * then AsSeen gives each particle its world position and the size and colour of its age, and
 * WriteParticle lays it out by form. Puffs and streaks turn towards the camera, flakes and chunks
 * tumble about their own axes, and flat ones lie level. All this works on copies, so drawing
 * leaves the simulated particles as they were.
 */
namespace Vaulters.Engine.Particles;

// How particles look.
public sealed partial class ParticleEmitter
{
    /// <summary>A puff fades away when it comes this many of its sizes near the camera, before it can blot out the picture.</summary>
    private const float NearFadeStart = 3;
    private const float NearFadeEnd = 1.5f;

    private const float FlakeAspect = 0.6f;

    public override bool IsEmpty => Count == 0;

    public override Bounds Bounds
    {
        get
        {
            var space = Space;
            var extent = Extent.Empty;
            foreach (ref readonly var particle in Particles)
            {
                var tail = form == ParticleForm.Streak ? particle.Velocity.Length() * stretch : 0;
                // Size is never more than its birth value times the larger of growth and 1, so
                // this holds at any age. It has the emitter's scale from birth and is not
                // transformed again.
                extent.Add(Vector3.Transform(particle.Position, space), particle.Size * MathF.Max(growth, 1) + tail);
            }

            return extent.ToBounds(Transform.Position);
        }
    }

    private Matrix4x4 Space => inWorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix;

    private Texture UsualTexture => form switch
    {
        ParticleForm.Puff => Material.Blending == Blending.Additive ? Stamps.Glow : Stamps.Puff,
        ParticleForm.Streak => Stamps.Glow,
        ParticleForm.Flat => Stamps.Ring,
        _ => Texture.White,
    };

    public override void Write(TriangleBatch batch, in Viewpoint view)
    {
        batch.Use(Material, texture ?? UsualTexture);
        var space = Space;
        foreach (var particle in Particles)
            WriteParticle(batch, view, AsSeen(particle, space));
    }

    private static void WritePuff(TriangleBatch batch, in Viewpoint view, in Particle puff)
    {
        var toEye = view.Position - puff.Position;
        var sizesAway = toEye.Length() / puff.Size;
        // Written as a negation so that NaN, from a puff of no size right at the camera, is
        // skipped too.
        if (sizesAway is not > NearFadeEnd)
            return;

        // Drawn nearer and smaller, it looks the same but is not cut by the ground that it rises from.
        var nearer = 1 / sizesAway;
        var (sine, cosine) = MathF.SinCos(puff.Angle);
        // The centre moves one puff size towards the eye, and the reach shrinks in proportion: at
        // 4 sizes away it goes a quarter of the way and keeps three quarters of its reach.
        var reach = puff.Size / 2 * (1 - nearer);
        // Rises from 0 at 1.5 sizes away to 1 at 3, so 2.25 gives a half.
        var cover = MathF.Min((sizesAway - NearFadeEnd) / (NearFadeStart - NearFadeEnd), 1);
        batch.AddPicture(
            puff.Position + toEye * nearer,
            (view.Right * cosine + view.Up * sine) * reach,
            (view.Up * cosine - view.Right * sine) * reach,
            puff.Colour with { A = puff.Colour.A * cover });
    }

    private static void WriteChunk(TriangleBatch batch, in Viewpoint view, in Particle chunk)
    {
        var (x, y, z) = TumbledAxes(chunk);
        // Flattened before any face is written, so that all the faces agree on one box of 1 by 0.6
        // by 1 sizes.
        y *= FlakeAspect;
        WriteNearFace(batch, view, chunk, x, y, z);
        WriteNearFace(batch, view, chunk, y, z, x);
        WriteNearFace(batch, view, chunk, z, x, y);
    }

    private static void WriteNearFace(TriangleBatch batch, in Viewpoint view, in Particle block, Vector3 outward, Vector3 right, Vector3 up)
    {
        // Of two opposite faces only the one towards the camera can be seen, so three pictures
        // make a whole box.
        if (Vector3.Dot(outward, view.Position - block.Position) < 0)
            outward = -outward;
        batch.AddPicture(block.Position + outward, right, up, Shaded(block.Colour, outward.Normalized.Y));
    }

    private static (Vector3 X, Vector3 Y, Vector3 Z) TumbledAxes(in Particle particle)
    {
        // The rows of the turned matrix are the particle's axes, each half a size long, as a
        // picture reaches that far either way from its centre.
        var axes = Matrix4x4.CreateFromAxisAngle(particle.TumbleAxis, particle.Angle) * (particle.Size / 2);
        return (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
    }

    private static Colour Shaded(Colour colour, float upward)
    {
        // Facing up gives 1.04, sideways 0.78 and down 0.52.
        var light = 0.78f + 0.26f * upward;
        return new(colour.R * light, colour.G * light, colour.B * light, colour.A);
    }

    /// <summary>The particle in world space, with the size and colour of its age.</summary>
    private Particle AsSeen(Particle particle, in Matrix4x4 space)
    {
        var (lived, left) = (particle.Age / particle.Lifetime, 1 - particle.Age / particle.Lifetime);
        // The two ramps multiply. With a fadeIn of 0.05, a particle at 0.025 of its life has half
        // its cover; a fadeIn of 0 is never divided by.
        var cover = (lived < fadeIn ? lived / fadeIn : 1) * (left < fadeOut ? left / fadeOut : 1);
        var colour = particle.Colour * Colour.Blend(Colour.White, endTint, lived);
        particle.Colour = colour with { A = colour.A * cover };
        // Growth is fast at first and then slows: with a growth of 2, half a life gives 1.75 times
        // the size. Shrinking is even.
        particle.Size *= float.Lerp(1, growth, growth > 1 ? 1 - left * left : lived);
        particle.Position = Vector3.Transform(particle.Position, space);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, space);
        return particle;
    }

    private void WriteParticle(TriangleBatch batch, in Viewpoint view, in Particle particle)
    {
        switch (form)
        {
            case ParticleForm.Puff:
                WritePuff(batch, view, particle);
                break;
            case ParticleForm.Streak:
                // Half the streak's length: at speed 10, stretch 0.04 and size 0.5 the whole is
                // 0.4 + 0.5 = 0.9.
                var along = (particle.Velocity * stretch + particle.Velocity.Normalized * particle.Size) / 2;
                // At right angles to both the flight and the line of sight, so the streak shows
                // its full width to the camera.
                var across = Vector3.Cross(along, particle.Position - view.Position).Normalized * particle.Size / 2;
                batch.AddPicture(particle.Position, along, across, particle.Colour);
                break;
            case ParticleForm.Flake:
                var (right, up, facing) = TumbledAxes(particle);
                // The absolute value shades a flake alike whichever way round it faces, between
                // 0.78 and 1.04.
                batch.AddPicture(particle.Position, right, up * FlakeAspect, Shaded(particle.Colour, MathF.Abs(facing.Normalized.Z)));
                break;
            case ParticleForm.Chunk:
                WriteChunk(batch, view, particle);
                break;
            case ParticleForm.Flat:
                // Spans the world's X and Z axes, so neither the camera nor the particle's angle
                // turns it.
                batch.AddPicture(particle.Position, Vector3.UnitX * particle.Size / 2, Vector3.UnitZ * particle.Size / 2, particle.Colour);
                break;
        }
    }
}
