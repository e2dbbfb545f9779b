namespace Vaulters.Desktop.Rendering;

/// <summary>
/// The part of the world that a projection shows. It is open towards the eye, so that it also holds what casts shadows into it.
/// </summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
