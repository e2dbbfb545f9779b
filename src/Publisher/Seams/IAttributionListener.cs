namespace Vaulters.Publisher.Seams;

/// <summary>Hears the answers of <see cref="IAttributionSdk"/>. Records arrive as JSON objects.</summary>
public interface IAttributionListener
{
    void OnConversionDataReceived(string record);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string record);

    void OnAppOpenAttributionFailed(string error);

    void OnInviteLinkGenerated(string link);

    void OnInviteLinkFailed(string error);

    void OnStoreLinkGenerated(string link);
}
