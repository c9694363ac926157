/*
 * Checks how loading turns stored values into the spell table, and how it repairs stored values
 * that contradict each other. StoreSpell or direct writes come first and run.Load after them,
 * since loading is what reads and corrects the keys; assertions then look at both the table and
 * the stores. Hidden marks, tier marks, trait points and bar slots are read from Base, levels and
 * step counts from Layered. Later tests cover the bar order, lookups, sealing and what the player
 * can afford.
 */
using Zorvs.Game.Tests.Core;
namespace Zorvs.Game.Tests.Player;

public sealed class SpellTableTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A missing third mark keeps the spell Normal: with marks 1 and 3 the count falls to 2 and
    /// mark 2 is stored as 0. Tier marks 3 and 6 give tiers 2 and 3. In the first row -1 means the
    /// key was never written.
    /// </summary>
    public static TheoryData<int, int[], int, int, int, int[]> TierCases => new()
    {
        // Up, marks holding (others hold 0), Over, then: tier, hidden count, marks stored afterwards.
        { 2, [1, 2, 3], 0, 0, 2, [1, 2, 3, -1, -1, -1, -1] },
        { 4, [1, 2, 3, 4], 0, 1, 4, [1, 2, 3, 4, 0, 0, 0] },
        { 3, [1, 3], 0, 0, 2, [1, 0, 3, 0, 0, 0, 0] },
        { 7, [1, 2, 3, 4, 5, 6, 7], 3, 2, 7, [1, 2, 3, 4, 5, 6, 7] },
        { 7, [1, 2, 3, 4, 5, 6, 7], 6, 3, 7, [1, 2, 3, 4, 5, 6, 7] },
    };

    [Theory]
    [MemberData(nameof(TierCases))]
    public void The_tier_follows_the_hidden_marks_and_the_tier_mark(int up, int[] holding, int over, int tier, int hiddenCnt, int[] marksAfter)
    {
        StoreSpell("Meteor", lv: 5, up: up, holding: holding, over: over);

        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        Assert.Equal((tier, hiddenCnt), (meteor.hidden, meteor.hiddenCnt));
        // The default -1 tells a missing key from a stored 0.
        Assert.Equal(marksAfter, Enumerable.Range(1, 7).Select(k => run.Base.GetInt("MeteorHidden" + k, -1)));
    }

    [Fact]
    public void A_mark_of_the_wrong_value_is_cleared_and_does_not_count()
    {
        StoreSpell("Meteor", lv: 5, up: 4, holding: [1, 2, 3]);
        // Mark k counts only when it holds the value k, so 9 under mark 4 is invalid. The count
        // still stays at 4, as stored, and the first three marks keep the spell in tier 1.
        run.Base.SetInt("MeteorHidden4", 9);

        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        Assert.Equal((1, 4), (meteor.hidden, meteor.hiddenCnt));
        Assert.Equal(0, run.Base.GetInt("MeteorHidden4", -1));
    }

    [Fact]
    public void A_too_few_marks_rolls_the_count_back_and_stores_it()
    {
        StoreSpell("Meteor", lv: 5, up: 3, holding: [1, 3]);

        run.Load();

        // Only two of the three counted steps have their marks, so the stored count becomes 2.
        Assert.Equal(2, run.Layered.GetInt("MeteorUp"));
    }

    [Fact]
    public void A_hidden_spell_above_its_cap_is_capped_and_gains_its_fourth_and_fifth_marks()
    {
        StoreSpell("Meteor", lv: 40, up: 3, holding: [1, 2, 3]);

        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        // Level 40 is cut to the Hidden cap of 35, and standing at the cap brings steps 4 and 5.
        Assert.Equal((35, 5), (meteor.lv, meteor.hiddenCnt));
        Assert.Equal(35, run.Layered.GetInt("MeteorLv"));
        Assert.Equal((4, 5), (run.Base.GetInt("MeteorHidden4"), run.Base.GetInt("MeteorHidden5")));
        // The new count of 5 is held in the table, while the stored count stays at 3.
        Assert.Equal(3, run.Layered.GetInt("MeteorUp"));
    }

    [Fact]
    public void A_hidden_spell_counted_past_its_sixth_step_without_the_paid_mark_is_rolled_back()
    {
        StoreSpell("Meteor", lv: 20, up: 6, holding: [1, 2, 3]);

        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        // Six steps are counted but neither mark 6 nor the tier mark is there, so the count falls
        // back to 5 and the spell stays Hidden.
        Assert.Equal((1, 5), (meteor.hidden, meteor.hiddenCnt));
        Assert.Equal(5, run.Layered.GetInt("MeteorUp"));
        Assert.Equal((0, 0), (run.Base.GetInt("MeteorHidden6", -1), run.Base.GetInt("MeteorOver", -1)));
    }

    [Fact]
    public void An_over_spell_at_its_cap_gains_its_seventh_mark_and_keeps_its_tier_mark()
    {
        StoreSpell("Meteor", lv: 60, up: 6, holding: [1, 2, 3, 4, 5, 6], over: 3);

        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        // 60 is cut to 55, the Over cap, and being at the cap brings the seventh step; the tier
        // mark stays 3, so the spell does not become Mythic.
        Assert.Equal((2, 55, 7), (meteor.hidden, meteor.lv, meteor.hiddenCnt));
        Assert.Equal(7, run.Base.GetInt("MeteorHidden7"));
        Assert.Equal((7, 3), (run.Layered.GetInt("MeteorUp"), run.Base.GetInt("MeteorOver")));
    }

    /// <summary>
    /// With no stored selection, or one below 1, the learned level is taken: a stored 0 at level 3
    /// gives 3, not 1. One above the learned level is lowered to it, and 4 at level 10 is kept.
    /// </summary>
    [Theory]
    [InlineData(12, null, 12)]
    [InlineData(15, 20, 15)]
    [InlineData(3, 0, 3)]
    [InlineData(10, 4, 4)]
    public void The_selected_level_is_kept_within_one_and_the_learned_level(int lv, int? stored, int selected)
    {
        StoreSpell("Explosion", lv: lv);
        if (stored is { } s)
        {
            run.Layered.SetInt("ExplosionSelectLv", s);
        }

        var explosion = run.Load().spells[(int)PlayerInfo.Skill.Explosion];

        Assert.Equal(selected, explosion.selectLv);
        Assert.Equal(selected, run.Layered.GetInt("ExplosionSelectLv"));
    }

    [Fact]
    public void A_spell_never_learned_writes_no_levels()
    {
        var meteor = run.Load().spells[(int)PlayerInfo.Skill.Meteor];

        Assert.Equal((0, 0, 0), (meteor.lv, meteor.selectLv, meteor.hidden));
        // Level 0 has no valid selection, so loading must leave the key missing.
        Assert.False(run.Layered.HasKey("MeteorSelectLv"));
    }

    /// <summary>
    /// Level 100 stands for 10 + 100 / 5 = 30 points. 10 unspent and two levels of trait 0 add up
    /// to that and are kept; 11 or -20 unspent do not, so all 30 are given back and the trait level
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(11, 30)]
    [InlineData(-20, 30)]
    public void Mythic_trait_points_stay_when_they_add_up_and_are_reset_otherwise(int unspent, int pointsAfter)
    {
        StoreSpell("FireBall", lv: 100, up: 7, holding: [1, 2, 3, 4, 5, 6, 7], over: 6);
        run.Base.SetInt("FireBallCharPoints", unspent);
        run.Base.SetInt("FireBallCharLv0", 2);

        var fireBall = run.Load().spells[(int)PlayerInfo.Skill.FireBall];

        bool kept = unspent == 10;
        Assert.Equal(kept ? 10 : pointsAfter, fireBall.haveCharPoints);
        Assert.Equal(kept ? 2 : 0, fireBall.charLvs[0]);
        Assert.Equal(kept ? 10 : pointsAfter, run.Base.GetInt("FireBallCharPoints"));
    }

    [Fact]
    public void The_bar_takes_the_default_order_and_stores_it()
    {
        var player = run.Load();

        // The index is the slot and the value the spell, while the stored Sort keys go the other
        // way: slot 3 holds spell 7, FireBounce, so FireBounceSort is 3.
        Assert.Equal([0, 1, 2, 7, 3, 4, 8, 5, 9, 6], player.sortedSkillNum);
        Assert.Equal([0, 1, 2, 7, 3, 4, 8, 5, 9, 6], PlayerInfo.SkillSortNum);
        Assert.Equal(3, run.Base.GetInt("FireBounceSort", -1));
    }

    [Fact]
    public void A_stored_bar_that_is_not_one_spell_per_slot_is_restored_to_the_default_order()
    {
        // 0 is the slot spell 0 has by default, and 40 is beyond the ten slots; either way the
        // whole bar is reset, not just the bad entries.
        run.Base.SetInt("MeteorSort", 0);
        run.Base.SetInt("HellFireSort", 40);

        var player = run.Load();

        Assert.Equal([0, 1, 2, 7, 3, 4, 8, 5, 9, 6], player.sortedSkillNum);
        Assert.Equal((4, 8), (run.Base.GetInt("MeteorSort"), run.Base.GetInt("HellFireSort")));
    }

    [Fact]
    public void Swapping_two_slots_stores_both_spells_new_slots()
    {
        var player = run.Load();

        // Slot 3 held FireBounce and slot 4 Meteor; both keys have to be written, or the stored
        // bar would have two spells in one slot.
        player.SwapSkillSort(3, 4);

        Assert.Equal(((int)PlayerInfo.Skill.Meteor, (int)PlayerInfo.Skill.FireBounce), (player.sortedSkillNum[3], player.sortedSkillNum[4]));
        Assert.Equal((3, 4), (run.Base.GetInt("MeteorSort"), run.Base.GetInt("FireBounceSort")));
        Assert.Equal((3, 3), (player.GetSkillSlotNum((int)PlayerInfo.Skill.Meteor), player.ScanSortSkillNum((int)PlayerInfo.Skill.Meteor)));
    }

    [Fact]
    public void Lookups_outside_the_ten_spells_answer_their_defaults()
    {
        var player = run.Load();

        // The 0 returned here is also a real slot number, so the log entry is what tells an
        // unknown spell apart.
        Assert.Equal(0, player.GetSkillSlotNum((int)PlayerInfo.Skill.None));
        Assert.True(run.Run.World.Log.Said("???"));
        Assert.Equal(-1, player.ScanSortSkillNum(10));
        Assert.Equal(-1, player.GetSkillIsHiddenCnt(-1));
        Assert.Null(player.GetSkillEngName(10));
        BigAssert.Equal(0, 0, player.GetSkillAmountDamage(10));
        Assert.False(player.HaveSkill(10));
    }

    [Fact]
    public void Sealing_a_spell_is_stored_and_read_by_the_next_table()
    {
        var player = run.Load();

        player.ChangeSkillLocked((int)PlayerInfo.Skill.FireBreath);
        // Rebuilds the table from the store, so the seal can only come back if it was written.
        player.FirstSetSkillInfo();

        Assert.Equal(1, run.Base.GetInt("FireBreathLocked"));
        Assert.True(player.GetSkillLocked((int)PlayerInfo.Skill.FireBreath));
    }

    [Fact]
    public void Unowned_spells_are_affordable_with_their_gems_and_owned_ones_with_their_gold_below_the_cap()
    {
        var player = run.Load();

        // 10 gems and no gold: FireBall's next level is not paid, nor Explosion's 45 gems.
        Assert.False(player.PossibleUpgradeSkill((int)PlayerInfo.Skill.FireBall));
        // -1 asks whether any spell at all can be upgraded.
        Assert.False(player.PossibleUpgradeSkill(-1));
        player.haveZorvs = 45;
        Assert.True(player.PossibleUpgradeSkill((int)PlayerInfo.Skill.Explosion));
        Assert.True(player.PossibleUpgradeSkill(-1));

        player.haveZorvs = 0;
        player.haveGolds = new BigLong(99_999_999, 9);
        Assert.True(player.PossibleUpgradeSkill((int)PlayerInfo.Skill.FireBall));
        // Spells 0 and 1 are the owned ones; at their cap of 25 gold no longer helps, and with no
        // gems nothing new can be learned.
        player.spells[0].lv = 25;
        player.spells[1].lv = 25;
        Assert.False(player.PossibleUpgradeSkill(-1));
    }

    /// <summary>
    /// Writes a saved player whose one spell has the given state, and must run before Load. The
    /// existing player is stored first, so that the spell's own keys are written over it.
    /// </summary>
    private void StoreSpell(string name, int lv, int up = 0, int[]? holding = null, int over = 0)
    {
        run.StoreExistingPlayer();
        run.Layered.SetInt(name + "Lv", lv);
        run.Layered.SetInt(name + "Up", up);
        foreach (int k in holding ?? [])
        {
            // A valid mark holds its own number, so listing k in holding stores k.
            run.Base.SetInt(name + "Hidden" + k, k);
        }

        // 0 writes no key at all, which leaves the tier mark as missing as it is for a spell that
        // never had one.
        if (over != 0)
        {
            run.Base.SetInt(name + "Over", over);
        }
    }
}
