namespace Vaulters.Desktop.Rendering;

/// <summary>The stretch of world that one shadow map covers, seen from the sun.</summary>
internal readonly struct ShadowBox
{
    /// <summary>The box's half width over the distance that it serves: more than half, to take in the picture's corners.</summary>
    private const float Margin = 0.6f;

    /// <summary>How much deeper than wide the box is, since a low sun sees the ground at a slant.</summary>
    private const float Depth = 2;

    /// <summary>The share of the distance by which the camera may move before the box has to follow.</summary>
    private const float Leeway = 0.1f;

    /// <summary>Things fewer texels across than this would only flicker.</summary>
    private const float LeastTexels = 3;

    /// <summary>How far out towards its sides, as a share of its half width, a caster may reach for all its shadow to fall inside.</summary>
    private const float WellInside = 0.9f;

    private readonly Vector3 focus;
    private readonly float distance;
    private readonly Quaternion sunRotation;

    /// <param name="distance">Metres ahead of the eye that the box serves.</param>
    public ShadowBox(in Viewpoint eye, float distance, Quaternion sunRotation, int resolution)
    {
        (focus, this.distance, this.sunRotation) = (Focus(eye, distance), distance, sunRotation);
        var radius = distance * Margin;
        Texel = 2 * radius / resolution;

        // Moving by whole texels keeps the shadows' edges from crawling.
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation));
        var centre = Vector3.Round(Vector3.Transform(focus, toSunSpace) / Texel) * Texel;
        var toClip = toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / Depth) / radius);
        (Projection, Frustum) = (new(toClip, new(resolution)), new(toClip));
    }

    /// <summary>Metres across one texel.</summary>
    public float Texel { get; }

    public Projection Projection { get; }

    public Frustum Frustum { get; }

    public bool Holds(in Bounds caster) => Frustum.Touches(caster) && caster.Size.Length() >= LeastTexels * Texel;

    /// <summary>
    /// Whether every surface that the caster shades reads its shadow from this box: it lies well inside the sides, so that its
    /// shadow, cast along the box, falls inside them too; and clear of the box's far end by at least its half width, which a shadow
    /// crosses only from high above the ground under a low sun.
    /// </summary>
    public bool TakesAllShadowOf(in Bounds caster)
    {
        var seen = caster.Transformed(Projection.WorldToClip);
        return seen.Min.X >= -WellInside && seen.Max.X <= WellInside && seen.Min.Y >= -WellInside && seen.Max.Y <= WellInside
            && seen.Max.Z <= 1 - 1 / Depth;
    }

    /// <summary>Whether this box will do in place of <paramref name="ideal"/>.</summary>
    public bool CanStandFor(in ShadowBox ideal) => IsLike(ideal) && Vector3.Distance(focus, ideal.focus) <= distance * Leeway;

    /// <summary>Whether it serves the same distance under the same sun as <paramref name="other"/>, wherever that lies.</summary>
    public bool IsLike(in ShadowBox other) => (distance, sunRotation, Texel) == (other.distance, other.sunRotation, other.Texel);

    private static Vector3 Focus(in Viewpoint eye, float distance) => eye.Position + eye.Forward * distance / 2;
}
