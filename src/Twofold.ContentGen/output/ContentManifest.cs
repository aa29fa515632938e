
using System.Text.Json.Serialization;

namespace Twofold.ContentGen.Output;

/// <summary>
/// What an output folder holds and what it was made from: each pair's generator key and
/// record, and each other file's key. A later run regenerates only what is missing or whose key changed.
/// </summary>
public sealed class ContentManifest
{
    public const string FileName = ".content-manifest.json";

    [JsonPropertyName("pairs")]
    public List<ManifestPair> Pairs = new();
    [JsonPropertyName("files")]
    public List<ManifestFile> Files = new();

    public static ContentManifest Load(ContentFolder folder)
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path)) return new ContentManifest();
        return Json.TryFromJson<ContentManifest>(File.ReadAllText(path), out var manifest, out _) && manifest != null ? manifest : new ContentManifest();
    }

    public void Save(ContentFolder folder) => folder.Write(FileName, Json.ToUtf8(this));

    public ManifestPair? Pair(int id, string key) => Pairs.FirstOrDefault(p => p.Id == id && p.Key == key);

    public string? FileKey(string path) => Files.FirstOrDefault(f => f.Path == path)?.Key;
}
