/*
 * Holds the table that drives the options list: for each row the button name, the stored key, the
 * texts and the effects of a change. DetailOptionUI walks All to write the list, and on a press
 * finds the row through Named, steps the value under its key, rewrites the row, runs OnChange and
 * finally runs Refresh if the current scene equals RefreshScene. Labels and value texts are
 * functions, so each write reads the current language. A row's name must also match its object in
 * the scene and its entry in RowOperations. Rows marked Purchase step through 0, 1 and 2 in the
 * base store.
 */
using static Zorvs.OptionValueTexts;

namespace Zorvs;

/// <summary>The options list, in the order it is filled.</summary>
internal static class DetailOptionRows
{
    /// <summary>
    /// These must equal the numbers PlayerInfo.GetNowScene returns, since ChangeOption compares
    /// RefreshScene with that result. A row that sets Refresh but leaves RefreshScene at 0 would
    /// not be refreshed at home or in a battle.
    /// </summary>
    private const int Home = 1;
    private const int Battle = 2;

    /// <summary>The key of the chosen level gem pack.</summary>
    public const string LevelZorvPackKey = "BuyZorvOthers";

    /// <summary>The key of the chosen boss-pass pack.</summary>
    public const string BossPassPackKey = "BuyBossPassOthers";

    /// <summary>Every row.</summary>
    public static IReadOnlyList<DetailOptionRow> All { get; } =
    [
        new("DamageExTypeBt", "DamageExpressionType", () => ScriptLocalization.OptionDamageExType, DamageStyle),
        new("DamageScaleTypeBt", "DamageScaleType", () => ScriptLocalization.OptionDamageScale, v => Plain(v, () => ScriptLocalization.Auto, () => ScriptLocalization.Fix))
        {
            // The option has already been stepped when Refresh runs, and no value is passed, so
            // the component must read the new one itself. The component is sought from the options
            // UI, and ?. skips the call when there is none.
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<DamageExpression>()?.ResetBaseScale(),
        },
        new("MonsterHealthBt", "ViewHealthBarType", () => ScriptLocalization.OptionMonsterHealth, v => Pick(v, () => ScriptLocalization.Damaged, () => ScriptLocalization.Always, () => ScriptLocalization.None))
        {
            // Covers only when health bars are shown; their order has its own row and its own
            // method on the same MonsterManager.
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<MonsterManager>()?.ResetHealthBarOption(),
        },
        new("DungeonSetBt", "StartAuto", () => ScriptLocalization.OptionDungeonStart, v => Plain(v, () => ScriptLocalization.Manual, () => ScriptLocalization.Auto)),
        new("BossRaidSetBt", "StartAutoBoss", () => ScriptLocalization.OptionBossRaidStart, v => Plain(v, () => ScriptLocalization.Manual, () => ScriptLocalization.Auto)),
        new("ShakeOnBt", "ShakeType", () => ScriptLocalization.OptionShake, v => Pick(v, () => ScriptLocalization.Normal, () => ScriptLocalization.Little, () => ScriptLocalization.None)),
        new("LanguageBt", EnvironmentSet.LanguageKey, () => ScriptLocalization.OptionLanguage, Language)
        {
            OnChange = static (ui, v) => ui.ChangeLanguage(v),
        },
        new("TipBt", "TipOption", () => ScriptLocalization.OptionTip, v => Pick(v, () => ScriptLocalization.Active, () => ScriptLocalization.Inactive))
        {
            // Value 0 is Active, so 0 sets the run's tip flag to true and 1 sets it to false. It
            // is an OnChange and not a Refresh because the flag has to follow the option in
            // whichever scene the button is pressed.
            OnChange = static (ui, v) => ui.SetTipOn(v == 0),
        },
        new("AutoSaveBt", "AutoSaveTerm", () => ScriptLocalization.OptionAutoSave, v => Pick(v, () => ScriptLocalization.OneHourTerm, () => ScriptLocalization.ThreeHourTerm, () => ScriptLocalization.Inactive)),
        new("QuickStartModeBt", "QuickStartModeNew", () => ScriptLocalization.OptionQuickStart, v => Pick(v, () => ScriptLocalization._60Second, () => ScriptLocalization.Active, () => ScriptLocalization.Inactive)),
        new("HealthOrderBt", "HealthOrder", () => ScriptLocalization.OptionHealthOrder, v => Plain(v, () => ScriptLocalization.Normal, () => ScriptLocalization.Top))
        {
            // Kept apart from ResetHealthBarOption, so stepping this row calls the order method
            // alone.
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<MonsterManager>()?.ResetHealthBarOrderOption(),
        },
        new("ChangeLevelZorvBt", LevelZorvPackKey, () => ScriptLocalization.OptionLevelZorvPack, Choice) { HomeOnly = true, Purchase = true },
        new("ChangeBossPassBt", BossPassPackKey, () => ScriptLocalization.OptionBossPassPack, Choice) { HomeOnly = true, Purchase = true },
        new("FixResolutionBt", EnvironmentSet.FixResolutionKey, () => ScriptLocalization.OptionFixResolution, v => Plain(v, () => ScriptLocalization.High, () => ScriptLocalization.Mid, () => ScriptLocalization.Low))
        {
            // The refresh here only shows a notice to the player; it applies no resolution itself.
            // The text is read at the moment of the press, so it comes in the language then in
            // use.
            HomeOnly = true, RefreshScene = Home, Refresh = ui => ui.GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.FixResolutionMent),
        },
        new("JumpingBt", "JumpingNew", () => ScriptLocalization.OptionJumping, Jumping),
        new("ViewInformOptionBt", "ViewInformOption", () => ScriptLocalization.OptionViewInform, v => Pick(v, () => ScriptLocalization.Active, () => ScriptLocalization.Inactive)),
        new("BossManaBallTimeBt", "BossManaBallTime", () => ScriptLocalization.OptionBossManaBall, v => Pick(v, () => ScriptLocalization.All, () => ScriptLocalization.NoDungeon, () => ScriptLocalization.OnlyBossRaid, () => ScriptLocalization.Inactive)),
        new("AutoChangeSkillBt", "AutoSkillChnageType", () => ScriptLocalization.OptionAutoChangeSkill, v => Plain(v, () => ScriptLocalization.Auto, () => ScriptLocalization.Manual)),
        new("LowPowerModeBt", "LowPowerMode", () => ScriptLocalization.OptionLowPower, LowPower)
        {
            RefreshScene = Battle, Refresh = static ui => ui.ResetLowPowerOnMainStage(),
        },
        new("VibrateBt", "Vibrate", () => ScriptLocalization.OptionVibrate, v => Pick(v, () => ScriptLocalization.Active, () => ScriptLocalization.OnlyDungeon, () => ScriptLocalization.Inactive)),
        new("SkillAlphaBt", "SkillAlphaLv", () => ScriptLocalization.OptionSkillAlpha, SkillAlpha)
        {
            RefreshScene = Battle,
            Refresh = static ui =>
            {
                // Skills, effects and pets each hold the transparency separately, so all three are
                // told. Each call has its own ?., so one missing component does not keep the
                // others from being refreshed.
                ui.GetComponent<SkillManager>()?.ResetAlphaSkillOption();
                ui.GetComponent<EffectManager>()?.ResetAlphaEffectOption();
                // Player is found on the data managers' object, not on the one that carries the
                // options UI, so GetComponent would not be the way to reach it.
                ui.Player?.ResetPetAlphaOption();
            },
        },
        new("GetInformStyleBt", "GetInformStyle", () => ScriptLocalization.OptionGetInformStyle, v => OffFirst(v, () => ScriptLocalization.Active, () => ScriptLocalization.Always))
        {
            // The GetInformNumBt row calls the same method, so ResetInformOption has to re-read
            // both the style and the number.
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<GetInformManager>()?.ResetInformOption(),
        },
        new("GetInformNumBt", "GetInformNum", () => ScriptLocalization.OptionGetInformNum, Number)
        {
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<GetInformManager>()?.ResetInformOption(),
        },
        new("OverExpViewTypeBt", "OverExpViewType", () => ScriptLocalization.OptionOverExpView, OverExp)
        {
            RefreshScene = Battle, Refresh = static ui => ui.Player?.ResetOverExpViewOption(),
        },
        new("InGamePopupStyleBt", "InGamePopupType", () => ScriptLocalization.OptionInGamePopup, PopupStyle)
        {
            RefreshScene = Battle, Refresh = ui => ui.GetComponent<InGameUI>()?.ResetPopupStyleOption(),
        },
        new("HomeSkillMentBt", "HomeSkillContentsType", () => ScriptLocalization.OptionHomeSkillMent, v => Plain(v, () => ScriptLocalization.NormalValue, () => ScriptLocalization.PercentSetValue))
        {
            // A home refresh, as the skill text affected is on the home screen; in a battle the
            // new value is stored and the row rewritten, but nothing else is called.
            RefreshScene = Home, Refresh = ui => ui.GetComponent<HomeUI>()?.ResetSelectSkill(),
        },
        new("BossIconChangeBt", "SelectBossIconChange", () => ScriptLocalization.OptionBossIcon, v => OffFirst(v, () => ScriptLocalization.Active)),
        new("BossRecommendBt", "SetBossRecommend", () => ScriptLocalization.OptionBossRecommend, v => Pick(v, () => ScriptLocalization.Easy, () => ScriptLocalization.Normal, () => ScriptLocalization.Difficult, () => ScriptLocalization.VeryDifficult, () => ScriptLocalization.Inactive)),
        new("BossLvChangeBt", "SetAutoChangeBossLv", () => ScriptLocalization.OptionBossLvChange, v => Pick(v, () => ScriptLocalization.Active, () => ScriptLocalization.Inactive)),
    ];

    /// <summary>The row of a button name.</summary>
    /// <exception cref="KeyNotFoundException">No row has that name.</exception>
    public static DetailOptionRow Named(string name) =>
        All.FirstOrDefault(r => r.Name == name) ?? throw new KeyNotFoundException($"No option row is named \"{name}\".");
}
