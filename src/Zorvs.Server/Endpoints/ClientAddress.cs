using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Endpoints;

/// <summary>Where a request comes from, as the sign-in and reset limits and the hashing line count it.</summary>
public static class ClientAddress
{
    /// <summary>
    /// The connection's remote address and its network. Forwarded headers are not believed: any client can send them.
    /// </summary>
    public static ClientOrigin Of(HttpRequest request)
    {
        var address = request.HttpContext.Connection.RemoteIpAddress;
        return new ClientOrigin(KeyOf(address), NetworkOf(address));
    }

    /// <summary>The key of <paramref name="address"/>: an IPv6 address counts as its /64 network, which one subscriber usually holds whole.</summary>
    public static string KeyOf(IPAddress? address) => Masked(address, 64) ?? Plain(address)?.ToString() ?? "unknown";

    /// <summary>
    /// The network of <paramref name="address"/> that shares one part of the hashing line: its /24 (IPv4) or /48
    /// (IPv6), the blocks a single owner is usually given, so one holder's many addresses count as one.
    /// </summary>
    public static string NetworkOf(IPAddress? address) => Masked(address, 48) ?? Masked(address, 24) ?? "unknown";

    private static IPAddress? Plain(IPAddress? address) => address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address;

    // The address with every bit past the first <paramref name="bits"/> cleared and "/bits" after it; null for
    // the other family (IPv6 takes 48 or 64, IPv4 24).
    private static string? Masked(IPAddress? address, int bits)
    {
        address = Plain(address);
        if (address is null || (address.AddressFamily == AddressFamily.InterNetworkV6) != (bits > 32))
            return null;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - (bits / 8));
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
