using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Records;

/// <summary>One shared-record operation of a signed-in player: its body read, its session checked, and its work in one write transaction.</summary>
public sealed class RecordRequests(IStoreEngine store, SessionCache sessions, ServerSettings settings, TimeProvider clock)
{
    /// <summary>
    /// Reads the JSON body, then runs <paramref name="work"/> with the session's uid in one transaction. The
    /// operations refuse before they write, so a refusal leaves the records as they were.
    /// </summary>
    public async Task<IResult> RunAsync(HttpRequest request, Func<Operation, Task<RecordAnswer>> work)
    {
        if (Requests.BearerToken(request) is not { } token)
            return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
        var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
        using (document)
        {
            if (refusal is not null)
                return refusal;
            var body = document!.RootElement;
            if (await sessions.AuthenticateAsync(token, request.HttpContext.RequestAborted) is not { } user)
                return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
            try
            {
                return await store.InTransactionAsync(write: true, async tx =>
                {
                    var now = clock.GetUtcNow();
                    return (await work(new Operation(tx, user.Uid, body, ServerDay.Now(clock), now.ToUnixTimeMilliseconds()))).ToResult();
                }, request.HttpContext.RequestAborted);
            }
            catch (TreeException e)
            {
                return Requests.Error(StatusCodes.Status400BadRequest, e.Code);
            }
        }
    }

    /// <summary>What an operation works with: the transaction, the session's uid, the body, the game's time and the server's ms.</summary>
    public sealed record Operation(StoreTransaction Tx, string Uid, JsonElement Body, DateTime GameNow, long NowMs)
    {
        /// <summary>The body's integer member <paramref name="name"/>, or null when it is missing or not a whole number.</summary>
        public long? Whole(string name) =>
            Body.ValueKind == JsonValueKind.Object && Body.TryGetProperty(name, out var value)
            && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long whole)
                ? whole
                : null;
    }
}
