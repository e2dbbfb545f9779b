namespace Vaulters.Content.MatchRace;

/// <summary>Names a switch button after the vehicle type it has come to show, as in "switch:2", which is how playtests find it.</summary>
public sealed class SwitchButtonName : Component
{
    private const string Prefix = "switch:";

    private CarTypeButton button = null!;
    private CarTypeEnum shown = CarTypeController.NoType;

    protected override void OnCreate() => button = GetInParents<CarTypeButton>()!;

    protected override void OnLateFrame()
    {
        if (button.carTypeEnum == shown)
            return;
        shown = button.carTypeEnum;
        Owner.Name = Prefix + ((int)shown).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
