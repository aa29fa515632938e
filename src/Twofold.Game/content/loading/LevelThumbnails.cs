using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;

namespace Twofold.Game.Content;

/// <summary>
/// Small copies of the levels' first pictures, for the Levels page. A built-in picture has its
/// thumbnail beside it; any other is made once from the picture kept on the device, off the main
/// thread, and kept in the data folder's "thumbnails/" for later runs. The run keeps the most
/// recent ones in memory; a picture not on the device has none until it is.
/// </summary>
public sealed class LevelThumbnails
{
    public const string FolderName = "thumbnails";

    /// <summary>The longest side of a thumbnail made from a picture.</summary>
    public const int Size = 256;

    /// <summary>How many the run keeps in memory: a few pages' worth.</summary>
    const int Kept = 60;

    const int Quality = 85;

    readonly Dictionary<int, DecodedImage?> made = new();
    readonly Queue<int> madeOrder = new();
    readonly Dictionary<int, List<Action<DecodedImage?>>> waiting = new();

    /// <summary>
    /// Hands picture <paramref name="pictureId"/>'s thumbnail (none when there is no picture to
    /// make it from) to <paramref name="got"/> on the main thread: at once when it is in memory,
    /// else once it is read or made.
    /// </summary>
    public void Get(GameEngine engine, int pictureId, Action<DecodedImage?> got)
    {
        if (made.TryGetValue(pictureId, out var image))
        {
            got(image);
            return;
        }
        if (waiting.TryGetValue(pictureId, out var others))
        {
            others.Add(got);
            return;
        }
        waiting[pictureId] = [got];
        var codec = engine.Codec;
        var name = Levels.LevelFileNameGenerator(pictureId.ToString(CultureInfo.InvariantCulture));
        var sources = Sources(engine, name);
        engine.Work.Run(() => codec == null ? (null, null) : Read(codec, sources), result => Hand(pictureId, result.Image, result.Problem));
    }

    /// <summary>
    /// Where a thumbnail may come from, best first: beside a built-in picture, made before, or to be
    /// made from the picture (then kept when the picture was downloaded).
    /// </summary>
    sealed record ThumbnailSources(string? BuiltIn, string Kept, string Picture, bool KeepMade);

    static ThumbnailSources Sources(GameEngine engine, string name)
    {
        var builtInPicture = engine.Resources.PathOf("Images/" + name);
        return new ThumbnailSources(
            engine.Resources.PathOf("Images/" + name + "_Thumbnail"),
            engine.Data.Combine(FolderName + "/" + name + ".jpg"),
            builtInPicture ?? engine.Data.Combine(name + ".jpg"),
            KeepMade: builtInPicture == null);
    }

    // On a worker: the first source that decodes; a thumbnail made from a downloaded picture is
    // written for later runs (a failed write only costs making it again).
    static (DecodedImage? Image, string? Problem) Read(IImageCodec codec, ThumbnailSources sources)
    {
        if (Decode(codec, sources.BuiltIn) is { } builtIn) return (builtIn, null);
        if (Decode(codec, sources.Kept) is { } kept) return (kept, null);
        if (Decode(codec, sources.Picture) is not { } picture) return (null, null);
        var small = Smallest(picture.WithSmallerCopies(Size));
        if (!sources.KeepMade) return (small, null);
        try
        {
            AtomicFile.WriteAllBytes(sources.Kept, codec.EncodeJpeg(small, Quality));
            return (small, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (small, $"{sources.Kept} could not be written: {e.Message}");
        }
    }

    static DecodedImage? Decode(IImageCodec codec, string? path)
    {
        if (path == null) return null;
        var file = BoundedFile.ReadAllBytes(path, PictureDecode.MaxFileBytes);
        if (file.Bytes == null) return null;
        try { return codec.Decode(file.Bytes); }
        catch (Exception e) when (e is not OutOfMemoryException) { return null; }
    }

    static DecodedImage Smallest(DecodedImage image)
    {
        while (image.Smaller != null) image = image.Smaller;
        return image;
    }

    void Hand(int pictureId, DecodedImage? image, string? problem)
    {
        if (problem != null) Log.Error(problem);
        // None is not kept: the picture may be downloaded later in the run.
        if (image != null)
        {
            made[pictureId] = image;
            madeOrder.Enqueue(pictureId);
            while (madeOrder.Count > Kept) made.Remove(madeOrder.Dequeue());
        }
        if (!waiting.Remove(pictureId, out var hands)) return;
        foreach (var hand in hands) hand(image);
    }
}
