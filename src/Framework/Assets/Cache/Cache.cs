/*
 * Keeps downloaded files in the persistent data directory, each paired with a JSON record of its
 * version, MIME type and extension. A record is named after the file as it was before any
 * extension was appended, plus ".meta". Files without an appended extension are checked by path
 * through IsCachedVersionUpToDate, files fetched by URL through GetCachedFilePathForUrl, and both
 * leave the version comparison to IsCurrent. CreateFileMeta has to come after the file is written,
 * since it refuses to record a missing one.
 */
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Assets;

/// <summary>Downloaded files with their records. A file without a record does not exist for the cache.</summary>
public static class Cache
{
    public const string MetaExtension = ".meta";
    public const TargetDirectory CacheTargetDirectory = TargetDirectory.PersistentDataPath;

    /// <summary>
    /// The record is sought under the full path plus ".meta", so this does not suit files with an
    /// appended extension: for "Temp/a_5.png" it looks for "Temp/a_5.png.meta", while the record is
    /// "Temp/a_5.meta".
    /// </summary>
    public static bool ContainsFile(string path, TargetDirectory target = CacheTargetDirectory) =>
        FileUtility.FileExists(path, target) && LoadFileMeta(path + MetaExtension, target) is not null;

    public static bool IsCachedVersionUpToDate(string path, uint requiredVersion, TargetDirectory target = CacheTargetDirectory) =>
        ContainsFile(path, target) && IsCurrent(GetFileVersion(path, target), requiredVersion, $"Cached resource '{path}' version");

    public static uint GetFileVersion(string path, TargetDirectory target = CacheTargetDirectory) => ContainsFile(path, target)
        ? LoadFileMeta(path + MetaExtension, target)!.fileVersion
        : throw new FileNotFoundException($"File \"{path}\" could not be found in cache.");

    /// <summary>Null when there is none. One that cannot be read is deleted, so that its file is fetched again.</summary>
    public static AssetMetadata? LoadFileMeta(string fileMetaPath, TargetDirectory target = CacheTargetDirectory)
    {
        try
        {
            return FileUtility.ReadTextFile(fileMetaPath, target) is { } text ? Json.DeserializeFromString<AssetMetadata>(text) : null;
        }
        catch (Exception error)
            when (error is InvalidJsonFormatException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.WarningFormat("Removed unreadable meta file from the cache: {0}", fileMetaPath);
            // Only the record is deleted. The file stays on disk but counts as missing until a new
            // record is written.
            FileUtility.DeleteFile(fileMetaPath, target);
            return null;
        }
    }

    public static void SaveFileMeta(AssetMetadata assetMetadata, string fileMetaPath) =>
        FileUtility.WriteTextFile(fileMetaPath, Json.SerializeToString(assetMetadata), CacheTargetDirectory);

    public static void CreateFileMeta(string relativePath, uint version, string? mimeType, string fileExtension)
    {
        if (!FileUtility.FileExists(relativePath, CacheTargetDirectory))
            throw new InvalidOperationException($"Meta file cannot be created for non existing file: \"{relativePath}\".");

        SaveFileMeta(new AssetMetadata(version, mimeType, fileExtension), relativePath + MetaExtension);
    }

    public static void DeleteFile(string path, bool deleteEmptyParentDirectories)
    {
        // A record may be named after the full path or after the path without its extension.
        // "Temp/a_5.png" has no "Temp/a_5.png.meta", so ChangeExtension leads to "Temp/a_5.meta".
        bool hasOwnRecord = FileUtility.FileExists(path + MetaExtension, CacheTargetDirectory);
        // The record goes before the file: if the second deletion fails, what remains is a file
        // that the cache ignores.
        FileUtility.DeleteFile(hasOwnRecord ? path + MetaExtension : Path.ChangeExtension(path, MetaExtension), CacheTargetDirectory);
        FileUtility.DeleteFile(path, CacheTargetDirectory);
        if (deleteEmptyParentDirectories)
            DeleteEmptyDirectories(path);
    }

    /// <summary>Moves a file with its record, over any outdated copy.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath)
    {
        // Moving a path onto itself has to stop here, as the loop deletes the destination first
        // and would destroy the file.
        if (oldRelativePath == newRelativePath || !ContainsFile(oldRelativePath))
            return;

        foreach (string suffix in (string[])["", MetaExtension])
        {
            FileUtility.DeleteFile(newRelativePath + suffix, CacheTargetDirectory);
            FileUtility.MoveFile(oldRelativePath + suffix, newRelativePath + suffix, CacheTargetDirectory);
        }
    }

    /// <summary>The files that have records, in the directory and below it.</summary>
    public static List<string> GetFilesInDirectory(string relativePathToSearch)
    {
        var files = new List<string>();
        foreach (string record in Search(relativePathToSearch, MetaExtension))
        {
            // Stripping ".meta" and adding the recorded extension gives the file's path, so
            // "Temp/a_5.meta" with ".png" yields "Temp/a_5.png". Whether that file exists is not
            // checked.
            if (LoadFileMeta(record) is { } metadata)
                files.Add(record[..^MetaExtension.Length] + metadata.fileExtension);
        }

        return files;
    }

    public static DateTime GetLastAccessTimeToFile(string path) => File.GetLastAccessTimeUtc(Absolute(path));

    /// <summary>Null when the address has no file here.</summary>
    public static string? GetCachedFilePathForUrl(string url, uint version, out bool isUpToDate)
    {
        string path = AssetsUtility.GetTemporaryCachePathForUrl(url, out AssetMetadata? metadata);
        bool isCached = metadata is not null && FileUtility.FileExists(path, CacheTargetDirectory);
        isUpToDate = isCached && IsCurrent(metadata!.fileVersion, version, $"Cached resource for URL '{url}' version");
        // An outdated file still returns its path, so callers have to look at isUpToDate as well.
        return isCached ? path : null;
    }

    /// <summary>A newer version will do, with a warning.</summary>
    internal static bool IsCurrent(uint version, uint required, string subject)
    {
        if (version > required)
            Log.WarningFormat("{0} is higher than required. It can cause unexpected error in future updates.", subject);
        return version >= required;
    }

    internal static string Absolute(string path) => FileUtility.GetGlobalPathToFile(path, CacheTargetDirectory);

    /// <summary>
    /// A missing directory gives an empty result, where Directory.GetFiles would throw. The paths
    /// come back relative and with '/', because CacheCleaner compares them as text with the
    /// declared paths.
    /// </summary>
    internal static string[] Search(string directory, string extension) => FileUtility.DirectoryExists(directory, CacheTargetDirectory)
        ? Array.ConvertAll(Directory.GetFiles(Absolute(directory), "*" + extension, SearchOption.AllDirectories),
            file => Path.GetRelativePath(Absolute(""), file).Replace(Path.DirectorySeparatorChar, '/'))
        : [];

    private static void DeleteEmptyDirectories(string path)
    {
        try
        {
            // The first round meets the path of the file just deleted, which is no directory, and
            // does nothing. "AssetBundles/logo/hd" then leads to "AssetBundles/logo" and
            // "AssetBundles", where the loop ends, so the data directory itself is not removed.
            for (string? directory = path; !string.IsNullOrEmpty(directory); directory = Path.GetDirectoryName(directory))
            {
                if (Directory.Exists(Absolute(directory)) && !Directory.EnumerateFileSystemEntries(Absolute(directory)).Any())
                    Directory.Delete(Absolute(directory));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An empty directory that stays does no harm.
        }
    }
}
