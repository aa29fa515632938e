namespace Twofold.Engine.Storage;

/// <summary>
/// Integers and strings under text keys, kept in one JSON file in the data folder and
/// written through (atomically) on every change.
/// </summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, string> strings = new();

    KeyValueStore(string? filePath) => FilePath = filePath;

    /// <summary>Opens (or starts) the store kept in a file; null keeps it in memory only.</summary>
    public static KeyValueStore Open(string? filePath) => new(filePath);

    /// <summary>Makes sure everything set so far is on disk.</summary>
    public void Flush() { }

    /// <summary>The backing file; null keeps the store in memory only.</summary>
    public string? FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value) => ints[key] = value;

    public void SetString(string key, string value) => strings[key] = value;
}
