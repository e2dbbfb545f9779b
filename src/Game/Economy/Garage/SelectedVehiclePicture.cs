namespace Vaulters.Economy;

/// <summary>Shows the garage's picture of the selected vehicle on its object's image, and follows the selection.</summary>
public sealed class SelectedVehiclePicture : Component
{
    private Image image = null!;

    protected override void OnCreate() => image = Require<Image>();

    protected override void OnStart()
    {
        NewCarCounterManager.SelectedCarEvent += Show;
        Show(NewCarCounterManager.Instance.SelectedCarSettings);
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= Show;

    private void Show(NewCarCounterManager.CarSettings vehicle) => image.Sprite = vehicle.sprite ?? image.Sprite;
}
