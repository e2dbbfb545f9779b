/*
 * Draws one shot by gathering the shown visuals into lists that are reused and refilled for each
 * shot, then running the passes in a fixed order. Lighting is prepared first, because aiming the
 * shadows and gathering the surfaces both read it. Solid meshes fill the depth buffer, and sky,
 * see-through surfaces and effects are then tested against it without writing to it. Sky and
 * effects share one triangle batch, so each must be drawn before the next clears it.
 */
using System.Runtime.InteropServices;
using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid meshes, the sky where they left room, then everything see-through.</summary>
internal sealed unsafe class SceneRenderer(GpuAssets assets, FlatPainter flat, DrawTally tally)
{
    private readonly Lighting lighting = new();
    private readonly ShadowPass shadows = new(assets, tally);
    private readonly SurfacePass surfaces = new(assets, tally);
    private readonly SkyPainter skyPainter = new();
    private readonly TriangleBatch batch = new();
    private readonly List<PlacedMesh> meshes = [];
    /// <summary>
    /// Arrival settles equal ranks, since List.Sort does not keep the order of equals.
    /// </summary>
    private readonly List<(double Rank, int Arrival, BatchedVisual Visual)> effects = [];

    public void Draw(in Shot shot)
    {
        Gather(shot);
        lighting.Prepare(shot);
        Gl.Enable(GlCode.DepthTest);
        Gl.Disable(GlCode.Blend);
        shadows.Aim(shot, lighting, CollectionsMarshal.AsSpan(meshes));
        surfaces.Gather(shot, lighting, shadows, CollectionsMarshal.AsSpan(meshes));

        // The solid meshes are sifted on the spare cores while the driver draws the shadows.
        surfaces.CloseSolid(shot);
        shadows.Draw();

        // Binds the shot's canvas only now, after the shadow maps have been drawn.
        Clear(shot);
        surfaces.DrawSolid(shot);

        Gl.Enable(GlCode.Blend);
        Gl.DepthMask(0);
        DrawSky(shot);
        surfaces.DrawSeeThrough(shot);

        // Ground, sky and water are most of the pixels: the driver can fill them while the effects are laid out.
        Gl.Flush();
        DrawEffects(shot);
    }

    private static void Clear(in Shot shot)
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, shot.Canvas);
        shot.Area.Select();
        var colour = shot.Camera.backdropColour;
        // Multiplied by alpha to suit the One, OneMinusSourceAlpha blending: red 1 at alpha 0.5 is
        // stored as 0.5.
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        // Clearing depth obeys the depth mask, which the see-through stage of the previous shot
        // left at 0.
        Gl.DepthMask(1);
        Gl.Clear(WipesColour(shot) ? GlCode.DepthBit | GlCode.ColourBit : GlCode.DepthBit);
    }

    /// <summary>A sky covers every pixel that the meshes leave, so the colours beneath it need no wiping.</summary>
    private static bool WipesColour(in Shot shot) => shot.Camera.backdrop switch
    {
        Backdrop.None => false,
        Backdrop.Sky => shot.Atmosphere.Sky is null,
        _ => true,
    };

    private void Gather(in Shot shot)
    {
        meshes.Clear();
        effects.Clear();
        foreach (var visual in Visual.Shown)
        {
            if (!shot.Camera.Sees(visual))
                continue;
            // Meshes are not tested against the shot here, because one outside the picture may
            // still cast a shadow into it.
            if (visual is MeshVisual { ShownMesh: { } mesh } solid)
                meshes.Add(new(solid, mesh, solid.Transform.WorldMatrix, solid.Bounds));
            else if (visual is BatchedVisual { IsEmpty: false, Bounds: var bounds } effect && shot.Shows(bounds))
                Queue(effect, Vector3.Distance(shot.Eye.Position, bounds.Centre));
        }
    }

    private void Queue(BatchedVisual effect, float distance) =>
        effects.Add((DrawOrder.Of(effect, effect.Material, distance), effects.Count, effect));

    private void DrawSky(in Shot shot)
    {
        if (shot.Camera.backdrop != Backdrop.Sky || shot.Atmosphere.Sky is not { } sky)
            return;

        batch.Clear();
        skyPainter.WriteGradient(batch, sky, lighting);
        // The gradient replaces what is beneath it, which may not have been wiped; the second
        // batch blends over the gradient.
        Gl.Disable(GlCode.Blend);
        flat.Draw(batch, shot.SkyToClip, lighting);
        Gl.Enable(GlCode.Blend);
        batch.Clear();
        skyPainter.WriteOverGradient(batch, sky, lighting);
        flat.Draw(batch, shot.SkyToClip, lighting);
    }

    private void DrawEffects(in Shot shot)
    {
        batch.Clear();
        effects.Sort(static (a, b) => (a.Rank, a.Arrival).CompareTo((b.Rank, b.Arrival)));
        foreach (var effect in effects)
            effect.Visual.Write(batch, shot.Eye);
        // All effects go out in one batch, so the order of writing decides what covers what.
        flat.Draw(batch, shot.Projection.WorldToClip, lighting);
    }
}
