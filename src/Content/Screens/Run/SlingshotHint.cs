/*
 * Fades a line of instructions in while a run is on and the slingshot is enabled, and out
 * otherwise.
 */
namespace Vaulters.Content.Screens;

/// <summary>Tells how a slingshot is fired, from the press that starts the run until the shot.</summary>
public sealed class SlingshotHint : Component
{
    private const float FadeRate = 6;

    public RampSlingshotController slingshot = null!;
    public GroupOpacity words = null!;

    public static void Build(RampSlingshotController slingshot)
    {
        var hint = UiCanvas.Create("Slingshot hint", 1).Owner
            .AddLabel("run_slingshot_hint", Placement.AcrossTop(1320, 216, 3 * Theme.Margin), TextLook.Loud(72).Wrapped()).Owner;
        // The slingshot is set at creation because OnFrame reads it without a null check.
        hint.Add(new SlingshotHint { slingshot = slingshot, words = hint.Add(new GroupOpacity { Alpha = 0 }) });
    }

    /// <summary>
    /// At 6 per second of real time, a full fade takes a sixth of a second.
    /// </summary>
    protected override void OnFrame() =>
        words.Alpha = Scalar.MoveTowards(words.Alpha, GameManager.inGameplay && slingshot.slingshotEnabled ? 1 : 0,
            FadeRate * Time.RealDelta);
}
