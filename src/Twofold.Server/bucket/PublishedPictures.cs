namespace Twofold.Server.Bucket;

/// <summary>
/// The picture ids named by the bucket's published order lists (every "LevelList{n}.json" from
/// 1 up and the daily list): the pictures the server may draw on request. The lists are read
/// again whenever one of their files changes.
/// </summary>
public sealed class PublishedPictures(Func<string, string?> findFile)
{
    readonly Lock gate = new();
    string signature = "";
    HashSet<int> ids = [];

    public bool Contains(int id)
    {
        var files = ListFiles();
        var current = string.Join("|", files.Select(f => $"{f.Path}:{File.GetLastWriteTimeUtc(f.Path).Ticks}"));
        lock (gate)
        {
            if (current != signature)
            {
                ids = Read(files);
                signature = current;
            }
            return ids.Contains(id);
        }
    }

    List<(string Path, bool Daily)> ListFiles()
    {
        var files = new List<(string, bool)>();
        for (var n = 1; findFile(BucketKeys.LevelList(n)) is { } list; n++) files.Add((list, false));
        if (findFile(BucketKeys.DailyList) is { } daily) files.Add((daily, true));
        return files;
    }

    /// <summary>The ids of the lists that parse; a damaged list names no picture until it is mended.</summary>
    static HashSet<int> Read(List<(string Path, bool Daily)> files)
    {
        var read = new HashSet<int>();
        foreach (var (path, daily) in files)
        {
            var bytes = File.ReadAllBytes(path);
            if (daily && Json.TryFromUtf8<DailyFile>(bytes, out var days, out _))
            {
                foreach (var day in days?.DailyArr ?? []) read.UnionWith(day?.ImageIds ?? []);
            }
            else if (!daily && Json.TryFromUtf8<LevelSave>(bytes, out var order, out _))
            {
                read.UnionWith(order?.LevelData?.LevelArr ?? []);
            }
        }
        return read;
    }
}
