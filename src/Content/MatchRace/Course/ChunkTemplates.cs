namespace Vaulters.Content.MatchRace;

/// <summary>Turns each kind of ground into a template under the chunk controller, which copies them into the level's row.</summary>
public static class ChunkTemplates
{
    /// <summary>Even the best vehicle throws up a little, so that no ground looks painted on.</summary>
    private static readonly Curve DustByFit = Curve.Straight((0, 1), (1, 0.3f));

    /// <summary>In the order a new player meets them: the first two are driven by the two vehicles that come free.</summary>
    public static ChunkKind[] Kinds { get; } =
    [
        Asphalt.Kind, Lake.Kind, Boulders.Kind, Dunes.Kind, Mudflats.Kind, Snowfield.Kind, Canyon.Kind, MineRails.Kind, Rubble.Kind,
        WarmValley.Kind,
    ];

    /// <summary>Sand and snow in one race would make a poor postcard.</summary>
    private static readonly (string, string)[] Apart = [(nameof(Dunes), nameof(Snowfield))];

    public static void Lay(ChunkTypeController controller)
    {
        var templates = Kinds.ToDictionary(kind => kind.Name, kind => Build(kind, controller.Owner));
        controller.ignoreChunkPairs = [.. Apart.Select(pair => new ChunkPair { chunk1 = templates[pair.Item1], chunk2 = templates[pair.Item2] })];
    }

    private static ChunkType Build(ChunkKind kind, SceneObject parent)
    {
        var land = AssetCache.Get($"Chunks/{kind.Name}", kind.Land);
        var template = new SceneObject(kind.Name, parent);
        template.Child("Ground").Show($"Chunks/{kind.Name}/Ground", () => land.GroundShape!).castsShadow = false;
        template.Child("Scenery").Show($"Chunks/{kind.Name}/Scenery", () => land.Scenery);

        var chunk = template.Add(new ChunkType
        {
            startAnchor = template.Child("Start").Transform,
            endAnchor = template.Child("End", new(land.Length, 0, 0)).Transform,
            dontUseAsFirst = kind.NeverFirst,
            heightDownSpeedFactor = kind.SinkingPace,
            vehicleParams =
            [
                .. kind.Entries.Select(entry => new VehicleChunkParams
                {
                    carType = entry.Type, speedMultiplier = entry.Speed, targetHeight = entry.Height,
                }),
            ],
        });
        if (kind.Dust.Length > 0)
            AddWheelDust(template, kind.Dust);
        kind.Dress?.Invoke(template, chunk);
        return chunk;
    }

    private static void AddWheelDust(SceneObject template, Colour[] colours)
    {
        var emitter = template.Child("Wheel dust").Add(new ParticleEmitter
        {
            playsAtStart = false, emitting = false, rate = 18, rateOverDistance = 0.4f, spread = (20, 60), speed = (1.5f, 3.5f),
            gravity = 2.5f, drag = 1.5f, lifetime = (0.4f, 0.7f), size = (0.25f, 0.5f), growth = 1.8f,
            palette = [.. colours.Select(colour => colour.WithAlpha(0.6f))], fadeOut = 0.7f, texture = Stamps.Puff,
        });
        emitter.Transform.LocalEuler = new(-90, 0, 0);
        emitter.Owner.Add(new ChunkParticles { useSpeedMultiplier = true, speedMultiplierFactor = DustByFit, wheelIndex = 0 });
    }
}
