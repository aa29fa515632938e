/*
 * Runs one load measurement by starting wrk as a child process and turning its output into a
 * LoadResult. RunAsync doesn't check IsInstalled itself, so a caller asks that first. It saves the
 * text from Script to a temporary file, hands that to wrk and deletes it afterwards. The RESULT
 * line the script prints and the parsing in RunAsync must keep the same prefix, field order and
 * units.
 */
using System.Diagnostics;
using System.Globalization;

namespace Twofold.Bench.Server;

/// <summary>
/// The load from wrk (Debian's wrk package), which sends far faster than a .NET client can, so
/// the figures are the server's and not the sender's. A small Lua script numbers the reports
/// and prints the totals in one line.
/// </summary>
static class WrkLoad
{
    const string Program = "wrk";

    public static bool IsInstalled =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, Program)));

    public static async Task<LoadResult> RunAsync(string baseUrl, LoadRequest request, int connections, TimeSpan duration)
    {
        var script = Path.Combine(Path.GetTempPath(), $"twofold-wrk-{Guid.NewGuid():N}.lua");
        await File.WriteAllTextAsync(script, Script(request));
        try
        {
            var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
            // wrk refuses fewer connections than threads, so 1 connection gets 1 thread and 256
            // get 4.
            foreach (var arg in new[] { "-t", Math.Min(connections, 4).ToString(CultureInfo.InvariantCulture), "-c", connections.ToString(CultureInfo.InvariantCulture),
                         "-d", $"{duration.TotalSeconds:0}s", "--timeout", "30s", "-s", script, baseUrl + request.PathFor(0) })
                start.ArgumentList.Add(arg);
            using var wrk = Process.Start(start)!;
            var output = await wrk.StandardOutput.ReadToEndAsync();
            var errors = await wrk.StandardError.ReadToEndAsync();
            await wrk.WaitForExitAsync();
            // wrk prints its own report too, so only the prefixed line counts; without one, the
            // exception carries the exit code and both outputs.
            var result = output.Split('\n').FirstOrDefault(line => line.StartsWith("RESULT ", StringComparison.Ordinal))
                ?? throw new InvalidOperationException($"wrk printed no result ({wrk.ExitCode}): {output}{errors}");
            // "RESULT 50000 5000000 1200 0" gives 50000 / 5 s = 10000 per second, a p99 of 0.0012
            // s and no failures.
            var figures = result.Split(' ').Skip(1).Select(f => long.Parse(f, CultureInfo.InvariantCulture)).ToArray();
            // requests, duration (µs), p99 (µs), failed
            return new LoadResult(figures[0] / (figures[1] / 1e6), figures[2] / 1e6, figures[3]);
        }
        finally { File.Delete(script); }
    }

    static string Script(LoadRequest request)
    {
        // Each wrk thread has its own Lua state, so each counts from 1 and numbers repeat across
        // threads. Without this function wrk sends a plain GET to the URL on its command line.
        var numbered = request.IsNumbered
            ? $$"""
              local counter = 0
              request = function()
                counter = counter + 1
                return wrk.format("POST", "{{request.Path}}" .. counter, { ["Content-Type"] = "application/x-www-form-urlencoded" }, "{{request.FormBody}}")
              end
              """
            : "";
        return numbered + """

            done = function(summary, latency, requests)
              local e = summary.errors
              io.write(string.format("RESULT %d %d %d %d\n", summary.requests, summary.duration, latency:percentile(99), e.status + e.connect + e.read + e.write + e.timeout))
            end
            """;
    }
}
