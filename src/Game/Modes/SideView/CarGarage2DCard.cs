namespace Vaulters.Modes;

/// <summary>One car's card in the side-view garage: its price while it is for sale, greyed when the coins fall short, then a way to drive it.</summary>
public sealed class CarGarage2DCard : Component
{
    /// <summary>The car's place in the garage.</summary>
    public int index;
    public SceneObject? priceTag;
    public SceneObject? shortTag;
    public TextWidget[] priceTexts = [];
    public SceneObject? ownedTag;
    public SceneObject? selectedTag;

    /// <summary>The card's button: drives the car, or buys it.</summary>
    public void Choose() => CarGarage2D.Instance?.Choose(index);

    public void Refresh()
    {
        if (CarGarage2D.Instance is not { } garage)
            return;

        var (owned, selected) = (garage.IsOwned(index), CarGarage2D.SelectedCar == index);
        var affordable = garage.CanAfford(index);
        priceTag?.SetActive(!owned && affordable);
        shortTag?.SetActive(!owned && !affordable);
        ownedTag?.SetActive(owned && !selected);
        selectedTag?.SetActive(selected);
        priceTexts.SetText(garage.PriceOf(index).Grouped());
    }

    protected override void OnEnable()
    {
        CoinsManager.CoinsChangedEvent += CoinsChanged;
        Refresh();
    }

    protected override void OnDisable() => CoinsManager.CoinsChangedEvent -= CoinsChanged;

    private void CoinsChanged(uint before, uint after) => Refresh();
}
