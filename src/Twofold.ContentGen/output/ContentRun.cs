using System.Diagnostics;
using Twofold.ContentGen.Audio;

namespace Twofold.ContentGen.Output;

/// <summary>
/// One incremental write of a content folder: the manifest the last run left, the one this run
/// builds, and the pairs drawn or reused. <see cref="Finish"/> removes what this run no longer
/// writes, saves the new manifest and reports.
/// </summary>
public sealed class ContentRun
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly ContentFolder folder;
    readonly ContentManifest previous;
    readonly ContentManifest next = new();

    public ContentRun(string outDir)
    {
        folder = new ContentFolder(outDir);
        previous = ContentManifest.Load(folder);
        Cache = new PairCache(folder, previous, next);
    }

    public PairCache Cache { get; }

    /// <summary>Writes a JSON file when its bytes changed; 1 when written, else 0.</summary>
    public int Json(string path, byte[] bytes)
    {
        next.Files.Add(new ManifestFile { Path = path, Key = "record" });
        return folder.Write(path, bytes) ? 1 : 0;
    }

    /// <summary>Synthesises the sounds that are missing or from an older sound version; returns how many.</summary>
    public int Sounds()
    {
        var key = GeneratorIdentity.Sounds;
        var stale = SoundLibrary.Paths.Where(p => previous.FileKey(p) != key || !folder.Exists(p)).ToList();
        Parallel.ForEach(stale, path => folder.Write(path, SoundLibrary.Make(path)));
        foreach (var path in SoundLibrary.Paths) next.Files.Add(new ManifestFile { Path = path, Key = key });
        return stale.Count;
    }

    public ContentReport Finish(int filesWritten, int soundsMade = 0)
    {
        RemoveStale();
        next.Save(folder);
        return new ContentReport(Cache.Generated, Cache.Reused, soundsMade, filesWritten, clock.Elapsed);
    }

    /// <summary>Deletes files an earlier run wrote that this run no longer produces.</summary>
    void RemoveStale()
    {
        var kept = next.Pairs.SelectMany(p => p.Files).Concat(next.Files.Select(f => f.Path)).ToHashSet(StringComparer.Ordinal);
        foreach (var path in previous.Pairs.SelectMany(p => p.Files).Concat(previous.Files.Select(f => f.Path)))
        {
            if (!kept.Contains(path)) folder.Delete(path);
        }
    }
}
