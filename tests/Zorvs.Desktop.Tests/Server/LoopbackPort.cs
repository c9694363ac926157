using System.Net;
using System.Net.Sockets;

namespace Zorvs.Desktop.Tests.Server;

/// <summary>
/// Ports for what the tests start: each game and server takes one that nothing listens on, never the game's default, so
/// test runs that share a machine, and the games of one run, never meet on a port.
/// </summary>
internal static class LoopbackPort
{
    /// <summary>The variable that moves the game's own server address (the default, where it may start its embedded server).</summary>
    public const string GameServerVariable = "ZORVS_ServerUrl";

    /// <summary>A loopback port nothing listens on now.</summary>
    public static int Free()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>A loopback address on a free port, for a game's own server.</summary>
    public static Uri FreeAddress() => new($"http://127.0.0.1:{Free()}");
}
