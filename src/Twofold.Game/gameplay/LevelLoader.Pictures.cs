using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;

namespace Twofold.Game.Gameplay;

// Where a picture comes from: built in, cached in the data folder, or downloaded; each one is
// read and decoded once, off the main thread.
public sealed partial class LevelLoader
{
    readonly Dictionary<string, PictureDecode> decodes = new();
    bool waitingForMissingPicture;

    /// <summary>
    /// Starts decoding both pictures of the level this scene will play, before anyone asks. The
    /// game scene's builder calls it first, so that decoding overlaps building the rest.
    /// </summary>
    public void PrefetchLevelPictures()
    {
        if (Level is not { PictureId: not -1 } level) return;
        var name = Levels.LevelFileNameGenerator(level.PictureId.ToString(CultureInfo.InvariantCulture));
        StartLocalDecode(name, builtInFirst: !level.IsDaily);
        StartLocalDecode(name + "Diff", builtInFirst: !level.IsDaily);
    }

    /// <summary>
    /// Once the level is won: starts getting the pictures of the next level (picture
    /// <paramref name="id"/>) into the run's keeping, for the next scene to take, decoded from the
    /// device or, past the built-in levels, downloaded first when the look-ahead has not cached them.
    /// </summary>
    public void PrefetchNextLevelPictures(int id)
    {
        if (id == -1 || Level?.Upcoming is not { } upcoming) return;
        var name = Levels.LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        upcoming.Start([name, name + "Diff"], fullName =>
            LocalDecode(fullName, builtInFirst: true) ?? DownloadAhead(id, name, isDiff: fullName.Length > name.Length));
    }

    // The download runs on the downloader, which outlives this scene, and so does the job.
    PictureDecode? DownloadAhead(int id, string name, bool isDiff)
    {
        var downloader = Assets;
        var codec = Engine.Codec;
        if (downloader == null || downloader.IsDestroyed || codec == null) return null;
        var idText = id.ToString(CultureInfo.InvariantCulture);
        return PictureDecode.AfterDownload(Engine, codec, name + (isDiff ? "Diff" : ""),
            arrived => downloader.StartTask(downloader.GetSprite(idText, name, isDiff, arrived)));
    }

    PictureDecode? StartLocalDecode(string fullName, bool builtInFirst)
    {
        if (decodes.TryGetValue(fullName, out var running)) return running;
        var job = Level?.Upcoming?.Take(fullName) ?? LocalDecode(fullName, builtInFirst);
        if (job != null) decodes[fullName] = job;
        return job;
    }

    PictureDecode? LocalDecode(string fullName, bool builtInFirst)
    {
        var codec = Engine.Codec;
        if (codec == null) return null;
        var path = LocalPicturePath(Engine, fullName, builtInFirst);
        return path == null ? null : PictureDecode.FromFile(Engine, codec, fullName, path);
    }

    /// <summary>
    /// The file of a picture on this machine: the built-in one (when asked for first), else the copy
    /// cached in the data folder; none when neither is there. Something other than a file in the
    /// cached copy's place is set aside, so that a download can take it.
    /// </summary>
    public static string? LocalPicturePath(GameEngine engine, string fullName, bool builtInFirst)
    {
        var path = builtInFirst ? engine.Resources.PathOf("Images/" + fullName) : null;
        if (path != null) return path;
        var cached = engine.Data.Combine(fullName + ".jpg");
        var kind = PathKinds.Of(cached);
        if (kind == PathKind.RegularFile) return cached;
        if (kind != PathKind.Absent) SetAsideCached(cached, "it is not a regular file");
        return null;
    }

    /// <summary>Hands over the pixels of one picture, or waits for the scene to end when there is none.</summary>
    IEnumerator<Wait?> FetchPicture(int id, string name, string addToFileName, bool builtInFirst, Action<DecodedImage?> got)
    {
        var fullName = name + addToFileName;
        var local = StartLocalDecode(fullName, builtInFirst);
        decodes.Remove(fullName);
        if (local != null)
        {
            if (!local.IsDone) yield return Wait.For(local);
            var pixels = local.TakeImage();
            if (pixels != null)
            {
                got(pixels);
                yield break;
            }
            // A damaged cached copy is moved aside so that a fresh download can take its place.
            if (local.Path != null && local.Path.StartsWith(Engine.Data.Path, StringComparison.Ordinal)) SetAsideCached(local.Path, local.Failure ?? "it does not decode");
            else Log.Error(local.Failure ?? fullName + " could not be decoded");
        }
        var downloaded = DownloadPicture(id, name, addToFileName == "Diff", got);
        while (downloaded.MoveNext()) yield return downloaded.Current;
    }

    IEnumerator<Wait?> DownloadPicture(int id, string name, bool isDiff, Action<DecodedImage?> got)
    {
        var downloader = Assets;
        var codec = Engine.Codec;
        byte[]? bytes = null;
        if (downloader != null && codec != null)
        {
            var download = StartTask(downloader.GetSprite(id.ToString(CultureInfo.InvariantCulture), name, isDiff, reply => bytes = reply));
            yield return Wait.For(download);
        }
        if (bytes != null && codec != null)
        {
            var decode = PictureDecode.FromBytes(Engine, codec, name + (isDiff ? "Diff" : ""), bytes);
            yield return Wait.For(decode);
            var pixels = decode.TakeImage();
            if (pixels != null)
            {
                got(pixels);
                yield break;
            }
            Log.Error(decode.Failure ?? name + " could not be decoded");
        }
        // No picture anywhere: the level never becomes ready; the player is offered the next one,
        // and the loader waits until the scene is left.
        waitingForMissingPicture = true;
        OfferNextLevel();
        yield return Wait.Until(static () => false);
    }

    static void SetAsideCached(string path, string fault)
    {
        var keptAs = CorruptFile.SetAside(path);
        Log.Error(keptAs != null ? $"{path} could not be read: {fault}; kept as {keptAs}" : $"{path} could not be read: {fault}; it could not be moved aside");
    }
}
