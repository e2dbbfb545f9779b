namespace Vaulters.Content.Screens;

/// <summary>Shows its words for as long as a press would send the driver off on his jetpack.</summary>
public sealed class JetpackHint : Component
{
    private const float FadeRate = 6;

    public GroupOpacity words = null!;

    /// <summary>Where the driver is only cargo, no press sends him off.</summary>
    private static bool CanThrowDriver =>
        !GameTutorial.IsHandTutorialEnabled && !Variants.Current.IsVehicleCentred
        && RagdollController.Ins.OrNull() is { ragdollEnabled: false, rearWheelDrive.IsAfterJump: true };

    protected override void OnFrame() => words.Alpha = Scalar.MoveTowards(words.Alpha, CanThrowDriver ? 1 : 0, FadeRate * Time.RealDelta);
}
