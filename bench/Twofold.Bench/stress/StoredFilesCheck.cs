using System.Text.Json;
using Twofold.Engine.Serialization;

namespace Twofold.Bench.Stress;

/// <summary>What a data folder holds after a run was killed: files that do not parse, leftovers of interrupted writes, and the stored level.</summary>
sealed class StoredFilesCheck
{
    public int FilesChecked { get; private set; }

    /// <summary>Lines of the append-only logs, each a JSON record of its own.</summary>
    public int LinesChecked { get; private set; }

    public List<string> Unparsable { get; } = new();

    /// <summary>Lines of the append-only logs cut short by the kill (the last line only; anything earlier is a fault).</summary>
    public int TornLastLines { get; private set; }

    public List<string> TempFiles { get; } = new();

    public List<string> CorruptCopies { get; } = new();

    public int? StoredLevel { get; private set; }

    public static StoredFilesCheck Of(string folder)
    {
        var check = new StoredFilesCheck();
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetFileName(path);
            if (name.StartsWith('.') && name.EndsWith(".tmp", StringComparison.Ordinal)) check.TempFiles.Add(path);
            else if (name.Contains(".corrupt", StringComparison.Ordinal)) check.CorruptCopies.Add(path);
            else if (name.EndsWith(".jsonl", StringComparison.Ordinal)) check.CheckLines(path);
            else if (name.EndsWith(".json", StringComparison.Ordinal)) check.CheckJson(path);
            else if (name == "device-id") check.Check(path, Guid.TryParse(File.ReadAllText(path).Trim(), out _));
        }
        return check;
    }

    void CheckJson(string path)
    {
        var text = Utf8Text.Decode(File.ReadAllBytes(path));
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            Check(path, true);
            if (Path.GetFileName(path) == "prefs.json" && document.RootElement.TryGetProperty("level", out var level)) StoredLevel = level.GetInt32();
        }
        catch (JsonException)
        {
            Check(path, false);
        }
    }

    void CheckLines(string path)
    {
        var lines = File.ReadAllText(path).Split('\n');
        // A kill between the bytes of one appended line can leave only that last line short; the file ends with '\n' otherwise.
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            var whole = Parses(lines[i]);
            LinesChecked++;
            if (whole) continue;
            if (i == lines.Length - 1) TornLastLines++;
            else Unparsable.Add(path + ":" + (i + 1));
        }
        FilesChecked++;
    }

    static bool Parses(string line)
    {
        try
        {
            using var _ = JsonDocument.Parse(line);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    void Check(string what, bool parses)
    {
        FilesChecked++;
        if (!parses) Unparsable.Add(what);
    }
}
