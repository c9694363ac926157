using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Services;

/// <summary>A home screen signed in to an account of the in-process server, with its clock in sync.</summary>
internal static class SignedInHome
{
    /// <summary>A profile bound to the account <paramref name="email"/> with its session, and play time saved on the device.</summary>
    public static ProfileStores Profile(string email, string token)
    {
        var stores = ProfileStores.OpenInMemory();
        stores.Layered.SetText("LogID", email);
        stores.Layered.SetText(StoreSessionKeeper.Key, token);
        stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local));
        stores.Base.SetInt(TimeCounter.PlayCountKey, 500);
        return stores;
    }

    /// <summary>Opens the home screen on <paramref name="stores"/> and waits for the sign-in and the server time.</summary>
    public static CloudHome Open(CloudServerFixture server, ProfileStores stores)
    {
        var cloud = new CloudHome(new RecordingHandler(new SocketsHttpHandler()), stores, server.Url);
        Assert.True(cloud.Home.Run.StepUntil(() => cloud.Manager.LogInCheck() && cloud.Home.Run.Timer.connectedServer, 600));
        return cloud;
    }

    /// <summary>The clock synchronises anew with the server and the screen waits for it.</summary>
    public static void Resync(CloudHome cloud)
    {
        cloud.Home.Run.Timer.ResetTimers();
        cloud.Settle(0.5);
        Assert.True(cloud.Home.Run.Timer.connectedServer);
    }
}
