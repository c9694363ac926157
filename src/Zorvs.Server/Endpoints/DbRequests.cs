using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Endpoints;

/// <summary>What every database request needs: the store, the sessions, settings and the clock.</summary>
public sealed class DbRequests(IStoreEngine store, SessionCache sessions, ServerSettings settings, TimeProvider clock)
{
    /// <summary>The server time in milliseconds since 1970.</summary>
    public long NowMs => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Reads the body, checks the rules for every path it writes, flattens it outside any transaction, then runs
    /// the write in one transaction and answers what was stored.
    /// </summary>
    public async Task<IResult> WithBodyAsync(HttpRequest request, string? path, Func<DbPath, JsonElement, TreeWrite> prepare, bool patch = false)
    {
        var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes, settings.MaxBodyMembers);
        using (document)
        {
            if (refusal is not null)
                return refusal;
            var body = document!.RootElement;
            var (at, denied) = await AuthorizeAsync(request, path, write: true, patch ? body : null);
            if (denied is not null)
                return denied;
            try
            {
                var write = prepare(at!, body).Bounded(AccessRules.RecordOf, settings.MaxRecordValues);
                await store.InWriteGroupAsync(write, request.HttpContext.RequestAborted);
                return Ok(write.Answer());
            }
            catch (TreeException e)
            {
                return Requests.Error(e.Status, e.Code);
            }
        }
    }

    /// <summary>Authenticates, parses the path, checks the rules and runs <paramref name="work"/> in one transaction.</summary>
    public async Task<IResult> RunAsync(HttpRequest request, string? path, bool write, Func<StoreTransaction, DbPath, Task<string>> work)
    {
        var (at, denied) = await AuthorizeAsync(request, path, write, patchBody: null);
        if (denied is not null)
            return denied;
        try
        {
            return Ok(await store.InTransactionAsync(write, tx => work(tx, at!), request.HttpContext.RequestAborted));
        }
        catch (TreeException e)
        {
            return Requests.Error(StatusCodes.Status400BadRequest, e.Code);
        }
    }

    // The session comes from the cache, outside the transaction, so a write's transaction holds only its own
    // statements. For an update, each child path of the body must be writable.
    private async Task<(DbPath? At, IResult? Denied)> AuthorizeAsync(HttpRequest request, string? path, bool write, JsonElement? patchBody)
    {
        var at = DbPath.Parse(path);
        if (!write && at is not null && AccessRules.CanReadSignedOut(at))
            return (at, null);
        if (Requests.BearerToken(request) is not { } token
            || await sessions.AuthenticateAsync(token, request.HttpContext.RequestAborted) is not { } user)
            return (null, Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized"));
        if (at is null)
            return (null, Requests.Error(StatusCodes.Status400BadRequest, "invalid-path"));
        return Allowed(at, user.Uid, write, patchBody) ? (at, null) : (null, Requests.Error(StatusCodes.Status403Forbidden, "forbidden"));
    }

    private static IResult Ok(string json) => Results.Text(json, "application/json", statusCode: StatusCodes.Status200OK);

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
