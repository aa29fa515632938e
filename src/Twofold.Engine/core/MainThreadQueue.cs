using System.Collections.Concurrent;

namespace Twofold.Engine.Core;

/// <summary>
/// Continuations posted from other threads (HTTP, file reads, decoding) and run on the engine
/// thread at the start of the next frame. The only thread-safe door into game state.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action action) => pending.Enqueue(action);

    public bool IsEmpty => pending.IsEmpty;

    /// <summary>Runs what was posted before this call; actions posted meanwhile wait a frame.</summary>
    internal void Drain(Action<Exception> onError)
    {
        var count = pending.Count;
        for (var i = 0; i < count && pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { onError(e); }
        }
    }
}
