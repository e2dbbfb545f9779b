using Tavrel.UI;
using Utils.Localizations;
using CarSettings = Vaulters.Economy.NewCarCounterManager.CarSettings;

namespace UI.CarSelect;

/// <summary>One vehicle in the garage's list: its picture, title and bars, and whether it is owned, on trial or locked.</summary>
public sealed class CarSelectButton : Component
{
    public const string CarTitleLocalKey = "car_id";
    public const string CarRareTitleLocalKey = "rare_id";

    /// <summary>Seconds by which each rare vehicle's shimmer is ahead of the one before.</summary>
    private const float RarePhaseStep = 0.25f;

    /// <summary>Raised after a tap has selected the vehicle.</summary>
    public WiredEvent ButtonClickedEvent = new();

    public TextWidget? title;
    public Button button = null!;
    public Image carImage = null!;

    /// <summary>Stands in for <see cref="carImage"/> with tall vehicles of the race; the garage's own stay in the usual frame.</summary>
    public Image? carImageTall;

    public Colour unlockColor = Colour.White;
    public Colour lockedColor = new(0.35f, 0.35f, 0.35f);

    /// <summary>Shown until the vehicle is unlocked for good, so also during a trial.</summary>
    public SceneObject[] lockedObjects = [];

    public SceneObject[] unlockedObjects = [];
    public SceneObject? lockedRareContent;
    public SceneObject? lockedSocialContent;
    public TextWidget? videoCountTxt;
    public SceneObject lockedContent = null!;
    public SceneObject unlockedContent = null!;

    /// <summary>Shown on a locked vehicle that can be tried.</summary>
    public SceneObject? temporaryLockedContent;

    /// <summary>Shown on a vehicle that is on trial.</summary>
    public SceneObject? temporaryUnlockedContent;

    /// <summary>Speed, then weight.</summary>
    public CarValueBar[] valueBars = [];

    /// <summary>The coin price of a race vehicle.</summary>
    public TextWidget[] priceTexts = [];

    /// <summary>Race vehicle types whose picture is the tall one.</summary>
    public List<CarTypeEnum> carTypeEnumTall = [];

    public SceneObject[] rareObjects = [];
    public SceneObject[] socialObjects = [];
    public SceneObject[] selectedObjects = [];
    public SceneObject[] unselectedObjects = [];

    private const int NoPrice = -1;

    private Ownership? shown;
    private bool isRaceVehicle;

    private enum Ownership
    {
        Locked,
        OnTrial,
        Owned,
    }

    /// <summary>The vehicle's place in the catalogue.</summary>
    public int Index { get; private set; }

    /// <summary>The vehicle's record; none for a vehicle type of the race.</summary>
    public CarSettings carSettings { get; private set; } = null!;

    /// <summary>The vehicle type, for a button of the race's shop.</summary>
    public CarTypeEnum carTypeEnum { get; private set; } = CarTypeController.NoType;

    /// <summary>What a race vehicle costs; -1 for a type missing from the catalogue.</summary>
    public int coinsPrice { get; private set; } = NoPrice;

    private static NewCarCounterManager Garage => NewCarCounterManager.Instance;

    /// <summary>The race has no garage to select in.</summary>
    private bool IsSelected => !isRaceVehicle ? Garage.SelectedCarID == Index : NewCarCounterManager.InstanceOrNull?.SelectedCarID == Index;

    /// <param name="displayIndex">The vehicle's place among those of its kind, which numbers its title.</param>
    public void Init(int index, int displayIndex, CarSettings carSettings)
    {
        (Index, this.carSettings) = (index, carSettings);
        button.Clicked.AddListener(ButtonClicked);
        carImage.Sprite = carSettings.sprite ?? carImage.Sprite;
        carImageTall?.Enabled = false;
        if (title.Exists())
            ShowTitle(title, displayIndex + 1);
        for (var i = 0; i < valueBars.Length; i++)
            valueBars[i].RefreshBar(CarParameterValues.GetValuePercent(index, i));

        rareObjects.SetAllActive(carSettings.ItsRare && (!carSettings.ItsSocial || carSettings.socialUsingRareObjects));
        socialObjects.SetAllActive(carSettings.ItsSocial);
        if (carSettings.ItsRare)
            rareObjects.FirstOrDefault()?.Get<AnimatedObject>()?.deltaStartTime = index * RarePhaseStep;
        RefreshPrice();
    }

    /// <summary>Sets up the button of a race vehicle type, which answers only what the screen's design binds to it.</summary>
    public void Init(CarTypeEnum carTypeEnum, Sprite? sprite)
    {
        (isRaceVehicle, this.carTypeEnum, Index) = (true, carTypeEnum, (int)carTypeEnum);
        var tall = carImageTall is not null && carTypeEnumTall.Contains(carTypeEnum);
        carImage.Sprite = sprite;
        carImage.Enabled = !tall;
        if (carImageTall is not null)
        {
            carImageTall.Sprite = sprite;
            carImageTall.Enabled = tall;
        }
        RefreshPrice();
        rareObjects.SetAllActive(false);
        socialObjects.SetAllActive(false);
        lockedRareContent?.SetActive(false);
        lockedSocialContent?.SetActive(false);
    }

    /// <summary>Discards the decorations that this vehicle will never show.</summary>
    public void CleanUp()
    {
        if (isRaceVehicle || carSettings.ItsRare)
            return;
        Discard(ref rareObjects);
        if (!carSettings.ItsSocial)
            Discard(ref socialObjects);
    }

