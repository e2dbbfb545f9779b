namespace Vaulters.Engine.Physics;

/// <summary>
/// How hard a tyre can pull, as a share of the load on it, for a given slip. Grip rises from nothing to its peak, falls off as the
/// tyre begins to slide, and stays level from there. Change one value with <c>curve with { PeakGrip = 2 }</c>.
/// </summary>
/// <param name="Stiffness">Multiplies the whole curve.</param>
public readonly record struct GripCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    /// <summary>The most grip to be had at this slip: the peak's until it is passed.</summary>
    internal float Limit(float slip)
    {
        if (slip <= PeakSlip)
            return Stiffness * PeakGrip;
        return Stiffness * (slip >= SlideSlip ? SlideGrip : float.Lerp(PeakGrip, SlideGrip, (slip - PeakSlip) / (SlideSlip - PeakSlip)));
    }
}
