/*
 * Builds the strings that title displays show from the titles array. Each public method answers an
 * index outside the titles with a fixed text instead of throwing, so callers need no check of
 * their own. Names, descriptions and hints are those TakeTexts stored, and counters are as last
 * read by FirstCheckTitle or ChangeCheckTitle, so nothing here refreshes them. The
 * ScriptLocalization terms are read at the moment of the call.
 */
using System.Globalization;

namespace Zorvs;

// The texts of the title screen and the title toast.
public partial class TitleManager
{
    /// <summary>The name, with the level from level 1 on.</summary>
    public string GetTitleNameTx(int t)
    {
        if (!IsTitle(t))
        {
            return "";
        }

        return titles[t].tLv < 1 ? titles[t].tName : titles[t].tName + " <size=30>(Lv." + Num(titles[t].tLv) + ")</size>";
    }

    /// <summary>The description.</summary>
    public string GetTitleMentTx(int t) => IsTitle(t) ? titles[t].tMent : "";

    /// <summary>How the title is earned with the counter against the next threshold, or the top-level note.</summary>
    public string GetTitleHintTx(int t)
    {
        if (!IsTitle(t))
        {
            return "";
        }

        var title = titles[t];
        return title.tLv < title.tMaxLv
            ? CounterLine(title)
            : "'" + ScriptLocalization.HighLevelOk + "'\n( " + title.tHintMent + " )";
    }

    /// <summary>As <see cref="GetTitleHintTx"/>, but the top level keeps the counter in view.</summary>
    public string GetTitleUIHintTx(int t)
    {
        if (!IsTitle(t))
        {
            return "";
        }

        var title = titles[t];
        if (title.tLv < title.tMaxLv)
        {
            return CounterLine(title);
        }

        // No threshold is left at the top level, so the counter stands on both sides, as in "(
        // 7,350 / 7,350 )".
        string count = Grouped(title.nowNum);
        return "'" + ScriptLocalization.HighLevel + "'\n" + title.tHintMent + "( " + count + " / " + count + " )";
    }

    /// <summary>The title's effect line at its current level, in the current language.</summary>
    public string GetAdvancedTx(int t)
    {
        if (!IsTitle(t))
        {
            return "-";
        }

        int p = TitleShare(t);
        int n = titles[t].tEffectValue * titles[t].tLv;
        // Chosen by index, not by tEffect, so the cases must follow the row order of TitleTable.
        // Values kept in tenths are converted here: title 20 at level 3 has n = 7 * 3 = 21 and
        // shows critical chance +2.1% and critical damage +21%, while the guard title at level 3
        // shows -0.3 seconds.
        return t switch
        {
            0 or 10 or 12 or 15 or 18 or 24 => Percent(ScriptLocalization.MagicPower, p),
            1 or 7 or 8 or 11 or 16 or 19 or 25 => Percent(ScriptLocalization.Mana, p),
            2 or 23 => Percent(ScriptLocalization.CriticalDamage, p),
            3 => Percent(ScriptLocalization.ResistMagic, n),
            4 or 17 => Percent(ScriptLocalization.CriticalPer, titles[t].tEffectValue / 10 * titles[t].tLv),
            5 or 9 or 22 => Percent(ScriptLocalization.Gold, p),
            6 => Percent(ScriptLocalization.Exp, n) + "\n" + Percent(ScriptLocalization.OverExp, n / 10),
            13 or 21 or 26 => Percent(ScriptLocalization.SkillPower, p),
            14 => Percent(ScriptLocalization.PetSkillPower, n),
            20 => ScriptLocalization.CriticalPer + " +" + Num(n / 10) + (n % 10 != 0 ? "." + Num(n % 10) : "") + "%\n"
                + Percent(ScriptLocalization.CriticalDamage, n),
            GuardTitle => ScriptLocalization.MagicGuardDelay + " -" + Num(n / 10) + "." + Num(n % 10) + ScriptLocalization.Second,
            _ => ScriptLocalization.AllSkillLevel + " +" + Num(n),
        };
    }

    /// <summary>
    /// targetNums[tLv] is the threshold of the next level, since entry 0 belongs to level 1.
    /// TitleVagabond at level 1 with a counter of 450 shows "( 450 / 1,000 )".
    /// </summary>
    private static string CounterLine(Title title) =>
        title.tHintMent + "( " + Grouped(title.nowNum) + " / " + Grouped(title.targetNums[title.tLv]) + " )";

    private static string Percent(string? term, int amount) => term + " +" + Num(amount) + "%";

    private static string Grouped(long n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
