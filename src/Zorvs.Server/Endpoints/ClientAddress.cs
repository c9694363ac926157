using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Zorvs.Server.Endpoints;

/// <summary>Where a request comes from, as the sign-in and reset limits count it.</summary>
public static class ClientAddress
{
    /// <summary>
    /// The connection's remote address. Forwarded headers are not believed: any client can send them. An IPv6
    /// address counts as its /64 network, which one subscriber usually holds whole.
    /// </summary>
    public static string Of(HttpRequest request) => KeyOf(request.HttpContext.Connection.RemoteIpAddress);

    /// <summary>The key of <paramref name="address"/>.</summary>
    public static string KeyOf(IPAddress? address)
    {
        if (address is null)
            return "unknown";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}
