/*
 * Supplies the field lists of the larger record members, which the Members table reads while it is
 * being built. Each entry pairs a JSON name with a stored key and says which store holds it, what
 * a save sends for an absent key and what a load writes for a missing field. Repeated fields are
 * generated from ranges or name lists, and small helpers at the end build the common shapes. Names
 * and keys are stored data: changing one cuts the link to records or keys already written.
 */
using static Zorvs.DetailField;

namespace Zorvs;

public static partial class DetailRecordTable
{
    /// <summary>
    /// Only names are listed, because Ints derives each key by raising the first letter:
    /// "bossFailCnt" is stored under "BossFailCnt" in the layered store. Renaming an entry
    /// therefore moves its key too. These lists are computed properties, not static fields, so
    /// Members can read them whatever order the static initializers of the partial class run in.
    /// </summary>
    private static string[] TitleFieldNames =>
    [
        "oneTermMove", "bossFailCnt", "damagedMagicCnt", "getGoldCnt", "highSpendTime", "yesterdayAndTodayCnt", "getTreasureChestCnt",
        "dumpZorvStoneCnt", "killedGoblinBoss", "killedDarkMagicianBoss", "killedZombieBoss", "killedGhostBoss", "killedDevilBoss",
        "killedAnimalHumanBoss", "killedDemonWorldBoss", "killedGoldCityBoss", "killedPlaceOfGodBoss", "killedKnightBoss", "killedDragonBoss",
        "killedVikingBoss", "perfectGuardCnt",
    ];

    /// <summary>
    /// Keys are spelled out because many differ from the names, as with "level" and "PlayerLevel".
    /// Gold and experience each take two fields, a whole-number text and an integer level, which
    /// belong together. No field has a load default, so one missing from a record leaves its key as
    /// it was.
    /// </summary>
    private static DetailField[] PlayerInfoFields =>
    [
        Int("level", "PlayerLevel"),
        Text("haveGolds", "HaveGolds", true, kind: DetailFieldKind.Number),
        Int("haveGoldsLv", "HaveGoldsLv", true),
        Int("haveZorvs", "HaveZorvs", true),
        Text("curExps", "PlayerExp", kind: DetailFieldKind.Number),
        Int("curExpLv", "PlayerExpLvBL"),
        Int("equipStaff", "EquipStaff", true),
        Int("grade", "Grade", true),
        Int("advPowerLevel", "AdvPowerLevel"),
        Int("advManaLevel", "AdvManaLevel"),
        Int("advCriticalLevel", "AdvCriticalLevel"),
    ];

    /// <summary>
    /// KeyOf puts the skill's name in place of "&lt;N&gt;", so a skill named "Abc" keeps its level
    /// under "AbcLv"; without a name the field is neither sent nor restored. Range takes a start
    /// and a count, giving hidden1 to hidden7 and charLv0 to charLv4. A missing selectLv, locked or
    /// sort keeps its key, while the other fields fall back to 0. Special staffs use the same
    /// layered "&lt;N&gt;Lv" pattern, so the two stay apart only while their names differ.
    /// </summary>
    private static DetailField[] SkillFields =>
    [
        Int("level", "<N>Lv", true, loadDefault: 0),
        Int("up", "<N>Up", true, loadDefault: 0),
        Int("cnt", "<N>Cnt", loadDefault: 0),
        Int("over", "<N>Over", loadDefault: 0),
        .. Enumerable.Range(1, 7).Select(k => Int("hidden" + k, "<N>Hidden" + k, loadDefault: 0)),
        Int("selectLv", "<N>SelectLv", true),
        Int("locked", "<N>Locked"),
        Int("sort", "<N>Sort"),
        Int("charPoints", "<N>CharPoints", loadDefault: 0),
        .. Enumerable.Range(0, 5).Select(k => Int("charLv" + k, "<N>CharLv" + k, loadDefault: 0)),
        Int("incBook", "<N>IncBook", loadDefault: 0),
        Int("decBook", "<N>DecBook", loadDefault: 0),
        Int("incBookUp", "<N>IncBookUp", loadDefault: 0),
        Int("decBookUp", "<N>DecBookUp", loadDefault: 0),
    ];

