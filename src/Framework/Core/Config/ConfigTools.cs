using Tavrel.Localization.Configuration;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Config;

/// <summary>
/// Loads the packaged configuration and patches it. A permanent patch is stored with a counter-patch that undoes it, and lasts until the
/// packaged configuration changes.
/// </summary>
public static class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const string LastPatchIdKey = "Core_LastPatchId";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;

    private const string ConfigResource = "Core/config";
    private const string HashClassName = "Tavrel.Data.Config.ConfigHash";

    /// <summary>The build's own copy of the packaged text, kept beside its digest, for when the file has been damaged.</summary>
    private const string BuiltInResource = "Core/config.json";

    private static Config? lastLoadedConfig;
    private static bool troubleTold;

    /// <summary>The packaged text is the one that the build saw.</summary>
    public static bool IsHashValid { get; private set; }

    private static bool HasStoredPatch => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    private static bool StoredPatchFits => Preferences.GetString(PatchedConfigHashKey) == GetConfigHash();

    public static Config LoadConfig(bool forceReload = false)
    {
        if (lastLoadedConfig is not null && !forceReload)
            return lastLoadedConfig;

        // A message logged while loading creates the logger, which loads too and keeps a node of its copy: that copy must stay.
        Config loaded = LoadConfigFromFile();
        return lastLoadedConfig = forceReload ? loaded : lastLoadedConfig ?? loaded;
    }

    public static Config LoadConfig(string? configText) =>
        configText is null ? new Config() : WithStoredPatch(new Config(Json.GetPropertyTreeFromJson(configText)));

    /// <summary>
    /// The packaged file, where it reads. A file that is missing, broken or not an object is named, once, and the build's own copy is
    /// used instead; a section that the file lacks is taken from that copy. A build without a copy reads the file alone.
    /// </summary>
    public static Config LoadConfigFromFile()
    {
        if (BuiltInText() is not { } builtInText)
            return LoadConfig(LoadConfigText(checkStreamingAssets: false));

        PropertyTree builtIn = Json.GetPropertyTreeFromJson(builtInText);
        string path = FileUtility.GetGlobalPathToFile(RelativeConfigPath, TargetDirectory.StreamingAssets);
        if (ReadPackaged(path) is not { } packaged)
        {
            IsHashValid = true;
            return WithStoredPatch(new Config(builtIn));
        }

        string[] missing = [.. builtIn.PropertyTrees
            .Where(section => !IsUsable(packaged.PropertyTrees.GetValueOrDefault(section.Key), section.Value))
            .Select(section => section.Key)];
        foreach (string key in missing)
        {
            packaged.RemoveProperty(key);
            packaged.RemovePropertyTree(key);
            packaged.AddPropertyTree(key, builtIn.PropertyTrees[key]);
        }

        string[] untranslated = FillMissingTexts(packaged, builtIn);
        var trouble = new List<string>();
        if (missing.Length > 0)
            trouble.Add($"has no usable section {string.Join(", ", missing)}");
        if (untranslated.Length > 0)
            trouble.Add($"lacks texts of {string.Join(", ", untranslated)}");
        if (trouble.Count > 0)
            TellTrouble($"The settings file {path} {string.Join(" and ", trouble)}: the game uses the ones it was built with.");

        return WithStoredPatch(new Config(packaged));
    }

    /// <summary>
    /// A language, or a text of one, that the file lacks would show its keys to the player: each is taken from the build's copy. The
    /// trees are walked without their logging lookups, since logging here makes the logger, which loads the configuration again.
    /// </summary>
    /// <returns>The languages that lacked something.</returns>
    private static string[] FillMissingTexts(PropertyTree packaged, PropertyTree builtIn)
    {
        const string Texts = nameof(LocalizationConfigNode.languageTranslationsCollection);
        PropertyTree? section = packaged.PropertyTrees.GetValueOrDefault(LocalizationConfigNode.ConfigKey);
        if (builtIn.PropertyTrees.GetValueOrDefault(LocalizationConfigNode.ConfigKey)?.PropertyTrees.GetValueOrDefault(Texts)
            is not { } builtInTexts || section is null)
            return [];

        if (section.PropertyTrees.GetValueOrDefault(Texts) is not { HasSequentialLayout: false } texts)
        {
            section.RemoveProperty(Texts);
            section.RemovePropertyTree(Texts);
            section.AddPropertyTree(Texts, texts = new PropertyTree());
        }

        var untranslated = new List<string>();
        foreach ((string language, PropertyTree builtInLanguage) in builtInTexts.PropertyTrees)
        {
            if (texts.PropertyTrees.GetValueOrDefault(language) is not { HasSequentialLayout: false } own)
            {
                texts.RemoveProperty(language);
                texts.RemovePropertyTree(language);
                texts.AddPropertyTree(language, own = new PropertyTree());
            }

            string[] lacking = [.. builtInLanguage.Properties.Keys.Where(key => !own.Properties.ContainsKey(key))];
            foreach (string key in lacking)
            {
                own.RemovePropertyTree(key);
                own.AddProperty(key, builtInLanguage.Properties[key]);
            }

            if (lacking.Length > 0)
                untranslated.Add(language);
        }

        return [.. untranslated];
    }

    // A section that is a value, a list where an object belongs, or an object with none of the settings that belong there, can be
    // read by nothing.
    private static bool IsUsable(PropertyTree? section, PropertyTree builtIn) =>
        section?.HasSequentialLayout == builtIn.HasSequentialLayout
        && (builtIn.HasSequentialLayout || !builtIn.Keys.Any() || builtIn.Keys.Any(section.ContainsKey));

    private static PropertyTree? ReadPackaged(string path)
    {
        const string Fallback = "the game starts on the settings it was built with.";
        try
        {
            string? text = FileUtility.ReadTextResource(ConfigResource);
            if (string.IsNullOrWhiteSpace(text))
            {
                TellTrouble($"The settings file {path} is missing or empty: {Fallback}");
                return null;
            }

            IsHashValid = ValidateHash(text);
            PropertyTree tree = Json.GetPropertyTreeFromJson(text);
            if (!tree.HasSequentialLayout)
                return tree;

            TellTrouble($"The settings file {path} holds a list, not an object: {Fallback}");
        }
        catch (Exception error) when (error is InvalidJsonFormatException or IOException or UnauthorizedAccessException)
        {
            TellTrouble($"The settings file {path} cannot be read ({error.Message}): {Fallback}");
        }

        return null;
    }

    // Logging creates the logger, which loads the configuration too: it must not tell the trouble a second time.
    private static void TellTrouble(string message)
    {
        if (!troubleTold)
        {
            troubleTold = true;
            Log.Warning(message);
        }
    }

    private static string? BuiltInText()
    {
        using Stream? stream = ReflectionUtility.GetType(HashClassName)?.Assembly.GetManifestResourceStream(BuiltInResource);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    private static Config WithStoredPatch(Config config)
    {
        if (HasStoredPatch && !StoredPatchFits)
        {
            DiscardStoredPatch();
        }
        else if (TryReadStoredTree(LastPatchFilename, out PropertyTree? patch, out string? trouble))
        {
            if (patch is not null)
                config.Update(patch);
        }
        else
        {
            // A patch that no longer reads cannot be undone either; dropping it lets the next one apply in full. It goes before the
            // warning, since logging makes the logger, which loads the configuration again.
            DiscardStoredPatch();
            Log.WarningFormat("The stored settings patch cannot be read ({0}): the game starts without it.", trouble);
        }

        return config;
    }

    public static string? LoadConfigText(bool checkStreamingAssets)
    {
        if (checkStreamingAssets && FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets) is { } uncheckedText)
            return uncheckedText;

        string? text = FileUtility.ReadTextResource(ConfigResource);
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("Local config not found");
            return null;
        }

        IsHashValid = ValidateHash(text);
        return text;
    }

    public static void ResetConfigCache() => lastLoadedConfig = null;

    /// <summary>The digest that the build wrote into the product, or "" where it wrote none.</summary>
    public static string GetConfigHash() => ReflectionUtility.GetType(HashClassName)?.GetField("HashValue")?.GetValue(null) as string ?? "";

    public static bool ValidateHash(string text) => GetConfigHash() == GetChecksum(text);

    public static string GetChecksum(string text) => CryptographyUtility.MD5(text);

    /// <summary>Takes the place of the previous patch: what that one set and this one does not mention is restored.</summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (Preferences.GetString(LastPatchIdKey) == GetChecksum(patchText) && HasStoredPatch)
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        PropertyTree patch = Json.GetPropertyTreeFromJson(patchText);
        PropertyTree? counter = new();
        if (HasStoredPatch && StoredPatchFits && !TryReadStoredTree(LastCounterPatchFilename, out counter, out _))
            counter = null;
        if (counter is null)
        {
            Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
            return;
        }

        if (permanent)
            StorePatch(patchText, ThreeWayMerge(patch, counter, Core.Config));
        counter.Update(patch);
        Core.Config.Update(counter);
    }

    /// <summary>A tree with the source's keys, and the values that the first tree, else the second, has there; else null.</summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var merged = new PropertyTree();
        foreach ((string key, PropertyTree child) in source.PropertyTrees)
        {
            PropertyTree? first = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            PropertyTree? second = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            if (first is null && second is null)
                merged.AddProperty(key, property: JsonProperty.Null());
            else
                merged.AddPropertyTree(key, ThreeWayMerge(child, first, second));
        }

        foreach (string key in source.Properties.Keys)
        {
            merged.AddProperty(key,
                firstCheck?.Properties.GetValueOrDefault(key) ?? secondCheck?.Properties.GetValueOrDefault(key) ?? JsonProperty.Null());
        }

        return merged;
    }

    /// <summary>False when the file is there but does not read; an empty or missing file gives a null tree.</summary>
    private static bool TryReadStoredTree(string fileName, out PropertyTree? tree, out string? trouble)
    {
        (tree, trouble) = (null, null);
        try
        {
            if (FileUtility.ReadTextFile(fileName, ConfigTargetDirectory) is { Length: > 0 } text)
                tree = Json.GetPropertyTreeFromJson(text);
            return true;
        }
        catch (Exception error) when (error is InvalidJsonFormatException or IOException or UnauthorizedAccessException)
        {
            trouble = error.Message;
            return false;
        }
    }

    private static void StorePatch(string patchText, PropertyTree counterPatch)
    {
        FileUtility.WriteTextFile(LastCounterPatchFilename, Json.GetJsonFromPropertyTree(counterPatch), ConfigTargetDirectory);
        FileUtility.WriteTextFile(LastPatchFilename, patchText, ConfigTargetDirectory);
        Preferences.SetString(LastPatchIdKey, GetChecksum(patchText));
        Preferences.SetString(PatchedConfigHashKey, GetConfigHash());
    }

    private static void DiscardStoredPatch()
    {
        Preferences.SetString(LastPatchIdKey, "");
        Preferences.SetString(PatchedConfigHashKey, "");
        FileUtility.DeleteFile(LastPatchFilename, ConfigTargetDirectory);
        FileUtility.DeleteFile(LastCounterPatchFilename, ConfigTargetDirectory);
    }
}
