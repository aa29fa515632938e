/*
 * Gives a test a private folder on disk, empty or filled from another tree, so that it can damage
 * files without touching the source.
 */
namespace Twofold.ContentGen.Tests;

/// <summary>A fresh folder under the system temp folder, deleted on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Path already has its value here.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "twofold-contentgen-" + Guid.NewGuid().ToString("N")[..10]);

    public string Combine(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>A copy of another folder's whole tree.</summary>
    public static TempFolder CopyOf(string source)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(copy.Path, System.IO.Path.GetRelativePath(source, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose()
    {
        // An IOException, for instance from a file still held open, leaves the folder behind
        // instead of failing the test; other exceptions still surface.
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
