/*
 * Runs the built server as a process of its own with arguments it cannot start with, and checks
 * what is left to read: one line and an exit code. The test first gets hold of a port in use and a
 * port nobody listens on, then goes through a table of cases. RunAsync starts the process for
 * each, gathers both output streams and waits for the end. Code 1 goes with a failure met on
 * starting, code 2 with an argument that is refused.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Twofold.Server.Tests;

/// <summary>The server run alone, as a level maker runs it, when it cannot start.</summary>
public sealed class ServerStartTests
{
    const string Password = "not-for-the-log";

    [Fact]
    public async Task A_taken_port_an_unreachable_database_a_broken_connection_string_and_an_unplayable_date_are_each_one_line_and_an_exit_code()
    {
        using var taken = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port. The socket stays open until the test ends, so
        // the server cannot bind the same one.
        taken.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        taken.Listen();
        var takenPort = ((IPEndPoint)taken.LocalEndPoint!).Port;
        var closedPort = ClosedPort();
        using var data = new TempFolder();

        var cases = new (string[] Args, int Code, string Says)[]
        {
            (["--urls", $"http://127.0.0.1:{takenPort}"], 1, "address already in use"),
            (["--database", $"Host=127.0.0.1;Port={closedPort};Database=twofold;Username=twofold;Password={Password};Timeout=5"], 1, $"Failed to connect to 127.0.0.1:{closedPort}"),
            (["--database", $"Host=127.0.0.1;Password={Password};;x"], 2, "--database is not a usable connection string"),
            (["--database", "a;="], 2, "--database is not a usable connection string"),
            (["--urls", "http://127.0.0.1:99999"], 2, "bad --urls \"http://127.0.0.1:99999\""),
            (["--date", "2021-09-30 23:59:59"], 2, "bad date \"2021-09-30 23:59:59\": the daily challenges run from 2021-10-01 00:00:00 to 9998-12-31 23:59:59"),
        };
        foreach (var (args, code, says) in cases)
        {
            // The flag must come first in each case, since args[0] decides here: a case that is
            // not about --urls gets port 0, so that a port in use cannot be what stops it.
            var (exit, output) = await RunAsync([.. args, "--data-dir", data.Path, .. (args[0] == "--urls" ? Array.Empty<string>() : ["--urls", "http://127.0.0.1:0"])]);

            Assert.True(exit == code, $"exit {exit} for {args[0]}: {output}");
            // Standard output and standard error are counted together, so a stack trace or a
            // second log line on either fails the case.
            var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("twofold-server: ", line);
            Assert.Contains(says, line);
            Assert.DoesNotContain(Password, line);
        }
    }

    static async Task<(int Exit, string Output)> RunAsync(string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Twofold.Server.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        // Both reads begin before the wait: a process that fills an unread pipe blocks on its next
        // write and would not exit.
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try { await run.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException)
        {
            // A server that did start would run on, and disposing a Process does not end it, so it
            // is killed here once two minutes are over.
            run.Kill(entireProcessTree: true);
            throw;
        }
        return (run.ExitCode, await output + await errors);
    }

    /// <summary>
    /// The port is read while the socket is bound; disposing the socket on return leaves nobody
    /// listening there.
    /// </summary>
    static int ClosedPort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
