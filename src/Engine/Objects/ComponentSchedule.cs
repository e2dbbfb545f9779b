/*
 * Holds a component that begins to run in a queue until RunStarts calls its Start, which joins it
 * to the rosters if it is still running afterwards. One that has started before joins directly
 * when it is enabled again. The Run methods then walk one roster each.
 */
namespace Vaulters.Engine.Objects;

/// <summary>The components that are due each recurring callback, in the order in which they began to run.</summary>
internal static class ComponentSchedule
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Roster<Component> PhysicsStep = new();
    private static readonly Roster<Component> Frame = new();
    private static readonly Roster<Component> LateFrame = new();

    public static void AwaitStart(Component component) => Starting.Enqueue(component);

    /// <summary>
    /// Joins only the rosters whose callback the component's class overrides.
    /// </summary>
    public static void Join(Component component)
    {
        if (component.Kind.HasPhysicsStep)
            PhysicsStep.Add(component);
        if (component.Kind.HasFrame)
            Frame.Add(component);
        if (component.Kind.HasLateFrame)
            LateFrame.Add(component);
    }

    public static void Leave(Component component)
    {
        PhysicsStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
    }

    public static void RunStarts()
    {
        // Also reaches components queued by the start callbacks themselves. One that was switched
        // off and on while waiting is queued twice, but Start ignores the second turn.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public static void RunPhysicsStep() => Run(PhysicsStep, Callback.PhysicsStep);

    public static void RunFrame() => Run(Frame, Callback.Frame);

    public static void RunLateFrame() => Run(LateFrame, Callback.LateFrame);

    private static void Run(Roster<Component> roster, Callback callback)
    {
        // Callbacks may join or leave during the walk: who leaves is skipped, who joins waits for
        // the next run.
        foreach (var component in roster)
            component.Call(callback);
    }
}
