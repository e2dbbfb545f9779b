/*
 * Reports ad impressions and clicks to handler objects found by reflection. Both events run
 * through RunAsync, which logs whatever escapes, and OfferAsync, which asks the targets in
 * descending priority until one returns true. InitializeTargets has to fill the two arrays first;
 * while they are empty, an event ends in the unhandled warning.
 */
using Tavrel.Utility;

namespace Tavrel.CrossPromo;

public sealed partial class CrossPromoService
{
    private IImpressionTarget[] impressionTargets = [];
    private IClickTarget[] clickTargets = [];

    /// <summary>Moves the placement on to its next ad at once, and reports the impression in the background.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info) => RunAsync("impression", () =>
    {
        // RunAsync runs this work synchronously up to its first unfinished await, so the queue has
        // moved on before any target is asked and before ExecuteImpression returns.
        GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier);
        return OfferAsync(impressionTargets, target => target.ExecuteImpression(adUnit, info),
            "[cp] Error when processing impression.\n{0}", "[cp] Could not find suitable target for impression!");
    }).Detach();

    /// <summary>The task never fails.</summary>
    public Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info) => RunAsync("click", () =>
        OfferAsync(clickTargets, target => target.ExecuteClick(adUnit, info),
            "[cp] Error when processing click.\n{0}", "[cp] Could not find suitable target for invoking click!"));

    private static async Task RunAsync(string eventName, Func<Task> work)
    {
        try
        {
            // Calling work inside the try also catches what it throws before it returns a task,
            // such as the exception for an undefined unit.
            await work();
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing {0}.\n {1}.", eventName, error);
        }
    }

    /// <summary>Asks one target at a time, until one has handled the event.</summary>
    private static async Task OfferAsync<T>(T[] targets, Func<T, Task<bool>> execute, string failureFormat, string unhandled)
    {
        foreach (var target in targets)
        {
            try
            {
                if (await execute(target))
                    return;
            }
            catch (Exception error)
            {
                // A target that throws counts like one that returned false: the next one is still
                // asked.
                Log.WarningFormat(failureFormat, error);
            }
        }

        Log.Warning(unhandled);
    }

    private static T[] CreateTargets<T>() where T : IAdEventTarget
    {
        var targets = ReflectionUtility.GetInheritingTypes(typeof(T)).ConvertAll(type => (T)ReflectionUtility.CreateInstance(type)!);
        targets.ForEach(target => target.Initialize());
        // The sort is stable, so targets of equal priority keep the order in which reflection
        // listed them.
        return [.. targets.OrderByDescending(target => target.Priority)];
    }

    private void InitializeTargets() =>
        (impressionTargets, clickTargets) = (CreateTargets<IImpressionTarget>(), CreateTargets<IClickTarget>());

    private void DeinitializeTargets()
    {
        foreach (var target in impressionTargets.Concat<IAdEventTarget>(clickTargets))
            target.Deinitialize();
        (impressionTargets, clickTargets) = ([], []);
    }
}
