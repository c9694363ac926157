/*
 * Checks the bonus levels that staffs, stones, epic artifacts and titles add to spells, and the
 * upgrades that move a spell from normal (0) through hidden (1) and over (2) to mythic (3). The
 * bonus tests put fake managers on the player, call VirtualSkillUp and read the parts it stored.
 * The upgrade tests first write the step keys with StoreSteps, then set tier and level in memory,
 * because an upgrade reads both. Each test case has its own PlayerRun, so stored keys do not carry
 * over.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class BonusLevelTierTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Staff 7 at level 23 gives 8 + 23 / 5 = 8 + 4 = 12, with the division rounded down; staff 10
    /// at level 30 gives 18 + 6 = 24. Staff 1 gives nothing at level 0 but its base of 1 at level
    /// 4, and staff 4 gives nothing even at level 40.
    /// </summary>
    [Theory]
    [InlineData(7, 23, 12)]
    [InlineData(10, 30, 24)]
    [InlineData(4, 40, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 4, 1)]
    public void The_special_staff_gives_a_base_by_staff_plus_one_level_per_five(int staff, int level, int staffUp)
    {
        var player = run.Load();
        var staffs = Staffs(player);
        staffs.levels[staff] = level;
        staffs.nowEquipedSpecialStaff = staff;
        // 10 in equipedStaff is what makes the special staff count; its own number is in
        // nowEquipedSpecialStaff.
        player.equipedStaff = 10;

        player.VirtualSkillUp();

        Assert.Equal(staffUp, player.staffUp);
    }

    [Fact]
    public void Every_source_at_its_cap_gives_49_bonus_levels_and_the_spells_are_valued_that_far_above_their_selected_level()
    {
        var player = run.Load();
        var staffs = Staffs(player);
        // Level 50 yields the same 24 that level 30 does in the test above, so the staff's part
        // has stopped growing.
        staffs.levels[10] = 50;
        staffs.nowEquipedSpecialStaff = 10;
        player.equipedStaff = 10;
        player.zorvStoneManager = Replace<FixedStones>(player, s => s.bonus = 20);
        player.epicArtifactManager = Replace<FixedEpics>(player, e => e.bonus = 30);
        player.titleManager.amountSkillUp = 5;

        player.VirtualSkillUp();

        // The inputs of 20, 30 and 5 are cut to 8, 15 and 2; with the staff's 24 the sum is 49.
        Assert.Equal((24, 8, 15, 2, 49), (player.staffUp, player.zorvUp, player.epicUp, player.titleUp, player.GetPlusSkillLv()));
        var start = SpellBaseValues.Of(FireBall, SpellTier.Normal);
        // The damage is carried 49 levels up from the start value while selectLv stays 1: bonus
        // levels change the valuation, not the stored choice.
        Assert.Equal(SpellCurve.CarryDamage(start.Damage, SpellTier.Normal, 49), player.spells[FireBall].damagePerBL);
        Assert.Equal(1, player.spells[FireBall].selectLv);
        // Meteor keeps its starting damage, so the bonus is not applied to it here.
        Assert.Equal(SpellBaseValues.Of(Meteor, SpellTier.Normal).Damage, player.spells[Meteor].damagePerBL);
    }

    [Fact]
    public void With_a_normal_staff_the_stones_of_special_staff_0_count()
    {
        var player = run.Load();
        var stones = Replace<FixedStones>(player, s => s.bonus = 3);
        player.zorvStoneManager = stones;

        player.VirtualSkillUp();

        Assert.Equal((0, 3), (player.staffUp, player.zorvUp));
        // askedStaff starts at -1, so 0 proves both that the stones were asked and that staff 0
        // was the one asked about.
        Assert.Equal(0, stones.askedStaff);
    }

    [Fact]
    public void A_normal_spell_with_its_first_three_steps_becomes_hidden_at_level_1()
    {
        var player = run.Load();
        StoreSteps(Meteor, up: 3, marks: 3);
        // The level of 12 is given up: the new tier starts again at 1, in memory and in the stored
        // keys.
        player.spells[Meteor].lv = 12;

        player.UpgradeSkillWithHidden(Meteor);

        var spell = player.spells[Meteor];
        Assert.Equal((1, 1, 1), (spell.hidden, spell.lv, spell.selectLv));
        Assert.Equal((1, 1), (run.Layered.GetInt("MeteorLv"), run.Layered.GetInt("MeteorSelectLv")));
        Assert.False(player.sInfoReset);
        Assert.Equal(1, player.GetHiddenNum());
    }

    /// <summary>
    /// Each row breaks one condition: the third mark is missing, the step count is 2, or the spell
    /// is not owned.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5)]
    [InlineData(2, 3, 5)]
    [InlineData(3, 3, 0)]
    public void A_normal_spell_missing_a_step_mark_or_not_owned_stays_as_it_is(int up, int marks, int level)
    {
        var player = run.Load();
        StoreSteps(Meteor, up, marks);
        player.spells[Meteor].lv = level;

        player.UpgradeSkillWithHidden(Meteor);

        Assert.Equal((0, level), (player.spells[Meteor].hidden, player.spells[Meteor].lv));
        // The absent key shows that a refused upgrade saves nothing.
        Assert.False(run.Layered.HasKey("MeteorLv"));
    }

    [Fact]
    public void A_hidden_spell_at_35_after_the_paid_over_step_becomes_over_at_level_1()
    {
        var player = run.Load();
        StoreSteps(Meteor, up: 6, marks: 6);
        // The over step needs this mark of 3 besides the six steps and level 35; the mythic step
        // below needs 6, seven steps and level 55.
        run.Base.SetInt("MeteorOver", 3);
        player.spells[Meteor].hidden = 1;
        player.spells[Meteor].lv = 35;

        Assert.True(player.UpgradeSkillWithHidden2(Meteor));

        Assert.Equal((2, 1, 1), (player.spells[Meteor].hidden, player.spells[Meteor].lv, player.spells[Meteor].selectLv));
        // Damage is revalued from the over tier's own start, so the upgrade must refresh the spell
        // table as well as the tier.
        Assert.Equal(SpellBaseValues.Of(Meteor, SpellTier.Over).Damage, player.spells[Meteor].damagePerBL);
    }

    [Fact]
    public void An_over_spell_at_55_after_the_paid_mythic_step_becomes_mythic_with_its_first_trait_points()
    {
        var player = run.Load();
        StoreSteps(Meteor, up: 7, marks: 7);
        run.Base.SetInt("MeteorOver", 6);
        player.spells[Meteor].hidden = 2;
        player.spells[Meteor].lv = 55;

        Assert.True(player.UpgradeSkillWithHidden3(Meteor));

        Assert.Equal((3, 1), (player.spells[Meteor].hidden, player.spells[Meteor].lv));
        Assert.Equal(10, player.GetSkillCharPoints(Meteor));
    }

    [Fact]
    public void The_over_upgrade_needs_its_level_and_over_mark()
    {
        var player = run.Load();
        StoreSteps(Meteor, up: 6, marks: 6);
        player.spells[Meteor].hidden = 1;
        player.spells[Meteor].lv = 35;

        // Level and steps are met, but MeteorOver is not stored yet.
        Assert.False(player.UpgradeSkillWithHidden2(Meteor));
        Assert.Equal(1, player.spells[Meteor].hidden);

        run.Base.SetInt("MeteorOver", 3);
        // Now the mark is there and the level is one short, so each condition is shown to block by
        // itself.
        player.spells[Meteor].lv = 34;
        Assert.False(player.UpgradeSkillWithHidden2(Meteor));
        // The mythic upgrade is refused too, as the spell is still in tier 1.
        Assert.False(player.UpgradeSkillWithHidden3(Meteor));
        Assert.Equal((1, 34), (player.spells[Meteor].hidden, player.spells[Meteor].lv));
    }

    [Fact]
    public void The_lowest_tier_and_the_tier_score_count_every_spell()
    {
        var player = run.Load();
        Assert.Equal(0, player.MinHiddenSkill());

        player.spells[0].hidden = 1;
        player.spells[1].hidden = 2;
        player.spells[2].hidden = 3;
        // The tiers score 1, 3 and 6, which makes 10 for one spell in each.
        Assert.Equal(10, player.GetHiddenNum());

        for (int sn = 0; sn < 10; sn++)
        {
            player.spells[sn].hidden = 3;
        }

        player.spells[9].hidden = 2;
        // Nine mythic spells and one over spell score 9 × 6 + 3 = 57, and the single lower one
        // sets the minimum.
        Assert.Equal((2, 57), (player.MinHiddenSkill(), player.GetHiddenNum()));
    }

    /// <summary>
    /// Writes the step count to the layered store and the marks to the base store. Mark k holds the
    /// value k, not 1, so MeteorHidden3 is 3.
    /// </summary>
    private void StoreSteps(int sn, int up, int marks)
    {
        string name = SpellTable.NameOf(sn);
        run.Layered.SetInt(name + "Up", up);
        for (int k = 1; k <= marks; k++)
        {
            run.Base.SetInt(name + "Hidden" + k, k);
        }
    }

    private static StaffLevels Staffs(PlayerInfo player)
    {
        var staffs = player.GameObject.AddComponent<StaffLevels>();
        player.staffManager = staffs;
        return staffs;
    }

    /// <summary>
    /// Adds a fake to the player's object and configures it before returning it. The caller must
    /// still assign it to the right manager field, unlike with Staffs, which does that itself.
    /// </summary>
    private static T Replace<T>(PlayerInfo player, Action<T> set) where T : Zorvs.Engine.Scene.Component, new()
    {
        var fake = player.GameObject.AddComponent<T>();
        set(fake);
        return fake;
    }

    private sealed class StaffLevels : SpecialStaffManager
    {
        public readonly int[] levels = new int[LastStaff + 1];

        public override int GetStaffLevel(int sn) => sn is >= 0 and <= LastStaff ? levels[sn] : 0;
    }

    private sealed class FixedStones : ZorvStoneManager
    {
        public int bonus;
        /// <summary>
        /// -1 stands for "not asked yet", since 0 is a real staff number.
        /// </summary>
        public int askedStaff = -1;

        public override int GetNowStaffSkillUpNum(int sNum)
        {
            askedStaff = sNum;
            return bonus;
        }
    }

    private sealed class FixedEpics : EpicArtifactManager
    {
        public int bonus;

        public override int GetSkillUpInt() => bonus;
    }
}
