/*
 * Removes three kinds of leftovers from the cache when AssetsService initializes: files of
 * resources that are not declared, temporary files not read within the retention time, and partial
 * downloads. The passes run in that order over paths listed by Cache. An I/O or access error in
 * one pass skips the rest with a warning, and initialization goes on.
 */
using Tavrel.Assets.Config;
using Tavrel.Web;

namespace Tavrel.Assets;

/// <summary>The clean-up before the first request of a launch.</summary>
internal static class CacheCleaner
{
    public static void ClearCache(AssetsConfigNode config)
    {
        try
        {
            RemoveUndeclaredResources(config);
            RemoveUnusedTemporaryFiles(config.TemporaryResourcesRetentionTimeSpan);
            RemoveInterruptedDownloads();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.WarningFormat("Could not clean the assets cache: {0}", error.Message);
        }
    }

    private static void RemoveUndeclaredResources(AssetsConfigNode config)
    {
        // Paths are compared as exact text, so changing the identifier of a resource or variant
        // makes its earlier file undeclared.
        IEnumerable<string> declared = config.resources.SelectMany(resource => resource.GetVariants(), AssetsUtility.GetVariantCachePath);
        foreach (string file in Cache.GetFilesInDirectory(AssetsUtility.ResourcesRelativePath).Except(declared))
        {
            Log.InfoFormat("Removed undefined assets resource from the cache: {0}", file);
            Cache.DeleteFile(file, deleteEmptyParentDirectories: true);
        }
    }

    private static void RemoveUnusedTemporaryFiles(TimeSpan retention)
    {
        foreach (string file in Cache.GetFilesInDirectory(AssetsUtility.TemporaryFilesRelativePath))
        {
            // A record whose file is gone is removed as well, because the last access time of a
            // missing file is a default far in the past.
            if (DateTime.UtcNow - Cache.GetLastAccessTimeToFile(file) <= retention)
                continue;

            Log.InfoFormat("Removed unused assets temporary file from the cache: {0}", file);
            Cache.DeleteFile(file, deleteEmptyParentDirectories: false);
        }
    }

    private static void RemoveInterruptedDownloads()
    {
        foreach (string directory in (string[])[AssetsUtility.ResourcesRelativePath, AssetsUtility.TemporaryFilesRelativePath])
        {
            // A file with this extension that has its own record is a cached file like the others
            // and stays.
            foreach (string file in Cache.Search(directory, FileDownloadProcessor.UnfinishedExtension)
                .Where(file => !Cache.ContainsFile(file)))
                File.Delete(Cache.Absolute(file));
        }
    }
}
