namespace Twofold.Engine.Diagnostics;

/// <summary>The last few lines written, oldest first, for a crash report: a fixed ring, so keeping them costs no allocation per line.</summary>
public sealed class RecentLines(int capacity)
{
    readonly string[] ring = new string[capacity];
    int next;
    int count;

    public int Capacity => ring.Length;

    public void Add(string line)
    {
        lock (ring)
        {
            ring[next] = line;
            next = (next + 1) % ring.Length;
            count = Math.Min(count + 1, ring.Length);
        }
    }

    public IReadOnlyList<string> ToList()
    {
        lock (ring)
        {
            var lines = new string[count];
            for (var i = 0; i < count; i++) lines[i] = ring[(next - count + i + ring.Length) % ring.Length];
            return lines;
        }
    }
}
