namespace Quarrow.Glimline;

/// <summary>Which store the build is for, which services the device has, and values in the forms that the bridges take.</summary>
public static class AndroidUtils
{
    private static bool? hmsOnlyValue;

    public enum Storefront
    {
        GooglePlayStore,
        HuaweiAppGallery,
    }

    public static Storefront GetCurrentStorefront() =>
        App.Identifier.EndsWith(".huawei", StringComparison.Ordinal) ? Storefront.HuaweiAppGallery : Storefront.GooglePlayStore;

    /// <summary>Such a device gets neither analytics nor remote values. Decided once.</summary>
    public static bool IsHmsOnly() => hmsOnlyValue ??=
        Outside.Find<INativeUtilities>()?.IsHmsOnly == true || GlimSDK.GetLocalParameter("FORCE_HMS").ToLowerInvariant() == "true";

    public static string GetProp(string key) => Outside.Get<INativeUtilities>().GetSystemProperty(key);

    /// <exception cref="ArgumentException">A value is missing, or of a type that the bridges cannot carry.</exception>
    public static Dictionary<string, object> CreateJavaMapFromDictionary<TValue>(IReadOnlyDictionary<string, TValue> dictionary) =>
        dictionary.ToDictionary(
            pair => pair.Key,
            pair => CanCarry(pair.Value)
                ? (object)pair.Value!
                : throw new ArgumentException($"The value of '{pair.Key}' cannot be passed on."));

    /// <summary>Leaves out the values that the bridges cannot carry.</summary>
    public static Dictionary<string, object> CreateAndroidBundleFromDictionary<TValue>(IReadOnlyDictionary<string, TValue> dictionary) =>
        dictionary.Where(pair => CanCarry(pair.Value)).ToDictionary(pair => pair.Key, pair => (object)pair.Value!);

    private static bool CanCarry(object? value) => value is string or bool or int or long or float or double;
}
