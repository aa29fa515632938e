using System.Globalization;
using Npgsql;
using Twofold.Server.Bucket;
using Twofold.Server.Storage;

namespace Twofold.Server;

/// <summary>
/// What the server is told: where it listens, where it keeps its data and finds its content,
/// which database holds the reports, and whether its date is fixed. Read from flags, else
/// TWOFOLD_SERVER_* environment variables, else the defaults.
/// </summary>
public sealed record ServerSettings
{
    public const string DefaultUrls = "http://127.0.0.1:3000";
    public const string DefaultBucket = BucketKeys.DefaultBucket;
    public const int DefaultMaxBodyBytes = 16 * 1024;

    /// <summary>The host names a server answers for unless told otherwise: its loopback addresses.</summary>
    public static readonly IReadOnlyList<string> LoopbackHosts = ["127.0.0.1", "localhost", "[::1]"];

    public static readonly IReadOnlyList<ServerSettingKey> Keys =
    [
        new("--urls", "TWOFOLD_SERVER_URLS", "URL", $"where to listen (default {DefaultUrls}; port 0 picks a free one)"),
        new("--data-dir", "TWOFOLD_SERVER_DATA_DIR", "DIR", "the report database, remote values and drawn pictures (default: the per-user data folder + Twofold/server)"),
        new("--content-dir", "TWOFOLD_SERVER_CONTENT_DIR", "DIR", "the bucket's files, which win over the published ones (default: DATA_DIR/content)"),
        new("--bucket", "TWOFOLD_SERVER_BUCKET", "NAME", $"the bucket name in GET /NAME/KEY (default {DefaultBucket})"),
        new("--database", "TWOFOLD_SERVER_DATABASE", "CONNECTION", "a PostgreSQL connection string; unset, reports go to DATA_DIR/reports.db (SQLite)"),
        new("--sqlite-sync", "TWOFOLD_SERVER_SQLITE_SYNC", "normal|full", "when SQLite syncs its reports to the disk: normal, at checkpoints (an answered report survives a killed server; the fastest); full, at every commit (it survives a power cut too)"),
        new("--date", "TWOFOLD_SERVER_DATE", "\"yyyy-MM-dd HH:mm:ss\"", "answer /get_date with this date instead of the clock"),
        new("--hosts", "TWOFOLD_SERVER_HOSTS", "NAMES", $"the host names requests may be addressed to, comma-separated, {HostCheck.AnyHost} for any (default {string.Join(",", LoopbackHosts)}); a request to another, or from another site's web page, is refused"),
        new("--max-body-bytes", "TWOFOLD_SERVER_MAX_BODY_BYTES", "N", $"largest request body accepted (default {DefaultMaxBodyBytes})"),
    ];

    public string Urls { get; init; } = DefaultUrls;

    public string DataFolder { get; init; } = Path.Combine(Twofold.Engine.Storage.DataFolder.DefaultPath(), "server");

    /// <summary>The level maker's bucket folder; null means DataFolder/content.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The published level files and order lists built with the server; absent when not built.</summary>
    public string PublishedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Bucket");

    /// <summary>
    /// The game's own resources, whose built-in and daily records publish the built-in levels the
    /// moment the server starts writing its own lists; absent when the server runs without the game.
    /// </summary>
    public string BuiltInResources { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public string Bucket { get; init; } = DefaultBucket;

    /// <summary>A PostgreSQL connection string; null keeps the reports in SQLite.</summary>
    public string? Database { get; init; }

    /// <summary>When the SQLite file is synced to the disk; PostgreSQL follows its own settings.</summary>
    public SqliteSync SqliteSync { get; init; } = SqliteSync.Normal;

    /// <summary>The date /get_date answers, as written there; null follows the clock.</summary>
    public string? FixedDate { get; init; }

    public long MaxBodyBytes { get; init; } = DefaultMaxBodyBytes;

    /// <summary>The host names requests may be addressed to (and pages of which may send them); "*" takes any.</summary>
    public IReadOnlyList<string> Hosts { get; init; } = LoopbackHosts;

    /// <summary>Threads that draw pictures and records at once.</summary>
    public int DrawingThreads { get; init; } = Math.Max(2, Environment.ProcessorCount / 2);

    /// <summary>The lengths the published order lists grow through when the server writes them itself; empty writes none.</summary>
    public IReadOnlyList<int> PublishedSteps { get; init; } = PublishedContent.DefaultSteps;

    /// <summary>What reaches the console: start-up and failures when run alone, failures alone (on stderr) inside the game, nothing in tests.</summary>
    public ServerLog Log { get; init; } = ServerLog.Console;

    /// <summary>Also told every warning and error line, whatever <see cref="Log"/> says (the game keeps them in its own log).</summary>
    public Action<string>? Problems { get; init; }

    public string ContentFolderPath => ContentFolder ?? Path.Combine(DataFolder, "content");

    /// <summary>Reads flags, then the environment; throws <see cref="ArgumentException"/> naming a bad one.</summary>
    public static ServerSettings Load(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in Keys)
        {
            var value = environment(key.Environment);
            if (!string.IsNullOrEmpty(value)) values[key.Flag] = value;
        }
        for (var i = 0; i < args.Count; i++)
        {
            var key = Keys.FirstOrDefault(k => k.Flag == args[i]) ?? throw new ArgumentException($"unknown flag {args[i]}");
            if (i + 1 >= args.Count) throw new ArgumentException($"{key.Flag} needs a value ({key.ValueName})");
            values[key.Flag] = args[++i];
        }
        var settings = new ServerSettings();
        string? Get(string flag) => values.TryGetValue(flag, out var v) ? v : null;
        return settings with
        {
            Urls = Get("--urls") is { } urls ? CheckedUrls(urls) : settings.Urls,
            DataFolder = Get("--data-dir") ?? settings.DataFolder,
            ContentFolder = Get("--content-dir"),
            Bucket = Get("--bucket") is { } bucket ? CheckedBucket(bucket) : settings.Bucket,
            SqliteSync = Get("--sqlite-sync") is { } sync ? CheckedSync(sync) : settings.SqliteSync,
            Database = Get("--database") is { } database ? CheckedDatabase(database) : null,
            FixedDate = Get("--date") is { } date ? CheckedDate(date) : null,
            Hosts = Get("--hosts") is { } hosts ? CheckedHosts(hosts) : settings.Hosts,
            MaxBodyBytes = Get("--max-body-bytes") is { } bytes ? CheckedBodyLimit(bytes) : settings.MaxBodyBytes,
        };
    }

