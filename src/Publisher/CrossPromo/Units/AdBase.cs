namespace Tavrel.CrossPromo;

/// <summary>What all four kinds of ad share: their events, and that a disposed one refuses to be used.</summary>
public abstract class AdBase(DisplayedAdInfo info) : IAd
{
    private protected const string ClickFailed = "[CP] Exception during click.\n{0}";

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? ShowFailed;
    public event Action? Clicked;

    internal bool IsDestroyed { get; set; }

    private protected DisplayedAdInfo CurrentlyDisplayedAdInfo { get; set; } = info;

    public abstract void Show();

    public abstract void Click();

    public abstract void Hide();

    public abstract void Destroy();

    public abstract void Impress();

    /// <summary>Reports the misuse of a disposed ad, which may throw.</summary>
    private protected bool CheckUsable()
    {
        if (IsDestroyed)
            Exceptions.Throw(new InvalidOperationException("This ad is disposed and should no longer be used. " +
                "Request new ad through the service."));
        return !IsDestroyed;
    }

    private protected void RaiseShown() => Shown?.Invoke();

    private protected void RaiseHidden() => Hidden?.Invoke();

    private protected void RaiseShowFailed() => ShowFailed?.Invoke();

    private protected void RaiseClicked() => Clicked?.Invoke();
}
