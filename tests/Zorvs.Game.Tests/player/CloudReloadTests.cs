/*
 * Checks GetSetPPDatas, which reads the stored keys into a player already in memory, as after a
 * cloud record has replaced them, and the records built from memory for the cloud. The reload
 * tests load a player, change keys in run.Base or run.Layered, reload, then compare fields and the
 * keys written back. Which of the two stores holds a key matters: PlayerLevel and the Adv levels
 * are set in the base one, gold, gems, grade and staff in the layered one.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class CloudReloadTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Without a level key the text is a plain amount, worth 10,000 in the mantissa per unit: 7
    /// becomes 70,000 at level 0, while 50,000 would be 500,000,000 and is carried to 50,000 at
    /// level 1. Text that is no number, or is negative, reads as 0.
    /// </summary>
    [Theory]
    [InlineData("50000", 50_000, 1, "50000", 1)]
    [InlineData("7", 70_000, 0, "70000", 0)]
    [InlineData("12x", 0, 0, "0", 0)]
    [InlineData("-5", 0, 0, "0", 0)]
    public void Plain_gold_from_a_cloud_record_reads_as_the_first_load_reads_it_and_is_written_back(string stored, long num, int lv, string rewritten, int rewrittenLv)
    {
        var player = Loaded();
        run.Layered.SetText("HaveGolds", stored);
        // Removing the level key is what marks the gold as a plain amount.
        run.Layered.DeleteKey("HaveGoldsLv");

        player.GetSetPPDatas();

        BigAssert.Equal(num, lv, player.haveGolds);
        // Both keys are rewritten in the mantissa and level form, so the next read does not
        // multiply the amount again.
        Assert.Equal((rewritten, rewrittenLv), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
    }

    [Fact]
    public void Absent_gold_gems_grade_and_staff_keys_leave_memory_as_it_was_and_write_nothing()
    {
        var player = Loaded();
        foreach (string key in new[] { "HaveGolds", "HaveGoldsLv", "HaveZorvs", "Grade", "EquipStaff" })
        {
            run.Layered.DeleteKey(key);
        }

        // Values unlike the defaults, so that a reload which reset them would be noticed.
        player.haveGolds = new BigLong(12_345, 2);
        (player.haveZorvs, player.gradeLevel, player.equipedStaff) = (77, 5, 3);

        player.GetSetPPDatas();

        BigAssert.Equal(12_345, 2, player.haveGolds);
        Assert.Equal((77, 5, 3), (player.haveZorvs, player.gradeLevel, player.equipedStaff));
        // A missing key must stay missing; writing a default would turn absence into a real value.
        Assert.False(run.Layered.HasKey("Grade"));
        Assert.False(run.Layered.HasKey("HaveGolds"));
    }

    [Fact]
    public void Out_of_range_cloud_values_are_clamped_or_rejected()
    {
        var player = Loaded();
        run.Base.SetInt("PlayerLevel", 5_000);
        run.Layered.SetInt("HaveZorvs", -40);
        run.Layered.SetInt("Grade", 99);
        // Staff 42 is rejected to 0, whereas the grade above is clamped to its top of 16.
        run.Layered.SetInt("EquipStaff", 42);
        run.Base.SetInt("AdvPowerLevel", 5_000);
        run.Base.SetInt("AdvManaLevel", -3);
        run.Base.SetInt("AdvCriticalLevel", 31);
        run.Layered.SetText("HaveGolds", "5000");
        // Level 80 is out of range and becomes 0. As the level key exists, the mantissa of 5,000
        // is kept and not multiplied by 10,000.
        run.Layered.SetInt("HaveGoldsLv", 80);

        player.GetSetPPDatas();

        Assert.Equal(3_000, player.level);
        Assert.Equal((0, 16, 0), (player.haveZorvs, player.gradeLevel, player.equipedStaff));
        Assert.Equal((900, 0, 30), (player.advPowerLevel, player.advManaLevel, player.advCriticalLevel));
        BigAssert.Equal(5_000, 0, player.haveGolds);
        Assert.Equal(0, run.Layered.GetInt("HaveGoldsLv"));
    }

    [Fact]
    public void A_record_without_a_level_keeps_level_one_stored_so_the_next_start_does_not_make_a_new_player()
    {
        var player = Loaded();
        run.Base.DeleteKey("PlayerLevel");

        player.GetSetPPDatas();

        Assert.Equal(1, player.level);
        // The level has to be written as well as set in memory, because a start that finds no
        // PlayerLevel treats the player as new.
        Assert.Equal(1, run.Base.GetInt("PlayerLevel"));
    }

    [Fact]
    public void The_reload_gives_the_first_loads_values_from_the_same_keys_and_rebuilds_the_spell_table()
    {
        run.StoreExistingPlayer(2_000);
        run.Layered.SetInt("FireBallLv", 3);
        run.Base.SetInt("AdvManaLevel", 12);
        var player = run.Load();
        Assert.Equal(3, player.spells[0].lv);
        // The first load's results serve as the expected values, so the test needs no copy of the
        // formulas.
        var (pMP, maxMP, power, damage) = (player.pMP, player.maxMP, player.amountPower, player.spells[0].damagePerBL);
        run.Layered.SetInt("ExplosionLv", 2);
        // Memory is spoiled before the reload, so matching values below can only come from reading
        // and computing again.
        player.level = 1;
        player.pMP = BigLong.zero;
        player.curMP = BigLong.zero;

        player.GetSetPPDatas();

        Assert.Equal(2_000, player.level);
        Assert.Equal((pMP, maxMP, power), (player.pMP, player.maxMP, player.amountPower));
        // Mana was set to zero, so this shows that the reload also fills the bar.
        Assert.Equal(player.maxMP, player.curMP);
        Assert.Equal(damage, player.spells[0].damagePerBL);
        Assert.Equal(2, player.spells[(int)PlayerInfo.Skill.Explosion].lv);
    }

    [Fact]
    public void The_reload_clears_the_first_play_flag_and_sums_the_cast_counts_stopping_past_a_hundred_million()
    {
        var player = run.Load();
        Assert.True(player.IsFirst());
        foreach (var spell in SpellNames())
        {
            run.Base.SetInt(spell + "Cnt", 60_000_000);
        }

        player.GetSetPPDatas();

        Assert.False(player.IsFirst());
        // The sum stops once it has passed 100,000,000: 60,000,000 + 60,000,000 is 120,000,000 and
        // the other eight counts are left out. This keeps large counts from overflowing an int.
        Assert.Equal(120_000_000, run.Layered.GetInt("AmountSkillCnt"));
    }

    /// <summary>
    /// The build counts as version 304: a server number of 304 is accepted and 305 is an error,
    /// whichever side it comes from. A stored version of 0 means that the key is not written.
    /// </summary>
    [Theory]
    [InlineData(0, 305, true)]
    [InlineData(0, 304, false)]
    [InlineData(305, 0, true)]
    public void A_stored_or_server_version_newer_than_the_build_raises_the_version_error(int serverVersion, int storedVersion, bool error)
    {
        var player = Loaded();
        if (storedVersion > 0)
        {
            run.Layered.SetInt("VersionNumber", storedVersion);
        }

        player.serverVerNum = serverVersion;

        player.GetSetPPDatas();

        Assert.Equal(error, player.IsVersionError());
    }

    [Fact]
    public void The_server_check_alone_sets_the_error_only_above_the_build_version()
    {
        var player = Loaded();

        player.ServerVerCheck();
        Assert.False(player.versionError);
        player.serverVerNum = 305;
        player.ServerVerCheck();
        // Going back to 0 must not clear the error: once raised, it stays through later checks.
        player.serverVerNum = 0;
        player.ServerVerCheck();

        Assert.True(player.versionError);
    }

    [Fact]
    public void The_player_record_for_the_cloud_copies_memory_with_the_mantissas_as_text()
    {
        var player = Loaded();
        player.haveGolds = new BigLong(12_345_678, 3);
        player.curEXP = new BigLong(40_000, 2);
        (player.haveZorvs, player.equipedStaff, player.gradeLevel) = (321, 10, 7);
        (player.advPowerLevel, player.advManaLevel, player.advCriticalLevel) = (5, 6, 7);

        var record = player.GetPlayerInfoData();

        Assert.Equal(
            "{\"level\":1,\"haveGolds\":\"12345678\",\"haveGoldsLv\":3,\"haveZorvs\":321,\"curExps\":\"40000\",\"curExpLv\":2,"
                + "\"equipStaff\":10,\"grade\":7,\"advPowerLevel\":5,\"advManaLevel\":6,\"advCriticalLevel\":7}",
            JsonHelper.ToJson2([record])["\"0\": ".Length..]);
    }

    [Fact]
    public void A_spells_cloud_record_takes_the_learned_level_from_memory_and_the_rest_from_its_keys()
    {
        var player = Loaded();
        run.Layered.SetInt("MeteorUp", 4);
        run.Base.SetInt("MeteorHidden2", 2);
        run.Base.SetInt("MeteorCharLv4", 9);
        run.Base.SetInt("MeteorDecBookUp", 3);
        // No matching level key is written, so the 12 in the record can only come from memory.
        player.spells[(int)PlayerInfo.Skill.Meteor].lv = 12;
        // Makes sort a missing key, which the record must give as 0, like the other unset values
        // of HellFire.
        run.Base.DeleteKey("HellFireSort");

        var records = player.GetSkillDatas();

        Assert.Equal(10, records.Length);
        var meteor = records[(int)PlayerInfo.Skill.Meteor];
        Assert.Equal((12, 4, 2, 9, 3), (meteor.level, meteor.up, meteor.hidden2, meteor.charLv4, meteor.decBookUp));
        var hellFire = records[(int)PlayerInfo.Skill.HellFire];
        Assert.Equal(
            "{\"level\":0,\"up\":0,\"cnt\":0,\"over\":0,\"hidden1\":0,\"hidden2\":0,\"hidden3\":0,\"hidden4\":0,\"hidden5\":0,\"hidden6\":0,"
                + "\"hidden7\":0,\"selectLv\":0,\"locked\":0,\"sort\":0,\"charPoints\":0,\"charLv0\":0,\"charLv1\":0,\"charLv2\":0,"
                + "\"charLv3\":0,\"charLv4\":0,\"incBook\":0,\"decBook\":0,\"incBookUp\":0,\"decBookUp\":0}",
            JsonHelper.ToJson2([hellFire])["\"0\": ".Length..]);
    }

    /// <summary>
    /// Stores an existing player first, so that the load does not take the path of a first play.
    /// </summary>
    private PlayerInfo Loaded()
    {
        run.StoreExistingPlayer();
        return run.Load();
    }

    private static IEnumerable<string> SpellNames() => Enumerable.Range(0, 10).Select(sn => SpellTable.NameOf(sn));
}
