namespace Vaulters.Content.Kit;

/// <summary>A finished <see cref="Landscape"/> with its ramp, if it has one: meshes that every load of the level shares.</summary>
internal sealed class Scenery
{
    private const float BedrockLength = 60;
    private const float BedrockWidth = 120;
    private const float BedrockThickness = 10;
    private const float ZoneDepth = 60;

    /// <summary>For each coat. The top one takes paint that overlaps itself, and drawn as see-through it keeps the order laid.</summary>
    private static readonly Material[] Painted =
    [
        .. Enumerable.Range(0, Coats.Most).Select(coat => new Material($"Painted {coat}") { IsDecal = true, DecalLayer = coat }),
        new("Painted in order") { IsDecal = true, DecalLayer = Coats.Most, Blending = Blending.Alpha },
    ];

    private static readonly Material Distant = new("Distant") { FogShare = 0.72f };
    private static readonly Material Rippling = new("Water") { Shading = Shading.Water };

    /// <summary>Streams run over the paint, rippling or, in low quality, still.</summary>
    private static readonly Material Trickling = new("Stream") { Shading = Shading.Water, IsDecal = true, DecalLayer = Material.TopDecalLayer };
    private static readonly Material StillStream = new("Still stream") { IsDecal = true, DecalLayer = Material.TopDecalLayer };

    private readonly Mesh[] surfaces;
    private readonly List<Bounds> bedrock;
    private readonly Bounds extent;
    private readonly float? seaLevel;

    /// <param name="fadeOut">Metres from the eye over which the scenery that carries the level on past its end fades into the fog.</param>
    /// <param name="buildsRamp">Without it the ramp only sets the start and the path that the markers stand on.</param>
    public Scenery(string name, RampModel? ramp, Landscape land, (float Start, float End)? fadeOut = null, bool buildsRamp = true)
    {
        (RampPath, Start, Terrain, seaLevel) = (ramp?.Path ?? [], ramp?.Start ?? default, land.Terrain, land.Sea?.Height);
        ramp = buildsRamp ? ramp : null;
        (End, WorldEnd) = (land.End, land.WorldEnd);

        // The pieces are modelled side by side; the paint and the ground it hides, which depend on one another, on this thread.
        var soil = Workers.Start(() => land.Soil.ToMesh($"{name} ground"));
        var deck = Workers.Start(() => (ramp?.Surface() ?? []).ToMesh($"{name} deck"));
        var solids = Workers.Start(() => Shape.Join([.. land.Solids]).ToMesh($"{name} solids"));
        var underground = Workers.Start(() => BedrockUnder(land).ToList());

        // Neighbours stay neighbours in the mesh, which is culled in runs of triangles.
        Task<SceneryLayer?>[] built =
        [
            Merge("ramp", () => ramp?.Structure(Terrain) ?? [], Material.Standard, castsShadow: true),
            Merge("things", () => [.. land.Things.OrderBy(Neighbourhood)], Material.Standard, castsShadow: true),
            // Seen from far off in most runs, where shadows would cost more than they show.
            Merge("continued things", () => [.. land.ContinuedThings.OrderBy(Neighbourhood)],
                fadeOut is null ? Material.Standard : new($"{name} continued things") { FadeOut = fadeOut }, castsShadow: false),
        ];
        var horizon = Merge("horizon", () => [.. land.Silhouettes], Distant, castsShadow: false);
        var streams = Merge("streams", () => [.. land.Streams], Trickling, castsShadow: false);

        var coats = Coats.Of(land.Covers.Append(ramp?.Markings() ?? []).SelectMany(cover => cover.Facets));

        // Drawn without what solid paint hides; the ground that is collided with keeps every triangle.
        var seenSoil = Underpaint.Uncovered(land.Soil, coats.Take(Coats.Most));
        if (land.Sea is { } sea)
        {
            built = [.. built, Merge("shore", () => seenSoil.Above(sea.Height), Material.Standard, castsShadow: false),
                Merge("water", () => sea.Surface(land.Soil), Rippling, castsShadow: false)];
        }
        else
        {
            built = [.. built, Workers.Start(() => (SceneryLayer?)new(
                seenSoil == land.Soil ? soil.Result : seenSoil.ToMesh($"{name} ground"), Material.Standard, false))];
        }

        built = [.. built, .. coats.Select((coat, i) => Merge($"paint {i}", () => coat, Painted[i], castsShadow: false)), horizon, streams];
        Layers.AddRange(built.Select(layer => layer.Result).OfType<SceneryLayer>());
        surfaces = [soil.Result, deck.Result, solids.Result];
        extent = surfaces[0].Bounds;
        bedrock = underground.Result;

        Task<SceneryLayer?> Merge(string part, Func<Shape> shape, Material material, bool castsShadow) => Workers.Start(() =>
            shape() is { Facets.Count: > 0 } merged ? new SceneryLayer(merged.ToMesh($"{name} {part}"), material, castsShadow) : null);
    }

