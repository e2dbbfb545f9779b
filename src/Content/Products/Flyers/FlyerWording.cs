namespace Vaulters.Content.Products;

/// <summary>The words of the flying heroes' games where the vehicles' do not fit: a hero flies, and his upgrades are speed and lift.</summary>
internal static class FlyerWording
{
    public static readonly (string Shared, string Own)[] Keys =
    [
        ("tutorial_hold", "tutorial_fly"),
        ("tutorial_upgrade", "tutorial_upgrade_hero"),
        ("upgrade_engine", "upgrade_speed"),
        ("upgrade_boost", "upgrade_lift"),
    ];
}
