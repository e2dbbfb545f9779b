using Tavrel.Utility;

namespace Tavrel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    public void UpdateIfDirty()
    {
        if (!isDirty || label is not { IsActive: true } || initialFont is null)
            return;

        RegisterToLanguageChanges();
        if (Core.IsInitialized)
            Rebuild(label, initialFont);
    }

    /// <summary>Lines are measured and broken in logical order; only the finished text is put in visual order.</summary>
    private void Rebuild(ILocalizedLabel widget, Font designFont)
    {
        string logical = TextUtility.ToCase(GetTranslatedString(), caseFormat, Service?.ActiveLanguage?.CultureInfo);
        bool isBidirectional = TextUtility.IsAnyCharacterRightToLeft(logical);
        PrepareFont(widget, designFont, isBidirectional ? BidiText.ToVisual(logical) : logical);

        var fitter = new TextFitter(widget);
        Paragraph paragraph = fitter.GetLogicalTextStructure(logical);
        float scale = widget.Resize && logical.Length > 0 ? fitter.GetResizeScale(paragraph) : 1;
        if (scale < 1 && wrapMode == WrapMode.Allowed)
            (paragraph, scale) = fitter.WrapText(paragraph, maxWrapLines);

        Vector2 bounds = fitter.CalculateBounds(paragraph);
        (PreferredWidth, PreferredHeight) = (bounds.X, bounds.Y);
        string built = paragraph.BuildText();
        widget.ApplyScale(scale);
        widget.SetText(isBidirectional ? BidiText.ToVisual(built) : built);
        widget.Updated();
        isDirty = false;
    }

    private string GetTranslatedString()
    {
        string source = useNonLocalizedTextInput ? nonLocalizedText : localizedStringKey;
        string text = TextSource.Resolve(Service, source, !useNonLocalizedTextInput, [.. parameters], out string? formatError);
        if (formatError is not null)
        {
            Log.ErrorFormat(label?.Context,
                "Incorrect parameters count ({0}) in label using translated string key \"{1}\". FormatException message: {2}",
                parameters.Count, localizedStringKey, formatError);
        }

        return text;
    }

    private void PrepareFont(ILocalizedLabel widget, Font designFont, string visual)
    {
        if (visual.Length > 0 && ChooseFont(designFont, visual) is var font && font != widget.Font)
        {
            UsingReplacementFont = font != designFont;
            widget.Font = font;
        }

        if (widget.Font.IsDynamic)
            widget.Font.Prepare(visual);
    }

    private Font ChooseFont(Font designFont, string visual) =>
        (!useNonLocalizedTextInput || useLanguageFontForNonLocalized) && Service is { ActiveLanguage: not null } service
            ? service.ValidateFontForCurrentLanguage(designFont)
            : FontUtility.ValidateText(designFont, visual);
}
