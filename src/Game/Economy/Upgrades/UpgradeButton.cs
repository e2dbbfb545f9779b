using Tavrel.UI;

namespace Vaulters.Economy;

/// <summary>The button of one upgrade track. It shows what its owner tells it to, and pays a bonus for each new tier.</summary>
public sealed partial class UpgradeButton : Component
{
    public AnimatedObject? dontEnoughCoinsAnim;
    public AnimatedObject? upgradeAnim;
    public RotateButton? rotateButton;

    /// <summary>Write the level as the label's whole text, instead of as its parameter.</summary>
    public bool useDirectlyText;

    public TextWidget levelValueTxt = null!;
    public TextWidget coinValueTxt = null!;
    public SceneObject forCoins = null!;
    public SceneObject forVideoAd = null!;
    public SceneObject maxLevelContent = null!;

    /// <summary>Where the owner pops its level-up text.</summary>
    public Vector2 notificationPos;

    /// <summary>Without this, the two layouts below are left alone.</summary>
    public ButtonLabels? buttonLabels;

    /// <summary>The step controls for a track that can go both down and up.</summary>
    public SceneObject? symmetricalButtons;

    /// <summary>The step controls for a track at its highest level so far.</summary>
    public SceneObject? asymmetricalButtons;

    private int myLevelIndex;
    private bool maxUpgrade;

    public event Action? OnButtonAction;

    public enum State
    {
        forCoins,
        forVideo,
        customizeForCoins,
        customizeForVideo,
    }

    public State state { get; private set; }

    public int price { get; private set; }

    public bool OffersVideo => state is State.forVideo or State.customizeForVideo;

    private bool IsCustomizing => state is State.customizeForCoins or State.customizeForVideo;

    public void ButtonAction()
    {
        upgradeAnim?.Enable();
        OnButtonAction?.Invoke();
    }

    /// <param name="afterButtonDown">The level has just been reached, so a new tier is celebrated and paid for.</param>
    public void SetLevel(int level, bool afterButtonDown)
    {
        myLevelIndex = level;
        maxUpgrade = level >= CarParameterManager.MaxUpgradesLevels;
        SetLevelTxt(level);
        UpdateChunksAndIcon(afterButtonDown);
    }

    public void SetLevelTxt(int level)
    {
        var text = (level + 1).Grouped();
        if (levelValueTxt is not Label label)
            levelValueTxt.Text = text;
        else if (useDirectlyText)
            label.SetTextDirectly(text);
        else
            label.SetParameter(0, text);
    }

    public void SetPrice(int price)
    {
        this.price = price;
        coinValueTxt.Text = price.Grouped();
    }

    public void SetState(State state)
    {
        this.state = state;
        maxLevelContent.SetActive(maxUpgrade);
        forCoins.SetActive(!maxUpgrade && !OffersVideo);
        forVideoAd.SetActive(!maxUpgrade && OffersVideo);
        if (maxUpgrade || !IsCustomizing)
            ShowStepControls(symmetrical: maxUpgrade, asymmetrical: false);
    }

    /// <param name="symmetric">The track may also be stepped up for free.</param>
    public void SetState(State state, bool symmetric)
    {
        this.state = state;
        if (IsCustomizing)
        {
            buttonLabels?.SetSymmetrical(symmetric);
            ShowStepControls(symmetric, !symmetric);
        }

        SetState(state);
    }

    /// <summary>A grey button takes no tap and stands still. The last level is always grey.</summary>
    public void SetGray(bool gray, bool itsFromAnimCor)
    {
        if (IsUpgradeAnimationCor)
            return;

        gray |= maxUpgrade;
        SetButtonInteractable(!gray);
        if (rotateButton is null)
            return;

        if (gray)
        {
            Get<UpgradeButtonAnim>()?.Reset();
            rotateButton.Reset();
        }
        else
        {
            rotateButton.Enable();
            Get<UpgradeButtonAnim>()?.Enable();
        }
    }

    public void SetButtonInteractable(bool buttonState)
    {
        if (!IsUpgradeAnimationCor)
            Require<Button>().Interactable = buttonState;
    }

    public void PlayDontEnoughCoinsAnim(bool withCoinsManager)
    {
        if (maxUpgrade)
            return;

        dontEnoughCoinsAnim?.Enable();
        if (withCoinsManager)
            CoinsManager.Instance.PlayDontEnoughCoinsAnim();
    }

    private void ShowStepControls(bool symmetrical, bool asymmetrical)
    {
        if (buttonLabels is null)
            return;

        symmetricalButtons?.SetActive(symmetrical);
        asymmetricalButtons?.SetActive(asymmetrical);
    }
}
