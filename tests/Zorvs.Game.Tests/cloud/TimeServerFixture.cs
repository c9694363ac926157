using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Server;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>Our real server, in process on a free loopback port, with a clock the tests set.</summary>
public sealed class TimeServerFixture : IAsyncLifetime
{
    private WebApplication? app;

    /// <summary>The server's clock.</summary>
    public SettableClock Clock { get; } = new(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));

    /// <summary>The server's base address.</summary>
    public Uri Url { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        app = ServerApp.Build(["--urls", "http://127.0.0.1:0"], builder => builder.Services.AddSingleton<TimeProvider>(Clock));
        await app.StartAsync();
        Url = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
    }

    public async Task DisposeAsync()
    {
        if (app is not null)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }
}
