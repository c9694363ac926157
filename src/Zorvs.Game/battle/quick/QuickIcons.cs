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

    /// <summary>The picture's resource path; the empty picture for <see cref="InGameQuickButtonSet.IconType.etc"/>.</summary>
    public static string PicturePath(InGameQuickButtonSet.IconType kind) =>
        (int)kind is >= 0 and < 10 ? pictures[(int)kind] : Buttons + "QuickBtEmpty";
}
