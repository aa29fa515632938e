using System.Globalization;
using System.Text.Json;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Platform;

/// <summary>
/// Analytics kept on the device: each event is one JSON line appended to a file, with the UTC
/// time, the name and the parameters in the order given, e.g.
/// <c>{"time":"2026-01-01T10:00:00.000Z","name":"hint","parameters":{"DeviceID":"…","Diff0":1}}</c>.
/// A user property is a line with "userProperty" and "value" in place of name and parameters.
/// The dependency check answers on the next frame: available when the file can be appended to.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly string path;
    readonly MainThreadQueue mainThread;
    readonly Func<DateTime> utcNow;

    public JsonLinesAnalytics(string path, MainThreadQueue mainThread, Func<DateTime>? utcNow = null)
    {
        this.path = path;
        this.mainThread = mainThread;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string Path => path;

    public void CheckAndFixDependencies(Action<DependencyStatus> answer)
    {
        var status = CanAppend() ? DependencyStatus.Available : DependencyStatus.UnavailablePermission;
        mainThread.Post(() => answer(status));
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Append(writer =>
        {
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters) WriteParameter(writer, parameter);
            writer.WriteEndObject();
        });

    public void SetUserProperty(string name, string value) =>
        Append(writer =>
        {
            writer.WriteString("userProperty", name);
            writer.WriteString("value", value);
        });

    static void WriteParameter(Utf8JsonWriter writer, AnalyticsParameter parameter)
    {
        switch (parameter.Kind)
        {
            case AnalyticsParameterKind.Integer:
                writer.WriteNumber(parameter.Name, parameter.IntegerValue);
                break;
            case AnalyticsParameterKind.Floating when double.IsFinite(parameter.FloatingValue):
                writer.WriteNumber(parameter.Name, parameter.FloatingValue);
                break;
            case AnalyticsParameterKind.Floating:
                // JSON has no NaN or infinity; the line stays readable.
                writer.WriteNull(parameter.Name);
                break;
            default:
                writer.WriteString(parameter.Name, parameter.TextValue);
                break;
        }
    }

    void Append(Action<Utf8JsonWriter> body)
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
            // One write per line: a crash can cut at most the last line short.
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(buffer.GetBuffer(), 0, (int)buffer.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"analytics: {path} could not be appended to ({e.Message}); the event is lost");
        }
    }

    bool CanAppend()
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"analytics: {path} cannot be written ({e.Message})");
            return false;
        }
    }
}
