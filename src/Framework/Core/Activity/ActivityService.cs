/*
 * Enters and leaves one configured state, and hides the application's windows while that state is
 * active. Enter and Exit only ask the state service for a change; IsInActivity follows later, when
 * that service's events reach FollowState. System events are passed on as Interrupted only during
 * the activity.
 */
using Tavrel.Logging;
using Tavrel.States;
using Tavrel.UI;

namespace Tavrel;

/// <summary>Works through the state and window services, and does nothing in a product without them.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed class ActivityService : AsyncCoreService, IActivityService
{
    private ActivityConfig config = new();

    /// <summary>The name of a system event that arrived during the activity.</summary>
    public event Action<string>? Interrupted;

    public Semaphore DisplayRestriction { get; private set; } = new();

    public bool IsInActivity { get; private set; }

    public void Enter()
    {
        // The restriction blocks entering only: Exit does not look at it, so an activity already
        // running can still be left while it is held.
        if (!IsInActivity && DisplayRestriction.IsUnlocked)
            Core.States?.EnterState(config.activityStateKey);
    }

    public void Exit()
    {
        if (IsInActivity)
            Core.States?.ExitState(config.activityStateKey);
    }

    protected override void Initialize(Action<bool> callback)
    {
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        // Each initialization starts with a fresh semaphore, so a lock taken on an earlier
        // instance does not restrict this one.
        DisplayRestriction = new Semaphore();
        Core.States?.Started += FollowState;
        Core.States?.ActiveStateChanged += FollowState;
        Core.Plugins?.SystemEventRaised += OnSystemEvent;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Mirrors the subscriptions in Initialize; one left behind would keep this service
        // reacting to events after its shutdown.
        Core.States?.Started -= FollowState;
        Core.States?.ActiveStateChanged -= FollowState;
        Core.Plugins?.SystemEventRaised -= OnSystemEvent;
        callback();
    }

    private void FollowState()
    {
        // Computed anew from the active key on each event, so a state change made by other code is
        // followed as well.
        IsInActivity = Core.States?.ActiveStateKey == config.activityStateKey;
        Core.UI?.SetWindowsVisible(!IsInActivity);
    }

    private void OnSystemEvent(string name)
    {
        if (IsInActivity)
            Interrupted?.Invoke(name);
    }
}
