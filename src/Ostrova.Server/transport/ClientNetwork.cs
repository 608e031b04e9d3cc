using System.Net;
using System.Net.Sockets;

namespace Ostrova.Server;

/// <summary>
/// What the limits for each address count as one: an IPv4 address, and of an IPv6 one the /64 that a single subscriber
/// is given, since anyone who holds one address of it may take the others.
/// </summary>
static class ClientNetwork
{
    const int SubscriberPrefixBytes = 8;

    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        // A link's own addresses share their prefix with every machine on the link.
        if (
            address.AddressFamily != AddressFamily.InterNetworkV6
            || IPAddress.IsLoopback(address)
            || address.IsIPv6LinkLocal
        )
            return address;
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, SubscriberPrefixBytes, bytes.Length - SubscriberPrefixBytes);
        return new IPAddress(bytes);
    }
}
