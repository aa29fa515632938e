namespace Twofold.Server.Storage;

/// <summary>
/// Named locks that server processes sharing one database and one data folder take before work
/// only one of them should do: drawing a picture, writing the published lists. A server alone
/// needs none beyond its own process's, so the base form holds nothing.
/// </summary>
public class SharedLocks : IAsyncDisposable
{
    public static SharedLocks None { get; } = new();

    /// <summary>Completes once this process holds the lock; disposing the handle lets it go.</summary>
    public virtual Task<IAsyncDisposable> HoldAsync(string name, CancellationToken cancel = default) => Task.FromResult<IAsyncDisposable>(NothingHeld.Instance);

    public virtual ValueTask DisposeAsync() => ValueTask.CompletedTask;

    sealed class NothingHeld : IAsyncDisposable
    {
        public static readonly NothingHeld Instance = new();

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
