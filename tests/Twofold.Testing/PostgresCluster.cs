using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Twofold.Testing;

/// <summary>
/// A throwaway PostgreSQL cluster from the machine's own PostgreSQL programs (Debian's
/// postgresql package), in a temporary folder, on a free loopback port, stopped and removed
/// after the tests. PostgreSQL refuses to run as root, so under root the cluster belongs to
/// the "postgres" user. TWOFOLD_TEST_POSTGRES (a connection string) uses a running server
/// instead. Without either, <see cref="WhyUnavailable"/> says why.
/// </summary>
public sealed class PostgresCluster : IAsyncDisposable
{
    const string User = "twofold";
    const string ServiceUser = "postgres";
    const string GivenServer = "TWOFOLD_TEST_POSTGRES";

    readonly string? folder;
    readonly string? bin;
    readonly string adminConnection;
    int databases;

    PostgresCluster(string adminConnection, string? folder = null, string? bin = null)
    {
        this.adminConnection = adminConnection;
        this.folder = folder;
        this.bin = bin;
    }

    /// <summary>Null when a cluster can be had, else what is missing.</summary>
    public static string? WhyUnavailable() =>
        Environment.GetEnvironmentVariable(GivenServer) is { Length: > 0 } || FindPrograms() != null
            ? null
            : $"PostgreSQL is not installed (apt-get install postgresql), and {GivenServer} is not set";

    /// <summary>
    /// Starts a cluster (or takes the given server); throws when <see cref="WhyUnavailable"/> is
    /// not null. Unless <paramref name="durable"/>, it skips syncing to disk, which tests of
    /// behaviour do not need and a busy machine makes slow.
    /// </summary>
    public static async Task<PostgresCluster> StartAsync(bool durable = false)
    {
        if (Environment.GetEnvironmentVariable(GivenServer) is { Length: > 0 } given) return new PostgresCluster(given);
        var bin = FindPrograms() ?? throw new InvalidOperationException(WhyUnavailable());
        var folder = Path.Combine(Path.GetTempPath(), "twofold-pg-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(folder);
        var cluster = new PostgresCluster($"Host=127.0.0.1;Port={FreePort()};Username={User};Database=postgres;Pooling=false;Timeout=60;Command Timeout=120", folder, bin);
        try
        {
            if (IsRoot) await RunAsync("chown", ServiceUser, folder);
            var data = Path.Combine(folder, "data");
            var port = new NpgsqlConnectionStringBuilder(cluster.adminConnection).Port;
            await cluster.RunPostgresAsync("initdb", "-D", data, "-U", User, "-A", "trust", "-E", "UTF8", "--locale=C", "--no-sync");
            await cluster.RunPostgresAsync("pg_ctl", "-D", data, "-l", Path.Combine(folder, "server.log"), "-w", "-t", "60",
                "-o", $"-p {port} -k {folder} -c listen_addresses=127.0.0.1" + (durable ? "" : " -c fsync=off -c synchronous_commit=off"), "start");
            return cluster;
        }
        catch
        {
            await cluster.DisposeAsync();
            throw;
        }
    }

    /// <summary>A new empty database for one test, as a connection string.</summary>
    public async Task<string> CreateDatabaseAsync()
    {
        var name = $"twofold_test_{Environment.ProcessId}_{Interlocked.Increment(ref databases)}";
        await using (var connection = new NpgsqlConnection(adminConnection))
        {
            await connection.OpenAsync();
            await using var command = connection.CreateCommand();
            command.CommandText = $"DROP DATABASE IF EXISTS {name}; CREATE DATABASE {name}";
            await command.ExecuteNonQueryAsync();
        }
        return new NpgsqlConnectionStringBuilder(adminConnection) { Database = name, Pooling = true }.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        if (folder == null) return;
        try
        {
            if (File.Exists(Path.Combine(folder, "data", "postmaster.pid")))
                await RunPostgresAsync("pg_ctl", "-D", Path.Combine(folder, "data"), "-m", "immediate", "-w", "stop");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    static bool IsRoot => Environment.UserName == "root";

    static string? FindPrograms()
    {
        const string Debian = "/usr/lib/postgresql";
        if (!Directory.Exists(Debian)) return null;
        return Directory.GetDirectories(Debian)
            .Select(d => Path.Combine(d, "bin"))
            .Where(b => File.Exists(Path.Combine(b, "pg_ctl")) && File.Exists(Path.Combine(b, "initdb")))
            .OrderByDescending(b => int.TryParse(Path.GetFileName(Path.GetDirectoryName(b)), out var v) ? v : 0)
            .FirstOrDefault();
    }

    static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    Task RunPostgresAsync(string program, params string[] args)
    {
        var path = Path.Combine(bin!, program);
        return IsRoot ? RunAsync("runuser", ["-u", ServiceUser, "--", path, .. args]) : RunAsync(path, args);
    }

    static async Task RunAsync(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {await output}{await errors}");
    }
}
