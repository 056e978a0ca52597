namespace Morvane;

/// <summary>The root that a relative path is resolved against.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it is.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The files packed with the program, which can only be read.</summary>
    StreamingAssets,
}
