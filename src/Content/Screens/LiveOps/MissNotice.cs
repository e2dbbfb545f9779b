namespace Vaulters.Content.Screens;

/// <summary>
/// Says that the last try missed: a missed mission reloads its scene at once, and without a word the drawing board would simply be
/// back as if nothing had happened.
/// </summary>
public sealed class MissNotice : Component
{
    private const float ShownSeconds = 2.2f;

    /// <summary>A mission's run was under way, and not won, when its scene was last left.</summary>
    private static bool lastRunMissed;

    public GuiRectAnim words = null!;

    protected override void OnStart()
    {
        if (lastRunMissed && GameManager.liveOps)
            StartSequence(Tell());
        lastRunMissed = false;
    }

    protected override void OnFrame()
    {
        if (GameManager.liveOps && GameManager.inGameplay)
            lastRunMissed = LiveOpsManager.InstanceOrNull is { win: false };
    }

    private IEnumerable<Wait> Tell()
    {
        words.Show();
        yield return Wait.RealSeconds(ShownSeconds);
        words.Hide();
    }
}
