/*
 * Maps the account routes onto AccountService and turns its results into HTTP answers. Sign-up and
 * sign-in share one path, Credentials, which reads the JSON body, runs the account call it is
 * given and picks the status from the result's error. The current user and sign-out go by the
 * request's bearer token instead, and answer 401 when it yields no session. Account calls get the
 * request's abort token, so a client that hangs up can cancel them.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Endpoints;

/// <summary>"/auth/…": sign-up, sign-in, the current user, sign-out and the password reset.</summary>
public static class AuthEndpoints
{
    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        app.MapPost("/auth/signup", (HttpRequest request, AccountService accounts, ServerSettings settings) =>
            Credentials(request, settings, (email, password, cancellation) => accounts.SignUpAsync(email, password, ClientAddress.Of(request), cancellation)));
        app.MapPost("/auth/signin", (HttpRequest request, AccountService accounts, ServerSettings settings) =>
            Credentials(request, settings, (email, password, cancellation) => accounts.SignInAsync(email, password, ClientAddress.Of(request), cancellation)));
        app.MapGet("/auth/me", async (HttpRequest request, AccountService accounts) =>
            await SessionAsync(request, accounts) is { } user
                ? Results.Json(new { uid = user.Uid, email = user.Email })
                : Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized"));
        app.MapPost("/auth/signout", async (HttpRequest request, AccountService accounts, SessionCache sessions) =>
        {
            // The token must belong to a live session before it can be signed out, so repeating a
            // sign-out with an ended token gets 401, not 204.
            if (Requests.BearerToken(request) is not { } token || await accounts.AuthenticateAsync(token, request.HttpContext.RequestAborted) is null)
                return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
            await accounts.SignOutAsync(token, request.HttpContext.RequestAborted);
            // Runs only once the sign-out has completed; if that throws, the cache entry is left
            // as it was.
            sessions.Forget(token);
            return Results.NoContent();
        });
        app.MapPost("/auth/reset", async (HttpRequest request, AccountService accounts, ServerSettings settings, ResetLinks links) =>
        {
            var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
            using (document)
            {
                if (refusal is not null)
                    return refusal;
                // A missing e-mail or a host that ResetLinks does not accept skips the request
                // without telling the client. The call's outcome is not looked at either, so the
                // 202 below says nothing about whether an account exists or a mail was sent.
                if (Requests.Text(document!, "email") is { } email && links.BaseFor(request) is { } linkBase)
                    await accounts.RequestResetAsync(email, ClientAddress.Of(request), linkBase, request.HttpContext.RequestAborted);
                return Results.Accepted();
            }
        });
        ResetPage.Map(app);
    }

    /// <summary>The session's user of the request's bearer token, or null.</summary>
    public static async Task<SessionUser?> SessionAsync(HttpRequest request, AccountService accounts) =>
        Requests.BearerToken(request) is { } token ? await accounts.AuthenticateAsync(token, request.HttpContext.RequestAborted) : null;

    /// <summary>
    /// Sign-up and sign-in differ only in the act they pass, which already holds the client
    /// address.
    /// </summary>
    private static async Task<IResult> Credentials(HttpRequest request, ServerSettings settings, Func<string, string, CancellationToken, Task<AccountResult>> act)
    {
        var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
        using (document)
        {
            // The document is read as non-null only past this check; using accepts a null one.
            if (refusal is not null)
                return refusal;
            if (Requests.Text(document!, "email") is not { } email || Requests.Text(document!, "password") is not { } password)
                return Requests.Error(StatusCodes.Status400BadRequest, "invalid");
            var result = await act(email, password, request.HttpContext.RequestAborted);
            // The header is set before the result is returned, because the response is written
            // afterwards. Seconds are rounded up, so a wait of 1.2 s is sent as 2 and the client
            // does not return early.
            if (result.RetryAfter is { } wait)
                RetryAfter(request, wait);
            // No error means success, and the token goes out in the body. An error not named here
            // becomes a 400 carrying its own text.
            return result.Error switch
            {
                null => Results.Json(new { uid = result.Uid, email = result.Email, token = result.Token }),
                "email-exists" => Requests.Error(StatusCodes.Status409Conflict, result.Error),
                "wrong-credentials" => Requests.Error(StatusCodes.Status401Unauthorized, result.Error),
                AccountResult.TooManyAttempts => Requests.Error(StatusCodes.Status429TooManyRequests, result.Error),
                AccountResult.BusyError => Requests.Error(StatusCodes.Status503ServiceUnavailable, result.Error),
                _ => Requests.Error(StatusCodes.Status400BadRequest, result.Error),
            };
        }
    }

    /// <summary>Tells the client how many whole seconds to wait before it tries again.</summary>
    public static void RetryAfter(HttpRequest request, TimeSpan wait) =>
        request.HttpContext.Response.Headers.RetryAfter = ((long)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
}
