using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zorvs.Server.Accounts;

/// <summary>
/// Where a reset mail's link may point: <see cref="ServerSettings.PublicUrl"/> when it is set, else the host a
/// request came to only when the operator named that host in "AllowedHosts" (wildcards name none). Any client can
/// send any Host header, so a link to an unnamed host could hand a player's code to whoever runs that host.
/// </summary>
public sealed class ResetLinks(ServerSettings settings, ILogger<ResetLinks> log)
{
    private readonly string[] namedHosts = settings.AllowedHosts.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(host => !host.Contains('*'))
        .ToArray();

    /// <summary>Whether any request can be mailed a link.</summary>
    public bool Any => settings.PublicUrl.Length > 0 || namedHosts.Length > 0;

    /// <summary>The link base for a reset asked by <paramref name="request"/>, or null (logged) when its host was not named.</summary>
    public string? BaseFor(HttpRequest request)
    {
        if (settings.PublicUrl.Length > 0)
            return settings.PublicUrl;
        if (namedHosts.Contains(request.Host.Host, StringComparer.OrdinalIgnoreCase))
            return $"{request.Scheme}://{request.Host}";
        log.LogWarning("No reset mail sent: the request came to host {Host}, which is neither PublicUrl's nor one named in AllowedHosts.", request.Host.Value);
        return null;
    }

    /// <summary>Says at start-up when no reset mail can carry a link.</summary>
    public void WarnIfNone()
    {
        if (!Any)
            log.LogWarning("Reset mails are off: set PublicUrl, or name this server's host names in AllowedHosts (now \"{AllowedHosts}\").", settings.AllowedHosts);
    }
}
