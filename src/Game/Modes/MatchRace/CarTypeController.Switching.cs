/*
 * Chooses a level's vehicles and swaps the active one on either side. CreateLevel has the chunks
 * generated, derives the type, vehicle and sprite arrays from them, forces a first switch for both
 * sides and only then raises LevelCreatedEvent. Both switch methods look up the vehicle, hand it
 * the old one's motion, have ChunkTypeController judge the switch and announce the result. The
 * opponent's current and previous types kept here also steer its random choice of the next one.
 */
namespace Vaulters.Modes;

// Building a level's vehicles and switching each side from one type to another.
public sealed partial class CarTypeController
{
    private CarTypeEnum lastOpponentCarType = NoType;
    private CarTypeEnum bestOpponentCarType = NoType;

    /// <summary>The best type of each unique chunk of the level, one per switch button.</summary>
    public CarTypeEnum[] AvailableCarTypes { get; private set; } = [];

    /// <summary>What the opponent counts as best on each unique chunk.</summary>
    public CarTypeEnum[] OpponentAvailableCarTypes { get; private set; } = [];

    public CarType?[] AvailableCars { get; private set; } = [];

    public Sprite?[] AvailableCarSprites { get; private set; } = [];

    public CarTypeEnum CurrentCarType { get; private set; } = NoType;

    public CarType? CurrentCar { get; private set; }

    /// <summary>Perfect switches in a row, counted from <see cref="StartPerfectsCount"/>.</summary>
    public int CurrentPerfects { get; private set; } = StartPerfectsCount;

    public CarTypeEnum OpponentCurrentCarType { get; private set; } = NoType;

    public CarType? OpponentCurrentCar { get; private set; }

    public int OpponentCurrentPerfects { get; private set; } = StartPerfectsCount;

    /// <summary>What the opponent counted as best at its last decision.</summary>
    public CarTypeEnum BestOpponentCarType => bestOpponentCarType;

    public void CreateLevel() => CreateLevel(false);

    /// <param name="useLegendary">The level is a legendary re-roll.</param>
    public void CreateLevel(bool useLegendary)
    {
        var chunks = ChunkTypeController.Instance;
        chunks.GenerateChunks(useLegendary);
        var unique = chunks.AvailableChunks;
        AvailableCarTypes = [.. unique.Select(chunk => chunk.BestCarType)];
        OpponentAvailableCarTypes = [.. unique.Select(chunk => chunk.RandomBestCarType)];
        // A type without a vehicle gives null instead of being dropped, so index i means the same
        // unique chunk in the types, vehicles and sprites.
        AvailableCars = [.. AvailableCarTypes.Select(type => GetCar(type, false))];
        AvailableCarSprites = [.. AvailableCarTypes.Select(GetSprite)];

        // Only the types are reset. CurrentCar and OpponentCurrentCar still hold the last level's
        // vehicles, which the forced switches below need in order to disable them.
        CurrentCarType = OpponentCurrentCarType = lastOpponentCarType = NoType;
        CurrentPerfects = OpponentCurrentPerfects = StartPerfectsCount;
        (PlayerPosition, OpponentPosition) = (Ahead, Behind);
        // Forced, because an ordinary switch is refused while isGame is false.
        ChangeCar(chunks.GetCurrentBestCar(false), true);
        ChangeOpponentCar(chunks.GetCurrentBestCar(true), true);
        if (CurrentCar is not null)
            chunks.StartChunkAndSetPositions(CurrentCar);
        LevelCreatedEvent?.Invoke(CurrentCar, OpponentCurrentCar, AvailableCars);
    }

    /// <param name="force">Switch also before the race and to the type already driven.</param>
    /// <returns>Whether the player now drives that type.</returns>
    public bool ChangeCar(CarTypeEnum carType, bool force)
    {
        // Asking for the type already driven therefore returns false too, and leaves the count of
        // perfects untouched.
        if (!force && (!isGame || carType == CurrentCarType))
            return false;
        // Looked up before any state changes, so a type with no vehicle leaves the current one
        // driving.
        if (GetCar(carType, false) is not { } next)
            return false;

        var (position, rotation, velocity) = CarryOver(CurrentCar, Vector3.Zero);
        CurrentCarType = carType;
        // Must precede Enable: a forced switch may pick the same vehicle again, and Enable returns
        // at once on one that is still enabled, which would leave it hidden by the later Disable.
        CurrentCar?.Disable(true);
        CurrentCar = next;
        next.Enable(position, rotation, velocity);

        var perfect = ChunkTypeController.Instance.CheckPerfectSwitch(next, false);
        // After n perfect switches in a row this is StartPerfectsCount + n; a single imperfect one
        // returns it to StartPerfectsCount.
        CurrentPerfects = perfect ? CurrentPerfects + 1 : StartPerfectsCount;
        CarTypeChangedEvent?.Invoke(next, perfect, CurrentPerfects);
        return true;
    }

    /// <inheritdoc cref="ChangeCar"/>
    public void ChangeOpponentCar(CarTypeEnum carType, bool force)
    {
        if (!force && (!isGame || carType == OpponentCurrentCarType))
            return;
        if (GetCar(carType, true) is not { } next)
            return;

        var (position, rotation, velocity) = CarryOver(OpponentCurrentCar, OpponentStart);
        // Saved before the current type is overwritten. Going from A to B to C leaves B here and C
        // as current, and GetRandomOpponentCarType avoids both when its chance is negative.
        lastOpponentCarType = OpponentCurrentCarType;
        OpponentCurrentCarType = carType;
        OpponentCurrentCar?.Disable(true);
        OpponentCurrentCar = next;
        next.Enable(position, rotation, velocity);

        var perfect = ChunkTypeController.Instance.CheckPerfectSwitch(next, true);
        OpponentCurrentPerfects = perfect ? OpponentCurrentPerfects + 1 : StartPerfectsCount;
        OpponentCarTypeChangedEvent?.Invoke(next, perfect, OpponentCurrentPerfects);
    }

    /// <summary>
    /// Each side searches its own list, so both can drive the same type at once with separate
    /// vehicles. The first match wins; null means the side has none.
    /// </summary>
    public CarType? GetCar(CarTypeEnum carType, bool forOpponent) =>
        (forOpponent ? opponentCars : cars).FirstOrDefault(car => car.carType == carType);

    /// <summary>
    /// With no vehicle yet, it gives the start position, no tilt and zero speed. Otherwise x, tilt
    /// and speed pass on unchanged, while height may be dropped: from y = 2 at speed 9, the next
    /// vehicle starts at y = 0, still at 9, if resetHeightAfterChange is set.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, float Velocity) CarryOver(CarType? current, Vector3 start)
    {
        if (current is null)
            return (start, Quaternion.Identity, 0);
        var position = current.LocalPosition;
        if (resetHeightAfterChange)
            position.Y = 0;
        return (position, current.Rotation, current.Velocity);
    }
}
