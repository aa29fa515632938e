/*
 * Turns game happenings into backend reports. Each public method gives Report a path and a
 * function that lists the query pairs; Report is an iterator, so nothing is read or sent until the
 * caller runs the task. It then builds the address, posts the form and waits for the answer.
 * Unlike the analytics events, a report does not wait for any service to start. Report adds keys
 * and values to the address as they are, so text that needs URL encoding must be encoded by the
 * method that lists it.
 */
using System.Globalization;
using System.Text;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Net;
using Twofold.Engine.Serialization;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Services;

// The reports: one POST each, to URL + path + "?deviceId=…" and the listed keys in order, with
// the device id again as the form's one field.
public sealed partial class Backend
{
    /// <summary>The tutorial's condition flags as JSON, <c>{"conditions":[true,false]}</c>.</summary>
    public sealed class Conditions
    {
        /// <summary>
        /// The field name is the JSON key, so renaming it changes what the backend receives.
        /// </summary>
        public bool[] conditions = [];
    }

    public IEnumerator<Wait?> SessionStartEvent(int levelNum) => Report("/session_start",
        () => [("levelNum", Text(levelNum)), ("appVer", AppVer)]);

    /// <summary>
    /// The operating system string is encoded here because it can hold spaces and other characters
    /// with a meaning in a query.
    /// </summary>
    public IEnumerator<Wait?> UserData() => Report("/users",
        () => [("platform", "android"), ("osVer", WebRequests.UrlEncode(Engine.Device.OperatingSystem)), ("appVer", AppVer)]);

    /// <summary>
    /// levelTime comes from the caller, while sessionTime and actualTime are read when the report
    /// runs.
    /// </summary>
    public IEnumerator<Wait?> CompletenessEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed) =>
        Report("/completeness", () =>
        [
            ("imageId", Text(imageId)), ("levelTime", Text(levelTime)), ("hintCount", Text(hintCount)), ("mistakeCount", Text(mistakeCount)),
            ("sessionTime", SessionTime), ("levelNum", Text(levelNum)), ("isZoomed", Text(isZoomed)), ("actualTime", ActualTime),
        ]);

    /// <summary>
    /// Diffs adds five pairs whatever the array's length: [true] gives diff0=True and diff1 to
    /// diff4=False.
    /// </summary>
    public IEnumerator<Wait?> FailEvent(int imageId, int mistakeCount, int hintCount, bool[] diff, int levelNum) =>
        Report("/fail", () =>
        [
            ("imageId", Text(imageId)), ("hintCount", Text(hintCount)), .. Diffs(diff), ("mistakeCount", Text(mistakeCount)),
            ("sessionTime", SessionTime), ("levelNum", Text(levelNum)), ("actualTime", ActualTime),
        ]);

    public IEnumerator<Wait?> HintEvent(int imageId, int mistakeCount, bool[] diff, int levelTime, int levelNum) =>
        Report("/hint", () =>
        [
            ("imageId", Text(imageId)), .. Diffs(diff), ("levelTime", Text(levelTime)), ("mistakeCount", Text(mistakeCount)), ("levelNum", Text(levelNum)),
        ]);

    public IEnumerator<Wait?> MissClickEvent(int imageId, bool[] diff, int levelNum) =>
        Report("/miss_click", () => [("imageId", Text(imageId)), .. Diffs(diff), ("levelNum", Text(levelNum))]);

    public IEnumerator<Wait?> OptionsEvent(bool sound, bool music, bool vibration) =>
        Report("/options", () => [("sound", Text(sound)), ("music", Text(music)), ("vibration", Text(vibration)), ("appVer", AppVer)]);

    /// <summary>
    /// The JSON is built inside the query function, so it is made and logged only when the report
    /// runs, just before the request goes out.
    /// </summary>
    public IEnumerator<Wait?> Tutorial(string phase, bool[] conditions) => Report("/tutorial", () =>
    {
        // The trailing line break must go before encoding, or it would be encoded into the query
        // value as well.
        var json = Json.ToJson(new Conditions { conditions = conditions }).TrimEnd('\n');
        Log.Info("CONDITIONS = " + json);
        // Encoding is needed because the JSON's quotes, braces and brackets cannot stand as they
        // are in a query.
        return [("phase", phase), ("conditions", WebRequests.UrlEncode(json)), ("appVer", AppVer)];
    });

    public IEnumerator<Wait?> TutorialCancelEvent(string phase) => Report("/tutorial_cancel", () => [("phase", phase), ("appVer", AppVer)]);

    string AppVer => WebRequests.UrlEncode(appVersion);

    /// <summary>
    /// The cast drops the fraction, so 12.9 seconds are sent as "12"; without an AnalyticsInit
    /// instance the value is "0".
    /// </summary>
    static string SessionTime => Text((int)(AnalyticsInit.Instance?.sessionTime ?? 0));

    /// <summary>
    /// Gives "0" when there is no level timer, for instance when none has been created yet.
    /// </summary>
    static string ActualTime => Text((int)(Gameplay.Timer.Instance?.actualTime ?? 0));

    /// <summary>
    /// The invariant culture keeps numbers in the same form whatever the device's language.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Text(bool value) => value ? "True" : "False";

    /// <summary>"diff0" … "diff4" from the level's found-flags; a flag past the array's end counts as not found.</summary>
    static IEnumerable<(string, string)> Diffs(bool[] diff) => Enumerable.Range(0, 5).Select(i => ("diff" + i, Text(i < diff.Length && diff[i])));

    /// <summary>Sends one report; the values are read when it is sent. A failure is logged and the report dropped.</summary>
    IEnumerator<Wait?> Report(string path, Func<(string Key, string Value)[]> query)
    {
        // The device id opens the query, so every later pair can start with an ampersand.
        var url = new StringBuilder(URL).Append(path).Append("?deviceId=").Append(uniqueIdentifier);
        foreach (var (key, value) in query()) url.Append('&').Append(key).Append('=').Append(value);
        var request = Engine.Web.PostForm(url.ToString(), [new("deviceId", uniqueIdentifier)], requestTimeout);
        yield return Wait.For(request);
        // Reached only after the request has finished; a failure ends the task normally, so the
        // caller gets no sign of it.
        if (!request.IsSuccess) Log.Error(request.Error);
    }
}
