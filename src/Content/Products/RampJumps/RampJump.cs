using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;
using Vaulters.Content.Screens;
using Vaulters.Content.Vehicles;
using static Vaulters.Economy.PointsManager;

namespace Vaulters.Content.Products;

/// <summary>
/// One product of the ramp jump: its row in the table of variants, the places it is played in, what it drives, and what upgrades
/// and stunts are worth. They all share one "Main".
/// </summary>
/// <param name="Vehicles">Makes new records of the garage, in unlock order; a vehicle's place is its id in the save.</param>
/// <param name="Tuning">What the engine and boost upgrades do to a run.</param>
/// <param name="Stunts">What a run pays for, and the coins for each unit.</param>
public sealed record RampJump(
    MultiProjectTypeEnum Variant,
    IReadOnlyList<Level> Levels,
    Func<GarageRow[]> Vehicles,
    Action<CarParameterManager> Tuning,
    IReadOnlyList<(PointsType Kind, float Coins)> Stunts)
{
    /// <summary>The language that heads the list, and that a new player starts in; none keeps the system's own.</summary>
    public string? FirstLanguage { get; init; }

    /// <summary>The translation keys of texts that the product words in its own way: each first key is shown as its second.</summary>
    public IReadOnlyList<(string Shared, string Own)> Wording { get; init; } = [];

    /// <summary>Makes the product's scenes and resources known by name.</summary>
    /// <exception cref="InvalidOperationException">The product lists no level, so its menu would have nothing to offer.</exception>
    public void Register()
    {
        if (Levels.Count == 0)
            throw new InvalidOperationException($"{Variant} lists no level, and a game needs one to start in.");

        Stage.Register(GameManager.MainScene, () =>
        {
            MainScene.Build(this);
            AddWording();
        });
        ProductCatalogue.RegisterVersion();
        Garage.Register(Vehicles);
        LevelCatalogue.RegisterScenes(Levels);
        // The drawing event's sheet is a scene of its own, built after "Main" has been reworded.
        Stage.Register(DrawingEvent.SceneName, () =>
        {
            DrawingEvent.Build();
            AddWording();
        });
        Props.RegisterVillains();
    }

    private void AddWording()
    {
        if (Wording.Count > 0)
            new SceneObject("Wording").Add(new Rewording { keys = Wording });
    }
}
