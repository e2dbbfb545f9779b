using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Run;

/// <summary>The groups of product variants that the vehicle, its driver and the chase camera tell apart.</summary>
public static class VehicleVariants
{
    /// <summary>The car is held to its lane until it lands, and scores for drifting.</summary>
    public static bool IsLaneBound(this MultiProjectTypeEnum variant) => variant is Alder or Birch or Damson;

    /// <summary>The vehicles are bikes.</summary>
    public static bool IsBikeGame(this MultiProjectTypeEnum variant) => variant is Cedar or Hazel;

    /// <summary>The driver leaves the vehicle in the air and goes on by jetpack.</summary>
    public static bool IsJetpackGame(this MultiProjectTypeEnum variant) => variant is Maple or Olive;

    /// <summary>The flying figure is driven by its upgrades alone; in the other flying variant each level tunes it.</summary>
    public static bool IsGliderGame(this MultiProjectTypeEnum variant) => variant is Elm or Ginkgo;

    /// <summary>The speed that counts is the rider's, along the course.</summary>
    public static bool MeasuresRiderSpeed(this MultiProjectTypeEnum variant) => variant.IsBikeGame() || variant.IsFlyingFigure();

    public static bool ScoresAirTime(this MultiProjectTypeEnum variant) => variant.MeasuresRiderSpeed() || variant.IsVehicleCentred();

    /// <summary>The show is the tumbling figure.</summary>
    public static bool IsRagdollGame(this MultiProjectTypeEnum variant) => variant.ScoresAirTime() || variant.IsJetpackGame();

    /// <summary>The show is the wreck.</summary>
    public static bool IsWreckGame(this MultiProjectTypeEnum variant) =>
        variant is Alder or Birch or Damson or Fir or Ilex or Kapok or Nutmeg;

    public static bool HasHeavyDownforce(this MultiProjectTypeEnum variant) => variant.IsJetpackGame() || variant.IsVehicleCentred();

    /// <summary>The chase camera has a framing of its own for the long part of the flight.</summary>
    public static bool HasFlightFraming(this MultiProjectTypeEnum variant) => variant.IsFlyingFigure() || variant.IsJetpackGame();
}
