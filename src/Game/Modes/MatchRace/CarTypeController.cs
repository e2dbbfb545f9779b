using UI.CarSelect;

namespace Vaulters.Modes;

/// <summary>
/// Runs the race: owns the vehicle types and their unlocks, builds each level from chunks, keeps one player and one opponent
/// vehicle of every type, switches them, counts perfect switches, ranks the two drivers and ends the race at the line.
/// </summary>
public sealed partial class CarTypeController : SceneSingleton<CarTypeController>
{
    public const string CarUnlockedPrefsName = "cu";
    public const string CarProgressToNextUnlockName = "cptnu";
    public const string CurrentPlayedLevelName = "cpl";
    public const string OpponentCorutineName = "OpponentCorutine";

    /// <summary>No vehicle type.</summary>
    public const CarTypeEnum NoType = (CarTypeEnum)(-1);

    /// <summary>The perfect count at the start of a level and after a switch that was not perfect.</summary>
    public const int StartPerfectsCount = 1;

    public const float DefaultVehicleSpeed = 10;

    public const int Ahead = 1;
    public const int Behind = 2;

    /// <summary>Where the opponent's first vehicle stands, under <see cref="opponentParent"/>: a little behind the player.</summary>
    public static readonly Vector3 OpponentStart = new(-3, 0, 0);

    public delegate void CarUnlockDelegate(CarTypeEnum carType);

    public delegate void CarTypeDelegate(CarType carType, bool itsPerfect, int perfectCount);

    public delegate void LevelCreatedDelegate(CarType? playerStartCar, CarType? opponentStartCar, CarType?[] availableCars);

    public delegate void LevelEndedDelegate(CarType? playerStartCar, CarType? opponentStartCar, bool isVictory, int currentLevel);

    /// <summary>Free from the first race, whatever the catalogue says.</summary>
    public List<CarTypeEnum> defaultUnlockedCars = [];

    /// <summary>A vehicle switched in starts on the ground, whatever height the one before it had.</summary>
    public bool resetHeightAfterChange = true;

    /// <summary>World units a second at a speed share of 1.</summary>
    public float vehicleSpeed = DefaultVehicleSpeed;

    /// <summary>Under which the opponent's copies live.</summary>
    public Transform opponentParent = null!;

    /// <summary>The catalogue: picture and price of each type.</summary>
    public CarTypeParams[] carParams = [];

    private List<CarType> cars = [];
    private List<CarType> opponentCars = [];
    private bool isGame;

    public static event CarUnlockDelegate? CarUnlockedEvent;
    public static event CarTypeDelegate? CarTypeChangedEvent;
    public static event CarTypeDelegate? OpponentCarTypeChangedEvent;
    public static event LevelCreatedDelegate? LevelCreatedEvent;
    public static event LevelCreatedDelegate? LevelStartedEvent;
    public static event LevelEndedDelegate? LevelEndedEvent;

    /// <summary>1 when ahead (a tie counts as ahead), 2 when behind.</summary>
    public static int PlayerPosition { get; set; } = Ahead;

    public static int OpponentPosition { get; set; } = Behind;

    public float VehicleSpeed => vehicleSpeed;

    public IReadOnlyList<CarTypeParams> CarParams => carParams;

    /// <summary>The player's vehicles, in the order they unlock.</summary>
    public IReadOnlyList<CarType> Cars => cars;

    public bool IsGame => isGame;

    public bool ItsVictory { get; private set; }

    /// <summary>The winner is rolling out to its platform.</summary>
    public bool IsFinishAnim { get; private set; }

    public void ButtonRestart() => GameManager.Instance.ResetGameplay();

    public void HandleGameplayStart() => ButtonPlay();

    public void HandleGameplayStop() => isGame = false;

    /// <summary>The race begins.</summary>
    public void ButtonPlay()
    {
        isGame = true;
        foreach (var car in cars)
            car.StartGame();
        foreach (var car in opponentCars)
            car.StartGame();

        var chunks = ChunkTypeController.Instance;
        CurrentCar?.RefreshChunkParameters(chunks.CurrentChunk, null, chunks.NextChunk);
        OpponentCurrentCar?.RefreshChunkParameters(chunks.OpponentCurrentChunk, null, chunks.OpponentNextChunk);
        RestartSequence(OpponentCorutineName, OpponentCorutine(false));
        LevelStartedEvent?.Invoke(CurrentCar, OpponentCurrentCar, AvailableCars);
    }

