namespace Quarrow.Glimline;

/// <summary>Follows what the player has earned the game, for platforms that report it with the install. Off on this one.</summary>
public class ConversionReporter
{
    public bool enabled;

    public static ConversionReporter? Instance { get; set; }

    /// <summary>The last lifetime revenue taken while enabled.</summary>
    public float ConversionValue { get; private set; }

    public void UpdateConversionValue(float lifetimeRevenue)
    {
        if (enabled)
            ConversionValue = lifetimeRevenue;
    }
}
