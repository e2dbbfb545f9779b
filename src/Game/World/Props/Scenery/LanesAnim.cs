/*
 * Each lane repeats its own cycle: a wait, LaneAnim.PlayAnim, then OnAnimEnd, whose handler starts
 * the next wait. OnStart gathers the lanes once, so children added later take no part.
 */
namespace Vaulters.World;

/// <summary>Sets its children, each a <see cref="LaneAnim"/>, moving in a wave once a run has started.</summary>
public sealed class LanesAnim : GameplayStartListener
{
    private LaneAnim[] lanes = [];

    private static float Pause => Dice.Range(1f, 3);

    public void HandleLaneAnimEnd(LaneAnim lane) => StartSequence(PlayAfter(Pause, lane));

    protected override void OnStart()
    {
        base.OnStart();
        lanes = [.. Transform.Children.Select(child => child.Require<LaneAnim>())];
        foreach (var lane in lanes)
            lane.OnAnimEnd += HandleLaneAnimEnd;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var lane in lanes)
            lane.OnAnimEnd -= HandleLaneAnimEnd;
    }

    public override void HandleGameplayStart()
    {
        // The factor is drawn anew for each lane, so waveID 2 waits 2 to 7 seconds and can start
        // before waveID 1, at 1.5 to 5.
        foreach (var lane in lanes)
            StartSequence(PlayAfter(Pause + Dice.Range(0.5f, 2) * lane.waveID, lane));
    }

    private static IEnumerable<Wait> PlayAfter(float seconds, LaneAnim lane)
    {
        yield return Wait.Seconds(seconds);
        lane.PlayAnim();
    }
}