    /// <summary>
    /// The interpolation fills in m now and leaves "&lt;i&gt;" for KeyFor to replace with the slot
    /// index. Slot 4 with m = 1 stores type1 under "InventoryType4-1". The result is seven fields,
    /// each type directly followed by its value.
    /// </summary>
    private static DetailField[] InventoryStoneFields =>
    [
        Int("grade", "InventoryGrade<i>", true),
        .. Enumerable.Range(0, 3).SelectMany(m => new[] { Int("type" + m, $"InventoryType<i>-{m}", true), Int("value" + m, $"InventoryValue<i>-{m}", true) }),
    ];

    /// <summary>
    /// Each of the four k values gives one grade and three type and value pairs, so the list has 1
    /// + 4 × 7 = 29 fields. The JSON name joins k and m without a separator, while the key puts a
    /// dash between them: for item 5, "type21" is stored under "5StaffSlotType2-1". That naming
    /// stays unambiguous only while both numbers have one digit.
    /// </summary>
    private static DetailField[] StaffSlotFields =>
    [
        Int("slotNum", "StaffSlotNum<i>", true),
        .. Enumerable.Range(0, 4).SelectMany(k => new[] { Int("grade" + k, $"<i>StaffSlotGrade{k}", true) }
            .Concat(Enumerable.Range(0, 3).SelectMany(m => new[] { Int($"type{k}{m}", $"<i>StaffSlotType{k}-{m}", true), Int($"value{k}{m}", $"<i>StaffSlotValue{k}-{m}", true) }))),
    ];

    /// <summary>
    /// The index's place varies by key: pet 2 uses "LvPet2" but "2PetSkillCnt", and only the latter
    /// is outside the layered store. The per-pet haveEggs carries "HaveEgg&lt;i&gt;", a different
    /// key from the "HaveEggs" total in etcInfo.
    /// </summary>
    private static DetailField[] PetFields =>
    [
        Int("level", "LvPet<i>", true), Int("exLevel", "ExLvPet<i>", true), Int("goldLevel", "GoldLvPet<i>", true), Int("expLevel", "ExpLvPet<i>", true),
        Int("acCount", "AcCountPet<i>", true), Int("haveEggs", "HaveEgg<i>", true), Int("skillCnt", "<i>PetSkillCnt"),
    ];

    /// <summary>
    /// The accumCnt fields run from 0 to 16 and, like exp and the two AmountCnt fields, are not
    /// layered; the level and point fields are. A field on the wrong side would be looked up in the
    /// other store.
    /// </summary>
    private static DetailField[] OverLevelFields =>
    [
        Int("level", "OverPlayerLevel", true), Int("exp", "OverLevelExp"), Int("overPoint", "HaveOverPoint", true), Int("powerPoint", "OverPowerPoint", true),
        Int("manaPoint", "OverManaPoint", true), Int("goldPoint", "OverGoldPoint", true), Int("decreasePoint", "OverDecreasePoint", true),
        Int("skillDamPoint", "OverSkillDamPoint", true),
        .. Enumerable.Range(0, 17).Select(n => Int("accumCnt" + n, "OverMissionAccumCnt" + n)),
        Int("AmountCnt", "OverMissionAmountCnt"), Int("AmountCnt2", "OverMissionAmountCnt2"),
    ];

