using Zorvs.Server.Endpoints;

namespace Zorvs.Server;

/// <summary>Builds the cloud server: its settings, services and endpoints.</summary>
public static class ServerApp
{
    /// <summary>The address served when none is configured: loopback only.</summary>
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>
    /// Builds the application. <paramref name="configure"/> lets tests replace services (the clock) before it is built.
    /// </summary>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]) && string.IsNullOrEmpty(builder.Configuration["ASPNETCORE_URLS"]))
            builder.WebHost.UseUrls(DefaultUrl);
        builder.Services.AddSingleton(TimeProvider.System);
        configure?.Invoke(builder);

        var app = builder.Build();
        TimeEndpoint.Map(app);
        return app;
    }
}
