/*
 * Checks the texts the staff screen shows: the special line, the passive line and the list
 * previewing the next level. A test builds a run through Owning, which stores the staffs before
 * the run starts, then reads the texts from run.Staffs. Expected labels go through T, so they
 * follow the current language, while the numbers are written out. The previews also depend on
 * which staff EquipStaff picked last.
 */
namespace Zorvs.Game.Tests.Staffs;

public class StaffTextTests
{
    private static string T(string key) => LocalizationService.GetTranslation(key)!;

    /// <summary>
    /// Takes serial number, level and rating per staff; a staff left out is not owned, and no
    /// arguments give a player without staffs.
    /// </summary>
    private static StaffRun Owning(params (int Sn, int Level, int Rating)[] owned) => new(s =>
    {
        foreach (var (sn, level, rating) in owned)
        {
            StaffRun.Own(s, sn, level, rating);
        }
    });

    [Theory]
    [InlineData(0, 7, "'{AllSkillLevel} +2'")]
    [InlineData(1, 0, "'{AllSkillLevel} +1'")]
    [InlineData(3, 3, "'{GoldIncrease} +140%'")]
    [InlineData(3, 0, "'{GoldIncrease} +100%'")]
    [InlineData(4, 2, "'{PowerfulPowerAndMana}'")]
    [InlineData(5, 6, "'{GetManaPer} +20%'")]
    [InlineData(5, 0, "'{GetManaPer} +10%'")]
    [InlineData(7, 0, "'{AllSkillLevel} +8'\n'{GetManaPer} +32%'\n'{GoldIncrease} +700%'")] // not the 760 of its first level
    [InlineData(9, 11, "'{AllSkillLevel} +18'\n'{GetManaPer} +35%'\n'{GoldIncrease} +6300%'")]
    public void Special_lines_follow_the_effect_table_and_promise_fixed_values_before_purchase(int sn, int level, string expected)
    {
        // The second group loads only behind a full first group.
        var lower = sn >= 6 ? Enumerable.Range(0, sn).Select(n => (n, 19, 20)) : [];
        // Level 0 means the staff is not stored at all, which is how the rows with level 0 reach
        // the values promised before purchase.
        using var run = Owning([.. lower, .. level > 0 ? new[] { (sn, level, 20) } : []]);
        string text = expected;
        foreach (string term in new[] { "AllSkillLevel", "GoldIncrease", "PowerfulPowerAndMana", "GetManaPer" })
        {
            // Attribute arguments must be constants, so the rows carry {term} marks that are
            // swapped for the translations here.
            text = text.Replace("{" + term + "}", T(term), StringComparison.Ordinal);
        }

        Assert.Equal(text, run.Staffs.GetStaffSpecialMent(sn));
        Assert.Null(run.Staffs.GetStaffSpecialMent(-1));
        Assert.Equal("???", run.Staffs.GetStaffSpecialMent(11));
    }

    [Fact]
    public void Passive_lines_give_a_twentieth_of_the_stats_and_the_gold_and_refill_extras()
    {
        using var run = Owning((3, 4, 20), (5, 6, 20), (0, 2, 20));
        var m = run.Staffs;
        // Leaves the bracket open, so a staff without an extra closes it at once and staffs 3 and
        // 5 add theirs first.
        string head(int sn) => "(" + T("PassiveEffect") + " : " + T("MagicPower") + " +" + (m.GetPower(sn) * 0.05) + " / " + T("Mana") + " +" + (m.GetMana(sn) * 0.05);
        Assert.Equal(head(0) + ")", m.GetStaffPassiveMent(0));
        Assert.Equal(head(3) + " / " + T("GoldIncrease") + " +20%)", m.GetStaffPassiveMent(3));
        Assert.Equal(head(5) + " / " + T("GetManaPer") + " +2%)", m.GetStaffPassiveMent(5));
        // With nothing owned the extras are still shown: 1 % for staff 5 and 5 % for staff 3,
        // against 2 % at level 6 and 20 % at level 4 above.
        Assert.EndsWith(" / " + T("GetManaPer") + " +1%)", Owning().Staffs.GetStaffPassiveMent(5));
        Assert.EndsWith(" / " + T("GoldIncrease") + " +5%)", Owning().Staffs.GetStaffPassiveMent(3));
    }

    [Fact]
    public void The_preview_of_a_fifth_level_adds_the_mark_and_the_spell_level()
    {
        using var run = Owning((0, 4, 20));
        var m = run.Staffs;
        m.EquipStaff(0);
        BigLong p = m.GetPower(0), mp = m.GetMana(0);
        // Level 4 to 5 multiplies both stats and also adds a fixed amount to the mana. The same
        // step takes the skill level from 1 to 2, hence the "(1 ▲)" at the end of the list.
        BigLong nextP = p * 1.212, nextM = (mp * 1.258) + new BigLong(600000, 1);
        Assert.Equal(
            [T("MagicPower"), nextP.ToString(), "(" + (nextP - p) + "▲)", T("Mana"), nextM.ToString(), "(" + (nextM - mp) + "▲)", T("AllSkillLevel"), "2", "(1 ▲)"],
            m.GetLevelUpStaffGapList());
    }

    [Fact]
    public void The_top_of_the_first_group_previews_staff_six_and_the_last_staff_shows_fixed_values()
    {
        using var run = Owning([.. Enumerable.Range(0, 10).Select(n => (n, 19, 20)), (10, 19, 20)]);
        var m = run.Staffs;
        m.EquipStaff(5);
        var five = m.GetLevelUpStaffGapList();
        Assert.Equal(new BigLong(6600000, 1).ToString(), five[1]);
        // The list runs in threes of label, next value and gap, so skipping 6 drops power and
        // mana. A stat that gains nothing shows "(-)".
        Assert.Equal([T("AllSkillLevel"), "4", "(4 ▲)", T("GetManaPer"), "13%", "(-)", T("GoldIncrease"), "220%", "(220% ▲)"], five.Skip(6));

        m.EquipStaff(10);
        Assert.Equal(
            [T("MagicPower"), m.GetPower(10).ToString(), "(-)", T("Mana"), m.GetMana(10).ToString(), "(-)", T("AllSkillLevel"), "23", "(-)", T("GetManaPer"), "35%", "(-)", T("GoldIncrease"), "12200%", "(-)"],
            m.GetLevelUpStaffGapList());
    }

    [Fact]
    public void No_preview_without_an_equipped_staff_or_when_the_next_staff_is_weaker()
    {
        using var run = Owning((4, 19, 55));
        var m = run.Staffs;
        m.EquipStaff(-1);
        Assert.Empty(m.GetLevelUpStaffGapList());
        m.EquipStaff(4);
        // Secures the premise: rating 55 lifts staff 4 above the 6600000 that staff six is
        // previewed with, so the empty list comes from that comparison and not from a missing
        // staff.
        Assert.True(m.GetPower(4) > new BigLong(6600000, 1));
        Assert.Empty(m.GetLevelUpStaffGapList());
    }
}
