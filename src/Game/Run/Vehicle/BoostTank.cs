namespace Vaulters.Run;

/// <summary>The seconds of boost that the upgrades give a run at the top of the ramp, and what the player has left of them.</summary>
internal sealed class BoostTank
{
    private float full;

    /// <summary>Seconds of boost left; below zero once the last frame's burn has overrun.</summary>
    public float Seconds { get; private set; }

    /// <summary>The upgrades have filled the tank for this run.</summary>
    public bool IsFilled { get; private set; }

    public bool HasSome => Seconds > 0;

    /// <summary>The share of a full tank that is left.</summary>
    public float Left => Scalar.Fraction(0, full, Seconds);

    public void Fill(float seconds)
    {
        Seconds = full = seconds;
        IsFilled = true;
    }

    public void Burn(float seconds) => Seconds -= seconds;
}
