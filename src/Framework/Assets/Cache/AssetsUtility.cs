using Tavrel.Assets.Config;
using Tavrel.Utility;
using Tavrel.Web;

namespace Tavrel.Assets;

/// <summary>Where things lie in the cache. The paths are relative to the persistent data directory.</summary>
public static class AssetsUtility
{
    public const string ResourcesRelativePath = "AssetBundles";
    public const string TemporaryFilesRelativePath = "Temp";

    public static string CombineUri(string? baseUri, string? relativeUri) => string.IsNullOrEmpty(baseUri)
        ? throw new ArgumentException("Server url cannot be empty.")
        : $"{baseUri.TrimEnd('/')}/{relativeUri?.TrimStart('/')}";

    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        FileUtility.CombinePath(ResourcesRelativePath, resource.identifier, variant.identifier);

    /// <summary>Older caches kept a resource under its path on the server.</summary>
    public static string GetFilePathInCache(string? relativePath) =>
        FileUtility.CombinePath(ResourcesRelativePath, relativePath?.TrimStart('/', '\\'));

    /// <summary>With the extension that the file's record names, if it has one.</summary>
    public static string GetTemporaryCachePathForUrl(string url, out AssetMetadata? metadata)
    {
        string basePath = GetTemporaryBasePath(url);
        metadata = Cache.LoadFileMeta(basePath + Cache.MetaExtension);
        return basePath + metadata?.fileExtension;
    }

    internal static string GetTemporaryBasePath(string url)
    {
        int hash = Hash(url);
        return string.Create(CultureInfo.InvariantCulture,
            $"{TemporaryFilesRelativePath}/{UrlFileName.WithoutExtension(url)}_{(hash == int.MinValue ? hash : Math.Abs(hash))}");
    }

    internal static string ExtensionFor(string? contentType) => contentType switch
    {
        "video/mp4" => ".mp4",
        "text/html" => ".html",
        "image/png" => ".png",
        "image/gif" => ".gif",
        "image/jpg" or "image/jpeg" => ".jpg",
        _ => "",
    };

    /// <summary>The same in every run, unlike the runtime's hash of a string.</summary>
    private static int Hash(string text)
    {
        Span<int> sums = [5381, 5381];
        for (int index = 0; index < text.Length && text[index] != '\0'; index++)
            sums[index % 2] = (sums[index % 2] * 33) ^ text[index];
        return sums[0] + sums[1] * 1566083941;
    }
}
