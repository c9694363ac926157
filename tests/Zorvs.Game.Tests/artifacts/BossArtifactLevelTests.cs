/*
 * Checks the record BossArtifactManager keeps for each of its 36 artifacts, and that level and
 * part count match the store after a change. A step has two halves: UseBossArtifactPartNum takes
 * the parts, then UpgradeArtifact raises the level and sets the next part target. The
 * upgradePossible flag is 0 when a step is out of reach, 1 when PossibleUpgradeArtifact finds it
 * affordable and 2 once SetUpgradePossibleCheck has marked it seen. Records are seeded through
 * BossArtifactRun.Home before start-up, and Hold sets the other currencies afterwards.
 */
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Boss artifact records: the load, the step and its costs, the parts, the flags and the reload.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BossArtifactLevelTests
{
    [Fact]
    public void A_fresh_store_loads_36_unowned_artifacts_that_each_need_five_parts()
    {
        using var home = BossArtifactRun.Home();
        var boss = home.Boss();

        Assert.All(Enumerable.Range(0, 36), n =>
            Assert.Equal((0, false, 0, 5), (boss.GetArtifactLevel(n), boss.HaveArtifact(n), boss.GetBossArtifactPartNum(n), boss.GetBossArtifactTargetPartNum(n))));
        Assert.Equal(36, boss.GetArtDatas().Length);
        Assert.All(boss.GetArtDatas(), d => Assert.Equal((0, 0), (d.level, d.partNum)));
        // Artifact 8 stops at level 10 while artifact 9 goes on to 15; an index outside the table,
        // such as 40, answers 10.
        Assert.Equal((10, 15, 10), (boss.GetMaxLevel(8), boss.GetMaxLevel(9), boss.GetMaxLevel(40)));
        Assert.Equal(0f, boss.GetGoldPlus());
    }

    [Fact]
    public void Artifact_20_at_level_10_costs_its_grid_prices_and_its_step_takes_700_parts()
    {
        using var home = BossArtifactRun.Home((20, 10, 750));
        var boss = home.Boss();

        // StepCost returns gems, boss points and dark souls for leaving the given level. Parts are
        // not in it; they come from the record's own target.
        Assert.Equal((120_000, 47_000, 1000), BossArtifactManager.StepCost(20, 10));
        Assert.Equal(700, boss.GetBossArtifactTargetPartNum(20));
        // Takes the target from the held count and stores the rest at once, 750 - 700 = 50. The
        // level stays as it is until UpgradeArtifact runs.
        Assert.True(boss.UseBossArtifactPartNum(20));
        Assert.Equal(50, home.Run.Stores.Base.GetInt("BossArtifact20PartNum"));

        // The argument must equal the current level, here 10. The step stores level 11 and moves
        // the target from 700 to 999, so the 50 parts left are refused and stay untouched.
        boss.UpgradeArtifact(20, 10);

        Assert.Equal(11, home.Run.Stores.Base.GetInt("BossArtifact20Level"));
        Assert.Equal(999, boss.GetBossArtifactTargetPartNum(20));
        Assert.False(boss.UseBossArtifactPartNum(20));
        Assert.Equal(50, boss.GetBossArtifactPartNum(20));
    }

    [Fact]
    public void A_stale_or_maximum_step_stores_nothing()
    {
        using var home = BossArtifactRun.Home((4, 10, 0), (7, 4, 0));
        var boss = home.Boss();
        // Starts the flag as seen, so the last assertion would reveal a refused step, or a check
        // at the maximum level, that resets it.
        boss.artifacts[4].upgradePossible = 2;

        // Artifact 4 is already at its maximum of 10. Artifact 7 is at 4 but the call names 3, as
        // a repeated request for a finished step would; without that comparison one purchase could
        // raise the level twice.
        boss.UpgradeArtifact(4, 10);
        boss.UpgradeArtifact(7, 3);

        Assert.Equal((10, 4), (boss.GetArtifactLevel(4), boss.GetArtifactLevel(7)));
        Assert.Equal(0, boss.GetBossArtifactTargetPartNum(4));
        Assert.False(boss.PossibleUpgradeArtifact(4));
        Assert.Equal(2, boss.artifacts[4].upgradePossible);
    }

    [Theory]
    [InlineData(10, 25, false, 24)]
    [InlineData(25, 24, false, 24)]
    [InlineData(-5, 24, false, 24)]
    [InlineData(10, 24, true, 14)]
    [InlineData(24, 24, true, 0)]
    [InlineData(0, 24, true, 24)]
    public void A_sale_goes_through_only_when_the_shown_count_is_the_held_one(int sellNum, int nowNum, bool sold, int left)
    {
        // The record holds 24 parts. A sale is refused if the shown count differs from 24, if it
        // exceeds what is held or if it is negative, since subtracting -5 would add parts. Selling
        // 0 succeeds and changes nothing.
        using var home = BossArtifactRun.Home((3, 0, 24));
        var boss = home.Boss();

        Assert.Equal(sold, boss.SellBossArtifactPartNum(3, sellNum, nowNum));
        Assert.Equal(left, boss.GetBossArtifactPartNum(3));
        Assert.Equal(left, home.Run.Stores.Base.GetInt("BossArtifact3PartNum"));
    }

    [Theory]
    [InlineData(9, 0, 5, true, 0)]
    [InlineData(9, 0, 4, false, 4)]
    [InlineData(30, 11, 999, true, 0)]
    [InlineData(30, 11, 998, false, 998)]
    [InlineData(35, 14, 1500, true, 0)]
    public void A_step_takes_its_parts_when_exactly_enough_are_held_and_none_when_one_is_missing(int artifact, int level, int held, bool paid, int left)
    {
        // The rows sit on the boundary of the target: 5 parts at level 0, 999 at level 11 and 1500
        // at level 14. Being one short takes nothing at all, so a failed payment never leaves a
        // partial one in the record or the store.
        using var home = BossArtifactRun.Home((artifact, level, held));
        var boss = home.Boss();

        Assert.Equal(paid, boss.UseBossArtifactPartNum(artifact));

        Assert.Equal(left, boss.GetBossArtifactPartNum(artifact));
        Assert.Equal(left, home.Run.Stores.Base.GetInt("BossArtifact" + artifact + "PartNum"));
    }

    [Fact]
    public void After_the_last_step_no_part_is_asked_for()
    {
        // Each artifact stands one step below its own maximum, 10 for artifact 8 and 15 for
        // artifact 35, with exactly the parts for that step.
        using var home = BossArtifactRun.Home((8, 9, 210), (35, 14, 1500));
        var boss = home.Boss();

        // The parts have to be taken before the upgrade: UpgradeArtifact replaces the target, here
        // with 0, and a payment made after it would no longer take 210.
        Assert.True(boss.UseBossArtifactPartNum(8));
        boss.UpgradeArtifact(8, 9);
        Assert.True(boss.UseBossArtifactPartNum(35));
        boss.UpgradeArtifact(35, 14);

        Assert.Equal((10, 15), (boss.GetArtifactLevel(8), boss.GetArtifactLevel(35)));
        Assert.Equal((0, 0), (boss.GetBossArtifactTargetPartNum(8), boss.GetBossArtifactTargetPartNum(35)));
    }

    // The part count of each step: first and last entry, and both sides of the over levels.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(8, 140)]
    [InlineData(9, 210)]
    [InlineData(10, 700)]
    [InlineData(11, 999)]
    [InlineData(14, 1500)]
    [InlineData(15, 0)]
    public void The_part_target_follows_the_level_loaded(int level, int parts)
    {
        // Artifact 27 can reach level 15, so one artifact covers the whole range. No upgrade is
        // called, which shows that loading alone derives the target from the level.
        using var home = BossArtifactRun.Home((27, level, 0));

        Assert.Equal(parts, home.Boss().GetBossArtifactTargetPartNum(27));
    }

    // Corners of each tier's prices, the last step below the over levels and the first one into them.
    [Theory]
    [InlineData(0, 0, 100, 10, 0)]
    [InlineData(8, 9, 5000, 1800, 0)]
    [InlineData(9, 0, 200, 40, 0)]
    [InlineData(17, 9, 13_000, 7000, 0)]
    [InlineData(17, 10, 23_000, 11_000, 500)]
    [InlineData(17, 14, 60_000, 26_000, 2000)]
    [InlineData(18, 0, 3000, 600, 0)]
    [InlineData(26, 11, 140_000, 52_000, 1500)]
    [InlineData(27, 0, 9000, 1200, 0)]
    [InlineData(35, 10, 190_000, 94_000, 2000)]
    [InlineData(35, 14, 300_000, 140_000, 5000)]
    public void Each_step_is_priced_by_its_tier_and_level(int artifact, int level, int gems, int bossPoints, int darkSouls) =>
        Assert.Equal((gems, bossPoints, darkSouls), BossArtifactManager.StepCost(artifact, level));

    // Artifact 27 at level 10 needs 700 parts, 190,000 gems, 94,000 boss points and 2000 dark souls.
    [Theory]
    [InlineData(700, 190_000, 94_000, 2000, 1)]
    [InlineData(699, 190_000, 94_000, 2000, 0)]
    [InlineData(700, 189_999, 94_000, 2000, 0)]
    [InlineData(700, 190_000, 93_999, 2000, 0)]
    [InlineData(700, 190_000, 94_000, 1999, 0)]
    public void The_flag_needs_every_price_held_in_full(int parts, int gems, int bossPoints, int darkSouls, int flag)
    {
        // Only the parts come from the store; Hold sets the rest after start-up. Each failing row
        // is exactly one unit short of a single price.
        using var home = BossArtifactRun.Home((27, 10, parts));
        home.Hold(gems, bossPoints, darkSouls);

        // This call computes the flag that the next assertion reads, so their order matters.
        Assert.Equal(flag == 1, home.Boss().PossibleUpgradeArtifact(27));
        Assert.Equal(flag, home.Boss().artifacts[27].upgradePossible);
    }

    [Fact]
    public void Gains_outside_the_table_or_negative_change_nothing_and_crafting_refuses_a_negative_count()
    {
        // Artifact 35 is the last valid index, so 36 and -1 lie just outside on either side.
        using var home = BossArtifactRun.Home((35, 0, 2));
        var boss = home.Boss();

        boss.GetBossArtifactPart(36);
        boss.GetBossArtifactPart(-1, 5);
        boss.GetBossArtifactPart(35, -5);
        // Without a check on the sign, spending -3 would raise the count from 2 to 5. The next
        // call asks for 3 with only 2 held.
        Assert.False(boss.UseBossArtifactPartWithCreate(35, -3));
        Assert.False(boss.UseBossArtifactPartWithCreate(35, 3));
        boss.GetBossArtifactPart(35, 5);

        // Only the last gain counted: 2 + 5 = 7. Spending 3 leaves 4, and spending exactly those 4
        // is allowed and leaves 0.
        Assert.Equal(7, boss.GetBossArtifactPartNum(35));
        Assert.True(boss.UseBossArtifactPartWithCreate(35, 3));
        Assert.Equal(4, home.Run.Stores.Base.GetInt("BossArtifact35PartNum"));
        Assert.True(boss.UseBossArtifactPartWithCreate(35, 4));
        Assert.Equal(0, home.Run.Stores.Base.GetInt("BossArtifact35PartNum"));
    }

    [Fact]
    public void A_part_gained_in_battle_is_told_to_the_upgrade_panel_and_one_gained_at_home_is_not()
    {
        using var home = BossArtifactRun.Home();
        home.Boss().GetBossArtifactPart(35, 5);
        // The manager has no reference to the battle panel at home, so a gain there must work with
        // the field null.
        Assert.Null(home.Boss().playAndUpInGameUI);
        Assert.Equal(5, home.Boss().GetBossArtifactPartNum(35));

        // The battle is a separate run with its own store, so artifact 2 starts without parts.
        using var battle = new BattleRun().Enter();
        var boss = battle.Run.Boss();
        boss.GetBossArtifactPart(2, 3);

        Assert.Equal(3, battle.Base.GetInt("BossArtifact2PartNum"));
        var panel = battle.Managers.GetComponent<PlayAndUpInGameUI>()!;
        Assert.Same(panel, boss.playAndUpInGameUI);
        // Part items are numbered from 39 by artifact, so artifact 2 is item 41. Only the first
        // checkItemNum entries of getItems are current, hence the Take.
        Assert.Equal([41], panel.getItems.Take(panel.checkItemNum));
    }

    // The battle's item list shows a gain at once; a part spent keeps its line until the list is rebuilt, but the
    // upgrade panel hears of both, so its cost lines follow.
    [Fact]
    public void In_battle_a_gain_shows_in_the_item_list_and_a_spend_only_refreshes_the_upgrade_panel()
    {
        using var battle = new BattleRun().Enter();
        var boss = battle.Run.Boss();
        var inventory = battle.Managers.GetComponent<InventoryUI>()!;
        var panel = battle.Managers.GetComponent<PlayAndUpInGameUI>()!;

        boss.GetBossArtifactPart(7, 4);
        Assert.Equal((46, "4"), (inventory.invenSlot[0].type, inventory.invenSlot[0].tx!.Value));
        // Two seconds let the panel work through the gain and empty its queue. An entry found
        // after the spend can then only come from the spend.
        battle.Run.StepSeconds(2);
        Assert.Equal(0, panel.checkItemNum);

        Assert.True(boss.UseBossArtifactPartWithCreate(7, 3));

        // One part is left, yet the slot still reads 4, while the panel has been told of item 46
        // (39 + 7).
        Assert.Equal("4", inventory.invenSlot[0].tx!.Value);
        Assert.Equal([46], panel.getItems.Take(panel.checkItemNum));
    }

    [Fact]
    public void The_flags_need_every_price_and_dark_souls_only_from_level_10()
    {
        using var home = BossArtifactRun.Home((12, 9, 210));
        var boss = home.Boss();
        // No dark souls are held, which is enough for the step from level 9 because its dark soul
        // price is 0.
        home.Hold(100_000, 100_000, 0);

        Assert.True(boss.PossibleUpgradeArtifact(12));
        // Marking the step as seen turns the answer to false although it is still affordable: the
        // method reports news, not affordability.
        boss.SetUpgradePossibleCheck(12);
        Assert.False(boss.PossibleUpgradeArtifact(12));
        Assert.Equal(2, boss.artifacts[12].upgradePossible);

        // The fields are written directly, so the target has to be set along with the level;
        // UpgradeArtifact, which would otherwise move it, is not involved.
        boss.artifacts[12].lv = 10;
        boss.artifacts[12].partNum = 700;
        boss.artifacts[12].partTargetNum = 700;
        // The step from level 10 costs 500 dark souls here, and 499 is one short. The flag drops
        // from 2 to 0, so a seen mark is lost once the step is out of reach.
        home.Hold(100_000, 100_000, 499);
        Assert.False(boss.PossibleUpgradeArtifact(-1));
        Assert.Equal(0, boss.artifacts[12].upgradePossible);
    }

    [Fact]
    public void A_single_check_looks_at_its_own_artifact_and_the_scan_reports_any_newly_possible_one()
    {
        using var home = BossArtifactRun.Home((1, 0, 5), (2, 0, 5));
        var boss = home.Boss();
        // Exactly the gems and boss points of one first step. Both artifacts still count as
        // possible, because the check compares prices without reserving anything.
        home.Hold(100, 10, 0);

        // Artifact 0 has no parts and 36 is outside the table. Neither call may touch the flag of
        // artifact 1, which is affordable but not yet checked.
        Assert.False(boss.PossibleUpgradeArtifact(0));
        Assert.False(boss.PossibleUpgradeArtifact(36));
        Assert.Equal(0, boss.artifacts[1].upgradePossible);

        // An index of -1 scans the whole table. It flags artifact 2 as well as 1, so it does not
        // stop at the first hit, and it keeps answering true until both are seen.
        Assert.True(boss.PossibleUpgradeArtifact(-1));
        Assert.Equal((0, 1, 1), (boss.artifacts[0].upgradePossible, boss.artifacts[1].upgradePossible, boss.artifacts[2].upgradePossible));
        Assert.True(boss.PossibleUpgradeArtifact(-1));

        boss.SetUpgradePossibleCheck(1);
        boss.SetUpgradePossibleCheck(2);
        Assert.False(boss.PossibleUpgradeArtifact(-1));
    }

    // Marking an unaffordable artifact as seen would keep it from ever being announced once it becomes affordable.
    [Fact]
    public void Only_a_newly_possible_flag_is_marked_seen()
    {
        using var home = BossArtifactRun.Home((4, 0, 5));
        var boss = home.Boss();

        // Nothing but parts is held yet, so the flag is 0 and the mark must leave it there; a 2
        // here would silence the report below.
        boss.SetUpgradePossibleCheck(4);
        Assert.Equal(0, boss.artifacts[4].upgradePossible);

        home.Hold(100, 10, 0);
        Assert.True(boss.PossibleUpgradeArtifact(4));
        Assert.Equal(4, boss.GetUpgradePossibleArtNum());
    }

    [Fact]
    public void The_first_newly_possible_artifact_is_reported_until_it_is_seen()
    {
        using var home = BossArtifactRun.Home();
        var boss = home.Boss();
        // The flags are set by hand with no parts held, so GetUpgradePossibleArtNum is shown to
        // read the flags in index order without checking prices again.
        boss.artifacts[5].upgradePossible = 1;
        boss.artifacts[20].upgradePossible = 1;

        Assert.Equal(5, boss.GetUpgradePossibleArtNum());
        boss.SetUpgradePossibleCheck(5);
        Assert.Equal(20, boss.GetUpgradePossibleArtNum());
    }

    [Fact]
    public void A_damaged_stored_level_or_count_is_clamped_and_written_back()
    {
        // Artifact 2 has a maximum of 10, so level 14 becomes 10, and -8 parts become 0. The store
        // is read as well, because the repair must survive the next start.
        using var home = BossArtifactRun.Home((2, 14, -8));
        var boss = home.Boss();

        Assert.Equal((10, true, 0), (boss.GetArtifactLevel(2), boss.HaveArtifact(2), boss.GetBossArtifactPartNum(2)));
        Assert.Equal((10, 0), (home.Run.Stores.Base.GetInt("BossArtifact2Level"), home.Run.Stores.Base.GetInt("BossArtifact2PartNum")));
    }

    [Fact]
    public void A_reload_takes_the_written_keys_and_drops_what_a_lower_level_no_longer_gives()
    {
        using var home = BossArtifactRun.Home((0, 10, 0), (9, 15, 3));
        var boss = home.Boss();
        // Written past the manager, whose records keep the old values until GetSetPPDatas reads
        // the keys again.
        home.Run.Stores.Base.SetInt("BossArtifact0Level", 0);
        home.Run.Stores.Base.SetInt("BossArtifact9PartNum", 40);

        boss.GetSetPPDatas();

        Assert.False(boss.HaveArtifact(0));
        Assert.Equal(40, boss.GetBossArtifactPartNum(9));
        // Artifact 0's 125 has gone from 535, leaving artifact 9's 410. The totals are rebuilt on
        // a reload; adding to the old ones would leave them too high.
        Assert.Equal(410, boss.GetPlusGoldInt());
    }
}
