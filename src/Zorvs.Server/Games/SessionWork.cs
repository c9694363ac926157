using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Games;

/// <summary>Runs a games or attendance request for the session's user in one transaction; the uid never comes from the request.</summary>
public sealed class SessionWork(IStoreEngine store, SessionCache sessions, TimeProvider clock)
{
    /// <summary>The server's clock.</summary>
    public TimeProvider Clock => clock;

    /// <summary>Authenticates and runs <paramref name="work"/> with the user's uid; 401 without a valid session.</summary>
    public async Task<IResult> RunAsync(HttpRequest request, bool write, Func<StoreTransaction, string, Task<IResult>> work)
    {
        if (Requests.BearerToken(request) is not { } token
            || await sessions.AuthenticateAsync(token, request.HttpContext.RequestAborted) is not { } user)
            return Requests.Error(StatusCodes.Status401Unauthorized, "unauthorized");
        return await store.InTransactionAsync(write, tx => work(tx, user.Uid), request.HttpContext.RequestAborted);
    }
}
