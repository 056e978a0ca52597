/*
 * Sets up consent tests: Config writes the service's configuration node, and Start launches the
 * framework with it and steps past the device's tracking answer. Await then runs an asynchronous
 * ask on the main thread while stepping the run. The views here answer at once and log a line
 * beginning with '>', which Shows reads back to tell which views appeared, in what order and for
 * which types.
 */
using System.Text.Json.Nodes;
using Morvane.Privacy;
using Morvane.Privacy.Data;

namespace Pierside.Tests;

/// <summary>Configurations of the consent service, and views that answer without a screen.</summary>
internal static class ConsentRun
{
    public static IConsentService Consents => Core.GetService<IConsentService>()!;

    /// <param name="store">The preferences' store unless given.</param>
    public static JsonObject Config(
        (ConsentType Type, Type View)[]? views, bool asksByItself = false, Type? management = null, Type? store = null)
    {
        var node = new JsonObject
        {
            ["consentManagementViewTypeName"] = management?.FullName ?? "",
            ["consentStatusDataTypeName"] = (store ?? typeof(PlayerPrefsConsentStatusData)).FullName,
        };
        // Null leaves the list out of the configuration altogether, while an empty array writes an
        // empty list. Tests use both cases.
        if (views is not null)
        {
            node["consentTypeViewConfigurations"] = new JsonArray([.. views.Select(entry => new JsonObject
            {
                ["consentType"] = entry.Type.ToString(),
                ["consentViewTypeName"] = entry.View.FullName,
                ["askForConsentAutomatically"] = asksByItself,
            })]);
        }

        return new JsonObject { ["consent"] = node };
    }

    /// <summary>Starts a run, and goes on until the device has answered about tracking.</summary>
    public static FrameworkRun Start(JsonObject config, string[]? errors = null, Type[]? types = null)
    {
        // The three answering views are registered in every run, so a configuration can name them
        // freely. No consent node is added, which lets a test start without one.
        Type[] views = [typeof(Granting), typeof(Denying), typeof(Failing)];
        var run = new FrameworkRun(config.ToJsonString(), [.. views, .. types ?? []], errors, addsConsentNode: false);
        run.Runtime.Step();
        run.Time.Advance(run.FrameLength);
        run.Runtime.Step();
        return run;
    }

    /// <summary>Starts work inside a frame, as the game would, and runs until it is done.</summary>
    public static T Await<T>(this TestRun run, Func<Task<T>> start)
    {
        // Work stays null until a frame runs the posted action, so the wait below covers both "not
        // begun" and "not finished". GetResult rethrows the task's own exception, without an
        // AggregateException around it.
        Task<T>? work = null;
        run.Runtime.MainThread.Post(() => work = start());
        run.RunUntil(() => work is { IsCompleted: true }, withinSeconds: 1);
        return work!.GetAwaiter().GetResult();
    }

    public static List<string> RecordChanges()
    {
        // Changes are recorded from this call on, so whatever was announced during start-up is
        // missing from the list.
        List<string> changes = [];
        Consents.ConsentStatusChanged += (type, status) => changes.Add($"{type} {status}");
        return changes;
    }

    public static List<string> Shows(this TestRun run) => [.. run.Console.Infos.Where(line => line.StartsWith('>'))];

    /// <summary>
    /// Gives the same answer for every type it is shown. Unknown stands for a view that fails: its
    /// result carries an error text instead of states.
    /// </summary>
    internal abstract class Answering(ConsentStatus answer) : IConsentView
    {
        public ConsentType SupportedConsentTypes => ConsentType.All;

        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates)
        {
            // GetType gives the derived class, so a line reads, for example, ">Granting Analytics
            // Profiling".
            DevConsole.Info($">{GetType().Name} {string.Join(' ', consentsStates.Select(state => state.ConsentType))}");
            return Task.FromResult(answer == ConsentStatus.Unknown
                ? new ConsentViewResult("No screen.")
                : new([.. consentsStates.Select(state => new ConsentState(state.ConsentType, answer))]));
        }
    }

    internal sealed class Granting() : Answering(ConsentStatus.Granted);

    internal sealed class Denying() : Answering(ConsentStatus.Denied);

    internal sealed class Failing() : Answering(ConsentStatus.Unknown);
}
