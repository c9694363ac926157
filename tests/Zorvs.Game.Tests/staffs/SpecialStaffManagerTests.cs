/*
 * Pins down the rules of the special staffs without any screen: how level and rating make power
 * and mana, how a reroll picks a rating, what each upgrade step costs, and which staff gets
 * equipped. Tests that need a game write a staff's keys through StaffRun.Own before the start, so
 * the manager loads them as it would a saved game, then call the manager and read back its
 * getters, the layered store or the player. Price tests need no game, since StaffStepPrice.Of
 * works from staff number and level alone. Where a roll has to be known, its draws are queued on
 * the run's random source first.
 */
namespace Zorvs.Game.Tests.Staffs;

public class SpecialStaffManagerTests
{
    /// <summary>
    /// Multiplies n times in a row instead of once by a power, because the tests compare exactly
    /// and a single multiplication could round differently. Times(p, 1.212, 4) is p taken through
    /// four steps, and n = 0 gives v back unchanged.
    /// </summary>
    private static BigLong Times(BigLong v, double f, int n)
    {
        for (int i = 0; i < n; i++)
        {
            v *= f;
        }

        return v;
    }

    /// <summary>
    /// Level 1 is the base, so level 5 has four growth steps behind it, and its mana also gains a
    /// flat 600,000 that is added after the growth. The default rating of 20 adds nothing, while
    /// rating 30 adds a tenth of the base to both values.
    /// </summary>
    [Fact]
    public void Staff_zero_grows_by_its_steps_and_the_five_level_mark()
    {
        using var run = new StaffRun(s => StaffRun.Own(s, 0, 5));
        var staffs = run.Staffs;
        BigLong p = new(100000, 1), m = new(1360000, 1);
        Assert.Equal(Times(p, 1.212, 4), staffs.GetPower(0));
        Assert.Equal(Times(m, 1.258, 4) + new BigLong(600000, 1), staffs.GetMana(0));

        // Writing level or ratingLv straight into the record is followed by SetStaffStat, which
        // works the stats out again before the getters are read.
        staffs.staffs[0].level = 1;
        staffs.SetStaffStat(0);
        Assert.Equal(p, staffs.GetPower(0));
        Assert.Equal(m, staffs.GetMana(0));

        staffs.staffs[0].level = 2;
        staffs.SetStaffStat(0);
        Assert.Equal(p * 1.212, staffs.GetPower(0));
        Assert.Equal(m * 1.258, staffs.GetMana(0));

        staffs.staffs[0].level = 1;
        staffs.staffs[0].ratingLv = 30;
        staffs.SetStaffStat(0);
        Assert.Equal(p + p * 0.1, staffs.GetPower(0));
        Assert.Equal(m + m * 0.1, staffs.GetMana(0));
    }

    /// <summary>
    /// An unowned staff still answers: its rating reads 20 and staff 0 shows its base power, while
    /// staff 6 shows zero. Asking for the current staff gives -1, and the equipped key stays
    /// unwritten.
    /// </summary>
    [Fact]
    public void A_fresh_profile_owns_nothing_and_equips_nothing()
    {
        using var run = new StaffRun();
        Assert.Equal(-1, run.Staffs.GetNowSpecialStaffNum());
        Assert.False(run.Layered.HasKey(SpecialStaffManager.EquipedKey));
        Assert.All(Enumerable.Range(0, 11), sn => Assert.Equal(20, run.Staffs.GetRatingLv(sn)));
        Assert.Equal(new BigLong(100000, 1), run.Staffs.GetPower(0));
        Assert.Equal(BigLong.zero, run.Staffs.GetPower(6));
    }

    /// <summary>
    /// Ratings lie between 0 and 55 with two gaps, 41 to 43 and 47 to 51. The 20,000 rolls make it
    /// very likely that a wrong band edge would show up in the set.
    /// </summary>
    [Fact]
    public void Rerolls_never_give_the_skipped_ratings()
    {
        using var run = new StaffRun(s => StaffRun.Own(s, 1, 1));
        var seen = new HashSet<int>();
        for (int i = 0; i < 20_000; i++)
        {
            run.Staffs.ResetRating(1);
            seen.Add(run.Staffs.GetRatingLv(1));
        }

        Assert.DoesNotContain(seen, r => r is >= 41 and <= 43 or >= 47 and <= 51 or < 0 or > 55);
        // The last roll must also have reached the store, under the staff's name followed by
        // RatingLv.
        Assert.Equal(run.Staffs.GetRatingLv(1), run.Layered.GetInt("StaffOfBlazeRatingLv"));
    }

