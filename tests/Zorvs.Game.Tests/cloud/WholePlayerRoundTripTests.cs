/*
 * Compares a player before a cloud save with the same account after a load on another profile.
 * SaveFrom opens a profile, lets the test change it through the managers, takes a PlayerState and
 * saves; LoadAndWait then loads on a second home, and a new PlayerState must match the first.
 * CarriedKeys does the same for the stored keys, walking DetailRecordTable so that a member added
 * there is compared without a change here. Both homes sign in to one account, and the saving home
 * is closed before the loading one opens. Two further tests look at the detail record itself: what
 * the managers put into it, and what a sparse one leaves untouched on load.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// A player built up through the managers on one profile, saved from the server panel and loaded on a second
/// profile: every key the detail record carries and every manager's memory come back as they were.
/// </summary>
public sealed class WholePlayerRoundTripTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    [Fact]
    public async Task Every_family_given_through_its_manager_comes_back_in_the_stores_and_in_memory_on_another_profile()
    {
        var (email, token) = await Account("whole");
        var first = StrongPlayer(email, token, 6000);
        Dictionary<string, string> savedKeys = [];
        var saved = SaveFrom(first, a =>
        {
            GiveEveryFamily(a.Home.Run.DataManagers);
            // Runs after the save but before the home closes, since KeyOf needs its running world
            // to name the keys. The record is passed along so that a key the first profile never
            // stored is expected with the value the record carries for it.
            return () => savedKeys = CarriedKeys(a.Home.World, first, JsonNode.Parse(a.Manager.DetailInfoJson(withOptions: true))!.AsObject());
        });

        var second = SaveLoadRun.SignedIn(email, token, 10);
        using var b = Opened(second);
        // Guards against an empty success: if the second profile already matched, the comparison
        // after the load would prove nothing.
        Assert.NotEqual(saved.Families, PlayerState.Of(b.Home.Run.DataManagers).Families);
        LoadAndWait(b);
        b.Settle(1);

        var loadedKeys = CarriedKeys(b.Home.World, second);
        // Lists every key that differs with both values, so one failure shows the whole extent and
        // not just the first mismatch.
        Assert.Empty(savedKeys.Where(k => loadedKeys[k.Key] != k.Value).Select(k => $"{k.Key}: {k.Value} saved, {loadedKeys[k.Key]} loaded"));
        var loaded = PlayerState.Of(b.Home.Run.DataManagers);
        Assert.Equal(saved.Families, loaded.Families);
        Assert.Equal(saved.Derived, loaded.Derived);
    }

    [Fact]
    public async Task A_load_onto_a_device_further_on_takes_back_what_the_record_does_not_hold()
    {
        var (email, token) = await Account("behind");
        // The saved player has the strong profile's stored values but none of the gifts of
        // GiveEveryFamily. The loading device gets those, so each of them has to be taken back.
        var saved = SaveFrom(StrongPlayer(email, token, 6000), _ => null);

        using var b = Opened(StrongPlayer(email, token, 10));
        GiveEveryFamily(b.Home.Run.DataManagers);
        LoadAndWait(b);
        b.Settle(1);

        var loaded = PlayerState.Of(b.Home.Run.DataManagers);
        Assert.Equal(saved.Families, loaded.Families);
        Assert.Equal(saved.Derived, loaded.Derived);
    }

    [Fact]
    public async Task A_load_that_ends_after_the_player_left_home_leaves_every_manager_with_the_loaded_values()
    {
        var (email, token) = await Account("away");
        var saved = SaveFrom(StrongPlayer(email, token, 6000), a =>
        {
            GiveEveryFamily(a.Home.Run.DataManagers);
            return null;
        });

        using var b = Opened(StrongPlayer(email, token, 10));
        // The scene change is asked for right after the tap, before the test steps the game again,
        // so the load is still running when the home goes away and has to finish without it.
        LoadAndWait(b, () => b.Home.World.Scenes.LoadScene(InGameSceneBuilder.SceneName));

        Assert.Equal(2, PlayerInfo.GetNowScene());
        // Derived holds totals the managers work out, such as power and mana; stale values here
        // would mean that a manager was not refreshed because the home was gone.
        Assert.Equal(saved.Derived, PlayerState.Of(b.Home.Run.DataManagers).Derived);
    }

    [Fact]
    public void Families_given_through_their_managers_reach_the_detail_record()
    {
        // No account is signed in: the record is built from the managers' memory, without a
        // request to the server.
        using var home = new CloudHome(new RecordingHandler(new SocketsHttpHandler()), StrongProfile());
        GiveEveryFamily(home.Home.Run.DataManagers);

        var record = JsonNode.Parse(home.Manager.DetailInfoJson(withOptions: true))!;

        // The numbers follow from GiveEveryFamily. Altar material 5, for example, is raised once
        // in the loop and once more after the altar's upgrade, which makes 2; the coin's mana stat
        // gets two single points, also 2; the clothes are levelled up twice.
        Assert.Equal(1, (int)record["artifacts"]!["3"]!["level"]!);
        Assert.Equal(1, (int)record["bossArtifacts"]!["20"]!["level"]!);
        Assert.Equal(1, (int)record["epicArtifacts"]!["7"]!["level"]!);
        Assert.Equal(1, (int)record["altarDatas"]!["altarLevel"]!);
        Assert.Equal(2, (int)record["altarMatDatas"]!["5"]!["altarMaterialsLevel"]!);
        Assert.Equal(2, (int)record["coinDatas"]!["coinManaPlusLv"]!);
        Assert.Equal(2, (int)record["arena"]!["1"]!["level"]!);
        Assert.Equal(150, (int)record["titleData"]!["perfectGuardCnt"]!);
        Assert.Equal(1, (int)record["achievementData"]!["0"]!["level"]!);
        Assert.Equal(2, (int)record["clothesData"]!["clothesT1Level"]!);
        Assert.Equal(2, (int)record["runes"]!["4"]!["num"]!);
    }

    [Fact]
    public async Task A_record_from_an_older_build_loads_the_members_it_has_and_leaves_every_other_key_alone()
    {
        string email = AccountServerTests.Unique("older");
        var (uid, token) = await server.SignUpAsync(email);
        // The basic record must pass the load rules before the detail record is read: same e-mail,
        // a version that is not newer, and a reload time of 0, which as a date lies far in the
        // past and so sets no cooldown.
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token,
            "{\"email\":\"" + email + "\",\"ver\":300,\"playCount\":7000,\"reLoadTime\":\"0\",\"saveCnt\":3,\"detailCnt\":3,\"loadLv\":0}");
        // Sparse on purpose: artifact 1 is present but empty, and achievement 2 has a count but no
        // level.
        await server.DbAsync(HttpMethod.Put, "detailInfo/" + uid, token,
            "{\"playerInfo\":{\"level\":444},\"artifacts\":{\"0\":{\"level\":2},\"1\":{}},\"achievementData\":{\"2\":{\"count\":77}}}");
        var stores = SaveLoadRun.SignedIn(email, token, 10);
        // These three keys stand for what the record leaves out: the level of artifact 1, the
        // altar's level and the level of achievement 2. They must still read 4, 0 and 1 after the
        // load.
        stores.Base.SetInt("RedPearlLevel", 4);
        stores.Base.SetInt("AltarLevel", 0);
        stores.Base.SetInt("UseMagicLv", 1);
        using var b = SaveLoadRun.Open(stores, server.Url);

        LoadAndWait(b);
        b.Settle(1);

        var managers = b.Home.Run.DataManagers;
        Assert.Equal(444, b.Home.Player.level);
        Assert.Equal((2, 4), (managers.GetComponent<ArtifactManager>()!.GetArtifactLevel(0), managers.GetComponent<ArtifactManager>()!.GetArtifactLevel(1)));
        var useMagic = managers.GetComponent<AchievementManager>()!.GetAchievementDatas()[2];
        // Level 1 is the device's own, 77 the record's: members are merged field by field and not
        // replaced as a whole.
        Assert.Equal((1, 77), (useMagic.level, useMagic.count));
        Assert.Equal(0, managers.GetComponent<AltarManager>()!.GetAltarLevel());
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, stores.Base.GetInt("NowCheckState", -1));
    }

    private async Task<(string Email, string Token)> Account(string name)
    {
        string email = AccountServerTests.Unique(name);
        var (_, token) = await server.SignUpAsync(email);
        return (email, token);
    }

    private CloudHome Opened(ProfileStores stores)
    {
        var home = SaveLoadRun.Open(stores, server.Url);
        // The start popups are closed here so that later taps reach the screen beneath them.
        home.Home.CloseStartPopups();
        return home;
    }

    // Opens the profile, lets <paramref name="prepare"/> work on it, saves from the server panel; the state saved.
    // What prepare returns runs after the save.
    private PlayerState SaveFrom(ProfileStores stores, Func<CloudHome, Action?> prepare)
    {
        using var a = Opened(stores);
        var afterSave = prepare(a);
        // Taken after the preparation and before the save, so it describes the player the save is
        // about to send.
        var state = PlayerState.Of(a.Home.Run.DataManagers);
        SaveLoadRun.Tap(a, SaveLoadRun.SaveBt);
        // Without this check a refused save would surface later as a puzzling difference after the
        // load.
        Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), a.Toast);
        afterSave?.Invoke();
        return state;
    }

    // Taps Load on the server panel, does <paramref name="meanwhile"/>, and waits until the load has ended.
    private static void LoadAndWait(CloudHome b, Action? meanwhile = null)
    {
        // What meanwhile does falls between the tap and the first step of the wait, while the load
        // is under way.
        b.OpenServerPanel();
        b.Home.Ui.Tap(SaveLoadRun.LoadBt);
        meanwhile?.Invoke();
        Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
    }

    private static ProfileStores StrongPlayer(string email, string token, int playCount)
    {
        // The play count decides whether the load rules let the record in. The tests save at 6,000
        // and load at 10, so the device is never ahead of the record.
        var stores = SaveLoadRun.SignedIn(email, token, playCount);
        StoreStrongPlayer(stores);
        return stores;
    }

    // A player past level 3,000 with gold to spend, so the over level and the altar are open.
    private static ProfileStores StrongProfile()
    {
        var stores = ProfileStores.OpenInMemory();
        StoreStrongPlayer(stores);
        return stores;
    }

    private static void StoreStrongPlayer(ProfileStores stores)
    {
        // Written to the stores before a home is opened on them, so that the managers find these
        // values when they start.
        stores.Base.SetInt("PlayerLevel", 3000);
        stores.Layered.SetText("HaveGolds", "900000");
        stores.Layered.SetInt("HaveGoldsLv", 6);
        stores.Layered.SetInt("HaveZorvs", 5000);
        stores.Layered.SetInt("FireBallLv", 40);
        stores.Layered.SetInt("MeteorLv", 12);
        stores.Layered.SetInt("OverPlayerLevel", 15);
        stores.Layered.SetInt("HaveOverPoint", 3);
        stores.Base.SetInt("LevelOfBoss3", 12);
        stores.Base.SetInt("KilledMonster", 4242);
        stores.Layered.SetInt("NowEquipedDamSkin", 2);
        stores.Base.SetInt("ShakeType", 1);
        stores.Base.SetInt("NowCharNum", 1);
        stores.Base.SetInt("HaveCharNum1", 1);
    }

    // Each family a value no fresh profile has, through the operation a screen calls.
    private static void GiveEveryFamily(GameObject managers)
    {
        // The order of the steps counts, as later ones build on earlier ones, and the asserts stop
        // the test at a step that was turned down; otherwise a family could stay at its fresh
        // value and the round trip would pass without testing it.
        managers.GetComponent<ArtifactManager>()!.UpgradeArtifact(3, 0);
        managers.GetComponent<BossArtifactManager>()!.UpgradeArtifact(20, 0);
        Assert.True(managers.GetComponent<EpicArtifactManager>()!.UpgradeArtifact(7, 0));

        var altar = managers.GetComponent<AltarManager>()!;
        for (int m = 0; m < AltarManager.altarTypes; m++)
        {
            altar.GetAltarMaterial(m, 10);
            Assert.True(altar.UpgradeAltarMaterialLv(m, abilitySet: true));
        }

        Assert.True(altar.UpgradeAltar(2));
        // Material 5 is raised a second time so that its level differs from the others' and a load
        // that mixes up the indexes shows.
        altar.GetAltarMaterial(5, 10);
        Assert.True(altar.UpgradeAltarMaterialLv(5, abilitySet: true));

        var coins = managers.GetComponent<CoinManager>()!;
        Assert.True(coins.GetAttendTicket(9));
        // Coin stats are changed on a temporary copy: SetTempCoinLevels starts it, the two calls
        // add a point each, and SetOkTempStats makes them count.
        coins.SetTempCoinLevels();
        Assert.True(coins.SetTempStatPlus(2, 1));
        Assert.True(coins.SetTempStatPlus(2, 1));
        Assert.True(coins.SetOkTempStats());

        managers.GetComponent<ArenaManager>()!.ClearAndGetArenaPoints(2, 1);

        var achievements = managers.GetComponent<AchievementManager>()!;
        // The count is raised by exactly what the first level needs, so that the reward can be
        // taken and the level goes from 0 to 1.
        achievements.CountArchivement(AchievementManager.ArchiveType.PlayTime, AchievementNeeds.At(0, 0));
        Assert.True(achievements.GetArchivementReward(AchievementManager.ArchiveType.PlayTime, 1));

        // The counter goes straight into the store, and ChangeCheckTitle then has the manager look
        // at title 27 again. 150 is past the first threshold, as a count of 99 still earns level
        // 0.
        managers.World.Stores.Layered.SetInt(ManaGuard.PerfectGuardCntKey, 150);
        managers.GetComponent<TitleManager>()!.ChangeCheckTitle(27, 0);

        var clothes = managers.GetComponent<ClothesManager>()!;
        Assert.True(clothes.LevelUpClothes(1, clothes.nowTypeLevel[1]));
        // The level is read again for the second call, because the first has just changed it.
        Assert.True(clothes.LevelUpClothes(1, clothes.nowTypeLevel[1]));

        var staffs = managers.GetComponent<SpecialStaffManager>()!;
        staffs.UpgradeSpecialStaff(2);
        staffs.ChangeRatingSpecialStaff(2);

        var pets = managers.GetComponent<PetManager>()!;
        pets.FirstGetEgg();
        // The draw decides which pet comes, so the test can't name it in advance; it holds the
        // range and levels up whichever was drawn.
        int pet = pets.GachaPetEgg();
        Assert.InRange(pet, 0, 3);
        pets.LevelUpPetWithEgg(pet, 0);

        var stones = managers.GetComponent<ZorvStoneManager>()!;
        stones.GetUnidentifiedZorvStone(3);
        stones.GetUnidentifiedZorvStone(3);
        stones.GetNewRandomZorvStone(3);
        // The new stone is left undecided on purpose: this pending state must survive the round
        // trip too, and PlayerState puts it into Derived.
        Assert.Equal(3, stones.GetTempzorvStoneGrade());

        Assert.True(managers.GetComponent<ItemManager>()!.GetRune(4, 2));
    }

    // The value of every key the record carries, named as the running managers name them; a key the profile does
    // not hold reads as what the saved record carried for it (null: as absent).
    private static Dictionary<string, string> CarriedKeys(World world, ProfileStores stores, JsonObject? record = null)
    {
        var values = new Dictionary<string, string>();
        foreach (var member in DetailRecordTable.Members)
        {
            // A member that is no list still gets one pass, with index 0, even where its Count is
            // 0.
            for (int i = 0; i < Math.Max(1, member.Count); i++)
            {
                var item = member.IsList ? record?[member.Name]?[i.ToString(CultureInfo.InvariantCulture)] : record?[member.Name];
                // Fields marked SaveOnly are skipped, as they are written to the record but not
                // expected back in the stores.
                foreach (var field in member.Fields.Where(f => !f.SaveOnly))
                {
                    string? key = member.KeyOf(world, field, i);
                    Assert.True(key is not null, $"{member.Name}[{i}].{field.Name} has no key");
                    var store = field.Layered ? stores.Layered : stores.Base;
                    // The prefix keeps equal key names in the two stores apart. A key the profile
                    // lacks takes the record's value: if the record carries 0 for it, "0" is
                    // expected after the load. Without a record it reads "absent", so a key the
                    // load failed to write shows up as a difference.
                    values[(field.Layered ? "L:" : "B:") + key] = !store.HasKey(key) ? item?[field.Name]?.ToString() ?? "absent"
                        : field.Kind == DetailFieldKind.Int ? store.GetInt(key).ToString(CultureInfo.InvariantCulture) : store.GetText(key);
                }
            }
        }

        return values;
    }

    // What the managers hold: each family's record as the cloud save reads it from memory, and the player's totals.
    private sealed record PlayerState(string Families, string Derived)
    {
        /// <summary>
        /// Reads from the running managers and not from the stores, so a load that wrote the keys
        /// but left a manager's memory stale is caught. Both results are plain strings, which makes
        /// the record's equality a comparison by content.
        /// </summary>
        public static PlayerState Of(GameObject managers)
        {
            var cloud = managers.GetComponent<FireBaseManager>()!;
            var record = JsonNode.Parse(cloud.DetailInfoJson(withOptions: true))!.AsObject();
            // Dropped so that the time values play no part in comparing two games.
            record.Remove("timeData");
            var player = managers.GetComponent<PlayerInfo>()!;
            var altar = managers.GetComponent<AltarManager>()!;
            var titles = managers.GetComponent<TitleManager>()!;
            var coins = managers.GetComponent<CoinManager>()!;
            var arena = managers.GetComponent<ArenaManager>()!;
            var stones = managers.GetComponent<ZorvStoneManager>()!;
            // The pending stone is described by its grade and its three ability texts.
            string pendingStone = stones.GetTempzorvStoneGrade() + " " + string.Join("/", Enumerable.Range(0, 3).Select(stones.ViewTempZorvStoneAbility));
            string derived = string.Join(", ", pendingStone,
                player.amountPower.ToString(), player.maxMP.ToString(), player.level, altar.GetAltarLevel(),
                string.Join("/", altar.altarMaterialsLevel), string.Join("/", titles.titles.Select(t => t.tLv)), titles.amountPowerDia,
                titles.amountGuardDelay, string.Join("/", coins.levels), coins.haveAttendTicket, coins.manaPlus, arena.arenaAmountPoint, arena.arenaClass);
            return new PlayerState(record.ToJsonString(), derived);
        }
    }
}
