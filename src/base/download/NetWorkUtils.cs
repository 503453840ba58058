using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Linchpin.Base;

/// <summary>Tells this device's address.</summary>
public static class NetWorkUtils
{
    /// <summary>An address family.</summary>
    public enum ADDRESSFAM
    {
        IPv4 = 0,
        IPv6 = 1,
    }

    /// <summary>
    /// The last address of the family that the system lists, loopback included; empty for none, null where IPv6 is not supported.
    /// </summary>
    public static string? GetIP(ADDRESSFAM Addfam) => Addfam switch
    {
        ADDRESSFAM.IPv4 => LastAddress(AddressFamily.InterNetwork),
        ADDRESSFAM.IPv6 => Socket.OSSupportsIPv6 ? LastAddress(AddressFamily.InterNetworkV6) : null,
        _ => "",
    };

    private static string LastAddress(AddressFamily family) => NetworkInterface.GetAllNetworkInterfaces()
        .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
        .LastOrDefault(unicast => unicast.Address.AddressFamily == family)?.Address.ToString() ?? "";
}
