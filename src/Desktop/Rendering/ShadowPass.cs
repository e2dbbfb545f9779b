using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws the sun's two shadow maps: a sharp one for what the camera follows, and a wide one out to the shadow distance.</summary>
internal sealed unsafe class ShadowPass
{
    private const int FineResolution = 1024;
    private const int CoarseResolution = 512;
    private const float NearDistance = 36;
    private const float SlopeBias = 1.2f;
    private const float ConstantBias = 4;

    /// <summary>Wide texels by which a surface must miss every shadow: its look-ups are made off it, and blend their neighbours.</summary>
    private const float ReachMargin = 4;

    private readonly Shader shader = new("depth", ShaderFeatures.None);
    private readonly ShadowCasters casters = new();
    private readonly DepthTexture kept = new();
    private readonly DepthTexture shown = new();
    private readonly ShadowMap near;
    private readonly ShadowMap far;
    private bool isDrawn;
    private ShadowReach? reach;

    public ShadowPass(GpuAssets assets, DrawTally tally)
    {
        var queue = new MeshQueue(assets, tally, isLit: false);
        (near, far) = (new(shader, queue), new(shader, queue));
    }

    private static int Resolution => Quality.Level == Quality.High ? FineResolution : CoarseResolution;

    /// <summary>What a surface there needs in order to take the shadows last drawn.</summary>
    public ShaderFeatures FeaturesAt(in Bounds box) =>
        !isDrawn || !far.Box.Frustum.Touches(box) || reach?.Touches(box) != true ? ShaderFeatures.None
        : Quality.Level == Quality.High ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows
        : ShaderFeatures.Shadowed;

    /// <summary>Sorts the casters and places the maps for this picture; surfaces can be gathered from then on.</summary>
    public void Aim(in Shot shot, Lighting lighting, ReadOnlySpan<PlacedMesh> meshes)
    {
        isDrawn = lighting.Sun is { castsShadows: true } && Quality.ShadowDistance > 0 && !meshes.IsEmpty;
        if (!isDrawn)
            return;

        casters.Sort(meshes);
        var sun = lighting.Sun!.Transform.Rotation;
        var nearMoved = near.Aim(new(shot.Eye, MathF.Min(NearDistance, Quality.ShadowDistance / 2), sun, Resolution));
        far.Aim(new(shot.Eye, Quality.ShadowDistance, sun, Resolution), mayWait: nearMoved);
        lighting.Values.WorldToNearShadow = near.Box.Projection.WorldToClip;
        lighting.Values.WorldToFarShadow = far.Box.Projection.WorldToClip;
        lighting.Values.ShadowTexel = new(near.Box.Texel, far.Box.Texel, 0.5f / Resolution, 1f / Resolution);
        reach = ReachOfCasters(lighting.Sun.Transform.Forward, ReachMargin * far.Box.Texel);
    }

    private ShadowReach? ReachOfCasters(Vector3 light, float margin)
    {
        Bounds? around = null;
        foreach (ref readonly var placed in casters.Scenery)
            around = around?.Including(placed.Bounds) ?? placed.Bounds;
        foreach (ref readonly var placed in casters.Movers)
            around = around?.Including(placed.Bounds) ?? placed.Bounds;
        return around is { } box ? new(box, light, margin) : null;
    }

    /// <summary>Draws the maps where <see cref="Aim"/> placed them.</summary>
    public void Draw()
    {
        if (!isDrawn)
            return;

        Begin();
        DrawMaps();
        Gl.Disable(GlCode.PolygonOffsetFill);
        Gl.Disable(GlCode.DepthClamp);
        shown.BindForShadows();
    }

    private void Keep(ShadowMap map, PixelArea area)
    {
        if (map.KeepScenery(casters.Scenery, kept, area))
            kept.CopyTo(shown, area);
        else
            map.RestoreScenery(kept, shown);
    }

    private void Begin()
    {
        kept.Resize(2 * Resolution, Resolution);
        shown.Resize(2 * Resolution, Resolution);
        Gl.DepthMask(1);

        // What lies between the sun and a box is pressed flat onto its near side, and still casts.
        Gl.Enable(GlCode.DepthClamp);
        Gl.Enable(GlCode.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, ConstantBias);
        shader.Use();
    }

    private void DrawMaps()
    {
        var left = new PixelArea(0, 0, Resolution, Resolution);
        var right = left with { X = Resolution };

        // Copying the whole texture each picture cost a software driver a millisecond; mostly only the movers' patches need it,
        // and the sharp map moves about four times as often as the wide one, whose half then stays as it is.
        Keep(near, left);
        Keep(far, right);

        Gl.BindFramebuffer(GlCode.Framebuffer, shown.FrameBuffer);
        near.DrawMovers(casters.Movers, left);
        far.DrawMovers(casters.Movers, right, near.Box);
    }
}