    /// <summary>
    /// For each n from 0 to 8 the entry count is layered but its time is not. Times of kind Number
    /// must be whole decimal text to pass a load's check. The two leviathnReset fields are
    /// SaveOnly: they go out with a save, and a load leaves their keys alone.
    /// </summary>
    private static DetailField[] TimeFields =>
    [
        Text("rewardZorvTime", "RewardZorvTimeNew", kind: DetailFieldKind.Number),
        Int("arenaEnterNum", "ArenaEnterNum", true),
        Text("arenaEnterTime", "ArenaEnterTimeNew", kind: DetailFieldKind.Number),
        .. Enumerable.Range(0, 9).SelectMany(n => new[] { Int("bossEnterNum" + n, "BossRaidEnterNum" + n, true), Text("bossEnterTime" + n, "BossRaidEnterTimeNew" + n, kind: DetailFieldKind.Number) }),
        Int("spBossEnterNum0", "SpBossRaidEnterNum0", true),
        Text("spBossEnterTime0", "SpBossRaidEnterTimeNew0", kind: DetailFieldKind.Number),
        Text("leviathnResetTimerDate", "LeviathanResetDate") with { SaveOnly = true },
        Int("leviathnResetTimerNum", "LeviathanResetNum") with { SaveOnly = true },
    ];

    /// <summary>
    /// This member has no Producer, so its values are read from the keys. Defaults differ by field:
    /// an absent equipedPet is sent as -1 yet kept on a load, while latestSelectStaffNum uses -1
    /// both ways. The attendance tickets share their keys with coinDatas, but here a missing one is
    /// written as 0. The pending stone fields rely on etcInfo being a single member, since
    /// RestoredWhenAbsent applies only to those.
    /// </summary>
    private static DetailField[] EtcFields =>
    [
        Int("killedMonster", "KilledMonster"), Int("bGMLv", "BGMLv"), Int("soundEffectLv", "SoundEffectLv"), Int("highLevel", "HighLevel"),
        Int("bossPoints", "BossPoints", true), Int("acBossPoints", "AcBossPoints", true), Int("reviewChk", "ReviewChk", true),
        Text("firstPlayDate", "FirstPlayDate", kind: DetailFieldKind.Number),
        Int("buyCnt", "BuyCnt"), Text("lastBuy1Date", "LastBuy1Date"), Int("lastBuy1Cnt", "LastBuy1Cnt"),
        Int("resetOverQuestNum", "ResetOverQuestNum"), Int("resetOverQuestOneNum", "ResetOverQuestOneNum"),
        Int("nowEquipedSpecialStaff", "NowEquipedSpecialStaff", true), Int("haveEggs", "HaveEggs", true),
        Int("equipedPet0", "EquipedPet0", true, -1), Int("equipedPet1", "EquipedPet1", true, -1),
        .. new[] { "HaveDarkSouls", "HaveFireOrbs", "HaveMiraclePieces", "HaveBossPasss" }.Select(k => Int(Lower(k), k, true, loadDefault: 0)),
        Int("totalAttendTicket", "TotalAttendTicket", loadDefault: 0), Int("haveAttendTicket", "HaveAttendTicket", loadDefault: 0),
        Text("leviathanLatestDay", "LeviathanLatestDay", saveDefault: "", loadDefault: ""),
        Int("leviathanLatestCNum", "LeviathanLatestCNum", loadDefault: 0),
        Int("leviathanHighLevel", "SpBossHighLevel", true, loadDefault: 0), Int("leviathanNowLevel", "SpBossNowLevel", true, loadDefault: 0),
        .. new[] { "BossMode", "HaveHalloweenObj", "HaveTearsCrystal", "HaveCandyCane", "HaveLuckyBag1", "HaveLuckyBag2" }.Select(k => Int(Lower(k), k, true, loadDefault: 0)),
        Int("bossSetVer", "BossSetVer", loadDefault: 0),
        Int("latestSelectStaffNum", "LatestSelectStaffNum", saveDefault: -1, loadDefault: -1),
        Int("allBossPassType", "AllBossPassType", loadDefault: 0),
        Int("lastSelectedSkill", "LastSelectedSkill", loadDefault: 0),
        .. PendingStoneFields,
    ];