    /// <summary>The date text when it reads as <see cref="ServerDate.Format"/> and lies in <see cref="ServerDate.IsInRange"/>; throws otherwise.</summary>
    public static string CheckedDate(string text)
    {
        if (!ServerDate.TryParse(text, out var date)) throw new ArgumentException($"bad date \"{text}\": expected {ServerDate.Format}, such as 2024-03-15 09:30:00");
        // The game would keep its daily challenges closed on such a date: a fixed one is a mistake.
        if (!ServerDate.IsInRange(date)) throw new ArgumentException($"bad date \"{text}\": the daily challenges run {ServerDate.RangeText}");
        return text;
    }

    /// <summary>Plain-HTTP addresses as Kestrel takes them ("http://127.0.0.1:3000;http://[::1]:3000"), each with a port it can bind.</summary>
    static string CheckedUrls(string urls)
    {
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            BindingAddress address;
            try { address = BindingAddress.Parse(url); }
            catch (FormatException) { throw new ArgumentException($"bad --urls \"{url}\": expected http://HOST:PORT, such as {DefaultUrls}"); }
            if (address.Scheme != "http") throw new ArgumentException($"bad --urls \"{url}\": the server speaks plain http (put a proxy in front of it for https)");
            if (address.Port is < 0 or > 65535) throw new ArgumentException($"bad --urls \"{url}\": the port must be 0 (a free one) to 65535");
        }
        return urls;
    }

    /// <summary>A PostgreSQL connection string that parses; the message names the fault, never the string (it may hold a password).</summary>
    static string CheckedDatabase(string connection)
    {
        try
        {
            _ = new NpgsqlConnectionStringBuilder(connection);
            return connection;
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException or FormatException or InvalidCastException or OverflowException)
        {
            throw new ArgumentException($"--database is not a usable connection string: {(e is KeyNotFoundException ? "a setting has no name" : e.Message)}");
        }
    }

    static List<string> CheckedHosts(string text)
    {
        var hosts = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(h => h.ToLowerInvariant()).ToList();
        var bad = hosts.FirstOrDefault(h => h != HostCheck.AnyHost && Uri.CheckHostName(h.Trim('[', ']')) == UriHostNameType.Unknown);
        if (hosts.Count == 0 || bad != null) throw new ArgumentException($"bad --hosts \"{text}\": expected host names such as games.example.com,localhost (or {HostCheck.AnyHost})");
        return hosts;
    }

    static SqliteSync CheckedSync(string text) => text switch
    {
        "normal" => SqliteSync.Normal,
        "full" => SqliteSync.Full,
        _ => throw new ArgumentException($"bad --sqlite-sync \"{text}\": expected normal or full"),
    };

    static string CheckedBucket(string name) =>
        name.Length is > 0 and <= 63 && name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c is '-' or '.')
            ? name
            : throw new ArgumentException($"bad bucket name \"{name}\": expected 1 to 63 lower-case letters, digits, dots or dashes");

    static long CheckedBodyLimit(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 256 and <= 64 * 1024 * 1024
            ? n
            : throw new ArgumentException($"bad body limit \"{text}\": expected a number of bytes from 256 to {64 * 1024 * 1024}");
}
