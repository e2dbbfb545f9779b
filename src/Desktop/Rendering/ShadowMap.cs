using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>
/// One half of the shadow texture. Its scenery is drawn seldom and kept; each picture copies back the kept scenery where the
/// moving things were last drawn, and then draws them where they are now.
/// </summary>
internal sealed unsafe class ShadowMap(Shader shader, MeshQueue queue)
{
    /// <summary>Texels around a mover's box that rounding may still let its drawing cover.</summary>
    private const int TexelsAround = 2;

    private readonly List<MeshVisual> keptCasters = [];
    private readonly ShadowPatches moversDrawn = new();
    private bool isMoved;
    private bool hasWaited;

    public ShadowBox Box { get; private set; }

    /// <summary>Moves the map to <paramref name="ideal"/>, unless where it lies will still do; true when it moved.</summary>
    /// <param name="mayWait">
    /// Whether a box that has only drifted past its leeway may stay for this one picture more, which costs no more than a sliver
    /// at its edge and keeps the scenery of both maps from being drawn again in the same picture.
    /// </param>
    public bool Aim(in ShadowBox ideal, bool mayWait = false)
    {
        if (Box.CanStandFor(ideal))
        {
            hasWaited = false;
            return false;
        }

        if (mayWait && !hasWaited && Box.IsLike(ideal))
        {
            hasWaited = true;
            return false;
        }

        (Box, isMoved, hasWaited) = (ideal, true, false);
        return true;
    }

    /// <summary>Brings its area of <paramref name="kept"/> up to date; true when it had to draw it again.</summary>
    public bool KeepScenery(ReadOnlySpan<PlacedMesh> scenery, DepthTexture kept, PixelArea area)
    {
        if (!isMoved && IsKept(scenery))
            return false;

        isMoved = false;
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
        return true;
    }

    /// <summary>Copies the kept scenery back where the movers of the last picture were drawn.</summary>
    public void RestoreScenery(DepthTexture kept, DepthTexture shown)
    {
        for (var index = 0; index < moversDrawn.Count; index++)
            kept.CopyTo(shown, moversDrawn[index]);
    }

    /// <summary>Draws what moves into the bound frame buffer, and remembers where.</summary>
    /// <param name="sharper">A box whose map is read wherever it holds a surface: what casts all its shadow there is left to it.</param>
    public void DrawMovers(ReadOnlySpan<PlacedMesh> movers, PixelArea area, ShadowBox? sharper = null)
    {
        Draw(movers, area, sharper);
        moversDrawn.Clear();
        foreach (ref readonly var placed in movers)
        {
            if (Box.Holds(placed.Bounds) && sharper?.TakesAllShadowOf(placed.Bounds) != true)
                moversDrawn.Add(Within(area, placed.Bounds.Transformed(Box.Projection.WorldToClip)));
        }
    }

    /// <summary>Draws into the bound frame buffer.</summary>
    private void Draw(ReadOnlySpan<PlacedMesh> casters, PixelArea area, ShadowBox? sharper = null)
    {
        foreach (ref readonly var placed in casters)
        {
            if (Box.Holds(placed.Bounds))
                Queue(placed, sharper);
        }

        area.Select();
        shader.Set("toClip", Box.Projection.WorldToClip);
        queue.Draw(Box.Projection, static _ => { });
    }

    /// <summary>The texels that a box in clip space covers, with a margin, inside the area.</summary>
    private static PixelArea Within(PixelArea area, in Bounds clip)
    {
        int Texel(float place, int texels, float margin) => Math.Clamp((int)MathF.Floor((place + 1) / 2 * texels + margin), 0, texels);
        var (left, bottom) = (Texel(clip.Min.X, area.Width, -TexelsAround), Texel(clip.Min.Y, area.Height, -TexelsAround));
        var (right, top) = (Texel(clip.Max.X, area.Width, TexelsAround + 1), Texel(clip.Max.Y, area.Height, TexelsAround + 1));
        return new(area.X + left, area.Y + bottom, right - left, top - bottom);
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

    private void Queue(in PlacedMesh placed, ShadowBox? sharper)
    {
        foreach (ref readonly var patch in placed.Mesh.Patches)
        {
            var (material, bounds) = (placed.Visual.MaterialIn(patch.Slot), placed.BoundsOf(patch));
            if (material is { Blending: Blending.Opaque, Shading: not Shading.Water, IsDecal: false } && Box.Holds(bounds)
                && sharper?.TakesAllShadowOf(bounds) != true)
                queue.Add(new(placed.Mesh, patch.First, patch.Count, material, ShaderFeatures.None, placed.IsMirrored), placed.World, 0);
        }
    }
}
