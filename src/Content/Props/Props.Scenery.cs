/*
 * Builds the scenery that moves, lights up or sounds, from turbines and grandstands to water and
 * loudspeakers. Each method makes a model, hangs child objects on it for the parts that act on
 * their own, and adds the components that drive them. Those that answer to the vehicle have a
 * trigger box beside the component that reacts to it. The key passed with a shape holds the values
 * that the shape is built from, so a new parameter that alters a shape belongs in its key too.
 * Pond and SwimmingPool share the Ripples material through Rippling.
 */
using Ostrane.Gaming.Engine;
using Vaulters.Content.Effects;
using static Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Content;

// Things that turn, flash, ripple and sound. Nothing collides with them.
public static partial class Props
{
    public static SceneObject WindTurbine(float height = 45, uint tips = Red)
    {
        // Drawn one unit tall and then scaled, so the proportions hold at any height. The tips'
        // colour is missing from this key because only the rotor uses it.
        var turbine = Model("Wind turbine", height, () =>
            Shape.Join(
            [
                Cone(0.035f, 1, White, 10, topRadius: 0.018f).On(0, 0, 0),
                Box(0.055f, 0.055f, 0.13f, White, 0.015f).At(0, 1, 0),
            ]).Scaled(height));
        // The hub is level with the mast's top and slightly in front of it, to let the blades
        // pass. They reach half the height: at 45 metres the tips sweep down to 22.5 above the
        // ground.
        turbine.Child("Turbine rotor", new Vector3(0, 1, -0.08f) * height).Showing((height, tips), () => Shape.Join(
        [
            Sphere(0.032f, tips, 8),
            Extrude(Outline.Of((-0.01f, 0), (-0.014f, 0.4f), (0.012f, 0.4f), (0.045f, 0.1f), (0.01f, 0)), 0.01f, White)
                .Around(3, Vector3.Forward),
            Extrude(Outline.Of((-0.014f, 0.4f), (-0.012f, 0.5f), (0.012f, 0.4f)), 0.01f, tips).Around(3, Vector3.Forward),
        ]).Scaled(height)).Add(new Rotate { rotateSpeed = new(0, 0, 50), useScaledTime = true, disableIfLowQuality = true });
        return turbine;
    }

    /// <summary>A golden star that turns about its origin.</summary>
    public static SceneObject SpinningStar(float radius = 4, uint colour = Yellow)
    {
        // The inner points lie at half the radius and the thickness is a third of it, so a radius
        // of 4 gives 2 and about 1.33 metres.
        var star = Model("Star", (radius, colour), () =>
            Extrude(Outline.Star(radius, radius / 2), radius / 3, Paint.Glass(colour) with { Glow = 0.4f }, radius / 12));
        star.Add(new RotateConstant { axis1 = Vector3.Up, angleSpeed = 1.5f });
        return star;
    }

