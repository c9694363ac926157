/*
 * Holds fixed data that ties each placeholder, braces included, to the terms whose texts contain
 * it. It is arranged by placeholder, so a term that takes several values stands in several rows:
 * DungeonPlayTime is listed under {dungeon}, {min} and {sec}. To see all that one term needs,
 * search the whole table for its name.
 */
namespace Zorvs.Game.Tests.Localization;

/// <summary>The placeholders that callers fill in, and the terms whose texts must carry each of them.</summary>
internal static class PlaceholderTable
{
    /// <summary>
    /// Built once, when the class is first used, and the same arrays are handed out on each read,
    /// so callers should treat them as read-only. The braces belong to the placeholder and keep
    /// similar names apart: replacing {day} leaves {day1} and {day2} untouched, and {num} does not
    /// touch {num1}. Case counts too, as in {skillBook}. When a text gains or loses a placeholder,
    /// its term must be added to or taken from that placeholder's row; FireBallMent0, which shows
    /// damage and mana, needs an entry in both rows.
    /// </summary>
    public static (string Placeholder, string[] Terms)[] Rows { get; } =
    [
        ("{arena}", ["HiddenArenaGradeOption"]),
        ("{artifact}", ["CreateArtifactSucMent", "EpicArtifactReinforceMent", "SuccessBuyArtifactMent"]),
        ("{bosspass}", ["BossPassHaveNumErrorMent"]),
        ("{bossraid}", ["BossRaidExitMent"]),
        ("{boss}", [
            "BossRaidClearMent", "BossRaidKillFailMent", "BossRaidKillSucMent", "DefeatBoss", "EnterTheBossRaidMent"
        ]),
        ("{bp}", ["GetBossPointMent", "HiddenBossPointOption"]),
        ("{count}", ["CountGoToTheDungeonMent", "CountGoToTheHomeMent"]),
        ("{damage}", [
            "AccumDamage", "ChainSparkMent0", "ChainSparkMent1", "ChainSparkMent2", "ChainSparkMent3",
            "ExplosionMent0", "ExplosionMent1", "ExplosionMent2", "ExplosionMent3", "FireBallMent0", "FireBallMent1",
            "FireBallMent2", "FireBallMent3", "FireBounceMent0", "FireBounceMent1", "FireBounceMent2",
            "FireBounceMent3", "FireBreathMent0", "FireBreathMent1", "FireBreathMent2", "FireBreathMent3",
            "FireRainMent0", "FireRainMent1", "FireRainMent2", "FireRainMent3", "FireTornadoMent0", "FireTornadoMent1",
            "FireTornadoMent2", "FireTornadoMent3", "FlameSwordMent0", "FlameSwordMent1", "FlameSwordMent2",
            "FlameSwordMent3", "HellFireMent0", "HellFireMent1", "HellFireMent2", "HellFireMent3", "MeteorMent0",
            "MeteorMent1", "MeteorMent2", "MeteorMent3"
        ]),
        ("{day1}", ["DayDungeonEnterInfoMentOtherCountry"]),
        ("{day2}", ["DayDungeonEnterInfoMentOtherCountry"]),
        ("{day}", [
            "DayDungeonMent0", "DayDungeonMent1", "DayDungeonMent2", "DayDungeonMent3", "DayDungeonMent4",
            "DayErrorMent"
        ]),
        ("{dungeon}", ["DayExitMent", "DungeonPlayTime", "DungeonPlayTime2", "DungeonRewardMent"]),
        ("{gold}", ["SpiritZorvLevelUpMent", "SpiritNowZorvUp"]),
        ("{grade}", [
            "ZorvStoneCollectionMaxErrorMent", "ZorvStoneCollectionUpgradeErrorMent", "ZorvStoneCollectionUpgradeMent"
        ]),
        ("{hour}", ["HiddenPlayTimeOption", "ServerLoadDelayErrorMent"]),
        ("{item}", [
            "AttendRewardMent", "BPShopBuyMent", "BPShopBuySucMent", "BPShopSellMent", "BPShopSellSucMent",
            "CreateItemInfo", "CreateItemMent", "CreateItemSucMent", "GetItem", "GetItemLongMent", "GetItemNum",
            "ItemErrorMent", "PostRewardZorvMent", "PostRewardMent", "RelayEventBossMent"
        ]),
        ("{zorvstone}", [
            "CreateZorvStoneMent", "ZorvStoneChangeAndDiscardMent", "ZorvStoneChangeAndSaveMent",
            "ZorvStoneChangeMent", "ZorvStoneCollectionMaxErrorMent", "ZorvStoneCollectionUpgradeMent",
            "ZorvStoneDiscardMent", "ZorvStoneDiscardMent3", "ZorvStoneDiscardOkMent", "ZorvStoneDiscardOkMent2",
            "ZorvStoneEquipMent", "ZorvStoneFusionMent", "ZorvStoneFusionNumErrorMent", "ZorvStoneFusionOkMent",
            "ZorvStoneFusionOkMent2", "ZorvStoneMent", "ZorvStoneSaveCollectionMent", "ZorvStoneSaveCollectionOkMent",
            "ZorvStoneSaveInven", "ZorvStoneSaveOkMent"
        ]),
        ("{zorv}", [
            "AdsAndGetRewardMent", "AdsAndGetRewardMent2", "AttendRewardZorvMent", "CriticalUpgradeMent",
            "ZorvStoneExpansionMent", "MagicPowerUpgradeMent", "ManaUpgradeMent", "ResetOneStatMent_Over",
            "ResetPointMent_Over", "RewardAdsSuccessMent", "ServerJormungandRewardZorvMent", "ShopAutoAttackTerm",
            "ShopLevelZorv", "ShopLevelZorv2", "ShopLevelZorv3", "SpiritZorvLevelUpMent", "SpiritNowZorvUp",
            "SuccessAchieveMent0", "SuccessAchieveMent1", "SuccessAchieveMent2"
        ]),
        ("{level}", [
            "ArenaExitMent", "ArenaFailLevelMent", "ArenaNewLevelMent2", "ArenaVictoryMent",
            "DecreaseManaLevelError_Over", "GoldLevelError_Over", "HiddenLevelOption", "HiddenSkillLevelOption",
            "IncreaseSkillDamageLevelError_Over", "LevelErrorMent", "LimitLevel", "MagicPowerLevelError_Over",
            "ManaLevelError_Over", "PostGetSpiritEggErrorMent", "SpiritEggLevelUpMent", "SpiritZorvUpMaxErrorMent2",
            "SpiritNowAbilUp", "SpiritNowZorvUp", "SpiritNowZorvUp2", "SpiritReincarnationErrorMent", "TitleUpMent"
        ]),
        ("{lv1}", ["SkillBookLevelMent"]),
        ("{lv2}", ["SkillBookLevelMent"]),
        ("{magician}", ["HiddenGradeOption", "MagicianGradeUpMent"]),
        ("{magic}", ["HiddenMagicPowerOption"]),
        ("{mana}", [
            "ChainSparkMent0", "ChainSparkMent1", "ChainSparkMent2", "ChainSparkMent3", "ExplosionMent0",
            "ExplosionMent1", "ExplosionMent2", "ExplosionMent3", "FireBallMent0", "FireBallMent1", "FireBallMent2",
            "FireBallMent3", "FireBounceMent0", "FireBounceMent1", "FireBounceMent2", "FireBounceMent3",
            "FireBreathMent0", "FireBreathMent1", "FireBreathMent2", "FireBreathMent3", "FireRainMent0",
            "FireRainMent1", "FireRainMent2", "FireRainMent3", "FireTornadoMent0", "FireTornadoMent1",
            "FireTornadoMent2", "FireTornadoMent3", "FlameSwordMent0", "FlameSwordMent1", "FlameSwordMent2",
            "FlameSwordMent3", "HellFireMent0", "HellFireMent1", "HellFireMent2", "HellFireMent3", "HiddenManaOption",
            "MeteorMent0", "MeteorMent1", "MeteorMent2", "MeteorMent3"
        ]),
        ("{min}", ["DungeonPlayTime", "ServerLoadDelayErrorMent", "ServerLoadDelayErrorMent2"]),
        ("{name}", ["BossPartMent"]),
        ("{new}", ["ZorvStoneSaveAndChangeMent"]),
        ("{num1}", [
            "AttendRewardZorvMent", "AttendRewardMent", "BossPassHaveNumErrorMent", "ZorvStoneCollectionMaxErrorMent"
        ]),
        ("{num2}", ["AttendRewardMent", "BossPassHaveNumErrorMent", "ZorvStoneCollectionMaxErrorMent"]),
        ("{num}", [
            "Achievement0", "Achievement1", "Achievement2", "Achievement3", "Achievement4", "Achievement5",
            "Achievement6", "Achievement7", "Achievement8", "Achievement9", "AllBossPassMent", "ArenaEnterInformMent",
            "BlueSkillBookMent", "BossRaidEnterInformMent2", "CoinMagicPowerMulUpgrade", "CoinMagicPowerPerUpgrade",
            "CoinManaMulUpgrade", "CoinManaPerUpgrade", "EnterArenaNum", "GetItemNum", "HiddenKillMonsterOption",
            "HiddenUseSkillOption", "ZorvStoneDiscardMent3", "ZorvStoneDiscardOkMent2", "ZorvStoneFusionMent",
            "ZorvStoneFusionOkMent", "JormungandManaBurnMent", "JormungandOrbCountMent", "KilledMonsterMent",
            "PostDayCount", "PostRewardMent", "RedSkillBookMent", "RelayEventBossMent", "ShopBossPass",
            "ShopBuyBossPasssMent", "ShopBuyZorv", "ShopBuyZorvsMent", "ShopLevelZorv2", "SpiritEggNowNum",
            "SuccessAchieveMent1", "SuccessAttackCount", "SuccessDefenceCount"
        ]),
        ("{old}", ["ZorvStoneSaveAndChangeMent"]),
        ("{per1}", ["MythicChar3Per"]),
        ("{per2}", ["MythicChar3Per"]),
        ("{per}", [
            "ChainSparkMythicChar0Per", "ChainSparkMythicChar1Per", "ChainSparkMythicChar2Per", "ChainSparkOverChar",
            "CharMagicReinforceMent", "CharManaEmitMent", "ExplosionMythicChar0Per", "ExplosionMythicChar1Per",
            "ExplosionOverChar", "FireBallMythicChar1Per", "FireBallMythicChar2Per", "FireBallOverChar",
            "FireBounceMythicChar0Per", "FireBounceMythicChar2Per", "FireBounceOverChar", "FireBreathMythicChar0Per",
            "FireBreathMythicChar1Per", "FireBreathOverChar", "FireRainMythicChar0Per", "FireRainMythicChar1Per",
            "FireRainOverChar", "FireTornadoMythicChar0Per", "FireTornadoMythicChar1Per", "FireTornadoOverChar",
            "FlameSwordMythicChar0Per", "FlameSwordMythicChar1Per", "FlameSwordMythicChar2Per", "FlameSwordOverChar",
            "HellFireMythicChar0Per", "HellFireMythicChar1Per", "HellFireOverChar", "MeteorMythicChar0Per",
            "MeteorMythicChar1Per", "MeteorOverChar", "MythicChar4Per"
        ]),
        ("{point}", ["GetVictoryPointMent", "ResetOneStatMent_Over", "ResetPointMent_Over"]),
        ("{rate}", ["RateErrorHighRate", "ResetRateMent", "StaffRateResetMent"]),
        ("{score2}", ["JormungandPoint"]),
        ("{score}", ["JormungandPoint"]),
        ("{sec}", [
            "AutoGetRewardTimeMent", "DungeonPlayTime", "DungeonPlayTime2", "JormungandOrbCountMent",
            "JormungandShieldCountMent", "RelayPlayTimeMent", "RetryCountMent", "ServerLoadDelayErrorMent",
            "ServerLoadDelayErrorMent2", "ServerLoadFailCheckMent2", "ServerSavePlayTimeErrorMent"
        ]),
        ("{skillBook}", ["SkillBookResetSuccessMent"]),
        ("{skill}", [
            "BlueSkillBook", "BlueSkillBookCreateMent", "BlueSkillBookMent", "ManaLessChangeMent", "ManaLessErrorMent",
            "ManaRecoveryAutoChangeSkillMent", "RedSkillBook", "RedSkillBookCreateMent", "RedSkillBookMent",
            "SkillReleaseMent", "SkillSealMent", "SuccessBuySkillMent"
        ]),
        ("{spirit}", [
            "GetSpiritEggMent", "SpiritEggLevelUpMent", "SpiritEggNewMent", "SpiritEggNowNum",
            "SpiritReincarnationMent"
        ]),
        ("{staff}", ["RateErrorHighRate", "StaffBuyMent_1", "StaffRateResetMent", "StaffUpgradeMent_1"]),
        ("{stage}", [
            "ArenaStageLevelMent", "JormungandRewardStage", "RuneCreateErrorMent", "SpecialRuneMent", "StageClearMent",
            "StageExitMent", "StageMoveMent", "StartSelectStageMent"
        ]),
        ("{store}", ["AchievementSocialMent"]),
        ("{target}", ["SuccessCreateItem", "SuccessIncreaseItemAbillity", "SuccessUpgradeMent"]),
        ("{team}", ["ColorTeam", "JormungandSetTeamMent", "JormungandSetTeamTitleMent"]),
        ("{time}", ["BossTimeErrorMent", "JormungandEnterOverErrorMent", "ServerSaveLoadDataDelayErrorMent"]),
        ("{type}", ["ResetPointMent_Over"]),
        ("{victory}", ["ArenaClearRewardVictoryPointMent"]),
    ];
}
