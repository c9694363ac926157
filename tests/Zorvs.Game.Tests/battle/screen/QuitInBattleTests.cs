namespace Zorvs.Game.Tests.Battle;

/// <summary>
/// A quit in the middle of a battle (a closed window, a quit signal: the program's save for quitting) keeps the gold,
/// gems and experience the battle shows, not only what its last stage change wrote.
/// </summary>
public sealed class QuitInBattleTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_quit_save_banks_what_the_battle_earned_since_its_last_stage_change()
    {
        battle.Enter();
        battle.Control.ClickAutoAttack();
        var player = battle.Player;
        var layered = battle.Run.Stores.Layered;
        Assert.True(battle.Run.StepUntil(() => player.haveGolds > StoredGold() && player.curEXP > StoredExperience(), 60 * 120), "the auto battle earned nothing in two minutes");
        player.GetZorvs();
        var shownGold = player.goldTx!.Value;
        var (gold, gems, experience) = (player.haveGolds, player.haveZorvs, player.curEXP);
        Assert.NotEqual(gems, layered.GetInt(PlayerKeys.HaveZorvs));

        Assert.True(GameSetup.SaveForQuit(battle.World));

        Assert.Equal(gold, StoredGold());
        Assert.Equal(shownGold, StoredGold().ToDotThreeString());
        Assert.Equal(gems, layered.GetInt(PlayerKeys.HaveZorvs));
        Assert.Equal(experience, StoredExperience());
        Assert.True(GameSetup.SaveForQuit(battle.World));
        Assert.Equal(gold, StoredGold());
    }

    [Fact]
    public void The_quit_save_merges_the_runs_kills_its_last_spell_and_its_experience_batch()
    {
        battle.Enter();
        battle.Control.ClickAutoAttack();
        var temp = battle.Run.DataManagers.GetComponent<TempSaveData>()!;
        int killedBefore = battle.Base.GetInt(RunKeys.KilledMonster, 0);
        Assert.True(battle.Run.StepUntil(() => temp.addMonster > 0, 60 * 120), "the auto battle killed nothing in two minutes");
        var player = battle.Player;
        // What a kill far below the player's level leaves in the batch, and the spell a mana shortage switched away from.
        player.stageAcumExp = new BigLong(700, player.curEXP.lv);
        var merged = player.curEXP + player.stageAcumExp;
        battle.Control.pastSelectedSkillNum = 3;
        int kills = temp.addMonster;

        Assert.True(GameSetup.SaveForQuit(battle.World));

        Assert.Equal(killedBefore + kills, battle.Base.GetInt(RunKeys.KilledMonster, 0));
        Assert.Equal(3, battle.Base.GetInt(RunKeys.LastSelectedSkill, -1));
        Assert.Equal(merged, StoredExperience());
    }

    private BigLong StoredGold() => battle.Run.Stores.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv);

    private BigLong StoredExperience() => battle.Run.Stores.Base.GetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL);
}
