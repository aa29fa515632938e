using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Services;

/// <summary>
/// A small published bucket for a backend on loopback: level order list 1 continues the
/// built-in order with downloaded pictures 9051, 9052, …, whose records are in Levels.json
/// and whose pictures are small JPEGs. Objects can be replaced to make a download fail.
/// </summary>
sealed class LoopbackBucket
{
    public const int FirstDownloadedId = 9000;
    public const int OrderLength = 80;

    public readonly Dictionary<string, HttpReply?> Objects = new(StringComparer.Ordinal);

    public LoopbackBucket(IReadOnlyList<int> builtInOrder)
    {
        var order = Enumerable.Range(0, OrderLength).Select(i => i <= LevelDownloader.OfflineLevelCount ? builtInOrder[i % builtInOrder.Count] : IdOf(i)).ToList();
        Objects["LevelOrderLists/LevelList1.json"] = HttpReply.Ok(Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = order } }));
        var records = Enumerable.Range(LevelDownloader.OfflineLevelCount + 1, OrderLength - LevelDownloader.OfflineLevelCount - 1)
            .Select(level => LevelFlowHost.Record(IdOf(level), 120, (-0.3f, 0.3f), (0f, 0.3f), (0.3f, 0.3f), (-0.3f, -0.2f), (0.3f, -0.2f)))
            .ToList();
        Objects["LevelSaveLists/Levels.json"] = HttpReply.Ok(Json.ToJson(new Saves { SaveArr = records }));
        foreach (var level in Enumerable.Range(LevelDownloader.OfflineLevelCount + 1, OrderLength - LevelDownloader.OfflineLevelCount - 1))
        {
            var name = Levels.LevelFileNameGenerator(IdOf(level).ToString());
            Objects[$"Images/{name}.jpg"] = HttpReply.Ok(Picture(level, changed: false));
            Objects[$"Images/{name}Diff.jpg"] = HttpReply.Ok(Picture(level, changed: true));
        }
    }

    /// <summary>The picture id level <paramref name="level"/> shows in order list 1, beyond the built-in levels.</summary>
    public static int IdOf(int level) => FirstDownloadedId + level;

    public static string NameOf(int level) => Levels.LevelFileNameGenerator(IdOf(level).ToString());

    /// <summary>Answers bucket GETs from <see cref="Objects"/>, anything else as the usual backend.</summary>
    public HttpReply? Answer(HttpHit hit)
    {
        const string Prefix = "/twofold-levels/";
        if (hit.Method != "GET" || !hit.Path.StartsWith(Prefix, StringComparison.Ordinal)) return ServicesHost.Answer(hit);
        lock (Objects) return Objects.TryGetValue(hit.Path[Prefix.Length..], out var reply) ? reply : HttpReply.Failing(404);
    }

    public void Replace(string key, HttpReply? reply)
    {
        lock (Objects) Objects[key] = reply;
    }

    /// <summary>A 160 × 122 JPEG in a colour of the level, the second of the pair with a patch.</summary>
    public static byte[] Picture(int level, bool changed)
    {
        const int Width = 160, Height = 122;
        var rgba = new byte[Width * Height * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var patch = changed && i / 4 % Width < 40 && i / 4 / Width < 30;
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = patch ? ((byte)220, (byte)30, (byte)30, (byte)255) : ((byte)(level * 3), (byte)140, (byte)200, (byte)255);
        }
        return new SkiaImageCodec().EncodeJpeg(new DecodedImage(Width, Height, rgba), 90);
    }
}
