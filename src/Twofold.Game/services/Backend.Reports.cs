using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Net;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Services;

// The reports: one POST each, to URL + path + "?deviceId=…" and the kind's keys in order, with
// the device id again as the form's one field.
public sealed partial class Backend
{
    /// <summary>The tutorial's condition flags as JSON, <c>{"conditions":[true,false]}</c>.</summary>
    public sealed class TutorialConditions
    {
        [JsonPropertyName("conditions")]
        public bool[] Conditions = [];
    }

    public IEnumerator<Wait?> SessionStartEvent(int levelNum) => Report(ReportKinds.SessionStart, () => [Text(levelNum), AppVer]);

    public IEnumerator<Wait?> UserData() =>
        Report(ReportKinds.Users, () => ["android", WebRequests.UrlEncode(Engine.Device.OperatingSystem), AppVer]);

    public IEnumerator<Wait?> CompletenessEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed, float actualTime) =>
        Report(ReportKinds.Completeness, () =>
            [Text(imageId), Text(levelTime), Text(hintCount), Text(mistakeCount), SessionTime, Text(levelNum), Text(isZoomed), ActualTime(actualTime)]);

    public IEnumerator<Wait?> FailEvent(int imageId, int mistakeCount, int hintCount, bool[] diff, int levelNum, float actualTime) =>
        Report(ReportKinds.Fail, () =>
            [Text(imageId), Text(hintCount), .. Diffs(diff), Text(mistakeCount), SessionTime, Text(levelNum), ActualTime(actualTime)]);

    public IEnumerator<Wait?> HintEvent(int imageId, int mistakeCount, bool[] diff, int levelTime, int levelNum) =>
        Report(ReportKinds.Hint, () => [Text(imageId), .. Diffs(diff), Text(levelTime), Text(mistakeCount), Text(levelNum)]);

    public IEnumerator<Wait?> MissClickEvent(int imageId, bool[] diff, int levelNum) =>
        Report(ReportKinds.MissClick, () => [Text(imageId), .. Diffs(diff), Text(levelNum)]);

    public IEnumerator<Wait?> OptionsEvent(bool sound, bool music, bool vibration) =>
        Report(ReportKinds.Options, () => [Text(sound), Text(music), Text(vibration), AppVer]);

    public IEnumerator<Wait?> Tutorial(string phase, bool[] conditions) => Report(ReportKinds.Tutorial, () =>
    {
        var json = Json.ToJson(new TutorialConditions { Conditions = conditions }).TrimEnd('\n');
        Log.Info("CONDITIONS = " + json);
        return [phase, WebRequests.UrlEncode(json), AppVer];
    });

    public IEnumerator<Wait?> TutorialCancelEvent(string phase) => Report(ReportKinds.TutorialCancel, () => [phase, AppVer]);

    string AppVer => WebRequests.UrlEncode(AppVersion);

    string SessionTime => Text((int)(Analytics?.SessionTime ?? 0));

    static string ActualTime(float seconds) => Text((int)seconds);

    /// <summary>
    /// The invariant culture keeps numbers in the same form whatever the device's language.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Text(bool value) => value ? "True" : "False";

    /// <summary>"diff0" … "diff4" from the level's found-flags; a flag past the array's end counts as not found.</summary>
    static IEnumerable<string> Diffs(bool[] diff) => Enumerable.Range(0, 5).Select(i => Text(i < diff.Length && diff[i]));

    /// <summary>
    /// Sends one report, its values in the order of the kind's keys; the values are read when it is
    /// sent. A failure is logged and the report dropped.
    /// </summary>
    IEnumerator<Wait?> Report(ReportKind kind, Func<string[]> query)
    {
        var values = query();
        if (values.Length != kind.Fields.Count) throw new ArgumentException($"{kind.Path} takes {kind.Fields.Count} values, not {values.Length}");
        var url = new StringBuilder(Url).Append(kind.Path).Append('?').Append(ReportKinds.DeviceIdKey).Append('=').Append(UniqueIdentifier);
        for (var i = 0; i < values.Length; i++) url.Append('&').Append(kind.Fields[i].Key).Append('=').Append(values[i]);
        var request = Engine.Web.PostForm(url.ToString(), [new(ReportKinds.DeviceIdKey, UniqueIdentifier)], RequestTimeout);
        yield return Wait.For(request);
        NoteAnswer(request);
        if (!request.IsSuccess) Log.Error(request.Error);
    }
}
