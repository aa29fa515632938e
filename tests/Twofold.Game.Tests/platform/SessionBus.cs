using System.Diagnostics;

namespace Twofold.Game.Tests.Platform;

/// <summary>A private D-Bus session bus: Debian's dbus-daemon listening on a socket in a temporary folder.</summary>
sealed class SessionBus : IDisposable
{
    readonly Process daemon;
    readonly string folder;

    public SessionBus()
    {
        folder = Directory.CreateTempSubdirectory("twofold-bus-").FullName;
        daemon = Process.Start(new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address", $"--address=unix:path={folder}/bus"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        daemon.ErrorDataReceived += (_, _) => { };
        daemon.BeginErrorReadLine();
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon printed no address");
    }

    public static bool IsInstalled =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "dbus-daemon")));

    public string Address { get; }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
