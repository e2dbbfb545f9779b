/*
 * Turns the device's three-letter country code into the two-letter code that callers get.
 * GetDeviceLocalization reads the code from the native bridge and passes it to ConvertISO3ToISO2,
 * which looks it up in a fixed table. A missing bridge, a missing code and an unlisted country all
 * end in FallbackRegion, so a caller cannot tell them from a device that is really in the United
 * States.
 */
namespace Quarrow.Glimline;

/// <summary>Tells the device's country in two letters (ISO 3166-1).</summary>
public sealed class DeviceRegionMechanism : Component
{
    /// <summary>The answer for a country that is unknown or not listed.</summary>
    public const string FallbackRegion = "US";

    /// <summary>
    /// Keys must be upper case, because the lookup raises its input to upper case and the
    /// comparison is exact. A country left out here is reported as "US".
    /// </summary>
    private static readonly Dictionary<string, string> Regions = new()
    {
        ["AFG"] = "AF", ["ALB"] = "AL", ["ARE"] = "AE", ["ARG"] = "AR", ["ARM"] = "AM", ["AUS"] = "AU", ["AUT"] = "AT",
        ["AZE"] = "AZ", ["BEL"] = "BE", ["BGD"] = "BD", ["BGR"] = "BG", ["BHR"] = "BH", ["BIH"] = "BA", ["BLR"] = "BY",
        ["BLZ"] = "BZ", ["BOL"] = "BO", ["BRA"] = "BR", ["BRN"] = "BN", ["CAN"] = "CA", ["CHE"] = "CH", ["CHL"] = "CL",
        ["CHN"] = "CN", ["COL"] = "CO", ["CRI"] = "CR", ["CZE"] = "CZ", ["DEU"] = "DE", ["DNK"] = "DK", ["DOM"] = "DO",
        ["DZA"] = "DZ", ["ECU"] = "EC", ["EGY"] = "EG", ["ESP"] = "ES", ["EST"] = "EE", ["ETH"] = "ET", ["FIN"] = "FI",
        ["FRA"] = "FR", ["FRO"] = "FO", ["GBR"] = "GB", ["GEO"] = "GE", ["GRC"] = "GR", ["GRL"] = "GL", ["GTM"] = "GT",
        ["HKG"] = "HK", ["HND"] = "HN", ["HRV"] = "HR", ["HUN"] = "HU", ["IDN"] = "ID", ["IND"] = "IN", ["IRL"] = "IE",
        ["IRN"] = "IR", ["IRQ"] = "IQ", ["ISL"] = "IS", ["ISR"] = "IL", ["ITA"] = "IT", ["JAM"] = "JM", ["JOR"] = "JO",
        ["JPN"] = "JP", ["KAZ"] = "KZ", ["KEN"] = "KE", ["KGZ"] = "KG", ["KHM"] = "KH", ["KOR"] = "KR", ["KWT"] = "KW",
        ["LAO"] = "LA", ["LBN"] = "LB", ["LBY"] = "LY", ["LIE"] = "LI", ["LKA"] = "LK", ["LTU"] = "LT", ["LUX"] = "LU",
        ["LVA"] = "LV", ["MAC"] = "MO", ["MAR"] = "MA", ["MCO"] = "MC", ["MDV"] = "MV", ["MEX"] = "MX", ["MKD"] = "MK",
        ["MLT"] = "MT", ["MNE"] = "ME", ["MNG"] = "MN", ["MYS"] = "MY", ["NGA"] = "NG", ["NIC"] = "NI", ["NLD"] = "NL",
        ["NOR"] = "NO", ["NPL"] = "NP", ["NZL"] = "NZ", ["OMN"] = "OM", ["PAK"] = "PK", ["PAN"] = "PA", ["PER"] = "PE",
        ["PHL"] = "PH", ["POL"] = "PL", ["PRI"] = "PR", ["PRT"] = "PT", ["PRY"] = "PY", ["QAT"] = "QA", ["ROU"] = "RO",
        ["RUS"] = "RU", ["RWA"] = "RW", ["SAU"] = "SA", ["SCG"] = "CS", ["SEN"] = "SN", ["SGP"] = "SG", ["SLV"] = "SV",
        ["SRB"] = "RS", ["SVK"] = "SK", ["SVN"] = "SI", ["SWE"] = "SE", ["SYR"] = "SY", ["THA"] = "TH", ["TJK"] = "TJ",
        ["TKM"] = "TM", ["TTO"] = "TT", ["TUN"] = "TN", ["TUR"] = "TR", ["TWN"] = "TW", ["UKR"] = "UA", ["URY"] = "UY",
        ["USA"] = "US", ["UZB"] = "UZ", ["VEN"] = "VE", ["VNM"] = "VN", ["YEM"] = "YE", ["ZAF"] = "ZA", ["ZWE"] = "ZW",
    };

    /// <summary>
    /// "deu" becomes "DEU" and gives "DE". A code that already has two letters, such as "DE", is
    /// not a key and gives "US", so do not convert twice. Null throws.
    /// </summary>
    public static string ConvertISO3ToISO2(string iso3) => Regions.GetValueOrDefault(iso3.ToUpperInvariant(), FallbackRegion);

    /// <summary>
    /// No bridge or a null code becomes "", which is not in the table and so gives FallbackRegion.
    /// </summary>
    public string GetDeviceLocalization() => ConvertISO3ToISO2(Outside.Find<INativeUtilities>()?.CountryCode ?? "");
}
