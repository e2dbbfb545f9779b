/*
 * Turns upgrade levels into the driving figures held in currentParameters.
 * UpdateCurrentCarParameters picks a route: figures read their curves directly in TuneFigure,
 * while vehicles go through TuneVehicle, which blends two of the three fixed sets by way of
 * BlendAt. Both routes write into the same object and leave alone the fields that only the other
 * one sets. GetCurrentCoinMultiplier just reads the stored figure, so a changed level has no
 * effect there until UpdateCurrentCarParameters runs again.
 */
namespace Vaulters.Economy;

public sealed partial class CarParameterManager
{
    /// <summary>The level of <see cref="maxParameters"/>; as many again lead to <see cref="max200Parameters"/>.</summary>
    private const int MiddleLevel = 100;

    public CarParameters currentParameters = new();
    public CarParameters minParameters = new();
    public CarParameters maxParameters = new();
    /// <summary>
    /// Level 200 would reach this set in full; the highest index is 199, so the shop gets at most
    /// 99 percent of the way.
    /// </summary>
    public CarParameters max200Parameters = new();

    /// <summary>Bends the first hundred engine and boost levels through the curve, which runs over 0 to 1.</summary>
    public bool useFakeParametersFrom0To100Curve;

    public Curve fakeParametersFrom0To100Curve = Curve.Linear(0, 0, 1, 1);

    /// <summary>The time scale that a run starts with, by engine level.</summary>
    public Curve timeScaleCurve = Curve.Constant(1);

    // The flying figures are tuned by curves over the level, in place of the three sets.
    public Curve parameterSpeedAccelerationCurve = Curve.Constant(0);
    public Curve parameterFlyingForceCurve = Curve.Constant(0);
    public Curve parameterMaxUpVelocityCurve = Curve.Constant(0);
    public Curve parameterCoinsMultiplierCurve = Curve.Constant(1);

    /// <summary>
    /// Levels needed to get from minParameters to maxParameters. With 50 steps and an unbent share,
    /// maxParameters is reached at level 50 and held through level 100.
    /// </summary>
    public int engineUpgradeSteps = MiddleLevel;
    public int tiresUpgradeSteps = MiddleLevel;
    public int offlineEarningsUpgradeSteps = MiddleLevel;

    public float GetCurrentCoinMultiplier() => currentParameters.coinsMultiplier;

    public float GetStartTimeScale() => GameManager.liveOps ? LiveOpsManager.liveOpsTimeScale : currentParameters.startTimeScale;

    /// <summary>Derives <see cref="currentParameters"/> from the three levels.</summary>
    public void UpdateCurrentCarParameters()
    {
        var (engine, tires) = (ShownLevel(UpgradeTrack.Engine), ShownLevel(UpgradeTrack.Tires));
        if (Variants.Current.IsSuperhero)
        {
            // Both tracks count equally and half levels are kept: 3 and 4 give 3.5. On game level
            // 1, levels 10 and 20 average 15 and are held to 4.
            var level = Math.Min((engine + tires) / 2f, OpeningLevelsCap());
            TuneFigure(level, level);
        }
        else if (Variants.Current.IsFlyingFigure)
        {
            TuneFigure(BentLevel(engine), BentLevel(tires));
        }
        else if (GameManager.liveOps)
        {
            // The event supplies its own engine and boost levels in place of the shop's; the coin
            // bonus still follows offlineEarningUpgradeIndex.
            var missions = LiveOpsManager.Instance;
            missions.InitMissions(false);
            TuneVehicle(missions.currentParameters.engineUpgrade, missions.currentParameters.boostUpgrade);
        }
        else
        {
            TuneVehicle(engine, tires);
        }
    }

    /// <summary>The first two game levels are too short for a well upgraded figure.</summary>
    private static float OpeningLevelsCap() => LevelSelectController.Instance.TotalLevelID switch
    {
        1 => 4,
        2 => 7,
        _ => float.MaxValue,
    };

