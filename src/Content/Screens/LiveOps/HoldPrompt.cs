namespace Vaulters.Content.Screens;

/// <summary>
/// Tells a player who tapped the start instead of holding it that the car goes only while the screen is held: on the flat pad
/// nothing else moves it, and it would stand there for good without a word.
/// </summary>
public sealed class HoldPrompt : Component
{
    /// <summary>How long the screen may be let go on the way to the jump before the words come.</summary>
    private const float PatienceSeconds = 0.6f;

    public GuiRectAnim words = null!;

    private float letGo;

    private static bool IsOnTheWayToTheJump =>
        GameManager.liveOps && GameManager.inGameplay && LiveOpsManager.InstanceOrNull is { win: false }
        && NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is { IsAfterJump: false };

    protected override void OnFrame()
    {
        letGo = IsOnTheWayToTheJump && !PlayerInput.IsAnyHeld ? letGo + Time.RealDelta : 0;
        if (letGo > PatienceSeconds && !words.show)
            words.Show();
        else if (letGo == 0 && words.show)
            words.Hide();
    }
}
