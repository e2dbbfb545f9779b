namespace Vaulters.Modes;

// The opponent's driver: from time to time it picks a type, the best one when it is behind and often another when it leads.
public sealed partial class CarTypeController
{
    /// <summary>From this level the opponent reacts faster, keeps the best type longer and gives the player no lead.</summary>
    private const int HardLevel = 10;

    private const int TwoChunkLevel = 1;

    /// <summary>The lead the player may have before the opponent counts itself behind; it is gone by this share of the level.</summary>
    private const float GracefulLead = 3.5f;
    private const float LeadGoneBy = 1.33f;

    private const float ChanceToBestWhenAhead = 0.25f;

    private static readonly Vector2 NewChunkWait = new(0.35f, 1.25f);
    private static readonly Vector2 EarlyNewChunkWait = new(0.7f, 1.875f);
    private static readonly Vector2 StartWait = new(2.5f, 5);
    private static readonly Vector2 CatchUpWait = new(0.5f, 1.5f);
    private static readonly Vector2 AlternateWait = new(1.5f, 3);
    private static readonly Vector2 KeepBestWait = new(3.5f, 6);
    private static readonly Vector2 KeepOtherWait = new(0.75f, 2.5f);

    /// <summary>Decides, now and then, which type the opponent drives. All its waits are in game time.</summary>
    /// <param name="itsNewChunk">The opponent has just entered a chunk, rather than the race having just begun.</param>
    public IEnumerable<Wait> OpponentCorutine(bool itsNewChunk)
    {
        if (!isGame)
            yield break;

        var level = CurrentLevel;
        yield return Wait.Seconds(FirstWait(itsNewChunk, level));
        while (true)
        {
            yield return Wait.Seconds(DecideOpponentCarType(level));
            if (!isGame)
                yield break;
        }
    }

    /// <param name="chanceToBest_0_1">1 or more always gives the best type.</param>
    public CarTypeEnum GetRandomOpponentCarType(float chanceToBest_0_1, CarTypeEnum bestTypeEnum)
    {
        if (chanceToBest_0_1 >= 1 || Dice.Value < chanceToBest_0_1)
            return bestTypeEnum;
        var entries = OpponentAvailableCarTypes;
        if (entries.Length == 0)
            return bestTypeEnum;

        // Drawn among the entries that qualify, each entry counting once, so a type listed twice is twice as likely.
        // When none qualifies the opponent keeps to what it may repeat.
        if (chanceToBest_0_1 < -0.00001f)
        {
            CarTypeEnum[] fresh = [.. entries.Where(type => type != OpponentCurrentCarType && type != lastOpponentCarType)];
            return Dice.Pick(fresh.Length > 0 ? fresh : entries);
        }
        CarTypeEnum[] others = [.. entries.Where(type => type != bestTypeEnum)];
        return others.Length > 0 ? Dice.Pick(others) : bestTypeEnum;
    }

    private static float Draw(Vector2 range) => Dice.Range(range.X, range.Y);

    private static float FirstWait(bool itsNewChunk, int level)
    {
        if (itsNewChunk)
        {
            var wait = level <= TwoChunkLevel ? Draw(EarlyNewChunkWait) : Draw(NewChunkWait);
            return level >= HardLevel ? wait * 0.75f : wait;
        }
        var start = Draw(StartWait);
        return level <= TwoChunkLevel ? start * 0.5f : level >= HardLevel ? start * 1.25f : start;
    }

    /// <returns>How long to keep the choice.</returns>
    private float DecideOpponentCarType(int level)
    {
        var chunks = ChunkTypeController.Instance;
        var best = bestOpponentCarType = chunks.GetCurrentBestCar(true);
        var opponentX = OpponentCurrentCar?.WorldPosition.X ?? 0;
        var playerX = CurrentCar?.WorldPosition.X ?? 0;

        if (OpponentAvailableCarTypes.Length == 2)
        {
            if (opponentX < playerX)
            {
                ChangeOpponentCar(best, false);
                return Draw(CatchUpWait);
            }
            var entries = OpponentAvailableCarTypes;
            ChangeOpponentCar(OpponentCurrentCarType == entries[0] ? entries[1] : entries[0], false);
            return Draw(AlternateWait);
        }

        if (level < HardLevel)
        {
            var length = chunks.EndLevelPos.X - chunks.StartLevelPos.X;
            var progress = length == 0 ? 0 : (chunks.CurrentPosition.X - chunks.StartLevelPos.X) / length;
            opponentX += Scalar.Blend(GracefulLead, 0, LeadGoneBy * progress);
        }
        var type = GetRandomOpponentCarType(opponentX < playerX ? 1 : ChanceToBestWhenAhead, best);
        ChangeOpponentCar(type, false);
        var keep = type == best ? Draw(KeepBestWait) : Draw(KeepOtherWait);
        return level >= HardLevel ? keep * (type == best ? 1.25f : 0.75f) : keep;
    }
}
