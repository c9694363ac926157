/*
 * Ties each base-store option key to the two integer fields that hold it, one in the live store
 * and one in the cloud record, so that loading, cycling and cloud export share one table.
 * LoadOptions walks the table and writes what each row reads from the base store into the live
 * field. GetEnvironmentOptionDatas walks it too but reads the stored keys again, not the live
 * fields. CycleOption looks up a single row through FindOption, which matches the exact,
 * case-sensitive key and gives null for an unknown one.
 */
namespace Zorvs;

public partial class EnvironmentSet
{
    /// <summary>
    /// The key text is what the base store saves under, so changing its spelling leaves a player's
    /// saved value behind under the old key. The number after the key is in each row one of the
    /// listed values, which need not start at 0 or be consecutive: GetInformNum has 4 among 3 to 6,
    /// LowPowerMode has 0 among 0, 2 and 4. The lambdas return references, so one accessor both
    /// reads and assigns a field, and being static they work on whichever instance is passed. The
    /// equipped damage skin has no row because LoadOptions takes it from the layered store.
    /// </summary>
    private static readonly OptionDefinition[] options =
    [
        new("DamageExpressionType", 0, [0, 1, 2], static s => ref s.damExType, static r => ref r.damExType),
        new("DamageScaleType", 0, [0, 1], static s => ref s.damScaleType, static r => ref r.damScaleType),
        new("ShakeType", 0, [0, 1, 2], static s => ref s.shakeType, static r => ref r.shakeType),
        new("ViewHealthBarType", 0, [0, 1, 2], static s => ref s.viewHealthBarType, static r => ref r.viewHealthBarType),
        new("AutoSkillChnageType", 0, [0, 1], static s => ref s.autoSkillChangeType, static r => ref r.autoSkillChangeType),
        new("StartAuto", 0, [0, 1], static s => ref s.playAutoDungeon, static r => ref r.playAutoDungeon),
        new("StartAutoBoss", 0, [0, 1], static s => ref s.playAutoBossRaid, static r => ref r.playAutoBossRaid),
        new(LanguageKey, 0, [0, 1, 2], static s => ref s.languageSetNum, static r => ref r.languageSetNum),
        new("TipOption", 0, [0, 1], static s => ref s.expressionTip, static r => ref r.expressionTip),
        new("AutoSaveTerm", 0, [0, 1, 2], static s => ref s.autoSaveTerm, static r => ref r.autoSaveTerm),
        new("QuickStartModeNew", 1, [0, 1, 2], static s => ref s.quickStartModeNew, static r => ref r.quickStartModeNew),
        new("HealthOrder", 0, [0, 1], static s => ref s.healthOrder, static r => ref r.healthOrder),
        new("JumpingNew", 0, [0, 1, 2, 3], static s => ref s.jumpingNew, static r => ref r.jumpingNew),
        new("ViewInformOption", 0, [0, 1], static s => ref s.viewInformOption, static r => ref r.viewInformOption),
        new("BossManaBallTime", 0, [0, 1, 2, 3], static s => ref s.bossManaBallTime, static r => ref r.bossManaBallTime),
        new("LowPowerMode", 0, [0, 2, 4], static s => ref s.lowPowerMode, static r => ref r.lowPowerMode),
        new(FixResolutionKey, 0, [0, 1, 2], static s => ref s.fixResolution, static r => ref r.fixResolution),
        new("Vibrate", 0, [0, 1, 2], static s => ref s.vibrate, static r => ref r.vibrate),
        new("SkillAlphaLv", 0, [0, 1, 2, 3, 4], static s => ref s.skillAlphaLv, static r => ref r.skillAlphaLv),
        new("GetInformNum", 4, [3, 4, 5, 6], static s => ref s.getInformNum, static r => ref r.getInformNum),
        new("GetInformStyle", 1, [0, 1, 2], static s => ref s.getInformStyle, static r => ref r.getInformStyle),
        new("OverExpViewType", 0, [0, 1], static s => ref s.overExpViewType, static r => ref r.overExpViewType),
        new("InGamePopupType", 0, [0, 1], static s => ref s.inGamePopupType, static r => ref r.inGamePopupType),
        new("HomeSkillContentsType", 0, [0, 1], static s => ref s.homeSkillContentsType, static r => ref r.homeSkillContentsType),
        new("SelectBossIconChange", 0, [0, 1], static s => ref s.selectBossIconChange, static r => ref r.selectBossIconChange),
        new("SetBossRecommend", 1, [0, 1, 2, 3, 4], static s => ref s.setBossRecommend, static r => ref r.setBossRecommend),
        new("SetAutoChangeBossLv", 1, [0, 1], static s => ref s.setAutoChangeBossLv, static r => ref r.setAutoChangeBossLv),
    ];

    /// <summary>Every option kept in the base store, in load order.</summary>
    public static IReadOnlyList<OptionDefinition> Options => options;

    /// <summary>The option kept under <paramref name="key"/>, or null.</summary>
    public static OptionDefinition? FindOption(string key) => Array.Find(options, o => o.Key == key);
}
