/*
 * Routes GET, PUT, PATCH and DELETE on one catch-all path into DbRequests, which checks the
 * caller's rights before a lambda from here runs. PUT and PATCH prepare a TreeWrite from the body
 * before the store is entered, while GET and DELETE work inside the transaction.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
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
        app.MapGet(Route, (string? path, string? orderBy, string? limitToLast, HttpRequest request, DbRequests db) =>
            db.RunAsync(request, path, write: false, (tx, at) => Read(tx, at, orderBy, limitToLast)));
        app.MapPut(Route, (string? path, HttpRequest request, DbRequests db) =>
            db.WithBodyAsync(request, path, (at, body) => TreeWrite.Set(at, body, db.NowMs)));
        // With patch set, the rules are checked for each child path the body names, not for the
        // path itself.
        app.MapPatch(Route, (string? path, HttpRequest request, DbRequests db) =>
            db.WithBodyAsync(request, path, (at, body) => TreeWrite.Update(at, body, db.NowMs), patch: true));
        app.MapDelete(Route, async (string? path, HttpRequest request, DbRequests db) =>
        {
            var result = await db.RunAsync(request, path, write: true, async (tx, at) =>
            {
                await TreeStore.DeleteAsync(tx, at);
                return "";
            });
            // RunAsync answers a success with 200 and text; a delete has none to give, so that
            // becomes 204, and refusals pass unchanged.
            return result is IStatusCodeHttpResult { StatusCode: 200 } ? Results.NoContent() : result;
        });
    }

    private static Task<string> Read(StoreTransaction tx, DbPath at, string? orderBy, string? limitToLast)
    {
        if (orderBy is null)
            return limitToLast is null ? TreeStore.ReadAsync(tx, at) : throw new TreeException("invalid-query");
        long limit = long.MaxValue;
        // NumberStyles.None takes digits only, so "-1", "+5" and "" fail to parse, and "0" fails
        // the lower bound.
        if (!DbPath.IsValidKey(orderBy) || (limitToLast is not null && (!long.TryParse(limitToLast, NumberStyles.None, CultureInfo.InvariantCulture, out limit) || limit < 1)))
            throw new TreeException("invalid-query");
        return TreeStore.QueryLastAsync(tx, at, orderBy, limit);
    }
}
