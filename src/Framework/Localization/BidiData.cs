namespace Tavrel.Localization;

/// <summary>The packaged tables that join letters and their marks.</summary>
public sealed class BidiData
{
    /// <summary>From a character's decimal code to its decomposition.</summary>
    public Dictionary<string, string> decomMapping = [];
    public Dictionary<string, char> composeMapping = [];
}
