/*
 * Checks the exchange between the cross-promotion service and its server: what is asked, when it
 * is retried, which answers yield ads and how consent holds requests back. The tests set up the
 * server's replies, start the core and then run frames until a log entry or a request appears.
 * StartWithConsent adds a consent service and installs the test class itself as the source of the
 * advertising identifier; both must be in place before the core starts.
 */
using Tavrel;
using Tavrel.CrossPromo;
using Tavrel.Privacy;
using Tavrel.Utility;
using Vaulters.Publisher.Seams;

namespace Vaulters.Publisher.Tests.CrossPromo;

public sealed class ServerSourceTests : CrossPromoTest, IAdvertisingIdentifierSource
{
    /// <summary>
    /// Expected in requests when there is no consent service or the player has denied the
    /// identifier.
    /// </summary>
    private const string NoIdentifier = "00000000-0000-0000-0000-000000000000";
    private const string Identifier = "the-players-identifier";

    /// <summary>
    /// Holds the answer, the number of requests it should cause and a part of the log. A number is
    /// sent as a bare status, "cut" as a reply that breaks off, and anything else as the body. Only
    /// the 500 and the broken reply are worth three attempts; a readable but useless answer is
    /// final after one.
    /// </summary>
    public static TheoryData<string, int, string> Answers => new()
    {
        { "400", 1, "Bad Request. No retry attempts will be made." },
        { "204", 1, "no content is available for this app." },
        { "500", 3, "after 3 failed attempts." },
        { "cut", 3, "Http return code: 0." },
        { "", 1, "the response body is null!" },
        { """{"ad_units":{"banner":[{""", 1, "Exception during communication with server." },
        { """{"app":"other"}""", 1, "Exception during communication with server." },
        { """{"ad_units":{"banner":[{"app_id":"a"}]}}""", 1, "Exception during communication with server." },
        { """{"ad_units":{"banner":[null,7]}}""", 1, "Exception during communication with server." },
        { """{"ad_units":{"banner":"none","native":[]}}""", 1, "Response for rewarded was successful, but the queue is empty!" },
    };

