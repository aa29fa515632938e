using System.Runtime.CompilerServices;

namespace Twofold.Testing;

/// <summary>
/// Tests block their own threads while they wait on servers, processes and windows, and the
/// answers they wait for come back on pool threads. A pool that starts with only as many threads
/// as cores, and grows slowly on a busy machine, can leave those answers waiting behind the
/// waiters; enough threads from the start keep the waits as short on a loaded machine as the machine allows.
/// </summary>
static class ThreadPoolFloor
{
    const int Threads = 64;

#pragma warning disable CA2255 // This library exists for test processes only, where every one of them wants the floor.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(completions, Threads));
    }
}
