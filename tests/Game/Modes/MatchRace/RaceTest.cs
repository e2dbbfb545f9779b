namespace Vaulters.Game.Tests.Modes.MatchRace;

/// <summary>
/// A race of three vehicle types over three kinds of ground 40 units long: road for the roadster, dunes for the buggy and
/// water for the speedboat, which the others sink into. The speedboat costs coins; the other two are free.
/// </summary>
public abstract class RaceTest : EngineTest
{
    protected const float ChunkLength = 40;
    protected const int BoatPrice = 2000;

    protected RaceTest()
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Kapok;
        Dice.Seed(7);
    }

    protected static CarTypeController Race => CarTypeController.Instance;

    protected static ChunkTypeController Chunks => ChunkTypeController.Instance;

    /// <summary>Builds the race, and lets its first level be laid.</summary>
    /// <param name="grounds">The templates, by the type each is best for; all three kinds by default.</param>
    protected static void LoadRace(int level = 0, Action<RaceParts>? extra = null, params CarTypeEnum[] grounds)
    {
        Preferences.SetInt(CarTypeController.CurrentPlayedLevelName, level);
        LoadScene(() =>
        {
            var canvas = UiCanvas.Create("Canvas").Owner;
            canvas.Add<SfxManager>();
            canvas.Add<BoardManager>();

            var chunks = new SceneObject("Chunks").Add(new ChunkTypeController());
            foreach (var ground in grounds.Length > 0 ? grounds : [CarTypeEnum.Roadster, CarTypeEnum.Buggy, CarTypeEnum.Speedboat])
                AddGround(chunks.Owner, ground);
            var finish = new SceneObject("Finish").Add(new ChunkFinish());
            finish.platforms = [.. Enumerable.Range(0, 3).Select(k => new SceneObject($"Platform {k}", finish.Owner) { }.Transform)];
            foreach (var (k, platform) in finish.platforms.Index())
                platform.LocalPosition = new(20 + 5 * k, 0, 0);
            chunks.finishChunk = finish;

            var opponents = new SceneObject("Opponents").Transform;
            var race = new SceneObject("Race").Add(new CarTypeController
            {
                opponentParent = opponents,
                carParams =
                [
                    new() { carType = CarTypeEnum.Roadster, sprite = Picture("roadster") },
                    new() { carType = CarTypeEnum.Buggy, sprite = Picture("buggy") },
                    new() { carType = CarTypeEnum.Speedboat, sprite = Picture("speedboat"), coinsPrice = BoatPrice },
                ],
            });
            foreach (var type in new[] { CarTypeEnum.Roadster, CarTypeEnum.Buggy, CarTypeEnum.Speedboat })
                new SceneObject(type.ToString(), race.Owner).Add(new CarType { carType = type });
            extra?.Invoke(new(canvas, chunks, race));
        });
        RunFrames(2);
    }

    /// <summary>What a test may add to, or change, before the race is built.</summary>
    protected sealed record RaceParts(SceneObject Canvas, ChunkTypeController Chunks, CarTypeController Race)
    {
        public List<ChunkType> Grounds => Chunks.GetAllInChildren<ChunkType>();
    }

    protected static Sprite Picture(string name) => Sprite.FromTexture(name, Vector2.One, () => null);

    /// <summary>Starts the race at once, as gameplay starting would.</summary>
    protected static void Go()
    {
        GameManager.inGameplay = true;
        Race.ButtonPlay();
    }

    /// <summary>Puts a vehicle somewhere along the row, as though it had driven there.</summary>
    protected static void Teleport(CarType car, float x) => car.WorldPosition = car.WorldPosition with { X = x };

    private static void AddGround(SceneObject parent, CarTypeEnum best)
    {
        var chunk = new SceneObject($"{best} ground", parent).Add(new ChunkType
        {
            vehicleParams = best switch
            {
                CarTypeEnum.Roadster => [Entry(CarTypeEnum.Roadster, 1), Entry(CarTypeEnum.Buggy, 0.7f)],
                CarTypeEnum.Buggy => [Entry(CarTypeEnum.Buggy, 1), Entry(CarTypeEnum.Roadster, 0.4f)],
                _ => [Entry(best, 1), Entry(CarTypeEnum.Roadster, 0.3f, -2), Entry(CarTypeEnum.Buggy, 0.3f, -2)],
            },
        });
        chunk.startAnchor = new SceneObject("Start", chunk.Owner).Transform;
        chunk.endAnchor = new SceneObject("End", chunk.Owner).Transform;
        chunk.endAnchor.LocalPosition = new(ChunkLength, 0, 0);
    }

    private static VehicleChunkParams Entry(CarTypeEnum type, float speed, float height = 0) =>
        new() { carType = type, speedMultiplier = speed, targetHeight = height };
}
