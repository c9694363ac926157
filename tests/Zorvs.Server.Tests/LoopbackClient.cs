using System.Net;
using System.Net.Sockets;

namespace Zorvs.Server.Testing;

/// <summary>
/// Clients whose connections come from another loopback address such as "127.0.0.2": every 127.x.y.z is this
/// machine, so one process can stand for many senders, each seen by the server as the address it really connects from.
/// </summary>
public static class LoopbackClient
{
    /// <summary>A client of <paramref name="server"/> connecting from <paramref name="localAddress"/>.</summary>
    public static HttpClient From(Uri server, string localAddress, TimeSpan? timeout = null) =>
        new(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(localAddress), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        {
            BaseAddress = server,
            Timeout = timeout ?? TimeSpan.FromSeconds(100),
        };
}
