using System.Runtime.InteropServices;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Device;

/// <summary>Device id, OS text, network reachability and the vibration service.</summary>
public sealed class DeviceInfo
{
    const string IdFileName = "device-id";
    const long MaxIdFileBytes = 4 << 10;
    static readonly TimeSpan ReachabilityCacheTime = TimeSpan.FromSeconds(1);

    readonly LogSink? log;
    NetworkReachability? overridden;
    NetworkReachability cached;
    long checkedAt = long.MinValue;

    public DeviceInfo(DataFolder data, LogSink? log = null)
    {
        this.log = log;
        DeviceId = LoadOrCreateId(data.Combine(IdFileName));
    }

    /// <summary>A UUID made on the first run and kept in the data folder, the same on every later run.</summary>
    public string DeviceId { get; }

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public Vibration Vibration { get; } = new();

    /// <summary>
    /// Whether the network is there: the game's own check when it set one, else whether a network
    /// is up now (checked at most about once a second); the value a test set wins over both.
    /// </summary>
    public NetworkReachability Reachability
    {
        get
        {
            if (overridden is NetworkReachability fixedValue) return fixedValue;
            if (check != null) return check();
            var now = Environment.TickCount64;
            if (checkedAt == long.MinValue || now - checkedAt >= ReachabilityCacheTime.TotalMilliseconds)
            {
                cached = NetworkCheck.Probe();
                checkedAt = now;
            }
            return cached;
        }
    }

    /// <summary>Makes <see cref="Reachability"/> answer this value; null goes back to the real check.</summary>
    public void OverrideReachability(NetworkReachability? value) => overridden = value;

    /// <summary>
    /// Makes <see cref="Reachability"/> ask <paramref name="reachability"/> in place of the network
    /// interfaces (a game whose server answers on loopback is online without any); null goes back to them.
    /// </summary>
    public void UseReachabilityCheck(Func<NetworkReachability>? reachability) => check = reachability;

    Func<NetworkReachability>? check;

    string LoadOrCreateId(string path)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var found = TryRead(path, out var existing);
            if (found == true) return existing;
            var fresh = Guid.NewGuid().ToString("D");
            if (found == null) return fresh;
            try
            {
                if (AtomicFile.TryCreate(path, fresh + "\n")) return fresh;
                // Another engine on the same folder made it a moment ago: take that one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error(log, $"{path} could not be written ({e.Message}); the device id lasts for this run only");
                return fresh;
            }
        }
        Log.Error(log, $"{path} could not be read back; the device id lasts for this run only");
        return Guid.NewGuid().ToString("D");
    }

    /// <summary>
    /// Reads a stored id: true when found, false when absent (a file that holds no UUID is kept
    /// aside as ".corrupt" and counts as absent), null when the file is there but unreadable.
    /// </summary>
    bool? TryRead(string path, out string id)
    {
        id = "";
        var file = BoundedFile.ReadAllBytes(path, MaxIdFileBytes);
        if (file.IsAbsent) return false;
        // A file the system refused may read next time; anything else that is not an id is kept aside below.
        if (file.Status == FileReadStatus.Failed)
        {
            Log.Error(log, $"{path} could not be read ({file.Problem}); the device id lasts for this run only");
            return null;
        }
        var text = file.Bytes == null ? null : Utf8Text.Decode(file.Bytes)?.Trim();
        if (Guid.TryParse(text, out var guid))
        {
            id = guid.ToString("D");
            return true;
        }
        var aside = CorruptFile.SetAside(path);
        Log.Error(log, $"{path} holds no device id; kept as {aside ?? "(could not be moved)"}, making a new one");
        return false;
    }
}
