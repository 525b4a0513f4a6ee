using System.Net;
using System.Net.NetworkInformation;

namespace Veldaro.Engine.Platform;

/// <summary>Reachability from the OS network state alone: some interface other than loopback is up and has an
/// address that is more than link-local (an IPv6 fe80:: address appears on a cable with no network behind it).
/// No host is contacted.</summary>
internal static class NetworkState
{
    public static InternetReachability Probe()
    {
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
            if (nic.GetIPProperties().UnicastAddresses.Any(a => !IPAddress.IsLoopback(a.Address) && !a.Address.IsIPv6LinkLocal))
                return InternetReachability.ReachableViaLocalAreaNetwork;
        }
        return InternetReachability.NotReachable;
    }
}
