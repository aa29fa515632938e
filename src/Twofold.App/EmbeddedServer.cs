using System.Net;
using System.Net.Sockets;
using Twofold.Server;

namespace Twofold.App;

/// <summary>
/// The game's own server, hosted in the game's process when no other server is set. The
/// loopback socket is bound and listening at once (<see cref="Listen"/>), so its address is known
/// before the first frame; the host starts on a worker once asked to (<see cref="Serve"/>, which
/// the game does after its first frame, so that starting it does not compete with the start) and
/// takes the connections that waited in the meantime. A host that cannot start closes the socket
/// at once, so the game's requests fail at once instead of waiting out their time-out. The
/// server's warnings and errors reach the game's log once it is attached (<see cref="LogTo"/>);
/// those from before wait for it.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    readonly Socket listener;
    readonly Lock logGate = new();
    readonly List<string> earlyProblems = [];
    readonly string serverFolder;
    readonly string? fixedDate;
    Action<string>? log;
    Task<TwofoldServer>? starting;

    EmbeddedServer(Socket listener, string dataFolder, string? fixedDate)
    {
        this.listener = listener;
        BaseUrl = $"http://{listener.LocalEndPoint}";
        serverFolder = Path.Combine(dataFolder, "server");
        this.fixedDate = fixedDate;
    }

    public string BaseUrl { get; }

    /// <summary>Completes when the server answers; faults when it could not start (the reason is also on standard error and in the game's log). Null until <see cref="Serve"/>.</summary>
    public Task<TwofoldServer>? Started => starting;

    /// <summary>Only when the settings name no server of their own: a backend, a bucket endpoint or a remote-values URL.</summary>
    public static bool IsWanted(Settings settings) =>
        settings.BackendUrl == null && settings.BucketEndpoint == null && settings.RemoteValuesUrl == null;

    /// <summary>Binds the server's socket, with its data in the game's data folder + "server"; <paramref name="fixedDate"/> fixes its date. Connections wait until <see cref="Serve"/>.</summary>
    public static EmbeddedServer Listen(string dataFolder, string? fixedDate)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(512);
        return new EmbeddedServer(listener, dataFolder, fixedDate);
    }

    /// <summary>Starts the host on a worker (once; later calls do nothing).</summary>
    public void Serve() => starting ??= Task.Run(async () =>
    {
        try
        {
            // Made here, not at Listen: the server's types load on the worker, after the first frame.
            var settings = new ServerSettings
            {
                DataFolder = serverFolder,
                FixedDate = fixedDate,
                Log = ServerLog.ErrorsOnly,
                Problems = Tell,
                // The game keeps the other cores: the server draws in the background while it plays.
                DrawingThreads = Math.Max(1, Environment.ProcessorCount / 4),
            };
            return await TwofoldServer.StartAsync(settings, listener);
        }
        catch (Exception e)
        {
            listener.Dispose();
            Console.Error.WriteLine($"twofold: the game's own server did not start: {e.Message}");
            Tell($"the game's own server did not start: {e.Message}");
            throw;
        }
    });

    /// <summary>From now on the server's problems go to <paramref name="write"/> (the game's log), the ones told so far first.</summary>
    public void LogTo(Action<string> write)
    {
        lock (logGate)
        {
            log = write;
            foreach (var line in earlyProblems) write(line);
            earlyProblems.Clear();
        }
    }

    void Tell(string line)
    {
        lock (logGate)
        {
            if (log != null) log(line);
            else earlyProblems.Add(line);
        }
    }

    /// <summary>Stops the server (the reports it has taken are stored first) and closes its socket.</summary>
    public void Dispose()
    {
        try
        {
            if (starting?.Wait(TimeSpan.FromSeconds(10)) == true) starting.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        catch (AggregateException)
        {
            // It never started; the reason went to standard error and the log when it failed.
        }
        listener.Dispose();
    }
}
