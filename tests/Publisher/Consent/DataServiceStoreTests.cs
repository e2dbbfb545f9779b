/*
 * Checks the consent store that keeps its answers as properties of a data service, with the nested
 * in-memory service behind it. Start packages the configuration, catalogues a type and starts the
 * core, and has to run before the store is constructed, because the constructor already needs the
 * data service. Open plays the moment a container becomes ready: it marks the key and raises the
 * event the store waits for.
 */
using Tavrel;
using Tavrel.Data;
using Tavrel.Privacy;
using Tavrel.Privacy.Data;
using Tavrel.Utility;

namespace Vaulters.Publisher.Tests.Consent;

public sealed class DataServiceStoreTests : ConfiguredTest
{
    private const string Container = "local";

    [Fact]
    public void The_store_waits_for_its_own_container_and_keeps_the_answers_there()
    {
        var data = StartWithDataService();
        var store = new DataServiceConsentStatusData();
        // Two callers wait at once, so one event has to complete both tasks. Opening "another"
        // raises the same event under a different key and must leave them pending.
        var waits = Task.WhenAll(store.WaitForInitialization(), store.WaitForInitialization());
        data.Open("another");
        Assert.False(waits.IsCompleted);
        data.Open(Container);
        RunUntilAnswered(() => waits.IsCompleted);

        store.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        // The third argument matters: under any other container this read would create a fresh
        // property and return the default Unknown.
        Assert.Equal(ConsentStatus.Denied, data.GetProperty("consent_status_Analytics", ConsentStatus.Unknown, Container).Value);
        Assert.Equal(ConsentStatus.Unknown, store.GetConsentStatus(ConsentType.Profiling));
        Assert.True(store.SaveConsentStatuses() is { IsCompleted: true, Result: true });
    }

    [Fact]
    public void Without_a_container_nothing_is_kept()
    {
        StartWithDataService().DefaultLocalContainerKey = "";
        var store = new DataServiceConsentStatusData();
        store.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Granted);

        Assert.Equal(ConsentStatus.Unknown, store.GetConsentStatus(ConsentType.Analytics));
        AssertLogged(LogLevel.Error, "requires 'DefaultLocalContainerKey' to be set");
    }

    [Fact]
    public void Without_a_data_service_the_store_is_refused()
    {
        // The configuration names no data service, so the core starts without one and the store's
        // constructor has to throw.
        Start("""{"diagnostics": {"throwExceptions": "true"}}""", typeof(DataServiceConsentStatusData));
        var refusal = Assert.Throws<InvalidOperationException>(() => new DataServiceConsentStatusData());
        Assert.Contains("requires Data module", refusal.Message);
    }

    private MemoryData StartWithDataService()
    {
        // Two adjacent closing braces would count as an interpolation delimiter in this literal,
        // hence the spaces between them at the end.
        Start($$"""{"servicesFacade": {"servicesConfig": {"dataServiceType": "{{typeof(MemoryData).FullName}}"} } }""", typeof(MemoryData));
        return (MemoryData)Core.GetService<IDataService>()!;
    }

    private void Start(string config, Type catalogued)
    {
        PackageConfig(config);
        ReflectionUtility.CatalogueTypes(typeof(IDataService), catalogued);
        // Cataloguing comes before the start because the core looks up its services while
        // starting, and the start itself runs inside the main thread scope.
        using var context = MainThread.Enter();
        Core.Start();
    }

    [RequiredServices]
    public sealed class MemoryData : CoreService, IDataService
    {
        /// <summary>
        /// The container is part of the key, so one property name can hold separate values in two
        /// containers.
        /// </summary>
        private readonly Dictionary<(string?, string), object> properties = [];
        private readonly HashSet<string?> opened = [];

        public event Action<string>? ContainerInitializationSucceeded;

        public string? DefaultLocalContainerKey { get; set; } = Container;

        public bool IsContainerInitialized(string? containerKey) => opened.Contains(containerKey);

        public SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? containerKey)
        {
            // TryAdd keeps the first property, so later defaults are ignored and callers share one
            // object: a value set through it shows in the next read. Asking for the same key with
            // another T fails in the cast.
            properties.TryAdd((containerKey, key), new SmartProperty<T>(defaultValue));
            return (SmartProperty<T>)properties[(containerKey, key)];
        }

        /// <summary>
        /// The callback runs before Save returns, which is why the test can expect a task that is
        /// already completed.
        /// </summary>
        public void Save(string? containerKey, Action<string, bool>? callback) =>
            callback?.Invoke(containerKey!, opened.Contains(containerKey));

        public void Open(string containerKey)
        {
            // The key is added before the event, so a handler that asks IsContainerInitialized
            // already gets true.
            opened.Add(containerKey);
            ContainerInitializationSucceeded?.Invoke(containerKey);
        }

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }
}
