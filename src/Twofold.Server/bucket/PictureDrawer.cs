using System.Collections.Concurrent;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Engine.Storage;
using Twofold.Server.Storage;

namespace Twofold.Server.Bucket;

/// <summary>
/// Draws a published picture pair the first time either of its pictures is asked for and keeps
/// both files. Requests for a pair that is being drawn wait for that one drawing; a few pairs
/// are drawn at a time, so a burst of requests queues instead of taking every core and the
/// memory of dozens of full-size pictures. Servers that share the folder take the pair's shared
/// lock first, so the pair is drawn once among all of them: the others find it drawn.
/// </summary>
public sealed class PictureDrawer(string folder, int parallel, SharedLocks locks) : IDisposable
{
    readonly ConcurrentDictionary<int, Lazy<Task>> drawing = new();
    readonly SemaphoreSlim slots = new(parallel, parallel);
    readonly CancellationTokenSource stop = new();
    int pairsDrawn;

    public string Folder { get; } = folder;

    public int PairsDrawn => pairsDrawn;

    /// <summary>The stored file of a picture key, once its pair has been drawn.</summary>
    public string? Find(string key) => BucketKey.FileUnder(Folder, key);

    /// <summary>Completes when both pictures of the pair are stored; throws when drawing fails, or is cancelled when the server stops.</summary>
    public Task DrawAsync(int id)
    {
        var lazy = drawing.GetOrAdd(id, i => new Lazy<Task>(() => DrawOnceAsync(i)));
        return lazy.Value.WaitAsync(stop.Token);
    }

    /// <summary>Lets go of the requests that wait for a drawing; a drawing under way finishes on its own.</summary>
    public void Dispose() => stop.Cancel();

    async Task DrawOnceAsync(int id)
    {
        try
        {
            await slots.WaitAsync();
            try
            {
                await using (await locks.HoldAsync($"picture {id}", stop.Token)) await Task.Run(() => Draw(id));
            }
            finally { slots.Release(); }
        }
        finally { drawing.TryRemove(id, out _); }
    }

    void Draw(int id)
    {
        var first = Path.Combine(Folder, PictureKey.Of(id, second: false));
        var second = Path.Combine(Folder, PictureKey.Of(id, second: true));
        if (File.Exists(first) && File.Exists(second)) return;
        var pair = PairGenerator.Generate(PictureCatalog.Recipe(id));
        // The second picture goes first: a first picture on disk means the pair is complete.
        AtomicFile.WriteAllBytes(second, pair.Second!);
        AtomicFile.WriteAllBytes(first, pair.First!);
        Interlocked.Increment(ref pairsDrawn);
    }
}
