/*
 * Builds the report catalogue once, in static initialisers that run from top to bottom. Small
 * factories pair a query key with its ValueKind, each ReportKind lists such fields in sending
 * order, and All gathers the kinds. Column and table names are derived from these strings, so
 * renaming a key or path also renames its storage.
 */
namespace Twofold.Contracts;

/// <summary>Every report the game sends, with its query keys in the game's order.</summary>
public static class ReportKinds
{
    /// <summary>The key every report starts its query with, and its form's one field.</summary>
    public const string DeviceIdKey = "deviceId";

    /// <summary>
    /// Yields diff0 to diff4. It must stay above the kinds that spread it: initialisers run in
    /// textual order, so further down it would still be null there and type initialisation would
    /// fail.
    /// </summary>
    static readonly ReportField[] Diffs = [.. Enumerable.Range(0, 5).Select(i => Flag("diff" + i))];

    public static readonly ReportKind SessionStart = new("/session_start", [Number("levelNum"), Text("appVer")]);

    public static readonly ReportKind Users = new("/users", [Text("platform"), Text("osVer"), Text("appVer")]);

    public static readonly ReportKind Completeness = new("/completeness",
    [
        Number("imageId"), Number("levelTime"), Number("hintCount"), Number("mistakeCount"),
        Number("sessionTime"), Number("levelNum"), Flag("isZoomed"), Number("actualTime"),
    ]);

    public static readonly ReportKind Fail = new("/fail",
    [
        Number("imageId"), Number("hintCount"), .. Diffs, Number("mistakeCount"),
        Number("sessionTime"), Number("levelNum"), Number("actualTime"),
    ]);

    public static readonly ReportKind Hint = new("/hint",
        [Number("imageId"), .. Diffs, Number("levelTime"), Number("mistakeCount"), Number("levelNum")]);

    public static readonly ReportKind MissClick = new("/miss_click", [Number("imageId"), .. Diffs, Number("levelNum")]);

    public static readonly ReportKind Options = new("/options", [Flag("sound"), Flag("music"), Flag("vibration"), Text("appVer")]);

    public static readonly ReportKind Tutorial = new("/tutorial", [Text("phase"), new("conditions", ValueKind.Json), Text("appVer")]);

    public static readonly ReportKind TutorialCancel = new("/tutorial_cancel", [Text("phase"), Text("appVer")]);

    /// <summary>
    /// Stays below the kinds, or it would capture nulls; a new kind has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<ReportKind> All { get; } =
        [SessionStart, Users, Completeness, Fail, Hint, MissClick, Options, Tutorial, TutorialCancel];

    static ReportField Number(string key) => new(key, ValueKind.Integer);

    static ReportField Flag(string key) => new(key, ValueKind.Boolean);

    static ReportField Text(string key) => new(key, ValueKind.Text);
}
