/*
 * Builds the particle emitters of impacts, splashes and pooled effects, and joins them into
 * layered effects. Each factory fills in a new emitter and passes it through Once, which gives it
 * a single short burst and keeps it from starting by itself. Flowing may then turn that burst into
 * a rate, for which the burst must still be there. AddEffect hangs finished layers in the scene
 * for someone else to play, while SelfRemoving puts them in a cached template whose copies play at
 * once.
 */
namespace Vaulters.Content.Effects;

/// <summary>
/// The single emitters that effects are layered from. Each waits to be played, and lets out one round along its forward axis.
/// </summary>
public static class Emitters
{
    /// <summary>
    /// One array shared by the falling confetti of the interface and the finish confetti: neither
    /// caller copies it before handing it on, so treat its elements as read-only.
    /// </summary>
    public static readonly Colour[] PartyColours =
        [.. new uint[] { 0xFF4D5E, 0xFFC93C, 0x4CD964, 0x35B6FF, 0xB36BFF, 0xFF8AD0, 0xFFFFFF }.Select(rgb => Colour.Hex(rgb))];

    /// <summary>
    /// The cone is hollow, from 10 to 85 degrees off the axis, so the streaks fan out around the
    /// direction of the hit and none follows it exactly.
    /// </summary>
    public static ParticleEmitter Sparks(int count) => Once(count, new()
    {
        form = ParticleForm.Streak, Material = Material.Soft, texture = Stamps.Disc, stretch = 0.045f,
        spread = (10, 85), speed = (5, 15), gravity = 14, drag = 1.2f, lifetime = (0.25f, 0.65f), size = (0.05f, 0.11f), growth = 0.4f,
        palette = [Colour.Hex(0xFFF6C2), Colour.Hex(0xFFD23E), Colour.Hex(0xFFAA2B)], endTint = Colour.Hex(0xFF6A2A), fadeIn = 0,
    });

    /// <summary>A ring of dust that rolls outwards.</summary>
    public static ParticleEmitter Dust(int count, Colour colour) => Once(count, new()
    {
        spread = (62, 90), radius = (0.2f, 0.7f), speed = (4, 10), drag = 3, gravity = -0.8f, lifetime = (0.8f, 1.5f),
        size = (0.7f, 1.3f), growth = 2.6f, startColour = colour.WithAlpha(0.75f), fadeOut = 0.75f,
    });

    /// <summary>
    /// Negative gravity keeps the puffs rising after drag has used up their launch speed.
    /// </summary>
    public static ParticleEmitter Smoke(int count) => Once(count, new()
    {
        spread = (0, 70), speed = (2, 7), drag = 1.8f, gravity = -2.5f, lifetime = (1.2f, 2.2f), size = (1, 1.8f), growth = 2.4f,
        palette = [Colour.Hex(0x5A5A66, 0.8f), Colour.Hex(0x84848F, 0.8f), Colour.Hex(0xB4B4BC, 0.8f)], fadeIn = 0.15f,
    });

    /// <summary>
    /// The longest flame lasts 0.8 seconds and the shortest puff of Smoke 1.2, so in an explosion
    /// the smoke is what remains.
    /// </summary>
    public static ParticleEmitter Fire(int count) => Once(count, new()
    {
        Material = Material.Soft, spread = (0, 110), speed = (3, 11), drag = 4, gravity = -5, lifetime = (0.4f, 0.8f),
        size = (1.1f, 2), growth = 1.9f, fadeIn = 0, fadeOut = 0.45f, spin = (30, 120),
        palette = [Colour.Hex(0xFFF2A8), Colour.Hex(0xFFD23E), Colour.Hex(0xFFA52E)], endTint = Colour.Hex(0xF2502A),
    });

    /// <summary>Blocks of earth, wood or metal.</summary>
    public static ParticleEmitter Debris(int count, params Colour[] palette) => Once(count, new()
    {
        form = ParticleForm.Chunk, spread = (5, 70), speed = (5, 13), gravity = 16, drag = 0.4f, lifetime = (0.8f, 1.4f),
        size = (0.12f, 0.34f), spin = (200, 700), palette = palette, fadeIn = 0, fadeOut = 0.15f,
    });

    /// <summary>Slips that flutter down: confetti, glass, straw.</summary>
    public static ParticleEmitter Flakes(int count, params Colour[] palette) => Once(count, new()
    {
        form = ParticleForm.Flake, Material = Material.Soft, spread = (0, 75), speed = (6, 18), gravity = 6, drag = 1.8f,
        lifetime = (1.6f, 2.8f), size = (0.2f, 0.4f), spin = (200, 600), palette = palette, fadeIn = 0, fadeOut = 0.2f,
    });

