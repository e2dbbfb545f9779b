/*
 * Covers three links to the machine: opening addresses, reading its culture and keeping a log on
 * disk. The first two put their own launcher or culture in place of the system's, so the results
 * don't depend on where the tests run.
 */
using System.Globalization;

namespace Vaulters.Engine.Tests.Device;

public sealed class DeviceTests : EngineTest
{
    [Theory]
    [InlineData("https://example.invalid/a?b=c&d=e", "https://example.invalid/a?b=c&d=e")]
    [InlineData("market://details?id=a.b", "market://details?id=a.b")]
    [InlineData("http://example.invalid/a b\"c", "http://example.invalid/a%20b%22c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"C:\game.exe", null)]
    [InlineData("--help", null)]
    [InlineData("../page.html", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://example.invalid/\n-x", null)]
    [InlineData("", null)]
    public void Only_web_addresses_and_app_links_are_opened(string address, string? expected)
    {
        string? opened = null;
        // The launcher only records what it is given. An address that is refused must leave
        // `opened` null as well as return false.
        UrlOpener.Launcher = checkedAddress => opened = checkedAddress;
        Assert.Equal(expected is not null, UrlOpener.Open(address));
        Assert.Equal(expected, opened);
    }

    [Theory]
    [InlineData("de-CH", SystemLanguage.German, "CH")]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional, "TW")]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified, null)]
    [InlineData("", SystemLanguage.English, null)]
    public void Language_and_country_come_from_the_systems_culture(string culture, SystemLanguage language, string? country)
    {
        Machine.Culture = new CultureInfo(culture);
        // The region is null when the culture names a script but no country, as zh-Hans does.
        Assert.Equal((language, country), (Machine.Language, Machine.Region?.TwoLetterISORegionName));
    }

    [Fact]
    public void A_log_stays_within_its_bound_across_launches_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(Paths.PlayerData, "game.log");
        for (var line = 100; line < 200; line++)
        {
            // Opening the log anew for each line makes each one a launch of its own, so the bound
            // must count what is already in the file.
            using var log = new BoundedLog(path, maxBytes: 12);
            log.Append($"{line}");
        }

        // A line takes four bytes with its break. The four left are 16 bytes, more than 12, so the
        // bound can't be for both files together. The old file is read first to get the lines in
        // order.
        Assert.Equal("196\n197\n198\n199\n", File.ReadAllText(path + ".old") + File.ReadAllText(path));
    }
}
