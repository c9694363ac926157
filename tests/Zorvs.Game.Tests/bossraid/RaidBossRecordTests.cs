/*
 * Checks how hits and heals move the boss's health, held as a line count (hpLine) plus the health
 * of the current line (curHealth), and what a kill pays out. StillBoss builds the fight with the
 * boss at rest, and Hit scripts the random draws so that a wanted damage comes out exactly. The
 * kill tests set hpLine to 1 and deal two lines, which ends the fight in one hit; rewards are then
 * read from the stores, the player and the raid record. BossPoints is checked without a fight, as
 * a plain function of boss and difficulty.
 */
namespace Zorvs.Game.Tests.BossRaid;

// The boss's health lines under hits, shields and heals, and the kill that ends the fight.
public sealed class RaidBossRecordTests
{
    [Fact]
    public void A_hit_of_two_and_a_half_lines_at_ten_lines_leaves_eight_and_drops_two_mana_balls()
    {
        using var raid = StillBoss();
        var boss = raid.Boss;
        boss.hpLine = 10;
        boss.Bar.pastLine = 10;
        // hpLine counts the line in use, so ten full lines less 2.5 leave 7.5: seven full ones and
        // a half, counted as 8.
        Hit(raid, boss.GetMaxHealth() * 2.5);
        Assert.Equal((8, 2), (boss.hpLine, boss.delHpLine));
        // Here % gives the health as a share of a line, not a remainder, which is why it compares
        // with about 0.5.
        Assert.InRange(boss.curHealth % boss.GetMaxHealth(), 0.49f, 0.51f);
        var balls = raid.Managers.GetComponent<BossManaBallManager>()!;
        // The dropped balls may sit in either of the two pools, so both are counted; the property
        // patterns also skip null entries.
        int dropped = balls.bossManaBallPool.Count(b => b.obj is { ActiveSelf: true }) + balls.moveBossManaBallPool.Count(b => b is { ActiveSelf: true });
        Assert.Equal(2, dropped);

        raid.Run.Host.StepSeconds(3);
        var bar = raid.World.Find(InBossSceneBuilder.BarPath)!.Transform;
        Assert.Equal("X8", bar.Find("LineTx")!.GameObject.GetComponent<Zorvs.Engine.UI.Text>()!.Value);
        Assert.Equal(boss.curHealth + " / " + boss.GetMaxHealth(), bar.Find("HpTx")!.GameObject.GetComponent<Zorvs.Engine.UI.Text>()!.Value);
        Assert.InRange(bar.Find("Current")!.LocalScale.X, 0.49f, 0.51f);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(3, 0.125f)]
    [InlineData(4, 0f)]
    public void Shield_guards_take_a_quarter_each_and_four_take_everything(int guards, float lineShareTaken)
    {
        using var raid = StillBoss();
        var boss = raid.Boss;
        for (int i = 0; i < guards; i++)
        {
            boss.SetShiledMan(true);
        }

        Hit(raid, boss.GetMaxHealth() * 0.5);
        Assert.Equal(20, boss.hpLine);
        // The line starts full, so 1 minus its share is the damage taken: 0.5 × (1 − guards / 4),
        // which is 0.5 × 0.25 = 0.125 with three guards.
        Assert.InRange(1f - (boss.curHealth % boss.GetMaxHealth()), lineShareTaken - 0.005f, lineShareTaken + 0.005f);
    }

    [Fact]
    public void An_unattackable_boss_takes_the_smallest_amount_and_never_a_critical()
    {
        using var raid = StillBoss();
        var boss = raid.Boss;
        boss.SetAttackable(false);
        // criPer is static and so not tied to this boss, which is why Hit sets it to 0 before it
        // deals its damage.
        MonsterInfo.criPer = 1000;
        var before = boss.curHealth;
        boss.TakenDamage(boss.GetMaxHealth() * 5.0, 0f);
        Assert.Equal((false, 20), (boss.criOn, boss.hpLine));
        Assert.Equal(before - BigLong.one, boss.curHealth);
    }

    [Fact]
    public void A_heal_carries_into_the_next_line_but_never_above_the_group_of_ten()
    {
        using var raid = StillBoss();
        var boss = raid.Boss;
        boss.hpLine = 14;
        boss.maxHpLine = 20;
        boss.curHealth = boss.GetMaxHealth() * 0.9;
        boss.HealMonster(0.25);
        Assert.Equal(15, boss.hpLine);
        Assert.InRange(boss.curHealth % boss.GetMaxHealth(), 0.14f, 0.16f);

        boss.hpLine = 20;
        boss.curHealth = boss.GetMaxHealth() * 0.9;
        boss.HealMonster(0.25);
        Assert.Equal((20, boss.GetMaxHealth()), (boss.hpLine, boss.curHealth));
    }

