using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Tests.Random;

public sealed class SeededRandomTests
{
    [Fact]
    public void seed_42_gives_the_reference_xoshiro256_stream()
    {
        // Reference values of xoshiro256** seeded through SplitMix64, computed independently.
        // Every picture is drawn from this stream, so it must not drift between machines or releases.
        var rng = new SeededRandom(42);
        Assert.Equal([0x15780B2E0C2EC716UL, 0x6104D9866D113A7EUL, 0xAE17533239E499A1UL], new[] { rng.NextULong(), rng.NextULong(), rng.NextULong() });
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 7)]
    [InlineData(-5, 5)]
    [InlineData(100, 103)]
    public void whole_numbers_stay_in_range_and_reach_every_value(int min, int max)
    {
        var rng = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            var value = rng.Int(min, max);
            Assert.InRange(value, min, max - 1);
            seen.Add(value);
        }
        Assert.Equal(max - min, seen.Count);
    }
}
