namespace Twofold.Engine.Rendering;

/// <summary>
/// Keeps a few large pixel buffers for reuse. Decoding a picture into a fresh 13 MB array costs
/// more in page faults than the decode itself, and every large array left to the collector
/// grows the memory the process holds until a full collection; a decoder rents its buffer here,
/// and whoever has turned the pixels into a texture gives it back. Any thread may rent and
/// return. It keeps what one level's pictures need, with their smaller copies: the buffers the
/// level just left gives back are what the next level's pictures decode into, so a long run
/// allocates no new pixel memory, and one huge picture cannot pin its memory for the rest of it.
/// </summary>
public static class PixelBufferPool
{
    /// <summary>Two pictures, each with its half and quarter copies.</summary>
    public const int Kept = 6;

    /// <summary>A 2048 × 2048 RGBA picture, the largest a level shows; bigger buffers are left to the collector.</summary>
    public const int LargestKept = 2048 * 2048 * 4;

    /// <summary>Buffers smaller than this are not worth keeping (a level picture's quarter copy is about 800 KB).</summary>
    const int SmallestKept = 256 << 10;

    /// <summary>A buffer more than this many times the size asked for is kept for a larger picture.</summary>
    const int LargestWaste = 2;

    static readonly List<byte[]> free = new();

    /// <summary>A buffer of at least <paramref name="length"/> bytes; its contents are whatever was there.</summary>
    public static byte[] Rent(int length)
    {
        lock (free)
        {
            var best = -1;
            for (var i = 0; i < free.Count; i++)
            {
                var fits = free[i].Length >= length && free[i].Length / LargestWaste <= length;
                if (fits && (best < 0 || free[i].Length < free[best].Length)) best = i;
            }
            if (best >= 0)
            {
                var buffer = free[best];
                free.RemoveAt(best);
                return buffer;
            }
        }
        return GC.AllocateUninitializedArray<byte>(length);
    }

    /// <summary>The bytes the pool holds now.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (free) return free.Sum(b => (long)b.Length);
        }
    }

    /// <summary>Gives a buffer back once nothing reads it any more; small, huge or surplus buffers are left to the collector.</summary>
    public static void Return(byte[] buffer)
    {
        if (buffer.Length is < SmallestKept or > LargestKept) return;
        lock (free)
        {
            if (free.Count < Kept && !free.Contains(buffer)) free.Add(buffer);
        }
    }
}
