using System.Text.Json;
using System.Text.Json.Nodes;
using Twofold.Engine.Storage;

namespace Twofold.Server.Remote;

/// <summary>
/// The game's tuning values, from a JSON file the level maker edits (written with the defaults
/// when it is absent, and read again whenever it changes). "backend_url" is answered only when
/// the level maker sets it: it is a deployment's address (a proxy's, a host name), which the
/// server cannot know from where it listens, and without it the game keeps the backend it was
/// started with. A file that does not parse, is not a regular file or is larger than any values
/// file is logged and the values last read (the defaults, when none were) are answered until it
/// is mended, as a remote configuration service keeps its last published values when an edit is
/// refused; the file itself is left for the maker to fix. Reading happens outside the lock, so a
/// slow or stuck file can hold up no other request.
/// </summary>
public sealed class RemoteValues(string path, ILogger log)
{
    public const string FileName = "remote-values.json";

    /// <summary>A values file holds ten keys; one this large is something else.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>The keys the game registers, in its order, with their defaults (backend_url aside).</summary>
    public static IReadOnlyList<KeyValuePair<string, JsonNode>> Defaults { get; } =
        [.. RemoteKeys.Defaults.Select(d => new KeyValuePair<string, JsonNode>(d.Key, NodeOf(d.Value)))];

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Lock gate = new();
    Answer? last;

    public string Path { get; } = path;

    /// <summary>The JSON object the game receives.</summary>
    public string Json()
    {
        var stamp = Stamp();
        lock (gate)
        {
            if (last is { } known && known.Stamp == stamp) return known.Text;
        }
        if (stamp.Kind == PathKind.Absent)
        {
            // Written once; a folder it cannot be written in keeps answering the defaults without a line a request.
            WriteDefaults();
            stamp = Stamp();
        }
        var read = BoundedFile.ReadAllBytes(Path, MaxFileBytes);
        lock (gate)
        {
            // Another request may have read this same file meanwhile: its answer stands (a later change is read at the next request).
            if (last is { } known && known.Stamp == stamp) return known.Text;
            last = Parse(read, stamp, lastGood: last);
            return last.Text;
        }
    }

    /// <summary>What tells one version of the file from another, without opening it (a pipe would block an opening).</summary>
    FileStamp Stamp()
    {
        var kind = PathKinds.Of(Path);
        if (kind != PathKind.RegularFile) return new FileStamp(kind, default, 0);
        var info = new FileInfo(Path);
        try { return new FileStamp(kind, info.LastWriteTimeUtc, info.Length); }
        catch (IOException) { return new FileStamp(PathKind.Absent, default, 0); }
    }

    void WriteDefaults()
    {
        try { AtomicFile.WriteAllText(Path, DefaultsObject().ToJsonString(Indented) + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogError("{Path} cannot be written ({Reason}); answering the default remote values", Path, e.Message);
        }
    }

    Answer Parse(FileRead read, FileStamp stamp, Answer? lastGood)
    {
        var keeping = lastGood == null ? "the default remote values" : "the remote values read before";
        var kept = lastGood?.Values ?? DefaultsObject();
        if (read.IsAbsent) return Kept();
        if (read.IsRefused)
        {
            log.LogError("{Path} cannot be read ({Reason}); answering {Keeping} until it is mended", Path, read.Problem, keeping);
            return Kept();
        }
        try
        {
            if (JsonNode.Parse(WithoutByteOrderMark(read.Bytes!)) is JsonObject values)
            {
                // Writing the values out is what finds a text that is no Unicode (an escaped lone surrogate).
                var text = values.ToJsonString();
                log.LogInformation("remote values read from {Path}: {Values}", Path, text);
                foreach (var fault in RemoteValueCheck.Faults(values)) log.LogWarning("{Path}: {Fault}", Path, fault);
                return new Answer(stamp, values, text);
            }
            log.LogError("{Path} does not hold a JSON object; answering {Keeping} until it is mended", Path, keeping);
        }
        catch (JsonException e)
        {
            log.LogError("{Path} cannot be read ({Reason}); answering {Keeping} until it is mended", Path, e.Message, keeping);
        }
        catch (InvalidOperationException)
        {
            log.LogError("{Path} cannot be read (a text in it is not valid Unicode); answering {Keeping} until it is mended", Path, keeping);
        }
        return Kept();

        // Kept under this file's stamp, so the same broken file is not read and logged again at every request.
        Answer Kept() => new(stamp, kept, kept.ToJsonString());
    }

    static JsonNode NodeOf(object value) => value switch
    {
        double number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        _ => throw new ArgumentException($"a remote default is a number or a flag, not {value.GetType().Name}"),
    };

    static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) => bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;

    static JsonObject DefaultsObject()
    {
        var values = new JsonObject();
        foreach (var (key, value) in Defaults) values[key] = value.DeepClone();
        return values;
    }

    readonly record struct FileStamp(PathKind Kind, DateTime Written, long Length);

    sealed record Answer(FileStamp Stamp, JsonObject Values, string Text);
}
