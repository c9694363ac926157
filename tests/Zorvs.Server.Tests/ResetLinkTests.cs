/*
 * Checks which host a password reset mail may link to, given the allowed hosts, the public URL and
 * the Host header of the request. One theory starts a SQLite server per case, asks for a reset
 * under a chosen Host, and then compares the mail folder and the captured log with the expected
 * link base. A null link base means that no mail may be written.
 */
using System.Net.Http.Json;
using Microsoft.Extensions.Logging;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class ResetLinkTests
{
    [Theory]
    [InlineData("*", "", "evil.example", null)]
    [InlineData("*", "https://zorvs.example.com", "evil.example", "https://zorvs.example.com")]
    [InlineData("zorvs.example.com;*.example.com;127.0.0.1", "", "evil.example.com", null)]
    [InlineData("zorvs.example.com;*.example.com;127.0.0.1", "", "ZORVS.example.com", "http://ZORVS.example.com")]
    [InlineData("", "", "127.0.0.1:{port}", "http://127.0.0.1:{port}")]
    [InlineData("", "", "localhost:{port}", "http://localhost:{port}")]
    public async Task A_reset_mail_links_only_to_the_public_url_or_a_host_the_operator_named(string allowedHosts, string publicUrl, string host, string? linkBase)
    {
        var log = new LogCapture();
        // An empty value passes no argument at all, so those cases run on the server's own
        // default.
        string[] settings = [.. allowedHosts.Length > 0 ? [$"--AllowedHosts={allowedHosts}"] : Array.Empty<string>(), .. publicUrl.Length > 0 ? [$"--PublicUrl={publicUrl}"] : Array.Empty<string>()];
        await using var server = await TestServer.StartAsync("sqlite", builder => builder.Logging.AddProvider(log), settings: settings);
        await server.SignUpAsync("player@example.com");
        // The port is known only once the server has started, so the cases carry a placeholder
        // that is filled in here and again in the expected link.
        host = host.Replace("{port}", server.Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var request = new HttpRequestMessage(HttpMethod.Post, "/auth/reset") { Content = JsonContent.Create(new { email = "player@example.com" }) };
        request.Headers.Host = host;

        // The answer is 202 whether or not a mail goes out, so only the folder and the log tell
        // the cases apart.
        Assert.Equal(202, (int)(await server.Client.SendAsync(request)).StatusCode);

        string mailFolder = Path.Combine(server.DataFolder, "mail");
        var mails = Directory.Exists(mailFolder) ? Directory.GetFiles(mailFolder, "*.eml") : [];
        bool warnedAtStart = log.Lines.Any(line => line.StartsWith("Reset mails are off", StringComparison.Ordinal));
        Assert.Equal(allowedHosts == "*" && publicUrl.Length == 0, warnedAtStart);
        if (linkBase is null)
        {
            Assert.Empty(mails);
            Assert.Contains(log.Lines, line => line.StartsWith("No reset mail sent", StringComparison.Ordinal) && line.Contains(host, StringComparison.Ordinal));
            return;
        }
        string link = linkBase.Replace("{port}", server.Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture)) + "/auth/reset/confirm?code=";
        Assert.Contains(link, await File.ReadAllTextAsync(Assert.Single(mails)));
    }
}
