using System.Collections;
using System.Text.Json.Nodes;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A signed-in home screen on our real server, for the shared records' operations.</summary>
internal sealed class RecordsHome : IDisposable
{
    private RecordsHome(CloudServerFixture server, string email, string uid, string token, CloudHome cloud)
    {
        Server = server;
        Email = email;
        Uid = uid;
        Token = token;
        Cloud = cloud;
    }

    public CloudServerFixture Server { get; }

    public string Email { get; }

    public string Uid { get; }

    public string Token { get; }

    public CloudHome Cloud { get; }

    public FireBaseManager Manager => Cloud.Manager;

    public IKeyValueStore Base => Cloud.Home.Run.Stores.Base;

    /// <summary>A device signed in to a new account.</summary>
    public static async Task<RecordsHome> SignUpAsync(CloudServerFixture server, SeasonalWindow? season = null)
    {
        string email = AccountServerTests.Unique("records");
        var (uid, token) = await server.SignUpAsync(email);
        return Start(server, email, uid, token, season);
    }

    /// <summary>Another device of the same account, with a session of its own.</summary>
    public async Task<RecordsHome> SecondDeviceAsync() => Start(Server, Email, Uid, await Server.SignInAsync(Email));

    /// <summary>Runs <paramref name="routine"/> on the cloud manager to its end.</summary>
    public void Run(IEnumerator routine)
    {
        // The current world is kept per thread, and a test's await may resume on another one.
        Zorvs.Engine.Scene.World.Current = Cloud.Home.World;
        var running = Manager.StartRoutine(routine);
        Assert.True(Cloud.Home.Run.StepUntil(() => running!.IsDone, 600));
    }

    /// <summary>Synchronises the game's clock with the server's again, as on a return to the window.</summary>
    public void Resync()
    {
        Cloud.Home.Run.Timer.ResetTimers();
        Cloud.Settle();
    }

    public async Task<JsonNode?> ReadAsync(string path) => JsonNode.Parse(await Server.DbAsync(HttpMethod.Get, path, Token));

    public void Dispose() => Cloud.Dispose();

    private static RecordsHome Start(CloudServerFixture server, string email, string uid, string token, SeasonalWindow? season = null)
    {
        var stores = ProfileStores.OpenInMemory();
        stores.Layered.SetText(StoreSessionKeeper.Key, token);
        stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Unspecified));
        var cloud = new CloudHome(new RecordingHandler(new SocketsHttpHandler()), stores, server.Url, season: season);
        Assert.True(cloud.Manager.LogInCheck());
        return new RecordsHome(server, email, uid, token, cloud);
    }
}