    [Fact]
    public void The_request_names_the_app_and_the_wanted_units_and_only_those_are_read()
    {
        // The server offers a banner although banners are switched off, which shows that the unit
        // is left out of the request and ignored in the answer.
        Server.Offer("banner", "a");
        Server.Offer("video", "b");
        Start("""{"CrossPromo.Ravio":{"queryForBanners":false}}""");
        RunUntilAnswered(() => Service.IsAdAvailable<EmbeddedSquare>());

        var request = Assert.Single(Server.Web.To(PromoServer.Queue));
        Assert.Equal(
            $$"""{"idfa":"{{NoIdentifier}}","idfv":null,"app_id":"com.dravolt.vaulters","ad_units":["video","interstitial","rewarded"]}""",
            request.Body);
        Assert.Equal("POST", request.Method);
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        Assert.False(Service.GetAdUnitController(AdUnit.Banner).IsAvailable);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"serviceUrl":"","queryForBanners":true}""")]
    [InlineData("""{"serviceUrl":"crosspromo","queryForRewarded":true}""")]
    [InlineData("""{"serviceUrl":"file:///etc/passwd","queryForBanners":true}""")]
    public void Without_a_web_address_the_client_stays_idle(string node)
    {
        // StartOn replaces the server's own settings, which would supply a working address. The
        // rows cover an address that is missing, empty, without a scheme or not a web one.
        StartOn($$"""{"CrossPromo":{"waterfallsSource":"Tavrel.CrossPromo.Ravio.RavioWaterfallSource"},"CrossPromo.Ravio":{{node}}}""");
        RunUntilLogged("No service address is set");
        // Longer than the three-second wait between attempts, so a delayed query would still be
        // noticed.
        RunSeconds(5);

        Assert.Equal(0, CountLogged("Querying"));
        Assert.Empty(Server.Web.Requests);
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(Service.GetAd(unit)));
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_useless_answer_ends_in_the_log_with_no_ads(string answer, int attempts, string logged)
    {
        // "cut" is tested first, then a number; the empty string is no number and so becomes an
        // empty body.
        Server.Web.Serve(PromoServer.Queue, answer == "cut" ? WebReply.Text("{ }").CutHalfway()
            : int.TryParse(answer, out var status) ? new WebReply(status) : WebReply.Text(answer));
        Start();
        // Failures are logged per attempt, so waiting for the row's own text could stop after the
        // first one. Retried rows therefore wait for the closing message.
        RunUntilLogged(attempts > 1 ? "failed attempts" : logged);
        // Leaves time for a surplus attempt, which would then break the exact request count.
        RunSeconds(10);

        Assert.NotEqual(0, CountLogged(logged));
        Assert.Equal(attempts, Server.Web.Requests.Count);
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(Service.GetAd(unit)));
    }

    [Fact]
    public void A_failing_server_is_asked_again_after_three_seconds()
    {
        Server.Web.Serve(PromoServer.Queue, new WebReply(500));
        Start();
        RunUntilLogged("attempt 1 of 3. Http return code: InternalServerError.");

        // The two runs, 2.9 and 0.2 seconds, lie on either side of the three-second wait: no
        // second attempt before it, exactly one after it.
        RunSeconds(2.9f);
        Assert.Equal(0, CountLogged("on attempt 2"));
        RunSeconds(0.2f);
        Assert.Equal(1, CountLogged("api/queue on attempt 2 of 3"));
    }

    [Theory]
    [InlineData(ConsentStatus.Granted, Identifier)]
    [InlineData(ConsentStatus.Denied, NoIdentifier)]
    public void Nothing_is_sent_before_consent_is_decided_and_the_identifier_is_never_logged(ConsentStatus decision, string sent)
    {
        // The server echoes the request in its refusal, so the identifier would reach the log if
        // the client printed the answer's body.
        Server.Web.Serve(PromoServer.Queue, request => WebReply.Text(request.Body) with { Status = 400 });
        var consent = StartWithConsent();
        // Analytics alone is not enough: the query also waits for the decision on the identifier,
        // whether it is granted or denied.
        consent.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Granted);
        RunSeconds(1);
        Assert.Equal(0, CountLogged("Querying"));

        consent.SetConsentStatus(ConsentType.AdvertisingIdentifier, decision);
        RunUntilLogged("Bad Request");
        Service.ExecuteImpression(AdUnit.EmbeddedSquare, new("default", "art", "app", "Name", "click", "", "game"));
        RunUntilAnswered(() => Server.Displays.Count > 0);

        Assert.Contains($"\"idfa\":\"{sent}\"", Server.Web.To(PromoServer.Queue)[0].Body);
        // The expected text is wrapped for reading, and removing the line endings joins it into
        // the compact JSON that is sent.
        Assert.Equal($$"""
            {"event_type":"display","placement_name":"default","promoted_app_name":"Name","promoted_app_id":"app","promoted_app_type":
            "game","url":"click","asset":"art","tracking_idfa":"{{sent}}","tracking_idfv":null,"app_id":"com.dravolt.vaulters"}
            """.ReplaceLineEndings(""), Server.Web.To(PromoServer.Events)[0].Body);
        Assert.Equal(0, CountLogged(Identifier));
    }

    [Fact]
    public void A_player_who_refuses_analytics_is_not_reported()
    {
        StartWithConsent().SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        Service.ExecuteImpression(AdUnit.Banner, new() { placementIdentifier = "default" });

        AssertLogged(LogLevel.Warning, "[cp] Could not find suitable target for impression!");
        // No request at all means no event and no query either, since the identifier consent is
        // still undecided.
        Assert.Empty(Server.Web.Requests);
    }

    /// <summary>
    /// The limit is exclusive: a width of 700 keeps the normal creative and 701 takes the tablet
    /// one.
    /// </summary>
    [Theory]
    [InlineData(700, "")]
    [InlineData(701, "?tablet")]
    public void Wide_banners_take_the_tablet_creative(float width, string query)
    {
        // Set before the start, so the width is in place when the server's answer is read.
        BannerController.SupportedBannerSize = new(width, 90);
        Server.Offer("banner", "a");
        Start();
        // The trailing space ends the address, so the plain "/a" cannot match "/a?tablet".
        RunUntilLogged($"[CP] Received asset {Server.Web.Address}/a{query} ");
    }

    [Theory]
    [InlineData("", "is not set!")]
    [InlineData("Tavrel.Semaphore", "is not assignable to IWaterfallsSource!")]
    public void Without_a_source_the_service_stays_idle_and_the_rest_starts(string source, string logged)
    {
        // Three dollar signs let the two closing braces at the end stand as text.
        Start($$$"""{"CrossPromo":{"waterfallsSource":"{{{source}}}"}}""");

        AssertLogged(LogLevel.Error, logged);
        Assert.True(Core.IsInitialized);
        Assert.Null(Service.GetAd<Banner>());
    }

    bool IAdvertisingIdentifierSource.Request(AdvertisingIdentifierAnswer answer)
    {
        // Posting delivers the answer after Request has returned, so the service has to cope with
        // an identifier that arrives later.
        MainThread.Post(() => answer(Identifier, trackingEnabled: true, error: ""));
        return true;
    }

    private IConsentService StartWithConsent()
    {
        Outside.Install<IAdvertisingIdentifierSource>(this);
        ReflectionUtility.CatalogueTypes(typeof(Consent));
        Start();
        return Core.GetService<IConsentService>()!;
    }

    private sealed class Consent : CoreService, IConsentService
    {
        private readonly Dictionary<ConsentType, ConsentStatus> statuses = [];

        public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

        /// <summary>
        /// A type without an answer reads as the enum's default, which the tests rely on as
        /// undecided.
        /// </summary>
        public ConsentStatus GetConsentStatus(ConsentType consentType) => statuses.GetValueOrDefault(consentType);

        public void SetConsentStatus(ConsentType consentType, ConsentStatus status) =>
            ConsentStatusChanged?.Invoke(consentType, statuses[consentType] = status);

        public Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType) => throw new NotSupportedException();

        public Task<ConsentViewResult> OpenConsentManagementAsync() => throw new NotSupportedException();

        protected override void Initialize()
        {
        }

        protected override void Deinitialize()
        {
        }
    }
}
