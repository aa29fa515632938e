using System.Text.Json;
using Twofold.Engine.Core;

namespace Twofold.Game.Platform;

/// <summary>
/// Analytics kept on the device: each event is one JSON line appended to a file, with the UTC
/// time, the name and the parameters in the order given, e.g.
/// <c>{"time":"2026-01-01T10:00:00.000Z","name":"hint","parameters":{"DeviceID":"…","Diff0":1}}</c>.
/// A user property is a line with "userProperty" and "value" in place of name and parameters.
/// The dependency check answers on the next frame, always available: a file that cannot be
/// appended to is named in the debug log once, and its lines are lost.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly JsonLinesFile file;
    readonly MainThreadQueue mainThread;

    public JsonLinesAnalytics(string path, MainThreadQueue mainThread, Func<DateTime>? utcNow = null)
    {
        file = new JsonLinesFile(path, utcNow);
        this.mainThread = mainThread;
    }

    public string Path => file.Path;

    public void CheckAndFixDependencies(Action<DependencyStatus> answer)
    {
        // The service needs nothing but its own file, and a log that cannot be written costs only
        // its lines: the remote values, the date and the downloads that wait on the service go on.
        file.CanAppend();
        mainThread.Post(() => answer(DependencyStatus.Available));
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        file.Append(writer =>
        {
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters) WriteParameter(writer, parameter);
            writer.WriteEndObject();
        });

    public void SetUserProperty(string name, string value) =>
        file.Append(writer =>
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
}
