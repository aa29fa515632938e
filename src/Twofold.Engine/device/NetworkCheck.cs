using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Twofold.Engine.Device;

/// <summary>Reachability from the network interfaces: any that is up and not a loopback.</summary>
static class NetworkCheck
{
    public static NetworkReachability Probe()
    {
        NetworkInterface[] interfaces;
        try { interfaces = NetworkInterface.GetAllNetworkInterfaces(); }
        catch (NetworkInformationException) { return NetworkReachability.NotReachable; }

        var carrier = false;
        foreach (var nic in interfaces)
        {
            if (nic.NetworkInterfaceType == NetworkInterfaceType.Loopback || !IsOperational(nic)) continue;
            if (nic.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp) carrier = true;
            else return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        return carrier ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
    }

    // Some drivers (tunnels, some wireless cards) report their state as unknown; an address then shows the link is in use.
    static bool IsOperational(NetworkInterface nic)
    {
        if (nic.OperationalStatus == OperationalStatus.Up) return true;
        if (nic.OperationalStatus != OperationalStatus.Unknown) return false;
        try
        {
            foreach (var address in nic.GetIPProperties().UnicastAddresses)
            {
                var ip = address.Address;
                if (System.Net.IPAddress.IsLoopback(ip)) continue;
                if (ip.AddressFamily == AddressFamily.InterNetworkV6 && ip.IsIPv6LinkLocal) continue;
                return true;
            }
        }
        catch (NetworkInformationException) { }
        return false;
    }
}
