/*
 * Pairs query strings the game would send with the decoded values a stored row must hold, and
 * posts such queries to a running server. Tests pick an entry by kind through Of, then pass its
 * query, unchanged or altered as text, to PostAsync. Stored values are compared as strings, so
 * numbers and booleans appear here as text.
 */
namespace Twofold.Server.Tests.Reports;

/// <summary>A report as the game sends it, by path, and the values it must be stored with.</summary>
public static class ReportSamples
{
    /// <summary>
    /// Must stay a constant, because it is the default value of a parameter of PostAsync.
    /// </summary>
    public const string DeviceId = "5f0c2b7e-2d4a-4c1e-9a37-0b8f6d1e2a90";

    /// <summary>
    /// Stored follows the order of the keys in Query, after form decoding: "+" becomes a space and
    /// "%2F" a slash, so "appVer=1.2+beta" must come back as "1.2 beta".
    /// </summary>
    public static readonly (ReportKind Kind, string Query, string[] Stored)[] All =
    [
        (ReportKinds.SessionStart, "levelNum=55&appVer=1.2+beta", ["55", "1.2 beta"]),
        (ReportKinds.Users, "platform=android&osVer=Debian+GNU%2FLinux+12+%28bookworm%29&appVer=1.0", ["android", "Debian GNU/Linux 12 (bookworm)", "1.0"]),
        (ReportKinds.Completeness, "imageId=101&levelTime=40&hintCount=1&mistakeCount=2&sessionTime=12&levelNum=55&isZoomed=True&actualTime=40",
            ["101", "40", "1", "2", "12", "55", "True", "40"]),
        (ReportKinds.Fail, "imageId=101&hintCount=0&diff0=True&diff1=False&diff2=True&diff3=False&diff4=False&mistakeCount=3&sessionTime=300&levelNum=55&actualTime=120",
            ["101", "0", "True", "False", "True", "False", "False", "3", "300", "55", "120"]),
        (ReportKinds.Hint, "imageId=7&diff0=False&diff1=False&diff2=True&diff3=False&diff4=False&levelTime=31&mistakeCount=0&levelNum=-1",
            ["7", "False", "False", "True", "False", "False", "31", "0", "-1"]),
        (ReportKinds.MissClick, "imageId=7&diff0=True&diff1=True&diff2=True&diff3=True&diff4=False&levelNum=3", ["7", "True", "True", "True", "True", "False", "3"]),
        (ReportKinds.Options, "sound=True&music=False&vibration=True&appVer=1.0", ["True", "False", "True", "1.0"]),
        (ReportKinds.Tutorial, "phase=firstHint&conditions=%7B%22conditions%22%3A%5Btrue%2Cfalse%5D%7D&appVer=1.0", ["firstHint", "{\"conditions\":[true,false]}", "1.0"]),
        (ReportKinds.TutorialCancel, "phase=zoom&appVer=1.0", ["zoom", "1.0"]),
    ];

    /// <summary>
    /// Throws unless exactly one sample has the kind, so a kind without a sample fails its test.
    /// </summary>
    public static (ReportKind Kind, string Query, string[] Stored) Of(ReportKind kind) => All.Single(s => s.Kind == kind);

    /// <summary>Posts a report the way the game does: the query after "deviceId=", the device id again as the form body.</summary>
    public static Task<HttpResponseMessage> PostAsync(HttpClient client, string path, string query, string? bodyDeviceId = DeviceId) =>
        client.PostAsync($"{path}?deviceId={DeviceId}&{query}",
            new FormUrlEncodedContent(bodyDeviceId == null ? [] : [new KeyValuePair<string, string>("deviceId", bodyDeviceId)]));
}
