using System.Net;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>
/// The cloud of one game run: our server's account service and database. The dependency check asks the
/// server whether it is ours and, when it is, adopts the session kept from an earlier run.
/// </summary>
public sealed class CloudApp : IDisposable
{
    /// <summary>The name our server answers with.</summary>
    public const string ServiceName = "zorvs-cloud";

    private readonly CloudHttp http;
    private readonly ICloudSessionKeeper keeper;
    private readonly List<Task> pending = [];

    /// <summary>A cloud over <paramref name="http"/>, keeping its session with <paramref name="keeper"/>.</summary>
    public CloudApp(CloudHttp http, ICloudSessionKeeper keeper)
    {
        this.http = http;
        this.keeper = keeper;
        Auth = new CloudAuth(this, http, keeper);
        RootReference = new DatabaseReference(this, "");
    }

    /// <summary>The account service; usable once the dependency check has found our server.</summary>
    public CloudAuth Auth { get; }

    /// <summary>The database root.</summary>
    public DatabaseReference RootReference { get; }

    /// <summary>Requests not yet finished; tests let them finish before the next frame, as on a fast network.</summary>
    internal IReadOnlyList<Task> Pending
    {
        get
        {
            pending.RemoveAll(t => t.IsCompleted);
            return pending;
        }
    }

    /// <summary>Asks whether our server answers; on the game's thread, since it reads the kept session.</summary>
    public Task<DependencyStatus> CheckDependenciesAsync() => Track(CheckAsync(keeper.Load()));

    /// <inheritdoc />
    public void Dispose() => http.Dispose();

    /// <summary>Sends one request with the current session; the server's refusal of that session signs it out (<see cref="CloudAuth.Refused"/>).</summary>
    internal Task<CloudAnswer> SendAsync(HttpMethod method, string path, string? jsonBody = null) =>
        Track(SendAsSessionAsync(method, path, jsonBody, Auth.Token));

    /// <summary>Remembers <paramref name="task"/> as pending and returns it.</summary>
    internal T Track<T>(T task)
        where T : Task
    {
        pending.Add(task);
        return task;
    }

    // Only a 401 refuses the session: a failed connection or a 5xx says nothing about it, and it is kept.
    private async Task<CloudAnswer> SendAsSessionAsync(HttpMethod method, string path, string? jsonBody, string? token)
    {
        var answer = await http.SendAsync(method, path, jsonBody, token).ConfigureAwait(false);
        if (token is not null && answer.Status == HttpStatusCode.Unauthorized)
        {
            Auth.Refused(token);
        }

        return answer;
    }

    private async Task<DependencyStatus> CheckAsync(string? keptToken)
    {
        try
        {
            var answer = await http.SendAsync(HttpMethod.Get, "/identity").ConfigureAwait(false);
            if (!answer.IsSuccess || answer.Body is not JsonObject identity
                || identity["service"] is not JsonValue service || !service.TryGetValue(out string? name) || name != ServiceName)
            {
                return DependencyStatus.UnavailableOther;
            }

            if (keptToken is not null)
            {
                await Auth.RestoreAsync(keptToken).ConfigureAwait(false);
            }

            return DependencyStatus.Available;
        }
        catch (Exception e) when (e is CloudRequestException or OperationCanceledException)
        {
            return DependencyStatus.UnavailableOther;
        }
    }
}
