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

    private BigLong StoredGold() => battle.Run.Stores.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv);

    private BigLong StoredExperience() => battle.Run.Stores.Base.GetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL);
}
