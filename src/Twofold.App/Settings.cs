using System.Text.Json;
using System.Text.RegularExpressions;
using Twofold.Engine.Serialization;
using Twofold.Engine.Storage;
using Twofold.Game.Platform;

namespace Twofold.App;

/// <summary>
/// Where the game's services are. Read from twofold.json beside the program, then twofold.json
/// in the data folder, then TWOFOLD_* environment variables, then flags; a later source wins.
/// What the game itself needs goes to it as <see cref="Game"/>, where the defaults live.
/// </summary>
public sealed partial record Settings
{
    public const string FileName = "twofold.json";

    /// <summary>A settings file holds a handful of addresses; anything this big is not one.</summary>
    public const long MaxFileBytes = 64 << 10;

    public static readonly IReadOnlyList<SettingKey> Keys =
    [
        new("backendUrl", "TWOFOLD_BACKEND_URL", "--backend-url", "URL", $"the game's backend (default: its own server, run inside the game on a free loopback port; a server run alone listens on {GameSettings.DefaultBackendUrl})"),
        new("bucketEndpoint", "TWOFOLD_BUCKET_ENDPOINT", "--bucket-endpoint", "URL", "where level files and pictures are fetched (default: the backend)"),
        new("bucket", "TWOFOLD_BUCKET", "--bucket", "NAME", $"bucket name (default {BucketKeys.DefaultBucket})"),
        new("bucketFolder", "TWOFOLD_BUCKET_FOLDER", "--bucket-folder", "DIR", "a local folder used as the bucket, for level makers (default: fetch over HTTP)"),
        new("remoteValuesUrl", "TWOFOLD_REMOTE_VALUES_URL", "--remote-values-url", "URL", "remote tuning values (default: the backend's /remote-values)"),
        new("contentFolder", "TWOFOLD_CONTENT_FOLDER", "--content-folder", "DIR", $"where the level editor, the difficulty editor and the review tools read and save level files (default {GameSettings.DefaultContentFolder} under the working folder)"),
        new("font", "TWOFOLD_FONT", "--font", "PATH", "TrueType font for text (default: the system's)"),
        new("attributionTokens", "TWOFOLD_ATTRIBUTION_TOKENS", "--attribution-tokens", "T1,T2,T3,T4",
            "the attribution account's event tokens: level, daily stage, multiplayer and tutorial completed (default: placeholders)"),
        new("adLoads", "TWOFOLD_AD_LOADS", "--ad-loads", "normal|fail|never", "how the house adverts load: normally, always failing, or never finishing (default normal)"),
    ];

    /// <summary>The backend's base URL; null when none was set.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>The object store's base URL; null when none was set (the backend serves the bucket).</summary>
    public string? BucketEndpoint { get; init; }

    public string BucketName { get; init; } = BucketKeys.DefaultBucket;

    /// <summary>A folder to use as the bucket; null fetches over HTTP.</summary>
    public string? BucketFolder { get; init; }

    /// <summary>The remote values' URL; null when none was set (the backend serves them).</summary>
    public string? RemoteValuesUrl { get; init; }

    /// <summary>The level editor's folder of level files; null takes the default.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Font file for text; null lets the window find the system's.</summary>
    public string? FontPath { get; init; }

    /// <summary>The attribution account's event tokens; null when none were set.</summary>
    public AttributionTokens? AttributionTokens { get; init; }

    /// <summary>How the house adverts load.</summary>
    public AdLoads AdLoads { get; init; } = AdLoads.normal;

    /// <summary>The addresses of the game's services, with the defaults filled in.</summary>
    public GameSettings Game => new()
    {
        BackendUrl = BackendUrl ?? GameSettings.DefaultBackendUrl,
        BucketEndpoint = BucketEndpoint,
        BucketName = BucketName,
        BucketFolder = BucketFolder,
        RemoteValuesUrl = RemoteValuesUrl,
        ContentFolder = ContentFolder ?? GameSettings.DefaultContentFolder,
        AttributionTokens = AttributionTokens ?? new AttributionTokens(),
        AdLoads = AdLoads,
    };

    /// <summary>Reads every source in order; throws <see cref="SettingsException"/> naming the bad file or value.</summary>
    public static Settings Load(string programFolder, string dataFolder, Func<string, string?> environment, IReadOnlyDictionary<string, string> flags)
    {
        var values = new Dictionary<string, (string Value, string Source)>(StringComparer.Ordinal);
        ReadFile(Path.Combine(programFolder, FileName), values);
        ReadFile(Path.Combine(dataFolder, FileName), values);
        foreach (var key in Keys)
        {
            var value = environment(key.Environment);
            if (!string.IsNullOrEmpty(value)) values[key.Key] = (value, key.Environment);
        }
        foreach (var key in Keys)
        {
            if (flags.TryGetValue(key.Key, out var value)) values[key.Key] = (value, key.Flag);
        }
        return Build(values);
    }

    static Settings Build(Dictionary<string, (string Value, string Source)> values) => new()
    {
        BackendUrl = Url(values, "backendUrl"),
        BucketEndpoint = Url(values, "bucketEndpoint"),
        BucketName = Bucket(values) ?? BucketKeys.DefaultBucket,
        BucketFolder = FolderPath(values, "bucketFolder"),
        RemoteValuesUrl = Url(values, "remoteValuesUrl"),
        ContentFolder = FolderPath(values, "contentFolder"),
        FontPath = FilePath(values, "font"),
        AttributionTokens = Tokens(values),
        AdLoads = Loads(values),
    };