    // The stone identified and not yet kept or discarded: a load brings back the one saved, or none.
    private static IEnumerable<DetailField> PendingStoneFields =>
        new[] { Int(Lower(ZorvStoneKeys.TempGrade), ZorvStoneKeys.TempGrade, true, -1, -1) }
            .Concat(Enumerable.Range(0, ZorvStoneManager.zorvStoneAbilNum).SelectMany(i => new[]
            {
                Int(Lower(ZorvStoneKeys.TempType(i)), ZorvStoneKeys.TempType(i), true, loadDefault: 0),
                Int(Lower(ZorvStoneKeys.TempValue(i)), ZorvStoneKeys.TempValue(i), true, loadDefault: 0),
            }))
            .Select(f => f with { RestoredWhenAbsent = true });

    /// <summary>
    /// Names equal their keys here, capital letter included, so Lower must not be applied. The
    /// helper chosen decides what a load does with a missing field: CheckInts writes 0, while
    /// Ledgers sets no default of its own. PZFirst stands apart with 10. Date texts have kind Text,
    /// so they are not held to whole decimal numbers.
    /// </summary>
    private static DetailField[] CheckFields =>
    [
        .. Ledgers("UZSN0", "UZSN1", "UZSN2", "UZSN3", "UZSN4", "UZSN5", "UZSN6", "UZSNAmount", "BPAmount"),
        .. CheckInts("BPFirst", "BPEtc", "BPBoss", "BPArena", "BPShop", "BPDay", "BPEvent"),
        .. CheckInts("BPUAmount", "BPUShop", "BPUCreate", "BPUSkill", "BPUReset", "BPUArt", "BPUStaff"),
        .. Ledgers("PZAmount").Append(Int("PZFirst", "PZFirst", loadDefault: 10)),
        .. CheckInts("PZAds", "PZInApp", "PZInAppCnt", "PZNormal", "PZAchievement", "PZArena", "PZBoss", "PZSpBoss", "PZEtc", "PZUse", "PZDay", "PZEvent"),
        .. Ledgers("BPassAmount").Concat(CheckInts("BPassInApp", "BPassInAppCnt", "BPassEtc", "BPassBoss", "BPassUse")),
        Text("FirstARTime", "FirstARTime", loadDefault: "0"), Text("LatestARTime", "LatestARTime", loadDefault: "0"),
        Text("LatestARTimeReal", "LatestARTimeReal", saveDefault: "", loadDefault: "0"),
        .. CheckInts("ARCount", "ATicketAmount", "DayCount", "DarkSoulDay", "RuneDay", "GoldCntDay", "EventCount", "RuneEvent", "DarkSoulEvent"),
        .. DatePairs("DayDunDate", "DayDunENum", 5),
        .. DatePair("LatestDayDungeonDate", "LatestDayDungeonEnterNum"),
        .. DatePairs("EventDunDate", "EventDunENum", 3),
        .. DatePair("LatestEventDungeonDate", "LatestEventDungeonEnterNum"),
        .. DatePairs("BuyDate", "BuyType", 10),
        Text("OverMaxStr", "OverMaxStr", saveDefault: "-", loadDefault: "-"),
        .. CheckInts("GetIncDamBook", "GetDecManaBook", "GetAmountBook", "GetBookWithBoss"),
        .. CheckInts("GetFireOrbWithMagician", "GetFireOrbWithBoss", "GetFireOrbEtc", "GetFireOrbAmount", "UseFireOrb", "ResetFireOrb", "ResetFireOrbCnt"),
    ];

    /// <summary>
    /// Each JSON name is its key with a small first letter, such as "clothesT0Level" for
    /// "ClothesT0Level". A missing field resets its key to 0.
    /// </summary>
    private static DetailField[] ClothesFields =>
    [
        .. new[] { "ClothesT0Level", "ClothesS0Design", "ClothesT1Level", "ClothesS1Design", "ClothesT2Level", "ClothesS2Design", "NowClothesType" }
            .Select(k => Int(Lower(k), k, loadDefault: 0)),
    ];

