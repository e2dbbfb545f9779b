namespace Vaulters.Desktop.Rendering;

/// <summary>The stretch of world ahead of the camera that one shadow map covers, seen from the sun.</summary>
internal readonly struct ShadowBox
{
    /// <summary>The box's half width over the distance that it serves: a little more than half, to take in the picture's corners.</summary>
    private const float Margin = 0.58f;

    /// <summary>How much deeper than wide the box is, since a low sun sees the ground at a slant.</summary>
    private const float Depth = 2;

    public ShadowBox(in Viewpoint eye, float distance, Quaternion sunRotation, int resolution)
    {
        var radius = distance * Margin;
        Texel = 2 * radius / resolution;

        // Moving by whole texels keeps the shadows' edges from crawling.
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation));
        var centre = Vector3.Round(Vector3.Transform(eye.Position + eye.Forward * distance / 2, toSunSpace) / Texel) * Texel;
        WorldToClip = toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / radius);
        Frustum = new Frustum(WorldToClip);
    }

    /// <summary>Metres across one texel.</summary>
    public float Texel { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }
}
