using System.Diagnostics;
using System.Globalization;

namespace Twofold.Bench.Stress;

/// <summary>
/// Kills the game with SIGKILL at random moments while it plays headless as fast as it can
/// (every completed level writes the store), then checks after every kill that each stored file
/// parses, that no copy was set aside as damaged and that the stored level never went back;
/// finally one more start must remove every temporary file the kills left. Bounded in kills
/// and in time. Arguments: [kills] [seconds] [seed].
/// </summary>
public static class KillStress
{
    public static int Run(string[] args)
    {
        var kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 40;
        var budget = TimeSpan.FromSeconds(args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 240);
        var random = new Random(args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 17);
        var data = Directory.CreateTempSubdirectory("twofold-kill-").FullName;
        var clock = Stopwatch.StartNew();
        var done = 0;
        var levelWentBack = 0;
        var faults = new List<string>();
        var tempFilesLeft = 0;
        var tornLines = 0;
        var lastLevel = 0;
        var checkedFiles = 0;
        var lastCheck = StoredFilesCheck.Of(data);
        try
        {
            while (done < kills && clock.Elapsed < budget)
            {
                // A random moment: some kills land in start-up, most in the middle of play and writes.
                KillAfter(data, TimeSpan.FromMilliseconds(random.Next(150, 2500)));
                done++;
                lastCheck = StoredFilesCheck.Of(data);
                checkedFiles += lastCheck.FilesChecked;
                faults.AddRange(lastCheck.Unparsable.Select(f => $"kill {done}: {f} does not parse"));
                faults.AddRange(lastCheck.CorruptCopies.Select(f => $"kill {done}: {f} was set aside as damaged"));
                tempFilesLeft += lastCheck.TempFiles.Count;
                tornLines += lastCheck.TornLastLines;
                var level = lastCheck.StoredLevel ?? 0;
                if (level < lastLevel)
                {
                    levelWentBack++;
                    faults.Add($"kill {done}: the stored level went from {lastLevel} back to {level}");
                }
                lastLevel = Math.Max(lastLevel, level);
            }
            var leftBeforeRestart = lastCheck.TempFiles.Count;
            RunToEnd(data, "--frames", "2");
            var afterRestart = StoredFilesCheck.Of(data);
            faults.AddRange(afterRestart.TempFiles.Select(f => $"after the last start: {f} is still there"));

            Console.WriteLine($"kill: {done} kills (SIGKILL at 0.15-2.5 s) of a headless autoplay run in {clock.Elapsed.TotalSeconds:0} s");
            Console.WriteLine($"  stored level reached             : {lastLevel} (went back {levelWentBack} times)");
            Console.WriteLine($"  stored files checked             : {checkedFiles} after {done} kills ({afterRestart.FilesChecked} files, {afterRestart.LinesChecked} log lines in the folder at the end); faults: {faults.Count}");
            Console.WriteLine($"  temporary files seen after kills : {tempFilesLeft} (before the last start: {leftBeforeRestart}; after it: {afterRestart.TempFiles.Count})");
            Console.WriteLine($"  torn last lines in .jsonl logs   : {tornLines}");
            foreach (var fault in faults.Take(20)) Console.WriteLine("  FAULT " + fault);
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static void KillAfter(string data, TimeSpan after)
    {
        using var game = Start(data, "--autoplay", "1000000");
        if (game.WaitForExit(after)) throw new InvalidOperationException($"the game ended by itself with exit code {game.ExitCode} before it could be killed");
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    static void RunToEnd(string data, params string[] extra)
    {
        using var game = Start(data, extra);
        game.WaitForExit();
    }

    static Process Start(string data, params string[] extra)
    {
        var app = typeof(Twofold.App.AppRunner).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { app, "--headless", "--fixed-dt", "0.0166667", "--data-dir", data }.Concat(extra)) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        // Drain both pipes so a chatty run never blocks on a full one.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
