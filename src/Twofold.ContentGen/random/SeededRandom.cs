namespace Twofold.ContentGen.Random;

/// <summary>
/// xoshiro256** seeded through SplitMix64: the same seed gives the same stream on every
/// machine and runtime, which System.Random does not promise.
/// </summary>
public sealed class SeededRandom
{
    ulong s0, s1, s2, s3;

    public SeededRandom(ulong seed)
    {
        var x = seed;
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>A seed mixed from several values, so that (id, salt) pairs give unrelated streams.</summary>
    public static ulong Mix(params ReadOnlySpan<ulong> parts)
    {
        var h = 0x9E3779B97F4A7C15UL;
        foreach (var part in parts)
        {
            var x = h ^ part;
            h = SplitMix(ref x);
        }
        return h;
    }

    /// <summary>An independent stream derived from this one's next value and a salt.</summary>
    public SeededRandom Fork(ulong salt) => new(Mix(NextULong(), salt));

    public ulong NextULong()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 45);
        return result;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => (float)(min + (max - min) * NextDouble());

    /// <summary>Uniform integer in [min, max) without modulo bias.</summary>
    public int Int(int min, int max)
    {
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        var limit = ulong.MaxValue - ulong.MaxValue % span;
        ulong value;
        do value = NextULong(); while (value >= limit);
        return (int)(min + (long)(value % span));
    }

    public bool Chance(double probability) => NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>Index chosen with the given weights (non-negative, not all zero).</summary>
    public int Weighted(IReadOnlyList<float> weights)
    {
        var total = 0f;
        foreach (var w in weights) total += w;
        var roll = Range(0, total);
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0) return i;
        }
        return weights.Count - 1;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Int(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    static ulong SplitMix(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        var z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));
}
