using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// A cloud load whose record holds a title counter lower than the device's: the title falls to the level the record
/// earns, and the bonus its group feeds falls with it.
/// </summary>
public sealed class TitleReloadTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private static readonly string[] counters =
    [
        "OneTermMove", "BossFailCnt", "DamagedMagicCnt", "GetGoldCnt", "HighSpendTime", "YesterdayAndTodayCnt", "GetTreasureChestCnt",
        "DumpZorvStoneCnt", "KilledGoblinBoss", "KilledDarkMagicianBoss", "KilledZombieBoss", "KilledGhostBoss", "KilledDevilBoss",
        "KilledAnimalHumanBoss", "KilledDemonWorldBoss", "KilledGoldCityBoss", "KilledPlaceOfGodBoss", "KilledKnightBoss",
        "KilledDragonBoss", "KilledVikingBoss", "PerfectGuardCnt",
    ];

    private static readonly SemaphoreSlim accountGate = new(1, 1);
    private static (Uri Server, string Email, string Uid, string Token)? account;

    // One title of each group, at the first and the last member the record carries: the device holds the title at
    // its highest level, the record one count short of the first threshold (level 0) or right at it (level 1).
    [Theory]
    [InlineData(10, "DumpZorvStoneCnt", 20000, 4, 0, "power", 0)]
    [InlineData(24, "KilledKnightBoss", 6000, 9, 0, "power", 0)]
    [InlineData(24, "KilledKnightBoss", 6000, 10, 1, "power", 12)]
    [InlineData(1, "OneTermMove", 7000, 299, 0, "mana", 0)]
    [InlineData(25, "KilledDragonBoss", 6000, 9, 0, "mana", 0)]
    [InlineData(25, "KilledDragonBoss", 6000, 10, 1, "mana", 12)]
    [InlineData(5, "GetGoldCnt", 60000000, 4999, 0, "gold", 0)]
    [InlineData(22, "KilledGoldCityBoss", 6000, 9, 0, "gold", 0)]
    [InlineData(22, "KilledGoldCityBoss", 6000, 10, 1, "gold", 15)]
    [InlineData(21, "KilledDemonWorldBoss", 6000, 9, 0, "spell", 0)]
    [InlineData(26, "KilledVikingBoss", 6000, 10, 1, "spell", 3)]
    [InlineData(2, "BossFailCnt", 400, 3, 0, "criticalDamage", 0)]
    [InlineData(23, "KilledPlaceOfGodBoss", 6000, 9, 0, "criticalDamage", 0)]
    [InlineData(23, "KilledPlaceOfGodBoss", 6000, 10, 1, "criticalDamage", 15)]
    [InlineData(17, "KilledZombieBoss", 450, 9, 0, "criticalChance", 0)]
    [InlineData(20, "KilledAnimalHumanBoss", 2500, 9, 0, "critical", 0)]
    [InlineData(20, "KilledAnimalHumanBoss", 2500, 10, 1, "critical", 7)]
    [InlineData(6, "HighSpendTime", 7200, 179, 0, "experience", 0)]
    [InlineData(3, "DamagedMagicCnt", 250000, 99, 0, "protection", 0)]
    [InlineData(27, "PerfectGuardCnt", 30000, 99, 0, "guard", 0)]
    public async Task A_load_brings_the_title_and_its_groups_bonus_down_to_what_the_record_earns(
        int title, string key, int deviceCount, int recordCount, int level, string group, int sum)
    {
        var (email, uid, token) = await Account();
        var titleData = new JsonObject();
        foreach (var counter in counters)
        {
            titleData[char.ToLowerInvariant(counter[0]) + counter[1..]] = counter == key ? recordCount : 0;
        }

        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token,
            "{\"email\":\"" + email + "\",\"ver\":300,\"playCount\":7000,\"reLoadTime\":\"0\",\"saveCnt\":3,\"detailCnt\":3,\"loadLv\":0}");
        await server.DbAsync(HttpMethod.Put, "detailInfo/" + uid, token, new JsonObject { ["titleData"] = titleData }.ToJsonString());
        var stores = SaveLoadRun.SignedIn(email, token, 10);
        stores.Layered.SetInt(key, deviceCount);
        using var home = SaveLoadRun.Open(stores, server.Url);
        home.Home.CloseStartPopups();
        var titles = home.Home.Run.DataManagers.GetComponent<TitleManager>()!;
        Assert.Equal(titles.titles[title].tMaxLv, titles.GetLevel(title));
        Assert.NotEqual(0, Sums(titles).Sum());

        SaveLoadRun.Tap(home, SaveLoadRun.LoadBt);
        home.Settle(1);

        Assert.Equal(recordCount, stores.Layered.GetInt(key));
        Assert.Equal(level, titles.GetLevel(title));
        int[] expected = new int[9];
        foreach (int at in group switch
        {
            "power" => [0], "mana" => [1], "gold" => [2], "spell" => [3], "criticalDamage" => [4], "criticalChance" => [5],
            "critical" => [4, 5], "experience" => [6], "protection" => [7], "guard" => [8], _ => Array.Empty<int>(),
        })
        {
            expected[at] = sum;
        }

        Assert.Equal(expected, Sums(titles));
    }

    // The device holds three titles at their top level that a save made elsewhere, by a player who never earned them,
    // does not: the undead title (five levels of 1 % critical chance, 50 tenths), the knight title (five levels of 12 %
    // and ten of 20 % of the base power, 260 %) and the world-boss title (two levels of one spell level each). The load
    // ends with the managers' re-reads and the home's reload; the stats and screens are read after it.
    [Fact]
    public async Task A_load_that_takes_titles_back_takes_their_shares_off_the_stats_the_character_and_title_screens_show()
    {
        var (email, uid, token) = await Account();
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token,
            "{\"email\":\"" + email + "\",\"ver\":300,\"playCount\":7000,\"reLoadTime\":\"0\",\"saveCnt\":3,\"detailCnt\":3,\"loadLv\":0}");
        using (var elsewhere = SaveLoadRun.Open(SaveLoadRun.SignedIn(email, token, 8000), server.Url))
        {
            SaveLoadRun.Tap(elsewhere, SaveLoadRun.SaveBt);
            Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), elsewhere.Toast);
        }

        var stores = SaveLoadRun.SignedIn(email, token, 10);
        stores.Layered.SetInt("KilledZombieBoss", 450);
        stores.Layered.SetInt("KilledKnightBoss", 6000);
        stores.Layered.SetInt(LeviathanMonsterAction.HighLevelKey, 40);
        using var home = SaveLoadRun.Open(stores, server.Url);
        home.Home.CloseStartPopups();
        var player = home.Home.Player;
        Assert.Equal(100 + 50, player.GetAmountCriticalPer());
        var basePower = player.basePower;
        Assert.Equal(basePower * 2.6, player.titlePower);
        var power = player.amountPower;
        Assert.Equal(2, player.plusSkillLv);
        Assert.StartsWith("15% (10% + ", CriticalTab(home), StringComparison.Ordinal);
        Assert.StartsWith("2", home.Home.Ui.RawTextOf(StatTabs + "SkillUpTab/InfoTx"), StringComparison.Ordinal);
        home.Home.PressBack();

        SaveLoadRun.Tap(home, SaveLoadRun.LoadBt);
        home.Settle(1);
        home.Home.CloseStartPopups();

        Assert.Equal(100, player.GetAmountCriticalPer());
        Assert.Equal(BigLong.zero, player.titlePower);
        Assert.Equal(power - (basePower * 2.6), player.amountPower);
        Assert.Equal(0, player.plusSkillLv);
        Assert.Equal("10%", CriticalTab(home).Split('\n')[0]);
        Assert.StartsWith(player.amountPower + " (", home.Home.Ui.RawTextOf(StatTabs + "PowerTab/InfoTx"), StringComparison.Ordinal);
        Assert.Equal("-", home.Home.Ui.RawTextOf(StatTabs + "SkillUpTab/InfoTx"));
        var titleScreen = home.Home.Managers.GetComponent<TitleUI>()!;
        foreach (int title in new[] { 17, 24, 28 })
        {
            int slot = Array.IndexOf(titleScreen.arrNum, title);
            Assert.Equal((0, "-"), (titleScreen.arr[slot], titleScreen.titleContentsTx[slot]!.Value));
        }
    }

    private const string StatTabs = "Canvas/Panel/InfoPanel/Popup/InfoList/InPanel/";

    // The character screen opened from the home menu, as the player reads it.
    private static string CriticalTab(CloudHome home)
    {
        home.Home.Ui.Tap("Canvas/MenuPanel/InfoBt");
        return home.Home.Ui.RawTextOf(StatTabs + "CriticalTab/InfoTx");
    }

    private static int[] Sums(TitleManager t) =>
        [t.amountPowerDia, t.amountManaDia, t.amountGoldDia, t.amountSkillDamMul, t.amountCriDia, t.amountCriPer, t.amountExpDia, t.amountProtect, t.amountGuardDelay];

    // One account for every row: the server allows only a few sign-ups from one address.
    private async Task<(string Email, string Uid, string Token)> Account()
    {
        await accountGate.WaitAsync();
        try
        {
            if (account is not { } known || known.Server != server.Url)
            {
                string email = AccountServerTests.Unique("titles");
                var (uid, token) = await server.SignUpAsync(email);
                account = known = (server.Url, email, uid, token);
            }

            return (known.Email, known.Uid, known.Token);
        }
        finally
        {
            accountGate.Release();
        }
    }
}
