using System.Globalization;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Authoring.Review;

/// <summary>
/// Writes the authoring pictures of a range of picture ids as JPEG files into the data folder,
/// under the names the game caches downloaded pictures by, so that a machine can play them
/// without the bucket. A pair goes out whole or not at all: a first picture without its second
/// is no level, and a lone cached half would only make the game download the other half.
/// </summary>
public sealed class ImageExporter : Behaviour
{
    /// <summary>The scene's level editor, if it has one: the name of each picture goes into its id field.</summary>
    public LevelEditor? Loader { get; private set; }

    /// <summary>The range of picture ids, <see cref="Start"/> included, <see cref="End"/> not.</summary>
    public int Start { get; private set; }
    public int End { get; private set; }

    /// <summary>Where the export tells how far it got and what it left out.</summary>
    public TextWidget? Report;

    /// <summary>Quality of the JPEGs written: high, as the pictures are shown up to three times enlarged.</summary>
    public int Quality { get; private set; } = 92;

    FrameTask? running;
    int written;

    public bool IsExporting => running is { IsDone: false };

    protected override void OnFirstFrame() => Loader ??= Engine.FindObjectOfType<LevelEditor>();

    /// <summary>Exports every pair of the range whose pictures are built in; none while an export runs.</summary>
    public FrameTask? ExportImages()
    {
        if (IsExporting) return null;
        running = StartTask(Export(Start, End));
        return running;
    }

    /// <summary>Exports the typed range; a text that is not a picture id, or an empty range, exports nothing and says so.</summary>
    public FrameTask? ExportRange(string startText, string endText)
    {
        if (!int.TryParse(startText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var from)
            || !int.TryParse(endText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var to))
        {
            Tell("Type the first picture id and the one after the last");
            return null;
        }
        if (to <= from)
        {
            Tell($"Nothing to export: {to} is not after {from}");
            return null;
        }
        Start = from;
        End = to;
        return ExportImages();
    }

    /// <summary>Stops the export running; the pictures already written stay.</summary>
    public void Cancel()
    {
        if (!IsExporting) return;
        running!.Stop();
        Tell($"Export cancelled: {Written(written)} written to {Engine.Data.Path}");
    }

    // The range may be millions of ids wide: the pictures there are found by listing the picture
    // folders, a slice of files a frame, and then exported one picture at a time, each on a worker.
    IEnumerator<Wait?> Export(int first, int last)
    {
        written = 0;
        var ids = new SortedSet<int>();
        var listing = ListPictures(first, last, ids);
        while (listing.MoveNext()) yield return listing.Current;
        var halves = new List<string>();
        var done = 0;
        foreach (var id in ids)
        {
            done++;
            var text = id.ToString(CultureInfo.InvariantCulture);
            var name = Loader != null ? Loader.LevelFileNameGenerator(text, id) : Levels.LevelFileNameGenerator(text);
            var firstPath = PictureOf(name);
            if (firstPath == null) continue;
            var secondPath = PictureOf(name + "Diff");
            Log.Info("Images/Export/" + name + "Diff");
            if (secondPath == null)
            {
                halves.Add(name);
                Log.Error($"{name} has no second picture: the pair is not exported");
                continue;
            }
            Tell($"exporting {name} ({done} of {ids.Count} pairs)");
            foreach (var (path, fileName) in new[] { (firstPath, name), (secondPath, name + "Diff") })
            {
                string? fault = null;
                var finished = false;
                var target = Engine.Data.Combine(fileName + ".jpg");
                var codec = Engine.Codec;
                Engine.Work.Run(() => Reencode(codec, path, target, Quality), result => (fault, finished) = (result, true));
                while (!finished) yield return null;
                if (fault != null) Log.Error($"{fileName}.jpg could not be written: {fault}");
                else
                {
                    Log.Info("File Written On Disk!");
                    written++;
                }
            }
        }
        var summary = Written(written);
        if (halves.Count > 0) summary += $"; no second picture, not exported: {string.Join(", ", halves)}";
        Tell(summary + " to " + Engine.Data.Path);
    }

    /// <summary>Files of the picture folders looked at in one frame.</summary>
    public const int FilesListedPerFrame = 2000;

    /// <summary>Collects the ids within the range that have a first picture in the export folder or among the built-in pictures.</summary>
    IEnumerator<Wait?> ListPictures(int first, int last, SortedSet<int> ids)
    {
        var listed = 0;
        foreach (var folder in new[] { "Images/Export", "Images" })
        {
            var path = Path.Combine(Engine.Resources.Folder, folder);
            if (!Directory.Exists(path)) continue;
            using var files = Files(path);
            while (files.MoveNext())
            {
                if (PictureId(Path.GetFileNameWithoutExtension(files.Current)) is int id && id >= first && id < last) ids.Add(id);
                if (++listed % FilesListedPerFrame != 0) continue;
                Tell($"looking for pictures: {listed} files, {ids.Count} in the range so far");
                yield return null;
            }
        }
    }

    // A folder that cannot be listed is left out, with the reason in the log.
    static IEnumerator<string> Files(string folder)
    {
        IEnumerator<string> files;
        try
        {
            files = Directory.EnumerateFiles(folder).GetEnumerator();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{folder} could not be listed: {e.Message}");
            yield break;
        }
        using (files)
        {
            while (true)
            {
                try
                {
                    if (!files.MoveNext()) yield break;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"{folder} could not be listed: {e.Message}");
                    yield break;
                }
                yield return files.Current;
            }
        }
    }

    /// <summary>The id whose first picture bears this name ("00042" is 42); none for a second picture or any other file.</summary>
    static int? PictureId(string name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && Levels.LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture)) == name
            ? id
            : null;

    static string Written(int count) => count == 1 ? "1 picture written" : $"{count} pictures written";

    /// <summary>The authoring picture of that name: the export folder's, else the built-in one.</summary>
    string? PictureOf(string name) => Engine.Resources.PathOf("Images/Export/" + name) ?? Engine.Resources.PathOf("Images/" + name);

    // On a worker: decoded and encoded again, so that whatever the source file is, a baseline JPEG lands in the cache.
    static string? Reencode(IImageCodec? codec, string source, string target, int quality)
    {
        if (codec == null) return "there is no picture codec";
        try
        {
            var file = BoundedFile.ReadAllBytes(source, PictureDecode.MaxFileBytes);
            if (file.Bytes == null) return file.Problem ?? "it could not be read";
            var pixels = codec.Decode(file.Bytes);
            if (pixels == null) return Path.GetFileName(source) + " is not a picture";
            AtomicFile.WriteAllBytes(target, codec.EncodeJpeg(pixels, quality));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    void Tell(string line)
    {
        Log.Info(line);
        if (Report != null) Report.Text = line;
    }
}
