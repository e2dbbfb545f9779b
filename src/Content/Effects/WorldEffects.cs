/*
 * Assembles the scene objects behind a run's sounds, shadow distance, pooled particles, water
 * splashes, skid marks and speed lines. Build hangs them under one root, except for the speed
 * lines, which ride on the camera, and returns the sound manager alone. The looks come from
 * Emitters and Impacts; the code here decides how many copies are kept, what flows instead of
 * bursting, and which manager holds which effect.
 */
using Effects;
using Vaulters.Content.Sounds;
using static Vaulters.Content.Effects.Emitters;

namespace Vaulters.Content.Effects;

/// <summary>The objects of "Main" that make a run's sounds, particles and tyre marks.</summary>
public static class WorldEffects
{
    private const int SplashCount = 2;

    /// <summary>
    /// The tread varies only across the mark, so a texture one pixel high is enough. TreadCover
    /// rises from 0 at the edge to 1 at an eighth of the width, and drops to 0.45 in the grooves:
    /// at 0.36 across, the distance from the middle is 0.14, the centre of a groove.
    /// </summary>
    private static readonly Material Rubber = new("Rubber")
    {
        Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true, IsDecal = true, DecalLayer = Material.TopDecalLayer,
        Colour = Colour.White.WithAlpha(0.6f),
        Texture = Texture.Paint("Tread", 32, 1, uv => Colour.White.WithAlpha(TreadCover(uv.X))),
    };

    /// <param name="camera">The chase camera, which carries the speed lines.</param>
    /// <param name="shadowReach">How far from the camera shadows fall in the menus and during a run.</param>
    public static SfxManager Build(SceneObject camera, (float Menus, float Run)? shadowReach = null)
    {
        var root = new SceneObject("Effects");
        var sfx = root.Child("Sound").Add(new SfxManager { clips = SoundBank.All });
        // Without a given reach, shadows end at 60 in the menus and 170 during a run.
        var (menus, run) = shadowReach ?? (60, 170);
        root.Add(new ShadowDistanceController { minShadowDistance = menus, maxShadowDistance = run });
        AddPools(root.Child("Particle pools"));
        AddSplashes(root.Child("Splashes"));
        AddSkidMarks(root.Child("Skid marks"));

        // The streaks start around 16 ahead and cover 15 to 22.5 in their 0.3 seconds, which
        // brings them back to about the camera. They live in its space, so they turn with it.
        var speedLines = camera.Child("Speed lines", new(0, 0, 16));
        speedLines.Add(SpeedLines());
        speedLines.Add(new SpeedParticlesController { emissionFactor = 2 });
        root.Add(new ParticlesManager
        {
            rampParticles = [speedLines.Child("Take-off rush").Add(TakeOffRush())],
            hitGroundParticle = Impacts.Ground,
            hitWaterParticle = Impacts.Water,
        });
        return sfx;
    }

    private static void AddPools(SceneObject pools)
    {
        // Runs from the start but with emitting off, so it shows nothing until that is switched
        // on, then gives 70 slips a second.
        var confetti = Flakes(70, PartyColours).Flowing(seconds: 1);
        (confetti.playsAtStart, confetti.loops, confetti.emitting) = (true, true, false);

        // The shredder turns its effect as it sees fit, so that one sprays all round.
        var scraps = Debris(90, Colour.Hex(0xC9CED6), Colour.Hex(0x555A66), Colour.Hex(0xE8452F)).Flowing(seconds: 4);
        // 400 sparks over 4 seconds make 100 a second.
        var grinding = Sparks(400).Flowing(seconds: 4);
        scraps.spread = grinding.spread = (0, 180);
        // Births are spread through a volume, 3 along each axis, instead of coming from one point.
        scraps.area = grinding.area = new Vector3(3);

        pools.Add(new ParticleController
        {
            particleBuffers =
            [
                Pool(pools, "Sparks", slots: 12, Sparks(0)),
                Pool(pools, "Finish confetti", slots: 2, confetti),
                Pool(pools, "Wreck", slots: 1, Impacts.Explosion()),
                Pool(pools, "Hit", slots: 4, Stars(8), Dust(8, Impacts.DustColour)),
                Pool(pools, "Shreds", slots: 1, scraps, grinding),
            ],
        });
    }

    /// <summary>
    /// Needs at least one layer, since AddEffect puts the first on the effect's own object.
    /// </summary>
    private static ParticleBuffer Pool(SceneObject pools, string name, int slots, params ParticleEmitter[] layers)
    {
        var pool = pools.Child(name);
        // The Owner is the object that holds all the layers, so the buffer gets the whole effect
        // and not its first layer only.
        return pool.Add(new ParticleBuffer { firstParticle = pool.AddEffect(name, layers).Owner, particlesBufforCount = slots });
    }

    private static void AddSplashes(SceneObject splashes)
    {
        var splash = splashes.AddEffect("Splash", Impacts.Splash());
        // Listing the first layer is enough, as playing it plays those below it.
        var effect = splash.Owner.Add(new Effect { effectType = EffectTypeEnum.WaterSplash, particles = [splash] });
        splashes.Add(new EffectMaker { effects = [new() { effect = effect, bufferCount = SplashCount }] });
    }

    private static void AddSkidMarks(SceneObject marks)
    {
        marks.Add(new MeshVisual { Material = Rubber, castsShadow = false });
        marks.Add(new Skidmarks { defaultUp = Vector3.Up, groundOffset = 0.03f });
    }

    /// <summary>Soft at the shoulders, with two grooves.</summary>
    private static float TreadCover(float across) =>
        Scalar.Clamp01((0.5f - MathF.Abs(across - 0.5f)) * 8) * (MathF.Abs(MathF.Abs(across - 0.5f) - 0.14f) < 0.04f ? 0.45f : 1);

    /// <summary>Born in a ring ahead of the camera, they fly back past it and leave the middle of the picture clear.</summary>
    private static ParticleEmitter SpeedLines() => new()
    {
        form = ParticleForm.Streak, Material = Material.Soft, inWorldSpace = false, stretch = 0.07f,
        radius = (5, 10), area = new(0, 0, 8), spread = 0, speed = (-75, -50), lifetime = 0.3f, size = (0.06f, 0.13f),
        startColour = Colour.White.WithAlpha(0.65f), fadeIn = 0.4f, fadeOut = 0.2f,
    };

    /// <summary>
    /// A single rush at take-off: 140 a second for 0.7 seconds, about 98 streaks.
    /// </summary>
    private static ParticleEmitter TakeOffRush()
    {
        // A new emitter on each call, so these changes leave the steady speed lines as they are.
        var rush = SpeedLines();
        (rush.playsAtStart, rush.loops, rush.duration, rush.rate) = (false, false, 0.7f, 140);
        (rush.size, rush.palette) = ((0.1f, 0.2f), [Colour.White, Colour.Hex(0xFFE9A0)]);
        return rush;
    }
}
