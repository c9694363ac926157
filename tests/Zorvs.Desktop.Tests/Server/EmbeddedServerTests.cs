using System.Net;
using System.Net.Sockets;
using Zorvs.Desktop.Server;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Tests.Server;

public class EmbeddedServerTests
{
    [Fact]
    public async Task A_silent_loopback_address_gets_an_embedded_server_that_answers_the_time()
    {
        var url = new Uri($"http://127.0.0.1:{FreePort()}");
        using var server = EmbeddedServer.StartIfNeeded(url, new EngineLog());

        Assert.NotNull(server);
        using var client = new HttpClient();
        Assert.Matches("^[0-9]{14}$", await client.GetStringAsync(new Uri(url, "/time.php")));

        // Someone answers now, so no second one is started.
        Assert.Null(EmbeddedServer.StartIfNeeded(url, new EngineLog()));
    }

    [Fact]
    public void A_server_elsewhere_is_never_replaced() =>
        Assert.Null(EmbeddedServer.StartIfNeeded(new Uri("https://zorvs.invalid"), new EngineLog()));

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
