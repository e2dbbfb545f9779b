namespace Vaulters.Run;

/// <summary>
/// What one product is: its kind of game and every trait that the rules branch on. One row of <see cref="Variants"/>; a new
/// product is a new row, and a new rule asks a trait here rather than a product by name.
/// </summary>
public sealed record VariantTraits(MultiProjectTypeEnum Variant, GameKind Kind)
{
    /// <summary>The build for the Chinese stores: no rate-me, no cross-promotion, a video before some levels.</summary>
    public bool IsChineseBuild { get; init; }

    /// <summary>The vehicle, not its driver, is what the camera follows and what targets and zones react to.</summary>
    public bool IsVehicleCentred { get; init; }

    /// <summary>The car is held to its lane until it lands, and scores for drifting.</summary>
    public bool IsLaneBound { get; init; }

    /// <summary>The car has no driver: unlocking one is a new car, and the show is its wreck.</summary>
    public bool IsDriverlessCar { get; init; }

    /// <summary>The vehicles are motorbikes that stay upright, with a rider thrown on at the end.</summary>
    public bool IsBikeGame { get; init; }

    /// <summary>The driver leaves the vehicle in the air and goes on by jetpack.</summary>
    public bool IsJetpackGame { get; init; }

    /// <summary>The flying figure is a superhero who flies at villains, with upgrades of each level and a list that always loops.</summary>
    public bool IsSuperhero { get; init; }

    /// <summary>The vehicle is free in all its axes and turns about its own middle.</summary>
    public bool IsFreeVehicle { get; init; }

    /// <summary>Its levels end in water: splashes come slower and a winner sinks.</summary>
    public bool HasWaterLevels { get; init; }

    /// <summary>The level list shows stars won by height, and analytics carry them.</summary>
    public bool ScoresStars { get; init; }

    /// <summary>The game's sounds change also outside a run, as the menu itself is part of play.</summary>
    public bool SoundsLiveOutsideRuns { get; init; }

    /// <summary>How many passes through the level list end with a notice before it stops showing; none means no limit.</summary>
    public int? LoopsWithNotice { get; init; }

    public bool IsFlyingFigure => Kind == GameKind.FlyingFigure;

    public bool IsDrawnRamp => Kind == GameKind.DrawnRamp;

    /// <summary>The game is played from the side, with 2D physics.</summary>
    public bool IsSideView => Kind is GameKind.SideViewCar or GameKind.Slingshot;

    /// <summary>The player drives a car from the side down a ramp to a flag, on 2D physics.</summary>
    public bool IsSideViewCar => Kind == GameKind.SideViewCar;

    /// <summary>The game is a race against a computer opponent, without a garage or a level list.</summary>
    public bool IsMatchRace => Kind == GameKind.MatchRace;

    /// <summary>Every level is a mission, played as the other variants play their live-ops event.</summary>
    public bool IsMissionsOnly => Kind == GameKind.Slingshot;

    /// <summary>The flying figure is driven by its upgrades alone; the superhero's levels tune him instead.</summary>
    public bool IsGliderGame => IsFlyingFigure && !IsSuperhero;

    /// <summary>The speed that counts is the rider's, along the course.</summary>
    public bool MeasuresRiderSpeed => IsBikeGame || IsFlyingFigure;

    /// <summary>Air time scores from the jump on.</summary>
    public bool ScoresAirTime => MeasuresRiderSpeed || IsVehicleCentred;

    /// <summary>A vehicle that scores air time by itself, with no driver to throw, stops scoring it at its first hit.</summary>
    public bool StopsAirTimeAtFirstHit => ScoresAirTime && !IsFlyingFigure;

    /// <summary>The show is the tumbling figure.</summary>
    public bool IsRagdollGame => ScoresAirTime || IsJetpackGame;

    /// <summary>As the ramp lets go of the vehicle it is kicked nose down by a fixed torque, not by a drawn one.</summary>
    public bool KicksPitchSteadily => IsRagdollGame && !IsSuperhero;

    /// <summary>The speedometer reads miles per hour rather than kilometres.</summary>
    public bool MeasuresInMiles => IsRagdollGame;

    /// <summary>The chase camera's framings put the camera at their offsets themselves; no easing toward an offset follows.</summary>
    public bool PlacesCameraDirectly => IsRagdollGame;

    /// <summary>The show is the wreck.</summary>
    public bool IsWreckGame => IsDriverlessCar || IsSideView || IsMatchRace || IsFreeVehicle;

    /// <summary>A vehicle given a downforce of its own gets the heavier one.</summary>
    public bool HasHeavyDownforce => IsJetpackGame || IsVehicleCentred;

    /// <summary>The camera looks at the end of a run from a little higher, over the rider or the figure beside the vehicle.</summary>
    public bool RaisesFinishView => IsBikeGame || IsJetpackGame;

    /// <summary>The chase camera has a framing of its own for the long part of the flight.</summary>
    public bool HasFlightFraming => IsFlyingFigure || IsJetpackGame;

    /// <summary>The chase camera opens wide at the start of a run and at its finish.</summary>
    public bool UsesWideLens => IsFlyingFigure || IsFreeVehicle;

    /// <summary>The time scale eases back to normal after the jump; the flying figures keep the ramp's, the race leaves it.</summary>
    public bool EasesTimeAfterJump => !IsFlyingFigure && !IsMatchRace;

    /// <summary>Analytics events carry the garage's selected vehicle; the side-view games and the race have no such garage.</summary>
    public bool ReportsGarageVehicle => !IsSideView && !IsMatchRace;

    /// <summary>New vehicles unlock by time or by video; the superhero's come with his levels.</summary>
    public bool UnlocksVehiclesOverTime => !IsSuperhero;

    /// <summary>Upgrades are bought for each level separately.</summary>
    public bool UpgradesPerLevel => IsSuperhero;

    /// <summary>The level list starts again from the first level after the last, whatever the scene says.</summary>
    public bool LoopsLevelsAlways => IsSuperhero;
}
