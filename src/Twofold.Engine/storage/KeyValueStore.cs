using System.Text.Json;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;

namespace Twofold.Engine.Storage;

/// <summary>
/// Integers and strings under text keys, kept in one JSON object in a file and written
/// through (atomically) on every change. A key holds one value; setting the other kind
/// replaces it. Keys are never deleted. A file that cannot be read is set aside as
/// ".corrupt" and the store starts empty, with an error line; a key whose value is neither kind
/// (1.5, true, an object) is read as absent and the file as it was is copied beside as ".corrupt",
/// so one odd value costs only itself. A write that fails is said once, and the changes stay in
/// memory (<see cref="WriteFailure"/>, <see cref="GetSavedInt"/>) until a later write succeeds.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>A store holds a few dozen small values; anything near this size did not come from us.</summary>
    public const long MaxFileBytes = 1 << 20;

    // Values are int or string; one map keeps the file's key order stable.
    readonly Dictionary<string, object> values = new();
    // What the file holds: the values as last read or written, which differ from the map while writes fail.
    Dictionary<string, object> saved = new();
    readonly LogSink? log;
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

    /// <summary>The integer the file holds under the key: the last value written, which lags behind <see cref="GetInt"/> while writes fail.</summary>
    public int GetSavedInt(string key, int defaultValue = 0) => saved.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    /// <summary>Why the last write failed, while changes are kept in memory only; null while every change is written.</summary>
    public string? WriteFailure { get; private set; }

    /// <summary>Raised when a write fails after the ones before it had succeeded (once for a file that stays unwritable), with the reason.</summary>
    public event Action<string>? WriteFailed;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>True when the key holds a string (false when it holds an integer or nothing).</summary>
    public bool HoldsString(string key) => values.TryGetValue(key, out var v) && v is string;

    /// <summary>True when the key holds an integer (false when it holds a string or nothing).</summary>
    public bool HoldsInt(string key) => values.TryGetValue(key, out var v) && v is int;

    /// <summary>
    /// Keeps a copy of the file as it is now beside it, as ".corrupt", before a value its reader
    /// cannot use is replaced; returns the copy's path, or null when there is no file or no copy could be made.
    /// </summary>
    public string? KeepCopyAside() => FilePath != null && File.Exists(FilePath) ? CorruptFile.KeepCopy(FilePath) : null;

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
        if (WriteFailure != null) Save();
    }

    void Save()
    {
        if (FilePath == null || memoryOnly) return;
        try
        {
            AtomicFile.WriteAllBytes(FilePath, Serialize());
            saved = new Dictionary<string, object>(values);
            if (WriteFailure == null) return;
            WriteFailure = null;
            Log.Info(log, $"{FilePath} is written again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once: a file that stays unwritable would otherwise fill the log with a line per change.
            if (WriteFailure != null) return;
            WriteFailure = e.Message.TrimEnd('.');
            Log.Error(log, $"{FilePath} could not be written ({WriteFailure}); changes are kept for this run only and written when it can be written again");
            WriteFailed?.Invoke(WriteFailure);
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
        var unusable = new List<string>();
        var reason = file.Problem ?? (Utf8Text.Decode(file.Bytes!) == null ? "it is not UTF-8 text" : Parse(file.Bytes!, unusable));
        if (reason == null)
        {
            if (unusable.Count > 0) KeepAsideFor(unusable);
            saved = new Dictionary<string, object>(values);
            return;
        }
        values.Clear();
        var aside = CorruptFile.SetAside(FilePath);
        Log.Error(log, aside != null
            ? $"{FilePath} could not be read ({reason}); kept as {aside}, starting with an empty store"
            : $"{FilePath} could not be read ({reason}) nor moved aside; starting with an empty store in memory");
        // Writing over a file that could not be moved aside would lose it.
        if (aside == null) memoryOnly = true;
    }

    // A value that is neither kind costs only its own key: the others are read, and the file as it was is kept beside.
    void KeepAsideFor(List<string> unusable)
    {
        var copy = CorruptFile.KeepCopy(FilePath!);
        Log.Error(log, $"{FilePath}: {string.Join(", ", unusable)}; read as absent; "
            + (copy != null ? $"the file as it was is kept as {copy}" : "no copy of the file could be kept, so it is not written over in this run"));
        // Writing over a file that could not be copied would lose what the unusable values held.
        if (copy == null) memoryOnly = true;
    }

    /// <summary>
    /// Fills the map from the file's bytes; returns why it could not, or null. A key whose value
    /// is neither a 32-bit integer nor a string is left out and described in <paramref name="unusable"/>.
    /// </summary>
    string? Parse(byte[] bytes, List<string> unusable)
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
                        unusable.Add($"\"{property.Name}\" is {Described(property.Value)}, neither a 32-bit integer nor a text");
                        break;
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

    static string Described(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ when value.GetRawText() is { Length: <= 40 } text => text,
        _ => "a number too long to show",
    };
}
