/*
 * Drives the treasure chest of a battle through opening, advert and payout, and checks the gem and
 * gold formulas without entering a battle. A battle test arms the chest with a known gem count,
 * opens it with AutoOpen, lets the advert end or skips it, and then steps past the countdown of
 * the reward panel. The payout is read from the active gold balls, the special gem balls and the
 * stored counters. xUnit builds a new instance for every test case, so no battle is shared between
 * them.
 */
namespace Zorvs.Game.Tests.Battle.Chest;

public sealed class TreasureChestTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    private TreasureChest Chest => battle.Stage.clearTreasureChest!.GetComponent<TreasureChest>()!;

    private NewVidraRewardAdsHelper Ads => battle.Managers.GetComponent<NewVidraRewardAdsHelper>()!;

    private static string AdsRewardKey => AchievementManager.ArchiveType.AdsReward + "Count";

    [Theory]
    [InlineData(1, 4, 5)]
    [InlineData(69, 4, 5)]
    [InlineData(70, 4, 6)]
    [InlineData(210, 4, 7)]
    [InlineData(350, 4, 7)]
    [InlineData(351, 4, 8)]
    [InlineData(700, 5, 9)]
    [InlineData(999, 5, 9)]
    [InlineData(1_000, 6, 10)]
    [InlineData(1_050, 7, 11)]
    [InlineData(4_900, 8, 11)]
    [InlineData(10_000, 9, 12)]
    [InlineData(100_000, 10, 13)]
    [InlineData(1_000_000, 11, 14)]
    public void The_gems_of_a_chest_follow_the_stage(int stage, int min, int max)
    {
        // GemRange leaves the stage bonus out, so it is added to both ends. The rows stand on both
        // sides of a step: between 350 and 351 only the upper end moves, from 7 to 8, while at
        // 1,000 both ends move, from 5 and 9 to 6 and 10.
        var (low, high) = TreasureChest.GemRange(stage);
        int bonus = TreasureChest.GemBonus(stage);

        Assert.Equal((min, max), (low + bonus, high + bonus));
    }

    [Fact]
    public void The_gold_is_65_monster_golds_and_2000_below_stage_1000_and_70_golds_from_it()
    {
        var at999 = MonsterInfo.GetGradeLevelInfo(999, 1, 0);
        var at1000 = MonsterInfo.GetGradeLevelInfo(1_000, 1, 0);

        // BigLong is scaled by 10,000 in these factors: 650,000 stands for 65 and 20,000,000 for
        // 2,000. A roll of 1f makes the expected gold exact.
        Assert.Equal((at999 * new BigLong(650_000)) + new BigLong(20_000_000), TreasureChest.RollGold(999, 1f));
        Assert.Equal(at1000 * new BigLong(700_000), TreasureChest.RollGold(1_000, 1f));
        Assert.True(TreasureChest.RollGold(1_000, 0.95f) < TreasureChest.RollGold(1_000, 1f));
    }

    [Fact]
    public void A_watched_chest_advert_triples_the_reward_paid_in_ten_gold_balls_and_a_ball_per_gem()
    {
        battle.Enter();
        var ended = new List<(int Type, string Placement, AdvertResult Result)>();
        // Subscribed before the chest opens, so that the list holds every advert that ends during
        // the test.
        Ads.AdvertEnded += (type, placement, result) => ended.Add((type, placement, result));
        var gold = ArmChest(5);

        Chest.AutoOpen();
        Assert.Equal(NewVidraRewardAdsHelper.ChestAdvertType, Ads.nowType);
        Assert.Equal(0f, battle.World.Time.TimeScale);
        // Game time stands still here, yet the advert must run out, so its clock may not depend on
        // the time scale.
        battle.Run.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.1);
        Assert.Equal([(NewVidraRewardAdsHelper.ChestAdvertType, InGameUI.ChestAdvertPlacement, AdvertResult.Finished)], ended);
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Equal(1, battle.Base.GetInt(AdsRewardKey));
        battle.Run.StepSeconds(InGameUI.TreasureChestCountSeconds + 0.1);

        Assert.True(Chest.reward);
        Assert.False(Chest.GameObject.ActiveSelf);
        var paid = battle.Effects.goldBallCss.Where(b => b!.GameObject.ActiveSelf).ToList();
        Assert.Equal(TreasureChest.GoldBalls, paid.Count);
        // The tripled gold is split evenly: ten balls of a tenth each.
        Assert.All(paid, b => Assert.Equal(gold * 3 * 0.1, b!.bigPoint));
        // Five gems tripled make fifteen balls, one gem apiece.
        Assert.Equal(15, battle.Effects.special.Length);
        Assert.False(battle.Stage.chestDelay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skipped_or_unavailable_advert_pays_the_plain_reward_and_the_battle_goes_on(bool advertService)
    {
        battle.Enter();
        if (!advertService)
        {
            battle.World.Destroy(Ads);
            // A frame passes between the destruction and the opening, so the chest opens in a
            // battle without an advert helper.
            battle.Run.Host.StepFrame();
        }

        var gold = ArmChest(4);
        Chest.AutoOpen();
        if (advertService)
        {
            Assert.Equal(0f, battle.World.Time.TimeScale);
            Ads.Skip();
        }

        // No step lies between the skip and this check, so the battle must resume within the Skip
        // call itself.
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Equal(0, battle.Base.GetInt(AdsRewardKey));
        battle.Run.StepSeconds(InGameUI.TreasureChestCountSeconds + 0.1);
        Assert.False(Chest.triple);
        Assert.All(battle.Effects.goldBallCss.Where(b => b!.GameObject.ActiveSelf), b => Assert.Equal(gold * 0.1, b!.bigPoint));
        Assert.Equal(4, battle.Effects.special.Length);
    }

    [Fact]
    public void Tapping_twice_opens_once_and_taking_twice_pays_once_and_counts_one_chest()
    {
        battle.Enter();
        var screen = battle.Screen;
        ArmChest(5);

        Chest.AutoOpen();
        Chest.AutoOpen();
        // The reward is asked for three times while the advert still runs, twice through the
        // screen and once on the chest itself; only the first may pay.
        screen.TreasureChestGetRewardClick();
        screen.TreasureChestGetRewardClick();
        Chest.GetTreasureChestReward();
        Assert.Equal(TreasureChest.GoldBalls, battle.Effects.goldBallCss.Count(b => b!.GameObject.ActiveSelf));

        // The advert opened with the chest finishes only after the chest was taken: nothing more is paid.
        battle.Run.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.1);
        Assert.Equal(1f, battle.World.Time.TimeScale);
        Assert.Equal(TreasureChest.GoldBalls, battle.Effects.goldBallCss.Count(b => b!.GameObject.ActiveSelf));
        battle.Run.StepSeconds(InGameUI.TreasureChestCountSeconds + 0.1);
        // A ball that has finished its flight is switched off, so properEnd is counted as well.
        // The sum stays at ten whether balls are flying or done, and an eleventh would show a
        // second payment.
        Assert.Equal(TreasureChest.GoldBalls, battle.Effects.goldBallCss.Count(b => b!.GameObject.ActiveSelf || b.properEnd));
        Assert.Equal(1, battle.Run.Stores.Layered.GetInt(TreasureChest.TakenCountKey));

        // A second chest shows that the counter grows once per chest taken and does not merely
        // stick at 1.
        ArmChest(5);
        Chest.AutoOpen();
        Ads.Skip();
        battle.Run.StepSeconds(InGameUI.TreasureChestCountSeconds + 0.1);
        Assert.Equal(2, battle.Run.Stores.Layered.GetInt(TreasureChest.TakenCountKey));
    }

    // Arms the chest as a cleared stage does, with a known gem count; returns its gold.
    private BigLong ArmChest(int gems)
    {
        Chest.GameObject.SetActive(true);
        Chest.InfoSetter();
        // Set after InfoSetter, so that the test's gem count has the last word, while the gold
        // returned below is the one the chest holds once it is set up.
        Chest.reZorv = gems;
        battle.Stage.chestDelay = true;
        return Chest.reGold;
    }
}
