using Twofold.ContentGen.Catalog;

namespace Twofold.Server.Bucket;

/// <summary>
/// Where a bucket key's file is found, in order: the level maker's content folder, the
/// published files built with the server, the published files the server writes itself (when
/// neither of the others holds a level file), the pictures drawn so far; and, for a picture
/// that a published order list names, a drawing made now.
/// </summary>
public sealed class BucketFiles
{
    readonly string[] roots;
    readonly PublishedContent written;
    readonly PictureDrawer drawer;
    readonly PublishedPictures published;

    public BucketFiles(string contentFolder, string publishedFolder, PublishedContent written, PictureDrawer drawer)
    {
        roots = [contentFolder, publishedFolder];
        this.written = written;
        this.drawer = drawer;
        published = new PublishedPictures(Stored);
    }

    /// <summary>The file of a valid key, or null when the bucket has no such object.</summary>
    public async Task<string?> FindAsync(string key)
    {
        if (!HasOwnLevelFile())
        {
            if (IsPublishedList(key)) await written.EnsureStartedAsync();
            else if (PictureKey.IdOf(key) is { } asked) written.Asked(asked);
        }
        if ((Stored(key) ?? drawer.Find(key)) is { } file) return file;
        if (PictureKey.IdOf(key) is not { } id || !published.Contains(id)) return null;
        await drawer.DrawAsync(id);
        return drawer.Find(key);
    }

    /// <summary>Starts writing the server's own published files now, unless the level maker's folders hold a level file.</summary>
    public void StartWriting()
    {
        if (!HasOwnLevelFile()) _ = written.EnsureStartedAsync();
    }

    static bool IsPublishedList(string key) => key.StartsWith(BucketKeys.LevelFilesFolder, StringComparison.Ordinal) || key.StartsWith(BucketKeys.OrderListsFolder, StringComparison.Ordinal);

    bool HasOwnLevelFile() => roots.Any(root => BucketKey.FileUnder(root, BucketKeys.LevelFile) != null);

    /// <summary>
    /// The published files the game downloads that none of <paramref name="roots"/> holds although
    /// one holds its own level file: the server then writes none of its own, so the game gets none.
    /// </summary>
    public static IReadOnlyList<string> MissingBesideOwnLevelFile(IReadOnlyList<string> roots)
    {
        if (!roots.Any(root => BucketKey.FileUnder(root, BucketKeys.LevelFile) != null)) return [];
        string[] wanted =
        [
            BucketKeys.DailyLevelFile, BucketKeys.MultiplayerLevelFile,
            .. Enumerable.Range(1, LevelOrders.PublishedListCount).Select(BucketKeys.LevelList),
            BucketKeys.DailyList,
        ];
        return wanted.Where(key => roots.All(root => BucketKey.FileUnder(root, key) == null)).ToList();
    }

    /// <summary>A file the level maker put, one built with the server, or one the server wrote (once the level maker's folders hold no level file).</summary>
    string? Stored(string key) =>
        roots.Select(root => BucketKey.FileUnder(root, key)).FirstOrDefault(file => file != null)
        ?? (HasOwnLevelFile() || written.Length == 0 ? null : BucketKey.FileUnder(written.Folder, key));
}