    /// <summary>
    /// A pair with an empty key becomes SaveOnly, since there is no key for a load to write. The
    /// others have no load default, so an option missing from the record keeps its present setting.
    /// </summary>
    private static DetailField[] OptionFields =>
    [
        .. OptionPairs.Select(p => p.Key.Length == 0 ? Int(p.Field, "") with { SaveOnly = true } : Int(p.Field, p.Key)),
    ];

    /// <summary>
    /// Names and keys are paired by hand because no rule links them: "playAutoDungeon" is stored
    /// under "StartAuto". Keep each key exactly as spelled, or the value already stored under it is
    /// no longer found.
    /// </summary>
    private static (string Field, string Key)[] OptionPairs =>
    [
        ("damExType", "DamageExpressionType"), ("damScaleType", "DamageScaleType"), ("shakeType", "ShakeType"), ("stageChangeEffectType", ""),
        ("viewHealthBarType", "ViewHealthBarType"), ("autoSkillChangeType", "AutoSkillChnageType"), ("playAutoDungeon", "StartAuto"),
        ("playAutoBossRaid", "StartAutoBoss"), ("expressionTip", "TipOption"), ("languageSetNum", "LanguageSetNum"), ("autoSaveTerm", "AutoSaveTerm"),
        ("quickStartModeNew", "QuickStartModeNew"), ("healthOrder", "HealthOrder"), ("jumpingNew", "JumpingNew"), ("viewInformOption", "ViewInformOption"),
        ("bossManaBallTime", "BossManaBallTime"), ("lowPowerMode", "LowPowerMode"), ("fixResolution", "FixResolution"), ("vibrate", "Vibrate"),
        ("skillAlphaLv", "SkillAlphaLv"), ("getInformNum", "GetInformNum"), ("getInformStyle", "GetInformStyle"), ("overExpViewType", "OverExpViewType"),
        ("inGamePopupType", "InGamePopupType"), ("homeSkillContentsType", "HomeSkillContentsType"), ("selectBossIconChange", "SelectBossIconChange"),
        ("setBossRecommend", "SetBossRecommend"), ("setAutoChangeBossLv", "SetAutoChangeBossLv"),
    ];

    // Ledger fields whose fallback a load takes from the current holdings.
    private static IEnumerable<DetailField> Ledgers(params string[] keys) => keys.Select(k => Int(k, k));

    /// <summary>
    /// Unlike Ledgers, a missing field makes a load write 0 over the current count.
    /// </summary>
    private static IEnumerable<DetailField> CheckInts(params string[] keys) => keys.Select(k => Int(k, k, loadDefault: 0));

    /// <summary>
    /// Both halves have load defaults, "0" and 0, so a record lacking the pair clears the date and
    /// its count together.
    /// </summary>
    private static IEnumerable<DetailField> DatePair(string date, string count) =>
        [Text(date, date, loadDefault: "0"), Int(count, count, loadDefault: 0)];

    /// <summary>
    /// Numbers the pairs from 0 to n - 1: with n = 3, "EventDunDate" and "EventDunENum" give
    /// EventDunDate0, EventDunENum0 and so on up to 2.
    /// </summary>
    private static IEnumerable<DetailField> DatePairs(string date, string count, int n) =>
        Enumerable.Range(0, n).SelectMany(i => DatePair(date + i, count + i));

    /// <summary>
    /// Undoes the capital that Ints adds: "HaveEggs" becomes "haveEggs". The invariant form keeps
    /// names the same on every device, as a Turkish culture would lower "I" to a dotless letter.
    /// The key must not be empty, because key[0] would throw.
    /// </summary>
    private static string Lower(string key) => char.ToLowerInvariant(key[0]) + key[1..];
}
