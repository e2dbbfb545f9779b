namespace Vaulters.Modes;

/// <summary>
/// One kind of ground of the race, copied into the level's row. It says how fast and how high each vehicle type runs on it;
/// the fastest are its best vehicles.
/// </summary>
public sealed class ChunkType : Component
{
    /// <summary>The speed share, and the height, of a type that a chunk does not list.</summary>
    public const float UnlistedSpeedMultiplier = 0.5f;

    /// <summary>Each decoration shows in one copy out of this many.</summary>
    private const int DecorationOdds = 3;

    private const int NotComputed = -1;

    public bool dontUseAsFirst;

    /// <summary>Decorations, each shown in a third of the copies.</summary>
    public List<SceneObject> randomEnableObjects = [];

    /// <summary>Scales the sinking of a vehicle that does not belong here.</summary>
    public float heightDownSpeedFactor = 1;

    public List<VehicleChunkParams> vehicleParams = [];

    /// <summary>Only the world x of the two anchors counts.</summary>
    public Transform startAnchor = null!;
    public Transform endAnchor = null!;

    /// <summary>Raised as the player drives onto the chunk, and off it.</summary>
    public WiredEvent OnStartEvent = new();
    public WiredEvent OnStopEvent = new();

    /// <summary>The level is a legendary re-roll: the best entry's second alternative is the best type, locked or not.</summary>
    public bool forceUseLegendary;

    // The best types are worked out once a level, and a copy carries them from its template, so the whole row agrees.
    public int _bctv = NotComputed;
    public int _bctvRandom = NotComputed;
    public CarTypeEnum[] _bctvTab = [];

    /// <summary>The cached choices, as they read while editing.</summary>
    public CarTypeEnum editorBestCar = CarTypeController.NoType;
    public CarTypeEnum editorRandomBestCar = CarTypeController.NoType;

    /// <summary>Found anew in every copy.</summary>
    [RunTime]
    public ChunkParticles[] chunkParticles = [];

    public bool DontUseAsFirst => dontUseAsFirst;

    public Vector3 StartPosition => startAnchor.Position;

    public Vector3 EndPosition => endAnchor.Position;

    /// <summary>The best entry's type, then the types that share its entry, in order.</summary>
    public CarTypeEnum[] BestCarTypes
    {
        get
        {
            if (_bctvTab.Length == 0 && BestEntry is { } best)
                _bctvTab = [best.carType, .. best.alternativeCarTypes];
            return _bctvTab;
        }
    }

    /// <summary>The type the player is counted best with here: the legendary one, or an unlocked one of the best entry.</summary>
    public CarTypeEnum BestCarType
    {
        get
        {
            if (_bctv == NotComputed)
                _bctv = (int)ChooseBestCarType();
            editorBestCar = (CarTypeEnum)_bctv;
            return (CarTypeEnum)_bctv;
        }
    }

    /// <summary>Any type of the best entry, locked or not: what the opponent counts as best here.</summary>
    public CarTypeEnum RandomBestCarType
    {
        get
        {
            if (_bctvRandom == NotComputed)
                _bctvRandom = BestCarTypes.Length > 0 ? (int)Dice.Pick(BestCarTypes) : (int)CarTypeController.NoType;
            editorRandomBestCar = (CarTypeEnum)_bctvRandom;
            return (CarTypeEnum)_bctvRandom;
        }
    }

    /// <summary>The first of the fastest entries; a later one as fast does not replace it.</summary>
    private VehicleChunkParams? BestEntry
    {
        get
        {
            VehicleChunkParams? best = null;
            foreach (var entry in vehicleParams)
            {
                if (best is null || entry.speedMultiplier > best.speedMultiplier)
                    best = entry;
            }
            return best;
        }
    }

    public CarTypeEnum BestCarTypeTier(int tier) => tier >= 0 && tier < BestCarTypes.Length ? BestCarTypes[tier] : BestCarType;

    public float GetSpeedMultiplier(CarTypeEnum type) => EntryFor(type)?.speedMultiplier ?? UnlistedSpeedMultiplier;

    public float GetTargetHeight(CarTypeEnum type) => EntryFor(type)?.TargetHeight(type) ?? 0;

    public float GetHeightSpeedFactor() => heightDownSpeedFactor;

    public void ClearCachedValues(bool useLegendary)
    {
        forceUseLegendary = useLegendary;
        _bctv = _bctvRandom = NotComputed;
        editorBestCar = CarTypeController.NoType;
    }

    public void StartChunk(CarType vehicle)
    {
        var multiplier = GetSpeedMultiplier(vehicle.carType);
        foreach (var particles in chunkParticles)
            particles.Enable(vehicle, multiplier, false);
        OnStartEvent.Invoke();
    }

    public void StopChunk()
    {
        foreach (var particles in chunkParticles)
            particles.Disable();
        OnStopEvent.Invoke();
    }

    public void SetParticles(CarType vehicle, float speedMultiplier)
    {
        foreach (var particles in chunkParticles)
            particles.Enable(vehicle, speedMultiplier, true);
    }

    public void UpdateParticles(CarType vehicle)
    {
        foreach (var particles in chunkParticles)
            particles.UpdateParticles(vehicle);
    }

    /// <summary>The point has reached the chunk's start.</summary>
    public bool ItsOn(Vector3 position) => position.X >= startAnchor.Position.X;

    /// <summary>The point has passed the chunk's end.</summary>
    public bool ItsBehind(Vector3 position) => position.X >= endAnchor.Position.X;

    protected override void OnCreate()
    {
        chunkParticles = [.. GetAllInChildren<ChunkParticles>(includeInactive: true)];
        foreach (var decoration in randomEnableObjects)
            decoration.SetActive(Dice.Range(0, DecorationOdds) == 0);
    }

    private VehicleChunkParams? EntryFor(CarTypeEnum type) => vehicleParams.FirstOrDefault(entry => entry.Holds(type));

    private CarTypeEnum ChooseBestCarType()
    {
        if (BestEntry is not { } best)
            return CarTypeController.NoType;
        if (forceUseLegendary && best.alternativeCarTypes.Count > 1)
            return best.alternativeCarTypes[1];
        if (best.alternativeCarTypes.Count == 0)
            return best.carType;

        List<CarTypeEnum> candidates = [.. BestCarTypes.Where(CarTypeController.Instance.IsCarUnlocked)];
        if (candidates.Count == 0)
            return best.carType;
        var lastUnlocked = (CarTypeEnum)ChunkTypeController.LastUnlockedCarValue;
        if (ChunkTypeController.LastUnlockedCarValue != ChunkTypeController.NoneUnlocked && candidates.Contains(lastUnlocked))
            return lastUnlocked;
        return candidates.Count == 1 ? candidates[0] : Dice.Pick(candidates);
    }
}
