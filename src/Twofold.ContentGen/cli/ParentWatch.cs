using System.Diagnostics;

namespace Twofold.ContentGen.Cli;

/// <summary>
/// Ends this process when the one that started it is gone, however it went: a server that is
/// killed outright cannot stop its content run itself, and a run left behind would draw on for
/// minutes with nobody to read what it writes.
/// </summary>
public static class ParentWatch
{
    static readonly TimeSpan CheckEvery = TimeSpan.FromMilliseconds(500);

    /// <summary>The code the process ends with when its parent has gone.</summary>
    public const int ParentGoneExitCode = 3;

    /// <summary>Starts watching the process <paramref name="pid"/>; a parent already gone ends this one at once.</summary>
    public static void Start(int pid)
    {
        var startedAt = StartTimeOf(pid);
        if (startedAt == null) Exit(pid);
        // The start time tells the parent from a later process that was given its number.
        var watch = new Thread(() =>
        {
            while (StartTimeOf(pid) == startedAt) Thread.Sleep(CheckEvery);
            Exit(pid);
        })
        { IsBackground = true, Name = "parent watch" };
        watch.Start();
    }

    static DateTime? StartTimeOf(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return process.HasExited ? null : process.StartTime;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    static void Exit(int pid)
    {
        Console.Error.WriteLine($"process {pid}, which started this run, has gone: stopping");
        Environment.Exit(ParentGoneExitCode);
    }
}
