/*
 * Ties one HUD button to one vehicle type and passes clicks to CarTypeController, which decides
 * whether the switch happens. Init binds the type with input off, and EnableButton later allows
 * clicks. After that the highlight follows the static CarTypeChangedEvent rather than the click
 * itself, so a refused switch leaves it where it was.
 */
namespace Vaulters.Modes;

/// <summary>A switch button of the race's HUD: one vehicle type of the level, with its picture.</summary>
public sealed class CarTypeButton : Component
{
    private const int NotSet = -1;

    public CarTypeEnum carTypeEnum = CarTypeController.NoType;
    public Button? button;
    public SceneObject? selectedObject;
    public Image image = null!;

    /// <summary>Stands in for <see cref="image"/> with the types drawn tall.</summary>
    public Image? imageTall;

    public List<CarTypeEnum> carTypeEnumTall = [];

    /// <summary>
    /// The third state, NotSet, differs from both 0 and 1, so the first SelectButton call reaches
    /// selectedObject even when it only turns it off.
    /// </summary>
    private int isSelectedValue = NotSet;

    public Image ButtonImage => image;

    public Image? ButtonImageTall => imageTall;

    public bool IsSelected => isSelectedValue == 1;

    /// <summary>What the button shows; the picker's slot animation spins it.</summary>
    public Sprite? ButtonSprite
    {
        get => image.Sprite;
        set
        {
            image.Sprite = value;
            imageTall?.Sprite = value;
        }
    }

    public void Init(CarType car)
    {
        button?.Interactable = false;
        Owner.SetActive(true);
        // CreateLevel makes its forced first switch before it raises LevelCreatedEvent, so a
        // highlight set by that switch is cleared here and returns through EnableButton.
        SelectButton(false);
        carTypeEnum = car.carType;
        var race = CarTypeController.Instance;
        var tall = imageTall is not null && carTypeEnumTall.Contains(carTypeEnum);
        image.Sprite = race.GetSprite(carTypeEnum);
        if (imageTall is not null)
        {
            imageTall.Sprite = image.Sprite;
            imageTall.Owner.SetActive(tall);
        }
        image.Owner.SetActive(!tall);
    }

    public void EnableButton(bool isSelected)
    {
        button?.Interactable = true;
        // False leaves the highlight as it is; clearing it was Init's job.
        if (isSelected)
            SelectButton(true);
    }

    public void SelectButton(bool state)
    {
        var value = state ? 1 : 0;
        if (value == isSelectedValue)
            return;
        isSelectedValue = value;
        selectedObject?.SetActive(state);
    }

    /// <summary>
    /// Unforced, so a click outside the race or on the type already driven changes nothing.
    /// </summary>
    public void ButtonClicked() => CarTypeController.Instance.ChangeCar(carTypeEnum, false);

    protected override void OnCreate()
    {
        button ??= Get<Button>();
        button?.Clicked.AddListener(ButtonClicked);
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
    }

    protected override void OnDestroy()
    {
        button?.Clicked.RemoveListener(ButtonClicked);
        // The event is static and outlives this button, so staying subscribed would keep a
        // destroyed button reachable and called.
        CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
    }

    private void CarTypeChanged(CarType carType, bool itsPerfect, int perfectCount) => SelectButton(carType.carType == carTypeEnum);
}
