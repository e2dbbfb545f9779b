using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Run;

/// <summary>Groups of product variants, named by what they have in common.</summary>
public static class VariantGroups
{
    /// <summary>The thrown driver flies on as a figure that the player steers.</summary>
    public static bool IsFlyingFigure(this MultiProjectTypeEnum variant) => variant is Elm or Ginkgo or Larch;

    /// <summary>The game is played from the side, with 2D physics.</summary>
    public static bool IsSideView(this MultiProjectTypeEnum variant) => variant is Fir or Ilex;

    /// <summary>The game is a race against a computer opponent, without a garage or a level list.</summary>
    public static bool IsMatchRace(this MultiProjectTypeEnum variant) => variant is Kapok;

    /// <summary>Every level is a mission, played as the other variants play their live-ops event.</summary>
    public static bool IsMissionsOnly(this MultiProjectTypeEnum variant) => variant is Ilex;

    /// <summary>The vehicle, not its driver, is what the camera follows and what targets and zones react to.</summary>
    public static bool IsVehicleCentred(this MultiProjectTypeEnum variant) => variant is Juniper;
}
