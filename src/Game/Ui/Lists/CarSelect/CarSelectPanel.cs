/*
 * Fills the garage list and keeps its buttons in step with what is unlocked. In a match race
 * OnStart builds the buttons from CarTypeController; otherwise CarManagerInitialized builds them
 * from the catalogue once NewCarCounterManager announces itself. Both paths end by subscribing to
 * BoardShow, which places the scroll and refreshes the buttons when the carSelect board appears.
 * Unlock events refresh them in between. ShowSliderOnID is static, so other code can leave a
 * scroll request before the panel exists.
 */
using Board = Vaulters.Ui.BoardManager.Board;
using CarSettings = Vaulters.Economy.NewCarCounterManager.CarSettings;

namespace UI.CarSelect;

/// <summary>The garage's list. It stores nothing: all that it shows is read from the catalogue.</summary>
public sealed class CarSelectPanel : SceneSingleton<CarSelectPanel>
{
    private const int None = -1;

    /// <summary>The vehicle to scroll to at the next showing; -1 for none.</summary>
    public static int ShowSliderOnID = None;

    /// <summary>The slide speed of each button, by its place in the list.</summary>
    public Curve guiSpeedCurve = ListRows.DefaultSpeeds;

    public CarSelectButton originButton = null!;
    public Transform? comingSoonTrans;

    /// <summary>From the last button to the coming-soon entry.</summary>
    public Vector3 comingSoonDelta = new(0, -330, 0);

    /// <summary>
    /// Set only in CarManagerInitialized; it stays null in a match race, so code that reads it must
    /// check the variant first.
    /// </summary>
    private NewCarCounterManager carManager = null!;
    private ScrollView? scrollRect;
    /// <summary>
    /// Kept for each panel, unlike the static ShowSliderOnID, so a newly created panel has a first
    /// showing again.
    /// </summary>
    private bool itsFirstShowPanel = true;

    /// <summary>In the order shown: social vehicles, the other rare ones, then the rest.</summary>
    public IReadOnlyList<CarSelectButton> carButtons { get; private set; } = [];

    public void CarManagerInitialized()
    {
        // The list is built once, so the handler takes itself off the static event before
        // building.
        NewCarCounterManager.CarManagerInitialized -= CarManagerInitialized;
        carManager = NewCarCounterManager.Instance;
        BuildButtons(carManager.CarParameters);
        GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);