    /// <summary>Tiers of spectators, whose cameras flash during the run.</summary>
    public static SceneObject Grandstand(int seats = 12, uint colour = Blue)
    {
        const int Tiers = 4, Flashes = 10;
        const float Seat = 2, Rise = 1.5f;
        // Seats are numbered along a tier and then upwards, by whole-number division. With 12
        // seats, number 13 is the second place of the second tier: x -9, y 3, z 2. The height is
        // that of the tier's top, so spectators stand on it.
        Vector3 Place(int i) => new((i % seats - (seats - 1) / 2f) * Seat, (i / seats + 1) * Rise, i / seats * Seat);
        var stand = Model("Grandstand", (seats, colour), () =>
        {
            // The dice are made inside the lambda and seeded by the seats, which are part of the
            // key, so the crowd follows from the key alone.
            var dice = new SeededDice(seats);
            return
            [
                Each(Tiers, tier =>
                    Box(seats * Seat + 1, (tier + 1) * Rise, Seat, Paint.Matte(White).Darker(0.07f * (tier % 2))).On(0, 0, tier * Seat)),
                Each(seats * Tiers, i => Spectator(dice.Pick(Emitters.PartyColours)).Scaled(dice.Range(0.85f, 1.1f)).At(Place(i))),
                Box(0.4f, 11, 0.4f, Iron).On(seats * Seat / 2 + 0.3f, 0, Tiers * Seat - 1).Mirrored(),
                Stripes(seats * Seat + 2, 0.3f, Tiers * Seat, seats + 1, colour, White).Turned(-10, 0, 0).At(0, 10.4f, Tiers * Seat / 2),
            ];
        });
        var flashes = stand.Child("Flashes");
        for (var i = 0; i < Flashes; i++)
        {
            // Steps of 17 scatter the flashes over the tiers: with 48 places they fall on 3, 20,
            // 37, 6 and so on, without a repeat. The offset puts them at head height, a little in
            // front. There must be at least one seat, since a remainder by zero throws.
            flashes.Child("Flash", Place((i * 17 + 3) % (seats * Tiers)) + new Vector3(0, 1.5f, -1))
                .Add(new SpriteVisual { texture = Stamps.Star, size = new(3.5f), facesCamera = true });
        }

        flashes.Add<ArenaFlashes>();
        return stand;
    }

    /// <summary>Vehicle only: an arch over the ramp, whose lamps come on as it passes.</summary>
    public static SceneObject LightGate(float width = 13, uint colour = Yellow)
    {
        const int Lamps = 11;
        var radius = width / 2 + 0.5f;
        var gate = Model("Light gate", width, () =>
            Tube([.. Outline.Arc(radius, 0, 180, 14).Select(point => new Vector3(point, 0))], 0.35f, Iron));
        // The lamps are built white and keyed by width alone; their colour comes from the
        // materials below.
        var lamps = gate.Child("Gate lamps").Showing(width, () =>
        [
            .. Outline.Arc(radius, 10, 170, Lamps - 1).Select(point => Sphere(0.5f, Paint.Glass(0xFFFFFF), 8).At(point.X, point.Y, -0.25f)),
        ]);
        // Gates of one colour share this pair through the cache, so a change made to either
        // material for one gate would reach the others.
        var (off, on) = AssetCache.Get($"Gate lamps {colour:X}", () => Tuple.Create(
            new Material("Lamp off") { Colour = Colour.Hex(colour).Darker(0.35f) },
            new Material("Lamp on") { Colour = Colour.Hex(colour).Lighter(0.45f), Shading = Shading.Unlit }));
        // Unlit until the trigger swaps in the other material. The material is set here because
        // the mesh brings its own.
        lamps.Require<MeshVisual>().Material = off;
        lamps.AddTrigger(Standing(width, radius, 30));
        lamps.Add(new ChangeMaterialTrigger { materialOnEnter = on, onlyEnable = true });

        // The light has a child and a trigger of its own, apart from the lamps'. The box is
        // centred on the glow at 0.7 of the radius and is 1.4 high, so it starts at the ground:
        // for a width of 13 it spans 0 to 9.8 metres.
        var glow = gate.Child("Glow", Vector3.Up * radius * 0.7f);
        glow.Add(new Light { kind = LightKind.Point, colour = Colour.Hex(colour), range = width * 1.5f });
        glow.AddTrigger(Bounds.Around(Vector3.Zero, new(width, radius * 1.4f, 30)));
        glow.Add(new ForwardLightScript { speed = 5, targetLightIntensity = 0.6f });
        return gate;
    }

