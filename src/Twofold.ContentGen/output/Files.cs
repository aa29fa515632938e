using Twofold.ContentGen.Audio;

namespace Twofold.ContentGen.Output;

/// <summary>The non-picture files of an output folder and the clean-up of files no longer produced.</summary>
public static class Files
{
    /// <summary>Writes a record file when its bytes changed; 1 when written.</summary>
    public static int Json(ContentFolder folder, ContentManifest next, string path, byte[] bytes)
    {
        next.files.Add(new ManifestFile { path = path, key = "record" });
        return folder.Write(path, bytes) ? 1 : 0;
    }

    /// <summary>Synthesises the sounds that are missing or from an older sound version; returns how many.</summary>
    public static int Sounds(ContentFolder folder, ContentManifest previous, ContentManifest next)
    {
        var key = GeneratorIdentity.Sounds;
        var stale = SoundLibrary.Paths.Where(p => previous.FileKey(p) != key || !folder.Exists(p)).ToList();
        Parallel.ForEach(stale, path => folder.Write(path, SoundLibrary.Make(path)));
        foreach (var path in SoundLibrary.Paths) next.files.Add(new ManifestFile { path = path, key = key });
        return stale.Count;
    }

    /// <summary>Deletes files an earlier run wrote that this run no longer produces.</summary>
    public static void RemoveStale(ContentFolder folder, ContentManifest previous, ContentManifest next)
    {
        var kept = next.pairs.SelectMany(p => p.files).Concat(next.files.Select(f => f.path)).ToHashSet(StringComparer.Ordinal);
        foreach (var path in previous.pairs.SelectMany(p => p.files).Concat(previous.files.Select(f => f.path)))
        {
            if (!kept.Contains(path)) folder.Delete(path);
        }
    }
}