        // These come last because their handlers read carManager and carButtons, which must be set
        // by then.
        BoardManager.Instance.OnBoardShow += BoardShow;
        NewCarCounterManager.UnlockedCarEvent += UnlockedCarEvent;
        NewCarCounterManager.UnlockedTemporaryCarEvent += UnlockedTemporaryCarEvent;
        NewCarCounterManager.WatchedVideoCarEvent += WatchedVideoCarEvent;
    }

    /// <summary>Builds the race's list: one button for each vehicle of the race, in the order they unlock.</summary>
    public void CarTypeControllerInitialized()
    {
        var race = CarTypeController.Instance;
        var buttons = ListRows.Multiply(originButton, race.Cars.Count);
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Init(race.Cars[i].carType, race.GetSprite(race.Cars[i].carType));

        carButtons = buttons;
        ListRows.PrepareSlides(carButtons, guiSpeedCurve);
        foreach (var (row, button) in carButtons.Index())
        {
            // Ascending rows put each button in its final place among its siblings. The template
            // was switched off in OnCreate, so the buttons must also be switched on here.
            button.Transform.SiblingIndex = row;
            button.Owner.SetActive(true);
        }
        GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        BoardManager.Instance.OnBoardShow += BoardShow;
    }

    public void CarUnlocked(CarTypeEnum carType) => RefreshButtons();

    /// <summary>
    /// A match race looks vehicles up by type; the garage looks them up by index and also knows
    /// temporary unlocks.
    /// </summary>
    public void RefreshButtons()
    {
        foreach (var button in carButtons)
        {
            if (Variants.Current.IsMatchRace)
                button.SetButtonState(CarTypeController.Instance.IsCarUnlocked(button.carTypeEnum));
            else
                button.SetButtonState(carManager.IsCarUnlocked(button.Index), carManager.IsCarUnlockedTemporary(button.Index));
        }
    }

    public void BoardShow(Board board)
    {
        if (board != Board.carSelect)
            return;
        // Remembered first, because ShowFirstTime clears the flag. Outside a match race the first
        // showing stays at the top and leaves any scroll request pending for the next one.
        var wasFirst = itsFirstShowPanel;
        if (itsFirstShowPanel)
            ShowFirstTime();
        if (!wasFirst || Variants.Current.IsMatchRace)
            TrySetSliderInitPos();
        RefreshButtons();
    }

    public void TrySetSliderInitPos()
    {
        // A forced vehicle leaves both the scroll and the request untouched.
        if (LevelSelectController.InstanceOrNull?.IsForcedVehicle == true || ShowSliderOnID == None)
            return;
        // The garage is sorted by section, so a button's index can differ from its row. An ID that
        // matches no button is used as the row itself.
        var row = carButtons.Select(button => button.Index).ToList().IndexOf(ShowSliderOnID);
        row = row >= 0 ? row : ShowSliderOnID;
        // With 5 buttons, row 1 gives the ratio 1 / 4 = 0.25. A single button uses 0, which avoids
        // dividing by zero. The result is subtracted from 1 because 1 is the top of the view.
        if (scrollRect is not null && Variants.Current.IsMatchRace)
            scrollRect.VerticalPosition = 1 - WithinItsThird(carButtons.Count > 1 ? (float)row / (carButtons.Count - 1) : 0);
        else
            scrollRect?.ScrollToRow(row, carButtons.Count);
        ShowSliderOnID = None;
    }

    public void UnlockedCarEvent(CarSettings carSettings) => RefreshButtons();

    public void UnlockedTemporaryCarEvent(CarSettings carSettings) => RefreshButtons();

    public void WatchedVideoCarEvent(CarSettings carSettings, int watchedVideoCount) =>
        carButtons.FirstOrDefault(button => button.carSettings == carSettings)?.RefreshVideoCount(watchedVideoCount);

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollRect = GetInChildren<ScrollView>(includeInactive: true);
        // Hides the template until the list is built.
        originButton.Owner.SetActive(false);
        if (!Variants.Current.IsMatchRace)
            NewCarCounterManager.CarManagerInitialized += CarManagerInitialized;
    }

    protected override void OnStart()
    {
        if (!Variants.Current.IsMatchRace)
            return;
        CarTypeController.CarUnlockedEvent += CarUnlocked;
        CarTypeControllerInitialized();
    }

    protected override void OnDestroy()
    {
        // Static events would keep a destroyed panel reachable. Removing a handler that was not
        // added does nothing, so both variants share this list.
        NewCarCounterManager.CarManagerInitialized -= CarManagerInitialized;
        NewCarCounterManager.UnlockedCarEvent -= UnlockedCarEvent;
        NewCarCounterManager.UnlockedTemporaryCarEvent -= UnlockedTemporaryCarEvent;
        NewCarCounterManager.WatchedVideoCarEvent -= WatchedVideoCarEvent;
        CarTypeController.CarUnlockedEvent -= CarUnlocked;
        BoardManager.InstanceOrNull?.OnBoardShow -= BoardShow;
    }

    /// <summary>The race's list is long: its scroll is stretched within each third, so that the vehicle comes well into view.</summary>
    private static float WithinItsThird(float ratio) => ratio switch
    {
        <= 0.33f => Scalar.Fraction(0, 0.33f, ratio),
        <= 0.66f => Scalar.Fraction(0.33f, 0.66f, ratio),
        _ => Scalar.Fraction(0.66f, 1, ratio),
    };

    /// <summary>
    /// Lower sections are shown first. Social is tested before rare, so a vehicle that is both
    /// lands in section 0.
    /// </summary>
    private static int SectionOf(CarSettings car) => car.ItsSocial ? 0 : car.ItsRare ? 1 : 2;

    private void BuildButtons(IReadOnlyList<CarSettings> catalogue)
    {
        // Each button gets its catalogue index and its place within its own section. For a
        // catalogue of plain, rare, plain, social, the second plain vehicle gets index 2 and place
        // 1, and the rows show indexes 3, 1, 0, 2.
        var buttons = ListRows.Multiply(originButton, catalogue.Count);
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Init(i, catalogue.Take(i).Count(earlier => SectionOf(earlier) == SectionOf(catalogue[i])), catalogue[i]);

        // OrderBy is stable, so catalogue order survives within a section. Sorting precedes
        // PrepareSlides so that slide speeds follow the shown rows.
        carButtons = [.. buttons.OrderBy(button => SectionOf(button.carSettings))];
        ListRows.PrepareSlides(carButtons, guiSpeedCurve);
        // With a forced vehicle the other buttons are only switched off; they stay in carButtons
        // and still count as rows.
        var onlyRare = LevelSelectController.Instance.IsForcedVehicle;
        foreach (var (row, button) in carButtons.Index())
        {
            button.Transform.SiblingIndex = row;
            button.CleanUp();
            button.Owner.SetActive(!onlyRare || button.carSettings.ItsRare);
        }
    }

    private void ShowFirstTime()
    {
        itsFirstShowPanel = false;
        scrollRect?.VerticalPosition = 1;
        // Read at the first showing, since PrepareSlides zeroes the rows' positions during
        // building. If the last button is at Y -500, the default delta puts the entry at -830.
        if (comingSoonTrans.Exists() && carButtons is [.., var last])
            comingSoonTrans.LocalPosition = (comingSoonTrans.LocalPosition with { Y = last.Transform.LocalPosition.Y }) + comingSoonDelta;
    }
}
