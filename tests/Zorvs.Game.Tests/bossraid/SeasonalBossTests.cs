/*
 * Kills seasonal bosses in a BossLab fight and checks the boss's class and the items handed out.
 * WinterOn must run before the fight loads, because the event decides which boss class is built.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.BossRaid;

// During the winter event the fight loads the seasonal bosses, whose kill hands out the event's item.
public sealed class SeasonalBossTests
{
    /// <summary>
    /// Boss 2 gives a candy cane up to fifty held: 49 becomes 50 and 50 stays. Boss 16 leaves the
    /// canes at 10 and gives a tears crystal instead, 10 to 11.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 11)]
    [InlineData(2, 49, 50)]
    [InlineData(2, 50, 50)]
    [InlineData(16, 10, 10)]
    public void A_seasonal_kill_hands_out_one_candy_cane_below_fifty_held_and_only_once(int bn, int held, int after)
    {
        try
        {
            using var lab = new BossLab(bn, beforeFight: WinterOn);
            var items = lab.Raid.Run.DataManagers.GetComponent<ItemManager>()!;
            items.haveCandyCane = held;
            items.haveTearsCrystal = held;
            lab.Boss.DeathBoss();
            lab.Boss.DeathBoss();
            Assert.Equal(after, items.GetHaveCandyCane());
            Assert.Equal(bn == 16 ? held + 1 : held, items.GetHaveTearsCrystal());
            Assert.Equal(bn == 16 ? typeof(ChristmasTearsMinoBossMonsterInfo) : typeof(ChristmasCandyBossMonsterInfo), lab.Boss.GetType());
        }
        finally
        {
            // The event type is static and outlives the lab, so leaving it set would carry the
            // event into later tests.
            GameEventChecker.eventType = -1;
        }
    }

    [Fact]
    public void Without_the_event_the_boss_is_the_plain_one()
    {
        using var lab = new BossLab(2);
        Assert.Equal(typeof(BossMonsterInfo), lab.Boss.GetType());
    }

    private static void WinterOn(GameRun run)
    {
        var events = run.DataManagers.GetComponent<GameEventChecker>()!;
        events.eventOn = true;
        events.eventStr = GameEventChecker.ChristmasEventStr;
        GameEventChecker.eventType = GameEventChecker.ChristmasEventType;
    }
}
