using UI.CarSelect;

namespace Vaulters.Modes;

/// <summary>
/// A badge on the vehicle shop (or on one of its vehicles) that shows while a locked vehicle can be bought with the coins at
/// hand. It looks again when a vehicle unlocks or the badge is shown, not when the coins change.
/// </summary>
public sealed class CarShopBadge : Component
{
    private const int NotSet = -1;

    public SceneObject[] badgeObjects = [];

    private bool isReady;
    private int badgeState = NotSet;
    private IReadOnlyList<CarTypeParams> carParams = [];
    private bool itsButton;
    private CarSelectButton? carButton;
    private CarTypeParams? carButtonParam;

    public bool IsShown => badgeState == 1;

    public void Refresh()
    {
        if (!isReady)
            return;
        var shown = itsButton ? carButtonParam is not null && Qualifies(carButtonParam) : carParams.Any(Qualifies);
        var state = shown ? 1 : 0;
        if (state == badgeState)
            return;
        badgeState = state;
        badgeObjects.SetAllActive(shown);
    }

    protected override void OnStart()
    {
        CarTypeController.CarUnlockedEvent += CarUnlocked;
        carParams = CarTypeController.InstanceOrNull?.CarParams ?? [];
        carButton = GetInParents<CarSelectButton>();
        itsButton = carButton is not null;
        if (carButton is not null)
            carButtonParam = carParams.FirstOrDefault(record => record.carType == carButton.carTypeEnum);
        isReady = true;
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => CarTypeController.CarUnlockedEvent -= CarUnlocked;

    private static bool Qualifies(CarTypeParams record) =>
        !record.isUnlocked && CoinsManager.InstanceOrNull?.HasCoins(record.coinsPrice, false) == true;

    private void CarUnlocked(CarTypeEnum carType) => Refresh();
}
