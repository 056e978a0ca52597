/*
 * Checks that CodePreparation does its work ahead of time and on another thread. The test prepares
 * Walk for its code and Pictures for its static data, then uses both and compares the number of
 * methods compiled on its own thread before and after.
 */
using System.Runtime;

namespace Pierside.Tests;

public class CodePreparationTests
{
    [Fact]
    public async Task Prepared_code_needs_no_compiling_at_its_first_call_nor_its_pictures_any_making()
    {
        await CodePreparation.Begin([typeof(Walk)], plainData: [typeof(Pictures)]);
        // Read after the await, which may resume on another thread. No await follows, so both
        // counts belong to the same thread.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);

        // 1 + 2 + 3 from Take and 1 from Pace make 7. The route covers a closure, a list of a
        // private struct and a call through an interface.
        var steps = Walk.Take(3) + ((IPace)new Walk()).Pace();
        var picture = Pictures.Sun;

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(7f, steps);
        Assert.NotEqual(Environment.CurrentManagedThreadId, picture.MadeOn);
    }

    private interface IPace
    {
        float Pace();
    }

    /// <summary>Some of everything that a type can hold, of which only what has code can be prepared.</summary>
    private sealed class Walk : IPace
    {
        private readonly List<Step> steps = [];

        public static float Take(int count)
        {
            var walk = new Walk();
            for (var length = 1; length <= count; length++)
                walk.steps.Add(new Step(length));
            var total = 0f;
            walk.steps.ForEach(step => total += step.Length);
            return total;
        }

        /// <summary>
        /// Neither this nor Bag can be compiled without a type argument, and Follow has no body.
        /// Preparation has to get past all three.
        /// </summary>
        public static T Echo<T>(T value) => value;

        public float Pace() => 1f;

        private readonly record struct Step(float Length);

        private abstract class Plan
        {
            public abstract void Follow();
        }

        private sealed class Bag<T>
        {
            public T? Held { get; set; }
        }
    }

    private static class Pictures
    {
        public static readonly Picture Sun = new(Environment.CurrentManagedThreadId);
    }

    private sealed record Picture(int MadeOn);
}