    /// <summary>Vehicle only: a cannon on either side of the way, which fire confetti as it comes within that many metres.</summary>
    public static SceneObject ConfettiCannons(float width = 14, uint colour = Red, float range = 22)
    {
        var cannons = Model("Confetti cannons", (width, colour), () => Shape.Join(
        [
            Box(1.3f, 0.5f, 1.3f, Iron, 0.12f).On(0, 0, 0),
            Lathe(10, (0.4f, 0.4f, Paint.Lacquer(colour)), (0.5f, 1.5f, Yellow), (0.66f, 1.9f, Ink), (0.4f, 1.7f, Ink)).Turned(0, 0, 12),
        ]).At(width / 2, 0, 0).Mirrored());
        // The box is centred on the cannons, so it takes twice the range in depth to reach that
        // far before them.
        cannons.AddTrigger(Standing(width, 16, 2 * range));
        var fire = cannons.Add<ColliderTriggerEvent>().TriggerEnterEvent;
        foreach (var side in new[] { -1, 1 })
        {
            // Emitters are made anew for each side, since each shot has its own place and its own
            // aim.
            var (confetti, sparks) = (Emitters.Flakes(120, Emitters.PartyColours), Emitters.Sparks(120).Flowing(seconds: 1));
            (confetti.spread, confetti.speed, sparks.spread) = ((0, 24), (8, 24), (0, 12));
            // The barrel is 1.9 metres long and leans 12 degrees inwards, which brings its mouth
            // 0.4 metres nearer the middle. The shot starts there and leans the same way.
            cannons.AddEffect("Shot", confetti, sparks)
                .Transform.SetPose(new(side * (width / 2 - 0.4f), 1.9f, 0), Quaternion.Looking(new(-side * 0.2f, 1, 0.01f)));
            fire.Wire(confetti.Play);
        }

        // Wired once, outside the loop, so both cannons share a single sound.
        fire.Wire(cannons.Add(new SfxPlayHandler { clips = [flag], volume = 0.7f }).InvokePlaySfx);
        return cannons;
    }

    /// <summary>Shallow water on level ground, which splashes once under the vehicle and does not end the run.</summary>
    public static SceneObject Pond(float radius = 14, uint water = 0x3FB6E8, uint shore = 0xE8D5A0, bool slowsTime = false)
    {
        var pond = Model("Pond", (radius, shore), () => Slab(Outline.Splodge(radius * 1.15f, seed: 3), 0.3f, shore, 0.1f));
        // The same seed as the shore's gives the same outline, and the shore is 1.15 times as
        // large, so a rim shows all round.
        var surface = pond.Child("Pond water", Vector3.Up * 0.22f)
            .Showing((radius, water), () => Patch(Outline.Splodge(radius, seed: 3), water));
        // Rippling runs while the initialiser is evaluated, so the surface already has its water
        // material when the animation is added.
        surface.Add(new WaterUVAnim { renderers = [surface.Rippling()], speed = new(0.02f, 0.01f), useCurve = true, speedCurve = 0.3f });
        // A square stands in for the irregular outline. It reaches 0.75 of the radius to each
        // side, so the shallows at the edge do not set off the splash.
        surface.AddTrigger(Standing(radius * 1.5f, 1, radius * 1.5f));
        surface.Add(new HitParticle { waterParticle = Impacts.Water, activateSlowMotion = slowsTime, slowMotionTS = 0.3f });
        return pond;
    }

    /// <summary>A tiled pool on level ground. In low quality its water lies still.</summary>
    public static SceneObject SwimmingPool(float width = 14, float length = 24, uint water = 0x4FD2F0)
    {
        var pool = Model("Swimming pool", (width, length), () =>
        [
            Box(1.2f, 0.9f, length + 2.4f, White, 0.15f).On(width / 2 + 0.6f, 0, 0).Mirrored(),
            Box(width, 0.9f, 1.2f, White, 0.15f).On(0, 0, length / 2 + 0.6f).MirroredAlong(),
            Torus(1.4f, 0.5f, Paint.Lacquer(Red), 16).Painted(Paint.Lacquer(White), IsInOddSector).At(width / 5, 0.75f, -length / 5),
        ]);
        var surface = pool.Child("Pool water", Vector3.Up * 0.6f)
            .Showing((width, length, water), () => Patch(Outline.Rectangle(width, length), water));
        // Called for its effect on the surface; the visual it returns is not needed here.
        surface.Rippling();
        // In high quality this names the same material that Rippling has just set; in low quality
        // the plain one takes its place.
        surface.Add(new MaterialQualityChanger { material_GP_HQ = Ripples, material_GP_LQ = Material.Standard });
        surface.Add(new PoolWater { TextureLayers = [new() { LeftRight = new(0, 0.03f), ForwardBack = new(0, 0.03f) }] });
        return pool;
    }

