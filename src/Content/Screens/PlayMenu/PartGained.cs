namespace Vaulters.Content.Screens;

/// <summary>
/// Shows the player what a video put into the mystery box: when the menu comes back with more parts in the box than it last showed,
/// a "+1" rises from the box.
/// </summary>
public sealed class PartGained : Component
{
    /// <summary>The parts the menu last showed, kept across the reload after a run, where videos for other rewards also add parts.</summary>
    private static int lastShown = -1;

    public MysteryBox box = null!;
    public HitPointAnim flourish = null!;

    protected override void OnLateFrame()
    {
        if (!BoardManager.Instance.CurrentBoardIs(BoardManager.Board.playMenu))
            return;
        var parts = box.MysteryVideoIndex;
        if (lastShown >= 0 && parts > lastShown)
            flourish.Show(Vector2.Zero, $"+{parts - lastShown}", useTransformPosition: false);
        lastShown = parts;
    }
}
