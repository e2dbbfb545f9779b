namespace Tavrel.CrossPromo;

/// <summary>The names of the events that presenters report.</summary>
public static class AdEvents
{
    /// <summary>Its data tells whether the ad appeared.</summary>
    public const string Shown = "shown";
    public const string Click = "click";

    /// <summary>For a rewarded ad, its data tells whether the reward was earned.</summary>
    public const string Hidden = "hidden";

    /// <summary>Another banner has taken this one's place.</summary>
    public const string Override = "override";
    public const string Unloaded = "unloaded";

    internal static bool IsTrue(string? data) => bool.TryParse(data, out var flag) && flag;
}
