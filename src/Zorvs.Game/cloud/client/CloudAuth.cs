using System.Net;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>
/// The e-mail and password account service over our server. Requests run off the game's thread; the
/// current user they set is handed to the game's thread by <see cref="DispatchStateChanges"/>, which keeps
/// the session (never the password) between runs and raises <see cref="StateChanged"/>. A session the server
/// refuses, at the start's check or on any later request, is dropped and reported once by <see cref="SessionRefused"/>.
/// </summary>
public sealed class CloudAuth
{
    private readonly CloudApp app;
    private readonly CloudHttp http;
    private readonly ICloudSessionKeeper keeper;
    private readonly Lock gate = new();
    private CloudUser? current;
    private CloudUser? dispatched;
    private bool dropKeptSession;
    private bool sessionRefused;

    internal CloudAuth(CloudApp app, CloudHttp http, ICloudSessionKeeper keeper)
    {
        this.app = app;
        this.http = http;
        this.keeper = keeper;
    }

    /// <summary>Raised on the game's thread when the current user has changed.</summary>
    public event EventHandler? StateChanged;

    /// <summary>Raised on the game's thread, after <see cref="StateChanged"/>, once for each kept session the server has refused.</summary>
    public event EventHandler? SessionRefused;

    /// <summary>The signed-in user, or null.</summary>
    public CloudUser? CurrentUser
    {
        get
        {
            lock (gate)
            {
                return current;
            }
        }
    }

    /// <summary>Creates an account and signs it in; faults with the server's refusal (the e-mail in use, for one).</summary>
    public Task<CloudUser> CreateUserWithEmailAndPasswordAsync(string email, string password) =>
        app.Track(SignInAtAsync("/auth/signup", email, password));

    /// <summary>Signs in with an e-mail and password; faults on wrong credentials or too many attempts.</summary>
    public Task<CloudUser> SignInWithEmailAndPasswordAsync(string email, string password) =>
        app.Track(SignInAtAsync("/auth/signin", email, password));

    /// <summary>Asks the server to mail a password reset to <paramref name="email"/>.</summary>
    public Task SendPasswordResetEmailAsync(string email) => app.Track(ResetAsync(email));

    private async Task ResetAsync(string email)
    {
        var body = new JsonObject { ["email"] = email }.ToJsonString();
        (await http.SendAsync(HttpMethod.Post, "/auth/reset", body).ConfigureAwait(false)).EnsureSuccess();
    }

    /// <summary>Signs the current user out here and ends the session on the server.</summary>
    public void SignOut()
    {
        CloudUser? user;
        lock (gate)
        {
            user = current;
            current = null;
        }

        if (user is not null)
        {
            _ = http.SendAsync(HttpMethod.Post, "/auth/signout", token: user.Token).ContinueWith(t => _ = t.Exception, TaskScheduler.Default);
        }

        DispatchStateChanges();
    }

    /// <summary>
    /// On the game's thread: keeps or forgets the session to match the current user and raises <see cref="StateChanged"/>
    /// on a change, then <see cref="SessionRefused"/> when the server has refused the session and nobody has signed in since.
    /// </summary>
    public void DispatchStateChanges()
    {
        CloudUser? user;
        bool drop;
        bool refused;
        lock (gate)
        {
            user = current;
            drop = dropKeptSession;
            refused = sessionRefused;
            dropKeptSession = false;
            sessionRefused = false;
        }

        if (drop && user is null)
        {
            keeper.Save(null);
        }

        if (!ReferenceEquals(user, dispatched))
        {
            // A new user's session is kept for the next run; a sign-out forgets it.
            keeper.Save(user?.Token);
            dispatched = user;
            StateChanged?.Invoke(this, EventArgs.Empty);
        }

        if (refused && user is null)
        {
            SessionRefused?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>The current session token for database requests, or null.</summary>
    internal string? Token => CurrentUser?.Token;

    /// <summary>Adopts a kept session when the server still knows it; a session it refuses is forgotten, one it cannot check is kept.</summary>
    internal async Task RestoreAsync(string token)
    {
        CloudAnswer answer;
        try
        {
            answer = await http.SendAsync(HttpMethod.Get, "/auth/me", token: token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is CloudRequestException or OperationCanceledException)
        {
            return;
        }

        if (answer.IsSuccess && UserOf(answer.Body, token) is { } user)
        {
            Adopt(user);
        }
        else if (answer.Status == HttpStatusCode.Unauthorized)
        {
            lock (gate)
            {
                dropKeptSession = true;
                sessionRefused = true;
            }
        }
    }

    /// <summary>
    /// The server has answered a request made with <paramref name="token"/> as it answers a session it does not
    /// know: when that is still the current session, the user is signed out here. Later refusals of the same token
    /// find it gone, so the player hears of it once.
    /// </summary>
    internal void Refused(string token)
    {
        lock (gate)
        {
            if (current?.Token != token)
            {
                return;
            }

            current = null;
            dropKeptSession = true;
            sessionRefused = true;
        }
    }

    private async Task<CloudUser> SignInAtAsync(string path, string email, string password)
    {
        var body = new JsonObject { ["email"] = email, ["password"] = password }.ToJsonString();
        var answer = (await http.SendAsync(HttpMethod.Post, path, body).ConfigureAwait(false)).EnsureSuccess();
        var user = TextOf(answer.Body, "token") is { Length: > 0 } token ? UserOf(answer.Body, token) : null;
        if (user is null)
        {
            throw new CloudRequestException("an account answer without a user", answer.Status);
        }

        Adopt(user);
        return user;
    }

    private void Adopt(CloudUser user)
    {
        lock (gate)
        {
            current = user;
        }
    }

    private static CloudUser? UserOf(JsonNode? body, string token) =>
        TextOf(body, "uid") is { Length: > 0 } uid && TextOf(body, "email") is { } email ? new CloudUser(uid, email, token) : null;

    private static string? TextOf(JsonNode? body, string member) =>
        body is JsonObject obj && obj[member] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
