namespace Twofold.Server.Bucket;

/// <summary>
/// Where a bucket key's file is found, in order: the level maker's content folder, the
/// published files built with the server, the pictures drawn so far; and, for a picture that
/// a published order list names, a drawing made now.
/// </summary>
public sealed class BucketFiles
{
    readonly string[] roots;
    readonly PictureDrawer drawer;
    readonly PublishedPictures published;

    public BucketFiles(string contentFolder, string publishedFolder, PictureDrawer drawer)
    {
        roots = [contentFolder, publishedFolder];
        this.drawer = drawer;
        published = new PublishedPictures(Stored);
    }

    /// <summary>The file of a valid key, or null when the bucket has no such object.</summary>
    public async Task<string?> FindAsync(string key)
    {
        if ((Stored(key) ?? drawer.Find(key)) is { } file) return file;
        if (PictureKey.IdOf(key) is not { } id || !published.Contains(id)) return null;
        await drawer.DrawAsync(id);
        return drawer.Find(key);
    }

    string? Stored(string key) => roots.Select(root => BucketKey.FileUnder(root, key)).FirstOrDefault(file => file != null);
}
