using System.Net;
using Tavrel.Privacy;
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>What the two senders share: the connection, and the rules about the advertising identifier.</summary>
internal sealed class RavioServer
{
    /// <summary>Sent when the advertising identifier may not or cannot be used.</summary>
    public const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";

    private HttpClient Client => field ??= PromoWeb.NewClient();

    public static IConsentService? FindConsentService()
    {
        var consent = Core.GetService<IConsentService>();
        if (consent is null)
            Log.Warning("[ravio] Consent Service implementation is not available in project. " +
                "App might be liable for using IDFA w/o consent.");
        return consent;
    }

    /// <returns>False, with no answer to follow, where the platform has no identifier.</returns>
    public static bool RequestIdfa(AdvertisingIdentifierAnswer answer) =>
        Outside.Find<IAdvertisingIdentifierSource>()?.Request(answer) == true;

    /// <summary>The text as it may be logged: without the player's identifier.</summary>
    public static string Withhold(string? idfa, string text) => idfa is null or "" or DefaultIdfa ? text : text.Replace(idfa, "(withheld)");

    public static bool IsSuccess(HttpStatusCode status) => status is >= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices;

    public async Task<(HttpStatusCode Status, string Body)> PostAsync(Uri address, object payload)
    {
        using var content = new JsonHttpContent(payload);
        using var reply = await Client.PostAsync(address, content);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
