namespace Vaulters.Playtest.Players;

/// <summary>What a <see cref="Sweep"/> tries in each level.</summary>
internal enum SweepKind
{
    /// <summary>Every vehicle wins, with upgrades that suit the level.</summary>
    Vehicles,

    /// <summary>The starter car reaches the extreme target.</summary>
    Extreme,

    /// <summary>With every upgrade bought, every vehicle can still win, and stays in the world when it is flown flat out.</summary>
    Top,

    /// <summary>Random play ends in time, twice with every vehicle, at random upgrades.</summary>
    Random,
}
