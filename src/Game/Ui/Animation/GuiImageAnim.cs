/*
 * Blends the image's colour towards a shown or hidden target in OnFrame, which runs only while the
 * component is enabled. Show and Hide start the fade through StartMoving, and Settle ends it by
 * putting colour, image, button and object in their resting state. The immediate versions go
 * straight to Settle. The public methods go through SetUp first, so they can be called before
 * OnCreate.
 */
namespace Vaulters.Ui;

/// <summary>Fades the image on its object between its own colour and nothing.</summary>
public sealed class GuiImageAnim : GuiAnim
{
    private Graphic? image;
    private Button? button;
    private Colour showColor;

    private Colour HideColor => showColor.WithAlpha(0);

    public override void Show()
    {
        var picture = SetUp();
        OnShowStartEvent.Invoke();
        button?.Interactable = true;
        StartMoving(true);
        picture.Enabled = true;
        SwitchObject(true);
    }

    public override void Hide()
    {
        SetUp();
        OnHideStartEvent.Invoke();
        button?.Interactable = false;
        StartMoving(false);
    }

    public void ShowWithoutAnim() => ShowImmediately();

    public override void ShowImmediately()
    {
        SetUp();
        OnShowStartEvent.Invoke();
        Settle(true);
        OnShowEndEvent.Invoke();
    }

    public override void HideImmediately()
    {
        SetUp();
        OnHideStartEvent.Invoke();
        Settle(false);
        OnHideEndEvent.Invoke();
    }

    public void SetColor(Colour newShowColor)
    {
        var picture = SetUp();
        showColor = newShowColor;
        // In mid-fade this jumps to the end colour, so the next frame finds no alpha left to cover
        // and settles.
        picture.Colour = show ? showColor : HideColor;
    }

    protected override void OnCreate() => SetUp();

    protected override void OnFrame()
    {
        var target = show ? showColor : HideColor;
        // Each step covers a share of what is left, so a threshold ends the fade and Settle sets
        // the exact colour.
        if (MathF.Abs(target.A - image!.Colour.A) > CloseEnough)
        {
            image.Colour = Colour.Blend(image.Colour, target, Stride);
            return;
        }

        Settle(show);
        (show ? OnShowEndEvent : OnHideEndEvent).Invoke();
    }

    private Graphic SetUp()
    {
        if (image is not null)
            return image;

        image = Require<Graphic>();
        button = Get<Button>();
        // Read before Settle can clear the alpha, or there would be no visible colour to return
        // to.
        showColor = image.Colour;
        Enabled = false;
        if (hideImmediatelyAtCreation)
            Settle(false);
        return image;
    }

    private void Settle(bool shown)
    {
        show = shown;
        Enabled = false;
        image!.Colour = shown ? showColor : HideColor;
        image.Enabled = shown;
        button?.Interactable = shown;
        SwitchObject(shown);
    }
}
