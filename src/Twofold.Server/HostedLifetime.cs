namespace Twofold.Server;

/// <summary>
/// The lifetime of a server hosted inside another program: it starts and stops when that
/// program says, and leaves Ctrl+C and termination signals to it.
/// </summary>
sealed class HostedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
