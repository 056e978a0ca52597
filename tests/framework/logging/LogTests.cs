/*
 * Tests the filtered logger from the call to Log through to the output: which category a caller
 * falls under, what severity and priority pass, and which output receives the text. Most tests
 * build their run through Start, which wraps a fragment of logger settings into a config, and then
 * read the lines on the run's console. The small helpers at the end log from different kinds of
 * methods, fail if they are formatted, or act as an output.
 */
using System.Runtime.CompilerServices;
using Morvane.FilteredLogger.Output;

namespace Pierside.Tests;

public class LogTests
{
    private const string Here = "Pierside.Tests.LogTests";

    [Fact]
    public void The_most_specific_category_decides_by_severity_and_priority()
    {
        // The entry for this class is more specific than the one for Pierside, so it overrides
        // None there. Priority 4 is below the minimum of 5 and is dropped, while the error has
        // priority enough but is stopped by its severity.
        using var run = Start($$"""
            "predefinedCategories":{"categories":[{"category":"Pierside","logTypeFilter":"None"}]},
            "groupedCategories":[{"categories":[{"category":"{{Here}}","logTypeFilter":3,"minimumPriority":5}]}]
            """);

        Log.Info("too unimportant", 4);
        // The doubled braces are format escapes, so they come out single.
        Log.InfoFormat(5, "{0:N1} {{passes}}", 1234.5);
        Log.Error("wrong severity", 9);
        // Categories leave out the enclosing class, so this call falls under Pierside, where
        // nothing passes.
        Elsewhere<int>.Speak();

        Assert.Equal(["1,234.5 {passes}"], run.Console.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Lambdas_local_functions_iterators_and_async_methods_log_as_the_method_they_are_written_in()
    {
        // Pierside blocks everything and the named methods are let through, so a message appears
        // only if its caller was traced to the method it is written in.
        using var run = Start($$"""
            "customCategories":[{"category":"Pierside","logTypeFilter":0},
              {"category":"{{Here}}.Inlined"},{"category":"{{Here}}.Nested"},{"category":"{{Here}}.Awaiting"},
              {"category":"{{Here}}.Iterating"},{"category":"Pierside.Tests.Elsewhere.Speak"}]
            """);

        CallOptimized();
        Nested("closure");
        // Posted to the main thread so that the continuations come back there, where the following
        // steps run them.
        run.Runtime.MainThread.Post(() => _ = Awaiting());
        run.Step(3);
        // An iterator's body does not start until MoveNext is called.
        Iterating().MoveNext();
        // The category names the type without its type argument or its enclosing class.
        Elsewhere<int>.Speak();
        // The test method has no entry of its own, so it falls back to Pierside and is blocked.
        Log.Info("filtered out");

        Assert.Equal(
            ["inlined", "lambda", "closure", "local", "async lambda", "async", "iterator", "generic"],
            run.Console.Infos);
    }

    [Fact]
    public void A_message_is_built_only_for_outputs_that_take_it()
    {
        // With generated categories off, the blocking Pierside entry has no effect and the type
        // filter alone decides: warnings pass, infos do not.
        using var run = Start("""
            "releaseBuildFilterSettings":{"typeFilter":6,"autogenerateCategories":false},
            "customCategories":[{"category":"Pierside","logTypeFilter":0}]
            """);
        var context = new SceneObject("context");

        // Both arguments throw if they are evaluated, so the test passes only if filtering comes
        // before the message is built.
        Log.Info(() => throw new InvalidOperationException("built"));
        Log.InfoFormat("{0}", new Unprintable());
        Log.Warning(() => "categories are off", context);

        Assert.Equal([new ConsoleLine(ConsoleChannel.Warning, "categories are off", context)], run.Console.Lines);
        Assert.False(Log.CanDisplayLog(Severity.Info));
    }

    /// <summary>
    /// The last row names the output interface itself, which cannot be instantiated.
    /// </summary>
    [Theory]
    [InlineData("No.Such.Output")]
    [InlineData("Morvane.Semaphore")]
    [InlineData("Morvane.FilteredLogger.Output.ILoggerOutput")]
    public void An_unusable_output_gives_one_warning_and_the_console(string type)
    {
        using var run = new FrameworkRun($$"""{"logger":{"releaseBuildFilterSettings":{"outputType":"{{type}}"} } }""");

        Log.Info("heard");

        Assert.StartsWith("Using the console", Assert.Single(run.Console.Warnings));
        Assert.Single(run.Console.Infos, "heard");
    }

    [Fact]
    public void A_patch_moves_the_log_to_another_output_and_mask()
    {
        // The null list checks that absent categories do no harm.
        using var run = Start("\"customCategories\":null");

        ConfigTools.ApplyPatch(
            $$"""{"logger":{"releaseBuildFilterSettings":{"typeFilter":"Info","outputType":"{{Here}}+Loud"} } }""",
            permanent: false);
        Log.Info("hello");
        Log.Warning("dropped");

        // Capitals show that Loud wrote the line, and the missing warning shows that the new mask
        // applies.
        Assert.Equal(["HELLO"], run.Console.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Standard_output_has_each_message_as_written_but_for_its_control_characters()
    {
        using var run = Start("""
            "releaseBuildFilterSettings":{"outputType":"Morvane.FilteredLogger.Output.ConsoleOutput"}
            """);
        var written = new StringWriter();

#pragma warning disable RS0030 // Standard output is what is tested.
        var standard = Console.Out;
        // Standard output is shared by the whole process, so the old writer must be put back even
        // if logging throws.
        Console.SetOut(written);
        try
        {
            Log.Warning("é\tü\n日本 \e]0;x\a\u009b <color=red>!</color>");
        }
        finally
        {
            Console.SetOut(standard);
        }
#pragma warning restore RS0030

        // Tab, line break and accented or Japanese letters pass unchanged. Escape, bell and U+009B
        // become visible codes, and the colour tag stays as plain text.
        Assert.Equal("é\tü\n日本 \\x1b]0;x\\x07\\x9b <color=red>!</color>\n", written.ToString());
        Assert.Empty(run.Console.Lines);
    }

    [Fact]
    public void Of_duplicate_categories_the_first_counts()
    {
        using var run = new FrameworkRun("""
            {"logger":{"customCategories":[{"category":"Pierside","logTypeFilter":0},{"category":"Pierside"}]}}
            """);

        // The first entry blocks everything. The second has no filter and would let errors
        // through, so False shows which one was used.
        Assert.False(Log.CanDisplayLog(Severity.Error));
        Assert.Contains("duplicate categories:\nPierside\nFirst found", Assert.Single(run.Console.Warnings));
    }

    private static FrameworkRun Start(string logger)
    {
        var run = new FrameworkRun($$"""{"logger":{ {{logger}} } }""", [typeof(Loud)]);
        // Drops what start-up wrote, so that tests see only their own lines. The caller has to
        // dispose the run.
        run.Console.Clear();
        return run;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CallOptimized() => Inlined();

    /// <summary>
    /// Asks for inlining, which can remove this method's own stack frame; the message must still be
    /// logged as Inlined.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    private static void Inlined() => Log.Info("inlined");

    private static void Nested(string captured)
    {
        // A lambda without captures, one with a capture and a local function are compiled
        // differently, yet all must count as Nested.
        Action[] actions = [() => Log.Info("lambda"), () => Log.Info(captured), Local];
        Array.ForEach(actions, action => action());

        static void Local() => Log.Info("local");
    }

    private static async Task Awaiting()
    {
        var later = async () =>
        {
            // The yield makes the rest run as a continuation, when the original callers are no
            // longer on the stack.
            await Task.Yield();
            Log.Info("async lambda");
        };
        await later();
        Log.Info("async");
    }

    private static IEnumerator<Wait> Iterating()
    {
        Log.Info("iterator");
        yield break;
    }

    private static class Elsewhere<T>
    {
        public static void Speak() => Log.Info("generic");
    }

    private sealed class Unprintable
    {
        public override string ToString() => throw new InvalidOperationException("formatted");
    }

    private sealed class Loud : ILoggerOutput
    {
        public void Log(object? message, uint priority, Severity severity, Entity? context) =>
            Log(message, priority, severity);

        /// <summary>
        /// Capitals mark the text as having come through this output.
        /// </summary>
        public void Log(object? message, uint priority, Severity severity) =>
            DevConsole.Info($"{message}".ToUpperInvariant());
    }
}
