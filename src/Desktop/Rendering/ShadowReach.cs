namespace Vaulters.Desktop.Rendering;

/// <summary>
/// Where the sun's shadows can fall: the box around every caster, drawn out along the light without end. A surface outside it,
/// such as the face of a side view's ground towards the camera or hills far behind the track, needs no look-up in the maps.
/// </summary>
internal readonly struct ShadowReach
{
    private readonly Bounds casters;
    private readonly Vector3 light;
    private readonly float margin;

    /// <param name="casters">Holds everything drawn into the maps.</param>
    /// <param name="light">The way the sunlight travels.</param>
    /// <param name="margin">
    /// Metres by which a surface must stay clear: a look-up is made a little off the surface and blends the texels around it.
    /// </param>
    public ShadowReach(in Bounds casters, Vector3 light, float margin) =>
        (this.casters, this.light, this.margin) = (casters, Vector3.Normalize(light), margin);

    /// <summary>
    /// Whether some shadow may fall into the box. The reach and a box are convex, so they are apart exactly when their shadows on one
    /// of six lines are: the three axes, and the three at right angles both to an axis and to the light.
    /// </summary>
    public bool Touches(in Bounds box) =>
        Overlaps(box, Vector3.UnitX, light.X) && Overlaps(box, Vector3.UnitY, light.Y) && Overlaps(box, Vector3.UnitZ, light.Z)
        && Overlaps(box, Vector3.Cross(Vector3.UnitX, light), 0) && Overlaps(box, Vector3.Cross(Vector3.UnitY, light), 0)
        && Overlaps(box, Vector3.Cross(Vector3.UnitZ, light), 0);

    /// <param name="along">How far the light carries a shadow along the line for each metre that it travels.</param>
    private bool Overlaps(in Bounds box, Vector3 line, float along)
    {
        // An axis along the light has no line at right angles to both.
        var length = line.Length();
        if (length < 1e-3f)
            return true;

        line /= length;
        var (boxLow, boxHigh) = Along(box, line);
        var (low, high) = Along(casters, line);
        if (along > 0)
            high = float.PositiveInfinity;
        else if (along < 0)
            low = float.NegativeInfinity;
        return boxLow <= high + margin && boxHigh >= low - margin;
    }

    private static (float Low, float High) Along(in Bounds box, Vector3 line)
    {
        var centre = Vector3.Dot(box.Centre, line);
        var spread = Vector3.Dot(box.Extents, Vector3.Abs(line));
        return (centre - spread, centre + spread);
    }
}
