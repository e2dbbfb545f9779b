namespace Vaulters.World;

/// <summary>Takes its object, and others, out of a wide vehicle's way. It goes on listening while it is hidden.</summary>
public sealed class DisableOnWideVehicles : Component
{
    /// <summary>Hidden for a wide vehicle.</summary>
    public SceneObject[] toDisable = [];
    /// <summary>Shown only for a wide vehicle.</summary>
    public SceneObject[] toEnable = [];

    public void SelectedCar(NewCarCounterManager.CarSettings settings) => SetObject(settings.itsWideVehicle);

    public void SetObject(bool itsWide)
    {
        Owner.SetActive(!itsWide);
        toDisable.SetAllActive(!itsWide);
        toEnable.SetAllActive(itsWide);
    }

    protected override void OnCreate()
    {
        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        SetObject(NewCarCounterManager.Instance.ItsWideVehicle());
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= SelectedCar;
}
