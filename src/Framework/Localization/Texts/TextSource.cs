namespace Tavrel.Localization;

/// <summary>What labels and localized texts share: turning a key or a plain text, and parameters, into words.</summary>
internal static class TextSource
{
    /// <summary>When the parameters do not fit the placeholders, the text comes back unformatted with the reason.</summary>
    public static string Resolve(ILocalizationService? service, string? source, bool isKey, string?[] parameters, out string? formatError)
    {
        formatError = null;
        source ??= "";
        try
        {
            if (parameters.Length > 0)
                return isKey ? service?.GetStringFormat(source, parameters) ?? source : string.Format(source, parameters);
        }
        catch (FormatException error)
        {
            formatError = error.Message;
        }

        return isKey ? service?.GetString(source) ?? source : source;
    }

    public static string OrEmpty(string? source, bool isKey, Entity? context = null)
    {
        if (source is null)
            Log.WarningFormat(context, "Setting null reference as a {0}. Make sure this was intended!", isKey ? "key" : "text");
        return source ?? "";
    }

    /// <summary>Grows the list until it has that index. False, and reported, for a negative one.</summary>
    public static bool MakeRoom<T>(List<T> parameters, int index, Func<T> filler)
    {
        if (index < 0)
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
        while (parameters.Count <= index)
            parameters.Add(filler());
        return index >= 0;
    }
}
