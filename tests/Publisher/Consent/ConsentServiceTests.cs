/*
 * Checks ConsentService from its configuration to the stored and announced statuses, with views
 * and a platform source supplied by the test itself. Start wraps view entries into a
 * configuration, StartWith loads it and initializes the service, and Ask steps frames until the
 * answer is there. The configuration names views by type, so the constructor first catalogues the
 * types that may be named. The views write what they were asked into the static Shown, and the
 * service's change event fills changes.
 */
using System.Text.Json;
using Tavrel;
using Tavrel.Config;
using Tavrel.Privacy;
using Tavrel.Privacy.Data;
using Tavrel.Utility;
using Vaulters.Publisher.Seams;
using static Tavrel.Privacy.ConsentStatus;
using static Tavrel.Privacy.ConsentType;

namespace Vaulters.Publisher.Tests.Consent;

public sealed class ConsentServiceTests : EngineTest, IAdvertisingIdentifierSource
{
    /// <summary>
    /// Static because the service creates the views from their type names, so they hold no
    /// reference to the test. It outlives a test for that reason, and the constructor empties it.
    /// </summary>
    private static readonly List<string> Shown = [];

    private readonly List<(ConsentType, ConsentStatus)> changes = [];
    private AdvertisingIdentifierAnswer? platformAnswer;

    public ConsentServiceTests()
    {
        Shown.Clear();
        ReflectionUtility.CatalogueAssemblies("Vaulters.Publisher");
        ReflectionUtility.CatalogueTypes(typeof(Granting), typeof(Failing));
    }

    bool IAdvertisingIdentifierSource.Request(AdvertisingIdentifierAnswer answer)
    {
        // Keeps the callback without answering, so the test decides when the platform answers and
        // how often.
        platformAnswer = answer;
        return true;
    }

    [Fact]
    public void One_screen_asks_for_all_its_types_and_only_changes_are_announced()
    {
        // The privacy policy is already granted, so it appears on the screen below but not among
        // the changes.
        Preferences.SetInt("consent_status_PrivacyPolicy", 1);
        // Both entries name the same view type, and the service shows it once for the types of
        // both.
        var service = Start(View<Granting>(PrivacyPolicy), View<Granting>(Analytics | Over16YearsOld));

        Assert.True(Ask(service, Analytics).Succeeded);
        Assert.Equal(["PrivacyPolicy Analytics Over16YearsOld"], Shown);
        Assert.Equal([(Analytics, Granted), (Over16YearsOld, Granted)], changes);
        Assert.Equal(1, Preferences.GetInt("consent_status_Analytics"));
        // A status can be asked for one type at a time: both are granted, yet the two together
        // give Unknown.
        Assert.Equal(Unknown, service.GetConsentStatus(PrivacyPolicy | Analytics));
    }

    [Fact]
    public void Screens_come_by_priority_and_an_error_in_a_later_one_undoes_the_ask()
    {
        // The failing view is listed first, but the age screen comes before it. Had the order of
        // the list counted, the error would have ended the ask with nothing shown.
        var service = Start(View<Failing>(AdvertisingIdentifier), View<Granting>(Over16YearsOld));

        Assert.Equal("broken", Ask(service, AdvertisingIdentifier | Over16YearsOld).Error);
        Assert.Equal(["Over16YearsOld"], Shown);
        // The age screen had granted its type, but the later error means that nothing is kept or
        // announced.
        Assert.Equal(Unknown, service.GetConsentStatus(Over16YearsOld));
        Assert.Empty(changes);
    }

    /// <summary>
    /// In order: a view type that does not exist, a view that does not support the type it is
    /// configured for, and a view that finds no dialog to show.
    /// </summary>
    [Theory]
    [InlineData("Tavrel.Privacy.NoSuchView", Analytics, "Unable to ask for consent. Unsupported consent type.")]
    [InlineData("Tavrel.Privacy.AdvertisingIdentifierConsentView", Analytics, "Configuration error. Invalid consent type for view.")]
    [InlineData("Tavrel.Privacy.CustomAdvertisingIdentifierConsentView", AdvertisingIdentifier, "There is no message dialog")]
    public void An_ask_that_cannot_be_served_ends_with_an_error(string view, ConsentType type, string error) =>
        Assert.StartsWith(error, Ask(Start(View(view, type, automatic: false)), type).Error);

    [Fact]
    public void Without_its_node_the_service_knows_nothing_and_does_not_crash()
    {
        var service = StartWith("{}");
        // Without the node this call has no effect, as the Unknown below shows.
        service.SetConsentStatus(All, Granted);

        Assert.Equal(Unknown, service.GetConsentStatus(Analytics));
        Assert.False(Ask(service, Analytics).Succeeded);
    }

