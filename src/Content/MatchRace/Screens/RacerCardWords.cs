using System.Globalization;
using Tavrel.UI;
using UI.CarSelect;

namespace Vaulters.Content.MatchRace;

/// <summary>Writes a shop card's vehicle name and home ground once the card has been given its vehicle type.</summary>
public sealed class RacerCardWords : Component
{
    public CarSelectButton card = null!;
    public Label name = null!;
    public Label ground = null!;

    private CarTypeEnum shown = CarTypeController.NoType;

    /// <summary>The translation key of a vehicle type's name.</summary>
    public static string NameKey(CarTypeEnum type) => "racer_" + type.ToString().ToLower(CultureInfo.InvariantCulture);

    /// <summary>The translation key of the ground that a vehicle type rules.</summary>
    public static string GroundKey(CarTypeEnum type) => NameKey(type) + "_ground";

    protected override void OnLateFrame()
    {
        if (card.carTypeEnum == shown)
            return;
        shown = card.carTypeEnum;
        name.SetText(NameKey(shown));
        ground.SetText(GroundKey(shown));
    }
}
