/*
 * Gives a test its own folder, named with a new GUID so that tests running side by side do not
 * collide, and deletes it on Dispose.
 */
namespace Twofold.Engine.Tests;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "twofold-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Combine(string relative) => System.IO.Path.Combine(Path, relative);

    public string Write(string relative, string text)
    {
        var path = Combine(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        // A file still held open leaves the folder behind instead of failing the test; a folder
        // already gone is ignored as well.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
