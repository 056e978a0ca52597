/*
 * Keeps the array of outputs that messages are offered to. AddConfig and RemoveConfig build a new
 * array, swap it in, and then choose again which entry answers for the whole log. ProcessConfig
 * turns a configuration into an entry by finding or creating its output and sorting its filters.
 * The built-in entry is made once, in the constructor, and is out of the array while a
 * configuration that replaces it is present.
 */
using Morvane.FilteredLogger.Config;
using Morvane.FilteredLogger.Output;

namespace Morvane.FilteredLogger;

public sealed partial class Logger
{
    private readonly OutputConfiguration builtInOutputConfiguration;

    // Replaced whole on every change, since other threads read it without a lock.
    private OutputConfiguration[] outputConfigurations = [];

    public Logger()
    {
        // The array is still empty here, so the check for duplicates finds nothing and the result
        // cannot be null.
        builtInOutputConfiguration = ProcessConfig(new DefaultOutputConfig(), outputConfigurations)!;
        outputConfigurations = [builtInOutputConfiguration];
    }

    /// <summary>The entry that answers for the log as a whole; null until a configuration is added.</summary>
    public OutputConfiguration? DefaultOutputConfiguration { get; private set; }

    /// <summary>
    /// Takes the first in list order, so of two replacing configurations the one added earlier
    /// answers.
    /// </summary>
    private OutputConfiguration? BuiltInReplacement =>
        Array.Find(outputConfigurations, entry => entry.config.DisableBuiltInOutput);

    public void AddConfig(ILoggerOutputConfig config)
    {
        // Null means that the configuration is already listed; the warning has been logged and the
        // array stays as it is.
        if (ProcessConfig(config, outputConfigurations) is not { } entry)
            return;

        // Passing null to Without drops nothing. Starting from [built-in], a configuration that
        // joins gives [built-in, new], and one that replaces gives [new].
        outputConfigurations = [.. Without(config.DisableBuiltInOutput ? builtInOutputConfiguration : null), entry];
        UpdateDefaultOutputConfiguration();
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        if (EntryFor(config) is not { } entry)
            return;

        var rest = Without(entry).ToArray();
        // The built-in entry returns only when the last replacing configuration goes. With A and B
        // both replacing it, removing A leaves [B], and removing B then gives [built-in].
        var restoresBuiltIn = config.DisableBuiltInOutput && !rest.Any(other => other.config.DisableBuiltInOutput);
        outputConfigurations = restoresBuiltIn ? [.. rest, builtInOutputConfiguration] : rest;
        UpdateDefaultOutputConfiguration();
    }

    private void UpdateDefaultOutputConfiguration() =>
        DefaultOutputConfiguration = BuiltInReplacement ?? builtInOutputConfiguration;

    /// <summary>
    /// Compares references, so two configurations with equal values are different entries, and
    /// removal needs the very object that was added.
    /// </summary>
    private OutputConfiguration? EntryFor(ILoggerOutputConfig config) =>
        Array.Find(outputConfigurations, entry => entry.config == config);

    private IEnumerable<OutputConfiguration> Without(OutputConfiguration? unwanted) =>
        outputConfigurations.Where(entry => entry != unwanted);

    private OutputConfiguration? ProcessConfig(ILoggerOutputConfig config, OutputConfiguration[] list)
    {
        if (list.Any(entry => entry.config == config))
        {
            Log("You are trying to load already loaded config.", DefaultPriority, Severity.Warning);
            return null;
        }

        var type = config.OutputProviderType;
        // Entries with the same provider type share one output object. A first configuration that
        // names EngineConsoleOutput, for instance, gets the built-in entry's output.
        var output = Array.Find(list, entry => entry.config.OutputProviderType == type)?.output ?? CreateOutput(type);
        return new OutputConfiguration(config, output, SortCategories(config));
    }

    private ILoggerOutput CreateOutput(Type? type)
    {
        // Describes the case where the type check fails; an exception replaces this text with its
        // own message.
        var problem = type is null ? "its type is unknown" : $"'{type}' is not an {nameof(ILoggerOutput)}";
        try
        {
            if (type?.IsAssignableTo(typeof(ILoggerOutput)) == true)
                return (ILoggerOutput)ReflectionUtility.CreateInstance(type)!;
        }
        catch (Exception error)
        {
            problem = error.Message;
        }

        // Goes to the outputs listed so far, since the entry being made is not among them yet.
        Log($"Using the console in place of a log output: {problem}", DefaultPriority, Severity.Warning);
        return new EngineConsoleOutput();
    }

    private List<CategoryConfig> SortCategories(ILoggerOutputConfig config)
    {
        // Names with more dots come first because the logger stops at the first filter that
        // matches: "A.B.C" has two dots and precedes "A.B" with one. Sorting and grouping both
        // keep the configuration's order among equals, so First() below picks the duplicate that
        // was listed first.
        var byText = (config.Categories ?? [])
            .OrderByDescending(filter => filter.category.AsSpan().Count('.'))
            .GroupBy(filter => filter.category)
            .ToList();
        var duplicates = byText.FindAll(filters => filters.Count() > 1);
        if (duplicates.Count > 0)
            Log(DescribeDuplicates, DefaultPriority, Severity.Warning);
        return byText.ConvertAll(filters => filters.First());

        string DescribeDuplicates() =>
            $"Output config '{config.GetType().FullName}' contains duplicate categories:\n"
            + string.Concat(duplicates.Select(filters => filters.Key + "\n"))
            + "First found category will be used and duplicates will be removed. "
            + "Remove duplicates from config to get rid of this warning.";
    }

    /// <summary>An output with its filters, the most specific category first.</summary>
    public sealed class OutputConfiguration(
        ILoggerOutputConfig config, ILoggerOutput output, List<CategoryConfig> sortedCategories)
    {
        public readonly ILoggerOutputConfig config = config;
        public readonly ILoggerOutput output = output;
        public readonly List<CategoryConfig> sortedCategories = sortedCategories;
    }
}
