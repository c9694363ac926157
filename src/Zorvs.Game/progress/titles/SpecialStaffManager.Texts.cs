/*
 * Builds the translated lines that describe a special staff's effects. GetStaffSpecialMent covers
 * what the staff itself gives, GetStaffPassiveMent the 5 % share of its power and mana plus the
 * gold or mana-ball extra of staffs 3 and 5. Both look up the level first: from level 1 the effect
 * numbers follow that level, while at level 0 fixed preview numbers are shown and the level tables
 * are not consulted. No staff is changed here.
 */
using System.Globalization;

namespace Zorvs;

public partial class SpecialStaffManager
{
    // Spell levels, mana-ball chance and gold a second-group staff promises before it is owned.
    private static readonly (int Levels, int Chance, int Gold)[] unownedHighEffects =
        [(4, 13, 220), (8, 32, 700), (12, 34, 2150), (16, 35, 4500), (20, 35, 8000)];

    /// <summary>The staff's special-effect lines; "???" above the range, none below.</summary>
    public string? GetStaffSpecialMent(int sn)
    {
        if (sn < 0)
        {
            return null;
        }

        if (sn > LastStaff)
        {
            return "???";
        }

        int level = GetStaffLevel(sn);
        bool owned = level >= 1;
        return sn switch
        {
            <= 2 => Quoted(T("AllSkillLevel") + " +" + Num(owned ? SkillLevels(sn, level) : 1)),
            3 => Quoted(T("GoldIncrease") + " +" + Num(owned ? SpecialStaffGoldTable.Percent(sn, level) : 100) + "%"),
            4 => Quoted(T("PowerfulPowerAndMana")),
            5 => Quoted(T("GetManaPer") + " +" + Num(owned ? SpecialStaffManaBallTable.Of(sn, level) : 10) + "%"),
            _ => HighSpecialMent(sn, level, owned),
        };
    }

    /// <summary>The passive line every owned staff adds, equipped or not; none out of range.</summary>
    public string? GetStaffPassiveMent(int sn)
    {
        if (sn is < 0 or > LastStaff)
        {
            return null;
        }

        int level = GetStaffLevel(sn);
        bool owned = level >= 1;
        string text = "(" + T("PassiveEffect") + " : " + T("MagicPower") + " +" + (GetPower(sn) * 0.05) + " / " + T("Mana") + " +" + (GetMana(sn) * 0.05);
        // The text so far holds an open bracket, which each arm has to close. Staff 5 gains one
        // percent every five levels: levels 1 to 5 show 1, level 6 shows (5 / 5) + 1 = 2 and level
        // 19 shows 4.
        return sn switch
        {
            3 => text + " / " + T("GoldIncrease") + " +" + Num(owned ? 5 * level : 5) + "%)",
            5 => text + " / " + T("GetManaPer") + " +" + Num(owned ? ((level - 1) / 5) + 1 : 1) + "%)",
            _ => text + ")",
        };
    }

    private static string HighSpecialMent(int sn, int level, bool owned)
    {
        // The preview row is sn - 6, so staff 6 reads the first and staff 10 the fifth;
        // GetStaffSpecialMent has already turned away numbers above 10.
        var (levels, chance, gold) = owned
            ? (SkillLevels(sn, level), SpecialStaffManaBallTable.Of(sn, level), SpecialStaffGoldTable.Percent(sn, level))
            : unownedHighEffects[sn - FirstHighStaff];
        return Quoted(T("AllSkillLevel") + " +" + Num(levels)) + "\n" + Quoted(T("GetManaPer") + " +" + Num(chance) + "%")
            + "\n" + Quoted(T("GoldIncrease") + " +" + Num(gold) + "%");
    }

    private static int SkillLevels(int sn, int level) => SpecialStaffSkillUpTable.Of(sn, level);

    private static string Quoted(string text) => "'" + text + "'";

    private static string T(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
