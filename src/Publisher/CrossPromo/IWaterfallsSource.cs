namespace Tavrel.CrossPromo;

/// <summary>Finds out which apps to promote. The configuration names the class.</summary>
public interface IWaterfallsSource
{
    /// <summary>From here on the source delivers entries to the controllers by itself.</summary>
    void Initialize(Func<AdUnit, IAdUnitController?> lookup);

    void Deinitialize();

    Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType);
}