    /// <summary>
    /// A spread beyond 90 degrees sends some stars below the level when the effect points up.
    /// </summary>
    public static ParticleEmitter Stars(int count) => Once(count, new()
    {
        Material = Material.Soft, texture = Stamps.Star, spread = (0, 120), speed = (5, 12), drag = 3.5f, lifetime = (0.5f, 0.9f),
        size = (0.6f, 1.2f), growth = 0.3f, spin = (90, 300), palette = [Colour.Hex(0xFFE14D), Colour.White], fadeIn = 0, fadeOut = 0.3f,
    });

    /// <summary>A level ring that widens to that many metres.</summary>
    public static ParticleEmitter Ring(float across, float seconds) => Once(1, new()
    {
        form = ParticleForm.Flat, Material = Material.Soft, spread = 0, speed = 0.4f, lifetime = seconds, size = 1, growth = across,
        startColour = Colour.White.WithAlpha(0.8f), fadeIn = 0, fadeOut = 0.8f,
    });

    /// <summary>
    /// Leaving drag aside, the fastest drop climbs for about 17 / 18 = 0.94 seconds, so a lifetime
    /// of up to 1.6 shows it falling again.
    /// </summary>
    public static ParticleEmitter Drops(int count) => Once(count, new()
    {
        form = ParticleForm.Streak, texture = Stamps.Disc, stretch = 0.03f, radius = (0.3f, 1.2f), spread = (5, 38), speed = (7, 17),
        gravity = 18, lifetime = (0.9f, 1.6f), size = (0.14f, 0.34f), palette = [Colour.White, Colour.Hex(0xBDEBFF)], fadeOut = 0.3f,
    });

    /// <summary>A column of white water that falls back.</summary>
    public static ParticleEmitter Spray(int count) => Once(count, new()
    {
        radius = (0, 0.9f), spread = (0, 20), speed = (3, 15), gravity = 14, drag = 0.6f, lifetime = (0.8f, 1.4f),
        size = (0.9f, 1.6f), growth = 2, startColour = Colour.Hex(0xF2FBFF, 0.9f),
    });

    /// <summary>Turns an emitter's one burst into a steady flow for that many seconds.</summary>
    public static ParticleEmitter Flowing(this ParticleEmitter emitter, float seconds)
    {
        (emitter.rate, emitter.duration, emitter.bursts) = (emitter.bursts[0].Count / seconds, seconds, []);
        // The same emitter, changed in place. The count is read before the bursts are emptied: 90
        // pieces over 4 seconds become 22.5 a second. A second call would find no burst and throw,
        // and the seconds must be above zero.
        return emitter;
    }

    /// <summary>Makes one effect of several emitters, pointing up. Playing the returned one plays them all.</summary>
    public static ParticleEmitter AddEffect(this SceneObject? parent, string name, params ParticleEmitter[] layers)
    {
        // The first layer sits on this object and the others on its children, so the Owner of the
        // returned emitter is the whole effect. At least one layer is needed.
        var effect = new SceneObject(name, parent);
        // The children inherit this turn, so they are given none of their own.
        effect.Transform.LocalEuler = Upwards;
        for (var i = 1; i < layers.Length; i++)
            effect.Child("Layer").Add(layers[i]);

        // Added last, once the other layers hang below it.
        return effect.Add(layers[0]);
    }

    /// <summary>A template whose unturned copies play upwards at once and then remove themselves.</summary>
    public static SceneObject SelfRemoving(string name, Func<ParticleEmitter[]> layers) => AssetCache.Get(name, () => Template.Build(() =>
    {
        // Stays unturned and leaves the turn to each layer: a copy spawned without rotation sprays
        // upwards, and one that is rotated tilts all its layers together.
        var effect = new SceneObject(name);
        // The root carries the removal, so that the whole copy goes and not just one layer. It is
        // given no burst of its own.
        effect.Add(new ParticleEmitter { loops = false, duration = 0.1f, destroysWhenDone = true });
        // The layers are made in here, when the template is built, so asking for a cached effect
        // creates no emitters. Once has switched playsAtStart off, hence it is set again.
        foreach (var layer in layers())
            effect.Child("Layer", euler: Upwards).Add(layer).playsAtStart = true;

        return effect;
    }));

    /// <summary>
    /// A quarter turn about x, which brings the forward axis, along which emitters let out, to
    /// point up.
    /// </summary>
    private static Vector3 Upwards => new(-90, 0, 0);

    /// <summary>
    /// Overwrites these four settings whatever the factory chose, so a different duration or a loop
    /// has to be set on the emitter that comes back.
    /// </summary>
    private static ParticleEmitter Once(int count, ParticleEmitter emitter)
    {
        (emitter.playsAtStart, emitter.loops, emitter.duration, emitter.bursts) = (false, false, 0.1f, [new(count)]);
        return emitter;
    }
}
