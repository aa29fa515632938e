using System.Text.Json;
using System.Text.Json.Nodes;
using Twofold.Engine.Storage;

namespace Twofold.Server.Remote;

/// <summary>
/// The game's tuning values, from a JSON file the level maker edits (written with the defaults
/// when it is absent, and read again whenever it changes). "backend_url" is left out of the
/// written file: unset, it answers with this server's own address, so a server on a free port
/// never points the game at a stale one. A file that does not parse is logged and the values
/// last read (the defaults, when none were) are answered until it is mended, as a remote
/// configuration service keeps its last published values when an edit is refused; the file
/// itself is left for the maker to fix.
/// </summary>
public sealed class RemoteValues(string path, Func<string> ownUrl, ILogger log)
{
    public const string FileName = "remote-values.json";

    /// <summary>The keys the game registers, in its order, with their defaults (backend_url aside).</summary>
    public static IReadOnlyList<KeyValuePair<string, JsonNode>> Defaults { get; } =
        [.. RemoteKeys.Defaults.Select(d => new KeyValuePair<string, JsonNode>(d.Key, NodeOf(d.Value)))];

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Lock gate = new();
    (DateTime Written, long Length, JsonObject Values)? cached;

    public string Path { get; } = path;

    /// <summary>The JSON object the game receives.</summary>
    public string Json()
    {
        var answer = new JsonObject { [RemoteKeys.BackendUrl] = ownUrl() };
        foreach (var (key, value) in FileValues()) answer[key] = value?.DeepClone();
        return answer.ToJsonString();
    }

    JsonObject FileValues()
    {
        lock (gate)
        {
            if (!File.Exists(Path)) AtomicFile.WriteAllText(Path, DefaultsObject().ToJsonString(Indented) + "\n");
            var info = new FileInfo(Path);
            if (cached is { } c && c.Written == info.LastWriteTimeUtc && c.Length == info.Length) return c.Values;
            var values = Read(lastGood: cached?.Values);
            cached = (info.LastWriteTimeUtc, info.Length, values);
            return values;
        }
    }

    JsonObject Read(JsonObject? lastGood)
    {
        var keeping = lastGood == null ? "the default remote values" : "the remote values read before";
        try
        {
            if (JsonNode.Parse(File.ReadAllText(Path)) is JsonObject values)
            {
                log.LogInformation("remote values read from {Path}: {Values}", Path, values.ToJsonString());
                foreach (var fault in RemoteValueCheck.Faults(values)) log.LogWarning("{Path}: {Fault}", Path, fault);
                return values;
            }
            log.LogError("{Path} does not hold a JSON object; answering {Keeping} until it is mended", Path, keeping);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            log.LogError("{Path} cannot be read ({Reason}); answering {Keeping} until it is mended", Path, e.Message, keeping);
        }
        return lastGood ?? DefaultsObject();
    }

    static JsonNode NodeOf(object value) => value switch
    {
        double number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        _ => throw new ArgumentException($"a remote default is a number or a flag, not {value.GetType().Name}"),
    };

    static JsonObject DefaultsObject()
    {
        var values = new JsonObject();
        foreach (var (key, value) in Defaults) values[key] = value.DeepClone();
        return values;
    }
}
