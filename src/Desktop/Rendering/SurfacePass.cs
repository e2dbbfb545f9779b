using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws meshes, lit: the solid ones from near to far, which spares hidden pixels, and later the see-through ones.</summary>
internal sealed unsafe class SurfacePass
{
    private const float DecalSlopeBias = -1;
    private const float DecalConstantBias = -4;

    /// <summary>How much nearer the eye each layer of decals lies than the one below.</summary>
    private const float LayerSlopeBias = -0.125f;
    private const float LayerConstantBias = -2;

    /// <summary>The layer of a surface that is not a decal.</summary>
    private const int NotDecal = -1;

    /// <summary>More than any distance in metres.</summary>
    private const float PaintFirst = 100_000;

    /// <summary>Never more fog than the fog's own.</summary>
    private static readonly Vector4 NoFade = new(0, -1, 0, 0);

    private readonly ShaderFamily surface = new("surface");
    private readonly ShaderFamily water = new("water");
    private readonly uint sceneValues = Gl.Make(Gl.GenBuffers);
    private readonly GpuAssets assets;
    private readonly MeshQueue solid;
    private readonly MeshQueue seeThrough;
    private readonly Action<MeshRun> prepare;
    private int decalLayer = NotDecal;

    public SurfacePass(GpuAssets assets, DrawTally tally)
    {
        this.assets = assets;
        (solid, seeThrough, prepare) = (new(assets, tally, isLit: true), new(assets, tally, isLit: true), Prepare);
    }

    public void Gather(in Shot shot, Lighting lighting, ShadowPass shadows, ReadOnlySpan<PlacedMesh> meshes)
    {
        Gl.Fill(GlCode.UniformBuffer, sceneValues, new ReadOnlySpan<SceneValues>(in lighting.Values), GlCode.StreamDraw);
        Gl.BindBufferBase(GlCode.UniformBuffer, 0, sceneValues);
        foreach (ref readonly var placed in meshes)
        {
            if (shot.Shows(placed.Bounds))
                Queue(shot, lighting, shadows, placed);
        }
    }

    /// <summary>Takes no more solid meshes, and begins to make them ready to draw.</summary>
    public void CloseSolid(in Shot shot) => solid.Close(shot.Projection);

    public void DrawSolid(in Shot shot) => Draw(solid, shot);

    public void DrawSeeThrough(in Shot shot) => Draw(seeThrough, shot);

    private static ShaderFeatures FeaturesOf(Material material, in Bounds bounds, Lighting lighting, ShadowPass shadows) =>
        (material.Texture is not null && material.Shading != Shading.Water ? ShaderFeatures.Textured : ShaderFeatures.None)
        | (material.Shading != Shading.Unlit ? shadows.FeaturesAt(bounds) : ShaderFeatures.None)
        | (material.Shading == Shading.Lit && lighting.IsLamplit(bounds) ? ShaderFeatures.Lamplit : ShaderFeatures.None);

    private void Queue(in Shot shot, Lighting lighting, ShadowPass shadows, in PlacedMesh placed)
    {
        foreach (ref readonly var patch in placed.Mesh.Patches)
        {
            var bounds = placed.BoundsOf(patch);
            if (!shot.Shows(bounds))
                continue;

            var material = placed.Visual.MaterialIn(patch.Slot);
            if (material.FadeOut is { End: var gone } && shot.DistanceTo(bounds) > gone)
                continue;

            var features = FeaturesOf(material, bounds, lighting, shadows);
            var run = new MeshRun(placed.Mesh, patch.First, patch.Count, material, features, placed.IsMirrored);
            var distance = Vector3.Distance(shot.Eye.Position, bounds.Centre);

            // Counting its size as distance puts the ground after what stands on it, and paint drawn first hides the ground.
            if (material is { Blending: Blending.Opaque, IsDecal: false })
                solid.Add(run, placed.World, distance + bounds.Extents.Length());
            else if (material is { Blending: Blending.Opaque, Shading: not Shading.Water })
                solid.Add(run, placed.World, distance - PaintFirst);
            else
                seeThrough.Add(run, placed.World, DrawOrder.Of(placed.Visual, material, distance, patch.First));
        }
    }

    private void Draw(MeshQueue queue, in Shot shot)
    {
        decalLayer = NotDecal;
        Gl.Disable(GlCode.PolygonOffsetFill);
        queue.Draw(shot.Projection, prepare);
        Gl.Disable(GlCode.PolygonOffsetFill);
    }

    /// <summary>Moves decals of that layer towards the eye, or nothing; the driver hears only of a change.</summary>
    private void LayDecal(int layer)
    {
        if (layer == decalLayer)
            return;

        if ((decalLayer == NotDecal) != (layer == NotDecal))
            Gl.Switch(GlCode.PolygonOffsetFill, layer != NotDecal);
        if (layer != NotDecal)
            Gl.PolygonOffset(DecalSlopeBias + LayerSlopeBias * layer, DecalConstantBias + LayerConstantBias * layer);
        decalLayer = layer;
    }

    private void Prepare(MeshRun run)
    {
        var material = run.Material;
        var isWater = material.Shading == Shading.Water;
        var shader = (isWater ? water : surface).Use(run.Features);
        shader.Set("tint", material.Colour.ToVector());
        shader.Set("emission", material.Emission.ToVector() with { W = material.Blending == Blending.Additive ? 0 : 1 });
        var leastGlow = material.Shading == Shading.Unlit ? 1 : 0;
        shader.Set("finish", new Vector4(material.Gloss, leastGlow, material.FogShare, material.IsTwoSided ? material.BackLight : 0));
        shader.Set("uvPlacement", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        shader.Set("fadeOut", material.FadeOut is var (start, end) ? new(1 / (end - start), -start / (end - start), 0, 0) : NoFade);
        LayDecal(material.IsDecal ? material.DecalLayer : NotDecal);
        if ((isWater ? Ripples.Texture : material.Texture) is { } texture)
            assets.Bind(texture);
    }
}
