using Microsoft.Extensions.Logging;
using Zorvs.Server.Accounts;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Games;
using Zorvs.Server.Mail;
using Zorvs.Server.StartUp;
using Zorvs.Server.Storage;

namespace Zorvs.Server;

/// <summary>Builds the cloud server: its settings, services and endpoints.</summary>
public static class ServerApp
{
    /// <summary>The address served when none is configured: loopback only.</summary>
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>The host names answered when "AllowedHosts" is not configured: this machine's loopback names.</summary>
    public const string DefaultAllowedHosts = "localhost;127.0.0.1;[::1]";

    /// <summary>The log category of the one line per request that "LogRequests" turns on.</summary>
    public const string RequestLogCategory = "Zorvs.Server.Requests";

    /// <summary>The log category of the store's start-up (a wait for another server, a migration's progress), always logged.</summary>
    public const string StoreLogCategory = "Zorvs.Server.Store";

    /// <summary>The least level logged when "Logging:LogLevel:Default" is not configured.</summary>
    public const LogLevel DefaultLogLevel = LogLevel.Warning;

    // The host logs a failed start with its stack trace, and throws it too: the program tells what it throws,
    // in one line when the operator can mend it, and in full otherwise.
    private const string HostLogLevel = "Logging:LogLevel:Microsoft.Extensions.Hosting.Internal.Host";

    /// <summary>
    /// Builds the application and readies its database (<see cref="IStoreEngine.InitializeAsync"/>: it migrates
    /// an older SQLite store, and throws <see cref="StoreRefusedException"/> for a store it may not serve). A
    /// setting it cannot read is refused with <see cref="StartUpException"/>.
    /// <paramref name="configure"/> lets tests replace services (the clock, the mail sender) before it is built.
    /// </summary>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(args);
        Configure(builder, args);
        configure?.Invoke(builder);
        var app = builder.Build();
        try
        {
            app.Services.GetRequiredService<IStoreEngine>().InitializeAsync().GetAwaiter().GetResult();
        }
        catch
        {
            // The logs written so far are flushed, and nothing of the server is left holding the database.
            app.DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw;
        }

        app.Services.GetRequiredService<ResetLinks>().WarnIfNone();
        if (app.Services.GetRequiredService<ServerSettings>().LogRequests)
            app.Use(LogRequest);
        TimeEndpoint.Map(app);
        IdentityEndpoint.Map(app, IdentityKey.LoadOrCreate(app.Services.GetRequiredService<ServerSettings>().IdentityKeyFileOrDefault));
        AuthEndpoints.Map(app);
        DbEndpoints.Map(app);
        SharedRecordEndpoints.Map(app);
        LeaderboardEndpoints.Map(app);
        AchievementEndpoints.Map(app);
        AttendanceEndpoints.Map(app);
        Posts.PostClaimEndpoints.Map(app);
        return app;
    }

    /// <summary>Reads the settings the same way the server does, for the admin command.</summary>
    public static ServerSettings ReadSettings(string[] args)
    {
        var configuration = new ConfigurationManager();
        configuration.AddJsonFile("appsettings.json", optional: true).AddEnvironmentVariables("ZORVS_").AddCommandLine(args);
        return ServerSettings.From(configuration);
    }

    private static void Configure(WebApplicationBuilder builder, string[] args)
    {
        builder.Configuration.AddEnvironmentVariables("ZORVS_").AddCommandLine(args);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]) && string.IsNullOrEmpty(builder.Configuration["ASPNETCORE_URLS"]))
            builder.WebHost.UseUrls(DefaultUrl);
        else
            CheckUrls(builder.Configuration["urls"]);
        SetDefault(builder.Configuration, "AllowedHosts", DefaultAllowedHosts);
        SetDefault(builder.Configuration, "Logging:LogLevel:Default", DefaultLogLevel.ToString());
        SetDefault(builder.Configuration, HostLogLevel, nameof(LogLevel.None));
        var settings = ServerSettings.From(builder.Configuration);
        if (settings.LogRequests)
            builder.Logging.AddFilter(RequestLogCategory, LogLevel.Information);
        builder.Logging.AddFilter(StoreLogCategory, LogLevel.Information);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton(services => StoreEngines.Create(settings.DatabaseOrDefault,
            services.GetRequiredService<ILoggerFactory>().CreateLogger(StoreLogCategory), settings.MigrationBatchRows));
        builder.Services.AddSingleton<IMailSender>(services => settings.SmtpHost.Length > 0
            ? new SmtpMailSender(settings)
            : new FolderMailSender(settings.MailFolderOrDefault, settings.MailFrom, services.GetRequiredService<TimeProvider>()));
        builder.Services.AddSingleton<PasswordWork>();
        builder.Services.AddSingleton<AccountService>();
        builder.Services.AddSingleton<ResetLinks>();
        builder.Services.AddSingleton<SessionCache>();
        builder.Services.AddSingleton<DbRequests>();
        builder.Services.AddSingleton<Records.RecordRequests>();
        builder.Services.AddSingleton<SessionWork>();
    }

    // Addresses Kestrel cannot read are refused before it starts, as any other bad setting.
    private static void CheckUrls(string? urls)
    {
        foreach (var url in (urls ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                BindingAddress.Parse(url);
            }
            catch (FormatException wrong)
            {
                throw new StartUpException($"The urls setting is not a list of addresses to listen on ({wrong.Message}): give addresses such as {DefaultUrl}, "
                    + "\";\" between them.", ExitCodes.BadLine);
            }
        }
    }

    private static void SetDefault(ConfigurationManager configuration, string key, string value)
    {
        if (string.IsNullOrEmpty(configuration[key]))
            configuration.AddInMemoryCollection([new KeyValuePair<string, string?>(key, value)]);
    }

    private static async Task LogRequest(HttpContext context, Func<Task> next)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        await next();
        context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger(RequestLogCategory).LogInformation(
            "{Method} {Path} {Status} {Milliseconds:F1} ms", context.Request.Method, context.Request.Path, context.Response.StatusCode,
            System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
