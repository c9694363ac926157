namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>
    /// The equipped staff's next-level preview in triples (label, value after, change): its next level, or the next
    /// staff of the second group once it is at the top. Empty when nothing is equipped or the step gains no power.
    /// </summary>
    public List<string> GetLevelUpStaffGapList()
    {
        var list = new List<string>();
        int s = nowEquipedSpecialStaff;
        if (s is < 0 or > LastStaff)
        {
            return list;
        }

        int x = GetStaffLevel(s);
        BigLong p = GetPower(s), m = GetMana(s);
        if (s == LastStaff && x >= staffMaxLv)
        {
            list.AddRange([T("MagicPower"), p.ToString(), "(-)", T("Mana"), m.ToString(), "(-)"]);
            list.AddRange(EffectRows(s, x, s, x));
            return list;
        }

        var (next, n, nextStats) = x < staffMaxLv ? (s, x + 1, NextLevelStats(s, x, p, m)) : NextStaffStats(s);
        if (!(nextStats.power > p))
        {
            return list;
        }

        list.AddRange([T("MagicPower"), nextStats.power.ToString(), "(" + (nextStats.power - p) + "▲)"]);
        list.AddRange([T("Mana"), nextStats.MP.ToString(), "(" + (nextStats.MP - m) + "▲)"]);
        list.AddRange(EffectRows(s, x, next, n));
        return list;
    }

    // The stats one step up, as the stat computation takes that step.
    private static Staff NextLevelStats(int sn, int x, BigLong p, BigLong m)
    {
        var (pf, mf) = StepFactors(sn, x);
        var next = new Staff { power = p * pf, MP = m * mf };
        if (sn < FirstHighStaff && (x + 1) % 5 == 0)
        {
            ApplyMark(next, sn, ((x + 1) / 5) - 1);
        }

        return next;
    }

    private static (int Next, int Level, Staff Stats) NextStaffStats(int sn)
    {
        int next = Math.Max(FirstHighStaff, sn + 1);
        return (next, 1, new Staff { power = SpecialStaffTable.BasePower(next), MP = SpecialStaffTable.BaseMana(next) });
    }

    // The effect groups of staff `next` at level n, each against the equipped staff's value now.
    private static IEnumerable<string> EffectRows(int s, int x, int next, int n)
    {
        bool levels = next is <= 2 or >= FirstHighStaff, chance = next is 5 or >= FirstHighStaff, gold = next is 3 or >= FirstHighStaff;
        var rows = new List<string>();
        if (levels)
        {
            rows.AddRange(Row("AllSkillLevel", SkillLevels(next, n), SkillLevels(s, x), ""));
        }

        if (chance)
        {
            rows.AddRange(Row("GetManaPer", SpecialStaffManaBallTable.Of(next, n), SpecialStaffManaBallTable.Of(s, x), "%"));
        }

        if (gold)
        {
            rows.AddRange(Row("GoldIncrease", SpecialStaffGoldTable.Percent(next, n), SpecialStaffGoldTable.Percent(s, x), "%"));
        }

        return rows;
    }

    private static string[] Row(string label, int value, int now, string unit)
    {
        int change = value - now;
        string gap = change >= 1 ? "(" + Num(change) + unit + " ▲)" : "(-)";
        return [T(label), Num(value) + unit, gap];
    }
}