    public List<SceneryLayer> Layers { get; } = [];

    public Vector3[] RampPath { get; }

    /// <summary>The point of the course that lies at the world's origin.</summary>
    public Vector3 Start { get; }

    public Terrain Terrain { get; }

    /// <summary>Where the level as designed ends, and how far its last stretch is laid again after it.</summary>
    public float End { get; }

    public float WorldEnd { get; }

    public bool IsUnderWater(float x, float z) => Terrain.HeightAt(x, z) < seaLevel;

    /// <summary>The ground, or the water where that is higher.</summary>
    public float SurfaceAt(float x, float z) => MathF.Max(Terrain.HeightAt(x, z), seaLevel ?? float.MinValue);

    public void Show(SceneObject root)
    {
        foreach (var layer in Layers)
        {
            var shown = layer.Show(root).Owner;
            if (layer.CastsShadow)
                shown.Add<SceneryShadow>();
            if (layer.Material.Shading == Shading.Water)
            {
                var still = layer.Material.IsDecal ? StillStream : Material.Standard;
                shown.Add(new MaterialQualityChanger { material_GP_HQ = layer.Material, material_GP_LQ = still });
            }
        }
    }

    /// <summary>Adds what is collided with, and the reset zones.</summary>
    public void MakeSolid(SceneObject root)
    {
        foreach (var mesh in surfaces.Where(mesh => mesh.Indices.Length > 0))
            root.Child($"{mesh.Name} surface").Add(new MeshCollider { Mesh = mesh });
        foreach (var block in bedrock)
            root.Child("Bedrock", block.Centre).Add(new BoxCollider { Size = block.Size });

        AddResetZone(root, "Underworld", extent.Min.Y - 2 * BedrockThickness, new());
        if (seaLevel is { } level)
            AddResetZone(root, "Deep water", level - 0.5f, new() { playWaterSound = true, particleWater = true });
    }

    private static (int, int) Neighbourhood(Shape thing) =>
        thing.Facets is [var first, ..] ? (Scalar.FloorToInt(first.Centre.Z / 90), Scalar.FloorToInt(first.Centre.X / 45)) : default;

    /// <summary>Thick blocks just under the ground along the course, for whatever is fast enough to slip through its triangles.</summary>
    private static IEnumerable<Bounds> BedrockUnder(Landscape land)
    {
        const float Clearance = 0.3f;

        var corners = land.Soil.Facets.Select(facet => facet.B.Position)
            .Where(corner => MathF.Abs(corner.X) < BedrockWidth * 0.7f).ToList();
        for (var z = 0f; z < land.WorldEnd; z += BedrockLength)
        {
            var top = corners.Where(corner => MathF.Abs(corner.Z - z) < BedrockLength).Min(corner => corner.Y) - Clearance;
            yield return Bounds.Around(new(0, top - BedrockThickness / 2, z), new(BedrockWidth, BedrockThickness, BedrockLength));
        }
    }

    private void AddResetZone(SceneObject root, string name, float top, TriggerReset reset)
    {
        // Far wider than the ground, so that nothing can fly past its edge.
        var zone = root.Child(name, extent.Centre with { Y = top - ZoneDepth / 2 });
        zone.Add(new BoxCollider { IsTrigger = true, Size = extent.Size with { Y = 0 } * 3 + Vector3.Up * ZoneDepth });
        zone.Add(reset);
    }
}
