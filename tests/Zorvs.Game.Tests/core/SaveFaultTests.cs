/*
 * Runs ProfileOpener and whole battles on a real profile in a temporary folder, because the faults
 * lie in the file or between it and the writes still waiting. The refusal tests spoil the data,
 * close the stores and go through AssertRefusedUnchanged. The battle tests compare values in play
 * with what the stores, or a reopened profile, give back. A profile can be open only once at a
 * time, so stores must be disposed before the same profile is opened again.
 */
using Microsoft.Data.Sqlite;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// The game over damaged, busy and full stores: it refuses a profile it would otherwise play on with
/// defaults, commits a stage with its pay, and plays on through a full disk without losing a value.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StoreProfile profile;

    public SaveFaultTests() => profile = new StoreProfile(folder.Path, "p");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each case writes to a newly made store, so its record is wrong in one way only: gems without
    /// any level, a level stored as text, a level below the 1 a new player has, or gems stored as
    /// text beside a valid level.
    /// </summary>
    public static TheoryData<string, Action<ProfileStores>> DamagedRecords => new()
    {
        { "gems without a level", s => s.Layered.SetInt(PlayerKeys.HaveZorvs, 999_999) },
        { "a level that is text", s => { s.Base.SetText(PlayerKeys.PlayerLevel, "12"); s.Layered.SetInt(PlayerKeys.HaveZorvs, 4); } },
        { "a level of 0", s => s.Base.SetInt(PlayerKeys.PlayerLevel, 0) },
        { "gems that are not a number", s => { s.Base.SetInt(PlayerKeys.PlayerLevel, 3); s.Layered.SetText(PlayerKeys.HaveZorvs, "lots"); } },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_store_with_a_damaged_player_record_stops_start_up_instead_of_making_a_new_player(string what, Action<ProfileStores> write)
    {
        // The block closes the stores first, so that the refusal comes from the record and not
        // from the profile being in use.
        using (var stores = profile.Open())
        {
            write(stores);
        }

        AssertRefusedUnchanged(what);
    }

    [Fact]
    public void A_played_profile_whose_level_row_was_deleted_or_whose_store_was_emptied_is_refused_unchanged()
    {
        PlayToHome();
        // Goes around the stores with plain SQL, so that a row is gone from a file that is still a
        // well-formed database.
        RunSql("DELETE FROM kv WHERE id = (SELECT id FROM kv WHERE length(id) = 32 LIMIT 1)");
        AssertRefusedUnchanged("a deleted row");

        // SQLite takes a file of zero bytes for a new, empty database and reports no error, so
        // this loss shows only in what the store no longer holds.
        File.WriteAllBytes(profile.DatabasePath, []);
        AssertRefusedUnchanged("an empty store");
    }

    [Fact]
    public void A_played_profile_opens_again_with_its_player()
    {
        PlayToHome();

        Assert.True(ProfileOpener.TryOpen(profile, out var stores, out var message), message);
        using (stores)
        {
            // The values a new player starts with, level 1 and 10 gems.
            Assert.Equal(1, stores.Base.GetInt(PlayerKeys.PlayerLevel));
            Assert.Equal(10, stores.Layered.GetInt(PlayerKeys.HaveZorvs));
        }
    }

    [Fact]
    public void A_second_game_on_a_profile_in_use_is_refused_with_a_message_of_its_own()
    {
        // Held until the test ends, so the profile stays locked while TryOpen runs.
        using var first = profile.Open();

        Assert.False(ProfileOpener.TryOpen(profile, out _, out var message));

        Assert.Contains("already open in another game", message);
    }

    [Fact]
    public void A_cleared_stage_is_stored_in_the_same_commit_as_its_pay()
    {
        using var battle = new BattleRun(profile.Open());
        battle.Enter(LevelUp);
        var goldBefore = StoredGold(battle);
        var expBefore = StoredExp(battle);
        battle.Control.ClickAutoAttack();

        // The limit is 60 frames a second for 120 seconds; stepping stops at the frame in which
        // the stage counts as cleared.
        Assert.True(battle.Run.StepUntil(() => battle.Stage.clear, 60 * 120), "no stage was cleared in two minutes");

        // The stage change writes its values again 1 to 7 s later; a crash before that must not lose them.
        Assert.False(battle.Run.Stores.HasUnsavedWrites);
        // The run began on stage 1. Stage, gold and experience are read from the stores and not
        // from the player, so the test fails if only the values in memory have moved on.
        Assert.Equal(2, battle.Base.GetInt(StageManager.NowLevelKey));
        Assert.True(StoredGold(battle) > goldBefore, "the stage was stored without its gold");
        Assert.True(StoredExp(battle) > expBefore, "the stage was stored without its experience");
    }

    [Fact]
    public void A_full_disk_in_a_battle_shows_one_message_keeps_playing_and_writes_everything_once_there_is_room()
    {
        // Not a using declaration, because the battle must be disposed halfway to free the profile
        // for reopening. The finally block covers an earlier failure, so on the normal path
        // Dispose runs twice.
        var battle = new BattleRun(profile.Open());
        try
        {
            battle.Enter(LevelUp);
            battle.Control.ClickAutoAttack();
            battle.Run.Host.StepSeconds(5);
            // From here on no write gets through. The play time is noted at this point as the base
            // for the 40 seconds checked below.
            battle.Run.Stores.SimulateFullDisk = true;
            int playTime = battle.Run.Timer.amountCountTime;

            Assert.True(battle.Run.StepUntil(() => battle.Screen.nowPopupMent == ScriptLocalization.SaveFailedMent, 60 * 30), "no message about the failed save");
            battle.Run.Host.StepSeconds(40);
            // Choosing a skill and going home both have to work while nothing can be stored.
            battle.Select((int)PlayerInfo.Skill.FireBreath);
            battle.Run.Host.StepSeconds(2);
            battle.Screen.TouchStageExitBt();
            Assert.True(battle.Run.RunToHome(), "the way home was stuck");
            battle.Run.Host.StepSeconds(3);

            Assert.True(battle.Run.Timer.amountCountTime >= playTime + 40, "the play time stopped counting");
            Assert.True(battle.Run.Stores.HasUnsavedWrites);
            // More than 40 seconds pass with the disk full, yet only one error may be logged for
            // all that time, not one for each failed attempt.
            Assert.Single(battle.World.Log.Entries, e => e.Text.StartsWith("[Save]", StringComparison.Ordinal) && e.Level == Zorvs.Engine.Diagnostics.LogLevel.Error);
            battle.Run.Stores.SimulateFullDisk = false;
            // The waiting writes go out by themselves within 2 seconds; no screen has to be
            // touched.
            battle.Run.Host.StepSeconds(2);
            Assert.False(battle.Run.Stores.HasUnsavedWrites);
            // Noted while the battle is still alive, to be compared with what a new opening reads
            // from the file.
            var gold = battle.Player.haveGolds;
            int storedPlayTime = battle.Base.GetInt(TimeCounter.PlayCountKey);
            var stage = battle.Base.GetInt(StageManager.NowLevelKey);
            battle.Run.Dispose();

            using var reopened = profile.Open();
            Assert.Equal(gold, reopened.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv));
            Assert.True(gold > BigLong.zero);
            Assert.Equal(stage, reopened.Base.GetInt(StageManager.NowLevelKey));
            Assert.True(storedPlayTime >= playTime + 40);
            Assert.Equal(storedPlayTime, reopened.Base.GetInt(TimeCounter.PlayCountKey));
        }
        finally
        {
            battle.Dispose();
        }
    }

    [Fact]
    public void Stored_stages_and_experience_levels_beyond_any_reachable_value_are_bounded_at_load()
    {
        using var battle = new BattleRun();
        battle.Enter(b =>
        {
            b.Base.SetInt(StageManager.NowLevelKey, int.MaxValue);
            b.Base.SetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL, new BigLong(12_345, int.MaxValue));
            // The battle has already loaded its player, so the values written above take effect
            // only when they are read again here.
            b.Player.GetSetPPDatas();
        });

        Assert.Equal(StageManager.MaxStage, battle.Stage.nowLevel);
        // The two bounds differ: a stage beyond the range drops to the highest one, but experience
        // with an impossible lv goes back to lv 0.
        Assert.Equal(0, battle.Player.curEXP.lv);
    }

    private static BigLong StoredGold(BattleRun run) => run.Run.Stores.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv);

    private static BigLong StoredExp(BattleRun run) => run.Base.GetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL);

    private static void LevelUp(BattleRun run)
    {
        for (int i = 0; i < 6; i++)
        {
            run.Player.LevelUp();
        }
    }

    /// <summary>
    /// Leaves a played profile behind: the first start makes the player, and disposing the run
    /// closes the stores so that a test can alter the file.
    /// </summary>
    private void PlayToHome()
    {
        using var run = new GameRun(profile.Open());
        run.Start();
        Assert.True(run.RunToHome());
    }

    /// <summary>
    /// The bytes are read before TryOpen, the step that could change them. The message has to name
    /// the database and mention a backup copy, and must not speak of beginning afresh, since a
    /// saved game may still be recoverable.
    /// </summary>
    private void AssertRefusedUnchanged(string what)
    {
        var before = File.ReadAllBytes(profile.DatabasePath);

        Assert.False(ProfileOpener.TryOpen(profile, out var stores, out var message), what);

        Assert.Null(stores);
        Assert.Contains(profile.DatabasePath, message);
        Assert.Contains("backup copy", message);
        Assert.DoesNotContain("afresh", message);
        Assert.Equal(before, File.ReadAllBytes(profile.DatabasePath));
    }

    private void RunSql(string sql)
    {
        // Without pooling, disposing the connection really closes the file. A pooled one would
        // keep it open and could get in the way of the next write or opening.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = profile.DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
