/*
 * Checks how Core starts, orders, fails and stops its services. Each test calls Start with a
 * configuration and the nested service types to catalogue, which are thereby offered to Core, and
 * then reads the outcome from the recorded events, Core's state or the log. Slow hands its
 * completion callback to the test, which decides when and how that service finishes. The other
 * nested types exist to form dependencies, a cycle, or a plugins service that delivers patches.
 */
using Tavrel.Assets;
using Tavrel.Initialization;
using Tavrel.Plugins;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class CoreTests : ConfiguredTest
{
    private readonly List<string> events = [];

    /// <summary>
    /// Subscribes before any test starts Core, so an outcome announced during Core.Start is
    /// recorded too.
    /// </summary>
    public CoreTests()
    {
        Core.InitializationSucceeded += () => events.Add("succeeded");
        Core.InitializationFailed += () => events.Add("failed");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"servicesFacade":{"waitForRemoteConfig":true}}""")]
    public void Default_services_start_at_once_and_only_once(string config)
    {
        Start(config);
        // Core is already up, so this second call must neither announce success again nor invoke
        // its callback; events would show either.
        Core.Initialize(_ => events.Add("called back"));

        Assert.Equal(["succeeded"], events);
        Assert.All<ICoreService>([Core.Assets, Core.FrameHost, Core.Localization, Core.Input, Core.Activity, Core.LoggerConfigurator],
            service => Assert.True(service.IsInitialized));
        Assert.Same(Core.Assets, Core.GetService<IAssetsService>());
        // A service is found under its interface; asking by the concrete class gives null.
        Assert.Null(Core.GetService<AssetsService>());
        Assert.Null(Core.Data);
    }

    [Fact]
    public void The_configuration_can_take_a_service_away_or_leave_the_start_to_the_product()
    {
        // A type name that cannot be resolved leaves the service out without failing the start.
        // With the automatic start off, nothing is announced until Initialize is called.
        Start("""{"servicesFacade":{"initializeCoreAutomatically":false,"servicesConfig":{"assetsServiceType":"Nobody"}}}""");
        Assert.Empty(events);

        Core.Initialize();
        Assert.Equal(["succeeded"], events);
        Assert.Null(Core.Assets);
    }

    [Fact]
    public void Services_wait_for_their_dependencies_and_stop_in_reverse()
    {
        // AfterSlow is passed before Slow on purpose: the order of starting must come from the
        // dependencies. Until Slow reports, Core stays in its initializing state.
        Start("{}", typeof(AfterSlow), typeof(Slow), typeof(Unlisted));
        Assert.True(Core.IsInitializing);
        Assert.False(Core.GetService<AfterSlow>()!.IsInitialized);

        Core.GetService<Slow>()!.Report(true);
        var started = ServicesIn("Initialize service of type");
        Assert.Equal([nameof(Slow), nameof(AfterSlow)], started[..2]);
        Assert.Equal(nameof(Unlisted), started[^1]);

        Core.ShutDown(clearServiceInstances: true);
        Assert.Equal(Enumerable.Reverse(started), ServicesIn("Deinitialize service of type"));
        Assert.False(Core.IsInitialized);
        Assert.Null(Core.FrameHost);
    }

    /// <summary>
    /// The first row excuses no real type, so Slow's failure fails the whole start. The second
    /// names Slow in reflection form, with a plus sign before the nested class, and the same
    /// failure is tolerated.
    /// </summary>
    [Theory]
    [InlineData("", "failed")]
    [InlineData("Tavrel.Tests.CoreTests+Slow", "succeeded")]
    public void A_vital_service_fails_the_start_unless_it_is_excused(string excused, string outcome)
    {
        Start($$$"""{"servicesFacade":{"ignoredInitializationFailureTypes":["{{{excused}}}"]}}""", typeof(Slow));
        Core.GetService<Slow>()!.Report(false);

        Assert.Equal([outcome], events);
        Assert.False(Core.IsInitializing);
    }

    [Fact]
    public void A_missing_requirement_fails_the_start_before_anything_is_created()
    {
        // Slow is required but not offered. The check precedes creation, so even the default
        // assets service is absent afterwards.
        Start("{}", typeof(AfterSlow));

        Assert.Equal(["failed"], events);
        Assert.False(Core.IsInitializing);
        Assert.Null(Core.Assets);
        AssertLogged(LogLevel.Error, "\nMissing required services: 'Tavrel.Tests.CoreTests+Slow'.\nCheck Service Facade");
    }

    [Fact]
    public void A_cycle_is_thrown_and_does_not_leave_the_start_hanging()
    {
        // Hen asks to start after Egg, and Egg requires Hen by name, so the two kinds of
        // dependency together close the cycle. It surfaces as an exception from Start.
        var error = Assert.Throws<InvalidOperationException>(() => Start("{}", typeof(Hen), typeof(Egg)));

        Assert.Contains("Cyclic dependency found on item", error.Message);
        Assert.False(Core.IsInitializing);
    }

    [Fact]
    public void A_plugins_service_delivers_patches_and_hears_of_a_tampered_configuration()
    {
        Start("""{"servicesFacade":{"servicesConfig":{"pluginsServiceType":"Tavrel.Tests.CoreTests+Plugins"}}}""", typeof(Plugins));
        var plugins = (Plugins)Core.Plugins!;
        plugins.Download("""{"remote":1}""");
        // This patch is cut short. It is logged and ignored, and the value from the first patch
        // stays.
        plugins.Download("""{"remote":""");

        Assert.Equal("1", Core.Config.GetProperty("remote")?.Value);
        AssertLogged(LogLevel.Error, "remote settings patch under CORE_CONFIG_DIFF cannot be read");
        Assert.Equal(["core_config_hash_mismatch"], plugins.Tracked);
    }

    private void Start(string config, params Type[] services)
    {
        PackageConfig(config);
        ReflectionUtility.CatalogueTypes(services);
        Core.Start();
    }

    /// <summary>
    /// Takes the short type name from the end of each matching message: a message ending in
    /// 'Tavrel.Tests.CoreTests+Slow' is split at dots and plus signs, and the closing quote is
    /// trimmed, which leaves Slow. The log's order is kept, so the result is the order of starting
    /// or stopping.
    /// </summary>
    private string[] ServicesIn(string message) =>
        [.. Logged.Where(entry => entry.Message.StartsWith(message)).Select(entry => entry.Message.Split('.', '+')[^1].TrimEnd('\''))];

    /// <summary>
    /// Carries no ordering attribute, so it comes last in the start. It also spares the classes
    /// derived from it the empty overrides.
    /// </summary>
    private class Unlisted : CoreService
    {
        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }

    [RequiredServices(typeof(Slow))]
    private sealed class AfterSlow : Unlisted;

    [InitializeAfterServices(typeof(Egg))]
    private sealed class Hen : Unlisted;

    [RequiredServices("Tavrel.Tests.CoreTests+Hen")]
    private sealed class Egg : Unlisted;

    /// <summary>
    /// Reporting false from this service fails the whole start, unless the configuration excuses
    /// the type.
    /// </summary>
    [RequiredServices]
    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    private sealed class Slow : AsyncCoreService
    {
        /// <summary>
        /// Null until Core initializes the service, so a test may call it only after Start has
        /// reached this service.
        /// </summary>
        public Action<bool> Report { get; private set; } = null!;

        protected override void Initialize(Action<bool> callback) => Report = callback;

        protected override void Deinitialize(Action callback) => callback();
    }

    /// <summary>
    /// One object acts as the service, its configuration and its tracking, so a test can reach all
    /// three through a single cast.
    /// </summary>
    private sealed class Plugins : Unlisted, IPluginsService, IPluginsConfig, IPluginsTracking
    {
        private string patch = "";

        public event Action? Initialized { add { } remove { } }

        public event Action<string>? SystemEventRaised { add { } remove { } }

        public event Action? NewConfigDownloaded;

        public List<string> Tracked { get; } = [];

        public IPluginsConfig Config => this;

        public IPluginsTracking Tracking => this;

        public string GetParameter(string key, string defaultValue) => key == "CORE_CONFIG_DIFF" ? patch : defaultValue;

        public void LogEvent(string name) => Tracked.Add(name);

        /// <summary>
        /// The patch is stored before the event is raised, because listeners fetch it through
        /// GetParameter.
        /// </summary>
        public void Download(string newPatch)
        {
            patch = newPatch;
            NewConfigDownloaded?.Invoke();
        }
    }
}
