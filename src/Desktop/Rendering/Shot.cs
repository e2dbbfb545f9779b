using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>One picture that a camera takes: where it goes, and how the world is projected onto it.</summary>
internal readonly struct Shot
{
    /// <summary>Just short of the far plane, so that the sky lies behind everything.</summary>
    private const float SkyDepth = 0.9999998f;

    /// <summary>The tangent of half the angle under which an orthographic camera sees the sky.</summary>
    private const float FlatSkyOpening = 0.4f;

    /// <summary>Things fewer pixels across than this are left out.</summary>
    private const float FinestDetail = 1.5f;
    private const float CoarsestDetail = 5;

    private readonly float leastSizeAtOneMetre;

    /// <param name="canvas">Null for the window.</param>
    /// <param name="upsideDown">For textures, whose first row is their top.</param>
    public Shot(Camera camera, FrameBuffer? canvas, PixelArea area, bool upsideDown)
    {
        (Camera, Canvas, Area) = (camera, canvas?.Name ?? FrameBuffer.Window, area);
        Eye = new Viewpoint(camera.Transform);

        var opening = camera.HalfOpening((float)area.Width / area.Height) * new Vector2(1, upsideDown ? -1 : 1);
        var view = camera.ViewMatrix;
        var isMirrored = opening.X * opening.Y < 0;
        Projection = new(view * Lens(camera, opening), new(area.Width, area.Height), isMirrored, canvas?.IsMultisampled ?? false);
        SkyToClip = (view with { Translation = Vector3.Zero })
            * Perspective(camera.orthographic ? opening * (FlatSkyOpening / camera.orthographicSize) : opening, SkyDepth, 0);
        Frustum = new Frustum(Projection.WorldToClip);

        var leastPixels = Quality.Level == Quality.High ? FinestDetail : CoarsestDetail;
        leastSizeAtOneMetre = camera.orthographic ? 0 : leastPixels * 2 * MathF.Abs(opening.Y) / area.Height;
    }

    public Camera Camera { get; }

    public uint Canvas { get; }

    public PixelArea Area { get; }

    public Viewpoint Eye { get; }

    public Projection Projection { get; }

    /// <summary>Projects directions.</summary>
    public Matrix4x4 SkyToClip { get; }

    public Frustum Frustum { get; }

    public Atmosphere Atmosphere => Camera.atmosphere ?? Atmosphere.Current;

    public bool Shows(in Bounds box) => Frustum.Touches(box) && box.Size.Length() >= leastSizeAtOneMetre * DistanceTo(box);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye.Position, Vector3.Clamp(Eye.Position, box.Min, box.Max));

    // The world is left-handed, like clip space, so nothing is flipped; only depth is moved to run from -1 to 1.
    private static Matrix4x4 Lens(Camera camera, Vector2 opening)
    {
        var (near, far) = (camera.nearClip, camera.farClip);
        return camera.orthographic
            ? Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2) * Matrix4x4.CreateScale(1 / opening.X, 1 / opening.Y, 2 / (far - near))
            : Perspective(opening, (far + near) / (far - near), -2 * far * near / (far - near));
    }

    private static Matrix4x4 Perspective(Vector2 opening, float depthScale, float depthOffset) =>
        new() { M11 = 1 / opening.X, M22 = 1 / opening.Y, M33 = depthScale, M34 = 1, M43 = depthOffset };
}
