/*
 * Builds whole waves through MonsterManager.StageSetter and checks who is in them, where they
 * stand, how they are drawn and how deaths and revivals are counted. Most tests go through Build,
 * which creates a field for the stage, sets the dark magician percentage and runs the setter. The
 * wave is then read from the manager's arrays, where one index means the same monster in monObj,
 * monTf and monAlive. Tests that need several waves or a forced type drive the field themselves.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Battle.Monsters;

public sealed class WaveBuilderTests : IDisposable
{
    /// <summary>
    /// Created inside each test because the stage differs, and null until then, so Dispose has to
    /// allow for a test that failed before building it.
    /// </summary>
    private MonsterField? field;

    public void Dispose() => field?.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(6, 0, 1, 0)]
    [InlineData(10, 0, 1, 0)]
    [InlineData(11, 1, 0, 0)]
    [InlineData(80, 7, 1, 0)]
    [InlineData(81, 0, 2, 0)]
    [InlineData(2_000, 7, 49, 0)]
    [InlineData(2_001, 0, 0, 1)]
    public void The_stage_sets_the_waves_type_level_and_grade(int stage, int type, int level, int grade)
    {
        // Type is (stage - 1) % 80 / 10. Level rises by 2 per 80 stages, plus 1 in the second half
        // of each ten: stage 2,000 gives 24 × 2 + 1 = 49. At 2,001 the level would be 50, so it
        // returns to 0 and the grade goes up.
        var monsters = Build(stage);

        Assert.Equal((type, level, grade), (monsters.type, monsters.stageLevel, monsters.grade));
        Assert.Equal(13, monsters.nowCount);
        Assert.All(Records(monsters), r => Assert.False(r.IsDead()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(81)]
    public void Only_every_fifth_stage_has_a_magician(int stage)
    {
        var monsters = Build(stage);

        // -1 marks a wave without a magician, so check specialMonNum before using it as an index.
        Assert.Equal(-1, monsters.specialMonNum);
        Assert.All(Records(monsters), r => Assert.InRange(r.grade, 0, 1));
    }

    [Theory]
    [InlineData(5, 1.74f)]
    [InlineData(10, 1.79f)]
    public void A_magician_stands_in_slots_6_to_8_at_its_scale(int stage, float scale)
    {
        // A percentage of 0 rules out the dark magician, whose grade is 3 and whose scale differs.
        var monsters = Build(stage, darkPer: 0);

        Assert.InRange(monsters.specialMonNum, 6, 8);
        var magician = monsters.monObj[monsters.specialMonNum]!;
        Assert.Equal(2, magician.GetComponent<MonsterInfo>()!.grade);
        Assert.Equal(scale, magician.Transform.LocalScale.X);
        Assert.Equal(1, Records(monsters).Count(r => r.grade >= 2));
    }

    [Fact]
    public void Every_magician_is_the_dark_one_at_100_percent_except_a_forced_type_once()
    {
        field = new MonsterField(stage: 5);
        field.Monsters.darkMagicianPer = 100;
        // The forced type beats even the 100% chance, but only for the next magician. The second
        // setter call gets the dark one again.
        field.Monsters.SettingAfterJumpingFail(1);
        field.Monsters.StageSetter();
        var forced = field.Monsters.monObj[field.Monsters.specialMonNum]!;
        Assert.Equal(1, forced.GetComponent<MagicianMonsterAction>()!.magicType);

        // The stage has to be another multiple of five, or the second wave would have no magician
        // to look at.
        field.Stage.nowLevel = 10;
        field.Monsters.StageSetter();
        var dark = field.Monsters.monObj[field.Monsters.specialMonNum]!;
        Assert.Equal("HighSpMonType01(Clone)", dark.Name);
        Assert.Equal(3, dark.GetComponent<MonsterInfo>()!.grade);
        Assert.Equal(1.86f, dark.Transform.LocalScale.X);
    }

    [Fact]
    public void A_wave_never_has_more_than_four_big_monsters()
    {
        field = new MonsterField();
        // Grades are partly random, so the limit is checked over forty waves built one after
        // another on the same field.
        for (int stage = 1; stage <= 40; stage++)
        {
            field.Stage.nowLevel = stage;
            field.Monsters.StageSetter();
            Assert.InRange(Records(field.Monsters).Count(r => r.grade == 1), 0, 4);
        }
    }

    [Fact]
    public void The_column_runs_down_the_field_and_lower_monsters_draw_in_front()
    {
        var monsters = Build(1);
        // The height of 10.5 is split into 13 slots of about 0.808. A monster strays at most a
        // third of a slot up or down, so neighbours cannot swap their order.
        float term = (6.2f + 4.3f) / 13f;

        for (int i = 0; i < 13; i++)
        {
            var tf = monsters.monTf[i]!;
            Assert.InRange(tf.Position.X, -5.5f, 5.5f);
            Assert.InRange(tf.Position.Y, 6.2f - term * i - term / 3f - 1e-4f, 6.2f - term * i + term / 3f + 1e-4f);
            Assert.Equal(i, tf.GameObject.GetComponent<MonsterInfo>()!.monNum);
            Assert.Equal("Monsters", tf.Parent!.GameObject.Name);
            // Each slot owns 30 sorting orders, such as 30 to 59 for slot 1, so the parts of one
            // monster never mix with those of the next.
            Assert.InRange(tf.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder, i * 30, i * 30 + 29);
        }
    }

    [Fact]
    public void The_last_death_of_a_wave_calls_the_next_stage_once_and_a_revival_counts_again()
    {
        var monsters = Build(1);
        foreach (var record in Records(monsters))
        {
            // Draws are not scripted here, so ten times the maximum health makes each hit kill
            // whatever the factor is. The x of 1,000 keeps it from pushing.
            record.TakenDamage(record.maxHealth * 10, 1_000f);
        }

        Assert.Equal(1, field!.Stage.NextLevelCalls);
        Assert.Equal(13, monsters.CheckDeadMonsterNum());
        Assert.False(monsters.CheckAliveMonster());
        // Slot 12 is the bottom of the column, nearest to a point far below the field.
        Assert.Equal(12, monsters.GetMinDistDeadMonsterNum(new Vector3(0f, -20f, 0f)));

        // A revival returns the monster's position and adds it back to nowCount. Slots run from 0
        // to 12, so 13 and 100 give a zero vector.
        var position = monsters.ReviveMonster(3);
        Assert.Equal(monsters.monTf[3]!.Position, position);
        Assert.Equal(1, monsters.nowCount);
        Assert.False(monsters.monObj[3]!.GetComponent<MonsterInfo>()!.IsDead());
        Assert.True(monsters.CheckAliveMonster());
        Assert.Equal(Vector3.Zero, monsters.ReviveMonster(13));
        Assert.Equal(Vector3.Zero, monsters.ReviveMonster(100));
    }

    [Fact]
    public void The_nearest_scan_finds_only_monsters_strictly_inside_its_limit()
    {
        var monsters = Build(1);
        var target = monsters.monTf[4]!;
        var stand = target.Position + new Vector3(0f, 0.01f, 0f);

        // The point is 0.01 above slot 4, so a limit of 0.02 reaches it and 0 does not. The last
        // argument is a slot to leave out, and -1 leaves out none.
        Assert.Null(monsters.ScanMinDistMonster(stand, 0f, -1));
        Assert.Same(target, monsters.ScanMinDistMonster(stand, 0.02f, -1));
        Assert.Null(monsters.ScanMinDistMonster(stand, 0.02f, 4));
        // Distance and limit are both 0 here, and equal is not enough to be found.
        Assert.Null(monsters.ScanMinDistMonster(target.Position, Vector3.Distance(target.Position, target.Position), -1));
        Assert.NotNull(monsters.ScanMaxDistMonster(stand));
    }

    [Fact]
    public void Monsters_are_drawn_by_type_grade_and_build_with_a_health_bar()
    {
        // Stage 11 is the first of type 1, and not being a multiple of five it has no magician, so
        // each monster follows the ordinary sprite path.
        var monsters = Build(11);
        foreach (var obj in monsters.monObj)
        {
            var record = obj!.GetComponent<MonsterInfo>()!;
            Assert.Equal("Monster", obj.Tag);
            Assert.Equal(BattleSprites.MonsterPath(1, record.grade), obj.GetComponent<SpriteRenderer>()!.SpritePath);
            Assert.NotNull(obj.Transform.Find("Health/Current"));
            var trunk = obj.Transform.Find("body/body")!.GameObject.GetComponent<SpriteRenderer>()!;
            Assert.StartsWith("Images/Monsters/Body/", trunk.SpritePath);
            Assert.NotNull(obj.Transform.Find("body/body/neck/head")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        }

        Assert.DoesNotContain(field!.World.Sprites.Missing, p => p.StartsWith("Images/Monsters", StringComparison.Ordinal) || p.StartsWith("Sprites/Monsters", StringComparison.Ordinal) || p.StartsWith("Sprites/HealthBar", StringComparison.Ordinal));
    }

    private MonsterManager Build(int stage, int darkPer = 5)
    {
        field = new MonsterField(stage);
        // The percentage must be set before StageSetter, which chooses the magician while building
        // the wave.
        field.Monsters.darkMagicianPer = darkPer;
        field.Monsters.StageSetter();
        return field.Monsters;
    }

    /// <summary>
    /// Evaluated lazily, so each enumeration reads monObj again; it needs a full wave, since an
    /// empty slot would fail.
    /// </summary>
    private static IEnumerable<MonsterInfo> Records(MonsterManager monsters) =>
        monsters.monObj.Select(o => o!.GetComponent<MonsterInfo>()!);
}
