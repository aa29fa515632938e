using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>
/// One picture read and decoded off the main thread (<see cref="GameEngine.Work"/>), at its real
/// size straight to RGBA. The result is handed over on the main thread, so game code only ever
/// sees a finished job; a frame task can wait for it with <see cref="Wait.For"/>.
/// </summary>
public sealed class PictureDecode : IPending
{
    DecodedImage? image;

    PictureDecode(string? path) => Path = path;

    /// <summary>The file it is read from; null for bytes in memory.</summary>
    public string? Path { get; }

    /// <summary>True on the main thread once the worker has finished, with or without a picture.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why there is no picture, for the debug log.</summary>
    public string? Failure { get; private set; }

    /// <summary>The largest picture file read: a level picture is a few megabytes.</summary>
    public const long MaxFileBytes = 64L << 20;

    /// <summary>Reads a file (a regular one, up to <see cref="MaxFileBytes"/>) and decodes it off the main thread.</summary>
    public static PictureDecode FromFile(GameEngine engine, IImageCodec codec, string name, string path) =>
        Start(engine, codec, name, path, () =>
        {
            var file = BoundedFile.ReadAllBytes(path, MaxFileBytes);
            return file.Bytes ?? throw new IOException(file.Problem ?? "there is no such file");
        });

    /// <summary>Decodes bytes already in memory (a download) off the main thread.</summary>
    public static PictureDecode FromBytes(GameEngine engine, IImageCodec codec, string name, byte[] bytes) =>
        Start(engine, codec, name, null, () => bytes);

    /// <summary>
    /// A picture still to be downloaded: <paramref name="download"/> starts the download and hands
    /// its bytes (none when it failed) to the callback it is given, which decodes them off the main thread.
    /// </summary>
    public static PictureDecode AfterDownload(GameEngine engine, IImageCodec codec, string name, Action<Action<byte[]?>> download)
    {
        var job = new PictureDecode(null);
        download(bytes =>
        {
            if (bytes == null) job.Finish((null, name + " could not be downloaded"));
            else engine.Work.Run(() => Decode(codec, name, () => bytes), job.Finish);
        });
        return job;
    }

    /// <summary>Takes the pixels out of the job (null when the file could not be read or is not a picture), so the buffer can be freed once it is a texture.</summary>
    public DecodedImage? TakeImage()
    {
        var taken = image;
        image = null;
        return taken;
    }

    static PictureDecode Start(GameEngine engine, IImageCodec codec, string name, string? path, Func<byte[]> read)
    {
        var job = new PictureDecode(path);
        engine.Work.Run(() => Decode(codec, name, read), job.Finish);
        return job;
    }

    static (DecodedImage? Image, string? Failure) Decode(IImageCodec codec, string name, Func<byte[]> read)
    {
        try
        {
            // Shown a few times smaller than it is until zoomed in on: the small copies are made here, off the main thread.
            var image = codec.Decode(read())?.WithSmallerCopies();
            return (image, image == null ? name + " is not a picture" : null);
        }
        catch (Exception e)
        {
            // Whatever goes wrong on the worker must still finish the job, or its loader waits forever.
            return (null, name + " could not be read: " + e.Message);
        }
    }

    void Finish((DecodedImage? Image, string? Failure) result)
    {
        (image, Failure) = result;
        IsDone = true;
    }
}
