using Vaulters.Content.Effects;
using Vaulters.Content.Sounds;

namespace Vaulters.Content.Kit;

/// <summary>Makes any model into the thing that wins a level.</summary>
public static class Targets
{
    private const float PieceMass = 25;
    private const float BlastSpeedPerMetre = 0.45f;
    private const float LargestGrowth = 2;

    /// <summary>
    /// The rings that say "hit me", facing -z: a disc with four rings, each standing a step out of the one before, as one closed body
    /// turned about its axis, since rings stacked as bodies of their own shared faces in one plane, which flickered in blocks of red
    /// and white once the target broke.
    /// </summary>
    public static Shape Bullseye(float radius)
    {
        const int Rings = 5;
        var (disc, step) = (radius * 0.1f, radius * 0.025f);
        var profile = new List<(float Radius, float Height, Paint Paint)>();

        // From the smallest ring's face at the front, out over each ring's edge and face to the disc's rim and back.
        for (var ring = Rings - 1; ring > 0; ring--)
        {
            var front = -disc / 2 - ring * step;
            profile.Add((Size(ring), front, Colour(ring)));
            profile.Add((Size(ring), front + step, Colour(ring - 1)));
        }

        profile.Add((radius, -disc / 2, Colour(0)));
        profile.Add((radius, disc / 2, Colour(0)));
        return Lathe(20, [.. profile]).Turned(90, 0, 0);

        float Size(int ring) => radius * (1 - ring * 0.19f);
        static Paint Colour(int ring) => (ring % 2 == 0 ? Paint.Lacquer(0xF5232E) : Paint.Lacquer(0xFFFFFF)) with { Glow = 0.55f };
    }

    /// <summary>Builds the intact model with its trigger, its pieces and its beacon under the stand.</summary>
    public static SceneTarget Build(SceneObject stand, string key, Func<Shape> model)
    {
        var (intact, pieces, bounds) = AddModels(stand, key, model);
        var target = intact.Add(new SceneTarget { shatterParent = pieces.Transform, clampRigidVelocity = true });
        intact.Add(new SlowMotionTimerTrigger { newTimeScale = 0.3f, duration = 0.9f });
        AddBeacon(stand, bounds.Max.Y).target = target;
        return target;
    }

    /// <summary>Builds the same as the target of a live-ops mission. Gives the model's bounds.</summary>
    public static Bounds BuildForMission(SceneObject stand, string key, Func<Shape> model)
    {
        var (intact, pieces, bounds) = AddModels(stand, key, model);
        intact.Add(new LiveOpsTarget { shatterParent = pieces.Transform });
        stand.Add(new MissionWreck { intact = intact, pieces = pieces });
        AddBeacon(intact, bounds.Max.Y);
        return bounds;
    }

    /// <summary>Builds the same as a finish target, which ends the run of whatever reaches it. Gives the model's bounds.</summary>
    public static Bounds BuildFinish(SceneObject stand, string key, Func<Shape> model)
    {
        var (intact, pieces, bounds) = AddModels(stand, key, model);
        intact.Add(new FinishTarget
        {
            wholeObject = intact,
            shatterParent = pieces.Transform,
            clipsOnTrigger = [SfxManager.ClipType.woodBreak1, SfxManager.ClipType.woodBreak2],
        });
        AddBeacon(intact, bounds.Max.Y);
        return bounds;
    }

    /// <summary>Cuts the model into its pieces ahead of the first load that needs them. It touches no scene, so any thread may call it.</summary>
    public static void Prepare(string key, Func<Shape> model) => _ = PiecesOf(key, AssetCache.Get(key, model));

    /// <summary>
    /// The floor that a model stands on is never seen while it stands; cut up, it would lie round the driver as plates, each in a
    /// frame of broken edges, of whatever colour the model is at its foot, and the largest pieces of the heap.
    /// </summary>
    private static Shard[] PiecesOf(string key, Shape shape) => AssetCache.Get(key, () => Shard.Of(key, shape.Floorless()));

    private static (SceneObject Intact, SceneObject Pieces, Bounds Bounds) AddModels(SceneObject stand, string key, Func<Shape> model)
    {
        var shape = AssetCache.Get(key, model);
        var intact = stand.Child("Intact");
        var bounds = intact.Show(key, () => shape).mesh!.Bounds;
        intact.Add(new BoxCollider { IsTrigger = true, Centre = bounds.Centre, Size = bounds.Size });

        var pieces = stand.Child("Pieces");
        pieces.SetActive(false);
        pieces.Add(new PlayAudio { audioSource = stand.Add(new SoundSource { sound = SoundBank.Demolition }) });
        pieces.Add(new Blast
        {
            // Out of the middle of the face: the pieces fly aside and backwards, never at the camera, and open round the driver.
            centre = bounds.Centre with { Z = bounds.Min.Z },
            speed = bounds.Size.Y * BlastSpeedPerMetre,
            dust = AddDust(stand, bounds),
        });
        List<MeshVisual> looks = [];
        foreach (var shard in PiecesOf(key, shape))
        {
            var piece = pieces.Child("Piece", shard.Centre);
            looks.Add(piece.Add(new MeshVisual { mesh = shard.Mesh, Material = Shard.Material }));
            piece.Add(new MeshCollider { Mesh = shard.Block, IsConvex = true });
            piece.Add(new Body { Mass = PieceMass, IsKinematic = true, AngularDrag = 0.4f });
        }

        // Every piece is a shape of its own, and each would be a draw of its own three times a picture.
        pieces.Add(new MeshVisual { Material = Shard.Material, Gathered = [.. looks] });
        return (intact, pieces, bounds);
    }

    /// <summary>The effects of an ordinary crash, grown to the size of a building.</summary>
    private static ParticleEmitter AddDust(SceneObject stand, Bounds bounds)
    {
        var scale = bounds.Size.Y / 7;
        ParticleEmitter[] layers = [Emitters.Dust(16, Colour.Hex(0xF2E8D8)), Emitters.Stars(18),
            Emitters.Flakes(90, Emitters.PartyColours)];
        foreach (var layer in layers)
        {
            // Puffs and slips grown with the building would bury the driver, who stays his own size.
            var grown = MathF.Min(scale, LargestGrowth) * 0.7f;
            layer.size = (layer.size.Least * grown, layer.size.Most * grown);
            layer.speed = (layer.speed.Least * scale, layer.speed.Most * scale);
        }

        var effect = stand.AddEffect("Dust", layers);
        effect.Transform.LocalPosition = new(0, bounds.Size.Y * 0.25f, bounds.Min.Z);
        return effect;
    }

    private static Beacon AddBeacon(SceneObject parent, float height)
    {
        var beacon = parent.Child("Beacon", Vector3.Up * (height + 3));
        var arrow = beacon.Show("Beacon", () => Extrude(
            Outline.Of((0, 0), (0.55f, 0.6f), (0.24f, 0.6f), (0.24f, 1.1f), (-0.24f, 1.1f), (-0.24f, 0.6f), (-0.55f, 0.6f)),
            0.24f,
            new(Colour.Hex(0xFF2E4D), Glow: 0.75f),
            bevel: 0.05f).Painted(Paint.Lamp(0xFFFFFF), facet => MathF.Abs(facet.Normal.Z) < 0.9f).At(0, 0.1f, 0));
        arrow.Material = AssetCache.Get("Beacon", () => new Material("Beacon") { FogShare = 0 });
        arrow.castsShadow = false;
        return beacon.Add<Beacon>();
    }
}