    static AdLoads Loads(Dictionary<string, (string Value, string Source)> values)
    {
        if (!values.TryGetValue("adLoads", out var entry)) return AdLoads.normal;
        if (Enum.TryParse<AdLoads>(entry.Value, ignoreCase: false, out var loads) && Enum.IsDefined(loads) && entry.Value.Length > 0 && !char.IsDigit(entry.Value[0])) return loads;
        throw new SettingsException($"{entry.Source}: \"{entry.Value}\" is not one of normal, fail, never");
    }

    static string? Text(Dictionary<string, (string Value, string Source)> values, string key) =>
        values.TryGetValue(key, out var entry) && entry.Value.Length > 0 ? entry.Value : null;

    /// <summary>A path the system can open: no NUL in it, no name longer than a file system takes.</summary>
    static string? FilePath(Dictionary<string, (string Value, string Source)> values, string key)
    {
        if (Text(values, key) is not string path) return null;
        var source = values[key].Source;
        if (SettingPaths.Unusable(path) is string fault) throw new SettingsException($"{source}: \"{SettingPaths.Shown(path)}\" is not a usable path ({fault})");
        return path;
    }

    /// <summary>A usable path that names a folder, or nothing yet (it is made when first written).</summary>
    static string? FolderPath(Dictionary<string, (string Value, string Source)> values, string key)
    {
        if (FilePath(values, key) is not string path) return null;
        if (PathKinds.Of(path) is PathKind.RegularFile or PathKind.Special)
            throw new SettingsException($"{values[key].Source}: \"{SettingPaths.Shown(path)}\" is not a usable path (it names a file, not a folder)");
        return path;
    }

    static string? Url(Dictionary<string, (string Value, string Source)> values, string key)
    {
        if (!values.TryGetValue(key, out var entry)) return null;
        if (!Uri.TryCreate(entry.Value, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Query.Length > 0 || uri.Fragment.Length > 0)
            throw new SettingsException($"{entry.Source}: \"{entry.Value}\" is not an http or https address");
        return entry.Value.TrimEnd('/');
    }

    static string? Bucket(Dictionary<string, (string Value, string Source)> values)
    {
        if (!values.TryGetValue("bucket", out var entry)) return null;
        // The name becomes a path segment of every object address, so it may only be a bucket name.
        if (!BucketNamePattern().IsMatch(entry.Value))
            throw new SettingsException($"{entry.Source}: \"{entry.Value}\" is not a bucket name (3 to 63 lower-case letters, digits, dots and hyphens)");
        return entry.Value;
    }

    static AttributionTokens? Tokens(Dictionary<string, (string Value, string Source)> values)
    {
        if (!values.TryGetValue("attributionTokens", out var entry)) return null;
        var tokens = entry.Value.Split(',', StringSplitOptions.TrimEntries);
        if (tokens.Length != 4 || !tokens.All(EventTokenPattern().IsMatch) || tokens.Distinct(StringComparer.Ordinal).Count() != 4)
            throw new SettingsException($"{entry.Source}: \"{entry.Value}\" is not four different event tokens (6 lower-case letters or digits each, separated by commas)");
        return new AttributionTokens { LevelCompleted = tokens[0], DailyCompleted = tokens[1], MultiplayerCompleted = tokens[2], TutorialCompleted = tokens[3] };
    }

    static void ReadFile(string path, Dictionary<string, (string Value, string Source)> values)
    {
        var file = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        if (file.IsAbsent) return;
        if (file.Bytes == null) throw new SettingsException($"{path} cannot be read ({file.Problem})");
        if (Utf8Text.Decode(file.Bytes) == null) throw new SettingsException($"{path} is not UTF-8 text");
        try
        {
            var json = file.Bytes.AsMemory(file.Bytes.Length - Utf8Text.WithoutBom(file.Bytes).Length);
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new SettingsException($"{path}: expected a JSON object");
            foreach (var key in Keys)
            {
                if (!document.RootElement.TryGetProperty(key.Key, out var element) || element.ValueKind == JsonValueKind.Null) continue;
                if (element.ValueKind != JsonValueKind.String) throw new SettingsException($"{path}: {key.Key} must be a text");
                values[key.Key] = (element.GetString()!, $"{path}: {key.Key}");
            }
        }
        catch (JsonException e)
        {
            throw new SettingsException($"{path} is not valid JSON ({e.Message})");
        }
        catch (InvalidOperationException)
        {
            // Bytes that are not UTF-8, or an escaped lone surrogate, show only when a text is taken out.
            throw new SettingsException($"{path} is not valid JSON (a text in it is not valid UTF-8 or Unicode)");
        }
    }

    [GeneratedRegex("^[a-z0-9][a-z0-9.-]{1,61}[a-z0-9]$")]
    private static partial Regex BucketNamePattern();

    [GeneratedRegex("^[a-z0-9]{6}$")]
    private static partial Regex EventTokenPattern();
}