    [Fact]
    public void Killing_boss_zero_at_its_first_difficulty_records_the_clear_and_pays_gems_and_a_boss_point_once()
    {
        using var raid = StillBoss(quickStart: 2);
        int gems = raid.Player.haveZorvs;
        raid.Boss.hpLine = 1;
        Hit(raid, raid.Boss.GetMaxHealth() * 2.0);

        Assert.True(raid.Boss.isDead);
        Assert.Equal((1, 1, 1, 1), (raid.Run.Stores.Base.GetInt("ClearLevelOfBoss0"), raid.Run.Stores.Layered.GetInt("KilledGoblinBoss"), raid.Raid.bossPoints, raid.Run.Stores.Base.GetInt("BPBoss")));
        Assert.Equal(gems + 40, raid.Player.haveZorvs);
        Assert.True(raid.Stage.clear);
        Assert.True(raid.Run.DataManagers.GetComponent<TempSaveData>()!.arenaClear);
        Assert.Equal((0, 1), (raid.Raid.GetNextBossSet(0), raid.Raid.GetNextBossLevel(0)));

        // A second death and a hit on the dead boss must pay nothing: points, kill count and gems
        // keep the values of the first kill.
        raid.Boss.DeathBoss();
        Hit(raid, raid.Boss.GetMaxHealth());
        Assert.Equal((1, 1, gems + 40), (raid.Raid.bossPoints, raid.Run.Stores.Layered.GetInt("KilledGoblinBoss"), raid.Player.haveZorvs));

        // The eleven gem balls reach the player before the fight leaves the scene.
        Assert.True(raid.Run.StepUntil(() => raid.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 20));
        // 40 gems for the kill plus 11 balls of one gem each make 51.
        Assert.Equal(gems + 51, raid.Player.haveZorvs);
    }

    [Fact]
    public void A_pickup_that_never_lands_does_not_hold_the_win_in_a_scene_without_a_next_boss_panel()
    {
        using var raid = StillBoss();
        raid.Boss.hpLine = 1;
        Hit(raid, raid.Boss.GetMaxHealth() * 2.0);
        var effects = raid.Managers.GetComponent<EffectManager>()!;
        Assert.True(raid.Run.StepUntil(() =>
        {
            // Runs before each look at the scene name and holds the count at one or more, so the
            // way home cannot depend on it falling to zero.
            effects.aliveBallNum = Math.Max(effects.aliveBallNum, 1);
            return raid.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName;
        }, 60 * 20));
    }

    [Fact]
    public void A_lower_difficulty_fought_again_leaves_the_clears_alone()
    {
        using var raid = StillBoss(stored: (b, _) =>
        {
            b.SetInt("ClearLevelOfBoss0", 6);
            b.SetInt("LevelOfBoss0", 2);
        });
        raid.Boss.hpLine = 1;
        Hit(raid, raid.Boss.GetMaxHealth() * 2.0);
        // Points still follow the difficulty fought (BossPoints(0, 2) is 4), while the stored
        // clear of 6 must not drop to match the lower win.
        Assert.Equal((6, 4), (raid.Run.Stores.Base.GetInt("ClearLevelOfBoss0"), raid.Raid.bossPoints));
        Assert.Equal(2, raid.Run.Stores.Layered.GetInt("KilledGoblinBoss"));
    }

    /// <summary>
    /// The rows for boss 35 mark the cap: 300 at difficulty 25, 307 at 26, and still 307 at 27 and
    /// 30. The row for boss 36 pins 0 where boss 35 still pays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 4)]
    [InlineData(4, 12, 19)]
    [InlineData(5, 10, 26)]
    [InlineData(10, 2, 28)]
    [InlineData(17, 0, 23)]
    [InlineData(17, 1, 35)]
    [InlineData(18, 0, 29)]
    [InlineData(19, 2, 68)]
    [InlineData(20, 26, 245)]
    [InlineData(35, 25, 300)]
    [InlineData(35, 26, 307)]
    [InlineData(35, 27, 307)]
    [InlineData(35, 30, 307)]
    [InlineData(36, 5, 0)]
    public void Boss_points_follow_the_difficulty_up_to_its_cap(int bn, int level, int points) =>
        Assert.Equal(points, BossKillTables.BossPoints(bn, level));

    /// <summary>
    /// The caller owns the returned run and must dispose it. Saved values go in through stored,
    /// whose first store is the one the tests later read as Stores.Base, because the fight is built
    /// from them.
    /// </summary>
    private static RaidRun StillBoss(int quickStart = 1, Action<Zorvs.Engine.Storage.IKeyValueStore, Zorvs.Engine.Storage.IKeyValueStore>? stored = null)
    {
        var raid = new RaidRun(stored, quickStart);
        raid.Still();
        return raid;
    }

    // A hit whose damage after the spread (scripted to its lowest) and the player's boss factor is exactly dealt.
    private static void Hit(RaidRun raid, BigLong dealt)
    {
        MonsterInfo.criPer = 0;
        // The order of the queue matters: 999 comes first and, with criPer at 0, gives no
        // critical; 0.06 follows as the spread.
        raid.Random.Enqueue(999, 0.06f);
        // Divides the spread and the player's factor out beforehand: with a factor of 1.25 the
        // call passes dealt / 1.325, and 1.06 × 1.25 brings it back to dealt.
        raid.Boss.TakenDamage(dealt * (1.0 / (1.06 * raid.Player.GetBossDamagePer())), 0f);
    }
}
