namespace Tavrel.CrossPromo;

/// <summary>A cross-promotion ad that has been handed out, ready to show.</summary>
public interface IAd
{
    event Action? Shown;
    event Action? Hidden;
    event Action? ShowFailed;
    event Action? Clicked;

    void Show();

    /// <summary>Hands the click to the click targets, then raises <see cref="Clicked"/>.</summary>
    void Click();

    void Hide();

    /// <summary>Marks the ad as disposed; it refuses to show from then on.</summary>
    void Destroy();

    /// <summary>Counts the impression, the first time only.</summary>
    void Impress();
}
