using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A home screen on a signed-in profile of the test server, with the server panel's save and load in reach.</summary>
internal static class SaveLoadRun
{
    public const string SaveBt = CloudHome.ServerPanel + "/Popup/LogInStatus/SaveBt";
    public const string LoadBt = CloudHome.ServerPanel + "/Popup/LogInStatus/LoadBt";

    /// <summary>A profile signed in to <paramref name="email"/>'s account through its kept session.</summary>
    public static ProfileStores SignedIn(string email, string token, int playCount) => SignedIn(ProfileStores.OpenInMemory(), email, token, playCount);

    /// <summary><paramref name="stores"/> signed in to <paramref name="email"/>'s account through its kept session.</summary>
    public static ProfileStores SignedIn(ProfileStores stores, string email, string token, int playCount)
    {
        stores.Layered.SetText(FireBaseManager.LogIdKey, email);
        stores.Layered.SetText(StoreSessionKeeper.Key, token);
        stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local));
        stores.Base.SetInt(TimeCounter.PlayCountKey, playCount);
        return stores;
    }

    public static CloudHome Open(ProfileStores stores, Uri server) =>
        new(new RecordingHandler(new SocketsHttpHandler()), stores, server);

    /// <summary>Taps save or load on the server panel and waits until the operation has ended.</summary>
    public static void Tap(CloudHome cloud, string button)
    {
        cloud.OpenServerPanel();
        cloud.Home.Ui.Tap(button);
        Assert.True(cloud.Home.Run.StepUntil(() => !cloud.Manager.nowUseTempLoadData, 3000));
    }
}
