using System.Diagnostics;

namespace Twofold.Game.Tests.App;

/// <summary>
/// A file that cannot be replaced until disposed, even by root: marked immutable (chattr +i) when
/// the tests run as root, else its folder made read-only, which a user other than root cannot pass.
/// </summary>
sealed class UnwritableFile : IDisposable
{
    readonly string path;
    readonly bool immutable;

    UnwritableFile(string path, bool immutable)
    {
        this.path = path;
        this.immutable = immutable;
    }

    public static UnwritableFile Lock(string path)
    {
        var asRoot = Environment.UserName == "root";
        if (asRoot) Run("chattr", "+i", path);
        else Run("chmod", "a-w", Path.GetDirectoryName(path)!);
        return new UnwritableFile(path, asRoot);
    }

    public void Dispose()
    {
        if (immutable) Run("chattr", "-i", path);
        else Run("chmod", "u+w", Path.GetDirectoryName(path)!);
    }

    static void Run(string program, params string[] args)
    {
        using var process = Process.Start(program, args);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed with exit code {process.ExitCode}");
    }
}
