/*
 * Checks that Core.Activity enters and leaves by way of the configured state service, and that the
 * framework's event system survives a scene load but not deinitialization. The constructor writes
 * the configuration and catalogues the nested States type before starting Core, because start-up
 * looks that service up by name.
 */
using Tavrel.States;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class ActivityTests : ConfiguredTest
{
    public ActivityTests()
    {
        PackageConfig("""
            {"servicesFacade":{"servicesConfig":{"stateServiceType":"Tavrel.Tests.ActivityTests+States"}},
             "activityConfig":{"activityStateKey":"race"},
             "inputConfig":{"createEventSystem":true}}
            """);
        ReflectionUtility.CatalogueTypes(typeof(States));
        Core.Start();
    }

    [Fact]
    public void The_activity_follows_its_state_and_cannot_be_entered_while_restricted()
    {
        // While the restriction is raised, Enter has no effect; it has to be called again after
        // the release.
        Core.Activity.DisplayRestriction.Raise();
        Core.Activity.Enter();
        Assert.False(Core.Activity.IsInActivity);

        Core.Activity.DisplayRestriction.Release();
        Core.Activity.Enter();
        Assert.Equal((true, "race"), (Core.Activity.IsInActivity, Core.States!.ActiveStateKey));

        Core.Activity.Exit();
        Assert.False(Core.Activity.IsInActivity);
    }

    [Fact]
    public void The_frameworks_event_system_outlives_scenes_but_not_the_framework()
    {
        var events = Core.Input.EventSystem;
        LoadScene(() => { });
        Assert.True(events.Exists());

        Core.Deinitialize();
        // Runs a frame so that a destruction put off to the end of the frame has taken effect.
        RunFrames(1);
        Assert.False(events.Exists());
    }

    [RequiredServices]
    private sealed class States : CoreService, IStateService
    {
        public event Action? Started;

        public event Action? ActiveStateChanged;

        public string? ActiveStateKey { get; private set; }

        public void Start() => Started?.Invoke();

        public void Stop() { }

        public void EnterState(string stateKey) => Switch(stateKey);

        public void ExitState(string stateKey) => Switch(null);

        protected override void Initialize() { }

        protected override void Deinitialize() { }

        /// <summary>
        /// The key is set before the event is raised, so listeners that read ActiveStateKey see the
        /// new state, or null after an exit.
        /// </summary>
        private void Switch(string? stateKey)
        {
            ActiveStateKey = stateKey;
            ActiveStateChanged?.Invoke();
        }
    }
}
