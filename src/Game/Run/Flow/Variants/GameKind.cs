namespace Vaulters.Run;

/// <summary>The six games that the fifteen products are made of.</summary>
public enum GameKind
{
    /// <summary>Race down a fixed ramp, fly, and smash into a target.</summary>
    RampJump,

    /// <summary>Draw the ramp first, then jump it.</summary>
    DrawnRamp,

    /// <summary>A figure that flies from the start, steered through the air to a target.</summary>
    FlyingFigure,

    /// <summary>A car seen from the side, on 2D physics.</summary>
    SideViewCar,

    /// <summary>Cars shot from a slingshot at parked cars, seen from the side; every level is a mission.</summary>
    Slingshot,

    /// <summary>A race against a computer opponent over generated terrain, switching vehicle types; no physics.</summary>
    MatchRace,
}
