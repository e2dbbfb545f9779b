/*
 * Lists the languages, ticks the active one and remembers the choice in the preferences. The first
 * panel created in a run orders the languages and restores the stored one; the results are static,
 * so later panels reuse them. A tap makes LanguageButton change the service's language, and
 * LanguageChanged then stores and ticks it while the list is shown. BoardHide remembers where the
 * back button leads. The first-launch offer can come from GameInited or from the play menu,
 * whichever asks first.
 */
using Tavrel.Localization;
using Board = Vaulters.Ui.BoardManager.Board;

namespace UI.Languages;

/// <summary>The list of languages. It also restores the player's language at launch, and stores every later choice.</summary>
public sealed class LanguagesPanel : SceneSingleton<LanguagesPanel>
{
    public const string LanguagePrefsKey = "SelectedLanguage";
    public const string WasShowedOnLaunchPrefsKey = "ChoosedLanguageOnLaunch";

    private const int None = -1;

    /// <summary>The row to scroll to at the next showing; -1 for none.</summary>
    public static int ShowSliderOnID = None;

    /// <summary>
    /// Static, so SettleLanguages runs once in a run of the game and not again when a scene creates
    /// another panel.
    /// </summary>
    private static bool itsFirstLaunch = true;
    private static ILanguage[] coreLanguages = [];
    private static string? selectedLanguage;

    /// <summary>The slide speed of each button, by its place in the list.</summary>
    public Curve guiSpeedCurve = ListRows.DefaultSpeeds;

    public LanguageButton originButton = null!;

    /// <summary>Choosing a language also leaves the list.</summary>
    public bool backOnClick = true;

    public bool showOnFirstLaunch;

    /// <summary>The languages that head the list.</summary>
    public List<string> languageOrder = ["English"];

    /// <summary>Boards that are never returned to; the play menu takes their place.</summary>
    public List<Board> ignoreBoardToHide = [Board.none, Board.offlineEarnings, Board.rateMe, Board.waitForPM, Board.languages];

    private LanguageButton[] buttons = [];
    private Board boardToHide = Board.none;
    private ScrollView? scrollRect;

    /// <summary>The list has been offered at a first launch.</summary>
    public bool ChoosedLanguageOnLaunch
    {
        get => Preferences.GetInt(WasShowedOnLaunchPrefsKey) == 1;
        set => Preferences.SetInt(WasShowedOnLaunchPrefsKey, value ? 1 : 0);
    }

    private static ILocalizationService Service => Core.Localization;

    public void BoardShow(Board board)
    {
        // Here the list is queued behind the play menu, while GameInited shows it at once. Both go
        // through TakeFirstLaunchOffer, so only one of them gets the offer.
        if (board == Board.playMenu && TakeFirstLaunchOffer())
            BoardManager.Instance.nextInQueueBoard = Board.languages;
        if (board != Board.languages)
            return;

        if (ShowSliderOnID != None)
            scrollRect?.ScrollToRow(ShowSliderOnID, buttons.Length);
        ShowSliderOnID = None;
        // Attached only while the list is shown; BoardHide detaches it, so repeated showings don't
        // stack up handlers.
        Service.LanguageChanged += LanguageChanged;
        // The list shows the language being spoken, however it was chosen.
        selectedLanguage = Service.ActiveLanguage?.Name ?? selectedLanguage;
        RefreshView();
    }

    public void BoardHide(Board board)
    {
        // With the default ignore list, hiding carSelect makes the back button return there, while
        // hiding rateMe makes it lead to playMenu.
        boardToHide = ignoreBoardToHide.Contains(board) ? Board.playMenu : board;
        if (board == Board.languages)
            Service.LanguageChanged -= LanguageChanged;
    }

    public void GameInited()
    {
        if (TakeFirstLaunchOffer())
            BoardManager.Instance.ShowBoard(Board.languages);
    }

    /// <summary>
    /// LanguageButton has already set the language when this runs. ClickedButtonBack plays the
    /// click itself, so the sound is played once on either path.
    /// </summary>
    public void ButtonClicked(string language)
    {
        if (backOnClick)
            ClickedButtonBack();
        else
            SfxManager.PlayClick();
    }

