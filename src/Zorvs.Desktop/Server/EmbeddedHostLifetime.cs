using Microsoft.Extensions.Hosting;

namespace Zorvs.Desktop.Server;

/// <summary>
/// The embedded server's lifetime: the game starts and stops it. Unlike the console lifetime it installs no handlers
/// for SIGINT and SIGTERM, so a quit signal reaches only the game's own quit, which saves and then stops the server.
/// </summary>
internal sealed class EmbeddedHostLifetime : IHostLifetime
{
    /// <inheritdoc />
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    /// <inheritdoc />
    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
