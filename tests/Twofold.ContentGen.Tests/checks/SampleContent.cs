using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Checks;

/// <summary>A small bucket-style folder: the pairs of a few ids and their level file.</summary>
public sealed class SampleContent : IDisposable
{
    /// <summary>Eight ids: one picture of every theme, the tutorial among them.</summary>
    public static readonly int[] Ids = [1, 2, 3, 4, 5, 6, 7, 8];

    public SampleContent()
    {
        var content = new ContentFolder(Folder.Path);
        var cache = new PairCache(content, new ContentManifest(), new ContentManifest());
        Records = cache.Ensure(Ids, PairFiles.Pictures);
        content.Write(LevelFile, Json.ToUtf8(new Saves { SaveArr = Records }));
    }

    public const string LevelFile = "LevelSaveLists/Levels.json";

    public TempFolder Folder { get; } = new();

    public List<Save> Records { get; }

    public void Dispose() => Folder.Dispose();
}
