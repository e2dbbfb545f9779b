using UI.CarSelect;
using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;
using EventType = Vaulters.Run.EventManager.EventType;

namespace Vaulters.Modes;

// Which vehicle types the player owns, the level reached and the progress toward the next vehicle.
public sealed partial class CarTypeController
{
    private const int NotRead = -1;
    private const int NoVideoCar = -1;

    /// <summary>Progress a won level gives toward the next vehicle, by the level played.</summary>
    private const float FirstLevelProgress = 1;
    private const float EarlyLevelProgress = 0.5f;
    private const float MiddleLevelProgress = 0.25f;
    private const float LateLevelProgress = 0.1f;

    private int _cl = NotRead;
    private float _cp01 = NotRead;
    private int unlockCarVideoID = NoVideoCar;

    /// <summary>The zero-based level of the race, as stored; readable before any controller exists.</summary>
    public static int StoredLevel => Preferences.GetInt(CurrentPlayedLevelName);

    public int CurrentLevel
    {
        get => _cl == NotRead ? _cl = StoredLevel : _cl;
        set
        {
            if (value == CurrentLevel)
                return;
            _cl = value;
            Preferences.SetInt(CurrentPlayedLevelName, value);
        }
    }

    /// <summary>Progress toward the next vehicle. Reaching 1 unlocks it and starts again from 0: what is over is lost.</summary>
    public float CurrentProgress_0_1
    {
        get => _cp01 == NotRead ? _cp01 = Preferences.GetFloat(CarProgressToNextUnlockName) : _cp01;
        set
        {
            _cp01 = value;
            if (_cp01 >= 1)
            {
                _cp01 = 0;
                UnlockFirstLockedCar();
                EventManager.LogGameplayEvent(EventType.UNLOCKED_NEW_LEVEL);
            }
            Preferences.SetFloat(CarProgressToNextUnlockName, _cp01);
        }
    }

    public int UniqueChunksPerLevel => CurrentLevel <= 1 ? 2 : 3;

    /// <summary>The number of chunks in a row, drawn anew at each read.</summary>
    public int ChunksLengthPerLevel => CurrentLevel switch
    {
        0 => 3,
        <= 4 => Dice.Range(4, 6),
        <= 9 => Dice.Range(4, 7),
        _ => Dice.Range(5, 8),
    };

    public int UnlockedLevelsCount => carParams.Count(record => IsCarUnlocked(record.carType));

    public static float AddLevelProgress_0_1(int level) => level switch
    {
        0 => FirstLevelProgress,
        <= 2 => EarlyLevelProgress,
        < 7 => MiddleLevelProgress,
        _ => LateLevelProgress,
    };

    public Sprite? GetSprite(CarTypeEnum carType) => Record(carType)?.sprite;

    /// <returns>-1 for a type that the catalogue lacks.</returns>
    public int GetCoinsPrice(CarTypeEnum carType) => Record(carType)?.coinsPrice ?? -1;

    public bool IsCarUnlocked(CarTypeEnum carType) =>
        DebugController.IsMarketingBuild
        || defaultUnlockedCars.Contains(carType)
        || GetCoinsPrice(carType) <= 0
        || Preferences.GetInt(CarUnlockedPrefsName + (int)carType) == 1;

    public bool IsAnyCarUnlocked(IEnumerable<CarTypeEnum> carTypes) => carTypes.Any(IsCarUnlocked);

    public bool CanUnlockAnyCar() => cars.Any(car => !IsCarUnlocked(car.carType));

    /// <summary>The picture of the next vehicle to unlock; none when all are.</summary>
    public Sprite? GetNextCarSprite() => FirstLockedCar() is { } car ? GetSprite(car.carType) : null;

    public void UnlockCar(CarTypeEnum carType)
    {
        Preferences.SetInt(CarUnlockedPrefsName + (int)carType, 1);
        ChunkTypeController.LastUnlockedCarValue = (int)carType;
        ChunkPicker.ForceShowPickerAnimation = true;
        Record(carType)?.isUnlocked = true;
        CarUnlockedEvent?.Invoke(carType);
    }

    public void UnlockFirstLockedCar()
    {
        if (FirstLockedCar() is not { } car)
            return;
        UnlockCar(car.carType);
        CarSelectPanel.ShowSliderOnID = ChunkTypeController.LastUnlockedCarValue;
    }

    /// <summary>Asks for a video that unlocks a locked type; an unlocked one forgets any type asked for before.</summary>
    public void UnlockCarByVideo(CarTypeEnum carType)
    {
        if (IsCarUnlocked(carType))
        {
            unlockCarVideoID = NoVideoCar;
            return;
        }
        unlockCarVideoID = (int)carType;
        RaceVideo.Request(BonusType.unlock_car, CancelUnlockCarByVideo);
    }

    public void UnlockCarByVideoSuccess()
    {
        if (unlockCarVideoID == NoVideoCar)
            return;
        var carType = (CarTypeEnum)unlockCarVideoID;
        UnlockCar(carType);
        CarSelectPanel.ShowSliderOnID = ChunkTypeController.LastUnlockedCarValue;
        EventManager.LogCarForVideoEvent(EventType.UNLOCK_CAR_FOR_VIDEO, CurrentLevel, carType.ToString());
        unlockCarVideoID = NoVideoCar;
    }

    public void CancelUnlockCarByVideo() => unlockCarVideoID = NoVideoCar;

    private CarTypeParams? Record(CarTypeEnum carType) => carParams.FirstOrDefault(record => record.carType == carType);

    private CarType? FirstLockedCar() => cars.FirstOrDefault(car => !IsCarUnlocked(car.carType));
}
