using System.Text.Json;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;

namespace Twofold.Engine.Storage;

/// <summary>
/// Integers and strings under text keys, kept in one JSON object in a file and written
/// through (atomically) on every change. A key holds one value; setting the other kind
/// replaces it. Keys are never deleted. A file that cannot be read is set aside as
/// ".corrupt" and the store starts empty, with an error line.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>A store holds a few dozen small values; anything near this size did not come from us.</summary>
    public const long MaxFileBytes = 1 << 20;

    // Values are int or string; one map keeps the file's key order stable.
    readonly Dictionary<string, object> values = new();
    readonly LogSink? log;
    bool unsaved;
    bool memoryOnly;

    KeyValueStore(string? filePath, LogSink? log)
    {
        FilePath = filePath == null ? null : Path.GetFullPath(filePath);
        this.log = log;
    }

    /// <summary>
    /// Opens (or starts) the store kept in a file; null keeps it in memory only. Problems go to
    /// <paramref name="log"/>, else to the debug log.
    /// </summary>
    public static KeyValueStore Open(string? filePath, LogSink? log = null)
    {
        var store = new KeyValueStore(filePath, log);
        store.Load();
        return store;
    }

    /// <summary>The backing file; null keeps the store in memory only.</summary>
    public string? FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old is int i && i == value) return;
        values[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (values.TryGetValue(key, out var old) && old is string s && s == value) return;
        values[key] = value;
        Save();
    }

    /// <summary>Every change is already written through; this retries a write that failed.</summary>
    public void Flush()
    {
        if (unsaved) Save();
    }

    void Save()
    {
        if (FilePath == null || memoryOnly) return;
        try
        {
            AtomicFile.WriteAllBytes(FilePath, Serialize());
            unsaved = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unsaved = true;
            Log.Error(log, $"{FilePath} could not be written: {e.Message}");
        }
    }

    byte[] Serialize()
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int i) writer.WriteNumber(key, i);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    void Load()
    {
        if (FilePath == null) return;
        var file = BoundedFile.ReadAllBytes(FilePath, MaxFileBytes);
        if (file.IsAbsent) return;
        var reason = file.Problem ?? (Utf8Text.Decode(file.Bytes!) == null ? "it is not UTF-8 text" : Parse(file.Bytes!));
        if (reason == null) return;
        values.Clear();
        var aside = CorruptFile.SetAside(FilePath);
        Log.Error(log, aside != null
            ? $"{FilePath} could not be read ({reason}); kept as {aside}, starting with an empty store"
            : $"{FilePath} could not be read ({reason}) nor moved aside; starting with an empty store in memory");
        // Writing over a file that could not be moved aside would lose it.
        if (aside == null) memoryOnly = true;
    }

    /// <summary>Fills the map from the file's bytes; returns why it could not, or null.</summary>
    string? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes.Length - Utf8Text.WithoutBom(bytes).Length));
            if (document.RootElement.ValueKind != JsonValueKind.Object) return "not a JSON object";
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.Number when property.Value.TryGetInt32(out var i):
                        values[property.Name] = i;
                        break;
                    case JsonValueKind.String:
                        values[property.Name] = property.Value.GetString()!;
                        break;
                    default:
                        return $"\"{property.Name}\" is neither a 32-bit integer nor a string";
                }
            }
            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
        catch (InvalidOperationException e)
        {
            // Text that is not UTF-8, or an escaped lone surrogate, only shows when a string is taken out.
            return e.Message;
        }
    }
}
