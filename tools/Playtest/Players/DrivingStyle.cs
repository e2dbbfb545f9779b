namespace Vaulters.Playtest.Players;

/// <summary>What a <see cref="Pilot"/> does with its one finger.</summary>
internal enum DrivingStyle
{
    /// <summary>Holds down the ramp, throws the driver soon after the lip, and boosts whenever he looks like falling short.</summary>
    Plain,

    /// <summary>Holds from start to end, so the driver stays in the vehicle until the boost runs dry.</summary>
    Hold,

    /// <summary>Lets go at the lip, and never boosts.</summary>
    Coast,

    /// <summary>Holds, lets go and drags at random.</summary>
    Random,
}
