using Morvane.Serialization.Json;

namespace Morvane;

// A permanent patch is stored with its counter-patch, the values it replaced, so that the next patch can undo it.
public static partial class ConfigTools
{
    /// <summary>
    /// Puts a patch in place of the stored one in the running configuration. A permanent patch is also stored, and then
    /// applies to every later run until the packaged configuration changes.
    /// </summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (HasStoredPatch && Preferences.GetText(LastPatchIdKey) == GetChecksum(patchText))
        {
            LogInfo("New patch is identical to currently applied one");
            return;
        }

        try
        {
            Apply(Json.GetPropertyTreeFromJson(patchText), patchText, permanent);
        }
        catch (InvalidJsonFormatException error)
        {
            ConfigLog.Error($"Unable to apply patch. Invalid json format. Details in exception:\n{error}");
        }
    }

    /// <summary>
    /// A tree with the keys of <paramref name="source"/> and, for each, the value object of the first check that has
    /// one, or else a JSON null.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var result = new PropertyTree { HasSequentialLayout = source.HasSequentialLayout };
        foreach (var (key, child) in source.PropertyTrees)
        {
            var first = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var second = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            if (first is null && second is null)
                result.AddProperty(key, JsonProperty.NewNull());
            else
                result.AddPropertyTree(key, ThreeWayMerge(child, first, second));
        }

        foreach (var key in source.Properties.Keys)
        {
            var value = firstCheck?.Properties.GetValueOrDefault(key) ?? secondCheck?.Properties.GetValueOrDefault(key);
            result.AddProperty(key, value ?? JsonProperty.NewNull());
        }

        return result;
    }

    private static void Apply(PropertyTree patch, string patchText, bool permanent)
    {
        var config = LoadConfig();
        PropertyTree? undo = null;
        if (HasStoredPatch && IsPatchForThisBuild)
        {
            if (FileUtility.ReadTextFile(LastCounterPatchFilename, ConfigTargetDirectory) is not { Length: > 0 } text)
            {
                ConfigLog.Error(
                    "Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
                return;
            }

            undo = Json.GetPropertyTreeFromJson(text);
        }

        if (permanent)
            StorePatch(patchText, Json.GetJsonFromPropertyTree(ThreeWayMerge(patch, undo ?? config, config)));
        undo?.Update(patch);
        config.Update(undo ?? patch);
    }
}
