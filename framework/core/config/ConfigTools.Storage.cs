/*
 * Keeps one permanent patch on the disk as two files, the patch and its counter-patch, while the
 * preferences hold the patch's checksum and the digest of the packaged configuration it belongs
 * to. ReadStoredPatch returns the patch only while that digest matches, and otherwise clears files
 * and preferences. StorePatch writes drafts, moves them into place, then records the pair. Both
 * log disk errors and carry on.
 */
using System.Text;
using Morvane.Serialization.Json;

namespace Morvane;

public static partial class ConfigTools
{
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const string LastPatchIdKey = "Core_LastPatchId";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;

    private const string DraftSuffix = ".tmp";

    private static bool HasStoredPatch => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    private static bool IsPatchForThisBuild => Preferences.GetText(PatchedConfigHashKey) == GetConfigHash();

    /// <summary>
    /// Discards a patch that is damaged or was made for another build. Nothing here may stop a launch.
    /// </summary>
    private static PropertyTree? ReadStoredPatch()
    {
        if (!HasStoredPatch)
            return null;

        try
        {
            // The digest is compared first, so a patch for another build is not even parsed. A
            // damaged patch gives null and falls through to the same clean-up.
            if (IsPatchForThisBuild && TryParseStoredPatch() is { } patch)
                return patch;

            RecordPatch(id: "", configHash: "");
            FileUtility.DeleteFile(LastPatchFilename, ConfigTargetDirectory);
            FileUtility.DeleteFile(LastCounterPatchFilename, ConfigTargetDirectory);
        }
        catch (Exception error) when (FileUtility.IsDiskError(error))
        {
            ConfigLog.Error($"Going on without the stored patch: {error.Message}");
        }

        return null;
    }

    /// <summary>
    /// Catches malformed JSON only. A disk error thrown while reading goes to ReadStoredPatch,
    /// whose catch skips the clean-up, so the files stay for the next launch.
    /// </summary>
    private static PropertyTree? TryParseStoredPatch()
    {
        try
        {
            return Json.GetPropertyTreeFromJson(FileUtility.ReadTextFile(LastPatchFilename, ConfigTargetDirectory));
        }
        catch (InvalidJsonFormatException error)
        {
            ConfigLog.Error(CorruptedConfig);
            LogWarning($"Discarding the damaged {LastPatchFilename}: {error.Message}");
            return null;
        }
    }

    private static void StorePatch(string patchText, string counterPatchText)
    {
        try
        {
            // Both are whole on the disk before either replaces its file, so a full disk leaves the old pair as it was.
            string[] paths = [Draft(LastCounterPatchFilename, counterPatchText), Draft(LastPatchFilename, patchText)];
            // The counter-patch moves first. HasStoredPatch looks only for the patch file, so a
            // first patch does not count as stored before its counter-patch is in place.
            foreach (var path in paths)
                File.Move(path + DraftSuffix, path, overwrite: true);
            // Comes after both moves, so that a failed move leaves the earlier record unchanged.
            RecordPatch(GetChecksum(patchText), GetConfigHash());
        }
        catch (Exception error) when (FileUtility.IsDiskError(error))
        {
            ConfigLog.Error("Could not save patch on the disk because of I/O Exception");
        }
    }

    /// <summary>Writes the text beside the file, and answers the file's path.</summary>
    private static string Draft(string fileName, string text)
    {
        var path = FileUtility.GetGlobalPathToFile(fileName, ConfigTargetDirectory);
        using var draft = File.Create(path + DraftSuffix);
        draft.Write(Encoding.UTF8.GetBytes(text));
        draft.Flush(flushToDisk: true);
        return path;
    }

    private static void RecordPatch(string id, string? configHash)
    {
        Preferences.SetText(LastPatchIdKey, id);
        Preferences.SetText(PatchedConfigHashKey, configHash);
        Preferences.Save();
    }
}
