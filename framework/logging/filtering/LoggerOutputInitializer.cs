/*
 * Creates the loaders that reflection finds, adds the configuration each one gives to the logger,
 * and follows their change events. LoadOutputsConfigs does the first round; afterwards the event
 * handler swaps old configurations for new ones. Both also set whether the logger takes categories
 * from the caller.
 */
using Morvane.FilteredLogger.Config;

namespace Morvane.FilteredLogger;

/// <summary>Gives a logger the configurations of every loader there is, and keeps them current.</summary>
internal sealed class LoggerOutputInitializer(Logger logger)
{
    private List<ILoggerOutputConfigLoader> loaders = [];

    public void LoadOutputsConfigs()
    {
        loaders = GetOutputLoaders();
        // True from the start if there are no loaders; otherwise a loader that gave a
        // configuration has to ask for categories.
        var wantsCategories = loaders.Count == 0;
        foreach (var loader in loaders)
        {
            // Subscribes before loading, so that a loader which gives nothing now, or fails, can
            // still deliver a configuration later.
            loader.LoggerOutputConfigChangedFrom += OutputLoaderOnLoggerOutputConfigChangedFrom;
            if (TryLoad(loader) is not { } config)
                continue;

            logger.AddConfig(config);
            wantsCategories |= loader.AutogenerateCategories;
        }

        logger.AutogenerateCategories = wantsCategories;
    }

    private static List<ILoggerOutputConfigLoader> GetOutputLoaders() =>
    [
        .. ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader))
            .Select(TryCreate)
            .OfType<ILoggerOutputConfigLoader>(),
    ];

    private static object? TryCreate(Type loaderType)
    {
        try
        {
            return ReflectionUtility.CreateInstance(loaderType);
        }
        catch (Exception)
        {
            // A broken loader must not take the log down with it.
            return null;
        }
    }

    private ILoggerOutputConfig? TryLoad(ILoggerOutputConfigLoader loader)
    {
        try
        {
            return loader.Load();
        }
        catch (Exception error)
        {
            var warning = $"{loader.GetType().Name} could not load its log settings: {error.Message}";
            logger.Log(warning, Logger.DefaultPriority, Severity.Warning);
            return null;
        }
    }

    private void OutputLoaderOnLoggerOutputConfigChangedFrom(
        ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig)
    {
        // Removal has to come first: old and new may be the same object, which AddConfig would
        // refuse as already loaded while it is still listed.
        if (oldConfig is not null)
            logger.RemoveConfig(oldConfig);
        if (newConfig is not null)
            logger.AddConfig(newConfig);
        // The switch belongs to the logger as a whole, so one loader that wants categories is
        // enough.
        logger.AutogenerateCategories = loaders.Exists(loader => loader.AutogenerateCategories);
    }
}
