namespace Twofold.Engine.Device;

/// <summary>Device id, OS text and network reachability.</summary>
public sealed class DeviceInfo
{
    public DeviceInfo(Storage.DataFolder data) => DeviceId = data.Path;

    public string DeviceId { get; }
}
