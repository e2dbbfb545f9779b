/*
 * Supplies the localization tests with a small configuration whose languages each have a purpose,
 * such as one unsupported, one with an invalid culture name and several without texts. Start
 * packages it and then starts the core, and a derived test must call it before using the service.
 */
using System.Globalization;

namespace Tavrel.Tests;

/// <summary>A test with a few languages and texts of its own.</summary>
public abstract class TranslatedTest : ConfiguredTest
{
    protected void Start(string systemCulture = "en-US", string settings = "")
    {
        // Set before the core starts, since the first language is chosen from it.
        Machine.Culture = new CultureInfo(systemCulture);
        // The settings are pasted in front of "languages", so a non-empty value must end with a
        // comma.
        PackageConfig($$"""
            {"localization":{ {{settings}}
              "languages":[
                {"name":"Dutch","isSupported":false},
                {"name":"Italian","cultureInfoName":"no-such-culture"},
                {"name":"English"},
                {"name":"Turkish","cultureInfoName":""},
                {"name":"Arabic"},
                {"name":"ChineseSimplified"},
                {"name":"Malay","cultureInfoName":"ms-MY"},
                {"name":"Amharic"}],
              "languageTranslationsCollection":{
                "english":{"level":"Level {0}","two":"{0} of {1}","title":"title"},
                "italian":{"level":"Livello {0}"},
                "turkish":{"title":"isim"},
                "arabic":{"level":"مرحلة {0} مرحلة"},
                "amharic":{"title":"ስም"} } } }
            """);
        Core.Start();
    }
}
