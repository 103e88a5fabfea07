using System.Net;
using System.Net.NetworkInformation;

namespace Engine;

/// <summary>
/// This machine and the network it stands on, by any spelling. The player's own services listen there (a program on loopback, the
/// router's page, a printer) and trust whoever reaches them, so an address that came from outside may lead to none of them.
/// </summary>
public static class ThisMachine
{
    private const int MappedPrefixBytes = 12;

    /// <summary>0.0.0.0 and :: reach this machine's own services, as every loopback address does.</summary>
    private static readonly IPNetwork[] thisMachine =
        [IPNetwork.Parse("0.0.0.0/8"), IPNetwork.Parse("127.0.0.0/8"), IPNetwork.Parse("::/128"), IPNetwork.Parse("::1/128")];

    /// <summary>The private and link-local ranges, where the machines of the player's own network are.</summary>
    private static readonly IPNetwork[] itsNetwork =
    [
        IPNetwork.Parse("10.0.0.0/8"), IPNetwork.Parse("172.16.0.0/12"), IPNetwork.Parse("192.168.0.0/16"),
        IPNetwork.Parse("169.254.0.0/16"), IPNetwork.Parse("fc00::/7"), IPNetwork.Parse("fe80::/10"), IPNetwork.Parse("fec0::/10"),
    ];

    /// <summary>Whether the address's host is written as this machine: one of its addresses in any notation, or a localhost name.</summary>
    public static bool Spells(Uri address)
    {
        // A name may be an address in other dots ("127。0。0。1"), or end in the root's dot ("localhost.").
        var host = address.IdnHost.TrimEnd('.');
        if (IPAddress.TryParse(host, out var written)) return IsThisMachine(written);
        return host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Whether a connection to the address would reach this machine.</summary>
    public static bool IsThisMachine(IPAddress address) => Array.Exists(thisMachine, range => range.Contains(AsIPv4(address)));

    /// <summary>Whether a connection to the address would reach this machine or another one of its network.</summary>
    public static bool IsNear(IPAddress address)
    {
        var plain = AsIPv4(address);
        return IsThisMachine(plain) || Array.Exists(itsNetwork, range => range.Contains(plain)) || IsOwn(plain);
    }

    /// <summary>An IPv6 address that carries an IPv4 one (::ffff:127.0.0.1, ::127.0.0.1) goes where that one goes.</summary>
    private static IPAddress AsIPv4(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        var bytes = address.GetAddressBytes();
        var carriesIPv4 = bytes.Length == 16 && Array.TrueForAll(bytes[..MappedPrefixBytes], part => part == 0)
            && !address.Equals(IPAddress.IPv6Any) && !address.Equals(IPAddress.IPv6Loopback);
        return carriesIPv4 ? new IPAddress(bytes[MappedPrefixBytes..]) : address;
    }

    /// <summary>The machine's own addresses on each of its interfaces, a public one included.</summary>
    private static bool IsOwn(IPAddress address)
    {
        try
        {
            foreach (var face in NetworkInterface.GetAllNetworkInterfaces())
            {
                foreach (var own in face.GetIPProperties().UnicastAddresses)
                    if (AsIPv4(own.Address).Equals(address)) return true;
            }
            return false;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
