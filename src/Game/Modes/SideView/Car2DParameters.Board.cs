/*
 * Redraws the two upgrade buttons from the saved levels, the coins and the videos on hand.
 * UpdateBoard does the whole redraw; board changes and coin gains lead to it here, as do the
 * start, an upgrade and newly cached videos elsewhere in the class. Buy acts on the state and
 * price last set on a button, so the redraw must come before the next press.
 */
using Utils;
using static Vaulters.Economy.UpgradeButton;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Modes;

public sealed partial class Car2DParameters
{
    /// <summary>Shows both tracks' levels and prices, and which of them is offered for a video.</summary>
    public void UpdateBoard()
    {
        // The button shows the selected level's own count, but its price below follows the global
        // one, so level 0 can carry the price of level 12.
        engineUpgradeButton.SetLevel(engineUpgradeIndexPerLevel, afterButtonDown: false);
        earningsUpgradeButton.SetLevel(offlineEarningUpgradeIndex, afterButtonDown: false);

        var forced = RemoteValueController.GetParameter(FORCE_UPGRADE_FOR_VIDEO, false);
        videoAdMask = new bool[2];
        if (GlimPluginsBinding.IsReady)
        {
            videoAdMask[EngineTrack] = !CanPay(engineUpgradeIndex) && HasVideo(GlimPluginsBinding.BonusType.upgrade_engine);
            videoAdMask[BonusTrack] = !CanPay(offlineEarningUpgradeIndex) && HasVideo(GlimPluginsBinding.BonusType.upgrade_bonus);
            // Unless forced, two offers at once are cut to one at random; the other track then
            // shows its coin price, grayed.
            if (!forced && videoAdMask[EngineTrack] && videoAdMask[BonusTrack])
                videoAdMask[Dice.Range(0, 2)] = false;
        }

        ShowOffer(engineUpgradeButton, GetPrice(engineUpgradeIndex), videoAdMask[EngineTrack]);
        ShowOffer(earningsUpgradeButton, GetPrice(offlineEarningUpgradeIndex), videoAdMask[BonusTrack]);
    }

    private bool CanPay(int level) => CoinsManager.Instance.HasCoins(GetPrice(level), false);

    private static bool HasVideo(GlimPluginsBinding.BonusType kind) => GlimPluginsBinding.InstanceOrNull?.IsVideoAvailable(kind) == true;

    private static void ShowOffer(UpgradeButton button, int price, bool offersVideo)
    {
        var canPay = CoinsManager.Instance.HasCoins(price, false);
        if (canPay || !offersVideo)
        {
            button.SetState(State.forCoins);
            button.SetGray(!canPay, itsFromAnimCor: false);
        }
        else
        {
            button.SetState(State.forVideo);
            button.SetGray(false, itsFromAnimCor: false);
        }

        button.SetPrice(price);
    }

    private void HandleBoardShow(Board board)
    {
        if (board == Board.playMenu)
        {
            if (HasPlayedBefore)
            {
                // Here lastBoard still names the board shown before this one, so it may only be
                // overwritten at the end.
                if (!ignoreUpdateBoardList.Contains(lastBoard))
                    UpdateBoard();
            }
            else if (BoardManager.Instance.CurrentBoardIs(Board.playMenu))
            {
                BoardManager.Instance.HideControlls();
            }
        }
        else if (board is Board.gamePlay or Board.gamePlayLO)
        {
            CoinsManager.CoinsChangedEvent -= CoinsChanged;
        }

        lastBoard = board;
    }

    private void CoinsChanged(uint oldValue, uint newValue)
    {
        if (engineUpgradeButton.IsUpgradeAnimationCor || earningsUpgradeButton.IsUpgradeAnimationCor)
            return;

        // Spending is left out, since Celebrate redraws after a purchase.
        if (newValue > oldValue && BoardManager.Instance.CurrentBoardIs(Board.playMenu))
            UpdateBoard();
    }
}
