namespace Vaulters.Ui;

/// <summary>Lets the back key press the button on this object, when it is the one that was shown last.</summary>
public sealed class BackButtonHandler : Component
{
    /// <summary>Real seconds after a button has appeared or been pressed in which the key does nothing.</summary>
    private const float Guard = 0.5f;

    /// <summary>The primary handlers that are waiting for the key, the latest last.</summary>
    private static readonly List<BackButtonHandler> buttons = [];

    private static float allowTimeClick;

    /// <summary>After a click the key passes to the next handler, until this one's board shows again.</summary>
    public bool unsubscribeOnClick = true;

    /// <summary>Makes this a stand-in: it takes the key only when these handlers would, but their buttons cannot be pressed.</summary>
    public BackButtonHandler[] itsAlternativeFor = [];

    private Button? button;
    private bool canClick;

    /// <summary>While it is set the back key does nothing.</summary>
    public static bool IsWaitingScreen { get; set; }

    private bool IsAlternative => itsAlternativeFor.Length > 0;

    /// <param name="checkForAlternative">Asks on behalf of a stand-in, to which true means that the key is not for it.</param>
    public bool CanClick(bool checkForAlternative)
    {
        buttons.RemoveAll(static handler => !handler.Owner.IsActive);
        var isUsable = canClick && button is { IsUsable: true };
        var isTopmost = buttons.Count == 0 || buttons[^1] == this;
        if (checkForAlternative)
            return !isTopmost || isUsable;
        return isUsable && (IsAlternative ? !itsAlternativeFor.Any(primary => primary.CanClick(checkForAlternative: true)) : isTopmost);
    }

    public void ButtonClicked()
    {
        allowTimeClick = Time.Real + Guard;
        if (unsubscribeOnClick)
            UnsubscribeButton();
    }

    public void UnsubscribeButton()
    {
        canClick = false;
        buttons.Remove(this);
    }

    public void BoardShow() => Register();

    protected override void OnEnable() => Register();

    protected override void OnFrame()
    {
        if (!IsWaitingScreen && Keyboard.WasPressed(Key.Escape) && CanClick(checkForAlternative: false) && Time.Real >= allowTimeClick)
            button!.Clicked.Invoke();
    }

    protected override void OnDisable() => UnsubscribeButton();

    protected override void OnDestroy() => UnsubscribeButton();

    private void Register()
    {
        if (button is null)
        {
            button = Require<Button>();
            button.Clicked.AddListener(ButtonClicked);
            GetInParents<BoardAnim>()?.ShowEvent += BoardShow;
        }
        if (canClick)
            return;
        canClick = true;
        allowTimeClick = Time.Real + Guard;
        if (!IsAlternative)
            buttons.Add(this);
    }
}
