/*
 * Shows one message at a time and reports the answer through callbacks. ShowPopup fills the texts,
 * keeps both callbacks and starts the slides and fades; a click goes through Answer, which runs
 * the matching callback and then HidePopup. Hiding only starts the animations and sets Enabled,
 * which lets OnFrame run until it can switch the object off. ShowPopup and SwitchOff clear Enabled
 * again, so it marks the slide out.
 */
namespace Vaulters.Ui;

/// <summary>A message box over whatever board is shown, with an OK button and, when there is a way to decline, a cancel button.</summary>
public sealed class QuestionPopup : SceneSingleton<QuestionPopup>
{
    /// <summary>Left empty, it is every slide below this object.</summary>
    public GuiRectAnim[] guiRectAnims = [];

    /// <summary>Left empty, it is every fade below this object.</summary>
    public GuiImageAnim[] guiImageAnims = [];

    public bool useUpperCase;
    public TextWidget titleText = null!;
    public TextWidget messageText = null!;
    public TextWidget okText = null!;
    public TextWidget cancelText = null!;
    public SceneObject buttonOkContent = null!;
    public SceneObject buttonCancelContent = null!;

    private Action? OnOkAction;
    private Action? OnCancelAction;

    /// <summary>
    /// Turns false as soon as hiding starts, so a new message can open while the old one is still
    /// sliding out.
    /// </summary>
    public bool isShowed { get; private set; }

    /// <summary>Does nothing while another message is shown.</summary>
    public void ShowPopup(string title, string message, string ok, string cancel = "", Action? onOk = null, Action? onCancel = null)
    {
        if (isShowed)
            return;
        // The previous message may still be sliding out. If OnFrame kept running, it would find
        // slides with show set and switch the new message off.
        Enabled = false;
        Owner.SetActive(true);
        isShowed = true;
        (titleText.Text, messageText.Text, okText.Text, cancelText.Text) = (Cased(title), Cased(message), Cased(ok), Cased(cancel));
        (OnOkAction, OnCancelAction) = (onOk, onCancel);
        buttonCancelContent.SetActive(onCancel is not null);
        guiRectAnims.Show();
        guiImageAnims.Show();
        SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonSlide);
    }

    public void ClickedOk() => Answer(OnOkAction);

    public void ClickedCancel() => Answer(OnCancelAction);

    public void HidePopup()
    {
        if (!isShowed)
            return;
        guiRectAnims.Hide();
        guiImageAnims.Hide();
        isShowed = false;
        OnOkAction = OnCancelAction = null;
        Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (guiRectAnims.Length == 0)
            guiRectAnims = [.. GetAllInChildren<GuiRectAnim>(includeInactive: true)];
        if (guiImageAnims.Length == 0)
            guiImageAnims = [.. GetAllInChildren<GuiImageAnim>(includeInactive: true)];
        guiRectAnims.HideImmediately();
        guiImageAnims.HideImmediately();
        Transform.LocalPosition = Vector3.Zero;
        buttonOkContent.GetInChildren<Button>(includeInactive: true)?.Clicked.AddListener(ClickedOk);
        buttonCancelContent.GetInChildren<Button>(includeInactive: true)?.Clicked.AddListener(ClickedCancel);
    }

    protected override void OnStart() => SwitchOff();

    /// <summary>Runs only while the pop-up slides out.</summary>
    protected override void OnFrame()
    {
        // The first slide to finish switches the object off, without waiting for the other slides
        // or the fades.
        if (Array.Exists(guiRectAnims, static anim => !anim.IsAnimating || anim.show))
            SwitchOff();
    }

    private string Cased(string text) => useUpperCase ? text.InCapitals() : text;

    private void Answer(Action? action)
    {
        // The callback runs while isShowed is still true, so a ShowPopup call inside it is
        // ignored. If it calls HidePopup itself, the call below returns at once.
        action?.Invoke();
        HidePopup();
        SfxManager.PlayClick();
    }

    private void SwitchOff()
    {
        Enabled = false;
        Owner.SetActive(false);
    }
}
