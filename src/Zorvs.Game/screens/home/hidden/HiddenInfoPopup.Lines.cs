using System.Globalization;

namespace Zorvs;

// The condition lines: a term naming the target, then the progress "( now / target )".
public partial class HiddenInfoPopup
{
    /// <summary>The line of a condition not far enough along to show.</summary>
    public static string UnknownLine => ScriptLocalization.Unknown + "\n( ? / ? )";

    /// <summary>The spell-level line of a spell already past the normal tier.</summary>
    public static string SkillLevelCompleteLine => ScriptLocalization.HiddenSkillLevelOption.Fill("{level}", "25") + "\n( 25 / 25 )";

    /// <summary>The use-count line.</summary>
    public static string UseSkillContents(long now, long target) => Capped(ScriptLocalization.HiddenUseSkillOption, "{num}", now, target);

    /// <summary>The grade line, in grade names.</summary>
    public static string GradeLevelContents(long now, long target) =>
        Line(ScriptLocalization.HiddenGradeOption.Fill("{magician}", GradeName(target)), GradeName(now), GradeName(target));

    /// <summary>The maximum-mana line.</summary>
    public static string PlayerManaContents(long now, long target) => Capped(ScriptLocalization.HiddenManaOption, "{mana}", now, target);

    /// <summary>The spell-level line; its progress is not capped.</summary>
    public static string SkillLevelContents(long now, long target) =>
        Line(ScriptLocalization.HiddenSkillLevelOption.Fill("{level}", N0(target)), N0(now), N0(target));

    /// <summary>The monsters-killed line.</summary>
    public static string KilledMonsterContents(long now, long target) => Capped(ScriptLocalization.HiddenKillMonsterOption, "{num}", now, target);

    /// <summary>The magic-power line.</summary>
    public static string PlayerMPowerContents(long now, long target) => Capped(ScriptLocalization.HiddenMagicPowerOption, "{magic}", now, target);

    /// <summary>The play-time line, in whole hours.</summary>
    public static string TimeCounterContents(long now, long target) => Capped(ScriptLocalization.HiddenPlayTimeOption, "{hour}", now / 3600, target / 3600);

    /// <summary>The player-level line.</summary>
    public static string PlayerLevelContents(long now, long target) => Capped(ScriptLocalization.HiddenLevelOption, "{level}", now, target);

    /// <summary>The arena-class line, in class names.</summary>
    public static string ArenaClassContents(long now, long target) =>
        Line(ScriptLocalization.HiddenArenaGradeOption.Fill("{arena}", ArenaClassName(target)), ArenaClassName(now), ArenaClassName(target));

    /// <summary>The boss-points line.</summary>
    public static string BossPointContents(long now, long target) => Capped(ScriptLocalization.HiddenBossPointOption, "{bp}", now, target);

    /// <summary>The name of magician grade <paramref name="grade"/>; grades outside 1 to 16 read as grade 0.</summary>
    public static string GradeName(long grade) =>
        LocalizationService.GetTranslation("MagicianGrade" + (grade is >= 1 and <= 16 ? grade : 0).ToString(CultureInfo.InvariantCulture)) ?? "";

    /// <summary>The name and step of arena class <paramref name="c"/> (0 to 74), "?" for any other.</summary>
    public static string ArenaClassName(long c)
    {
        (int term, long step) = c switch
        {
            >= 0 and <= 29 => ((int)(c / 3), (c % 3) + 1),
            >= 30 and <= 34 => (10, c - 29),
            >= 35 and <= ArenaClassTable.LastClass => (11 + (int)((c - 35) / 5), ((c - 35) % 5) + 1),
            _ => (-1, 0),
        };
        return term < 0 ? "?" : LocalizationService.GetTranslation("ArenaGrade" + term.ToString(CultureInfo.InvariantCulture)) + " Lv." + step.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The line of <paramref name="condition"/> with the value <paramref name="now"/>.</summary>
    public static string ContentsOf(HiddenCondition condition, long now) => condition.Measure switch
    {
        HiddenMeasure.UseCount => UseSkillContents(now, condition.Target),
        HiddenMeasure.Grade => GradeLevelContents(now, condition.Target),
        HiddenMeasure.Mana => PlayerManaContents(now, condition.Target),
        HiddenMeasure.SkillLevel => SkillLevelContents(now, condition.Target),
        HiddenMeasure.KilledMonster => KilledMonsterContents(now, condition.Target),
        HiddenMeasure.MagicPower => PlayerMPowerContents(now, condition.Target),
        HiddenMeasure.PlayTime => TimeCounterContents(now, condition.Target),
        HiddenMeasure.PlayerLevel => PlayerLevelContents(now, condition.Target),
        HiddenMeasure.ArenaClass => ArenaClassContents(now, condition.Target),
        _ => BossPointContents(now, condition.Target),
    };

    private static string Capped(string? term, string placeholder, long now, long target) =>
        Line(term.Fill(placeholder, N0(target)), N0(Math.Min(now, target)), N0(target));

    private static string Line(string? head, string now, string target) => head + "\n( " + now + " / " + target + " )";

    private static string N0(long n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
