namespace Tavrel.CrossPromo;

/// <summary>Keeps some apps from being promoted.</summary>
public interface IAdFilter
{
    void Initialize()
    {
    }

    void Deinitialize()
    {
    }

    bool CanShowAd(AdFilterArgs args);
}