    public void ChunkTypeChanged(ChunkType chunk, ChunkType? previousChunk, ChunkType? nextChunk) =>
        CurrentCar?.RefreshChunkParameters(chunk, previousChunk, nextChunk);

    public void OpponentChunkTypeChanged(ChunkType chunk, ChunkType? previousChunk, ChunkType? nextChunk)
    {
        OpponentCurrentCar?.RefreshChunkParameters(chunk, null, nextChunk);
        if (isGame)
            RestartSequence(OpponentCorutineName, OpponentCorutine(true));
    }

    public void GameEnd(bool victory)
    {
        ItsVictory = victory;
        isGame = false;
        StopSequence(OpponentCorutineName);
        if (victory)
        {
            IsFinishAnim = true;
            CurrentCar?.FinishAnim();
            if (CurrentCar is not null)
                ChunkFinish.InstanceOrNull?.EnableChunk(CurrentCar, CurrentPerfects);
            OpponentCurrentCar?.EndGame();
        }
        else
        {
            CurrentCar?.EndGame();
            OpponentCurrentCar?.EndGame();
            Enabled = false;
        }

        LevelEndedEvent?.Invoke(CurrentCar, OpponentCurrentCar, ItsVictory, CurrentLevel);
        GameManager.InstanceOrNull?.EndGameplay();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsFinishAnim = isGame = false;
        cars = GetAllInChildren<CarType>();
        opponentCars = new(cars.Count);
        foreach (var record in carParams)
            record.isUnlocked = IsCarUnlocked(record.carType);
        if (cars.LastOrDefault(car => IsCarUnlocked(car.carType)) is { } lastUnlocked)
            CarSelectPanel.ShowSliderOnID = (int)lastUnlocked.carType;

        foreach (var car in cars)
        {
            var copy = car.Owner.Clone(car.Transform.Position, car.Transform.Rotation, opponentParent).Require<CarType>();
            copy.SetOpponent();
            opponentCars.Add(copy);
            car.Disable(true);
            copy.Disable(true);
        }

        if (GameManager.InstanceOrNull is { } game)
        {
            game.OnGameplayStart += HandleGameplayStart;
            game.OnGameplayStop += HandleGameplayStop;
        }
        ChunkTypeController.ChunkTypeChangedEvent += ChunkTypeChanged;
        ChunkTypeController.OpponentChunkTypeChangedEvent += OpponentChunkTypeChanged;
    }

    protected override void OnStart() => CreateLevel(false);

    protected override void OnDestroy()
    {
        ChunkTypeController.ChunkTypeChangedEvent -= ChunkTypeChanged;
        ChunkTypeController.OpponentChunkTypeChangedEvent -= OpponentChunkTypeChanged;
        if (GameManager.InstanceOrNull is { } game)
        {
            game.OnGameplayStart -= HandleGameplayStart;
            game.OnGameplayStop -= HandleGameplayStop;
        }
    }

    protected override void OnFrame()
    {
        if (isGame && CurrentCar is not null)
            Rank(CurrentCar, OpponentCurrentCar);

        if (IsFinishAnim && ChunkFinish.InstanceOrNull?.CheckPosition() != true)
        {
            IsFinishAnim = false;
            foreach (var car in new[] { CurrentCar, OpponentCurrentCar })
                car?.EndGame();
            Enabled = false;
        }
    }

    private void Rank(CarType player, CarType? opponent)
    {
        var leads = opponent is null || player.WorldPosition.X >= opponent.WorldPosition.X;
        (PlayerPosition, OpponentPosition) = leads ? (Ahead, Behind) : (Behind, Ahead);
        var chunks = ChunkTypeController.Instance;

        // When both cross in one frame the player has won: the opponent's crossing is not looked at, so the race ends once.
        if (!chunks.CheckPosition(player))
            GameEnd(true);
        else if (opponent is not null && !chunks.CheckOpponentPosition(opponent))
            GameEnd(false);
    }
}
