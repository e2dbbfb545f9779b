using static Vaulters.Economy.NewCarCounterManager;

namespace Vaulters.Content.Vehicles;

/// <summary>One vehicle of a garage: its record in the list, and how its model is made.</summary>
public sealed record GarageRow(CarSettings Settings, Func<SceneObject> Build);
