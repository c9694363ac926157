/*
 * Checks how the client writes and reads an account's basicInfo record on the in-process server.
 * One test starts the manager's routines directly, first the creating write and then two rounds of
 * read and update, and after each write fetches the record with its own request to compare it. Its
 * Run helper steps the game until a routine and the save it belongs to are over. The other test
 * needs no client and feeds a snapshot straight to BasicInfoOf.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The account's basic record: created once, then updated without touching its creation members.</summary>
public sealed class BasicRecordTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    [Fact]
    public async Task A_first_save_creates_the_record_and_later_saves_count_up_around_it()
    {
        string email = AccountServerTests.Unique("record");
        var (uid, token) = await server.SignUpAsync(email);
        var stores = ProfileStores.OpenInMemory();
        // The stores are filled before CloudHome is built, because its constructor already runs
        // the game for 1.5 seconds with them.
        stores.Layered.SetText("LogID", email);
        stores.Layered.SetText(StoreSessionKeeper.Key, token);
        stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local));
        stores.Base.SetInt(TimeCounter.PlayCountKey, 50);
        using var cloud = new CloudHome(new RecordingHandler(new SocketsHttpHandler()), stores, server.Url);
        var manager = cloud.Manager;
        // Starting the write directly skips the save button, so the busy flag is raised by hand.
        // Run waits for it to fall; left down, Run could return before the detail record is
        // written.
        manager.nowUseTempLoadData = true;

        Assert.Equal(11, JsonNode.Parse(manager.NewUserBasicInfoJson())!.AsObject().Count);
        Run(cloud, manager.WriteNewUserBasicInfo());
        var created = await Record(uid, token);
        Assert.Equal(1, (int)created["saveCnt"]!);
        Assert.Equal(0, (int)created["loadLv"]!);
        Assert.Equal(50, (int)created["playCount"]!);
        Assert.Equal(email, (string)created["email"]!);
        Assert.Equal(304, (int)created["ver"]!);
        // The fixture's clock starts at 03:04:05 UTC and the text says 12:04, nine hours ahead.
        // The seconds are left out of the comparison.
        Assert.StartsWith("2024-01-02 12:04:", (string)created["lastSaveTime"]!);
        Assert.Equal(50, manager.serverPlayTime);

        // The stored play count is not replaced by every larger one: against 50 on the server, 100
        // leaves it at 50, while 101 below is written.
        stores.Base.SetInt(TimeCounter.PlayCountKey, 100);
        // The read comes before each update and brings the server's count into latestSaveCnt, here
        // 1, ahead of the write that must store 2.
        Run(cloud, manager.ReadBasicInfo(_ => { }));
        Assert.Equal(1, manager.latestSaveCnt);
        manager.nowUseTempLoadData = true;
        Run(cloud, manager.WriteOldUserBasicInfo());
        var second = await Record(uid, token);
        Assert.Equal(2, (int)second["saveCnt"]!);
        Assert.Equal(50, (int)second["playCount"]!);
        Assert.Equal((long)created["createTime"]!, (long)second["createTime"]!);

        stores.Base.SetInt(TimeCounter.PlayCountKey, 101);
        Run(cloud, manager.ReadBasicInfo(_ => { }));
        manager.nowUseTempLoadData = true;
        Run(cloud, manager.WriteOldUserBasicInfo());
        var third = await Record(uid, token);
        Assert.Equal(3, (int)third["saveCnt"]!);
        Assert.Equal(101, (int)third["playCount"]!);
        Assert.Equal(email, manager.tempLoadData!.email);

        // The load-level watch answered once and is not asked again by the later reads.
        Assert.True(manager.testOk);
        // The space after loadLv ends the path, so only requests for exactly that child are
        // counted.
        Assert.Single(cloud.Http.Requests, r => r.StartsWith("GET /db/basicInfo/" + uid + "/loadLv ", StringComparison.Ordinal));
    }

    /// <summary>
    /// 4294967297 is 2^32 + 1: the int playCount keeps the low 32 bits, which is 1, while the long
    /// createTime holds it whole. The absent saveCnt stays 0.
    /// </summary>
    [Fact]
    public void A_read_keeps_the_low_bits_of_numbers_and_ignores_unknown_children()
    {
        var record = FireBaseManager.BasicInfoOf(new DataSnapshot("uid", JsonNode.Parse("""{"playCount": 4294967297, "createTime": 4294967297, "email": "a@b", "other": 3}""")));
        Assert.Equal(1, record.playCount);
        Assert.Equal(4294967297L, record.createTime);
        Assert.Equal("a@b", record.email);
        Assert.Equal(0, record.saveCnt);
    }

    private static void Run(CloudHome cloud, IEnumerator routine)
    {
        // The current world is kept per thread, and a test's await may resume on another one.
        Zorvs.Engine.Scene.World.Current = cloud.Home.World;
        var running = cloud.Manager.StartRoutine(routine);
        // A basic write goes on with the detail record, which ends the save.
        Assert.True(cloud.Home.Run.StepUntil(() => running!.IsDone && !cloud.Manager.nowUseTempLoadData, 600));
    }

    /// <summary>
    /// Throws when the account has no record, since the body null parses to no node.
    /// </summary>
    private async Task<JsonObject> Record(string uid, string token) =>
        JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token))!.AsObject();
}
