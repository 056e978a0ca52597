/*
 * Prunes the cache when the service is initialized, which must happen after the configuration is
 * read. ClearCache first drops files of resources that the configuration no longer defines, then
 * temporary files unused for too long, then the folder of incoming downloads. Each step has its
 * own guard against disk errors, so one that fails does not keep the next from running.
 */
namespace Morvane.Assets;

// A file that cannot be deleted stays until the next start: it must not keep the framework from starting.
public sealed partial class AssetsService
{
    /// <summary>
    /// Guards each file by itself, so that one that cannot be deleted does not end the caller's
    /// loop over the others.
    /// </summary>
    private static void Remove(string file, string format, bool withEmptyFolders) =>
        Cache.IgnoringDiskErrors(() =>
        {
            Log.InfoFormat(format, file);
            Cache.DeleteFile(file, withEmptyFolders);
        });

    private void ClearCache()
    {
        Cache.IgnoringDiskErrors(RemoveUndefinedResources);
        Cache.IgnoringDiskErrors(RemoveUnusedTemporaryResources);
        Cache.IgnoringDiskErrors(
            () => FileUtility.DeleteDirectory(AssetFileDownloadRequest.IncomingFolder, TargetDirectory.Cache));
    }

    private void RemoveUndefinedResources()
    {
        // Both sides are compared as full paths, since the same file may be written differently in
        // the configuration and in the cache listing.
        var defined =
            from resource in Config.resources
            from variant in resource.GetVariants()
            select Path.GetFullPath(Cache.Resolve(Cache.FileOf(AssetsUtility.GetVariantCachePath(resource, variant))));
        var cached = Cache.GetFilesInDirectory(AssetsUtility.ResourcesFolder);
        foreach (var file in cached.ExceptBy(defined, file => Path.GetFullPath(Cache.Resolve(file))))
            Remove(file, "Removed undefined assets resource from the cache: {0}", withEmptyFolders: true);
    }

    private void RemoveUnusedTemporaryResources()
    {
        foreach (var file in Cache.GetFilesInDirectory(AssetsUtility.TemporaryFolder))
        {
            // With a retention time of 7 days, a file last used 8 days ago goes, and one used
            // exactly 7 days ago stays.
            var unusedFor = Clock.UtcNow.UtcDateTime - Cache.GetLastAccessTimeToFile(file);
            if (unusedFor > Config.TemporaryResourcesRetentionTimeSpan)
                Remove(file, "Removed unused assets temporary file from the cache: {0}", withEmptyFolders: false);
        }
    }
}
