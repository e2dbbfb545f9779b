using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>One half of the shadow texture. Its scenery is drawn seldom and kept; each picture copies that and adds what moves.</summary>
internal sealed unsafe class ShadowMap(Shader shader, MeshQueue queue)
{
    private readonly List<MeshVisual> keptCasters = [];

    public ShadowBox Box { get; private set; }

    /// <summary>Brings its area of <paramref name="kept"/> up to date.</summary>
    public void KeepScenery(in ShadowBox ideal, ReadOnlySpan<PlacedMesh> scenery, DepthTexture kept, PixelArea area)
    {
        if (!Box.CanStandFor(ideal))
            Box = ideal;
        else if (IsKept(scenery))
            return;

        keptCasters.Clear();
        foreach (ref readonly var placed in scenery)
        {
            if (Box.Holds(placed.Bounds))
                keptCasters.Add(placed.Visual);
        }

        Gl.BindFramebuffer(GlCode.Framebuffer, kept.FrameBuffer);
        area.Select();
        Gl.Clear(GlCode.DepthBit);
        Draw(scenery, area);
    }

    /// <summary>Draws into the bound frame buffer.</summary>
    public void Draw(ReadOnlySpan<PlacedMesh> casters, PixelArea area)
    {
        foreach (ref readonly var placed in casters)
        {
            if (Box.Holds(placed.Bounds))
                Queue(placed);
        }

        area.Select();
        shader.Set("toClip", Box.Projection.WorldToClip);
        queue.Draw(Box.Projection, static _ => { });
    }

    private bool IsKept(ReadOnlySpan<PlacedMesh> scenery)
    {
        var matched = 0;
        foreach (ref readonly var placed in scenery)
        {
            if (Box.Holds(placed.Bounds) && (matched == keptCasters.Count || keptCasters[matched++] != placed.Visual))
                return false;
        }

        return matched == keptCasters.Count;
    }

    private void Queue(in PlacedMesh placed)
    {
        foreach (ref readonly var patch in placed.Mesh.Patches)
        {
            var material = placed.Visual.MaterialIn(patch.Slot);
            if (material is { Blending: Blending.Opaque, Shading: not Shading.Water, IsDecal: false } && Box.Holds(placed.BoundsOf(patch)))
                queue.Add(new(placed.Mesh, patch.First, patch.Count, material, ShaderFeatures.None, placed.IsMirrored), placed.World, 0);
        }
    }
}
