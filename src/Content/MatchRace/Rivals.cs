using static Vaulters.Modes.OpponentNames;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// Who the player races: a made-up nickname from the names file, with the flag of a group of countries. Most rivals come from the
/// first group, whose English-style names may also stand in for another group's.
/// </summary>
internal static class Rivals
{
    private static readonly (string Name, int First, int End, string[] Flags, bool EnglishNames)[] Groups =
    [
        ("English", 0, 40, ["us", "gb"], false),
        ("North", 40, 60, ["de", "nl", "dk", "no", "se", "fi"], false),
        ("South", 60, 80, ["fr", "it", "es", "pt"], false),
        ("East", 80, 100, ["pl", "ru", "ua"], true),
        ("Asia", 100, 120, ["jp", "kr", "cn", "vn", "in", "id", "my"], true),
        ("Turkey", 120, 130, ["tr"], true),
    ];

    /// <summary>The flag of each two-letter region of the table, by its picture's name; the first row is the default's.</summary>
    private static readonly Dictionary<string, string> RegionFlags = new(StringComparer.OrdinalIgnoreCase)
    {
        ["DEFAULT"] = "default", ["US"] = "us", ["GB"] = "gb", ["CN"] = "cn", ["ZH"] = "cn", ["HK"] = "cn", ["zh_TW"] = "cn",
        ["zh_CN"] = "cn", ["DK"] = "dk", ["NL"] = "nl", ["FI"] = "fi", ["FR"] = "fr", ["DE"] = "de", ["HI"] = "in", ["IN"] = "in",
        ["ID"] = "id", ["IT"] = "it", ["JA"] = "jp", ["JP"] = "jp", ["KR"] = "kr", ["KO"] = "kr", ["MY"] = "my", ["MS"] = "my",
        ["NO"] = "no", ["NN"] = "no", ["PL"] = "pl", ["PT"] = "pt", ["RU"] = "ru", ["ES"] = "es", ["SE"] = "se", ["SV"] = "se",
        ["TR"] = "tr", ["UA"] = "ua", ["UK"] = "ua", ["VN"] = "vn", ["VI"] = "vn",
    };

    public static OpponentNames Build() => new SceneObject("Rivals").Add(new OpponentNames
    {
        namesFile = File.ReadAllText(Path.Combine(Paths.Packaged, "race", "opponent_names.txt")),
        flagParams =
        [
            .. Groups.Select(group => new FlagParams
            {
                name = group.Name,
                nameStartID = group.First,
                nameEndID = group.End,
                flags = [.. group.Flags.Select(Flag)],
                canOverrideNameByUSA = group.EnglishNames,
            }),
        ],
        flagRegions = [.. FlagRegion.DefaultTable().Select(row => { row.flag = Flag(RegionFlags[row.region]); return row; })],
    });

    public static Sprite Flag(string name) => Sprite.Named($"flags/{name}");
}
