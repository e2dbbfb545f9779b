using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws loose, unlit triangles: the sky, effects and the interface.</summary>
internal sealed unsafe class FlatPainter(GpuAssets assets)
{
    private readonly ShaderFamily shaders = new("flat");
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private Matrix4x4 toClip;

    /// <summary>
    /// Takes the triangles that the next calls draw. A vertex is a position of so many floats, a uv and four bytes of colour.
    /// </summary>
    public void Load<TVertex>(ReadOnlySpan<TVertex> vertices, int dimensions, in Matrix4x4 projection) where TVertex : unmanaged
    {
        toClip = projection;
        Gl.BindVertexArray(layout);
        Gl.Fill(GlCode.ArrayBuffer, buffer, vertices, GlCode.StreamDraw);
        Gl.Feed(0, dimensions, GlCode.Float, sizeof(TVertex), 0);
        Gl.Feed(1, 2, GlCode.Float, sizeof(TVertex), dimensions * sizeof(float));
        Gl.Feed(2, 4, GlCode.UnsignedByte, sizeof(TVertex), (dimensions + 2) * sizeof(float));
        Gl.Disable(GlCode.CullFace);
    }

    /// <summary>Draws in the vertices' own colours.</summary>
    public void Draw(Texture texture, int first, int count) => Draw(texture, first, count, Vector4.One, Vector4.UnitW, Vector4.Zero);

    /// <summary>Draws a whole batch, each run as its material says.</summary>
    public void Draw(TriangleBatch batch, in Matrix4x4 projection, Lighting lighting)
    {
        Load(batch.Vertices, 3, projection);
        for (var run = 0; run < batch.RunCount; run++)
        {
            var (material, texture, first, count) = batch[run];
            var tint = material.Colour.ToVector() * (material.Shading == Shading.Lit ? lighting.Daylight : Vector4.One);
            var haze = lighting.Values.FogColour with { W = material.Blending == Blending.Additive ? 0 : 1 };
            Draw(texture, first, count, tint, haze, lighting.Values.FogRamp with { Z = material.FogShare });
        }
    }

    private void Draw(Texture texture, int first, int count, Vector4 tint, Vector4 haze, Vector4 hazeRamp)
    {
        var shader = shaders.Use(texture == Texture.White ? ShaderFeatures.None : ShaderFeatures.Textured);
        shader.Set("toClip", toClip);
        shader.Set("tint", tint);
        shader.Set("haze", haze);
        shader.Set("hazeRamp", hazeRamp);
        assets.Bind(texture);
        Gl.DrawArrays(GlCode.Triangles, first, count);
    }
}
