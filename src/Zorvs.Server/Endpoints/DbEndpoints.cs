using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Accounts;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// "/db/{path}": read, set, update children and delete in the JSON tree, each in one transaction, for a signed-in
/// user within <see cref="AccessRules"/>.
/// </summary>
public static class DbEndpoints
{
    private const string Route = "/db/{**path}";

    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        app.MapGet(Route, (string? path, string? orderBy, string? limitToLast, HttpRequest request, DbContext db) =>
            db.RunAsync(request, path, write: false, (tx, at) => Read(tx, at, orderBy, limitToLast)));
        app.MapPut(Route, (string? path, HttpRequest request, DbContext db) =>
            db.WithBodyAsync(request, path, (tx, at, body) => TreeStore.SetAsync(tx, at, body, db.NowMs)));
        app.MapPatch(Route, (string? path, HttpRequest request, DbContext db) =>
            db.WithBodyAsync(request, path, (tx, at, body) => TreeStore.UpdateAsync(tx, at, body, db.NowMs), patch: true));
        app.MapDelete(Route, async (string? path, HttpRequest request, DbContext db) =>
        {
            var result = await db.RunAsync(request, path, write: true, async (tx, at) =>
            {
                await TreeStore.DeleteAsync(tx, at);
                return "";
            });
            return result is IStatusCodeHttpResult { StatusCode: 200 } ? Results.NoContent() : result;
        });
    }

    private static Task<string> Read(StoreTransaction tx, DbPath at, string? orderBy, string? limitToLast)
    {
        if (orderBy is null)
            return limitToLast is null ? TreeStore.ReadAsync(tx, at) : throw new TreeException("invalid-query");
        long limit = long.MaxValue;
        if (!DbPath.IsValidKey(orderBy) || (limitToLast is not null && (!long.TryParse(limitToLast, NumberStyles.None, CultureInfo.InvariantCulture, out limit) || limit < 1)))
            throw new TreeException("invalid-query");
        return TreeStore.QueryLastAsync(tx, at, orderBy, limit);
    }

    /// <summary>What every database request needs: the store, accounts, settings and the clock.</summary>
    public sealed class DbContext(IStoreEngine store, AccountService accounts, ServerSettings settings, TimeProvider clock)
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
            if (Requests.BearerToken(request) is not { } token)
                return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
            var at = DbPath.Parse(path);
            try
            {
                // The session is looked up in the request's own transaction: one connection, one round of BEGIN and COMMIT.
                return await store.InTransactionAsync(write, async tx =>
                {
                    if (await accounts.AuthenticateAsync(tx, token) is not { } user)
                        return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
                    if (at is null)
                        return Requests.Error(StatusCodes.Status400BadRequest, "invalid-path");
                    if (!Allowed(at, user.Uid, write, patchBody))
                        return Requests.Error(StatusCodes.Status403Forbidden, "forbidden");
                    return Results.Text(await work(tx, at), "application/json", statusCode: StatusCodes.Status200OK);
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
}
