namespace Vaulters.Content.LiveOps;

/// <summary>Nudges the vehicle off the pad as the run starts, for the player who taps the start button and does not hold.</summary>
public sealed class RollingStart : GameplayStartListener
{
    private const float MetresASecond = 4;

    public override void HandleGameplayStart() => StartSequence(Nudge());

    private static IEnumerable<Wait> Nudge()
    {
        // The vehicle is held in place until it too has heard of the start.
        yield return Wait.Frame;
        NewCarCounterManager.Instance.CarScript?.Rigid.Velocity = Vector3.Forward * MetresASecond;
    }
}
