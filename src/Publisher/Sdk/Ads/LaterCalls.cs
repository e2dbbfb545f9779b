namespace Quarrow.Glimline;

/// <summary>Ad results wait for the end of the frame, so that whoever asked has finished its own bookkeeping when it hears them.</summary>
internal static class LaterCalls
{
    public static void AtEndOfFrame(this Component owner, Action call) => owner.StartSequence(After(Wait.EndOfFrame, call));

    public static void AfterRealSeconds(this Component owner, float seconds, Action call) =>
        owner.StartSequence(After(Wait.RealSeconds(seconds), call));

    private static IEnumerable<Wait> After(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
