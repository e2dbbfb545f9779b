/*
 * Holds a fixed table of names and version texts, built once when the class is first used and
 * exposed through a read-only interface.
 */
namespace Quarrow.Glimline;

/// <summary>The publisher's modules that are built into the game, with their versions, for tools and diagnostics.</summary>
public static class GlimCoreModules
{
    public static IReadOnlyDictionary<string, string> Modules { get; } = new OrderedDictionary<string, string>
    {
        ["logger"] = "2.3.4.0/beta",
        ["core_main"] = "3.3.0.0/beta",
        ["core_engine"] = "2.11.1.0/beta",
        ["core_json_serializer"] = "0.16.4.2/beta",
        ["core_modules_facade"] = "0.80.1.0/beta",
        ["core_native_utilities"] = "0.4.0.1/beta",
        ["core_frame_host"] = "0.16.7.1/beta",
        ["core_logger_configurator"] = "1.6.1.0/beta",
        ["core_localization"] = "2.1.6.1/beta",
        ["ornamer_label"] = "0.3.3.0/beta",
        ["core_assets"] = "0.6.3.1/beta",
        ["core_android_build_tools"] = "1.9.4.0/beta",
        ["ornamer_cross_promotion"] = "1.4.7.0/beta",
        ["core_android_main_activity"] = "1.3.1.0/beta",
        ["skadnetwork_support"] = "1.0.0.17/beta",
        ["cross_promo_ravio"] = "1.7.4.0/beta",
        ["consent_interface"] = "2.0.0.0/beta",
        ["pptos_consent_native"] = "2.0.2.0/beta",
        ["idfa_consent_native"] = "3.0.9.0/beta",
        ["consent"] = "1.2.0.0/beta",
        ["data_interface"] = "0.5.0.0/beta",
        ["plugins_interface"] = "0.30.1.0/beta",
        ["apple_build_tools"] = "1.1.2.0/beta",
        ["Bundle Version"] = "0.0.3",
        ["Product Name"] = "Dravolt Vaulters",
        ["Application Identifier"] = "com.dravolt.vaulters",
    };
}
