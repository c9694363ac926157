using System.Globalization;

namespace Zorvs;

public partial class AchievementManager
{
    private static readonly Func<string?>[] titleTerms =
    [
        () => ScriptLocalization.Achievement0, () => ScriptLocalization.Achievement1, () => ScriptLocalization.Achievement2,
        () => ScriptLocalization.Achievement3, () => ScriptLocalization.Achievement4, () => ScriptLocalization.Achievement5,
        () => ScriptLocalization.Achievement6, () => ScriptLocalization.Achievement7, () => ScriptLocalization.Achievement8,
        () => ScriptLocalization.Achievement9,
    ];

    /// <summary>The title of line <paramref name="type"/>: "Lv.n - " and its term below the top, the bare term at the top of a repeating line, the finished term otherwise.</summary>
    public string ArchivementMainMent(ArchiveType type)
    {
        if (!IsLine(type))
        {
            return string.Empty;
        }

        var line = acheivements[(int)type];
        string title = TitleTerm((int)type, line.needsNum);
        if (line.level < line.maxLevel)
        {
            return "Lv." + (line.level + 1).ToString(CultureInfo.InvariantCulture) + " - " + title;
        }

        return line.overClear ? title : ScriptLocalization.SuccessAchievement.OrEmpty();
    }

    /// <summary>The term of line <paramref name="line"/> with its count <paramref name="num"/> filled in.</summary>
    internal static string TitleTerm(int line, int num) =>
        titleTerms[line]().Fill("{num}", num.ToString("N0", CultureInfo.InvariantCulture));
}
