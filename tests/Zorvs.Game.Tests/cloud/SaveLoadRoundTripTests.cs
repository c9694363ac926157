/*
 * Saves a player through the home screen's buttons on a real server, then loads the account on a
 * second profile and compares the two. Each test signs up one account, sets keys on the first
 * profile, opens the game on it, saves, and reads the records straight from the server before the
 * load. The second profile is never given those player values, so finding them there shows that
 * the load brought them. A load goes on after its first keys are written, so the game must be
 * stepped to the end of it before the results are checked.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A save on one profile and a load on another give the same player.</summary>
public sealed class SaveLoadRoundTripTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    [Fact]
    public async Task A_load_on_a_second_profile_restores_every_record_the_first_saved()
    {
        string email = AccountServerTests.Unique("trip");
        var (uid, token) = await server.SignUpAsync(email);
        var first = SaveLoadRun.SignedIn(email, token, 5000);
        // The values are spread over the Base and Layered stores and differ from one another, so a
        // key restored from the wrong place shows up.
        first.Base.SetInt("PlayerLevel", 321);
        first.Layered.SetText("HaveGolds", "123456");
        first.Layered.SetInt("LvPet2", 7);
        first.Layered.SetInt("HaveRunes5", 9);
        first.Base.SetInt("KilledMonster", 4242);
        first.Base.SetInt("LevelOfBoss3", 12);
        first.Base.SetInt("PZAds", 55);
        first.Base.SetInt("ShakeType", 1);
        first.Layered.SetInt("FireBallLv", 20);
        first.Layered.SetInt("OverPlayerLevel", 15);
        first.Base.SetInt("NowCharNum", 1);
        first.Base.SetInt("HaveCharNum1", 1);
        first.Base.SetInt("EpicArtifact7Level", 3);

        string saved;
        using (var a = SaveLoadRun.Open(first, server.Url))
        {
            SaveLoadRun.Tap(a, SaveLoadRun.SaveBt);
            Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), a.Toast);
            Assert.True(a.Home.IsShown(SaveLoadRun.SaveBt));
            Assert.NotEqual(0, first.Base.GetInt(FireBaseManager.SavedServerKey, 0));
            // Taken while the first game is still open, as the text that the second profile must
            // reproduce at the end.
            saved = a.Manager.DetailInfoJson(withOptions: true);
        }

        var stored = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "detailInfo/" + uid, token))!.AsObject();
        // Both sides are sorted, so the member names must match but the order in which the server
        // returns them does not matter.
        Assert.Equal(DetailRecordTable.Members.Select(m => m.Name).Order(), stored.Select(p => p.Key).Order());
        var basic = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token))!.AsObject();
        Assert.Equal((int)basic["saveCnt"]!, (int)basic[FireBaseManager.DetailCntMember]!);

        var second = SaveLoadRun.SignedIn(email, token, 10);
        using var b = SaveLoadRun.Open(second, server.Url);
        b.OpenServerPanel();
        // Tapped directly so the test can stop midway through the load: the level is already
        // stored while the screen is still blocked and the temporary load data is in use.
        b.Home.Ui.Tap(SaveLoadRun.LoadBt);
        Assert.True(b.Home.Run.StepUntil(() => second.Base.GetInt("PlayerLevel", 0) == 321, 600));
        Assert.True(b.Home.IsShown("Canvas/DontTouch"));
        Assert.True(b.Manager.nowUseTempLoadData);
        // The keys alone do not mean the load is over; it has ended once this flag clears.
        Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
        b.Settle(1);

        Assert.Equal(321, second.Base.GetInt("PlayerLevel", 0));
        // One more than the play count of 5000 that the first profile was opened with.
        Assert.Equal(5001, second.Base.GetInt(TimeCounter.PlayCountKey, 0));
        // The running player must have the level too, not just the store.
        Assert.Equal(321, b.Home.Player.level);
        // Below player level 3000 the over level stays closed, whatever its stored key says.
        Assert.Equal(0, b.Home.Run.DataManagers.GetComponent<OverLevelManager>()!.overLevel);
        Assert.Equal(7, b.Home.Run.DataManagers.GetComponent<PetManager>()!.GetPetDatas()[2].level);
        Assert.Equal(3, b.Home.Run.DataManagers.GetComponent<EpicArtifactManager>()!.GetArtifactLevel(7));
        Assert.Equal(3, second.Base.GetInt("EpicArtifact7Level", 0));
        // Parsing and writing both texts again removes differences in spacing, while member order
        // and every value, options included, still count.
        Assert.Equal(JsonNode.Parse(saved)!.ToJsonString(), JsonNode.Parse(b.Manager.DetailInfoJson(withOptions: true))!.ToJsonString());
    }

    // Each save names itself in the basic record twice: its count, and the count of the detail record written with it.
    [Fact]
    public async Task After_three_saves_the_records_name_the_third_and_a_load_on_another_profile_gives_back_its_values()
    {
        string email = AccountServerTests.Unique("thrice");
        var (uid, token) = await server.SignUpAsync(email);
        var first = SaveLoadRun.SignedIn(email, token, 5000);
        first.Base.SetInt("PlayerLevel", 40);
        using (var a = SaveLoadRun.Open(first, server.Url))
        {
            for (int save = 1; save <= 3; save++)
            {
                // Adds to what the player holds, so the three saves carry 100, 200 and 300.
                a.Home.Player.GetZorvs(100);
                first.Base.SetInt(TimeCounter.PlayCountKey, 5000 + (100 * save));
                SaveLoadRun.Tap(a, SaveLoadRun.SaveBt);

                Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), a.Toast);
                var basic = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token))!.AsObject();
                // Both counts must rise by exactly one with each save; a detail record left over
                // from an earlier save would show a lower count.
                Assert.Equal((save, save), ((int)basic["saveCnt"]!, (int)basic[FireBaseManager.DetailCntMember]!));
                var detail = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "detailInfo/" + uid, token))!.AsObject();
                Assert.Equal(100 * save, (int)detail["playerInfo"]!["haveZorvs"]!);
            }
        }

        var second = SaveLoadRun.SignedIn(email, token, 10);
        using var b = SaveLoadRun.Open(second, server.Url);
        SaveLoadRun.Tap(b, SaveLoadRun.LoadBt);
        b.Settle(1);

        // 300 can only come from the third save; an earlier record would give 100 or 200.
        Assert.Equal((40, 300), (b.Home.Player.level, b.Home.Player.haveZorvs));
        // The third save stored 5000 + 300, and the count stands one higher after the load.
        Assert.Equal(5301, second.Base.GetInt(TimeCounter.PlayCountKey, 0));
    }
}