    /// <summary>
    /// The last draw of each row is the rating itself, and the draws before it choose the band. In
    /// the rows with three draws the second one matters too: after a first draw of 75, 418 leads to
    /// 52 but 417 only to 40.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 4, 55 }, 55)] // the rare god draw
    [InlineData(new[] { 75, 418, 52 }, 52)]
    [InlineData(new[] { 75, 417, 40 }, 40)]
    [InlineData(new[] { 85, 919, 46 }, 46)]
    [InlineData(new[] { 80, 918, 31 }, 31)]
    [InlineData(new[] { 86, 6, 12 }, 12)] // a low first roll is rolled again
    [InlineData(new[] { 99, 7 }, 7)]
    [InlineData(new[] { 69, 15 }, 15)]
    public void Scripted_rolls_pick_the_band(int[] draws, int rating)
    {
        using var run = new StaffRun(s => StaffRun.Own(s, 2, 1));
        // The queue takes objects, and an int array is not an object array, so each draw is boxed
        // on its own.
        run.Random.Enqueue([.. draws.Cast<object>()]);
        run.Staffs.ChangeRatingSpecialStaff(2);
        Assert.Equal(rating, run.Staffs.GetRatingLv(2));
        // An empty queue proves that the roll took exactly the scripted number of draws.
        Assert.Equal(0, run.Random.Remaining);
    }

    /// <summary>
    /// One run rolls its way from rating 20 to 55, the other loads 55 from the store. Equal power
    /// and mana show that the reroll recalculates the stats itself, without waiting for a reload.
    /// </summary>
    [Fact]
    public void A_reroll_gives_the_staff_the_stats_of_its_new_rating_at_once()
    {
        using var rerolled = new StaffRun(s => StaffRun.Own(s, 2, 4));
        using var stored = new StaffRun(s => StaffRun.Own(s, 2, 4, 55));
        var before = rerolled.Staffs.GetPower(2);
        rerolled.Random.Enqueue(70, 4, 55);

        rerolled.Staffs.ChangeRatingSpecialStaff(2);

        Assert.NotEqual(before, rerolled.Staffs.GetPower(2));
        Assert.Equal((stored.Staffs.GetPower(2), stored.Staffs.GetMana(2)), (rerolled.Staffs.GetPower(2), rerolled.Staffs.GetMana(2)));
    }

    /// <summary>
    /// The staff is equipped both in the manager and on the player, so that its growth can show in
    /// the player's amountPower. The level key goes from 3 to 4 and the Special key keeps its 100.
    /// </summary>
    [Fact]
    public void A_level_up_is_stored_and_reaches_the_player_record()
    {
        using var run = new StaffRun(s =>
        {
            StaffRun.Own(s, 2, 3);
            s.SetInt(SpecialStaffManager.EquipedKey, 2);
            s.SetInt(PlayerKeys.EquipStaff, 10);
        });
        var power = run.Player.amountPower;

        run.Staffs.UpgradeSpecialStaff(2);

        Assert.Equal((4, 100), (run.Layered.GetInt(SpecialStaffTable.names[2] + "Lv"), run.Layered.GetInt(SpecialStaffTable.names[2] + "Special")));
        Assert.True(run.Player.amountPower > power);
    }

