/*
 * Checks the battle's advert offer for gems: the amount it names, the payment, the pause while it
 * is open and the rest that follows. Enter prepares the level and the timer's rewardable flag
 * before the battle starts, and the tests then tap the button and the popup by path. A finished
 * advert pays, closes the offer and clears rewardable, which hides the button until the flag is
 * set again and the periodic check runs. Time scale and back-key depth show whether the offer was
 * properly closed.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Game.Tests.Battle;

public sealed class BattleGemOfferTests
{
    private const string Button = BattleShortcutsBuilder.GemButtonPath;
    private const string Offer = BattleShortcutsBuilder.OfferPanelPath;

    /// <summary>
    /// The level goes into both the store and the live player so that they agree. The over-level is
    /// only stored, so GetSetPPDatas is called afterwards to make the manager load it.
    /// </summary>
    private static BattleRun Enter(int level = 1, int overLevel = 0, bool rewardable = true) =>
        new BattleRun().Enter(b =>
        {
            b.Base.SetInt("PlayerLevel", level);
            b.Player.level = level;
            b.Run.Stores.Layered.SetInt("OverPlayerLevel", overLevel);
            b.Run.DataManagers.GetComponent<OverLevelManager>()!.GetSetPPDatas();
            b.Run.Timer.rewardable = rewardable;
        });

    private static bool Shown(BattleRun b, string path) => b.World.Find(path)!.ActiveSelf;

    /// <summary>
    /// The field nowNum is the index of the top entry and -1 when the stack is empty, so adding one
    /// gives the number of entries.
    /// </summary>
    private static int Depth() => AndroidBackButton.Instance!.nowNum + 1;

    /// <summary>
    /// Levels 1799 and 1800 sit on either side of a step, where the gems go from 70 to 80.
    /// </summary>
    [Theory]
    [InlineData(199, 0, 25)]
    [InlineData(1799, 0, 70)]
    [InlineData(1800, 0, 80)]
    [InlineData(2400, 0, 95)]
    [InlineData(3000, 250, 110)] // the over-level counts from the level cap
    public void The_offer_names_the_gems_of_the_players_level(int level, int overLevel, int gems)
    {
        using var battle = Enter(level, overLevel);

        new UiTestKit(battle.Run.Host).Tap(Button);

        // Built from the same localized text as the offer, so the check does not depend on the
        // language.
        Assert.Equal(ScriptLocalization.AdsAndGetRewardMent2.Fill("{zorv}", gems.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            battle.World.Find(Offer + "/Popup/Ment")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_watched_advert_pays_closes_the_offer_and_hides_the_button_until_the_rest_has_run_out()
    {
        using var battle = Enter(level: 300);
        var ui = new UiTestKit(battle.Run.Host);
        Assert.True(battle.World.Find(Button)!.GetComponent<Animator>()!.GetBool("complete"));
        Assert.True(Shown(battle, BattleShortcutsBuilder.LowPowerMarkPath));
        // Read before the advert; level 300 is worth 40 gems, which must be the exact difference
        // afterwards.
        int gems = battle.Player.haveZorvs;

        ui.Tap(Button);
        Assert.True(Shown(battle, Offer));
        Assert.Equal(0f, battle.World.Time.TimeScale);
        Assert.Equal(AndroidBackButton.Status.AdsZorvRewardInGame, AndroidBackButton.Instance!.nowStatus[0]);

        ui.Tap(Offer + "/Popup/OkBt");
        // Half a second beyond the advert's length, so it counts as watched to the end.
        battle.Run.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.5);

        Assert.Equal(gems + 40, battle.Player.haveZorvs);
        Assert.False(Shown(battle, Offer));
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Equal(0, Depth());
        Assert.False(Shown(battle, Button));
        Assert.False(battle.World.Find(BattleShortcutsBuilder.LowPowerMarkPath)!.ActiveSelf);
        Assert.False(battle.Run.Timer.rewardable);

        int vibrations = battle.Run.Device.VibrationCount;
        // Setting the flag by hand stands for the rest running out; one check interval later the
        // button is back, with a single vibration.
        battle.Run.Timer.rewardable = true;
        battle.Run.Host.StepSeconds(OtherDungeonInform.CheckSeconds);
        Assert.True(Shown(battle, Button));
        Assert.Equal(vibrations + 1, battle.Run.Device.VibrationCount);
    }

    [Fact]
    public void The_back_key_closes_the_offer_and_the_battle_runs_on()
    {
        using var battle = Enter();
        new UiTestKit(battle.Run.Host).Tap(Button);

        battle.Pointer.TapBackKey();
        battle.Run.Host.StepFrames(2);

        Assert.False(Shown(battle, Offer));
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Equal(0, Depth());
    }

    [Fact]
    public void A_skipped_advert_pays_nothing_and_the_open_offer_keeps_the_battle_paused()
    {
        using var battle = Enter();
        var ui = new UiTestKit(battle.Run.Host);
        int gems = battle.Player.haveZorvs;
        ui.Tap(Button);
        ui.Tap(Offer + "/Popup/OkBt");

        ui.Tap(NewVidraRewardAdsHelper.OverlayName + "/SkipBt");

        // The skip ends only the advert. The offer is still open beneath it, so the time scale has
        // to stay at 0.
        Assert.Equal(gems, battle.Player.haveZorvs);
        Assert.True(Shown(battle, Offer));
        Assert.Equal(0f, battle.World.Time.TimeScale);
    }

    [Fact]
    public void While_the_offer_rests_neither_its_button_nor_its_accept_opens_anything()
    {
        using var battle = Enter(rewardable: false);
        var inform = battle.Managers.GetComponent<OtherDungeonInform>()!;
        Assert.False(Shown(battle, Button));

        // Both handlers are called directly because the hidden button cannot be tapped; each has
        // to respect the flag itself, with neither the offer nor the advert overlay appearing.
        inform.HomeZorvRewardAdsButton();
        inform.ClickGetAdsZorvReward();

        Assert.False(Shown(battle, Offer));
        Assert.Null(battle.World.Find(NewVidraRewardAdsHelper.OverlayName));
    }
}
