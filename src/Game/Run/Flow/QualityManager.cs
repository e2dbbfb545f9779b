/*
 * Keeps one quality flag, high or low, and passes each change on to the stored preference,
 * Quality.Level, the two object lists and the two events. Init takes effect once, from OnCreate or
 * from an earlier use of Instance or InstanceOrNull, and feeds the stored level through the
 * HqEnabled setter. With nothing stored, the default comes from the memory size and the Android
 * API level parsed from the operating system's name.
 */
using System.Globalization;

namespace Vaulters.Run;

/// <summary>Chooses between high and low graphics quality, remembers the player's choice, and tells the scene about it.</summary>
public sealed class QualityManager : SceneSingleton<QualityManager>
{
    public const string HqEnabledData = "hqEnabled";

    private const int NotRead = -1;
    private const int UnknownApiLevel = -999;
    private const int LastApiLevelOfAndroid8 = 27;
    private const int LowMemoryMegabytes = 3072;
    private const string ApiLevelMark = "API-";
    private const int ApiLevelDigits = 3;

    private static int _androidLevelAPI = NotRead;

    /// <summary>Low quality has no fog.</summary>
    public bool disableFogIfLQ;
    public SceneObject[] hqOnObjects = [];
    public SceneObject[] hqOffObjects = [];

    private int hqEnabledValue = NotRead;
    private bool initialized;

    public static event Action<bool>? QualityChangeEvent;
    public static event Action<int>? QualityLevelChangeEvent;

    /// <summary>
    /// Redeclared because the base's Instance would use the base's InstanceOrNull and skip Init.
    /// </summary>
    public static new QualityManager Instance => InstanceOrNull!;

    /// <summary>Initialised on the way: others ask for the quality in their own creation, which may come first.</summary>
    public static new QualityManager? InstanceOrNull
    {
        get
        {
            var manager = SceneSingleton<QualityManager>.InstanceOrNull;
            manager?.Init();
            return manager;
        }
    }

    /// <summary>
    /// Level 27 gives false and 28 true; an unknown level also gives true, leaving the default to
    /// memory alone.
    /// </summary>
    public static bool IsAndroid9orAbove => AndroidLevelAPI is UnknownApiLevel or > LastApiLevelOfAndroid8;

    public static int AndroidLevelAPI => _androidLevelAPI != NotRead ? _androidLevelAPI : _androidLevelAPI = DetermineApiLevel();

    /// <summary>
    /// The memory limit is exclusive: exactly 3072 megabytes still gives 0.
    /// </summary>
    public int DefaultQualityLevel => IsAndroid9orAbove && Machine.MemoryMegabytes > LowMemoryMegabytes ? 1 : 0;

    public int QualityLevelValue => HqEnabled ? 1 : 0;

    public bool HqEnabled
    {
        get
        {
            if (hqEnabledValue == NotRead)
                hqEnabledValue = StoredLevel;

            return hqEnabledValue == 1;
        }
        set
        {
            var level = value ? 1 : 0;
            // While the field holds -1 either level differs, so Init applies, saves and announces
            // even an unchanged stored level.
            if (level == hqEnabledValue)
                return;

            // Set before the events go out, so a listener that reads HqEnabled gets the new value.
            hqEnabledValue = level;
            Preferences.SetInt(HqEnabledData, level);
            Quality.Level = level;
            UpdateHqObject(value);
            QualityChangeEvent?.Invoke(value);
            QualityLevelChangeEvent?.Invoke(level);
            if (disableFogIfLQ)
                UpdateFog();
        }
    }

    private int StoredLevel => Preferences.GetInt(HqEnabledData, DefaultQualityLevel);

    public void Init()
    {
        if (initialized)
            return;

        // Marked first, as the setter raises events whose listeners may use Instance and so come
        // back here.
        initialized = true;
        HqEnabled = StoredLevel == 1;
    }

    public void SwitchHqEnabled()
    {
        SfxManager.PlayClick();
        HqEnabled = !HqEnabled;
    }

    public void UpdateHqObject(bool state)
    {
        hqOnObjects.SetAllActive(state);
        hqOffObjects.SetAllActive(!state);
    }

    /// <summary>
    /// Low quality ends the test before the level controller is asked; in high quality the selected
    /// level's own setting decides.
    /// </summary>
    public void UpdateFog() =>
        Atmosphere.Current.FogEnabled = HqEnabled && LevelSelectController.Instance.CurrentSelectedLevel.fogSettings.use;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private static int DetermineApiLevel()
    {
        var system = Machine.OperatingSystem;
        var level = ParseApiLevel(system);
        LogConsole.Error($"[Mirel] OperatingSystem: {system}\n [Mirel] Android API: {level}");
        return level;
    }

    private static int ParseApiLevel(string system)
    {
        var mark = system.IndexOf(ApiLevelMark, StringComparison.Ordinal);
        if (mark < 0)
            return UnknownApiLevel;

        try
        {
            // Takes exactly three characters: "28" and a space give 28, as parsing allows trailing
            // white space, while "28/" or a text that ends too soon lands in the catch.
            return int.Parse(system.AsSpan(mark + ApiLevelMark.Length, ApiLevelDigits), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            LogConsole.Error(failure.Message);
            return UnknownApiLevel;
        }
    }
}
