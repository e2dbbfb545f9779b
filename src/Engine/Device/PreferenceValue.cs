using System.Globalization;
using System.Text.Json;

namespace Vaulters.Engine.Device;

/// <summary>One stored value. In the file a real number always has a point or an exponent, which tells it from a whole one.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, double Number = 0, string? Text = null)
{
    /// <summary>Null for what the store never writes: true, false, null, an object or a list.</summary>
    public static PreferenceValue? TryFrom(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => new(PreferenceKind.Text, Text: json.GetString()),
        JsonValueKind.Number when LooksReal(json.GetRawText()) => new(PreferenceKind.Real, json.GetSingle()),
        JsonValueKind.Number => new(PreferenceKind.Whole, json.GetDouble()),
        _ => null,
    };

    public void WriteTo(Utf8JsonWriter json, string key)
    {
        if (Kind == PreferenceKind.Text)
        {
            json.WriteString(key, Text);
        }
        else if (double.IsFinite(Number))
        {
            json.WritePropertyName(key);
            json.WriteRawValue(Kind == PreferenceKind.Whole ? Number.ToString("F0", CultureInfo.InvariantCulture) : RealText());
        }
    }

    private string RealText()
    {
        var text = ((float)Number).ToString(CultureInfo.InvariantCulture);
        return LooksReal(text) ? text : text + ".0";
    }

    private static bool LooksReal(string number) => number.AsSpan().ContainsAny('.', 'e', 'E');
}
