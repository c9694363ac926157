using System.Globalization;

namespace Zorvs.Server.Endpoints;

/// <summary>"/time.php": the server's UTC time as 14 digits, year to second, as plain text.</summary>
public static class TimeEndpoint
{
    /// <summary>The answer's format.</summary>
    public const string Format = "yyyyMMddHHmmss";

    /// <summary>Maps the endpoint.</summary>
    public static void Map(WebApplication app) =>
        app.MapGet("/time.php", (TimeProvider clock) =>
            Results.Text(clock.GetUtcNow().UtcDateTime.ToString(Format, CultureInfo.InvariantCulture), "text/plain"));
}
