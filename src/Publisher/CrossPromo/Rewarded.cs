namespace Tavrel.CrossPromo;

/// <summary>A full-screen ad that earns a reward when it is played to its end.</summary>
public abstract class Rewarded : IAd
{
    public abstract event Action? Shown;
    public abstract event Action? Hidden;
    public abstract event Action? ShowFailed;
    public abstract event Action? Clicked;

    /// <summary>Whether the last close earned the reward.</summary>
    public bool GrantReward { get; protected set; }

    public abstract void Show();

    public abstract void Click();

    public abstract void Hide();

    public abstract void Destroy();

    public abstract void Impress();
}
