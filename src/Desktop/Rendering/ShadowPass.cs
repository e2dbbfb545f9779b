using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws the sun's two shadow maps: a sharp one for what the camera follows, and a wide one out to the shadow distance.</summary>
internal sealed unsafe class ShadowPass(GpuAssets assets)
{
    private const int FineResolution = 1024;
    private const int CoarseResolution = 512;
    private const float NearDistance = 36;

    /// <summary>Things fewer texels across than this would only flicker.</summary>
    private const float LeastTexels = 3;

    private const float SlopeBias = 1.2f;
    private const float ConstantBias = 4;

    private readonly Shader shader = new("depth", ShaderFeatures.None);
    private readonly MeshQueue queue = new(assets);
    private readonly uint maps = Gl.Make(Gl.GenTextures);
    private readonly uint frameBuffer = Gl.Make(Gl.GenFramebuffers);
    private int resolution;
    private ShadowBox? wide;

    /// <summary>What a surface there needs in order to take the shadows last drawn.</summary>
    public ShaderFeatures FeaturesAt(in Bounds box) =>
        wide?.Frustum.Touches(box) != true ? ShaderFeatures.None
        : resolution == FineResolution ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows
        : ShaderFeatures.Shadowed;

    public void Draw(in Shot shot, Lighting lighting, ReadOnlySpan<PlacedMesh> meshes)
    {
        wide = null;
        if (lighting.Sun is not { castsShadows: true } sun || Quality.ShadowDistance <= 0)
            return;

        Resize(Quality.Level == Quality.High ? FineResolution : CoarseResolution);
        var near = new ShadowBox(shot.Eye, MathF.Min(NearDistance, Quality.ShadowDistance / 2), sun.Transform.Rotation, resolution);
        var far = new ShadowBox(shot.Eye, Quality.ShadowDistance, sun.Transform.Rotation, resolution);

        Begin();
        DrawMap(near, 0, meshes);
        DrawMap(far, resolution, meshes);
        Gl.Disable(GlCode.PolygonOffsetFill);
        Gl.Disable(GlCode.DepthClamp);

        wide = far;
        lighting.Values.WorldToNearShadow = near.WorldToClip;
        lighting.Values.WorldToFarShadow = far.WorldToClip;
        lighting.Values.ShadowTexel = new(near.Texel, far.Texel, 0.5f / resolution, 1f / resolution);
    }

    private static bool Holds(in ShadowBox box, in Bounds bounds) => box.Frustum.Touches(bounds) && bounds.Size.Length() >= LeastTexels * box.Texel;

    private void Begin()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, frameBuffer);
        Gl.DepthMask(1);
        Gl.Disable(GlCode.ScissorTest);
        Gl.Clear(GlCode.DepthBit);
        Gl.Enable(GlCode.ScissorTest);

        // What lies between the sun and the box is pressed flat onto its near side, and still casts.
        Gl.Enable(GlCode.DepthClamp);
        Gl.Enable(GlCode.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, ConstantBias);
        shader.Use();
    }

    private void DrawMap(in ShadowBox box, int left, ReadOnlySpan<PlacedMesh> meshes)
    {
        foreach (ref readonly var placed in meshes)
        {
            if (placed.Visual.castsShadow && Holds(box, placed.Bounds))
                Queue(box, placed);
        }

        new PixelArea(left, 0, resolution, resolution).Select();
        shader.Set("toClip", box.WorldToClip);
        queue.Draw(inMirror: false, static _ => { });
    }

    private void Queue(in ShadowBox box, in PlacedMesh placed)
    {
        foreach (ref readonly var patch in placed.Mesh.Patches)
        {
            var material = placed.Visual.MaterialIn(patch.Slot);
            if (material is { Blending: Blending.Opaque, Shading: not Shading.Water, IsDecal: false } && Holds(box, placed.BoundsOf(patch)))
                queue.Add(new(placed.Mesh, patch.First, patch.Count, material, ShaderFeatures.None, placed.IsMirrored), placed.World, 0);
        }
    }

    private void Resize(int wanted)
    {
        if (resolution == wanted)
            return;

        resolution = wanted;
        Gl.ActiveTexture(GlCode.TextureUnit0 + Shader.ShadowUnit);
        Gl.BindTexture(GlCode.Texture2D, maps);
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Depth16, 2 * wanted, wanted, 0, GlCode.DepthComponent, GlCode.UnsignedShort, null);
        GpuTexture.SetSampling(GlCode.Linear, GlCode.ClampToEdge);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareMode, GlCode.CompareToReference);
        Gl.ActiveTexture(GlCode.TextureUnit0 + Shader.PictureUnit);

        Gl.BindFramebuffer(GlCode.Framebuffer, frameBuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, maps, 0);
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
    }
}
