namespace Twofold.Engine.Device;

/// <summary>How the device could reach the internet right now.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
