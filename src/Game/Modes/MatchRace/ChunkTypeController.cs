namespace Vaulters.Modes;

/// <summary>
/// Lays out the level's row of chunks, follows each driver along it, and judges whether a switch of vehicle was perfect: made
/// close to a boundary, to the vehicle that is best for the chunk being entered.
/// </summary>
public sealed partial class ChunkTypeController : SceneSingleton<ChunkTypeController>
{
    /// <summary>No vehicle has been unlocked since the last level was built.</summary>
    public const int NoneUnlocked = -1;

    /// <summary>The tolerance is widest up to this level and narrows to <see cref="perfectTolerance"/> over the next five.</summary>
    private const int LastEasyLevel = 4;
    private const int NarrowingLevels = 5;
    private const float EasyToleranceShare = 1.5f;
    private const float FinishToleranceShare = 1.75f;

    public delegate void ChunkTypeDelegate(ChunkType chunk, ChunkType? previousChunk, ChunkType? nextChunk);

    /// <summary>The type most recently unlocked: the next level opens on a chunk where it is best. Outlives loads.</summary>
    public static int LastUnlockedCarValue = NoneUnlocked;

    /// <summary>World units either side of a boundary within which a switch counts as perfect.</summary>
    public float perfectTolerance = 5;

    public ChunkFinish? finishChunk;

    /// <summary>Templates that exclude each other from a level.</summary>
    public List<ChunkPair> ignoreChunkPairs = [];

    private List<ChunkType> chunksPool = [];
    private readonly List<ChunkType> chunks = [];
    private int chunkIndex;
    private int opponentChunkIndex;
    private Vector3 startLevelPos;
    private Vector3 endLevelPos;
    private int maxLevelDistance;
    private Vector3 currentPosition;
    private Vector3 opponentCurrentPosition;
    private int currentLevel;
    private bool isInited;

    public static event ChunkTypeDelegate? ChunkTypeChangedEvent;
    public static event ChunkTypeDelegate? OpponentChunkTypeChangedEvent;

    /// <summary>The templates: the active chunks under the controller when it first looked.</summary>
    public IReadOnlyList<ChunkType> ChunksPool
    {
        get
        {
            Init();
            return chunksPool;
        }
    }

    /// <summary>While a level is built, the candidates; afterwards the level's unique picks, in the order picked.</summary>
    public List<ChunkType> AvailableChunks { get; private set; } = [];

    /// <summary>The row, in driving order.</summary>
    public IReadOnlyList<ChunkType> Chunks => chunks;

    public ChunkType? CurrentChunk { get; private set; }
    public ChunkType? PreviousChunk { get; private set; }
    public ChunkType? NextChunk { get; private set; }
    public ChunkType? OpponentCurrentChunk { get; private set; }
    public ChunkType? OpponentPreviousChunk { get; private set; }
    public ChunkType? OpponentNextChunk { get; private set; }

    public Vector3 StartLevelPos => startLevelPos;
    public Vector3 EndLevelPos => endLevelPos;
    public int MaxLevelDistance => maxLevelDistance;

    /// <summary>Where the player's vehicle was at its last tracking step.</summary>
    public Vector3 CurrentPosition => currentPosition;

    public float PerfectTolerance => currentLevel switch
    {
        <= LastEasyLevel => perfectTolerance * EasyToleranceShare,
        < LastEasyLevel + NarrowingLevels + 1 => Scalar.Blend(
            perfectTolerance * EasyToleranceShare, perfectTolerance, (currentLevel - LastEasyLevel) / (float)NarrowingLevels),
        _ => perfectTolerance,
    };

    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        chunksPool = GetAllInChildren<ChunkType>();
        currentLevel = CarTypeController.InstanceOrNull?.CurrentLevel ?? CarTypeController.StoredLevel;
        foreach (var template in chunksPool)
            template.Owner.SetActive(false);
    }

    /// <summary>The point is within the perfect tolerance of the chunk's end.</summary>
    public bool IsCloseEnough(ChunkType? chunk, Vector3 position) =>
        chunk is not null && MathF.Abs(chunk.endAnchor.Position.X - position.X) <= PerfectTolerance;

    /// <summary>The point is within the finish tolerance of the chunk's end, which does not narrow with the levels.</summary>
    public bool IsCloseEnoughFinish(ChunkType? chunk, Vector3 position) =>
        chunk is not null && MathF.Abs(chunk.endAnchor.Position.X - position.X) <= perfectTolerance * FinishToleranceShare;

    /// <summary>The templates that a pair keeps out of any level that holds this one.</summary>
    public ChunkType[] IgnoredChunksFor(ChunkType chunk) =>
        [.. ignoreChunkPairs.Where(pair => pair.Holds(chunk)).Select(pair => pair.GetPair(chunk)).OfType<ChunkType>()];

    /// <summary>The chunk that counts for a switch now: the next one when the side is about to cross, else its own.</summary>
    public CarTypeEnum GetCurrentBestCar(bool forOpponent)
    {
        var (current, previous, next, position) = Side(forOpponent);
        var chunk = (next is not null && IsCloseEnough(next, position))
            || ((previous is null || !IsCloseEnough(previous, position)) && next is not null && IsCloseEnough(current, position))
            ? next
            : current;
        if (chunk is null)
            return CarTypeController.NoType;
        return forOpponent ? chunk.RandomBestCarType : chunk.BestCarType;
    }

    public bool CheckPerfectSwitch(CarType vehicle, bool forOpponent)
    {
        if (!CheckPerfectPosition(vehicle, forOpponent, out var chunk))
            return false;
        if (chunk is null)
            return true;
        return vehicle.carType == (forOpponent ? chunk.RandomBestCarType : chunk.BestCarType);
    }

    public bool CheckPerfectPosition(CarType vehicle, bool forOpponent) => CheckPerfectPosition(vehicle, forOpponent, out _);

    /// <param name="chunk">The chunk whose best vehicle the switch must be; none for a switch at the finish.</param>
    public bool CheckPerfectPosition(CarType vehicle, bool forOpponent, out ChunkType? chunk)
    {
        var (current, previous, next, _) = Side(forOpponent);
        var position = vehicle.WorldPosition;
        chunk = null;
        if (next is null && IsCloseEnoughFinish(current, position))
            return true;
        if (IsCloseEnough(next, position))
        {
            chunk = next;
            return true;
        }
        if (IsCloseEnough(previous, position))
        {
            chunk = current;
            return true;
        }
        if (IsCloseEnough(current, position))
        {
            chunk = next;
            return next is not null;
        }
        return false;
    }

    /// <summary>The side's share of the level at its last tracking step.</summary>
    public float GetLevelPercentage(bool forOpponent)
    {
        var length = endLevelPos.X - startLevelPos.X;
        var x = forOpponent ? opponentCurrentPosition.X : currentPosition.X;
        return length == 0 ? 0 : (x - startLevelPos.X) / length;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private (ChunkType? Current, ChunkType? Previous, ChunkType? Next, Vector3 Position) Side(bool forOpponent) => forOpponent
        ? (OpponentCurrentChunk, OpponentPreviousChunk, OpponentNextChunk, opponentCurrentPosition)
        : (CurrentChunk, PreviousChunk, NextChunk, currentPosition);
}
