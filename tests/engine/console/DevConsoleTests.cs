/*
 * Checks that DevConsole condenses an error repeated frame after frame, yet still shows a
 * different one, and that TestRun turns an unexpected error into a failing test. The small
 * components at the end throw in OnFrame, with the same text, a changing text or a changing stack
 * trace, and the tests count the lines that reach the run's console.
 */
using System.Runtime.CompilerServices;

namespace Pierside.Tests;

public class DevConsoleTests
{
    /// <summary>
    /// One crate at 0.05 seconds throws about 280 times in 14 seconds, and 600 crates at 2 seconds
    /// about 4200 times; the last number is the most lines allowed for that.
    /// </summary>
    [Theory]
    [InlineData(1, false, 10)]
    [InlineData(1, true, 60)]
    [InlineData(600, false, 60)]
    public void An_error_in_every_frame_neither_floods_the_log_nor_hides_another(int objects, bool varies, int most)
    {
        using var run = new TestRun(expectedErrors: ["Broken", "Something else"]);
        run.FrameLength = TimeSpan.FromSeconds(objects == 1 ? 0.05 : 2);
        for (var i = 0; i < objects; i++)
            new SceneObject($"crate {i}").Add(new Faulty { Varies = varies });

        run.RunFor(14);
        DevConsole.Error("Something else");

        Assert.InRange(run.Console.Errors.Count, 3, most);
        // The count of held-back repeats is written before the new error, so it comes second to
        // last.
        Assert.Contains("more times", run.Console.Errors[^2]);
        Assert.Equal("Something else", run.Console.Errors[^1]);
    }

    // Once the compiler has inlined a method into its caller, the same fault's trace has a frame fewer.
    [Fact]
    public void An_error_whose_trace_changes_is_still_the_same_error()
    {
        using var run = new TestRun(expectedErrors: ["Broken"]);
        run.FrameLength = TimeSpan.FromSeconds(0.05);
        new SceneObject("crate").Add<FaultyByTwoRoads>();

        run.RunFor(14);

        Assert.InRange(run.Console.Errors.Count, 3, 10);
        Assert.Contains("more times", run.Console.Errors[^1]);
    }

    [Fact]
    public void An_error_that_a_test_does_not_expect_fails_it()
    {
        using var run = new TestRun();
        new SceneObject("crate").Add<Faulty>();

        Assert.Contains("Broken", Assert.Throws<InvalidOperationException>(() => run.Step()).Message);
    }

    private sealed class Faulty : Component
    {
        public bool Varies;

        /// <summary>
        /// With Varies set, the frame number makes each message different, so equal text cannot be
        /// what limits the log.
        /// </summary>
        protected override void OnFrame() => throw new InvalidDataException($"Broken {(Varies ? Clock.Frame : 0)}");
    }

    private sealed class FaultyByTwoRoads : Component
    {
        protected override void OnFrame()
        {
            if (Clock.Frame % 2 == 0)
                Throw();
            else
                ThrowFurtherDown();
        }

        /// <summary>
        /// Without NoInlining the JIT could merge the two methods, and the traces of odd and even
        /// frames would no longer differ.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private static void ThrowFurtherDown() => Throw();

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static void Throw() => throw new InvalidDataException("Broken");
    }
}
