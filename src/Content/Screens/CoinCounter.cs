using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The balance in the top left corner, on every screen that pays or costs coins.</summary>
internal static class CoinCounter
{
    /// <summary>It is drawn just over the given board, so that no dimmer up to that one darkens it.</summary>
    /// <param name="spentBeside">Shows the figure spent beside the balance, for a screen whose title stands under it.</param>
    public static void Build(SceneObject canvas, CoinsManager coins, BoardAnim over, bool spentBeside = false)
    {
        var layer = canvas.AddRect("Coins");
        layer.Transform.SiblingIndex = over.Transform.SiblingIndex + 1;

        var panel = layer.AddRect("Balance", Placement.At(Anchor.TopLeft, Theme.Margin + 10, -Theme.Margin - 18, 360, 96));
        var figure = panel.AddCounter("Counter", Placement.Fill(), "coin");
        var slide = panel.AddSlide(AnimDirection.up);
        slide.disableObjectOnHide = false;
        panel.Add<CommonBoardElement>().showOnBoards = [Board.playMenu, Board.resultPage, Board.offlineEarnings, Board.liveOps_resultPage];

        (coins.coinsTxts, coins.coinsTxtsAnims) = ([figure], [slide]);
        coins.dontEnoughCoinsAnim = figure.Owner.Parent!.Add(new AnimatedObject
        {
            usePosition = true,
            useIndependentTime = true,
            animDuration = 0.36f,
            xPositionCurveAdd = Curve.Eased((0, 0), (0.06f, 18), (0.14f, -16), (0.22f, 12), (0.3f, -6), (0.36f, 0)),
        });
        // The figure spent sinks from under the balance's right end, in the sky between the garage's tile and the target's arrow.
        coins.spendCoinsAnim = spentBeside
            ? FloatingText.Build(layer, "Spent", size: 56, rise: -1, offset: new(224, 0))
            : FloatingText.Build(layer, "Spent", size: 64, rise: -2.5f, offset: new(140, -95));
        coins.addCoinsAnim = FloatingText.Build(layer, "Gained", size: 84, rise: 4, withCoin: true);
    }
}
