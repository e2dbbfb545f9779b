using System.Globalization;
using System.Xml;
using Claunia.PropertyList;

namespace Quarrow.Glimline;

/// <summary>The settings that ship with the game: a property list whose values are all used as text.</summary>
public static class LocalConfiguration
{
    /// <summary>Where the property list lies; among the packaged files unless set before the facade starts.</summary>
    public static string FilePath { get; set; } = Path.Combine(Paths.Packaged, "Android", "AndroidConfiguration.plist");

    /// <returns>Null when the file cannot be read or holds no dictionary.</returns>
    public static Dictionary<string, string>? Load()
    {
        try
        {
            return (PropertyListParser.Parse(File.ReadAllBytes(FilePath)) as NSDictionary)?.ToDictionary(
                entry => entry.Key,
                entry => Convert.ToString(entry.Value.ToObject(), CultureInfo.InvariantCulture) ?? "");
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or XmlException or PropertyListException)
        {
            LogConsole.Error($"Cannot read {FilePath}: {error.Message}");
            return null;
        }
    }
}
