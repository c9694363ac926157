/*
 * Maps the detail record's JSON onto stored keys, one DetailMember for each part of the record.
 * Members is built once, when the class is initialized, from inline fields and the longer lists of
 * the partial class; a count of 0 marks a single record and a positive count a list. Producer and
 * ItemName are delegates that receive the World later, so building the table needs no scene. They
 * find their manager through Ddgm, which gives null when the persistent object is absent; a null
 * record means the keys are read instead, as they are for members with no Producer.
 */
using Zorvs.Engine.Scene;
using static Zorvs.DetailField;

namespace Zorvs;

/// <summary>The 27 members of the detail record in their written order, each field with the key it carries.</summary>
public static partial class DetailRecordTable
{
    /// <summary>The member that only goes out while the option store exists.</summary>
    public const string OptionsMember = "environmentOptions";

    /// <summary>The members in order; the last is <see cref="OptionsMember"/>.</summary>
    public static IReadOnlyList<DetailMember> Members { get; } =
    [
        new("playerInfo", 0, PlayerInfoFields) { Producer = w => Ddgm<PlayerInfo>(w)?.GetPlayerInfoData() },
        new("skills", 10, SkillFields) { Producer = w => Ddgm<PlayerInfo>(w)?.GetSkillDatas(), ItemName = (w, i) => Ddgm<PlayerInfo>(w)?.GetSkillEngName(i) },
        new("artifacts", 16, [Int("level", "<N>Level")]) { Producer = w => Ddgm<ArtifactManager>(w)?.GetArtDatas(), ItemName = (w, i) => Ddgm<ArtifactManager>(w)?.GetArtifactName(i) },
        new("bossArtifacts", 36, [Int("level", "<N>Level"), Int("partNum", "<N>PartNum")]) { Producer = w => Ddgm<BossArtifactManager>(w)?.GetArtDatas(), ItemName = (w, i) => Ddgm<BossArtifactManager>(w)?.GetArtifactName(i) },
        new("epicArtifacts", 37, [Int("level", "<N>Level")]) { Producer = w => Ddgm<EpicArtifactManager>(w)?.GetArtDatas(), ItemName = (w, i) => Ddgm<EpicArtifactManager>(w)?.GetArtifactName(i) },
        new("altarDatas", 0, Ints("altarLevel", "amountGetAltarMaterial", "amountUseAltarMaterial")) { Producer = w => Ddgm<AltarManager>(w)?.GetAltarDatas() },
        new("altarMatDatas", 8, [Int("altarMaterialsLevel", "AltarMaterial<i>Level"), Int("haveAltarMaterial", "HaveAltarMaterial<i>"), Int("accumAltarMaterial", "AccumAltarMaterial<i>")]) { Producer = w => Ddgm<AltarManager>(w)?.GetAltarMatDatas() },
        new("coinDatas", 0, Ints("totalAttendTicket", "haveAttendTicket", "coinPowerPlusLv", "coinPowerMulLv", "coinManaPlusLv", "coinManaMulLv")) { Producer = w => Ddgm<CoinManager>(w)?.GetCoinDatas() },
        new("charSpellDatas", 0, Ints("nowCharNum", "haveCharNum0", "haveCharNum1")) { Producer = w => Ddgm<CharSpellManager>(w)?.GetCharSpellDatas() },
        new("arena", 4, [Int("level", "ArenaLevel<i>", true), Int("point", "ArenaPoint<i>", true), Int("selLevel", "LastSelectArenaLevel<i>")]) { Producer = w => Ddgm<ArenaManager>(w)?.GetArenaDatas() },
        new("unidentifiedZorvStone", 7, [Int("count", "UnidentifiedZorvStone<i>", true)]) { Producer = w => Ddgm<ZorvStoneManager>(w)?.GetUnidentifiedZorvStoneDatas() },
        new("inventoryZorvStone", 10, InventoryStoneFields) { Producer = w => Ddgm<ZorvStoneManager>(w)?.GetInventoryZorvStoneDatas() },
        new("staffSlotZorvStone", 11, StaffSlotFields) { Producer = w => Ddgm<ZorvStoneManager>(w)?.GetStaffSlotZorvStoneDatas() },
        new("collectZorvStone", 18, [Int("count", "CollectedZorvStone<i>", true)]) { Producer = w => Ddgm<ZorvStoneManager>(w)?.GetCollectZorvStoneDatas() },
        new("pets", 4, PetFields) { Producer = w => Ddgm<PetManager>(w)?.GetPetDatas() },
        new("runes", 29, [Int("num", "HaveRunes<i>", true)]) { Producer = w => Ddgm<ItemManager>(w)?.GetRuneDatas() },
        new("bossOverLevelData", 36, [Int("levelOfBoss", "LevelOfBoss<i>"), Int("clearNormalLevelOfBoss", "ClearNormalLevelOfBoss<i>"), Int("clearLevelOfBoss", "ClearLevelOfBoss<i>"), Int("selectVeryHardLevelOfBoss", "SelectVeryHardLevelOfBoss<i>")]),
        new("specialStaffData", 11, [Int("level", "<N>Lv", true), Int("ratingLv", "<N>RatingLv", true), Int("special", "<N>Special", true)]) { Producer = w => Ddgm<SpecialStaffManager>(w)?.GetSpecialStaffDatas(), ItemName = (w, i) => Ddgm<SpecialStaffManager>(w)?.GetEngName(i) },
        new("overLevelData", 0, OverLevelFields) { Producer = w => Ddgm<OverLevelManager>(w)?.GetOverLevelData() },
        new("titleData", 0, Ints(true, TitleFieldNames)) { Producer = w => Ddgm<TitleManager>(w)?.GetTitleData() },
        new("achievementData", 10, [Int("level", "<N>Lv"), Int("count", "<N>Count")]) { Producer = w => Ddgm<AchievementManager>(w)?.GetAchievementDatas(), ItemName = (w, i) => Ddgm<AchievementManager>(w)?.GetAcheiveName(i) },
        new("timeData", 0, TimeFields) { Producer = w => Ddgm<TimeCounter>(w)?.GetTimeData() },
        new("etcInfo", 0, EtcFields),
        new("damageSkinInfo", 0, Ints(true, "nowEquipedDamSkin", "nowHighNormalDamSkin", "haveEventDamSkin0", "haveEventDamSkin1", "haveEventDamSkin2", "haveEventDamSkin3")),
        new("checkInfo", 0, CheckFields),
        new("clothesData", 0, ClothesFields) { Producer = w => Ddgm<ClothesManager>(w)?.GetClothesData() },
        new(OptionsMember, 0, OptionFields) { Producer = w => Ddgm<EnvironmentSet>(w)?.GetEnvironmentOptionDatas() },
    ];

    /// <summary>The member named exactly <paramref name="name"/>; null for any other name.</summary>
    public static DetailMember? Find(string name) => Members.FirstOrDefault(m => m.Name == name);

    /// <summary>A component of the persistent object.</summary>
    internal static T? Ddgm<T>(World world) where T : Component =>
        world.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<T>();

    // Fields that carry the base (or layered) key named like the field with its first letter upper-case.
    private static DetailField[] Ints(params string[] names) => Ints(false, names);

    /// <summary>
    /// Raises only the first letter to get the key, so "altarLevel" is stored under "AltarLevel"; a
    /// field whose key follows another pattern needs its own Int call. Renaming a field here also
    /// changes the key it reads and writes. The invariant form keeps keys the same under every
    /// culture, as Turkish rules would turn "i" into a dotted capital. Every field gets 0 as its
    /// save default and no load default, so a load keeps the key when the field is missing. A name
    /// must have at least one character, because n[0] throws on an empty one.
    /// </summary>
    private static DetailField[] Ints(bool layered, params string[] names) =>
        [.. names.Select(n => Int(n, char.ToUpperInvariant(n[0]) + n[1..], layered))];
}
