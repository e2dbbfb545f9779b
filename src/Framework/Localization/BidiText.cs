using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Localization;

/// <summary>Feeds and calls the engine's ordering of right-to-left text.</summary>
public static class BidiText
{
    internal const char RightToLeftMark = '\u200F';

    private const string DataResource = "Localization/nbidi";

    public static void SetData(BidiData data)
    {
        VisualText.Compositions = data.composeMapping ?? throw new ArgumentException("The composition table is missing.", nameof(data));
        VisualText.Decompositions.Clear();
        foreach ((string key, string decomposition) in data.decomMapping)
        {
            if (ushort.TryParse(key, CultureInfo.InvariantCulture, out ushort code))
                VisualText.Decompositions[(char)code] = decomposition;
            else
                Log.WarningFormat("Could not parse {0} to char", key);
        }
    }

    /// <summary>Brings the character tables in during start-up rather than at the first right-to-left text.</summary>
    public static void PreallocateBidi() => CharacterData.BidiClassOf(' ');

    public static string LogicalToVisual(string text) => VisualText.FromLogical(text);

    internal static string ToVisual(string text) => LogicalToVisual(StartsRightToLeft(text) ? RightToLeftMark + text : text);

    internal static bool StartsRightToLeft(string? text) =>
        !string.IsNullOrEmpty(text) && Rune.TryGetRuneAt(text, 0, out _) && TextUtility.IsCharacterRAndAlCat(text, 0);

    /// <summary>Text is still shaped and ordered without the tables, so trouble with them is only logged.</summary>
    internal static void LoadData()
    {
        try
        {
            if (FileUtility.ReadTextResource(DataResource) is { } text)
                SetData(Json.DeserializeFromString<BidiData>(text)!);
            else
                Log.Error($"Could not find nbidi asset under {DataResource}!");
        }
        catch (Exception error)
        {
            Log.Error("Could not read nbidi data.\n" + error.Message);
        }

        PreallocateBidi();
    }
}
