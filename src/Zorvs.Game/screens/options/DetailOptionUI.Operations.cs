namespace Zorvs;

// One operation per row's button, each stepping its own option.
public partial class DetailOptionUI
{
    /// <summary>The operation of each row's button, by row name; the list builder binds the buttons through it.</summary>
    internal static IReadOnlyDictionary<string, Action<DetailOptionUI>> RowOperations { get; } = new Dictionary<string, Action<DetailOptionUI>>
    {
        ["DamageExTypeBt"] = static ui => ui.ChangeDamageExType(),
        ["DamageScaleTypeBt"] = static ui => ui.ChangeDamageScaleType(),
        ["MonsterHealthBt"] = static ui => ui.ChangeViewHealthBarType(),
        ["DungeonSetBt"] = static ui => ui.ChangePlayAutoDungeonType(),
        ["BossRaidSetBt"] = static ui => ui.ChangePlayAutoBossRaidType(),
        ["ShakeOnBt"] = static ui => ui.ChangeShakeType(),
        ["LanguageBt"] = static ui => ui.ChangeLanguageOption(),
        ["TipBt"] = static ui => ui.ChangeTIPOption(),
        ["AutoSaveBt"] = static ui => ui.ChangeAutoSaveTerm(),
        ["QuickStartModeBt"] = static ui => ui.ChangeQuickStartMode(),
        ["HealthOrderBt"] = static ui => ui.ChangeHealthOrder(),
        ["ChangeLevelZorvBt"] = static ui => ui.ChangeLevelZorvs(),
        ["ChangeBossPassBt"] = static ui => ui.ChangeBossPasss(),
        ["FixResolutionBt"] = static ui => ui.ChangeFixResolutionOption(),
        ["JumpingBt"] = static ui => ui.ChangeJumping(),
        ["ViewInformOptionBt"] = static ui => ui.ChangeViewInformOption(),
        ["BossManaBallTimeBt"] = static ui => ui.ChangeBossManaBallTime(),
        ["AutoChangeSkillBt"] = static ui => ui.ChangeAutoSkillChangeType(),
        ["LowPowerModeBt"] = static ui => ui.ChangeLowPowerModeOption(),
        ["VibrateBt"] = static ui => ui.ChangeVibrateOption(),
        ["SkillAlphaBt"] = static ui => ui.ChangeSkillAlphaOption(),
        ["GetInformStyleBt"] = static ui => ui.ChangeGetInformStyleOption(),
        ["GetInformNumBt"] = static ui => ui.ChangeGetInformNumOption(),
        ["OverExpViewTypeBt"] = static ui => ui.ChangeOverExpViewTypeOption(),
        ["InGamePopupStyleBt"] = static ui => ui.ChangeInGamePopupTypeOption(),
        ["HomeSkillMentBt"] = static ui => ui.ChangeHomeSkillContentsTypeOption(),
        ["BossIconChangeBt"] = static ui => ui.ChangeSelectBossIconChangeOption(),
        ["BossRecommendBt"] = static ui => ui.ChangeBossRecommendOption(),
        ["BossLvChangeBt"] = static ui => ui.ChangeSetBossLvOption(),
    };

    /// <summary>The "DamageExTypeBt" row's button.</summary>
    public void ChangeDamageExType() => ChangeOption("DamageExTypeBt");

    /// <summary>The "DamageScaleTypeBt" row's button.</summary>
    public void ChangeDamageScaleType() => ChangeOption("DamageScaleTypeBt");

    /// <summary>The "MonsterHealthBt" row's button.</summary>
    public void ChangeViewHealthBarType() => ChangeOption("MonsterHealthBt");

    /// <summary>The "DungeonSetBt" row's button.</summary>
    public void ChangePlayAutoDungeonType() => ChangeOption("DungeonSetBt");

    /// <summary>The "BossRaidSetBt" row's button.</summary>
    public void ChangePlayAutoBossRaidType() => ChangeOption("BossRaidSetBt");

    /// <summary>The "ShakeOnBt" row's button.</summary>
    public void ChangeShakeType() => ChangeOption("ShakeOnBt");

    /// <summary>The "LanguageBt" row's button.</summary>
    public void ChangeLanguageOption() => ChangeOption("LanguageBt");

    /// <summary>The "TipBt" row's button.</summary>
    public void ChangeTIPOption() => ChangeOption("TipBt");

    /// <summary>The "AutoSaveBt" row's button.</summary>
    public void ChangeAutoSaveTerm() => ChangeOption("AutoSaveBt");

    /// <summary>The "QuickStartModeBt" row's button.</summary>
    public void ChangeQuickStartMode() => ChangeOption("QuickStartModeBt");

    /// <summary>The "HealthOrderBt" row's button.</summary>
    public void ChangeHealthOrder() => ChangeOption("HealthOrderBt");

    /// <summary>The "ChangeLevelZorvBt" row's button.</summary>
    public void ChangeLevelZorvs() => ChangeOption("ChangeLevelZorvBt");

    /// <summary>The "ChangeBossPassBt" row's button.</summary>
    public void ChangeBossPasss() => ChangeOption("ChangeBossPassBt");

    /// <summary>The "FixResolutionBt" row's button.</summary>
    public void ChangeFixResolutionOption() => ChangeOption("FixResolutionBt");

    /// <summary>The "JumpingBt" row's button.</summary>
    public void ChangeJumping() => ChangeOption("JumpingBt");

    /// <summary>The "ViewInformOptionBt" row's button.</summary>
    public void ChangeViewInformOption() => ChangeOption("ViewInformOptionBt");

    /// <summary>The "BossManaBallTimeBt" row's button.</summary>
    public void ChangeBossManaBallTime() => ChangeOption("BossManaBallTimeBt");

    /// <summary>The "AutoChangeSkillBt" row's button.</summary>
    public void ChangeAutoSkillChangeType() => ChangeOption("AutoChangeSkillBt");

    /// <summary>The "LowPowerModeBt" row's button.</summary>
    public void ChangeLowPowerModeOption() => ChangeOption("LowPowerModeBt");

    /// <summary>The "VibrateBt" row's button.</summary>
    public void ChangeVibrateOption() => ChangeOption("VibrateBt");

    /// <summary>The "SkillAlphaBt" row's button.</summary>
    public void ChangeSkillAlphaOption() => ChangeOption("SkillAlphaBt");

    /// <summary>The "GetInformStyleBt" row's button.</summary>
    public void ChangeGetInformStyleOption() => ChangeOption("GetInformStyleBt");

    /// <summary>The "GetInformNumBt" row's button.</summary>
    public void ChangeGetInformNumOption() => ChangeOption("GetInformNumBt");

    /// <summary>The "OverExpViewTypeBt" row's button.</summary>
    public void ChangeOverExpViewTypeOption() => ChangeOption("OverExpViewTypeBt");

    /// <summary>The "InGamePopupStyleBt" row's button.</summary>
    public void ChangeInGamePopupTypeOption() => ChangeOption("InGamePopupStyleBt");

    /// <summary>The "HomeSkillMentBt" row's button.</summary>
    public void ChangeHomeSkillContentsTypeOption() => ChangeOption("HomeSkillMentBt");

    /// <summary>The "BossIconChangeBt" row's button.</summary>
    public void ChangeSelectBossIconChangeOption() => ChangeOption("BossIconChangeBt");

    /// <summary>The "BossRecommendBt" row's button.</summary>
    public void ChangeBossRecommendOption() => ChangeOption("BossRecommendBt");

    /// <summary>The "BossLvChangeBt" row's button.</summary>
    public void ChangeSetBossLvOption() => ChangeOption("BossLvChangeBt");
}
