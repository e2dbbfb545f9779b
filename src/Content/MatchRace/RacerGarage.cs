using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The race's vehicles, in the order they unlock, each with its price in the shop. The first two come free: the road and the
/// lake open the first race.
/// </summary>
public static class RacerGarage
{
    private static readonly (CarTypeEnum Type, Func<RacerModel> Model, int Price, ClipType Engine)[] Racers =
    [
        (CarTypeEnum.Roadster, Roadster.Model, 0, ClipType.engineLoop),
        (CarTypeEnum.Speedboat, Speedboat.Model, 0, ClipType.engineLoop),
        (CarTypeEnum.MonsterTruck, MonsterTruck.Model, 2000, ClipType.engineLoop),
        (CarTypeEnum.Buggy, Buggy.Model, 3000, ClipType.engineLoop),
        (CarTypeEnum.Hovercraft, Hovercraft.Model, 4500, ClipType.enginePlaneLoop),
        (CarTypeEnum.Snowmobile, Snowmobile.Model, 6000, ClipType.bikeEngineLoop),
        (CarTypeEnum.Helicopter, Helicopter.Model, 8000, ClipType.enginePlaneLoop),
        (CarTypeEnum.RailCart, RailCart.Model, 10000, ClipType.engineLoop),
        (CarTypeEnum.Tank, Tank.Model, 13000, ClipType.engineLoop),
        (CarTypeEnum.Balloon, Balloon.Model, 16000, ClipType.flyLoop),
    ];

    /// <summary>
    /// The race's camera looks from behind and above, a little to one side; the cards show each vehicle the same way, so the
    /// card that lights up is plainly the vehicle on the road.
    /// </summary>
    private static readonly Vector3 RoadView = new(30, -30, 0);

    /// <summary>
    /// The rival in a cold, washed-out slate, so that it never passes for the player's own bright paint: the light it adds of
    /// its own keeps it from going muddy in the shade.
    /// </summary>
    private static readonly Material RivalPaint = new("Rival") { Colour = Colour.Hex(0x5A6488), Emission = Colour.Hex(0x2A3250) };

    public static IEnumerable<CarTypeEnum> Types => Racers.Select(racer => racer.Type);

    public static List<CarTypeEnum> FreeTypes => [.. Racers.Where(racer => racer.Price <= 0).Select(racer => racer.Type)];

    /// <summary>Each type's picture, rendered from its model, and its price.</summary>
    public static CarTypeParams[] Catalogue() =>
    [
        .. Racers.Select(racer => new CarTypeParams
        {
            editorName = racer.Type.ToString(), carType = racer.Type, sprite = Picture(racer.Type), coinsPrice = racer.Price,
        }),
    ];

    public static RacerModel Model(CarTypeEnum type) => Array.Find(Racers, racer => racer.Type == type).Model();

    public static Sprite Picture(CarTypeEnum type) => Portraits.OfModel($"Racers/{type}", studio =>
    {
        var parts = Model(type).Build(studio);
        // Modelled z is the way of travel; the studio's camera looks at a vehicle that faces along z.
        parts.Root.Transform.LocalEuler = -RacerModel.Quarter;
    }, RoadView);

    /// <summary>Makes every vehicle under the race's controller, as the player's; the controller copies them for the opponent.</summary>
    public static void Park(SceneObject controller)
    {
        foreach (var (type, model, _, engine) in Racers)
        {
            var parts = model().Build(controller);
            parts.Root.Add(new CarType
            {
                carType = type,
                engineClip = engine,
                opponentMat = RivalPaint,
                rotateTrans = parts.Tilt,
                wheelTrans = parts.Turning,
            });
            RacerEffects.Add(parts);
        }
    }
}