    /// <summary>A fountain that plays while the player holds the screen.</summary>
    public static SceneObject Fountain(float radius = 4, uint stone = White)
    {
        // Drawn for a radius of one and scaled afterwards. The upper bowl's water is at 0.7, which
        // is where the jet below is placed: 2.8 metres up for a radius of 4.
        var fountain = Model("Fountain", (radius, stone), () => Lathe(
            12, (1, 0, stone), (1, 0.22f, stone), (0.86f, 0.22f, stone), (0.86f, 0.16f, Paint.Glass(0x4FD2F0)), (0.14f, 0.16f, stone),
            (0.09f, 0.55f, stone),
            (0.4f, 0.7f, Paint.Glass(0x4FD2F0)), (0, 0.7f, stone)).Scaled(radius));
        var jet = Emitters.Drops(70).Flowing(seconds: 1);
        (jet.playsAtStart, jet.loops, jet.radius, jet.spread, jet.speed, jet.lifetime) = (true, true, 0, (0, 9), (10, 14), 1.4f);
        fountain.AddEffect("Jet", jet).Transform.LocalPosition = Vector3.Up * radius * 0.7f;
        // Sits on the fountain, above the jet in the tree, and is added once the jet is there.
        fountain.Add<ParticlesOnInput>();
        return fountain;
    }

    /// <summary>A pair of horns on a pole, which play a sound once, that many seconds after the level appears.</summary>
    public static SceneObject Loudspeaker(Sound sound, float delay = 0.5f, uint colour = White)
    {
        var pole = Model("Loudspeaker", colour, () =>
        [
            Cylinder(0.15f, 7, Iron, 6).On(0, 0, 0),
            Lathe(8, (0.2f, 0, colour), (0.35f, 0.9f, colour), (0.8f, 1.5f, Ink), (0.1f, 1, Ink)).Turned(-95, 35, 0)
                .At(0, 6.6f, 0).Mirrored(),
        ]);
        // The inner call adds the sound source to the pole first, so the player of it can be given
        // a finished source.
        pole.Add(new PlayAudio { audioSource = pole.Add(new SoundSource { sound = sound }), delay = delay });
        return pole;
    }

    /// <summary>An unseen loop, such as rain, that sounds for as long as the level is there.</summary>
    public static SceneObject Ambience(SfxManager.ClipType clip, float volume = 0.4f)
    {
        var ambience = new SceneObject("Ambience");
        // Loops from the moment it awakes, and nothing here stops it: it ends with its object.
        ambience.Add(new SfxPlayHandler { clips = [clip], volume = volume, loop = true, startOnAwake = true });
        return ambience;
    }

    /// <summary>
    /// Made once and handed to each rippling surface, so its settings are common to ponds and
    /// pools.
    /// </summary>
    private static Material Ripples { get; } = new("Ripples") { Shading = Shading.Water };

    /// <summary>
    /// Needs a surface that already has a mesh, so call it after Showing. It also turns off the
    /// shadow, and returns the visual for components that want the renderer.
    /// </summary>
    private static MeshVisual Rippling(this SceneObject surface)
    {
        var visual = surface.Require<MeshVisual>();
        (visual.Material, visual.castsShadow) = (Ripples, false);
        return visual;
    }

    /// <summary>
    /// The feet are at the origin, so that a spectator can be scaled and then set on a tier without
    /// sinking into it.
    /// </summary>
    private static Shape Spectator(Colour shirt) =>
        [Box(1, 1.1f, 0.7f, shirt).On(0, 0, 0).Tapered(0.8f, 0.8f), Blob(0.42f, Skin).At(0, 1.45f, 0)];
}
