namespace Twofold.Engine.Core;

/// <summary>
/// Work that may block the frame (file reads, picture decodes) done on a worker thread, its
/// result handed back through the main-thread queue at the start of a later frame. With
/// <see cref="EngineOptions.RunWorkInline"/> the work runs at once on the calling thread and
/// its result comes at the start of the next frame, so game time never races a worker.
/// </summary>
public sealed class BackgroundWork
{
    readonly MainThreadQueue mainThread;

    internal BackgroundWork(MainThreadQueue mainThread, bool inline)
    {
        this.mainThread = mainThread;
        IsInline = inline;
    }

    /// <summary>True when work runs on the engine thread (tests).</summary>
    public bool IsInline { get; }

    /// <summary>
    /// Runs <paramref name="work"/> and hands its result to <paramref name="done"/> on the engine
    /// thread. The work must catch its own failures: one that throws never reaches <paramref name="done"/>.
    /// </summary>
    public void Run<T>(Func<T> work, Action<T> done)
    {
        if (IsInline)
        {
            var result = work();
            mainThread.Post(() => done(result));
            return;
        }
        Task.Run(() =>
        {
            var result = work();
            mainThread.Post(() => done(result));
        });
    }
}
