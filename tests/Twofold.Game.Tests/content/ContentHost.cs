/*
 * Gives content tests a headless engine with two folders: resources, made and deleted here, and
 * data, which belongs to the TestHost. Tests place files with the Put methods, drive the engine
 * through Host and read its log with TakeLines.
 */
using System.Text;
using Twofold.Engine.Testing;

namespace Twofold.Game.Tests.Content;

/// <summary>An engine with its own empty data folder and an app resources folder the test fills.</summary>
sealed class ContentHost : IDisposable
{
    public ContentHost()
    {
        ResourcesFolder = Path.Combine(Path.GetTempPath(), "twofold-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ResourcesFolder);
        Host = new TestHost(resourcesFolder: ResourcesFolder);
    }

    public TestHost Host { get; }

    public string ResourcesFolder { get; }

    public string DataFolder => Host.DataFolder;

    public string DataFile(string fileName) => Path.Combine(DataFolder, fileName);

    public void PutResource(string fileName, string text) => Put(Path.Combine(ResourcesFolder, fileName), Encoding.UTF8.GetBytes(text));

    public void PutDataFile(string fileName, byte[] bytes) => Put(DataFile(fileName), bytes);

    public void PutDataFile(string fileName, string text) => PutDataFile(fileName, Encoding.UTF8.GetBytes(text));

    /// <summary>The lines logged so far, then forgets them.</summary>
    public List<string> TakeLines()
    {
        // ToList must run before Clear, since the query is lazy and would otherwise find no lines.
        // Errors get a prefix so that plain text comparisons can tell them apart.
        var lines = Host.Lines.Select(l => (l.Level == Engine.Diagnostics.LogLevel.Error ? "error: " : "") + l.Text).ToList();
        Host.Lines.Clear();
        return lines;
    }

    static void Put(string path, byte[] bytes)
    {
        // Creates parent folders too, so a file name may include a subfolder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        // The engine is stopped before the resources folder it was given is deleted.
        Host.Dispose();
        Directory.Delete(ResourcesFolder, recursive: true);
    }
}
