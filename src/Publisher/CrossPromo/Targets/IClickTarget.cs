namespace Tavrel.CrossPromo;

/// <summary>One way of taking the player to a promoted app.</summary>
public interface IClickTarget : IAdEventTarget
{
    /// <returns>False to leave the click to the next target.</returns>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
