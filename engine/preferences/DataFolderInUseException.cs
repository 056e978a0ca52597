namespace Pierside.Engine;

/// <summary>Two runs on one data folder would overwrite each other's progress, so the second is refused.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The game is already running with the data folder {folder}; close that one first.");
