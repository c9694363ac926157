namespace Zorvs;

/// <summary>The quick picture of each shortcut kind.</summary>
internal static class QuickIcons
{
    private const string Buttons = "Images/UIs/InGame/Buttons/";

    private static readonly string[] pictures =
    [
        Buttons + "QuickBtInven",
        "Images/UIs/Icons/AltarNormal",
        Buttons + "QuickBtStaff",
        Buttons + "QuickBtClothes",
        Buttons + "QuickBtSkill",
        Buttons + "QuickBtArtifact",
        Buttons + "QuickBtArena",
        Buttons + "QuickBtBoss",
        Buttons + "QuickBtOver",
        Buttons + "QuickBtAchieve",
    ];

    /// <summary>Whether a shortcut of <paramref name="kind"/> opens a screen; an empty slot opens nothing.</summary>
    public static bool Opens(InGameQuickButtonSet.IconType kind) => kind != InGameQuickButtonSet.IconType.etc;

    /// <summary>The caption under the picture, in the current language; none for an empty slot.</summary>
    public static string Caption(InGameQuickButtonSet.IconType kind) => (kind switch
    {
        InGameQuickButtonSet.IconType.inven => ScriptLocalization.Inventory,
        InGameQuickButtonSet.IconType.altar => ScriptLocalization.CharInfoAltar,
        InGameQuickButtonSet.IconType.staff => ScriptLocalization.Staff,
        InGameQuickButtonSet.IconType.clothes => ScriptLocalization.CharInfoClothes,
        InGameQuickButtonSet.IconType.skill => ScriptLocalization.HomeSkillMenu,
        InGameQuickButtonSet.IconType.artifact => ScriptLocalization.Artifact_Home,
        InGameQuickButtonSet.IconType.arena => ScriptLocalization.Arena_Home,
        InGameQuickButtonSet.IconType.boss => ScriptLocalization.BossRaid_Home,
        InGameQuickButtonSet.IconType.over => ScriptLocalization.CharInfoOver,
        InGameQuickButtonSet.IconType.achieve => ScriptLocalization.HomeAchievementMenu,
        _ => null,
    }).OrEmpty();

    /// <summary>The picture's resource path; the empty picture for <see cref="InGameQuickButtonSet.IconType.etc"/>.</summary>
    public static string PicturePath(InGameQuickButtonSet.IconType kind) =>
        (int)kind is >= 0 and < 10 ? pictures[(int)kind] : Buttons + "QuickBtEmpty";
}
