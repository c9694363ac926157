/*
 * Checks the detail record in both directions against a hand-written list of members, fields and
 * keys. Members supplies that list: the load test builds a record from it and compares the writes
 * that DetailRestore plans, while the save test fills the stores and compares the JSON that
 * FireBaseManager returns. The remaining tests use small records for what the list cannot show,
 * such as ledgers started from holdings, number texts, skipped fields and defaults. Loads are
 * judged by the planned writes, not by reading the stores afterwards.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// The detail record against its key list written out here, member by member: a load writes every field into its
/// own key and store, and the members the save builds from the keys send each key's value under its field's name.
/// </summary>
public sealed class DetailKeysTests : IDisposable
{
    /// <summary>
    /// The position is the item's index in the "skills" member, so the order matters: index 0 must
    /// give FireBall's keys and index 9 HellFire's.
    /// </summary>
    private static readonly string[] spellNames =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    /// <summary>
    /// xunit builds a new instance of the class for each test case, so stones, points or keys
    /// changed by one case do not reach the next.
    /// </summary>
    private readonly HomeRun home = new();

    public void Dispose() => home.Dispose();

    // One field: its JSON name, its key ("<i>" the item's index, "<N>" the item's name), the layered store or the base one, text or a number.
    private readonly record struct F(string Field, string Key, bool Layered = false, bool IsText = false);

    /// <summary>
    /// Count 0 means one plain object with the fields directly in it. A positive count means an
    /// object whose properties "0" to Count - 1 each hold one item. ItemName is needed where a key
    /// contains "&lt;N&gt;" and is asked with the item's index.
    /// </summary>
    private sealed record M(string Name, int Count, F[] Fields, Func<HomeRun, int, string>? ItemName = null);

    /// <summary>
    /// A number in the layered store. A text in that store has no helper, so haveGolds spells out
    /// both flags.
    /// </summary>
    private static F L(string field, string key) => new(field, key, Layered: true);

    private static F B(string field, string key) => new(field, key);

    private static F BText(string field, string key) => new(field, key, IsText: true);

    /// <summary>
    /// Both ends are included: Range(0, 4, ...) gives the five numbers 0 to 4, and Range(1, 7, ...)
    /// gives seven.
    /// </summary>
    private static IEnumerable<T> Range<T>(int from, int to, Func<int, T> field) => Enumerable.Range(from, to - from + 1).Select(field);

    /// <summary>
    /// Turns a field name into a key that differs only in its first letter, as haveAttendTicket
    /// into HaveAttendTicket. The field must have at least one character.
    /// </summary>
    private static string Upper(string field) => char.ToUpperInvariant(field[0]) + field[1..];

    /// <summary>
    /// Item names come from the running game's own managers, so a name that changes there changes
    /// the expected key as well. The component must exist, since a null result is not handled here.
    /// </summary>
    private static T Ddgm<T>(HomeRun run) where T : Component => run.Run.DataManagers.GetComponent<T>()!;

    /// <summary>
    /// The placeholders are filled in by the tests, per item: "&lt;N&gt;Lv" of skill 0 becomes
    /// FireBallLv, and "&lt;i&gt;StaffSlotType1-0" of slot 2 becomes 2StaffSlotType1-0. A key must
    /// be written exactly as stored, including spellings that look odd, because the comparison is
    /// by exact text. For the four members the save test covers, the order of the fields counts
    /// too, as it is compared with the order in the JSON.
    /// </summary>
    private static IEnumerable<M> Members() =>
    [
        new("playerInfo", 0,
        [
            B("level", "PlayerLevel"), new("haveGolds", "HaveGolds", true, true), L("haveGoldsLv", "HaveGoldsLv"), L("haveZorvs", "HaveZorvs"),
            BText("curExps", "PlayerExp"), B("curExpLv", "PlayerExpLvBL"), L("equipStaff", "EquipStaff"), L("grade", "Grade"),
            B("advPowerLevel", "AdvPowerLevel"), B("advManaLevel", "AdvManaLevel"), B("advCriticalLevel", "AdvCriticalLevel"),
        ]),
        new("skills", 10,
        [
            L("level", "<N>Lv"), L("up", "<N>Up"), B("cnt", "<N>Cnt"), B("over", "<N>Over"),
            .. Range(1, 7, k => B("hidden" + k, "<N>Hidden" + k)),
            L("selectLv", "<N>SelectLv"), B("locked", "<N>Locked"), B("sort", "<N>Sort"), B("charPoints", "<N>CharPoints"),
            .. Range(0, 4, k => B("charLv" + k, "<N>CharLv" + k)),
            B("incBook", "<N>IncBook"), B("decBook", "<N>DecBook"), B("incBookUp", "<N>IncBookUp"), B("decBookUp", "<N>DecBookUp"),
        ], (_, i) => spellNames[i]),
        new("artifacts", 16, [B("level", "<N>Level")], (r, i) => Ddgm<ArtifactManager>(r).GetArtifactName(i)),
        new("bossArtifacts", 36, [B("level", "<N>Level"), B("partNum", "<N>PartNum")], (r, i) => Ddgm<BossArtifactManager>(r).GetArtifactName(i)),
        new("epicArtifacts", 37, [B("level", "<N>Level")], (r, i) => Ddgm<EpicArtifactManager>(r).GetArtifactName(i)),
        new("altarDatas", 0, [B("altarLevel", "AltarLevel"), B("amountGetAltarMaterial", "AmountGetAltarMaterial"), B("amountUseAltarMaterial", "AmountUseAltarMaterial")]),
        new("altarMatDatas", 8, [B("altarMaterialsLevel", "AltarMaterial<i>Level"), B("haveAltarMaterial", "HaveAltarMaterial<i>"), B("accumAltarMaterial", "AccumAltarMaterial<i>")]),
        new("coinDatas", 0, [.. new[] { "totalAttendTicket", "haveAttendTicket", "coinPowerPlusLv", "coinPowerMulLv", "coinManaPlusLv", "coinManaMulLv" }.Select(f => B(f, Upper(f)))]),
        new("charSpellDatas", 0, [B("nowCharNum", "NowCharNum"), B("haveCharNum0", "HaveCharNum0"), B("haveCharNum1", "HaveCharNum1")]),
        new("arena", 4, [L("level", "ArenaLevel<i>"), L("point", "ArenaPoint<i>"), B("selLevel", "LastSelectArenaLevel<i>")]),
        new("unidentifiedZorvStone", 7, [L("count", "UnidentifiedZorvStone<i>")]),
        new("inventoryZorvStone", 10,
        [
            L("grade", "InventoryGrade<i>"),
            .. Range(0, 2, m => L("type" + m, "InventoryType<i>-" + m)), .. Range(0, 2, m => L("value" + m, "InventoryValue<i>-" + m)),
        ]),
        new("staffSlotZorvStone", 11,
        [
            L("slotNum", "StaffSlotNum<i>"),
            .. Range(0, 3, k => L("grade" + k, "<i>StaffSlotGrade" + k)),
            .. Range(0, 3, k => Range(0, 2, m => L($"type{k}{m}", $"<i>StaffSlotType{k}-{m}"))).SelectMany(f => f),
            .. Range(0, 3, k => Range(0, 2, m => L($"value{k}{m}", $"<i>StaffSlotValue{k}-{m}"))).SelectMany(f => f),
        ]),
        new("collectZorvStone", 18, [L("count", "CollectedZorvStone<i>")]),
        new("pets", 4,
        [
            L("level", "LvPet<i>"), L("exLevel", "ExLvPet<i>"), L("goldLevel", "GoldLvPet<i>"), L("expLevel", "ExpLvPet<i>"),
            L("acCount", "AcCountPet<i>"), L("haveEggs", "HaveEgg<i>"), B("skillCnt", "<i>PetSkillCnt"),
        ]),
        new("runes", 29, [L("num", "HaveRunes<i>")]),
        new("bossOverLevelData", 36, BossOverLevelFields),
        new("specialStaffData", 11, [L("level", "<N>Lv"), L("ratingLv", "<N>RatingLv"), L("special", "<N>Special")], (r, i) => Ddgm<SpecialStaffManager>(r).GetEngName(i) ?? ""),
        new("overLevelData", 0,
        [
            L("level", "OverPlayerLevel"), B("exp", "OverLevelExp"), L("overPoint", "HaveOverPoint"), L("powerPoint", "OverPowerPoint"),
            L("manaPoint", "OverManaPoint"), L("goldPoint", "OverGoldPoint"), L("decreasePoint", "OverDecreasePoint"), L("skillDamPoint", "OverSkillDamPoint"),
            .. Range(0, 16, n => B("accumCnt" + n, "OverMissionAccumCnt" + n)),
            B("AmountCnt", "OverMissionAmountCnt"), B("AmountCnt2", "OverMissionAmountCnt2"),
        ]),
        new("titleData", 0,
        [
            .. new[]
            {
                "oneTermMove", "bossFailCnt", "damagedMagicCnt", "getGoldCnt", "highSpendTime", "yesterdayAndTodayCnt", "getTreasureChestCnt",
                "dumpZorvStoneCnt", "killedGoblinBoss", "killedDarkMagicianBoss", "killedZombieBoss", "killedGhostBoss", "killedDevilBoss",
                "killedAnimalHumanBoss", "killedDemonWorldBoss", "killedGoldCityBoss", "killedPlaceOfGodBoss", "killedKnightBoss",
                "killedDragonBoss", "killedVikingBoss", "perfectGuardCnt",
            }.Select(f => L(f, Upper(f))),
        ]),
        new("achievementData", 10, [B("level", "<N>Lv"), B("count", "<N>Count")], (r, i) => Ddgm<AchievementManager>(r).GetAcheiveName(i)),
        new("timeData", 0,
        [
            BText("rewardZorvTime", "RewardZorvTimeNew"), L("arenaEnterNum", "ArenaEnterNum"), BText("arenaEnterTime", "ArenaEnterTimeNew"),
            .. Range(0, 8, n => L("bossEnterNum" + n, "BossRaidEnterNum" + n)), .. Range(0, 8, n => BText("bossEnterTime" + n, "BossRaidEnterTimeNew" + n)),
            L("spBossEnterNum0", "SpBossRaidEnterNum0"), BText("spBossEnterTime0", "SpBossRaidEnterTimeNew0"),
        ]),
        new("etcInfo", 0, EtcFields),
        new("damageSkinInfo", 0, DamageSkinFields),
        new("checkInfo", 0, CheckFields),
        new("clothesData", 0, [.. new[] { "clothesT0Level", "clothesS0Design", "clothesT1Level", "clothesS1Design", "clothesT2Level", "clothesS2Design", "nowClothesType" }.Select(f => B(f, Upper(f)))]),
        new("environmentOptions", 0,
        [
            B("damExType", "DamageExpressionType"), B("damScaleType", "DamageScaleType"), B("shakeType", "ShakeType"),
            B("viewHealthBarType", "ViewHealthBarType"), B("autoSkillChangeType", "AutoSkillChnageType"), B("playAutoDungeon", "StartAuto"),
            B("playAutoBossRaid", "StartAutoBoss"), B("expressionTip", "TipOption"), B("languageSetNum", "LanguageSetNum"),
            B("autoSaveTerm", "AutoSaveTerm"), B("quickStartModeNew", "QuickStartModeNew"), B("healthOrder", "HealthOrder"),
            B("jumpingNew", "JumpingNew"), B("viewInformOption", "ViewInformOption"), B("bossManaBallTime", "BossManaBallTime"),
            B("lowPowerMode", "LowPowerMode"), B("fixResolution", "FixResolution"), B("vibrate", "Vibrate"), B("skillAlphaLv", "SkillAlphaLv"),
            B("getInformNum", "GetInformNum"), B("getInformStyle", "GetInformStyle"), B("overExpViewType", "OverExpViewType"),
            B("inGamePopupType", "InGamePopupType"), B("homeSkillContentsType", "HomeSkillContentsType"),
            B("selectBossIconChange", "SelectBossIconChange"), B("setBossRecommend", "SetBossRecommend"), B("setAutoChangeBossLv", "SetAutoChangeBossLv"),
        ]),
    ];

    /// <summary>
    /// Four numbers for each of the 36 items, 144 base-store keys in all. Item 5, for example, uses
    /// LevelOfBoss5 and ClearLevelOfBoss5.
    /// </summary>
    private static F[] BossOverLevelFields =>
    [
        B("levelOfBoss", "LevelOfBoss<i>"), B("clearNormalLevelOfBoss", "ClearNormalLevelOfBoss<i>"),
        B("clearLevelOfBoss", "ClearLevelOfBoss<i>"), B("selectVeryHardLevelOfBoss", "SelectVeryHardLevelOfBoss<i>"),
    ];

    /// <summary>
    /// Some keys do not follow from the field name: leviathanHighLevel lives under SpBossHighLevel
    /// and leviathanNowLevel under SpBossNowLevel. The closing range alternates type and value for
    /// each index (type0, value0, type1, value1, type2, value2), which is the order the save test
    /// expects, whereas inventoryZorvStone lists its types first and its values after them.
    /// </summary>
    private static F[] EtcFields =>
    [
        B("killedMonster", "KilledMonster"), B("bGMLv", "BGMLv"), B("soundEffectLv", "SoundEffectLv"), B("highLevel", "HighLevel"),
        L("bossPoints", "BossPoints"), L("acBossPoints", "AcBossPoints"), L("reviewChk", "ReviewChk"), BText("firstPlayDate", "FirstPlayDate"),
        B("buyCnt", "BuyCnt"), BText("lastBuy1Date", "LastBuy1Date"), B("lastBuy1Cnt", "LastBuy1Cnt"), B("resetOverQuestNum", "ResetOverQuestNum"),
        B("resetOverQuestOneNum", "ResetOverQuestOneNum"), L("nowEquipedSpecialStaff", "NowEquipedSpecialStaff"), L("haveEggs", "HaveEggs"),
        L("equipedPet0", "EquipedPet0"), L("equipedPet1", "EquipedPet1"), L("haveDarkSouls", "HaveDarkSouls"), L("haveFireOrbs", "HaveFireOrbs"),
        L("haveMiraclePieces", "HaveMiraclePieces"), L("haveBossPasss", "HaveBossPasss"), B("totalAttendTicket", "TotalAttendTicket"),
        B("haveAttendTicket", "HaveAttendTicket"), BText("leviathanLatestDay", "LeviathanLatestDay"), B("leviathanLatestCNum", "LeviathanLatestCNum"),
        L("leviathanHighLevel", "SpBossHighLevel"), L("leviathanNowLevel", "SpBossNowLevel"), L("bossMode", "BossMode"),
        L("haveHalloweenObj", "HaveHalloweenObj"), L("haveTearsCrystal", "HaveTearsCrystal"), L("haveCandyCane", "HaveCandyCane"),
        L("haveLuckyBag1", "HaveLuckyBag1"), L("haveLuckyBag2", "HaveLuckyBag2"), B("bossSetVer", "BossSetVer"),
        B("latestSelectStaffNum", "LatestSelectStaffNum"), B("allBossPassType", "AllBossPassType"), B("lastSelectedSkill", "LastSelectedSkill"),
        L("tempZorvStoneGrade", "TempZorvStoneGrade"),
        .. Range(0, 2, m => new[] { L("tempZorvStoneType" + m, "TempZorvStoneType" + m), L("tempZorvStoneValue" + m, "TempZorvStoneValue" + m) }).SelectMany(f => f),
    ];

    /// <summary>
    /// Six numbers, all in the layered store; the range adds haveEventDamSkin0 to
    /// haveEventDamSkin3.
    /// </summary>
    private static F[] DamageSkinFields =>
    [
        L("nowEquipedDamSkin", "NowEquipedDamSkin"), L("nowHighNormalDamSkin", "NowHighNormalDamSkin"),
        .. Range(0, 3, k => L("haveEventDamSkin" + k, "HaveEventDamSkin" + k)),
    ];

    // Every field carries the base-store key of its own name.
    private static F[] CheckFields =>
    [
        .. Names(Range(0, 6, k => "UZSN" + k), "UZSNAmount", "BPAmount", "BPFirst", "BPEtc", "BPBoss", "BPArena", "BPShop", "BPDay", "BPEvent"),
        .. Names([], "BPUAmount", "BPUShop", "BPUCreate", "BPUSkill", "BPUReset", "BPUArt", "BPUStaff"),
        .. Names([], "PZAmount", "PZFirst", "PZAds", "PZInApp", "PZInAppCnt", "PZNormal", "PZAchievement", "PZArena", "PZBoss", "PZSpBoss", "PZEtc", "PZUse", "PZDay", "PZEvent"),
        .. Names([], "BPassAmount", "BPassInApp", "BPassInAppCnt", "BPassEtc", "BPassBoss", "BPassUse"),
        BText("FirstARTime", "FirstARTime"), BText("LatestARTime", "LatestARTime"), BText("LatestARTimeReal", "LatestARTimeReal"),
        .. Names([], "ARCount", "ATicketAmount", "DayCount", "DarkSoulDay", "RuneDay", "GoldCntDay", "EventCount", "RuneEvent", "DarkSoulEvent"),
        .. DatePairs("DayDunDate", "DayDunENum", 5), .. DatePair("LatestDayDungeonDate", "LatestDayDungeonEnterNum"),
        .. DatePairs("EventDunDate", "EventDunENum", 3), .. DatePair("LatestEventDungeonDate", "LatestEventDungeonEnterNum"),
        .. DatePairs("BuyDate", "BuyType", 10),
        BText("OverMaxStr", "OverMaxStr"),
        .. Names([], "GetIncDamBook", "GetDecManaBook", "GetAmountBook", "GetBookWithBoss"),
        .. Names([], "GetFireOrbWithMagician", "GetFireOrbWithBoss", "GetFireOrbEtc", "GetFireOrbAmount", "UseFireOrb", "ResetFireOrb", "ResetFireOrbCnt"),
    ];

    /// <summary>
    /// Puts the names of the first sequence before the others and makes each a base-store number
    /// whose key equals its field. Dates and other texts therefore cannot go through here and use
    /// BText.
    /// </summary>
    private static IEnumerable<F> Names(IEnumerable<string> first, params string[] more) => first.Concat(more).Select(n => B(n, n));

    /// <summary>
    /// The date is a text and its companion a number, both in the base store. The date comes first,
    /// which the field order check of the save test relies on.
    /// </summary>
    private static IEnumerable<F> DatePair(string date, string count) => [BText(date, date), B(count, count)];

    /// <summary>
    /// Numbers the pairs from 0 to n - 1 and keeps each pair together: with n = 5 the result runs
    /// DayDunDate0, DayDunENum0, DayDunDate1, and so on up to DayDunENum4.
    /// </summary>
    private static IEnumerable<F> DatePairs(string date, string count, int n) => Enumerable.Range(0, n).SelectMany(i => DatePair(date + i, count + i));

    [Fact]
    public void A_load_writes_every_field_of_every_member_into_its_own_key_and_store()
    {
        // Each field gets a value of its own, counting up from 1000, so a value written under a
        // neighbour's key cannot pass for the right one.
        int next = 1000;
        var record = new JsonObject();
        var expected = new List<KeyWrite>();
        foreach (var member in Members())
        {
            var items = new JsonObject();
            // A member with Count 0 still needs one pass, with i = 0, to fill its single object.
            for (int i = 0; i < Math.Max(1, member.Count); i++)
            {
                var item = new JsonObject();
                foreach (var f in member.Fields)
                {
                    int value = next++;
                    // Where a member has no ItemName the second replacement is null, which
                    // string.Replace treats as removing the placeholder. Those members have no
                    // "<N>" in their keys, so nothing is lost.
                    string key = f.Key.Replace("<i>", i.ToString(CultureInfo.InvariantCulture)).Replace("<N>", member.ItemName?.Invoke(home, i));
                    // The same digits go in either as a JSON string or as a JSON number, according
                    // to the kind of the field.
                    item[f.Field] = f.IsText ? value.ToString(CultureInfo.InvariantCulture) : value;
                    // A text write carries no number and a number write no text. Together with the
                    // store flag this makes the comparison below fail when a value has the right
                    // key but the wrong kind or store.
                    expected.Add(f.IsText ? new KeyWrite(key, f.Layered, null, value.ToString(CultureInfo.InvariantCulture)) : new KeyWrite(key, f.Layered, value, null));
                }

                if (member.Count == 0)
                {
                    record[member.Name] = item;
                }
                else
                {
                    // The index is a property name, not an array position, so a counted member is
                    // an object of objects.
                    items[i.ToString(CultureInfo.InvariantCulture)] = item;
                }
            }

            if (member.Count > 0)
            {
                record[member.Name] = items;
            }
        }

        // As the database's answer arrives: parsed from its text.
        var writes = new DetailRestore(home.World).Plan(JsonNode.Parse(record.ToJsonString())!.AsObject()).Writes;

        // Looks for each expected write anywhere in the plan instead of taking the last write per
        // key. That matters because totalAttendTicket and haveAttendTicket occur in both coinDatas
        // and etcInfo with the same keys, so TotalAttendTicket is expected twice, with two
        // different values.
        var missing = expected.Where(w => !writes.Contains(w)).ToList();
        Assert.True(missing.Count == 0, "not written: " + string.Join(", ", missing.Take(10)));
        // The reverse check: apart from one write that sets NowCheckState to 1 in the base store,
        // the plan may hold nothing the list does not account for. A new field in the load
        // therefore needs an entry in Members.
        Assert.Equal([new KeyWrite("NowCheckState", false, 1, null)], writes.Where(w => !expected.Contains(w)));
    }

    // The upload builds these four members from the keys themselves.
    [Theory]
    [InlineData("etcInfo")]
    [InlineData("damageSkinInfo")]
    [InlineData("checkInfo")]
    [InlineData("bossOverLevelData")]
    public void A_save_sends_each_stored_key_under_its_fields_name(string name)
    {
        // The four names tested here have keys that are fixed or use "<i>", so the loop below
        // fills in the index but no item name.
        var member = Members().Single(m => m.Name == name);
        var stores = home.Run.Stores;
        int next = 5000;
        // Maps each field to the digits stored for it. Items of a counted member get their index
        // in front, so the first field of boss item 1 is "1.levelOfBoss" with 5004, after the four
        // values 5000 to 5003 of item 0.
        var sent = new Dictionary<string, string>();
        for (int i = 0; i < Math.Max(1, member.Count); i++)
        {
            foreach (var f in member.Fields)
            {
                string key = f.Key.Replace("<i>", i.ToString(CultureInfo.InvariantCulture));
                int value = next++;
                // The value goes into just the one store the list names. A save that read the
                // other store would not find it and would send something else.
                var store = f.Layered ? stores.Layered : stores.Base;
                if (f.IsText)
                {
                    store.SetText(key, value.ToString(CultureInfo.InvariantCulture));
                }
                else
                {
                    store.SetInt(key, value);
                }

                sent[(member.Count > 0 ? i + "." : "") + f.Field] = value.ToString(CultureInfo.InvariantCulture);
            }
        }

        // The manager belongs to the same run as the stores filled above, so the JSON is built
        // from those values.
        var record = JsonNode.Parse(home.Run.DataManagers.GetComponent<FireBaseManager>()!.DetailInfoJson(withOptions: true))![name]!;

        // Flattens the JSON into the same names as in the map above: "index.field" for counted
        // members, the plain field name otherwise.
        var items = member.Count > 0 ? record.AsObject().SelectMany(p => p.Value!.AsObject().Select(f => (p.Key + "." + f.Key, f.Value))) : record.AsObject().Select(f => (f.Key, f.Value));
        // Strings lose their quotes and numbers keep their raw digits, so text and number fields
        // can be compared in one map.
        var got = items.ToDictionary(p => p.Item1, p => p.Item2 is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.String ? v.GetValue<string>() : p.Item2!.ToJsonString());
        // Both sides are sorted because this check is about names and values. As whole sequences
        // are compared, a field too many in the JSON fails as well as a missing one.
        Assert.Equal(sent.OrderBy(p => p.Key), got.OrderBy(p => p.Key));
        // Here the order itself is checked: the JSON must list the fields as the member does. For
        // a counted member, item "0" is the one examined.
        Assert.Equal(member.Fields.Select(f => f.Field), (member.Count > 0 ? record["0"]! : record).AsObject().Select(p => p.Key));
    }

    // Ledgers missing from the record start from what the player holds now: stones by rank and their sum, boss
    // points, gems and boss passes, each into its total and its starting value.
    [Fact]
    public void Missing_ledgers_start_from_the_current_holdings()
    {
        var managers = home.Run.DataManagers;
        var stones = managers.GetComponent<ZorvStoneManager>()!;
        for (int i = 0; i < 4; i++)
        {
            // Four calls for rank 2 and the single one for rank 6 give two ranks different,
            // non-zero counts, so a mix-up of ranks shows.
            stones.GetUnidentifiedZorvStone(2);
        }

        stones.GetUnidentifiedZorvStone(6);
        managers.GetComponent<BossRaidManager>()!.PlusBossPoint(70);
        Assert.True(managers.GetComponent<ItemManager>()!.GetBossPass(9));
        managers.GetComponent<PlayerInfo>()!.GetZorvs(25);
        int gems = managers.GetComponent<PlayerInfo>()!.GetPlayerHaveZorvs();
        int passes = managers.GetComponent<ItemManager>()!.GetHaveBossPasss();
        int points = managers.GetComponent<BossRaidManager>()!.GetBossPointsInt();
        var held = Enumerable.Range(0, 7).Select(stones.GetNowHaveZovrStones).ToArray();

        // The record brings one ledger value, 3 for UZSN0, and leaves out the rest. This shows
        // that a value that is present wins while its missing neighbours are filled from the
        // holdings.
        var writes = Last(new DetailRestore(home.World).Plan(Parsed(new JsonObject { ["checkInfo"] = new JsonObject { ["UZSN0"] = 3 } })).Writes);

        Assert.Equal([3, .. held[1..]], Enumerable.Range(0, 7).Select(k => writes["UZSN" + k].Number!.Value));
        // Confirms that the setup took effect, and that the player held no stones of these two
        // ranks before it.
        Assert.Equal((4, 1), (held[2], held[6]));
        // The sum uses the record's 3 for rank 0, not the number held. If ranks 1, 3, 4 and 5 are
        // at zero it is 3 + 4 + 1 = 8.
        Assert.Equal(3 + held[1..].Sum(), writes["UZSNAmount"].Number);
        Assert.Equal((points, points), (writes["BPAmount"].Number, writes["BPFirst"].Number));
        Assert.Equal((gems, gems), (writes["PZAmount"].Number, writes["PZFirst"].Number));
        // Boss passes have their starting value in BPassBoss, unlike the points and gems, which
        // use a key ending in First.
        Assert.Equal((passes, passes), (writes["BPassAmount"].Number, writes["BPassBoss"].Number));
        // The gems differ from the starting value's own default of 10; every ledger lives in the base store.
        Assert.True(points >= 70 && passes >= 9 && gems > 10);
        Assert.All(new[] { "UZSN0", "UZSN6", "UZSNAmount", "BPAmount", "BPFirst", "PZAmount", "PZFirst", "BPassAmount", "BPassBoss" }, k => Assert.False(writes[k].Layered, k));
    }

    // The world boss's bought entries of the day go out with the record, but a load leaves this device's own.
    [Fact]
    public void A_load_leaves_the_world_boss_reset_purchases_of_this_device()
    {
        var record = Parsed(new JsonObject
        {
            ["timeData"] = new JsonObject { ["leviathnResetTimerDate"] = "5248000000000000000", ["leviathnResetTimerNum"] = 2, ["arenaEnterNum"] = 4 },
        });

        var writes = Last(new DetailRestore(home.World).Plan(record).Writes);

        // The entry count from the same timeData object does arrive, so the missing keys below are
        // not explained by the whole member being skipped.
        Assert.Equal(4, writes["ArenaEnterNum"].Number);
        Assert.False(writes.ContainsKey("LeviathanResetDate") || writes.ContainsKey("LeviathanResetNum"));
    }

    // A text that must be a number: a packed date of a local time is negative; an empty text, a lone sign or more
    // than forty digits is no number and leaves the key as it was.
    [Theory]
    [InlineData("-8584000000000000000", true)]
    [InlineData("5248000000000000000", true)]
    [InlineData("0", true)]
    [InlineData("1234567890123456789012345678901234567890", true)]
    [InlineData("12345678901234567890123456789012345678901", false)]
    [InlineData("", false)]
    [InlineData("-", false)]
    [InlineData("12x", false)]
    public void A_number_text_is_taken_only_when_it_is_a_whole_number(string text, bool taken)
    {
        // Sends the same text to a base-store key and to a layered one, so both places where
        // number texts are read must follow the same rule.
        var record = Parsed(new JsonObject { ["timeData"] = new JsonObject { ["rewardZorvTime"] = text }, ["playerInfo"] = new JsonObject { ["haveGolds"] = text } });

        var writes = Last(new DetailRestore(home.World).Plan(record).Writes);

        Assert.Equal(taken, writes.ContainsKey("RewardZorvTimeNew"));
        Assert.Equal(taken, writes.ContainsKey("HaveGolds"));
        if (taken)
        {
            // The text must come through unchanged. The forty-digit case is too long for a long or
            // a decimal, so a detour through either type could not preserve it.
            Assert.Equal((text, text), (writes["RewardZorvTimeNew"].Text, writes["HaveGolds"].Text));
        }
    }

    /// <summary>
    /// Goes through text because a parsed node converts its number on request, whereas a node made
    /// from an int in memory gives it back as an int only.
    /// </summary>
    private static JsonObject Parsed(JsonObject record) => JsonNode.Parse(record.ToJsonString())!.AsObject();

    /// <summary>
    /// A plan may write one key more than once. Grouping keeps the order of the writes, so the last
    /// of a group is the value that would remain after applying them in turn.
    /// </summary>
    private static Dictionary<string, KeyWrite> Last(IEnumerable<KeyWrite> writes) => writes.GroupBy(w => w.Key).ToDictionary(g => g.Key, g => g.Last());

    // What a save sends for keys never written, and what a load writes for fields the record lacks (null: kept).
    [Fact]
    public void Absent_keys_go_out_with_their_defaults_and_missing_fields_come_back_with_theirs()
    {
        var stores = home.Run.Stores;
        // The keys are removed from both stores, so no value left in either one can stand in for
        // the default.
        foreach (var key in new[] { "EquipedPet0", "EquipedPet1", "LatestSelectStaffNum", "LeviathanLatestDay", "LastBuy1Date", "FirstARTime", "LatestARTime", "LatestARTimeReal", "OverMaxStr", "BuyDate3", "DayDunDate0", "KilledMonster" })
        {
            stores.Base.DeleteKey(key);
            stores.Layered.DeleteKey(key);
        }

        var record = JsonNode.Parse(home.Run.DataManagers.GetComponent<FireBaseManager>()!.DetailInfoJson(withOptions: true))!;
        var etc = record["etcInfo"]!;
        var check = record["checkInfo"]!;
        // Pets and the selected staff number go out as -1 when nothing is stored, while the kill
        // count goes out as 0.
        Assert.Equal((-1, -1, -1, 0), ((int)etc["equipedPet0"]!, (int)etc["equipedPet1"]!, (int)etc["latestSelectStaffNum"]!, (int)etc["killedMonster"]!));
        Assert.Equal(("", "0"), ((string)etc["leviathanLatestDay"]!, (string)etc["lastBuy1Date"]!));
        Assert.Equal(("0", "0", "", "-", "0", "0"), ((string)check["FirstARTime"]!, (string)check["LatestARTime"]!, (string)check["LatestARTimeReal"]!, (string)check["OverMaxStr"]!, (string)check["BuyDate3"]!, (string)check["DayDunDate0"]!));

        var empty = new JsonObject();
        // The members are present but have no fields, so the results below are about missing
        // fields and not about missing members.
        foreach (var member in new[] { "etcInfo", "clothesData", "damageSkinInfo", "overLevelData", "titleData", "timeData", "environmentOptions", "playerInfo" })
        {
            empty[member] = new JsonObject();
        }

        // With the totals and all seven stone ranks given, none of these ledgers has to be started
        // from the current holdings, as happens in the test for missing ledgers. The starting
        // values stay out, so their plain defaults become visible: PZFirst gives 10 and BPFirst
        // gives 0.
        empty["checkInfo"] = new JsonObject { ["UZSNAmount"] = 1, ["BPAmount"] = 2, ["PZAmount"] = 3, ["BPassAmount"] = 4, ["UZSN0"] = 1 };
        for (int k = 1; k < 7; k++)
        {
            empty["checkInfo"]!["UZSN" + k] = 0;
        }

        // Takes the last write per key and reduces it to one string, the number if there is one
        // and the text otherwise. A written 0 and a written "0" therefore look the same in this
        // test.
        var writes = new DetailRestore(home.World).Plan(JsonNode.Parse(empty.ToJsonString())!.AsObject()).Writes
            .GroupBy(w => w.Key).ToDictionary(g => g.Key, g => g.Last().Number?.ToString(CultureInfo.InvariantCulture) ?? g.Last().Text);

        var zeroes = new[]
        {
            "HaveDarkSouls", "HaveFireOrbs", "HaveMiraclePieces", "HaveBossPasss", "TotalAttendTicket", "HaveAttendTicket", "LeviathanLatestCNum",
            "SpBossHighLevel", "SpBossNowLevel", "BossMode", "HaveHalloweenObj", "HaveTearsCrystal", "HaveCandyCane", "HaveLuckyBag1", "HaveLuckyBag2",
            "BossSetVer", "AllBossPassType", "LastSelectedSkill", "TempZorvStoneType0", "TempZorvStoneValue2",
            "ClothesT0Level", "ClothesS0Design", "ClothesT1Level", "ClothesS1Design", "ClothesT2Level", "ClothesS2Design", "NowClothesType",
        };
        // Adds the keys whose default is not simply 0, some date and count keys that do default to
        // 0, and the four totals, which must come back as the record gave them.
        var loadDefaults = zeroes.Select(k => (k, (string?)"0")).Concat(
        [
            ("LatestSelectStaffNum", "-1"), ("TempZorvStoneGrade", "-1"), ("LeviathanLatestDay", ""), ("PZFirst", "10"), ("OverMaxStr", "-"),
            ("FirstARTime", "0"), ("LatestARTime", "0"), ("LatestARTimeReal", "0"), ("BuyDate9", "0"), ("BuyType9", "0"), ("DayDunDate4", "0"),
            ("EventDunENum2", "0"), ("LatestEventDungeonDate", "0"), ("BPFirst", "0"), ("BPUStaff", "0"), ("ResetFireOrbCnt", "0"),
            ("UZSNAmount", "1"), ("BPAmount", "2"), ("PZAmount", "3"), ("BPassAmount", "4"), ("NowCheckState", "1"),
        ]);
        foreach (var (key, value) in loadDefaults)
        {
            // The message separates a key with a wrong value from one that was not written at all,
            // which it reports as "nothing".
            Assert.True(writes.TryGetValue(key, out var written) && written == value, $"{key}: {value} expected, {(writes.TryGetValue(key, out var w) ? w : "nothing")} written");
        }

        // Kept: none of these is written for a missing field.
        foreach (var kept in new[] { "KilledMonster", "EquipedPet0", "FirstPlayDate", "NowEquipedDamSkin", "HaveEventDamSkin3", "OverPlayerLevel", "OneTermMove", "ArenaEnterNum", "ShakeType", "PlayerLevel", "HaveGolds", "LeviathanResetDate", "LeviathanResetNum" })
        {
            // Loading is not the mirror of saving here: an absent KilledMonster key goes out as 0
            // and an absent EquipedPet0 as -1, yet a record without those fields leaves the
            // device's values alone. Giving one of these keys a load default would overwrite a
            // player's stored value whenever a record lacks the field.
            Assert.False(writes.ContainsKey(kept), kept + " was written for a missing field");
        }
    }
}
