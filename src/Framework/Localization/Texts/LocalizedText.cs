/*
 * Caches a text resolved from an entry and its parameters, through the localization service when
 * there is one. The setters change the entry or a parameter and then call MarkDirty, which
 * recomputes at once unless a batch is open. A batch postpones that until its last EndBatchEdit,
 * though reading Value recomputes a dirty text even inside one. UpdateValue does the work and then
 * raises ValueUpdated.
 */
namespace Tavrel.Localization;

/// <summary>A translatable text with translatable parameters. It keeps its translation until it is changed or marked dirty.</summary>
public sealed class LocalizedText(LocalizedEntry entry, List<LocalizedEntry>? parameters = null)
{
    /// <summary>
    /// A direct edit of this field or the next leaves the cached text as it was, so MarkDirty has
    /// to follow it.
    /// </summary>
    public LocalizedEntry localizedEntry = entry;
    public List<LocalizedEntry>? localizedTextParams = parameters ?? [];

    private readonly Semaphore batchEditingSemaphore = new();
    private bool isDirty = true;
    private string value = "";

    public LocalizedText() : this(new LocalizedEntry()) { }

    public LocalizedText(string key, List<LocalizedEntry>? parameters = null) : this(key, isKey: true, parameters) { }

    public LocalizedText(string text, bool isKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(text, isKey), parameters) { }

    [field: RunTime]
    public event Action? BecameDirty;

    [field: RunTime]
    public event Action? ValueUpdated;

    public string Value
    {
        get
        {
            if (isDirty)
                UpdateValue();
            return value;
        }
    }

    public string?[] Parameters => [.. localizedTextParams?.Select(parameter => parameter.GetTranslatedString()) ?? []];

    public void SetLocalizedStringKey(string? key) => SetEntry(key, isKey: true);

    public void SetRawString(string? text) => SetEntry(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string key) => SetParameterValue(index, key, isKey: true);

    public void SetRawStringParameter(int index, string text) => SetParameterValue(index, text, isKey: false);

    [Obsolete("Use SetLocalizedStringKey.")]
    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    [Obsolete("Use SetLocalizedStringParameter.")]
    public void SetLocaleKeyParameter(int index, string key) => SetLocalizedStringParameter(index, key);

    public void MarkDirty()
    {
        isDirty = true;
        // A handler that reads Value here already causes the recomputation, and the call below
        // then finds nothing left to do.
        BecameDirty?.Invoke();
        UpdateOutsideBatch();
    }

    /// <summary>Holds recomputation back until the matching <see cref="EndBatchEdit"/>. Batches nest.</summary>
    public void BeginBatchEdit() => batchEditingSemaphore.Raise();

    public void EndBatchEdit()
    {
        batchEditingSemaphore.Release();
        UpdateOutsideBatch();
    }

    /// <summary>The text as last computed.</summary>
    public override string ToString() => value;

    private void SetEntry(string? source, bool isKey)
    {
        // A null source is stored as an empty string, with a warning in the log.
        localizedEntry.Set(TextSource.OrEmpty(source, isKey), isKey);
        MarkDirty();
    }

    private void SetParameterValue(int index, string source, bool isKey)
    {
        // Index 2 in an empty list adds three entries, and the last is then filled. A negative
        // index sets nothing.
        if (!TextSource.MakeRoom(localizedTextParams ??= [], index, () => new LocalizedEntry()))
            return;

        localizedTextParams[index].Set(source, isKey);
        MarkDirty();
    }

    private void UpdateOutsideBatch()
    {
        if (isDirty && batchEditingSemaphore.IsUnlocked)
            UpdateValue();
    }

    private void UpdateValue()
    {
        string? formatError = null;
        // Without a service the source is used as it stands, and the parameters are not filled in.
        value = Core.GetService<ILocalizationService>() is { } service
            ? TextSource.Resolve(service, localizedEntry.Source, localizedEntry.isValueLocalizedStringKey, Parameters, out formatError)
            : localizedEntry.Source ?? "";
        if (formatError is not null)
        {
            Log.ErrorFormat("Incorrect parameters count ({0}) in LocalizedText using localized string key \"{1}\". " +
                "FormatException message: {2}",
                localizedTextParams?.Count, localizedEntry.localizedStringKey, formatError);
        }

        // The flag is cleared before the event because handlers read Value, which would otherwise
        // start this method again without end.
        isDirty = false;
        ValueUpdated?.Invoke();
    }
}