    // Staff 6's first step: 100000/9 gold, 120,000 gems, 16,000 boss points, 500 dark souls; the first shortage names itself.
    [Theory]
    [InlineData(15_999, 120_000, 500, true, "BossPointErrorMent")]
    [InlineData(16_000, 120_000, 500, false, "GoldErrorMent")]
    [InlineData(16_000, 119_999, 500, true, "ZorvErrorMent")]
    [InlineData(16_000, 120_000, 499, true, "DarkSoulErrorMent")]
    [InlineData(16_000, 120_000, 500, true, null)]
    public void A_shortage_is_told_by_the_first_price_not_held(int bossPoints, int gems, int darkSouls, bool goldHeld, string? term)
    {
        using var run = new StaffRun();
        run.Raid.bossPoints = bossPoints;
        run.Player.haveZorvs = gems;
        run.Player.haveGolds = goldHeld ? new BigLong(100_000, 9) : new BigLong(99_999, 9);
        run.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls = darkSouls;

        // Each row but the last is short of a single price by the smallest amount, such as 15,999
        // boss points against 16,000. The last row holds every price exactly and gets null, so an
        // equal amount is enough.
        Assert.Equal(term, StaffStepPrice.Of(6, 0).Shortage(run.Player, run.Raid, run.Run.DataManagers.GetComponent<ItemManager>()));
    }

    /// <summary>
    /// Rating 55 alone carries the apostrophes: 52 is in the same band and reads plain. A staff
    /// number of -1 gives null instead of failing.
    /// </summary>
    [Fact]
    public void The_top_rating_shows_god_in_apostrophes()
    {
        using var run = new StaffRun(s => { StaffRun.Own(s, 0, 1, 55); StaffRun.Own(s, 1, 1, 52); StaffRun.Own(s, 2, 1, 44); });
        string god = LocalizationService.GetTranslation("GOD")!;
        Assert.Equal("'" + god + "'", run.Staffs.GetRatingMent(0));
        Assert.Equal(god, run.Staffs.GetRatingMent(1));
        Assert.Equal(LocalizationService.GetTranslation("LEGEND"), run.Staffs.GetRatingMent(2));
        Assert.Null(run.Staffs.GetRatingMent(-1));
    }

    // Each band name on both sides of its lower edge.
    [Theory]
    [InlineData(54, "GOD")]
    [InlineData(52, "GOD")]
    [InlineData(51, "LEGEND")]
    [InlineData(44, "LEGEND")]
    [InlineData(43, "EXELLENT")]
    [InlineData(36, "EXELLENT")]
    [InlineData(35, "HIGH")]
    [InlineData(26, "HIGH")]
    [InlineData(25, "MID")]
    [InlineData(16, "MID")]
    [InlineData(15, "LOW")]
    [InlineData(6, "LOW")]
    [InlineData(5, "VERYLOW")]
    [InlineData(0, "VERYLOW")]
    public void Each_rating_is_named_by_its_band(int rating, string term)
    {
        // The rows stop at 54 because 55 adds apostrophes to the name. Expected names go through
        // the same translation, so the test doesn't depend on the wording.
        using var run = new StaffRun(s => StaffRun.Own(s, 4, 1, rating));
        Assert.Equal(LocalizationService.GetTranslation(term), run.Staffs.GetRatingMent(4));
    }

    // The first and last step of each group (staff 10's gold alternating 10000 and 1000000 of a unit), and both sides of
    // the second group's five-level gem columns.
    [Theory]
    [InlineData(0, 0, 1_000_000, 3, 150, 0)]
    [InlineData(5, 18, 4_000_000, 8, 12_500, 0)]
    [InlineData(6, 0, 100_000, 9, 16_000, 500)]
    [InlineData(10, 1, 1_000_000, 47, 168_000, 8_800)]
    [InlineData(10, 17, 1_000_000, 55, 200_000, 10_400)]
    [InlineData(10, 18, 10_000, 56, 202_000, 10_500)]
    public void The_group_tables_price_the_first_and_last_steps(int sn, int level, long goldNum, int goldLv, int bossPoints, int darkSouls)
    {
        // The level is the one the staff has now, so 0 prices its creation and 18 the step to the
        // full level of 19.
        var price = StaffStepPrice.Of(sn, level);
        Assert.Equal((new BigLong(goldNum, goldLv), bossPoints, darkSouls), (price.Gold, price.BossPoint, price.DarkSoul));
    }

