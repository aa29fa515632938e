using System.Diagnostics;

namespace Twofold.ContentGen.Output;

/// <summary>
/// One incremental write of a content folder: the manifest the last run left, the one this run
/// builds, and the pairs drawn or reused. <see cref="Finish"/> removes what this run no longer
/// writes, saves the new manifest and reports.
/// </summary>
public sealed class ContentRun
{
    readonly Stopwatch clock = Stopwatch.StartNew();

    public ContentRun(string outDir)
    {
        Folder = new ContentFolder(outDir);
        Previous = ContentManifest.Load(Folder);
        Next = new ContentManifest();
        Cache = new PairCache(Folder, Previous, Next);
    }

    public ContentFolder Folder { get; }

    public ContentManifest Previous { get; }

    public ContentManifest Next { get; }

    public PairCache Cache { get; }

    /// <summary>Writes a JSON file when its bytes changed; 1 when written, else 0.</summary>
    public int Json(string path, byte[] bytes) => Files.Json(Folder, Next, path, bytes);

    public ContentReport Finish(int filesWritten, int soundsMade = 0)
    {
        Files.RemoveStale(Folder, Previous, Next);
        Next.Save(Folder);
        return new ContentReport(Cache.Generated, Cache.Reused, soundsMade, filesWritten, clock.Elapsed);
    }
}
