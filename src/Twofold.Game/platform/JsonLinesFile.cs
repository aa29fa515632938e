using System.Globalization;
using System.Text.Json;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Game.Platform;

/// <summary>
/// A file of JSON lines that only grows: each call appends one object that starts with the UTC
/// "time" and goes on with what the caller writes. One write per line, so a crash can cut at
/// most the last line short, and nothing already written is ever rewritten.
/// </summary>
public sealed class JsonLinesFile
{
    readonly Func<DateTime> utcNow;

    public JsonLinesFile(string path, Func<DateTime>? utcNow = null)
    {
        Path = path;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string Path { get; }

    /// <summary>Appends one line; a file that cannot be written loses the line with an error in the debug log.</summary>
    public void Append(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", utcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            body(writer);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            using var file = Open();
            file.Write(buffer.GetBuffer(), 0, (int)buffer.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One error line per run of failures, not one per lost line.
            if (!failing) Log.Error($"{Path} could not be appended to ({e.Message}); lines are lost until it can be");
            failing = true;
            return;
        }
        failing = false;
    }

    bool failing;

    /// <summary>Appends the line of one SDK call: which SDK, which call, then what <paramref name="body"/> writes.</summary>
    public void AppendCall(string sdk, string call, Action<Utf8JsonWriter>? body = null) =>
        Append(writer =>
        {
            writer.WriteString("sdk", sdk);
            writer.WriteString("call", call);
            body?.Invoke(writer);
        });

    /// <summary>Whether lines can be appended (the file is made when it is not there); false with an error line when not, and the lines that fail after it add none.</summary>
    public bool CanAppend()
    {
        try
        {
            using var file = Open();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path} cannot be written ({e.Message}); lines are lost until it can be");
            failing = true;
            return false;
        }
    }

    FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        // Opening a pipe for writing waits for a reader that may never come, and a device takes
        // anything: only a regular file (or none yet) is written.
        if (PathKinds.Of(Path) is not (PathKind.RegularFile or PathKind.Absent)) throw new IOException("it is not a regular file");
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }
}
