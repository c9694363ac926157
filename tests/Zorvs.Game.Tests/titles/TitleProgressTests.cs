/*
 * Checks how stored counters become title levels, how levels become the sums held by TitleManager,
 * and how those sums reach the player record. Levels change in two ways: the recount after
 * start-up works through the stored counters, and ChangeCheckTitle looks at one title during play.
 * Tests that store counters through the TitleHome constructor exercise the recount; those that use
 * Count write the counter afterwards and make the live call. Sums are whole percentages or points,
 * while several player fields hold the same gain as a fraction.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Titles;

/// <summary>Titles rise from their counters and feed the sums the player record pulls.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleProgressTests
{
    /// <summary>
    /// Titles 18 and 19 give 8 a level up to level 5 and 12 from level 6: level 3 is 3 × 8 = 24 and
    /// level 7 is 5 × 8 + 2 × 12 = 64. Title 1 gives 4 a level, so level 5 is 20.
    /// </summary>
    [Theory]
    [InlineData("KilledDevilBoss", 90, 19, 3, 24)]
    [InlineData("KilledDevilBoss", 1000, 19, 7, 64)]
    [InlineData("KilledGhostBoss", 1000, 18, 7, 64)]
    [InlineData("OneTermMove", 7000, 1, 5, 20)]
    public void The_start_up_recount_sets_the_level_and_the_stepped_sum(string key, int count, int title, int level, int sum)
    {
        using var home = new TitleHome(TitleHome.With((key, count)));

        Assert.Equal(level, home.Titles.GetLevel(title));
        Assert.Equal(sum, title is 18 ? home.Titles.amountPowerDia : home.Titles.amountManaDia);
    }

    // Both sides of each threshold that starts a new step of the sums (levels 5/6 and 10/11) and the first and last one.
    [Theory]
    [InlineData("KilledGoldCityBoss", 9, 22, 0, 0)]
    [InlineData("KilledGoldCityBoss", 10, 22, 1, 15)]
    [InlineData("KilledGoldCityBoss", 449, 22, 4, 60)]
    [InlineData("KilledGoldCityBoss", 450, 22, 5, 75)]
    [InlineData("KilledGoldCityBoss", 700, 22, 6, 105)]
    [InlineData("KilledGoldCityBoss", 2499, 22, 9, 195)]
    [InlineData("KilledGoldCityBoss", 2500, 22, 10, 225)]
    [InlineData("KilledGoldCityBoss", 2900, 22, 11, 270)]
    [InlineData("KilledGoldCityBoss", 5999, 22, 14, 405)]
    [InlineData("KilledGoldCityBoss", 6000, 22, 15, 450)]
    [InlineData("KilledPlaceOfGodBoss", 450, 23, 5, 75)]
    [InlineData("KilledPlaceOfGodBoss", 700, 23, 6, 98)]
    [InlineData("KilledPlaceOfGodBoss", 2500, 23, 10, 190)]
    [InlineData("KilledPlaceOfGodBoss", 2900, 23, 11, 220)]
    [InlineData("KilledDemonWorldBoss", 700, 21, 6, 13)]
    [InlineData("KilledDemonWorldBoss", 2900, 21, 11, 30)]
    [InlineData("KilledVikingBoss", 700, 26, 6, 20)]
    [InlineData("KilledVikingBoss", 2900, 26, 11, 48)]
    [InlineData("KilledDragonBoss", 450, 25, 5, 60)]
    [InlineData("KilledDragonBoss", 700, 25, 6, 80)]
    [InlineData("KilledKnightBoss", 2900, 24, 11, 180)]
    public void The_sums_step_up_at_levels_six_and_eleven_without_a_jump(string key, int count, int title, int level, int sum)
    {
        using var home = new TitleHome(TitleHome.With((key, count)));
        var titles = home.Titles;

        // Title 22 gives 15 a level up to 5, then 30, then 45 from level 11: level 10 is 75 + 5 ×
        // 30 = 225 and level 11 is 270. A new rate counts only for the levels from its step on;
        // applied to the lower levels too, it would make the sum jump.
        Assert.Equal(level, titles.GetLevel(title));
        // Just one counter is stored, so the sum holds that title's share alone. Titles 21 and 26
        // feed the same sum, and the last arm serves title 24.
        Assert.Equal(sum, title switch
        {
            22 => titles.amountGoldDia,
            23 => titles.amountCriDia,
            21 or 26 => titles.amountSkillDamMul,
            25 => titles.amountManaDia,
            _ => titles.amountPowerDia,
        });
    }

    [Fact]
    public void The_start_up_recount_comes_after_2_2_seconds_of_game_time()
    {
        // A bare GameRun instead of TitleHome, because the test has to look at the titles before
        // the recount has run.
        using var run = new GameRun();
        run.Stores.Layered.SetInt("KilledGoblinBoss", 35);
        run.Start();
        var titles = run.DataManagers.GetComponent<TitleManager>()!;

        // Stops two frames of 1/60 second short of 2.2 seconds, where the stored 35 must not count
        // yet. The two frames stepped below complete the time, and level 2 then gives 2 × 5 = 10.
        run.StepSeconds(2.2 - (2 / 60.0));
        Assert.Equal((0, 0), (titles.GetLevel(15), titles.amountPowerDia));

        run.StepSeconds(2 / 60.0);
        Assert.Equal((2, 10), (titles.GetLevel(15), titles.amountPowerDia));
    }

    // A title's first level reaches the player record at once, in the stat its group feeds.
    [Theory]
    [InlineData(15, "KilledGoblinBoss", 10)]
    [InlineData(16, "KilledDarkMagicianBoss", 10)]
    [InlineData(22, "KilledGoldCityBoss", 10)]
    [InlineData(21, "KilledDemonWorldBoss", 10)]
    [InlineData(17, "KilledZombieBoss", 10)]
    [InlineData(6, "HighSpendTime", 180)]
    public void A_title_level_reaches_the_player_record_at_once(int title, string key, int count)
    {
        using var home = new TitleHome();
        var player = home.Home.Player;
        // Taken with no counter stored, so a later difference comes from the one level gained.
        var before = (player.titlePower, player.titleMP, player.goldDia, player.tilteSkillDamMul, player.criPerAmount, player.expDia);

        home.Count(title, key, count);

        Assert.Equal(1, home.Titles.GetLevel(title));
        var after = (player.titlePower, player.titleMP, player.goldDia, player.tilteSkillDamMul, player.criPerAmount, player.expDia);
        // Every row checks all six stats, so a title that fed a second stat as well would fail.
        // Power and mana are only compared for a rise; the others have exact gains, such as 15 %
        // stored as 0.15 for title 22 and 2 % as 0.02 for title 21.
        Assert.Equal(title == 15, after.titlePower > before.titlePower);
        Assert.Equal(title == 16, after.titleMP > before.titleMP);
        Assert.Equal(title == 22 ? before.goldDia + 0.15 : before.goldDia, after.goldDia, 6);
        Assert.Equal(title == 21 ? 0.02 : before.tilteSkillDamMul, after.tilteSkillDamMul, 9);
        Assert.Equal(title == 17 ? before.criPerAmount + 10 : before.criPerAmount, after.criPerAmount);
        Assert.Equal(title == 6 ? 1.4 : before.expDia, after.expDia, 9);
    }

    [Fact]
    public void A_title_at_its_highest_level_rises_no_further()
    {
        // 6000 already reaches the top level of title 15, and 5 levels of 5 give 25. The higher
        // counter below must leave both figures as they are.
        using var home = new TitleHome(TitleHome.With(("KilledGoblinBoss", 6000)));
        Assert.Equal(5, home.Titles.GetLevel(15));

        home.Count(15, "KilledGoblinBoss", 9000);

        Assert.Equal((5, 25), (home.Titles.GetLevel(15), home.Titles.amountPowerDia));
    }

    [Fact]
    public void Title_22_at_level_12_adds_315_percent_gold_and_says_so()
    {
        using var home = new TitleHome(TitleHome.With(("KilledGoldCityBoss", 3500)));

        Assert.Equal(12, home.Titles.GetLevel(22));
        // Level 12 gives 5 × 15 + 5 × 30 + 2 × 45 = 315. The same gain is read as a whole
        // percentage, as text and as the factor 3.15.
        Assert.Equal(315, home.Titles.GetAmountGoldDiaInt());
        Assert.Equal(ScriptLocalization.Gold + " +315%", home.Titles.GetAdvancedTx(22));
        Assert.Equal(3.15, home.Titles.GetAmountGoldDia(), 10);
    }

    [Fact]
    public void Every_title_at_its_highest_level_gives_the_maximum_sums()
    {
        using var home = new TitleHome();
        var titles = home.Titles;
        for (int t = 0; t <= TitleManager.LastTitle; t++)
        {
            // Sets the levels past the counters, which leaves the sums untouched until
            // SetPlayerInfoWithTitle is called.
            titles.titles[t].tLv = titles.titles[t].tMaxLv;
        }

        // Eleven titles are enough for the eleven sums, because a call adds up the whole group its
        // title belongs to. Title 22, for example, is not listed, yet its levels count in the gold
        // sum.
        foreach (int t in new[] { 0, 1, 5, 13, 2, 20, 6, 14, 3, 27, 28 })
        {
            titles.SetPlayerInfoWithTitle(t);
        }

        Assert.Equal(
            (585, 735, 750, 145, 500, 170, 200, 100, 24, 10, 2),
            (titles.amountPowerDia, titles.amountManaDia, titles.amountGoldDia, titles.amountSkillDamMul, titles.amountCriDia,
                titles.amountCriPer, titles.amountExpDia, titles.amountPetDamMul, titles.amountProtect, titles.amountGuardDelay,
                titles.amountSkillUp));
    }

    [Fact]
    public void Three_raid_failures_are_level_0_at_0_7_and_the_fourth_adds_15_percent_critical_damage()
    {
        using var home = new TitleHome(TitleHome.With(("BossFailCnt", 3)));
        var player = home.Home.Player;
        int before = player.criDiameterAmountInt;
        Assert.Equal(0, home.Titles.GetLevel(2));
        // The progress towards level 1 is 0.7 and not the plain quotient 3 / 4 = 0.75.
        Assert.Equal(0.7f, home.Titles.titles[2].nowPer, 4);

        // Count passes 1 as the second argument, which announces the level, so the toast texts can
        // be read below.
        home.Count(2, "BossFailCnt", 4);

        Assert.Equal(1, home.Titles.GetLevel(2));
        Assert.Equal(15, home.Titles.amountCriDia);
        Assert.Equal(before + 15, player.criDiameterAmountInt);
        Assert.Equal(home.Titles.titles[2].tName, home.ToastName);
        Assert.Equal("Title level up! Lv.1", home.ToastHint);
    }

    [Fact]
    public void A_counter_past_three_thresholds_rises_one_level_per_call_and_the_recount_catches_up()
    {
        using var home = new TitleHome();

        // 100 is enough for level 3, but one live call adds a single level, so the sum goes
        // through 10 before the recount brings it to 15.
        home.Count(15, "KilledGoblinBoss", 100);
        Assert.Equal(1, home.Titles.GetLevel(15));
        home.Titles.ChangeCheckTitle(15, 1);
        Assert.Equal(2, home.Titles.GetLevel(15));
        Assert.Equal(10, home.Titles.amountPowerDia);

        home.Titles.GetSetPPDatas();
        Assert.Equal(3, home.Titles.GetLevel(15));
        Assert.Equal(15, home.Titles.amountPowerDia);
    }

    [Fact]
    public void A_silent_call_still_applies_the_level_and_an_unknown_index_changes_nothing()
    {
        using var home = new TitleHome();
        home.Home.Run.Stores.Layered.SetInt("PerfectGuardCnt", 100);

        // The second argument 0 applies the level without a toast. Index 29 is passed with 1,
        // which would announce a real title, so the hidden toast at the end covers both calls.
        home.Titles.ChangeCheckTitle(TitleManager.perfectGuardTitleNum, 0);
        home.Titles.ChangeCheckTitle(29, 1);

        Assert.Equal(1, home.Titles.amountGuardDelay);
        Assert.False(home.IsShown(TitleHome.Toast));
    }

    /// <summary>
    /// With one added, a stored 19 counts as 20 and reaches level 1, and a stored 39 counts as 40
    /// and reaches level 2. The row with another key shows that the value is read from
    /// SpBossHighLevel alone.
    /// </summary>
    [Theory]
    [InlineData("SpBossHighLevel", 18, 0)]
    [InlineData("SpBossHighLevel", 19, 1)]
    [InlineData("SpBossHighLevel", 38, 1)]
    [InlineData("SpBossHighLevel", 39, 2)]
    [InlineData("Other", 19, 0)]
    public void The_world_boss_title_counts_the_stored_high_level_plus_one(string key, int value, int level)
    {
        using var home = new TitleHome(TitleHome.With((key, value)));

        Assert.Equal(level, home.Titles.GetLevel(TitleManager.jormungandTitleNum));
        Assert.Equal(level, home.Titles.amountSkillUp);
    }

    [Fact]
    public void Play_time_at_home_raises_the_time_title_and_its_critical_chance()
    {
        // The play time is read from the base store, unlike the counters above, which lie in the
        // layered one. 9990 is still level 0, and 12 seconds of play carry it over the first
        // threshold.
        using var home = new TitleHome(stores: TitleHome.With(("PlayCount", 9990)));
        Assert.Equal(0, home.Titles.GetLevel(4));

        home.Home.Run.StepSeconds(12);

        Assert.Equal(1, home.Titles.GetLevel(4));
        Assert.Equal(10, home.Titles.amountCriPer);
    }

    [Fact]
    public void The_cloud_record_carries_the_stored_counters()
    {
        // Different values per counter expose two swapped fields; the failure counter is left out
        // and has to come back as 0.
        using var home = new TitleHome(TitleHome.With(("OneTermMove", 7), ("KilledVikingBoss", 9), ("PerfectGuardCnt", 11)));

        var data = home.Titles.GetTitleData();

        Assert.Equal((7, 9, 11, 0), (data.oneTermMove, data.killedVikingBoss, data.perfectGuardCnt, data.bossFailCnt));
    }

    // The sage title counts the magic power and the mana title the most mana: 10000 and 100000 reach their first level.
    [Theory]
    [InlineData(true, 9_999, 0)]
    [InlineData(true, 10_000, 1)]
    [InlineData(false, 99_999, 0)]
    [InlineData(false, 100_000, 1)]
    public void The_power_and_mana_titles_follow_the_players_own_figures(bool power, long figure, int level)
    {
        using var home = new TitleHome();
        var player = home.Home.Player;
        // Finds the title by the source its row counts, so the test does not depend on its index.
        int title = Array.FindIndex(TitleTable.rows, r => r.From == (power ? TitleTable.Source.Power : TitleTable.Source.MaxMana));
        // Both figures are cleared first, because the player starts with stats of his own that
        // could reach the threshold. The check at level 0 confirms the starting point.
        player.amountPower = BigLong.zero;
        player.maxMP = BigLong.zero;
        home.Titles.ChangeCheckTitle(title, 0);
        Assert.Equal(0, home.Titles.GetLevel(title));

        if (power)
        {
            player.amountPower = BigCount.Of(figure);
        }
        else
        {
            player.maxMP = BigCount.Of(figure);
        }

        home.Titles.ChangeCheckTitle(title, 0);
        Assert.Equal(level, home.Titles.GetLevel(title));
    }

    // The soulmate title counts the pets' levels together: 50 reach its first level.
    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void The_pet_title_follows_the_pets_levels_together(int levels, int level)
    {
        using var home = new TitleHome();
        var pets = home.Home.Run.DataManagers.GetComponent<PetManager>()!;
        int title = Array.FindIndex(TitleTable.rows, r => r.From == TitleTable.Source.PetLevels);
        // Both kinds of level are cleared so that the starting pets add nothing. The total is then
        // split over two pets, 30 + 20 for the row of 50, so no single pet reaches the threshold.
        for (int n = 0; n < pets.pets.Length; n++)
        {
            (pets.pets[n].level, pets.pets[n].exLevel) = (0, 0);
        }

        home.Titles.ChangeCheckTitle(title, 0);
        Assert.Equal(0, home.Titles.GetLevel(title));

        (pets.pets[1].level, pets.pets[2].level) = (levels - 20, 20);
        home.Titles.ChangeCheckTitle(title, 0);
        Assert.Equal(level, home.Titles.GetLevel(title));
    }

    // The spell-study title counts 1 per hidden spell, 3 per over and 6 per mythic one, and rises every 2 up to 40,
    // adding 8 % mana a level. The stored tiers give the score before the announced third step raises one more spell;
    // a spell not owned takes no tier, so the title stays.
    [Theory]
    [InlineData(new[] { 1 }, true, 0, 1)]
    [InlineData(new[] { 2 }, true, 1, 2)]
    [InlineData(new[] { 1, 1, 1 }, true, 1, 2)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 2 }, true, 19, 20)]
    [InlineData(new[] { 1 }, false, 0, 0)]
    public void The_third_step_of_a_spell_moves_the_spell_study_title_at_its_even_scores(int[] storedTiers, bool owned, int before, int after)
    {
        const int sn = 9;
        string name = SpellTable.NameOf(sn);
        // Spell 9 is the one that rises, and the stored tiers fill the spells from 0 on, at most
        // up to 6, so they do not overlap. Six mythic and one over give 6 × 6 + 3 = 39, level 19;
        // one more hidden spell makes 40, level 20. A single over gives 3, level 1, and then 4,
        // level 2.
        using var home = new TitleHome((layered, stores) =>
        {
            for (int i = 0; i < storedTiers.Length; i++)
            {
                StoreTier(layered, stores, SpellTable.NameOf(i), storedTiers[i]);
                // A spell needs a level to count as owned, and only an owned one takes its tier.
                layered.SetInt(SpellTable.NameOf(i) + "Lv", 1);
            }

            if (owned)
            {
                layered.SetInt(name + "Lv", 4);
            }
        });
        var titles = home.Titles;
        Assert.Equal((before, 8 * before), (titles.GetLevel(8), titles.amountManaDia));

        // The third condition met: its mark is stored with the first two and announced.
        StoreTier(home.Home.Run.Stores.Layered, home.Home.Run.Stores.Base, name, 1);
        // The marks alone do not move the title; announcing step 3 makes the player's spell take
        // its tier and the title look again.
        home.Home.Managers.GetComponent<HiddenPopup>()!.SetHiddenMent("", 3, sn);

        Assert.Equal(owned ? 1 : 0, home.Home.Player.spells[sn].hidden);
        Assert.Equal((after, 8 * after), (titles.GetLevel(8), titles.amountManaDia));
    }

    // The step count and marks of a spell at <tier>: 1 hidden, 2 over, 3 mythic.
    private static void StoreTier(IKeyValueStore layered, IKeyValueStore stores, string name, int tier)
    {
        // The step count goes to the layered store, the marks to the base store. Tiers 2 and 3
        // also need the Over value, 3 or 6; tier 1 is left without that key.
        int steps = tier switch { 1 => 3, 2 => 6, _ => 7 };
        layered.SetInt(name + "Up", steps);
        for (int k = 1; k <= steps; k++)
        {
            stores.SetInt(name + "Hidden" + k, k);
        }

        if (tier > 1)
        {
            stores.SetInt(name + "Over", tier == 2 ? 3 : 6);
        }
    }
}
