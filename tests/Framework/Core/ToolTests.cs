/*
 * Checks three separate tools with Core running on an empty configuration: the stopwatch, the JSON
 * form of authored translations, and a bundle load cut off by shutdown.
 */
using Tavrel.Assets;
using Tavrel.Diagnostics;
using Tavrel.Localization.Configuration;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class ToolTests : ConfiguredTest
{
    public ToolTests()
    {
        PackageConfig("{}");
        Core.Start();
    }

    [Fact]
    public void A_stopwatch_reports_once_however_often_it_is_started_and_stopped()
    {
        // The second start and the second end are each ignored with a message, which gives one
        // report and two messages ending in "ignoring".
        Performance.StartExecution("load");
        Performance.StartExecution("load");
        Performance.EndExecution("load");
        Performance.EndExecution("load");

        Assert.Single(Logged, entry => entry.Message.StartsWith("Execution of load ended."));
        Assert.Equal(2, Logged.Count(entry => entry.Message.EndsWith("ignoring")));
    }

    [Fact]
    public void Authored_translations_are_written_in_the_shape_that_lookups_read()
    {
        // The language name is written in lower case. The entry without a key and the language
        // without a name are both left out.
        var translations = new LanguageTranslationsCollection
        {
            languageTranslations =
            [
                new() { languageName = "Italian", translationKeyValues = [new() { key = "ok", value = "Sì" }, new() { value = "no key" }] },
                new(),
            ],
        };

        Assert.Equal("""{"italian":{"ok":"Sì"}}""", Json.SerializeToString(translations));
    }

    [Fact]
    public void A_bundle_that_is_loading_at_shut_down_fails_once()
    {
        var endings = 0;
        var request = new BundleRequest(_ => endings++);
        AssetsResourcesLoader.LoadResourceFromFile(request, "bundle", TargetDirectory.Cache);

        Core.ShutDown(clearServiceInstances: true);
        // Gives the interrupted load time to complete late, which would show as a second ending.
        RunFrames(3);

        Assert.Equal((1, AssetsRequestStatusCode.ResourceLoadFailed), (endings, request.StatusCode));
    }
}
