namespace Vaulters.Content.Screens;

/// <summary>Shows its words for as long as a press would send the driver off on his jetpack.</summary>
public sealed class JetpackHint : Component
{
    private const float FadeRate = 6;

    public GroupOpacity words = null!;

    /// <summary>Only a driver with a jetpack is sent off by a press: a rider or a driver carried as cargo stays aboard.</summary>
    private static bool CanThrowDriver =>
        !GameTutorial.IsHandTutorialEnabled && Variants.Current.IsJetpackGame
        && RagdollController.Ins.OrNull() is { ragdollEnabled: false, rearWheelDrive.IsAfterJump: true };

    protected override void OnFrame() => words.Alpha = Scalar.MoveTowards(words.Alpha, CanThrowDriver ? 1 : 0, FadeRate * Time.RealDelta);
}
