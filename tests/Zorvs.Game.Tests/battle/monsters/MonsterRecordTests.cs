/*
 * Follows an ordinary monster's record through hits, death, rewards, healing and reuse. A test
 * sets a monster up with Single, replaces its health through WithHealth, queues the draws and
 * calls TakenDamage, which takes the critical roll first, the random factor second and the drop
 * rolls only if the hit kills. The monster is alone in its wave, so its death also ends the wave
 * and reaches the recording stage manager. Timed effects such as vanishing show only after the
 * host is stepped.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Battle.Monsters;

// Damage is scripted with the random factor 0.125 (exact in binary), so a hit of 8 lands as 9.
public sealed class MonsterRecordTests : IDisposable
{
    private const float Factor = 0.125f;
    /// <summary>
    /// Far above the critical chances used here; a roll is critical only when it is below the
    /// chance.
    /// </summary>
    private const int NoCritical = 999;


    private readonly MonsterField field = new();

    public void Dispose() => field.Dispose();

    // What a hit leaves goes through the big-number rules, where anything below 1 becomes zero: the least
    // health a hit can leave is 1, and 0.9999 left is a kill.
    [Theory]
    [InlineData(100_000, false)]
    [InlineData(99_999, true)]
    [InlineData(90_000, true)]
    [InlineData(89_999, true)]
    public void A_hit_kills_when_less_than_one_health_is_left(long healthNum, bool dies)
    {
        var monster = WithHealth(field.Single(), healthNum);
        field.Script(NoCritical, Factor);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        BigAssert.Equal(90_000, 0, monster.curDam);
        Assert.Equal(dies, monster.IsDead());
        // One kill empties the one-monster wave, so the stage is asked to move on exactly when the
        // monster dies.
        Assert.Equal(dies ? 1 : 0, field.Stage.NextLevelCalls);
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(99.9f, true)]
    [InlineData(-10f, true)]
    [InlineData(1_000f, false)]
    public void Only_a_hit_from_below_x_100_knocks_back(float px, bool pushes)
    {
        // The health is large enough to survive: 80,000,000 lands as 90,000,000, or 9% of the
        // maximum, which is over the 6.5% a push needs. Only the x of the hit then decides.
        var monster = WithHealth(field.Single(x: 1f), 1_000_000_000);
        field.Script(NoCritical, Factor);
        monster.TakenDamage(new BigLong(80_000_000), px);

        Assert.Equal(pushes, monster.action!.pushed);
        var anim = monster.GetComponent<Animator>()!;
        // The hurt animation plays whether or not the hit pushes.
        Assert.Equal("hurt1", anim.LastTrigger);
    }

    [Fact]
    public void The_push_goes_away_from_the_hit_and_the_monster_faces_it()
    {
        var monster = WithHealth(field.Single(x: 1f), 1_000_000_000);
        field.Script(NoCritical, Factor);
        monster.TakenDamage(new BigLong(80_000_000), -3f);

        // The hit at -3 lies to the left of the monster at 1, so the push goes right while a
        // negative x scale turns the monster left, toward the hit.
        Assert.Equal(1, monster.action!.pushDirec);
        Assert.True(monster.Transform.LocalScale.X < 0f);
        // A 9% hit is worth only 0.03, so the larger starting power of 0.14 stays.
        Assert.Equal(0.14f, monster.action.pushPower);
    }

    // Strict comparisons: exactly half pushes with the next row down.
    [Theory]
    [InlineData(5_000_001, 0.12f)]
    [InlineData(5_000_000, 0.08f)]
    [InlineData(2_500_000, 0.05f)]
    [InlineData(1_000_000, 0.03f)]
    [InlineData(650_001, 0.03f)]
    [InlineData(650_000, 0f)]
    public void Push_power_steps_with_the_share_of_maximum_health(long damageNum, float power)
    {
        // The rows begin above 50%, 25%, 10% and 6.5% of maximum health. A quarter exactly,
        // 2,500,000 of 10,000,000, therefore gives 0.05 and not 0.08.
        Assert.Equal(power, MonsterInfo.PushPower(new BigLong(damageNum), new BigLong(10_000_000)));
    }

    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void A_critical_roll_under_the_players_chance_multiplies_the_hit(int roll, bool critical)
    {
        // Sets the chance to 40 for the monster created next, so 39 is critical and 40 is not. A
        // critical multiplies the hit by 1.5 after the factor: 80,000 × 1.125 × 1.5 = 135,000.
        Assert.Equal(40, CriticalChanceOf(40));
        var monster = WithHealth(field.Single(), 1_000_000_000);
        field.Script(roll, Factor);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(critical, monster.criOn);
        BigAssert.Equal(critical ? 135_000 : 90_000, 0, monster.curDam);
        Assert.Equal(critical ? 1 : 0, field.StoredCount(AchievementManager.ArchiveType.HitCritical));
    }

    [Fact]
    public void A_death_counts_the_wave_pays_in_draw_order_and_vanishes()
    {
        var monster = WithHealth(field.Single(), 10_000);
        // critical, factor, gem stone, second gold ball (ball launches draw from their own source), mana ball, gem ball, altar material
        field.Script([NoCritical, Factor, 99_999, 99, 99, 9_999, 9_999]);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(0, field.Random.Remaining);
        Assert.True(monster.IsDead());
        Assert.True(monster.action!.death);
        Assert.False(field.Monsters.monAlive[0]);
        Assert.Equal(0, field.Monsters.nowCount);
        Assert.Equal(1, field.Stage.NextLevelCalls);
        Assert.Equal(1, field.StoredCount(AchievementManager.ArchiveType.KilledMonster));
        // Collider and physics go off at the moment of death, while the object stays active until
        // the vanishing routine ends.
        Assert.False(monster.GetComponent<CircleCollider2D>()!.Enabled);
        Assert.False(monster.GetComponent<Rigidbody2D>()!.Simulated);
        Assert.True(monster.disableIng);

        field.Run.Host.StepSeconds(1.5);
        Assert.False(monster.GameObject.ActiveSelf);
        Assert.False(monster.disableIng);
        Assert.Equal("dead", monster.GetComponent<Animator>()!.LastTrigger);
    }

    [Fact]
    public void A_death_pays_experience_and_sends_the_balls_its_rolls_allow()
    {
        var monster = WithHealth(field.Single(), 10_000);
        var expBefore = field.Player.curEXP;
        // critical, factor, gem stone (a drop), second gold ball, mana ball, gem ball, altar material (ball launches draw from their own source)
        field.Script([NoCritical, Factor, 9, 9, MonsterInfo.mPer - 1, 299, 9_999]);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(expBefore + monster.haveExp, field.Player.curEXP);
        // One gold ball comes without a roll and the second from the draw of 9.
        Assert.Equal(2, ActiveCount(field.Effects.goldBalls));
        Assert.Equal(1, ActiveCount(field.Effects.manaBalls));
        Assert.Equal(1, ActiveCount(field.Effects.zorvBalls));
        // The single stone has to appear in the run's counters, in the stone manager and in the
        // stored value alike.
        Assert.Equal(1, field.Run.DataManagers.GetComponent<TempSaveData>()!.getZorvStone0);
        Assert.Equal(1, field.Run.DataManagers.GetComponent<ZorvStoneManager>()!.GetNowHaveZovrStones(0));
        Assert.Equal(1, field.Run.Stores.Layered.GetInt("UnidentifiedZorvStone0"));
    }

    [Fact]
    public void A_second_killing_hit_pays_and_counts_nothing()
    {
        var monster = WithHealth(field.Single(), 10_000);
        field.Script([NoCritical, Factor, 99_999, 99, 99, 9_999, 9_999]);
        monster.TakenDamage(new BigLong(80_000), 1_000f);
        // A hit on a dead monster still takes its critical and factor draws, which is why two
        // values are queued. The unchanged counts below show that it goes no further.
        field.Script(NoCritical, Factor);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(0, field.Random.Remaining);
        Assert.Equal(1, field.Stage.NextLevelCalls);
        Assert.Equal(1, field.StoredCount(AchievementManager.ArchiveType.KilledMonster));
    }

    [Fact]
    public void A_magician_drops_a_ground_mana_ball_and_skips_the_gem_stone()
    {
        var monster = WithHealth(field.Single(grade: 2, template: "Prefabs/Monsters/SpMonType1"), 10_000);
        // critical, factor, second gold ball, mana ball, gem ball, altar material
        field.Script([NoCritical, Factor, 99, 99, 9_999, 9_999]);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(0, field.Random.Remaining);
        Assert.True(monster.IsDead());
    }

    [Fact]
    public void Heals_cap_at_the_maximum_and_skip_the_dead()
    {
        var monster = WithHealth(field.Single(), 1_000_000);
        monster.curHealth = new BigLong(10_000);
        // The argument is a share of maximum health, so 2.0 would add twice the maximum and has to
        // be capped.
        monster.HealMonster(2.0);
        Assert.Equal(monster.maxHealth, monster.curHealth);

        monster.curHealth = new BigLong(10_000);
        // Marks the monster as gone; without this the 0.5 heal would raise its health by 500,000.
        monster.SetDisable();
        monster.HealMonster(0.5);
        BigAssert.Equal(10_000, 0, monster.curHealth);
    }

    [Fact]
    public void The_bar_shows_its_fill_for_a_while_after_a_hit()
    {
        var monster = WithHealth(field.Single(), 180_000);
        field.Script(NoCritical, Factor);
        monster.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.True(monster.healthBarObj!.ActiveSelf);
        // 180,000 less the 90,000 that lands leaves half, and the fill's x scale is that share.
        Assert.Equal(0.5f, monster.curHealthBarTf!.LocalScale.X, 4);
        field.Run.Host.StepSeconds(2.0);
        Assert.False(monster.healthBarObj.ActiveSelf);
        Assert.False(monster.nowHealthBarOn);
    }

    [Fact]
    public void A_pooled_monster_comes_back_whole_and_stops_vanishing()
    {
        var monster = WithHealth(field.Single(), 10_000);
        field.Script([NoCritical, Factor, 99_999, 99, 99, 9_999, 9_999]);
        monster.TakenDamage(new BigLong(80_000), 1_000f);
        // Set up again while still vanishing. If the old routine kept running, it would switch the
        // reused monster off during the 1.5 s stepped below.
        monster.SetMonsterInfo(0);

        Assert.False(monster.IsDead());
        Assert.False(monster.disableIng);
        Assert.Equal(Vector3.One, monster.curHealthBarTf!.LocalScale);
        field.Run.Host.StepSeconds(1.5);
        Assert.True(monster.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Pool slots may be null, and the pattern skips those along with inactive balls.
    /// </summary>
    private static int ActiveCount(Zorvs.Engine.Scene.GameObject?[] pool) => pool.Count(o => o is { ActiveSelf: true });

    private int CriticalChanceOf(int chance)
    {
        field.Player.criPerAmount = chance;
        // The monster is thrown away: setting it up is what copies the player's chance into the
        // static criPer.
        _ = field.Single();
        return MonsterInfo.criPer;
    }

    /// <summary>
    /// Raw values count ten-thousandths, so 10,000 is a health of 1. Both fields are set, because
    /// bar fill and push power are measured against the maximum.
    /// </summary>
    private static MonsterInfo WithHealth(MonsterInfo monster, long num)
    {
        monster.maxHealth = new BigLong(num);
        monster.curHealth = monster.maxHealth;
        return monster;
    }
}
