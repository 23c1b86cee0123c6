using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Routing;

/// <summary>
/// Where a call comes from, as the allowances of <see cref="ServerLimits"/> count it. An IPv6 address counts by its first
/// 64 bits, the part that names a household's network: the rest is the household's own to vary at will. For the same
/// reason every loopback address counts as one: any process on this machine may pick any of them.
/// </summary>
public static class SourceAddress
{
    private const string ForwardedFor = "X-Forwarded-For";
    private const int NetworkBytes = 8;

    public static string Of(HttpContext http, ServerLimits limits)
    {
        var address = http.Connection.RemoteIpAddress ?? IPAddress.None;
        if (limits.BehindProxy && IPAddress.IsLoopback(address) && Forwarded(http.Request) is { } forwarded)
            address = forwarded;

        return Counted(address);
    }

    /// <summary>The address that the proxy saw, which it puts last; those before it are the caller's to write.</summary>
    private static IPAddress? Forwarded(HttpRequest request)
    {
        var entries = request.Headers[ForwardedFor].ToString().Split(',');
        return IPAddress.TryParse(entries[^1].Trim(), out var address) ? address : null;
    }

    /// <summary>The name that <paramref name="address"/> counts under, by the rules above.</summary>
    public static string Counted(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return IPAddress.Loopback.ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);
        return new IPAddress(bytes) + "/64";
    }
}