    /// <summary>
    /// One gem price covers five levels: 0 to 4 share an entry and 5 starts the next, which is why
    /// 4 still costs 120,000 and 5 costs 250,000.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 120_000)]
    [InlineData(6, 4, 120_000)]
    [InlineData(6, 5, 250_000)]
    [InlineData(8, 14, 800_000)]
    [InlineData(8, 15, 850_000)]
    [InlineData(10, 18, 1_150_000)]
    public void Second_group_gems_step_every_five_levels(int sn, int level, int gems) =>
        Assert.Equal(gems, StaffStepPrice.Of(sn, level).Zorv);

    /// <summary>
    /// The rows sit on both sides of each rise: the price changes between levels 8 and 9 and again
    /// between 13 and 14.
    /// </summary>
    [Theory]
    [InlineData(0, 2300)]
    [InlineData(8, 2300)]
    [InlineData(9, 11000)]
    [InlineData(13, 11000)]
    [InlineData(14, 50000)]
    public void First_group_gem_prices_step_up_by_level(int level, int gems) =>
        Assert.Equal(gems, StaffStepPrice.Of(0, level).Zorv);

    /// <summary>
    /// Compares the whole price at once, in the order gold, gems, boss points, dark souls. At level
    /// 5 the gems are on their second entry, while boss points have already risen from 16,000 to
    /// 19,000.
    /// </summary>
    [Fact]
    public void Second_group_reads_gems_by_fives_and_the_rest_by_level() =>
        Assert.Equal(new StaffStepPrice(new BigLong(6100000, 11), 250000, 19000, 600), StaffStepPrice.Of(6, 5));

    /// <summary>
    /// Two different picks are at work. Loading takes staff 0 for its level 5, but once nothing is
    /// equipped the getter takes staff 3 in spite of its lower level, and it also writes that
    /// choice to the store.
    /// </summary>
    [Fact]
    public void Without_an_equipped_staff_the_best_owned_one_is_picked()
    {
        using var run = new StaffRun(s => { StaffRun.Own(s, 0, 5); StaffRun.Own(s, 3, 3); });
        Assert.Equal(0, run.Staffs.nowEquipedSpecialStaff); // the load's pick: the highest level
        run.Staffs.nowEquipedSpecialStaff = -1;
        Assert.Equal(3, run.Staffs.GetNowSpecialStaffNum());
        Assert.Equal(3, run.Layered.GetInt(SpecialStaffManager.EquipedKey));
    }

    /// <summary>
    /// Staffs 0 to 5 are full at level 19, yet 7 stays closed because 6 is not owned, and 11 lies
    /// past the last staff. Upgrading the unowned staff 6 creates it at level 1 with rating 20 and
    /// equips it.
    /// </summary>
    [Fact]
    public void The_second_group_opens_only_after_every_earlier_staff_is_full()
    {
        using var run = new StaffRun(s => { for (int sn = 0; sn < 6; sn++) StaffRun.Own(s, sn, 19); });
        Assert.True(run.Staffs.GetPossibleHighSpecialStaff(3));
        Assert.False(run.Staffs.GetPossibleHighSpecialStaff(7));
        Assert.False(run.Staffs.GetPossibleHighSpecialStaff(11));
        run.Staffs.UpgradeSpecialStaff(6);
        Assert.Equal(1, run.Staffs.GetStaffLevel(6));
        Assert.Equal(20, run.Layered.GetInt("AllInOneStaffRatingLv"));
        Assert.Equal(6, run.Staffs.nowEquipedSpecialStaff);
    }

    /// <summary>
    /// The keys are written after the manager has loaded an empty profile, so the new level, rating
    /// and equipped staff can only come from the reload.
    /// </summary>
    [Fact]
    public void The_cloud_reload_takes_the_rewritten_keys()
    {
        using var run = new StaffRun();
        StaffRun.Own(run.Layered, 4, 7, 33);
        run.Layered.SetInt(SpecialStaffManager.EquipedKey, 4);
        CloudReload.Run(run.Run.World);
        Assert.Equal(7, run.Staffs.GetStaffLevel(4));
        Assert.Equal(33, run.Staffs.GetRatingLv(4));
        Assert.Equal(4, run.Staffs.GetNowSpecialStaffNum());
        Assert.Equal(7, run.Staffs.GetSpecialStaffDatas()[4].level);
    }
}
