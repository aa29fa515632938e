/*
 * Gives the database tests a PostgreSQL server and a new database per call. InitializeAsync must
 * finish first: it takes a connection string from the environment or sets up a cluster with initdb
 * and pg_ctl, and leaves adminConnection for CreateDatabaseAsync. If it can do neither it sets
 * WhyUnavailable, which callers must check before they ask for a database. DisposeAsync stops and
 * removes only a cluster that was set up here.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Twofold.Server.Tests.Postgres;

/// <summary>
/// A throwaway PostgreSQL cluster from the machine's own PostgreSQL programs (Debian's
/// postgresql package), in a temporary folder, on a free loopback port, stopped and removed
/// after the tests. PostgreSQL refuses to run as root, so under root the cluster belongs to
/// the "postgres" user. TWOFOLD_TEST_POSTGRES (a connection string) uses a running server
/// instead. Without either, <see cref="WhyUnavailable"/> says why and the tests are skipped.
/// </summary>
public sealed class PostgresCluster : IAsyncLifetime
{
    const string User = "twofold";
    const string ServiceUser = "postgres";

    /// <summary>
    /// Stays null when a running server was given or no programs were found, and DisposeAsync then
    /// does nothing.
    /// </summary>
    string? folder;
    string? bin;
    string adminConnection = "";
    int databases;

    public string? WhyUnavailable { get; private set; }

    public async Task InitializeAsync()
    {
        if (Environment.GetEnvironmentVariable("TWOFOLD_TEST_POSTGRES") is { Length: > 0 } given)
        {
            adminConnection = given;
            return;
        }
        bin = FindPrograms();
        if (bin == null)
        {
            WhyUnavailable = "PostgreSQL is not installed (apt-get install postgresql), and TWOFOLD_TEST_POSTGRES is not set";
            return;
        }
        // The folder also holds the server's Unix socket (-k below), and the system limits a
        // socket path to about a hundred bytes, so only ten digits of the GUID are used.
        folder = Path.Combine(Path.GetTempPath(), "twofold-pg-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(folder);
        // Must come before initdb, which runs as the service user and has to create the data
        // folder inside this one.
        if (IsRoot) await RunAsync("chown", ServiceUser, folder);
        var port = FreePort();
        var data = Path.Combine(folder, "data");
        // With "trust" the server asks for no password, and the connection string below has none.
        // The fixed encoding and locale keep sorting the same on any machine, and --no-sync saves
        // disk flushes that a throwaway cluster doesn't need.
        await RunPostgresAsync("initdb", "-D", data, "-U", User, "-A", "trust", "-E", "UTF8", "--locale=C", "--no-sync");
        // With -w the command returns only when the server is ready, or fails after 60 seconds, so
        // the connection string can be used as soon as it is set.
        await RunPostgresAsync("pg_ctl", "-D", data, "-l", Path.Combine(folder, "server.log"), "-w", "-t", "60",
            "-o", $"-p {port} -k {folder} -c listen_addresses=127.0.0.1", "start");
        adminConnection = $"Host=127.0.0.1;Port={port};Username={User};Database=postgres;Pooling=false";
    }

    /// <summary>A new empty database for one test, as a connection string.</summary>
    public async Task<string> CreateDatabaseAsync()
    {
        // Gives names like twofold_test_4711_1. The process id keeps test runs on a shared server
        // apart, the atomic counter keeps parallel callers apart, and the DROP below clears a
        // database left by an earlier process with the same id.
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

    public async Task DisposeAsync()
    {
        if (folder == null) return;
        // An immediate stop skips the orderly shutdown, which is no loss as the data is deleted
        // next. The wait (-w) lets the server end before its folder goes, and the folder is
        // removed even if the stop fails.
        try { await RunPostgresAsync("pg_ctl", "-D", Path.Combine(folder, "data"), "-m", "immediate", "-w", "stop"); }
        finally { Directory.Delete(folder, recursive: true); }
    }

    static bool IsRoot => Environment.UserName == "root";

    static string? FindPrograms()
    {
        const string debian = "/usr/lib/postgresql";
        if (!Directory.Exists(debian)) return null;
        // Expects one folder per version, as in /usr/lib/postgresql/16/bin, and takes only those
        // with both programs. Versions are sorted as numbers, so 16 comes before 9, which text
        // order would reverse; a name that is no number counts as 0.
        return Directory.GetDirectories(debian)
            .Select(d => Path.Combine(d, "bin"))
            .Where(b => File.Exists(Path.Combine(b, "pg_ctl")) && File.Exists(Path.Combine(b, "initdb")))
            .OrderByDescending(b => int.TryParse(Path.GetFileName(Path.GetDirectoryName(b)), out var v) ? v : 0)
            .FirstOrDefault();
    }

    static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port. The socket is closed on return, so that the
        // server can bind the same number.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    Task RunPostgresAsync(string program, params string[] args)
    {
        var path = Path.Combine(bin!, program);
        // The "--" ends runuser's own options, so that -D and the like reach the PostgreSQL
        // program.
        return IsRoot ? RunAsync("runuser", ["-u", ServiceUser, "--", path, .. args]) : RunAsync(path, args);
    }

    static async Task RunAsync(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both reads start before the wait; otherwise a program that fills a pipe would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {await output}{await errors}");
    }
}
