using System.Globalization;
using Twofold.Game.Foundation;
using Twofold.Server;

namespace Twofold.App;

/// <summary>What the command line asked for. Add a flag here: a property and one line in <see cref="Describe"/>.</summary>
public sealed class AppOptions
{
    public string? DataDir { get; private set; }

    public int WindowWidth { get; private set; } = 540;

    public int WindowHeight { get; private set; } = 960;

    public bool Headless { get; private set; }

    /// <summary>Run this many frames, then exit; null runs until the window closes.</summary>
    public long? Frames { get; private set; }

    /// <summary>Where to write a PNG of the last frame before exiting.</summary>
    public string? Screenshot { get; private set; }

    /// <summary>The smallest fixed step: below it a second of game time takes over a thousand frames and a run may never end.</summary>
    public const double MinFrameDelta = 0.001;

    public const double MaxFrameDelta = 1;

    /// <summary>Step with this delta instead of the clock.</summary>
    public double? FixedDelta { get; private set; }

    public bool Help { get; private set; }

    /// <summary>For tests of the crash report only: end the run with an unhandled exception after this many frames.</summary>
    public long? CrashAfterFrames { get; private set; }

    /// <summary>Print the version and exit.</summary>
    public bool Version { get; private set; }

    /// <summary>Write the game's icon in the desktop's sizes into this folder and exit (for packaging).</summary>
    public string? IconsFolder { get; private set; }

    /// <summary>The date the game's own server answers, "yyyy-MM-dd HH:mm:ss"; null follows the clock.</summary>
    public string? ServerDate { get; private set; }

    /// <summary>Play this many levels by tapping every difference, print a JSON report and exit; null plays by hand.</summary>
    public int? Autoplay { get; private set; }

    /// <summary>The id of the kept notification the game is started from, as when the player taps it; null for an ordinary start.</summary>
    public int? OpenedByNotification { get; private set; }

    /// <summary>Play this many daily stages from the home page's daily button, print a JSON report and exit.</summary>
    public int? AutoplayDaily { get; private set; }

    /// <summary>Play this run relaxed (no countdown, no wrong-tap penalty), leaving the player's kept choice as it is.</summary>
    public bool Relaxed { get; private set; }

    /// <summary>Open the level editor instead of the game.</summary>
    public bool Authoring { get; private set; }

    /// <summary>Open the review tools instead of the game.</summary>
    public bool Review { get; private set; }

    /// <summary>Open the difficulty editor (level files of the newer layout) instead of the game.</summary>
    public bool UpdatedAuthoring { get; private set; }

    /// <summary>Settings given as flags, by setting key; they win over the file and the environment.</summary>
    public Dictionary<string, string> SettingFlags { get; } = new(StringComparer.Ordinal);