    /// <summary>
    /// Where the curve gives 0.3 at 0.5, level 50 acts as level 30. Levels above 100 pass
    /// unchanged, so a curve that does not end at 1 makes a jump there.
    /// </summary>
    private int BentLevel(int level) => useFakeParametersFrom0To100Curve && level <= MiddleLevel
        ? Scalar.RoundToInt(fakeParametersFrom0To100Curve.Evaluate(level * 0.01f) * MiddleLevel)
        : level;

    private void TuneFigure(float engine, float tires)
    {
        currentParameters.speedAcceleratioForce = parameterSpeedAccelerationCurve.Evaluate(engine);
        currentParameters.startTimeScale = timeScaleCurve.Evaluate(engine);
        currentParameters.flyingBoost = parameterFlyingForceCurve.Evaluate(tires);
        currentParameters.maxUpVelocity = parameterMaxUpVelocityCurve.Evaluate(tires);
        currentParameters.coinsMultiplier = parameterCoinsMultiplierCurve.Evaluate(offlineEarningUpgradeIndex);
    }

    private void TuneVehicle(int engine, int tires)
    {
        var byEngine = BlendAt(engine, engineUpgradeSteps, useFakeParametersFrom0To100Curve);
        currentParameters.torque = byEngine.Of(set => set.torque);
        currentParameters.jumpBoost = byEngine.Of(set => set.jumpBoost);
        currentParameters.accelerationBoost = byEngine.Of(set => set.accelerationBoost);
        // This curve runs over the plain level, not the share, so neither the bending curve nor
        // engineUpgradeSteps affects it.
        currentParameters.startTimeScale = timeScaleCurve.Evaluate(engine);

        var byTires = BlendAt(tires, tiresUpgradeSteps, useFakeParametersFrom0To100Curve);
        currentParameters.frictionSlip = byTires.Of(set => set.frictionSlip);
        currentParameters.frictionValue = byTires.Of(set => set.frictionValue);
        currentParameters.flyingBoost = byTires.Of(set => set.flyingBoost);
        currentParameters.flyingBoostTime = byTires.Of(set => set.flyingBoostTime);

        var byBonus = BlendAt(offlineEarningUpgradeIndex, offlineEarningsUpgradeSteps, bent: false);
        currentParameters.coinsMultiplier = byBonus.Of(set => set.coinsMultiplier);
    }

    private Blend BlendAt(int level, int steps, bool bent)
    {
        // Level 150 gives (150 - 100) / 100 = 0.5, halfway between the upper two sets; steps and
        // bending play no part here.
        if (level > MiddleLevel)
            return new(maxParameters, max200Parameters, (float)(level - MiddleLevel) / MiddleLevel);

        // The cast must come before the division, since dividing two ints would give 0 for every
        // level below steps.
        var share = (float)level / steps;
        return new(minParameters, maxParameters, bent ? fakeParametersFrom0To100Curve.Evaluate(share) : share);
    }

    /// <summary>Where a level lies between two sets.</summary>
    private readonly record struct Blend(CarParameters From, CarParameters To, float Share)
    {
        /// <summary>
        /// Clamping keeps the result between the two sets when a level exceeds its steps, such as
        /// 75 of 50 giving 1.5, or when the curve leaves 0 to 1.
        /// </summary>
        public float Of(Func<CarParameters, float> value) => float.Lerp(value(From), value(To), Scalar.Clamp01(Share));
    }

    /// <summary>What the upgrades make of a vehicle.</summary>
    public sealed class CarParameters
    {
        public float frictionSlip;
        public float frictionValue;
        public float torque;
        public float accelerationBoost;
        public float flyingBoost;

        /// <summary>Seconds.</summary>
        public float flyingBoostTime;

        public float jumpBoost;
        public float coinsMultiplier;
        public float offlineEarning;
        public float startTimeScale;

        /// <summary>The forward force on a flying figure.</summary>
        public float speedAcceleratioForce;

        /// <summary>The limit on a flying figure's upward speed.</summary>
        public float maxUpVelocity;
    }
}
