namespace Vaulters.Playtest.Players;

/// <summary>What a <see cref="Pilot"/> does with its one finger.</summary>
internal enum DrivingStyle
{
    /// <summary>Holds while the flight looks like falling short, and throws the driver when the vehicle starts to loop.</summary>
    Plain,

    /// <summary>Throws the driver straight after the lip, and boosts while he looks like falling short.</summary>
    Hasty,

    /// <summary>Holds from start to end, so the driver stays in the vehicle until the boost runs dry.</summary>
    Hold,

    /// <summary>Lets go at the lip, and never boosts.</summary>
    Coast,

    /// <summary>Holds, lets go and drags at random.</summary>
    Random,
}
