namespace Vaulters.Content.SideView.Slingshot;

/// <summary>Draws a pale streak behind a shot car while it flies, so that the eye finds it far off over the range.</summary>
internal sealed class FlightStreak : Component
{
    public CarSlingshotController car = null!;
    public Trail streak = null!;

    protected override void OnFrame() => streak.emitting = car.afterJump && car.Enabled && car.carRigid.Velocity.Length() > FastEnough;

    private const float FastEnough = 6;
}
