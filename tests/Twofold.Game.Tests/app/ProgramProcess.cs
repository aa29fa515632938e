using System.Diagnostics;

namespace Twofold.Game.Tests.App;

/// <summary>The program as a player starts it, in a process of its own, so that nothing of this one catches what it throws.</summary>
static class ProgramProcess
{
    /// <summary>Runs the game with these flags to its end: its exit code and what it wrote on standard error.</summary>
    public static (int Code, string Errors) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Twofold.App.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync();
        _ = program.StandardOutput.ReadToEndAsync();
        program.WaitForExit();
        return (program.ExitCode, errors.Result);
    }
}