    public void ClickedButtonBack()
    {
        SfxManager.PlayClick();
        BoardManager.Instance.ShowBoard(boardToHide);
    }

    public void LanguageChanged(ILanguage language)
    {
        // The name comes from the service's event, not from the tapped button, and is what Restore
        // reads at the next launch.
        selectedLanguage = language.Name;
        Preferences.SetString(LanguagePrefsKey, language.Name);
        RefreshView();
    }

    /// <summary>
    /// The names are compared exactly, and a null selection leaves all ticks off.
    /// </summary>
    public void RefreshView()
    {
        foreach (var button in buttons)
            button.RefreshButton(selectedLanguage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (itsFirstLaunch)
            SettleLanguages();
        itsFirstLaunch = false;
        // A match becomes the scroll request for the next showing; no match leaves the request as
        // it was.
        if (Array.FindIndex(coreLanguages, language => language.Name == selectedLanguage) is >= 0 and var row)
            ShowSliderOnID = row;

        buttons = ListRows.Multiply(originButton, coreLanguages.Length);
        foreach (var (button, language) in buttons.Zip(coreLanguages))
        {
            button.Init(language.Name, language.TranslatedName);
            button.ClickedAction += ButtonClicked;
        }
        ListRows.PrepareSlides(buttons, guiSpeedCurve);
        scrollRect = GetInChildren<ScrollView>(includeInactive: true);
    }

    protected override void OnStart()
    {
        GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        GameManager.InstanceOrNull?.OnGameInited += GameInited;
        BoardManager.Instance.OnBoardShow += BoardShow;
        BoardManager.Instance.OnBoardHide += BoardHide;
    }

    protected override void OnDestroy()
    {
        foreach (var button in buttons)
            button.ClickedAction -= ButtonClicked;
        // The panel can be destroyed while the list is still shown, before BoardHide has detached
        // this handler.
        Service.LanguageChanged -= LanguageChanged;
        GameManager.InstanceOrNull?.OnGameInited -= GameInited;
        BoardManager.InstanceOrNull?.OnBoardShow -= BoardShow;
        BoardManager.InstanceOrNull?.OnBoardHide -= BoardHide;
    }

    private void SettleLanguages()
    {
        // The service's own list is reordered, so that everyone sees the same order.
        var languages = Service.GetAllLanguages();
        // Repeated names count once and names that match no language add nothing. ToList finishes
        // the search before the loop changes the list being searched.
        var leaders = languageOrder.Distinct().SelectMany(name => languages.Where(language => language.Name == name)).ToList();
        foreach (var (place, language) in leaders.Index())
        {
            // Removing before inserting keeps the language from appearing twice. German, French,
            // English with English as leader becomes English, German, French.
            languages.Remove(language);
            languages.Insert(place, language);
        }
        coreLanguages = [.. languages];

        // A stored choice wins. Without one, the language the service has settled on is stored, so
        // the next launch restores it.
        if (Preferences.Has(LanguagePrefsKey))
            Restore(Preferences.GetString(LanguagePrefsKey));
        else if (Service.ActiveLanguage is { } resolved)
            Preferences.SetString(LanguagePrefsKey, resolved.Name);
        // Read back from the service, since Restore may have turned the stored name down.
        selectedLanguage = Service.ActiveLanguage?.Name;
    }

    private void Restore(string stored)
    {
        // Letter case is ignored, so a stored "english" still finds "English". An unknown name
        // changes neither the active language nor the stored value.
        if (Service.GetAllLanguageNames().Contains(stored, StringComparer.OrdinalIgnoreCase))
            Service.SetActiveLanguage(stored);
        else
            LogConsole.Warning($"The stored language '{stored}' is no longer offered.", this);
    }

    private bool TakeFirstLaunchOffer()
    {
        if (!showOnFirstLaunch || ChoosedLanguageOnLaunch)
            return false;
        // Stored before the list appears, so the offer is not repeated even if the player leaves
        // without choosing. With showOnFirstLaunch off, the flag is left unset.
        ChoosedLanguageOnLaunch = true;
        return true;
    }
}
