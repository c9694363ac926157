/*
 * Checks what the player record holds, and what it writes back, once a game start has loaded it
 * from the stores. A test that leaves the stores empty gets a new player; one that calls
 * StoreExistingPlayer first gets an existing one, because the stored level key decides between the
 * two. Stored values must therefore be set before Load, which starts the game and steps past the
 * loading time. The cases cover defaults, conversion of older formats, repair of bad values, the
 * save version and the moment at which late values arrive.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Player;

public sealed class FirstLoadTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_first_start_creates_a_level_one_player_with_two_spells_and_ten_gems()
    {
        var player = run.Load();

        Assert.Equal(1, player.level);
        Assert.True(player.IsFirst());
        Assert.Equal(10, player.haveZorvs);
        BigAssert.Equal(0, 0, player.haveGolds);
        Assert.Equal((0, 0), (player.equipedStaff, player.gradeLevel));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0], player.spells.Select(s => s.lv));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0], player.spells.Select(s => s.selectLv));
        Assert.Equal(1, run.Base.GetInt("PlayerLevel"));
        Assert.Equal(("0", 0), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
        Assert.Equal(("0", 0), (run.Base.GetText("PlayerExp"), run.Base.GetInt("PlayerExpLvBL")));
        Assert.Equal(10, run.Layered.GetInt("HaveZorvs"));
        Assert.Equal((0, 0), (run.Layered.GetInt("EquipStaff"), run.Layered.GetInt("Grade")));
        // The save version is written along with the new player, so the next start does not take
        // the save for an older one.
        Assert.Equal(304, run.Layered.GetInt("VersionNumber"));
        Assert.False(player.IsVersionError());
        BigAssert.Equal(400_000, 0, player.maxEXP);
    }

    [Fact]
    public void A_new_player_starts_at_the_neutral_totals_with_full_mana()
    {
        var player = run.Load();

        // Level power 12 + 3 and the first staff's 20; level mana 70 + 23 × 1.0064. The advance parts stay
        // empty for a new player until the next start.
        BigAssert.Equal(350_000, 0, player.amountPower);
        // 70 + 23 × 1.0064 = 93.1472, which is 931,472 at level 0, where the mantissa keeps four
        // decimals.
        BigAssert.Equal(931_472, 0, player.maxMP);
        Assert.Equal(player.maxMP, player.curMP);
        BigAssert.Equal(0, 0, player.advMP);
        Assert.Equal((1.0, 1.0, 1.0, 1.0), (player.amountSkillDamMul, player.amountBossDamMul, player.amountPetDamMul, player.goldDia));
        Assert.Equal((100, 150, 1.5f), (player.criPerAmount, player.criDiameterAmountInt, player.criDiameterAmount));
        Assert.Equal(0.0, player.overLevelDecrease);
        // The total power of 35 is stored here as a plain count, not as a mantissa.
        Assert.Equal(35, run.Base.GetInt("MagicPowerCount"));
    }

    [Fact]
    public void The_new_player_is_in_the_store_file_itself_once_the_load_ends()
    {
        using var folder = new TempFolder();
        var profile = new StoreProfile(folder.Path, "device");
        // This test needs stores opened on a known folder, so it uses its own run instead of the
        // shared field.
        using var loaded = new PlayerRun(profile.Open());
        loaded.Load();

        // Writes sit in the write-ahead log until a save folds them in; the file alone must hold the new player.
        using var copy = new TempFolder();
        // StoreProfile is opened on the copy with the same profile name, so the files must lie in
        // a subfolder called "device".
        var copied = Directory.CreateDirectory(Path.Combine(copy.Path, "device")).FullName;
        // Copied while the run is still open, and without the log, so neither closing the stores
        // nor a leftover log can supply the missing values.
        File.Copy(profile.DatabasePath, Path.Combine(copied, StoreProfile.DatabaseFileName));
        File.Copy(profile.SettingsPath, Path.Combine(copied, StoreProfile.SettingsFileName));
        using var stores = new StoreProfile(copy.Path, "device").Open();

        Assert.Equal(304, stores.Layered.GetInt("VersionNumber"));
        Assert.Equal(10, stores.Layered.GetInt("HaveZorvs"));
        Assert.Equal(1, stores.Layered.GetInt("FireBreathLv"));
    }

    /// <summary>
    /// A gold text without a stored level is the old form and holds the count itself. 5 becomes
    /// 50,000 at level 0. 123,456 would need the mantissa 1,234,560,000 there, so it moves up one
    /// level, a factor of 10,000, and reads 123,456 at level 1.
    /// </summary>
    [Theory]
    [InlineData("123456", 123_456, 1, "123456", 1)]
    [InlineData("5", 50_000, 0, "50000", 0)]
    [InlineData("0", 0, 0, "0", 0)]
    public void Old_plain_gold_is_read_as_its_count_and_rewritten_with_its_level(string stored, long num, int lv, string rewritten, int rewrittenLv)
    {
        run.StoreExistingPlayer();
        run.Layered.SetText("HaveGolds", stored);

        var player = run.Load();

        BigAssert.Equal(num, lv, player.haveGolds);
        Assert.Equal((rewritten, rewrittenLv), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
        Assert.False(player.IsFirst());
    }

    [Fact]
    public void Old_plain_experience_is_converted_the_same_way()
    {
        run.StoreExistingPlayer(5);
        // No PlayerExpLvBL is set, and that absence marks the text as the old plain form.
        run.Base.SetText("PlayerExp", "5");

        var player = run.Load();

        BigAssert.Equal(50_000, 0, player.curEXP);
        Assert.Equal(("50000", 0), (run.Base.GetText("PlayerExp"), run.Base.GetInt("PlayerExpLvBL")));
    }

    [Fact]
    public void A_stored_level_above_the_cap_is_clamped_in_memory_and_uses_the_over_level_form()
    {
        run.StoreExistingPlayer(3500);

        var player = run.Load();

        Assert.Equal(3000, player.level);
        // Only the record is clamped; the stored 3500 stays as it was.
        Assert.Equal(3500, run.Base.GetInt("PlayerLevel"));
        BigAssert.Equal(28_000, 4, player.maxEXP);

        // E = 3000 at over level 0: power (3E + 6 × 300 + 14 × 120) × 44.5, mana (23E + 24 × 300) × 20.05 × 13.
        BigAssert.Equal(555_360, 1, player.pPower);
        BigAssert.Equal(19_861_530, 1, player.pMP);
    }

    [Fact]
    public void Gold_repairs_a_level_past_72_and_an_empty_mantissa_at_a_level()
    {
        run.StoreExistingPlayer();
        run.Layered.SetText("HaveGolds", "12345");
        run.Layered.SetInt("HaveGoldsLv", 80);

        var player = run.Load();

        // The mantissa is kept and only the level falls back to 0, so 12,345 at level 80 becomes
        // 1.2345 gold.
        BigAssert.Equal(12_345, 0, player.haveGolds);
        Assert.Equal(0, run.Layered.GetInt("HaveGoldsLv"));
    }

    [Fact]
    public void A_zero_mantissa_above_level_zero_is_stored_again_as_zero()
    {
        run.StoreExistingPlayer();
        run.Layered.SetText("HaveGolds", "0");
        run.Layered.SetInt("HaveGoldsLv", 5);

        var player = run.Load();

        BigAssert.Equal(0, 0, player.haveGolds);
        Assert.Equal(("0", 0), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
    }

    [Fact]
    public void An_existing_player_without_a_grade_gets_grade_zero_written_and_the_advance_mana_of_level_zero()
    {
        run.StoreExistingPlayer();

        var player = run.Load();

        Assert.Equal(0, player.gradeLevel);
        Assert.True(run.Layered.HasKey("Grade"));
        // Unlike a new player, an existing one gets the advance mana of level zero at once: 20 on
        // top of 93.1472 gives 113.1472.
        BigAssert.Equal(200_000, 0, player.advMP);
        BigAssert.Equal(1_131_472, 0, player.maxMP);
    }

    /// <summary>
    /// A save newer than 304 keeps its number and raises the error flag. An older one is rewritten
    /// to 304 without an error.
    /// </summary>
    [Theory]
    [InlineData(305, true, 305)]
    [InlineData(304, false, 304)]
    [InlineData(200, false, 304)]
    public void A_newer_save_version_is_flagged_and_older_ones_are_raised_to_ours(int stored, bool error, int afterLoad)
    {
        run.StoreExistingPlayer();
        run.Layered.SetInt("VersionNumber", stored);

        var player = run.Load();

        Assert.Equal(error, player.IsVersionError());
        Assert.Equal(afterLoad, run.Layered.GetInt("VersionNumber"));
    }

    [Fact]
    public void Stored_values_that_are_no_numbers_or_out_of_range_load_as_defaults()
    {
        run.StoreExistingPlayer(-5);
        run.Layered.SetText("HaveGolds", "12ab");
        // With a level stored beside it, the text is not taken for the old plain form; the same
        // holds for the experience below.
        run.Layered.SetInt("HaveGoldsLv", 1);
        run.Base.SetText("PlayerExp", "-40");
        run.Base.SetInt("PlayerExpLvBL", 1);
        run.Layered.SetInt("EquipStaff", 42);
        run.Layered.SetInt("HaveZorvs", -7);
        run.Layered.SetInt("Grade", 99);
        run.Base.SetInt("AdvPowerLevel", 5000);
        run.Base.SetInt("AdvManaLevel", -3);
        run.Base.SetInt("AdvCriticalLevel", 31);

        var player = run.Load();

        // A level of -5 is invalid, but its key exists, so the player still counts as an existing
        // one.
        Assert.False(player.IsFirst());
        Assert.Equal(1, player.level);
        BigAssert.Equal(0, 0, player.haveGolds);
        Assert.Equal(("0", 0), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
        BigAssert.Equal(0, 0, player.curEXP);
        Assert.Equal("0", run.Base.GetText("PlayerExp"));
        // The staff number falls back to 0 instead of the nearest valid one, while the grade and
        // the advance levels are limited to their ranges: 99 becomes 16, 5000 becomes 900, -3
        // becomes 0 and 31 becomes 30.
        Assert.Equal((0, 0, 16), (player.equipedStaff, player.haveZorvs, player.gradeLevel));
        Assert.Equal((900, 0, 30), (player.advPowerLevel, player.advManaLevel, player.advCriticalLevel));
        Assert.True(run.Run.World.Log.Contains("Stored gold is not an amount; it reads as none."));
    }

    [Fact]
    public void The_gold_multiplier_and_critical_chance_land_two_frames_after_the_load()
    {
        run.StoreExistingPlayer();
        run.Base.SetInt("AdvCriticalLevel", 3);
        run.Run.Start();
        // Load would step past the moment under test, so this stops at the first frame that shows
        // the loaded level, when the critical chance still lacks its last part.
        run.Run.Host.StepUntil(() => run.Player.level == 1, maxFrames: 200);

        Assert.Equal(10, run.Player.criPerAmount);
        run.Run.Host.StepFrames(2);

        Assert.Equal(110, run.Player.criPerAmount);
    }
}
