/*
 * Checks that seeded random draws are spread evenly, stay within their bounds and repeat for the
 * same seed, both on separate streams and on the shared generator that a run seeds when it starts.
 */
namespace Pierside.Tests;

public class RandomStreamTests
{
    [Fact]
    public void The_first_draws_of_small_seeds_are_even_and_unrelated_to_their_neighbours()
    {
        var draws = Enumerable.Range(0, 1000).Select(seed => new RandomStream(seed).Int(0, 6)).ToList();
        // Steps from one seed's draw to the next, wrapped to 0 to 5: from 5 to 1 is (1 - 5 + 6) %
        // 6 = 2. Even draws alone would not show a pattern between neighbouring seeds.
        var strides = draws.Zip(draws.Skip(1), (one, next) => (next - one + 6) % 6);

        foreach (var values in new[] { draws, strides })
        {
            Assert.Equal([0, 1, 2, 3, 4, 5], values.Distinct().Order());
            // An even spread gives about 1000 / 6 = 167 of each value; the bounds allow roughly
            // three standard deviations either way.
            Assert.All(values.CountBy(value => value), count => Assert.InRange(count.Value, 130, 205));
        }
    }

    [Fact]
    public void Draws_keep_to_their_range_however_narrow_wide_or_reversed()
    {
        var random = new RandomStream(1);
        for (var i = 0; i < 1000; i++)
        {
            Assert.Equal(5, random.Int(5, 5));
            // The width of this range, 4,000,000,000, does not fit in an int.
            Assert.InRange(random.Int(-2_000_000_000, 2_000_000_000), -2_000_000_000, 1_999_999_999);
            Assert.Equal(0.7f, random.Float(0.7f, 0.7f));
            Assert.InRange(random.Float(3f, -2f), -2f, 3f);
            Assert.InRange(random.InsideSphere().Length(), 0f, 1.0001f);
        }
    }

    [Fact]
    public void A_run_with_the_same_seed_draws_the_same_numbers()
    {
        using var run = new TestRun(configure: options => options with { Seed = 7 });
        var first = Rng.Shared.Float();

        run.Restart();
        Assert.Equal(first, Rng.Shared.Float());

        run.Restart(configure: options => options with { Seed = 8 });
        Assert.NotEqual(first, Rng.Shared.Float());
    }
}
