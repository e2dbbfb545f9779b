namespace Vaulters.Economy;

/// <summary>Gives the <see cref="UpgradeButton"/> on its object an idle wobble, and a lit icon while it is pressed.</summary>
public sealed class UpgradeButtonAnim : Component, IPressHandler
{
    public ScaleButton? shaftScale;
    public RotateButton? shaftRotate;
    public RotateConstant? rotateConstant;
    public Image? iconDefault;
    public SceneObject iconOn = null!;

    /// <summary>Asking about a price that is out of reach shakes the coin counter.</summary>
    public bool IsButtonActivated() => Require<UpgradeButton>() switch
    {
        { state: UpgradeButton.State.forCoins, price: var price } => CoinsManager.Instance.HasCoins(price, true),
        { state: var state } => state == UpgradeButton.State.forVideo,
    };

    public void PointerDown() => Light(IsButtonActivated());

    public void PointerUp() => Light(false);

    public void Enable()
    {
        shaftScale?.Enable();
        shaftRotate?.Enable();
        rotateConstant?.Enabled = true;
    }

    public void Reset()
    {
        shaftScale?.Reset();
        shaftRotate?.Reset();
        rotateConstant?.Enabled = false;
    }

    void IPressHandler.OnPress(PointerEvent pointer) => PointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer) => PointerUp();

    protected override void OnCreate() => Light(false);

    private void Light(bool lit)
    {
        iconOn.SetActive(lit);
        iconDefault?.Enabled = !lit;
    }
}