    /// <summary>A rare vehicle is shown in full colour even while it is locked.</summary>
    public void RefreshPrice()
    {
        if (isRaceVehicle)
        {
            coinsPrice = CarTypeController.Instance.GetCoinsPrice(carTypeEnum);
            priceTexts.SetText(coinsPrice.Grouped());
        }
        else if (carSettings.ItsRare)
            TintPicture(unlockColor);
    }

    /// <summary>A race vehicle is owned or locked; it has no trial.</summary>
    public void SetButtonState(bool isUnlocked)
    {
        ShowSelection();
        var state = isUnlocked ? Ownership.Owned : Ownership.Locked;
        if (state == shown)
            return;
        shown = state;
        TintPicture(isUnlocked ? unlockColor : lockedColor);
        RefreshVideoCount();
        lockedObjects.SetAllActive(!isUnlocked);
        unlockedObjects.SetAllActive(isUnlocked);
        lockedRareContent?.SetActive(false);
        lockedSocialContent?.SetActive(false);
        unlockedContent.SetActive(isUnlocked);
        lockedContent.SetActive(!isUnlocked);
        temporaryLockedContent?.SetActive(false);
        temporaryUnlockedContent?.SetActive(false);
        RefreshPrice();
    }

    public void SetButtonState(bool isUnlocked, bool isUnlockedTemporary)
    {
        ShowSelection();

        var state = isUnlocked ? Ownership.Owned : isUnlockedTemporary ? Ownership.OnTrial : Ownership.Locked;
        if (state == shown)
            return;
        shown = state;
        TintPicture(state == Ownership.Locked ? lockedColor : unlockColor);
        RefreshVideoCount();
        ShowContents(state);
        RefreshPrice();
    }

    /// <summary>A race vehicle's counter reads the garage's entry of its number, when the scene has a garage that long.</summary>
    public void RefreshVideoCount()
    {
        if (!isRaceVehicle || NewCarCounterManager.InstanceOrNull is { } garage && Index < garage.CarParameters.Length)
            RefreshVideoCount(Garage.GetWatchedVideoCount(Index));
    }

    public void RefreshVideoCount(int value) => videoCountTxt?.Text = $"{value}/{Garage.GetVideoCountToUnlock(Index)}";

    public void ButtonClicked()
    {
        if (isRaceVehicle || shown is not (Ownership.Owned or Ownership.OnTrial))
            return;
        Garage.ChangeCar(Index, wasFromClick: true);
        ButtonClickedEvent.Invoke();
    }

    public void TryCarByVideo() => Garage.TryCarByVideo(Index);

    public void BuyCarByVideo()
    {
        if (isRaceVehicle)
            CarTypeController.Instance.UnlockCarByVideo(carTypeEnum);
        else
            Garage.UnlockCarByVideo(Index);
    }

    /// <summary>Only a race vehicle has a price in coins.</summary>
    public void BuyCarByCoins()
    {
        if (!isRaceVehicle)
            return;
        if (coinsPrice > 0 && CoinsManager.Instance.HasCoins(coinsPrice, true))
        {
            CoinsManager.Instance.SpendCoins(coinsPrice);
            CarTypeController.Instance.UnlockCar(carTypeEnum);
            SfxManager.InstanceOrNull?.PlaySound(SfxManager.ClipType.upgrade);
        }
        else
            SfxManager.InstanceOrNull?.PlaySound(SfxManager.ClipType.buttonInactive);
    }

    private static void Discard(ref SceneObject[] decorations)
    {
        foreach (var decoration in decorations)
            decoration.Destroy();
        decorations = [];
    }

    private void ShowSelection()
    {
        var isSelected = IsSelected;
        selectedObjects.SetAllActive(isSelected);
        unselectedObjects.SetAllActive(!isSelected);
    }

    private void TintPicture(Colour tint)
    {
        carImage.Colour = tint;
        carImageTall?.Colour = tint;
    }

    private void ShowTitle(TextWidget text, int number)
    {
        if (carSettings.displayNameKey is { Length: > 0 } key)
        {
            // A label that holds the key follows a change of language.
            if (text is Label named)
                named.SetText(key);
            else
                text.Text = LocalizeString.GetLocalize(key, key);
            return;
        }
        if (carSettings.ItsRare && text is Label numbered)
            numbered.LocalizedStringKey = CarRareTitleLocalKey;
        text.SetNumbered(carSettings.ItsRare ? "RARE: " : "CAR: ", number);
    }

    private void ShowContents(Ownership state)
    {
        var (isOwned, isRare) = (state == Ownership.Owned, carSettings.ItsRare);
        lockedObjects.SetAllActive(!isOwned);
        unlockedObjects.SetAllActive(isOwned);
        lockedRareContent?.SetActive(!isOwned && isRare && !carSettings.ItsSocial);
        lockedSocialContent?.SetActive(!isOwned && isRare && carSettings.ItsSocial);
        unlockedContent.SetActive(isOwned);
        lockedContent.SetActive(isRare ? !isOwned : state == Ownership.Locked);
        temporaryLockedContent?.SetActive(!isRare && state == Ownership.Locked);
        temporaryUnlockedContent?.SetActive(!isRare && state == Ownership.OnTrial);
        foreach (var bar in valueBars)
            bar.RefreshState(isOwned || isRare, isRare);
    }
}
