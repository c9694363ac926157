using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Accounts;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Endpoints;

/// <summary>What every database request needs: the store, accounts, settings and the clock.</summary>
public sealed class DbRequests(IStoreEngine store, AccountService accounts, ServerSettings settings, TimeProvider clock)
{
    /// <summary>The server time in milliseconds since 1970.</summary>
    public long NowMs => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Reads the body, checks the rules for every path it writes, then runs the write.</summary>
    public async Task<IResult> WithBodyAsync(HttpRequest request, string? path, Func<StoreTransaction, DbPath, JsonElement, Task<string>> work, bool patch = false)
    {
        var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
        using (document)
        {
            if (refusal is not null)
                return refusal;
            var body = document!.RootElement;
            return await RunAsync(request, path, write: true, (tx, at) => work(tx, at, body), patch ? body : null);
        }
    }

    /// <summary>
    /// Authenticates, parses the path, checks the rules and runs <paramref name="work"/> in one transaction.
    /// For an update, each child path of <paramref name="patchBody"/> must be writable.
    /// </summary>
    public async Task<IResult> RunAsync(HttpRequest request, string? path, bool write, Func<StoreTransaction, DbPath, Task<string>> work, JsonElement? patchBody = null)
    {
        var at = DbPath.Parse(path);
        bool open = !write && at is not null && AccessRules.CanReadSignedOut(at);
        string? token = Requests.BearerToken(request);
        if (token is null && !open)
            return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
        try
        {
            // The session is looked up in the request's own transaction: one connection, one round of BEGIN and COMMIT.
            return await store.InTransactionAsync(write, async tx =>
            {
                if (!open)
                {
                    if (await accounts.AuthenticateAsync(tx, token!) is not { } user)
                        return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
                    if (at is null)
                        return Requests.Error(StatusCodes.Status400BadRequest, "invalid-path");
                    if (!Allowed(at, user.Uid, write, patchBody))
                        return Requests.Error(StatusCodes.Status403Forbidden, "forbidden");
                }
                return Results.Text(await work(tx, at!), "application/json", statusCode: StatusCodes.Status200OK);
            }, request.HttpContext.RequestAborted);
        }
        catch (TreeException e)
        {
            return Requests.Error(StatusCodes.Status400BadRequest, e.Code);
        }
    }

    private static bool Allowed(DbPath at, string uid, bool write, JsonElement? patchBody)
    {
        if (!write)
            return AccessRules.CanRead(at, uid);
        if (patchBody is not { ValueKind: JsonValueKind.Object } children)
            return patchBody is not null || AccessRules.CanWrite(at, uid);
        return children.EnumerateObject().All(member =>
            DbPath.Parse(member.Name) is not { } relative || at.Append(relative) is not { } target || AccessRules.CanWrite(target, uid));
    }
}