    /// <summary>Parses the arguments; on a bad one, <paramref name="error"/> names it.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new AppOptions();
        error = options.Describe().Parse(args);
        return error == null ? options : null;
    }

    public static string Usage() => new AppOptions().Describe().Usage();

    CommandLine Describe()
    {
        var line = new CommandLine()
            .Option("--data-dir", "DIR", "folder for saved progress, logs and downloads", v => Set(v, NonEmpty, p => DataDir = p, "a folder"))
            .Option("--window", "WxH", $"window size in pixels (default 540x960, at least {WindowMinimum.Width}x{WindowMinimum.Height}, at most the screen's size)", SetWindow)
            .Switch("--headless", "run without a window (nothing is drawn)", () => Headless = true)
            .Option("--frames", "N", "run N frames, then exit", v => Set(v, PositiveLong, n => Frames = n, "a whole number of frames, 1 or more"))
            .Option("--screenshot", "PATH", "write a PNG of the last frame to PATH before exiting", v => Set(v, NonEmpty, p => Screenshot = p, "a file path"))
            .Option("--fixed-dt", "SECONDS", "step each frame by this many seconds instead of the clock", v => Set(v, FrameDelta, d => FixedDelta = d, "seconds from 0.001 to 1, such as 0.0166667"))
            .Option("--autoplay", "N", "play N levels from the stored one by tapping every difference, print a JSON report, exit", v => Set(v, PositiveInt, n => Autoplay = n, "a whole number of levels, 1 or more"))
            .Option("--opened-by-notification", "ID", "start as if the player had tapped kept notification ID (see notifications.json) and report it",
                v => Set(v, PositiveInt, id => OpenedByNotification = id, "a notification id, 1 or more"))
            .Option("--autoplay-daily", "N", "play N daily stages from the home page's daily button, day after day, print a JSON report, exit",
                v => Set(v, PositiveInt, n => AutoplayDaily = n, "a whole number of stages, 1 or more"))
            .Switch("--relaxed", "play this run relaxed: no countdown and no wrong-tap penalty (the choice in Settings stays as it is)", () => Relaxed = true)
            .Switch("--authoring", "open the level editor: draw differences on a picture pair and save level files", () => Authoring = true)
            .Switch("--review", "open the review tools: step through the published lists, move records, edit order lists, export pictures", () => Review = true)
            .Switch("--updated-authoring", "open the difficulty editor: the level editor for level files whose records carry a difficulty", () => UpdatedAuthoring = true)
            .Option("--server-date", "\"yyyy-MM-dd HH:mm:ss\"", "fix the date the game's own server answers (for level makers and tests)", SetServerDate)
            .Option("--icons", "DIR", "write the game's icon as PNG files in the desktop's sizes (DIR/48x48/apps/...), then exit; for packaging",
                v => Set(v, NonEmpty, p => IconsFolder = p, "a folder"))
            .Switch("--version", "print the version, then exit", () => Version = true)
            .Option("--crash-after-frames", "N", "for tests of the crash report only: stop with an unhandled exception after N frames",
                v => Set(v, PositiveLong, n => CrashAfterFrames = n, "a whole number of frames, 1 or more"))
            .Switch("--help", "show these flags", () => Help = true);
        foreach (var setting in Settings.Keys)
        {
            line.Option(setting.Flag, setting.ValueName, setting.Help, v =>
            {
                SettingFlags[setting.Key] = v;
                return null;
            });
        }
        return line;
    }

    string? SetWindow(string value)
    {
        var expected = $"a width and height in pixels such as 540x960, from {WindowMinimum.Width}x{WindowMinimum.Height} (the smallest the game is laid out for) to 16384 each";
        var parts = value.Split('x', 'X');
        if (parts.Length != 2) return expected;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)) return expected;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return expected;
        if (w < WindowMinimum.Width || h < WindowMinimum.Height || w > 16384 || h > 16384) return expected;
        WindowWidth = w;
        WindowHeight = h;
        return null;
    }

    string? SetServerDate(string value)
    {
        try { ServerDate = ServerSettings.CheckedDate(value); }
        catch (ArgumentException) { return $"a date and time {Twofold.Contracts.ServerDate.RangeText}, such as \"2024-03-15 09:30:00\" ({Twofold.Contracts.ServerDate.Format})"; }
        return null;
    }

    static string? Set<T>(string value, Func<string, T?> parse, Action<T> store, string expected) where T : struct
    {
        if (parse(value) is not T parsed) return expected;
        store(parsed);
        return null;
    }

    static string? Set(string value, Func<string, string?> parse, Action<string> store, string expected)
    {
        if (parse(value) is not string parsed) return expected;
        store(parsed);
        return null;
    }

    static string? NonEmpty(string value) => string.IsNullOrWhiteSpace(value) ? null : value;

    static long? PositiveLong(string value) =>
        long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : null;

    static int? PositiveInt(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : null;

    static double? FrameDelta(string value) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out var d)
        && d >= MinFrameDelta && d <= MaxFrameDelta ? d : null;
}