    [Fact]
    public void The_automatic_ask_waits_for_the_platform_whose_first_answer_alone_counts()
    {
        // Installed before the start, because the service turns to the platform on its own.
        Outside.Install<IAdvertisingIdentifierSource>(this);
        var service = Start(View<Granting>(Analytics, automatic: true));
        RunFrames(3);
        Assert.Empty(Shown);

        using (MainThread.Enter())
        {
            platformAnswer!("", trackingEnabled: true, "");
            // The second answer contradicts the first and must be ignored.
            platformAnswer("", trackingEnabled: false, "");
        }

        // An answer takes effect only in the frames that follow, not inside the callback.
        Assert.Empty(changes);
        RunFrames(5);
        // Once the platform has answered, the game cannot override it: this call neither changes
        // the status nor announces anything.
        service.SetConsentStatus(AdvertisingIdentifier, Denied);
        Assert.Equal([(AdvertisingIdentifier, Granted), (Analytics, Granted)], changes);
        Assert.Equal(Granted, service.GetConsentStatus(AdvertisingIdentifier));
    }

    /// <summary>
    /// de-AT finds the entry for de by its language alone. The entry for fr has no address and
    /// gives an empty one, not the general one. The entry written IT does not match it, so Italian
    /// gets the general address.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "https://de.invalid")]
    [InlineData("fr-FR", "")]
    [InlineData("it-IT", "https://all.invalid")]
    public void The_policys_address_follows_the_devices_language(string culture, string expected)
    {
        Machine.Culture = new(culture);
        SystemLocaleProvider.Initialize();
        Core.Config = ConfigTools.LoadConfig("""
            {"core.default_pp_screen": {"privacyPolicyUrl": "https://all.invalid", "localizedUrls": [
                {"isoLanguageCode": "de", "privacyPolicyUrl": "https://de.invalid"},
                {"isoLanguageCode": "fr"},
                {"isoLanguageCode": "IT", "privacyPolicyUrl": "https://it.invalid"}]}}
            """);
        Assert.Equal(expected, PrivacyPolicyViewConfigNode.Read().ChooseUrls().PrivacyPolicy);
    }

    private static string View<TView>(ConsentType types, bool automatic = false) => View(typeof(TView).FullName!, types, automatic);

    private static string View(string name, ConsentType types, bool automatic) =>
        JsonSerializer.Serialize(new { consentType = types, consentViewTypeName = name, askForConsentAutomatically = automatic });

    /// <summary>
    /// Frames have to run while the ask is pending, as its steps may continue on the main thread.
    /// Result is read only after completion, since waiting on it earlier would block the very
    /// thread that steps the frames.
    /// </summary>
    private static ConsentViewResult Ask(ConsentService service, ConsentType types)
    {
        using var context = MainThread.Enter();
        var asking = service.AskForConsentAsync(types);
        RunUntil(() => asking.IsCompleted);
        return asking.Result;
    }

    /// <summary>
    /// In a literal with two dollar signs, two closing braces in a row would count as the end of an
    /// inserted value, so the spaces between the last ones have to stay.
    /// </summary>
    private ConsentService Start(params string[] views) => StartWith($$"""
        {"consent": {
            "consentStatusDataTypeName": "{{typeof(PrefsConsentStatusData).FullName}}",
            "consentTypeViewConfigurations": [{{string.Join(',', views)}}] } }
        """);

    /// <summary>
    /// The configuration has to be in place before the service starts, and the handler is attached
    /// before Initialize so that changes made during it are recorded too.
    /// </summary>
    private ConsentService StartWith(string config)
    {
        using var context = MainThread.Enter();
        Core.Config = ConfigTools.LoadConfig(config);
        var service = new ConsentService();
        service.ConsentStatusChanged += (type, status) => changes.Add((type, status));
        ((ICoreServiceBase)service).Initialize();
        return service;
    }

    public sealed class Granting : IConsentView
    {
        public ConsentType SupportedConsentTypes => All;

        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states)
        {
            // Writes one entry for each showing, with the types in the order received, so the
            // tests can tell one screen for three types from three screens.
            Shown.Add(string.Join(' ', states.Select(state => state.ConsentType)));
            return Task.FromResult(new ConsentViewResult([.. states.Select(state => state with { ConsentStatus = Granted })]));
        }
    }

    /// <summary>
    /// Answers with an error and leaves no trace in Shown, so a test sees there only the screens
    /// that came before it.
    /// </summary>
    public sealed class Failing : IConsentView
    {
        public ConsentType SupportedConsentTypes => All;

        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) => Task.FromResult(new ConsentViewResult("broken"));
    }
}
