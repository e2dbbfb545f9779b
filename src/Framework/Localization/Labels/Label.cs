using Tavrel.Localization.Internal;
using Tavrel.Utility;

namespace Tavrel.UI;

/// <summary>A text widget for texts that are translated, carry parameters or must fit their rectangle.</summary>
public partial class Label : TextWidget
{
    /// <summary>Holds the text's settings.</summary>
    public LocalizedLabelController labelController = new();
    public bool fitToTransform = true;

    /// <summary>The size to draw at when the text fits.</summary>
    public int defaultFontSize = 48;

    private bool isInitialized;
    private Vector2 size;

    /// <summary>Reads the text as drawn; writing shows a plain text.</summary>
    public override string Text { get => base.Text; set => SetTextDirectly(value); }

    public override Font Font
    {
        get => base.Font;
        set
        {
            if (value != base.Font)
                labelController.InitialFont = base.Font = value;
        }
    }

    public override float PreferredWidth => Math.Max(fitToTransform ? labelController.PreferredWidth : 0, base.PreferredWidth);

    public override float PreferredHeight => Math.Max(fitToTransform ? labelController.PreferredHeight : 0, base.PreferredHeight);

    /// <summary>Writing it does not switch a label that shows plain text over to the key.</summary>
    public string LocalizedStringKey
    {
        get => labelController.localizedStringKey;
        set => labelController.Change(ref labelController.localizedStringKey, value);
    }

    /// <summary>The former name of <see cref="LocalizedStringKey"/>.</summary>
    public string LocaleKey { get => LocalizedStringKey; set => LocalizedStringKey = value; }

    public bool UseNonLocalizedTextInput
    {
        get => labelController.useNonLocalizedTextInput;
        set => labelController.Change(ref labelController.useNonLocalizedTextInput, value);
    }

    /// <summary>The label's own list, so writing it always rebuilds.</summary>
    public List<string> Parameters
    {
        get => labelController.parameters;
        set
        {
            labelController.parameters = value;
            labelController.MarkDirty();
        }
    }

    public TextCaseFormat CaseFormat
    {
        get => labelController.caseFormat;
        set => labelController.Change(ref labelController.caseFormat, value);
    }

    public LocalizedLabelController.WrapMode Wrapping
    {
        get => labelController.wrapMode;
        set => labelController.Change(ref labelController.wrapMode, value);
    }

    public bool AlwaysApplyBiDi
    {
        get => labelController.alwaysApplyBiDi;
        set => labelController.Change(ref labelController.alwaysApplyBiDi, value);
    }

    public int DefaultFontSize { get => defaultFontSize; set => labelController.Change(ref defaultFontSize, value); }

    /// <inheritdoc cref="LocalizedLabelController.SetText"/>
    public void SetText(string? localizedStringKey, params ReadOnlySpan<string> parameters) =>
        labelController.SetText(localizedStringKey, parameters);

    /// <inheritdoc cref="LocalizedLabelController.SetNonLocalizedText"/>
    public void SetTextDirectly(string? text, params ReadOnlySpan<string> parameters) =>
        labelController.SetNonLocalizedText(text, parameters);

    public void SetParameter(int index, string val) => labelController.SetParameterValue(index, val);

    public void SetParameters(params ReadOnlySpan<string> newParameters) => labelController.SetParameters(newParameters);

    /// <summary>Called after every rebuild.</summary>
    protected virtual void UpdatedInternal() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isInitialized)
            Initialize();
        labelController.UpdateIfDirty();
    }

    protected override void OnResized()
    {
        if (!isInitialized || Font is null)
            return;

        size = this.UiRect.Size;
        labelController.MarkDirty();
    }

    protected override void OnMeasuring()
    {
        if (fitToTransform && isInitialized)
            labelController.MarkDirty();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isInitialized)
            labelController.Deinitialize();
        isInitialized = false;
    }

    private void Initialize()
    {
        if (Font is null)
            Log.ErrorFormat(this, "Font is missing on label \"{0}\"! Please set default font in the inspector.", Owner.Name);

        size = this.UiRect.Size;
        if (fitToTransform)
            Wraps = ShrinksToFit = false;
        labelController.Initialize(this);
        isInitialized = true;
    }
}
