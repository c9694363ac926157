/*
 * Loads an account from the server while one of the two record reads is made to fail, by a 503 or
 * by no answer. The records are written through the fixture's own client, which the failing
 * handler does not touch, and then the load button is tapped. Toast, log, local level and button
 * together show that the load stopped without changing the device.
 */
using System.Net;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A cloud load whose read of the basic or the detail record fails: what the player sees, and the log line that says which read and why.</summary>
public sealed class CloudLoadFailureTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// A null status means no answer. Both basic failures show the same toast, so only the log
    /// tells them apart; the detail failures have a toast each.
    /// </summary>
    [Theory]
    [InlineData("basicInfo/", 503, "ServerReadDataErrorMent", "Cloud load failed reading the basic record: status 503 busy.")]
    [InlineData("basicInfo/", null, "ServerReadDataErrorMent", "Cloud load failed reading the basic record: no answer within the request limit.")]
    [InlineData("detailInfo/", 503, "ServerFailLoadMent2", "Cloud load failed reading the detail record: status 503 busy.")]
    [InlineData("detailInfo/", null, "ServerFailLoadMent3", "Cloud load failed reading the detail record: no answer within the request limit.")]
    public async Task A_load_whose_read_fails_says_so_and_logs_which_read_failed_and_why(string path, int? status, string term, string line)
    {
        string email = AccountServerTests.Unique("fails");
        var (uid, token) = await server.SignUpAsync(email);
        // Equal saveCnt and detailCnt keep the load from being refused as an unfinished save.
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token, "{\"email\":\"" + email + "\",\"ver\":300,\"playCount\":7000,\"reLoadTime\":\"0\",\"saveCnt\":3,\"detailCnt\":3,\"loadLv\":0}");
        await server.DbAsync(HttpMethod.Put, "detailInfo/" + uid, token, "{\"playerInfo\":{\"level\":444}}");
        var stores = SaveLoadRun.SignedIn(email, token, 10);
        // Level 7 here against 444 on the server: still finding 7 afterwards proves nothing was
        // restored.
        stores.Base.SetInt("PlayerLevel", 7);
        using var b = new CloudHome(new RecordingHandler(new FailingReadHandler(new SocketsHttpHandler(), path, (HttpStatusCode?)status)), stores, server.Url);

        SaveLoadRun.Tap(b, SaveLoadRun.LoadBt);

        Assert.Equal(LocalizationService.GetTranslation(term), b.Toast);
        Assert.Contains(new LogEntry(LogLevel.Warning, line), b.Home.World.Log.Entries);
        Assert.Equal(7, stores.Base.GetInt("PlayerLevel", 0));
        Assert.True(b.Home.IsShown(SaveLoadRun.LoadBt));
    }
}
