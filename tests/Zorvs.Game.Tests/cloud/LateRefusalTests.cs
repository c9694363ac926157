/*
 * Drives a CloudApp over a scripted message handler to control when each 401 answer arrives. Three
 * requests leave with the token "old" and are held; the test lets two go while that session is
 * current or just refused, and the third after a sign-in has brought the token "new". After each
 * release the test awaits the request and then dispatches the state changes, so the checks see
 * their effect.
 */
using System.Net;
using System.Text;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// Refusals that arrive late, as on a slow network: requests sent with one session and answered after the first
/// refusal, or after the player has signed in again, neither tell the player again nor sign the new session out.
/// </summary>
public sealed class LateRefusalTests
{
    [Fact]
    public async Task Refusals_of_one_session_tell_once_and_one_arriving_after_a_new_sign_in_leaves_it_signed_in()
    {
        using var server = new HeldRefusals();
        var keeper = new MemoryKeeper { Token = "old" };
        // The handler answers every request itself, so nothing connects to this address.
        using var app = new CloudApp(new CloudHttp(new Uri("http://127.0.0.1:9/"), TimeSpan.FromSeconds(5), server), keeper);
        Assert.Equal(DependencyStatus.Available, await app.CheckDependenciesAsync());
        int refusals = 0;
        app.Auth.SessionRefused += (_, _) => refusals++;
        app.Auth.DispatchStateChanges();
        // The token in the keeper must have given a signed-in user, or the refusals below would
        // have no session to end.
        Assert.NotNull(app.Auth.CurrentUser);

        // All three are sent before any refusal is let go, so each carries "old"; the handler
        // asserts it.
        var first = app.SendAsync(HttpMethod.Get, "/db/basicInfo/u1");
        var second = app.SendAsync(HttpMethod.Post, "/games/leaderboard/0", "{}");
        var afterSignIn = app.SendAsync(HttpMethod.Post, "/attendance/claim");
        server.Answer("/db/basicInfo/u1");
        await first;
        app.Auth.DispatchStateChanges();
        server.Answer("/games/leaderboard/0");
        await second;
        app.Auth.DispatchStateChanges();

        Assert.Equal(1, refusals);
        Assert.Null(app.Auth.CurrentUser);
        Assert.Null(keeper.Token);

        await app.Auth.SignInWithEmailAndPasswordAsync("mage@fire.kr", "secret1");
        app.Auth.DispatchStateChanges();
        // This request went out under the old session, so its refusal must leave the new user and
        // the kept token alone.
        server.Answer("/attendance/claim");
        await afterSignIn;
        app.Auth.DispatchStateChanges();

        Assert.Equal(1, refusals);
        Assert.Equal("new", app.Auth.CurrentUser?.Token);
        Assert.Equal("new", keeper.Token);
    }

    private sealed class MemoryKeeper : ICloudSessionKeeper
    {
        public string? Token { get; set; }

        public string? Load() => Token;

        public void Save(string? token) => Token = token;
    }

    // Our server's answers, with the refusals of the session "old" held until the test lets each one go.
    private sealed class HeldRefusals : HttpMessageHandler
    {
        /// <summary>
        /// One source for each path, made by whichever comes first, the request or Answer. Held
        /// requests therefore need different paths, and a path can be answered once, since a second
        /// SetResult throws.
        /// </summary>
        private readonly Dictionary<string, TaskCompletionSource> held = [];
        private readonly Lock gate = new();

        public void Answer(string path) => Held(path).SetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string path = request.RequestUri!.AbsolutePath;
            string? token = request.Headers.Authorization?.Parameter;
            switch (path)
            {
                case "/identity":
                    return Json(HttpStatusCode.OK, """{"service":"zorvs-cloud","version":1}""");
                case "/auth/me":
                    return Json(HttpStatusCode.OK, """{"uid":"u1","email":"mage@fire.kr"}""");
                case "/auth/signin":
                    return Json(HttpStatusCode.OK, """{"uid":"u1","email":"mage@fire.kr","token":"new"}""");
            }

            Assert.Equal("old", token);
            // The wait ends with the request's cancellation, so a path never answered fails the
            // test instead of hanging it.
            await Held(path).Task.WaitAsync(cancellationToken);
            return Json(HttpStatusCode.Unauthorized, """{"error":"unauthorized"}""");
        }

        private TaskCompletionSource Held(string path)
        {
            lock (gate)
            {
                // Continuations run asynchronously so that SetResult returns without running the
                // handler's remaining code inside Answer; the test must await the request before
                // it checks anything.
                return held.TryGetValue(path, out var answer) ? answer : held[path] = new(TaskCreationOptions.RunContinuationsAsynchronously);
            }
        }

        private static HttpResponseMessage Json(HttpStatusCode status, string body) =>
            new(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
    }
}
