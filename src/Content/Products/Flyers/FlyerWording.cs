namespace Vaulters.Content.Products;

/// <summary>
/// The words of the flying heroes' games where the vehicles' do not fit: a hero flies, his upgrades are speed and lift, the
/// garage holds heroes, and one on trial is taken for a test flight.
/// </summary>
internal static class FlyerWording
{
    public static readonly (string Shared, string Own)[] Keys =
    [
        ("tutorial_hold", "tutorial_fly"),
        ("tutorial_upgrade", "tutorial_upgrade_hero"),
        ("upgrade_engine", "upgrade_speed"),
        ("upgrade_boost", "upgrade_lift"),
        ("vehicle_unlocked", "hero_unlocked"),
        ("new_vehicle", "new_hero"),
        ("loop_message", "loop_message_hero"),
        ("on_trial", "on_trial_hero"),
    ];
}
