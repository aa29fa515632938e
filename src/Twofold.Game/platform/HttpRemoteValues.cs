/*
 * Answers typed lookups by key from two dictionaries: the activated JSON values first, then the
 * defaults handed in by the game. The constructor fills the activated values from the stored file,
 * and a successful fetch replaces them and writes the reply's text back to that file for the next
 * start. Stored text and fetched text pass through the same parser, so both obey the same rules.
 * The getters work before any fetch, but a key with neither a value nor a default reads as 0,
 * false or an empty string, so defaults belong in place before the first lookup.
 */
using System.Globalization;
using System.Text.Json;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Net;
using Twofold.Engine.Serialization;
using Twofold.Engine.Storage;

namespace Twofold.Game.Platform;

/// <summary>
/// Remote values from a JSON object served over HTTP (<c>{"ad_timing":45,"coppa":false}</c>).
/// The last activated object is kept in the data folder, so a start without network still
/// reads the values the previous start fetched, all but the backend address: that one names
/// where a deployment answers now (an embedded server's port changes with every start), so
/// only this start's fetch sets it. A value of the wrong type reads as its default.
/// </summary>
public sealed class HttpRemoteValues : IRemoteValues
{
    public const string FileName = "remote-values.json";

    readonly WebRequests web;
    readonly MainThreadQueue mainThread;
    readonly string url;
    readonly string storePath;
    readonly TimeSpan timeout;
    /// <summary>
    /// The getters match only double, bool and string here. A default boxed as an int, 45 instead
    /// of 45.0, matches no case and reads as 0, false or an empty string.
    /// </summary>
    readonly Dictionary<string, object> defaults = new(StringComparer.Ordinal);
    /// <summary>
    /// Replaced whole by a fetch, not merged: a key absent from the new reply falls back to its
    /// default, not to its earlier value.
    /// </summary>
    Dictionary<string, JsonElement> activated;

    public HttpRemoteValues(WebRequests web, MainThreadQueue mainThread, string url, string storePath, TimeSpan timeout)
    {
        this.web = web;
        this.mainThread = mainThread;
        this.url = url;
        this.storePath = storePath;
        this.timeout = timeout;
        activated = ReadStored(storePath);
        // Removed from memory only. The file keeps the reply's full text, so this has to be
        // repeated at each start.
        activated.Remove(RemoteKeys.BackendUrl);
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        // Calls add up: a repeated key takes the newer value, and keys set earlier stay.
        foreach (var (key, value) in values) defaults[key] = value;
        mainThread.Post(done);
    }

    public void FetchAndActivate(Action<bool> done) =>
        web.Get(url, timeout, request =>
        {
            if (!request.IsSuccess)
            {
                Log.Error($"remote values: {url} failed ({request.Error}); the values activated before stay");
                done(false);
                return;
            }
            if (ParseObject(request.Text) is not { } values)
            {
                Log.Error($"remote values: {url} did not answer a JSON object; the values activated before stay");
                done(false);
                return;
            }
            // Activated before the write, so a full disk costs this run nothing and the fetch
            // still reports success.
            activated = values;
            try { AtomicFile.WriteAllText(storePath, request.Text); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"remote values: {storePath} could not be written ({e.Message}); the next start reads the defaults");
            }
            done(true);
        });

    public double GetDouble(string key)
    {
        if (activated.TryGetValue(key, out var value))
        {
            if (value.ValueKind == JsonValueKind.Number) return value.GetDouble();
            // A number sent as text counts too: "45" gives 45, while "NaN" is refused as not
            // finite and falls through to the default.
            if (value.ValueKind == JsonValueKind.String
                && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && double.IsFinite(parsed))
                return parsed;
            Log.Error($"remote values: {key} is not a number; its default is used");
        }
        return defaults.GetValueOrDefault(key) switch
        {
            double d => d,
            bool b => b ? 1 : 0,
            string s when double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) => d,
            _ => 0,
        };
    }

    public bool GetBoolean(string key)
    {
        if (activated.TryGetValue(key, out var value))
        {
            if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) return value.GetBoolean();
            // The text "1" or "on" is accepted, but a bare JSON number 1 is not and leads to the
            // default.
            if (value.ValueKind == JsonValueKind.String && ParseBoolean(value.GetString()) is bool parsed) return parsed;
            Log.Error($"remote values: {key} is not true or false; its default is used");
        }
        return defaults.GetValueOrDefault(key) switch
        {
            bool b => b,
            double d => d != 0,
            string s => ParseBoolean(s) ?? false,
            _ => false,
        };
    }

    public string GetString(string key)
    {
        if (activated.TryGetValue(key, out var value))
        {
            // Nothing is a wrong type here: 45 reads as "45", an object as its JSON text, and null
            // as an empty string instead of the default.
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Null => "",
                _ => value.GetRawText(),
            };
        }
        return defaults.GetValueOrDefault(key) switch
        {
            string s => s,
            double d => d.ToString(CultureInfo.InvariantCulture),
            bool b => b ? "true" : "false",
            _ => "",
        };
    }

    /// <summary>
    /// Ignores case and outer spaces, so " Yes " is true. Null tells the caller the word was not
    /// recognised.
    /// </summary>
    static bool? ParseBoolean(string? text) => text?.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    /// <summary>
    /// Null means invalid JSON or another root such as an array; an empty object is valid and gives
    /// no values.
    /// </summary>
    static Dictionary<string, JsonElement>? ParseObject(string text)
    {
        try
        {
            // Elements read from the document's memory, which is released on leaving, so each is
            // cloned to outlive it.
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            // When a key appears twice, the later one wins.
            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // An escaped lone surrogate parses but has no text: such a key or value cannot be
                // one of ours, so it is left out and reads as its default.
                if (Readable(property)) values[property.Name] = property.Value.Clone();
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool Readable(JsonProperty property)
    {
        try
        {
            // Text is decoded only when asked for, so it is read here just to provoke the
            // exception now, not later in a getter.
            _ = property.Name;
            if (property.Value.ValueKind == JsonValueKind.String) _ = property.Value.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            Log.Error("remote values: a key or value that is not valid text is left out");
            return false;
        }
    }

    /// <summary>The kept values file holds ten values; anything near this size is not one.</summary>
    const long MaxStoredBytes = 64 << 10;

    static Dictionary<string, JsonElement> ReadStored(string path)
    {
        var file = BoundedFile.ReadAllBytes(path, MaxStoredBytes);
        if (file.IsAbsent) return new(StringComparer.Ordinal);
        // A failed read says nothing about the content, so the file stays where it is.
        if (file.Status == FileReadStatus.Failed)
        {
            Log.Error($"remote values: {path} could not be read ({file.Problem}); the defaults are used");
            return new(StringComparer.Ordinal);
        }
        var text = file.Bytes == null ? null : Utf8Text.Decode(file.Bytes);
        if (text != null && ParseObject(text) is { } values) return values;
        // Only unusable content is moved away, which keeps it for inspection and frees the path.
        var aside = CorruptFile.SetAside(path);
        Log.Error($"remote values: {path} is not a JSON object ({file.Problem ?? "its content"}); kept as {aside ?? "(could not be moved)"}, the defaults are used");
        return new(StringComparer.Ordinal);
    }
}
