/*
 * Checks the panel that pays out a treasure chest, by itself after a delay or tripled after an
 * advert. OpenChest sets up a battle and a chest with known rewards; the tests then step time and
 * watch tempChest, which is held until the reward is collected.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Game.Tests.Battle;

public class ChestRewardPanelTests
{
    /// <summary>
    /// The caller owns the returned battle and must dispose of it.
    /// </summary>
    private static (BattleRun Battle, TreasureChest Chest) OpenChest()
    {
        var battle = new BattleRun().Enter();
        var chest = battle.World.FindObjectsOfType<TreasureChest>(includeInactive: true).Single();
        chest.GameObject.SetActive(true);
        chest.InfoSetter();
        // Set after InfoSetter and before the panel is filled, so that the panel shows these fixed
        // amounts.
        chest.reGold = new BigLong(1_200, 0);
        chest.reZorv = 4;
        battle.Screen.TreasureChestRewardSetUI();
        return (battle, chest);
    }

    [Fact]
    public void The_reward_is_collected_by_itself_2_seconds_after_the_panel_opens()
    {
        var (battle, chest) = OpenChest();
        using var _ = battle;
        var kit = new UiTestKit(battle.Run.Host);
        Assert.Contains("4 Z", kit.RawTextOf(InGameUI.RewardPanelPath + "/Popup/Rewards"));

        battle.Run.Host.StepSeconds(1.9);
        Assert.Same(chest, battle.Screen.tempChest);
        // Makes 2.1 s in all, just past the 2 s limit.
        battle.Run.Host.StepSeconds(0.2);
        Assert.Null(battle.Screen.tempChest);
        Assert.False(chest.set);
        Assert.False(chest.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_advert_triples_the_reward_only_when_watched_to_the_end()
    {
        var (battle, chest) = OpenChest();
        using var _ = battle;
        var kit = new UiTestKit(battle.Run.Host);
        const string rewards = InGameUI.RewardPanelPath + "/Popup/Rewards";

        kit.Tap(InGameUI.AdsButtonPath);
        Assert.Equal(0f, battle.World.Time.TimeScale);
        // Longer than the 2 s delay, yet nothing is collected, because the advert holds game time
        // at zero.
        battle.Run.Host.StepSeconds(3);
        Assert.Same(chest, battle.Screen.tempChest);
        kit.Tap(NewVidraRewardAdsHelper.OverlayName + "/SkipBt");
        Assert.False(chest.triple);
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Contains("4 Z", kit.RawTextOf(rewards));

        kit.Tap(InGameUI.AdsButtonPath);
        battle.Run.Host.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.1);
        Assert.True(chest.triple);
        // Three times the chest's 4 gives 12; the button is then locked, so the reward cannot be
        // tripled again.
        Assert.Contains("12 Z", kit.RawTextOf(rewards));
        Assert.False(kit.Get<Button>(InGameUI.AdsButtonPath).Interactable);
        Assert.Same(chest, battle.Screen.tempChest);

        battle.Run.Host.StepSeconds(2.1);
        Assert.Null(battle.Screen.tempChest);

        battle.Player.SetNotFirst();
        // Setting up the panels for a stage change must give the button back with its first label.
        battle.Screen.SetChangeStageUIs();
        Assert.True(kit.Get<Button>(InGameUI.AdsButtonPath).Interactable);
        Assert.Equal(ScriptLocalization.AdsAndThirdMul, kit.TextOf(InGameUI.AdsButtonPath + "/Text"));
    }
}
