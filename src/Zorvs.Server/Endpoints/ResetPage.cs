/*
 * Serves the password form by GET and takes the new password by POST on the same path, as a form
 * or as JSON. Both kinds of post end in ConfirmResetAsync, where null means the password was
 * changed; they differ in how they read the input and word the answer. Busy is asked first,
 * because a full hashing line is answered with 503 and every other error with 400.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// The page the reset mail links to: a form for the new password, and its answer. JSON clients post
/// {"code","password"} to the same address.
/// </summary>
public static class ResetPage
{
    /// <summary>Maps the page and its form.</summary>
    public static void Map(WebApplication app)
    {
        // The code comes from the query string, so it is encoded: a quote in it becomes an entity
        // and cannot end the attribute. Without a code the field is empty.
        app.MapGet(ResetMail.ConfirmPath, (string? code) => Html(
            $"""
            <form method="post" action="{ResetMail.ConfirmPath}">
            <input type="hidden" name="code" value="{WebUtility.HtmlEncode(code ?? "")}">
            <label>New password <input type="password" name="password" minlength="6" required></label>
            <button type="submit">Set password</button>
            </form>
            """));
        app.MapPost(ResetMail.ConfirmPath, async (HttpRequest request, AccountService accounts, ServerSettings settings) =>
        {
            if (request.HasFormContentType)
            {
                var form = await request.ReadFormAsync(request.HttpContext.RequestAborted);
                // A missing form field reads as an empty string, so the account service still
                // judges it.
                var error = await accounts.ConfirmResetAsync(form["code"].ToString(), form["password"].ToString(), ClientAddress.Of(request), request.HttpContext.RequestAborted);
                if (Busy(request, error))
                    return Html("<p>The server is busy. Go back and send the form again in a moment.</p>", StatusCodes.Status503ServiceUnavailable);
                return Html(error is null ? "<p>Your password has been changed. Sign in again in the game.</p>" : "<p>The link has expired or the password is too short.</p>",
                    error is null ? StatusCodes.Status200OK : StatusCodes.Status400BadRequest);
            }
            var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
            using (document)
            {
                // A refusal comes without a document, so it must be returned before the members
                // are read.
                if (refusal is not null)
                    return refusal;
                var code = Requests.Text(document!, "code");
                var password = Requests.Text(document!, "password");
                // A member that is missing or not a string gives "invalid" without calling the
                // account service, and ends as 400.
                var failure = code is null || password is null ? "invalid" : await accounts.ConfirmResetAsync(code, password, ClientAddress.Of(request), request.HttpContext.RequestAborted);
                if (Busy(request, failure))
                    return Requests.Error(StatusCodes.Status503ServiceUnavailable, failure);
                return failure is null ? Results.NoContent() : Requests.Error(StatusCodes.Status400BadRequest, failure);
            }
        });
    }

    // A refusal for a full hashing line tells the client when to send the form again.
    private static bool Busy(HttpRequest request, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? error)
    {
        // Null, meaning success, also returns false here, so callers go on to their normal answer.
        if (error != AccountResult.BusyError)
            return false;
        AuthEndpoints.RetryAfter(request, AccountResult.BusyRetry);
        return true;
    }

    /// <summary>
    /// The body goes in as it stands, so callers must encode any value they put in it.
    /// </summary>
    private static IResult Html(string body, int status = StatusCodes.Status200OK) =>
        Results.Content($"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Password reset</title></head><body>{body}</body></html>",
            "text/html; charset=utf-8", statusCode: status);
}
